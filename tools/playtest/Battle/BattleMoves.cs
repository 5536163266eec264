using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>Ways into a battle and through it, by the same presses as a player.</summary>
public static class BattleMoves
{
    /// <summary>France attacks Berlin from the 1914 map, through the preview and its fight button.</summary>
    public static Driver BeginMapBattle(this Driver game, int soldiers = 2, int joinOption = 0)
    {
        game.BeginCampaign(GameMode.Campaign1914, "France");
        for (var i = 0; i < soldiers; i++)
            SoldiersManager.soldiersList.Add(Soldier("France"));
        AttackDefendManager.Attack(Land("berlin"), []);
        game.Step();
        var preview = BattlePreviewManager.Instance.battlePreview;
        preview.combatOptionDropdown.Value = joinOption;
        game.Tap(preview.fightButton);
        game.WaitForDie();
        return game;
    }

    /// <summary>A preset battle between two made-up teams, which pays nothing and returns to the menu.</summary>
    public static Driver BeginPresetBattle(
        this Driver game,
        int allies,
        int enemies,
        bool withPlayer = true,
        TerritoryData.BackgroundType field = TerritoryData.BackgroundType.Grass1
    )
    {
        var manager = GameManager.Instance;
        manager.CreatePlayer(Nation("France"));
        List<Fighter> team1 = [.. Enumerable.Range(0, allies - (withPlayer ? 1 : 0)).Select(_ => Soldier("France"))];
        if (withPlayer)
            team1.Insert(0, manager.PlayerToFighter()!);
        List<Fighter> team2 = [.. Enumerable.Range(0, enemies).Select(_ => Soldier("German Empire"))];
        manager.IsPlayerInBattle = withPlayer;
        ProgressSceneLoader.LoadBattle(GameScene.CombatScene, () =>
            CombatManager.Instance.InitCustomCombat(team1, team2, GameManager.GetBattleScene(field))
        );
        game.WaitForDie();
        return game;
    }

    public static void WaitForDie(this Driver game) =>
        game.WaitUntil(() => Scenes.Find<DieRollerUI>() is { } die && die.Node.IsActiveInScene, 15, "the die");

    /// <summary>Stops the die on a face: 1 and 2 let the enemies begin, 3 and up the player's side.</summary>
    public static void RollDie(this Driver game, int face = 6, int presses = 1)
    {
        var die = Scenes.Find<DieRollerUI>() ?? throw new PlaytestException("No die is shown.");
        // The faces turn every frame, so the press goes where the button already is, on the frame before the face.
        game.WaitUntil(() => Driver.CanReach(die.rollDieButton.Node), 5, "the roll button");
        game.Wait(1.1f);
        var pixel = Driver.PixelOf(die.rollDieButton.Node);
        var before = face == 1 ? die.dieSprites.Length : face - 1;
        game.WaitUntil(() => die.DieValue == before, 5, $"face {before}");
        for (var press = 0; press < presses; press++)
            game.Tap(pixel);
        game.WaitUntil(() => !die.Exists(), 6, "the roll");
    }

    /// <summary>Presses a round's button and waits for the round or the battle to end.</summary>
    public static void PlayRound(this Driver game, string button = "attack")
    {
        var manager = CombatManager.Instance;
        game.WaitUntil(() => manager.IsIdle || manager.HasEnded, 30, "a round's start");
        if (manager.HasEnded)
            return;
        game.CloseCardNotices();
        game.Tap(button);
        game.WaitUntil(() => !manager.IsIdle || manager.HasEnded, 2, "the round to begin");
        game.FinishRound();
    }

    /// <summary>Waits for the running round to end, tapping a target whenever the player's countryball asks.</summary>
    public static void FinishRound(this Driver game)
    {
        var manager = CombatManager.Instance;
        // Each fighter takes its turn in a round, a dash across a wide line-up taking seconds each way, so a round of
        // fifty lasts minutes even at four times the speed.
        var fighters = manager.GetAlliesAlive().Count + manager.GetEnemiesAlive().Count;
        game.WaitUntil(
            () =>
            {
                if (IsPicking)
                {
                    // A box that came up in the round, such as a death by disease, is answered first.
                    game.CloseCardNotices();
                    game.TapTarget();
                }
                return manager.IsIdle || manager.HasEnded;
            },
            60 + 12 * fighters,
            "the round's end"
        );
    }

    /// <summary>Whether the player's countryball waits for a tap on an enemy.</summary>
    public static bool IsPicking => Scenes.Find<TargetPicker>() is { IsPicking: true };

    /// <summary>
    /// Taps a living enemy, as the player does when his countryball asks for a target: the one of that index, or the
    /// first after it that no button or panel covers, as a crowded line-up may reach under the buttons.
    /// </summary>
    public static void TapTarget(this Driver game, int index = 0)
    {
        var enemies = CombatManager.Instance.GetEnemiesAlive();
        var first = Math.Min(index, enemies.Count - 1);
        var pixels = enemies
            .Skip(first)
            .Concat(enemies.Take(first))
            .Select(enemy =>
                Driver.PixelOf(enemy.GetCountryball().Node.Position.XY + new Vector2(0, CountryballTemplate.Radius))
            )
            .ToList();
        var screen = new Bounds(default, Display.Current.Size);
        var open = pixels.FindIndex(pixel => screen.Contains(pixel) && Canvas.HitTest(pixel) == null);
        game.Tap(pixels[Math.Max(open, 0)]);
    }

    /// <summary>Plays rounds until the battle ends; the player's buttons, or the start button once only computers act.</summary>
    public static void PlayToEnd(this Driver game, int rounds = 60)
    {
        var manager = CombatManager.Instance;
        for (var round = 0; round < rounds && !manager.HasEnded; round++)
        {
            game.CloseCardNotices();
            game.PlayRound(Driver.Reachable("attack") != null ? "attack" : "next_round");
        }
        if (!manager.HasEnded)
            throw new PlaytestException($"The battle did not end in {rounds} rounds.");
        game.Wait(0.5f);
    }

    /// <summary>A soldier of a country with its base statistics and the first weapon.</summary>
    public static Fighter Soldier(string country)
    {
        var nation = Nation(country);
        var data = new FighterData
        {
            ai = AIType.Standard,
            stats = new CountryStats(nation.GetBaseAttack(), nation.GetBaseDefense(), nation.GetBaseHealth(), 0, 0),
            weapon = GameAssetsHandler.Assets.allWeaponsData.weaponDatas[0],
        };
        return new Fighter(nation, data, isSoldier: true);
    }
}
