/*
 * Checks the mode, the difficulty and the player kind before any game starts, then plays every
 * pairing of mode and difficulty over the same run of seeds. Each run is one call to
 * CampaignPlayer.PlayOne, whose result goes into that pairing's table row and onto a line of its
 * own. The table is printed once all runs are over, and the return value tells whether any of them
 * threw.
 */
using Orvik.Control;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>
/// The campaign command: plays one mode, or every map mode, at one difficulty or at all of them, over a run of
/// seeds, and sums the runs up in a table.
/// </summary>
static class CampaignCommand
{
    // The campaigns that are played on a map, in the order of the mode list.
    static readonly GameMode[] MapModes =
    [
        .. Enum.GetValues<GameMode>()
            .Where(mode => !mode.ToString().StartsWith("CustomBattle", StringComparison.Ordinal)),
    ];

    internal static int Run(string modeName, string difficultyName, Options options)
    {
        // TryParse also accepts a bare number, so the look-up in MapModes turns away undefined
        // values as well as the custom battles.
        var modes =
            modeName.Equals("all", StringComparison.OrdinalIgnoreCase) ? MapModes
            : Enum.TryParse<GameMode>(modeName, ignoreCase: true, out var mode) && MapModes.Contains(mode) ? [mode]
            : throw new UsageException($"{modeName} is not a campaign mode.");
        var difficulties =
            difficultyName.Equals("all", StringComparison.OrdinalIgnoreCase) ? Enum.GetValues<GameDifficulty>()
            : Enum.TryParse<GameDifficulty>(difficultyName, ignoreCase: true, out var difficulty) ? [difficulty]
            : throw new UsageException($"{difficultyName} is not a difficulty.");
        // When this is empty, PlayOne picks the country with the most land in each mode, so the
        // result line prints result.Country instead.
        var country = options.Text("country");
        var (seed, runs, turns) = (options.Number("seed", 1), options.Number("runs", 1), options.Number("turns", 80));
        var idle = options.Text("player", "sensible") switch
        {
            "sensible" => false,
            "idle" => true,
            var other => throw new UsageException($"--player is sensible or idle, not {other}."),
        };

        var table = new CampaignTable();
        foreach (var played in modes)
        {
            foreach (var level in difficulties)
            {
                var row = table.Row(played, level);
                // Seeds start over for each row: with seed 5 and 3 runs, each pairing plays 5, 6
                // and 7.
                for (var run = 0; run < runs; run++)
                {
                    try
                    {
                        var result = CampaignPlayer.PlayOne(played, level, country, seed + run, turns, idle);
                        row.Add(result);
                        Console.WriteLine(
                            $"{played} {level} {result.Country} seed {seed + run}: {result.Ending} on turn "
                                + $"{result.Turn}, battles won {result.BattlesWon}, lost {result.BattlesLost}"
                                + (result.Standing.Length > 0 ? $" ({result.Standing})" : "")
                        );
                    }
                    catch (Exception failure)
                    {
                        // A run that throws never reaches row.Add; it is counted here and the next
                        // seed still gets played.
                        row.Errors++;
                        Console.WriteLine($"{played} {level} {country} seed {seed + run}: error\n{failure}");
                    }
                }
            }
        }
        if (!idle)
            Console.WriteLine(TownPlayer.Done);
        Console.WriteLine();
        table.Print(Console.Out);
        // A lost or unfinished campaign is an ordinary result and does not by itself make this 1.
        return table.Errors == 0 ? 0 : 1;
    }
}
