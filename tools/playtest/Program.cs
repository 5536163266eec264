/*
 * Picks a command from the first argument, parses the rest into Options that accept only that
 * command's names, and returns the command's result as the exit code. The options are built inside
 * the switch, so a wrong name or a missing value raises UsageException within the try. That
 * exception prints its message and the usage text to the error stream and gives 2; other
 * exceptions are not caught here.
 */
using Orvik.Playtest;

const string usage = """
    Usage: playtest COMMAND
      check                                                     find mistakes in the content
      shots DIR [--lang xx] [--size WxH] [--only PREFIX]        write a picture of every screen
      bench [--only PREFIX]                                     measure the cost of a frame in every scene
      campaign MODE DIFFICULTY [--country NAME] [--seed N] [--runs N] [--turns N] [--player sensible|idle]
                                                                play whole campaigns, seeds N to N+runs-1, and
                                                                sum them up in a table; MODE and DIFFICULTY
                                                                may be "all"; the idle player only ends turns
      preset [--only NAME] [--seed N] [--runs N]                fight each preset battle as each of its countries
      monkey [--seed N] [--seeds N] [--minutes M]               press at random for M minutes of game time, on N seeds
    """;

try
{
    // The patterns also match on the number of arguments: shots without a folder, or check with
    // anything after it, ends in the unknown command.
    return args switch
    {
        ["check"] => ContentCheck.Run(),
        ["shots", var folder, .. var rest] => Album.Run(folder, new Options(rest, "lang", "language", "size", "only")),
        ["bench", .. var rest] => Bench.Run(new Options(rest, "only")),
        ["campaign", var mode, var difficulty, .. var rest] => CampaignCommand.Run(
            mode,
            difficulty,
            new Options(rest, "country", "seed", "runs", "turns", "player")
        ),
        ["preset", .. var rest] => PresetBattles.Run(new Options(rest, "only", "seed", "runs")),
        ["monkey", .. var rest] => Monkey.Run(new Options(rest, "seed", "seeds", "minutes")),
        _ => throw new UsageException("Unknown command."),
    };
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"{mistake.Message}\n{usage}");
    return 2;
}
