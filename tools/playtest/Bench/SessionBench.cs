/*
 * Plays rounds on one driver until two hours of game time have passed, then reports the highest
 * memory and its growth. A round goes through menus, collection, playground, a campaign with its
 * map and town, and a preset battle; it starts and ends on the title screen, and its number picks
 * what varies. A sampler notes memory in the background, and its peak is taken and reset after
 * each round. The peaks of the last hour are then set against the earlier ones.
 */
using Orvik.Art;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.UI;
using SkiaSharp;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>
/// One long session in one process, drawn as a window would be: round after round through every kind of screen,
/// while the town of the playground fills. The resident memory must stay under a ceiling and level off.
/// </summary>
sealed class SessionBench : IBench
{
    /// <summary>
    /// Game time, counted in frames, so the real time depends on how fast the machine gets through
    /// them.
    /// </summary>
    const float SessionHours = 2;
    const double PeakLimit = 400;
    const double GrowthLimit = 20;

    // People and buildings in the town once it is full.
    const int FullTown = 50;

    // A frame in six is drawn: enough for every picture and text to be drawn at every size it takes.
    const int DrawEvery = 6;

    /// <summary>
    /// Taken in turn by round number: round 5 plays the entry at 5 % 4 = 1, Greece.
    /// </summary>
    static readonly (GameMode Mode, string Country)[] Campaigns =
    [
        (GameMode.Campaign1914, "France"),
        (GameMode.CampaignBalkans, "Greece"),
        (GameMode.Campaign1914, "German Empire"),
        (GameMode.ConquestMadness, "France"),
    ];

    public void Measure(Bench bench)
    {
        if (!bench.Wants("Session"))
            return;
        using var game = Driver.Game();
        // As the player's run does: each change of screen hands freed memory back.
        game.Host.ReturnsFreedMemory = true;
        using var surface = game.NewSurface();
        (game.Screen, game.DrawEvery) = (surface.Canvas, DrawEvery);
        using var sampler = new PeakSampler();
        // The highest resident memory of each round, by the game time at its end: a cache at its budget rises and
        // falls between its marks, and the peaks see through that.
        var peaks = new List<(double Hours, long Bytes)>();
        // The time is checked between rounds, so the last one is finished even when it runs past
        // two hours.
        for (var round = 0; Hours() < SessionHours; round++)
        {
            Round(game, round);
            peaks.Add((Hours(), sampler.TakePeak()));
            Console.Error.WriteLine(
                FormattableString.Invariant(
                    $"session: round {round}, {Hours():F2} h, peak {peaks[^1].Bytes / 1e6:F0} MB"
                )
            );
        }
        // If the session ends at 2.1 h, rounds that ended by 1.1 h count as before and the rest as
        // after. At least one round must end that early, since Max throws on an empty sequence. A
        // fall in memory gives a negative growth, which is within the limit.
        var lastHour = peaks[^1].Hours - 1;
        var before = peaks.Where(peak => peak.Hours <= lastHour).Max(peak => peak.Bytes);
        var after = peaks.Where(peak => peak.Hours > lastHour).Max(peak => peak.Bytes);
        bench.Figure("Session-memory", peaks.Max(peak => peak.Bytes) / 1e6, "MB", PeakLimit);
        bench.Figure("Session-growth", (after - before) / 1e6, "MB", GrowthLimit);
    }

    static double Hours() => Time.FrameCount * Driver.FrameSeconds / 3600;

    static void Round(Driver game, int round)
    {
        Menus(game, round);
        Collection(game);
        Playground(game, round);
        var (mode, country) = Campaigns[round % Campaigns.Length];
        game.BeginCampaign(mode, country);
        Map(game);
        Town(game, round);
        // Only the first entry of Campaigns passes, so this battle comes in rounds 0, 4, 8 and so
        // on.
        if (country == "France" && mode == GameMode.Campaign1914)
            MapBattle(game);
        ToTitle(game);
        PresetBattle(game, round);
    }

    static void Menus(Driver game, int round)
    {
        game.Tap("settings");
        game.Wait(3);
        game.Tap("Close");
        game.OpenMenu();
        game.Tap("menu_load");
        game.Wait(5);
        game.Tap("load_back");
        game.OpenHelp();
        for (var page = 0; page < 2; page++)
        {
            game.Wait(4);
            game.Tap("help_next");
        }
        game.Press(Key.Escape);
        game.Wait(1);
        ToTitle(game);
        var modes = Enum.GetValues<GameMode>();
        game.OpenCountryChoice(modes[round % modes.Length]);
        for (var swipe = 0; swipe < 6; swipe++)
        {
            game.Drag(new(700, 500), new(1100, 500), frames: 20);
            game.Wait(2);
        }
        ToTitle(game);
    }

    static void Collection(Driver game)
    {
        game.OpenMenu();
        game.Tap("menu_collection");
        game.WaitForScene(GameScene.CollectionsScene);
        var slider = Scenes.Find<CollectionsManager>()!.slider;
        for (var step = 0; step <= 40; step++)
        {
            // Up and back down: step 10 is halfway, 20 the far end, 30 halfway again and 40 the
            // start.
            slider.Value = slider.Max * (step <= 20 ? step : 40 - step) / 20f;
            game.Wait(0.8f);
        }
        game.Tap("collection_back");
        game.Wait(1);
    }

    // Over the first hour people move into the town and it is built up; the second hour sees it full.
    static void Playground(Driver game, int round)
    {
        // The town is opened with 10 people in round 0, 20 in round 1, and 50 from round 4 on.
        game.OpenTown(Math.Min(10 + 10 * round, FullTown));
        if (TownMoves.Town.Items.Count < FullTown)
            TownMoves.Furnish(FullTown / 5, columns: 8);
        var camera = Camera.Main!.Node;
        for (var second = 0; second < 90; second++)
        {
            camera.At(10 * MathF.Sin(second / 9f), 5 * MathF.Cos(second / 9f));
            game.Wait(1);
        }
        game.Roll(new(640, 360), -3);
        game.Wait(20);
        ToTitle(game);
    }

    static void Map(Driver game)
    {
        var camera = The<MapCameraController>().mainSlideCamera;
        for (var second = 0; second < 60; second++)
        {
            // The same path as in MapBench, but set once a second: a turn takes about 63 s, so the
            // minute covers nearly all of it.
            camera.Node.Position = new(14 * MathF.Cos(second / 10f), 9 * MathF.Sin(second / 10f) - 4, -10);
            camera.Size = 8.5f - 5 * MathF.Cos(second / 7f);
            game.Wait(1);
        }
    }

    static void Town(Driver game, int round)
    {
        var lands = CampaignManager.PlayerMap!.GetTerritories();
        // The land with the most different buildings gives the loop below the most rooms to enter.
        // The player must hold at least one land, or MaxBy gives null.
        var home = lands.MaxBy(land => land.territoryData.buildings.Distinct().Count())!.territoryData;
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit(home.territoryKey);
        game.Wait(20);
        foreach (var (building, inside) in BuildingShots.Buildings)
        {
            if (Scenes.FindByName(building) == null)
                continue;
            game.Enter(building, inside);
            game.Wait(15);
            game.WalkOut();
        }
        game.Tap("Stats");
        game.Wait(5);
        game.Tap("Close");
        game.Wait(1);
        game.Tap("Deck");
        game.Wait(5);
        game.BeginTraining(SceneBench.Trainings[round % SceneBench.Trainings.Length]);
        game.Wait(40);
        var terrains = TerrainLook.TerrainScenes.ToArray();
        for (var i = 0; i < 3; i++)
        {
            // Three terrains a round, moving on through the list: 0, 1, 2 in round 0, then 3, 4,
            // 5, wrapping at its end.
            game.OpenTerrain(terrains[(3 * round + i) % terrains.Length], home);
            game.Wait(10);
        }
        game.Tap("to_map");
        game.WaitForMap();
    }

    static void MapBattle(Driver game)
    {
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        (stats.attack, stats.defense, stats.health) = (9000, 9000, stats.maxHealth);
        GameManager.Instance.GetPlayerData().heart = 5;
        CampaignManager.gameSaveData.actionAmount = 0;
        AttackDefendManager.Attack(Land("berlin"), []);
        // Gives the preview a frame before its button is looked up.
        game.Step();
        game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
        FightAndLeave(game, () => game.WaitForMap());
    }

    static void PresetBattle(Driver game, int round)
    {
        var fields = Enum.GetValues<TerritoryData.BackgroundType>();
        game.BeginPresetBattle(8, 8, field: fields[round % fields.Length]);
        FightAndLeave(game, () => game.WaitForScene(GameScene._MainMenuScene));
    }

    /// <summary>
    /// Both kinds of battle finish here but lead back to different scenes, so the caller supplies
    /// the wait. A battle still open after three rounds is given up, which keeps its length
    /// bounded.
    /// </summary>
    static void FightAndLeave(Driver game, Action waitForWayBack)
    {
        game.WaitForDie();
        game.RollDie();
        for (var i = 0; i < 3 && !CombatManager.Instance.HasEnded; i++)
            game.PlayRound();
        if (!CombatManager.Instance.HasEnded)
            CombatManager.Instance.BattleLost();
        game.CloseCardNotices();
        game.Tap("continue");
        waitForWayBack();
        game.Wait(1);
    }

    static void ToTitle(Driver game)
    {
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.Wait(1);
    }

    /// <summary>The most resident memory seen since it was last asked, read a few times a second on a thread of its own.</summary>
    sealed class PeakSampler : IDisposable
    {
        readonly Timer _timer;
        /// <summary>
        /// Written by the timer's thread and by the caller of TakePeak, so it is touched through
        /// Interlocked alone.
        /// </summary>
        long _bytes;

        public PeakSampler() => _timer = new(_ => Sample(), null, 0, 200);

        public long TakePeak()
        {
            // A fresh reading first, so a call that comes before the next tick of the 200 ms timer
            // still gets a figure and not 0.
            Sample();
            return Interlocked.Exchange(ref _bytes, 0);
        }

        public void Dispose() => _timer.Dispose();

        void Sample()
        {
            var now = Environment.WorkingSet;
            // Raises the mark only if no other thread changed it since it was read. With now at
            // 300 and seen at 250 it writes 300; if 320 got in between, the exchange fails, 320 is
            // read and the loop ends.
            for (var seen = Interlocked.Read(ref _bytes); now > seen; seen = Interlocked.Read(ref _bytes))
                Interlocked.CompareExchange(ref _bytes, now, seen);
        }
    }
}
