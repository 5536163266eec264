using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>
/// The preset command: takes each country of a preset battle from the menu, fights the battle with plain attacks on
/// the first enemy, and counts the wins of each side.
/// </summary>
static class PresetBattles
{
    static readonly GameMode[] Presets = [GameMode.CustomBattleFrancoPrussian, GameMode.CustomBattleSecondBalkanWar];

    internal static int Run(Options options)
    {
        var (seed, runs) = (options.Number("seed", 1), options.Number("runs", 1));
        var only = options.Text("only");
        var errors = 0;
        var rows = new List<string>();
        foreach (var mode in Presets.Where(mode => mode.ToString().Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var (side, countries) in Sides(mode))
            {
                foreach (var country in countries)
                {
                    var won = 0;
                    for (var run = 0; run < runs; run++)
                    {
                        try
                        {
                            var result = FightOne(mode, country, seed + run);
                            won += result == CombatManager.CombatState.Win ? 1 : 0;
                            Console.WriteLine($"{mode} {country} seed {seed + run}: {result}");
                        }
                        catch (Exception failure)
                        {
                            errors++;
                            Console.WriteLine($"{mode} {country} seed {seed + run}: error\n{failure}");
                        }
                    }
                    rows.Add($"| {mode} | {side} | {country} | {won}/{runs} |");
                }
            }
        }
        Console.WriteLine();
        Console.WriteLine("| battle | side | country | won |\n| --- | --- | --- | --- |");
        rows.ForEach(Console.WriteLine);
        return errors == 0 ? 0 : 1;
    }

    /// <summary>The countries that lead each side of a preset battle; the definitions are read inside a game.</summary>
    static (string side, string[] countries)[] Sides(GameMode mode)
    {
        using var game = Driver.Game();
        var preset = UtilsClass.GetCustomCombat(mode)!;
        string[] Leaders(List<Fighter> team) =>
            [.. team.Where(fighter => !fighter.isSoldier).Select(fighter => fighter.country.countryName)];
        return [("first", Leaders(preset.GetAllies())), ("second", Leaders(preset.GetEnemies()))];
    }

    /// <summary>Chooses the country and the preset from the menus, as a person does, and fights to the end.</summary>
    static CombatManager.CombatState FightOne(GameMode mode, string country, int seed)
    {
        using var game = Driver.Game(seed);
        Prefs.SetInt(Tutorial.MenuTutorials.BattleKey, 1);
        game.OpenCountryChoice(mode);
        game.SwipeTo(country);
        game.Tap("select_country");
        game.Tap("difficulty_play");
        game.Tap("yes");
        game.WaitForScene(GameScene.CombatScene);
        game.WaitForDie();
        game.RollDie(new Random(seed).Next(1, 7));
        game.Tap("4x");
        var battle = CombatManager.Instance;
        for (var round = 0; round < 60 && !battle.HasEnded; round++)
        {
            game.CloseCardNotices();
            game.PlayRound(Driver.Reachable("attack") != null ? "attack" : "next_round");
        }
        return battle.State;
    }
}
