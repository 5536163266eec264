using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>
/// A sensible player for whole campaigns: it defends its land, attacks the weakest enemy land in sight, looks for a
/// war when it has none, and ends its turns, pressing only what a person can press.
/// </summary>
public sealed class CampaignPlayer
{
    // A campaign that has gone this long without an ending is counted as unfinished.
    const int MaxTurns = 60;

    // The battle's outcome is guessed from the two teams' powers, give or take this share, until the map's battles
    // are fought in the battle scene itself.
    const float Luck = 0.3f;

    public enum Ending
    {
        Won,
        Lost,
        Unfinished,
    }

    readonly Random _luck;
    readonly Driver _game;

    CampaignPlayer(Driver game, int seed) => (_game, _luck) = (game, new Random(seed));

    static GameSaveData Record => CampaignManager.gameSaveData;

    static CountryballData Player => CampaignManager.Player;

    internal static int Run(string modeName, string difficultyName, Options options)
    {
        if (
            !Enum.TryParse<GameMode>(modeName, ignoreCase: true, out var mode)
            || mode.ToString().StartsWith("CustomBattle", StringComparison.Ordinal)
        )
            throw new UsageException($"{modeName} is not a campaign mode.");
        if (!Enum.TryParse<GameDifficulty>(difficultyName, ignoreCase: true, out var difficulty))
            throw new UsageException($"{difficultyName} is not a difficulty.");
        var country = options.Text("country");
        var (seed, runs) = (options.Number("seed", 1), options.Number("runs", 1));

        var tally = new Dictionary<Ending, int>();
        var errors = 0;
        for (var run = 0; run < runs; run++)
        {
            try
            {
                var (ending, turn, played) = PlayOne(mode, difficulty, country, seed + run);
                tally[ending] = tally.GetValueOrDefault(ending) + 1;
                Console.WriteLine($"{mode} {difficulty} {played} seed {seed + run}: {ending} on turn {turn}");
            }
            catch (Exception failure)
            {
                errors++;
                Console.WriteLine($"{mode} {difficulty} {country} seed {seed + run}: error\n{failure}");
            }
        }
        Console.WriteLine(
            $"campaign: won {tally.GetValueOrDefault(Ending.Won)}, lost {tally.GetValueOrDefault(Ending.Lost)}, "
                + $"unfinished {tally.GetValueOrDefault(Ending.Unfinished)}, errors {errors}"
        );
        return errors == 0 ? 0 : 1;
    }

    /// <param name="country">The player's country; without one, the largest.</param>
    /// <param name="turns">How many turns it plays before it calls the campaign unfinished.</param>
    public static (Ending, int, string) PlayOne(
        GameMode mode,
        GameDifficulty difficulty,
        string country,
        int seed,
        int turns = MaxTurns
    )
    {
        using var game = Driver.Game(seed);
        var rebels = GameAssetsHandler.Assets.rebelsCountryData;
        if (country.Length == 0 && UtilsClass.GetCampaign(mode) is { } campaign)
        {
            // The country that starts with the most land, the first of them in a tie.
            var owners = GameAssetsHandler.Assets.allMaps[campaign.mapScene].owners;
            country = campaign
                .GetAllCountries()
                .Where(other => other != rebels)
                .MaxBy(other => owners.GetValueOrDefault(other)?.Length ?? 0)
                ?.countryName
                ?? "";
        }
        game.BeginCampaign(mode, country, difficulty);
        var player = new CampaignPlayer(game, seed);
        for (var turn = 0; turn < turns; turn++)
        {
            if (player.PlayTurn() is { } ending)
                return (ending, Record.turn, country);
        }
        return (Ending.Unfinished, Record.turn, country);
    }

    /// <summary>Spends the turn's actions and ends it; the ending, when the campaign has one.</summary>
    Ending? PlayTurn()
    {
        var tried = new HashSet<string>();
        while (Outcome() is null && !CampaignManager.HasMaximumActionReached())
        {
            if (NextBattle(tried) is not { } battle)
                break;
            tried.Add(battle.key);
            if (!Fight(battle.key, battle.defends))
                continue;
        }
        if (Outcome() is { } ending)
            return ending;
        if (!CampaignManager.HasMaximumActionReached() && !HasEnemyInSight())
            SeekWar();
        _game.EndTurn();
        _game.ReadNews();
        return Outcome();
    }

    Ending? Outcome()
    {
        _game.ReadNews();
        return Record.isCompleted ? Ending.Won
            : Record.isLost ? Ending.Lost
            : null;
    }

    /// <summary>The player's own land under attack first, then the weakest enemy land that borders the player's.</summary>
    static (string key, bool defends)? NextBattle(HashSet<string> tried)
    {
        var lands = TerritoriesHolder.GetTerritories();
        var defended = lands.FirstOrDefault(land =>
            land.GetOwner() == Player && land.HasBattleGoingOn() && !tried.Contains(Key(land))
        );
        if (defended != null)
            return (Key(defended), true);
        var target = lands
            .Where(land =>
                land.GetOwner() != Player
                && !land.HasBattleGoingOn()
                && !tried.Contains(Key(land))
                && land.GetVisibility() != Territory.Visibility.NotVisible
                && Relation(land.GetOwner()) == Alignment.Enemy
                && land.GetNeighbors().Exists(neighbour => neighbour.GetOwner() == Player)
            )
            .OrderBy(land => land.GetArmyHolder().CalculateArmyPower())
            .FirstOrDefault();
        return target == null ? null : (Key(target), false);
    }

    /// <summary>Starts the battle from the map's buttons and comes back with its result; false when it did not start.</summary>
    bool Fight(string key, bool defends)
    {
        var land = Land(key);
        _game.TapLand(land);
        if (defends)
            _game.TapLand(land);
        if (TerritorySelectionManager.Instance.GetSelection() != land)
            return false;
        if (defends)
        {
            if (Driver.Reachable("map_join") is not { } join)
                return false;
            _game.Tap(join);
        }
        else
            _game.Tap(The<TerritoryMapUI>().attackTerritoryButton);
        var panel = The<CallForBattlePanelUI>();
        if (!panel.IsRunning)
            return false;
        foreach (var list in new[] { panel.allies, panel.puppets })
        {
            if (list.callAllButton.Interactable && Driver.CanReach(list.callAllButton.Node))
                _game.Tap(list.callAllButton);
        }
        _game.Tap(panel.attackButton);
        if (CombatManager.territoryKey != key)
            return false;
        _game.ReturnFromBattle(won: WouldWin());
        return true;
    }

    bool WouldWin()
    {
        var (allies, enemies) = CampaignMoves.HandedOverTeams();
        var ours = allies.Sum(fighter => fighter.CalculatePower());
        var theirs = enemies.Sum(fighter => fighter.CalculatePower());
        return ours * (1 + Luck * (2 * (float)_luck.NextDouble() - 1)) > theirs;
    }

    static bool HasEnemyInSight() =>
        TerritoriesHolder
            .GetTerritories()
            .Exists(land =>
                land.GetVisibility() != Territory.Visibility.NotVisible && Relation(land.GetOwner()) == Alignment.Enemy
            );

    /// <summary>Declares war, through the diplomacy page, on the weakest neutral neighbour.</summary>
    void SeekWar()
    {
        var countries = CampaignManager.Instance.countriesHolder;
        var neighbour = TerritoriesHolder
            .GetTerritories()
            .Where(land => land.GetOwner() == Player)
            .SelectMany(land => land.GetNeighbors())
            .Select(land => land.GetOwner())
            .Distinct()
            .Where(owner => owner != Player && countries.IsAliveOnMap(owner) && Relation(owner) == Alignment.Neutral)
            .OrderBy(owner => countries.GetCountryMap(owner)?.CalculatePower())
            .FirstOrDefault();
        if (neighbour == null || Driver.Reachable("Diplomacy Tab") == null)
            return;
        var page = _game.PickForDiplomacy(neighbour.countryName);
        _game.Tap(page.declareWarButton);
        _game.Answer();
        _game.ReadNews();
        _game.Tap("Close");
    }

    static Alignment Relation(CountryballData country) => AlignmentManager.Instance.GetAlignment(Player, country);

    static string Key(Territory land) => land.territoryData.territoryKey;
}
