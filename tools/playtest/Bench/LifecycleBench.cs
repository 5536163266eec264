using System.Diagnostics;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;

namespace Orvik.Playtest;

/// <summary>How long the game takes to start and to change screens, and whether its memory stays level over many battles.</summary>
sealed class LifecycleBench : IBench
{
    const int Trips = 50;

    public void Measure(Bench bench)
    {
        if (bench.Wants("Launch"))
            bench.Figure("Launch", ColdLaunch(), "ms", 2000);
        if (bench.Wants("SceneChange") || bench.Wants("Trips"))
            MeasureTrips(bench);
    }

    const string ChildKey = "ORVIK_BENCH_LAUNCH";

    /// <summary>
    /// Milliseconds from nothing to the main menu. A process that has run other scenes has its code compiled and
    /// its pictures drawn already, so the launch is timed in a fresh process of this tool.
    /// </summary>
    static double ColdLaunch()
    {
        if (Environment.GetEnvironmentVariable(ChildKey) == "1")
            return TimeLaunch();
        var tool = typeof(LifecycleBench).Assembly.Location;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in new[] { "exec", tool, "bench", "--only", "Launch" })
            start.ArgumentList.Add(argument);
        start.Environment[ChildKey] = "1";
        using var child = Process.Start(start) ?? throw new PlaytestException("The launch could not be timed.");
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(text => text.StartsWith("Launch ", StringComparison.Ordinal));
        return
            line?.Split(' ') is [_, var figure, ..]
            && double.TryParse(figure, System.Globalization.CultureInfo.InvariantCulture, out var milliseconds)
            ? milliseconds
            : throw new PlaytestException("The launch could not be timed:\n" + output);
    }

    static double TimeLaunch()
    {
        var start = Stopwatch.GetTimestamp();
        using var game = Driver.Game();
        game.WaitForScene(GameScene._MainMenuScene);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void MeasureTrips(Bench bench)
    {
        using var game = Driver.Game();
        // Screen changes are timed as the player's run makes them, freed memory handed back at each.
        game.Host.ReturnsFreedMemory = true;
        game.BeginCampaign(GameMode.Campaign1914, "France");
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        var (changes, memory) = (new List<double>(), new List<long>());
        for (var trip = 0; trip < Trips; trip++)
        {
            (stats.attack, stats.defense, stats.health) = (9000, 9000, stats.maxHealth);
            GameManager.Instance.GetPlayerData().heart = 5;
            CampaignManager.gameSaveData.actionAmount = 0;
            AttackDefendManager.Attack(CampaignMoves.Land("berlin"), []);
            game.Step();
            var start = Stopwatch.GetTimestamp();
            game.Tap(BattlePreviewManager.Instance.battlePreview.fightButton);
            game.WaitUntil(() => CombatManager.Current?.Allies.Count > 0, 5, "the line-up");
            changes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.WaitForDie();
            game.RollDie();
            // One round is enough to have shot and filled the pools; then the battle is given up.
            game.PlayRound();
            if (!CombatManager.Instance.HasEnded)
                CombatManager.Instance.BattleLost();
            game.CloseCardNotices();
            start = Stopwatch.GetTimestamp();
            game.Tap("continue");
            game.WaitUntil(() => CampaignManager.IsOnMap, 5, "the map");
            changes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.WaitForMap();
            game.ReadNews();
            if (trip is 4 or Trips - 1)
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
                memory.Add(Process.GetCurrentProcess().WorkingSet64);
            }
        }
        changes.Sort();
        bench.Figure("SceneChange", changes[changes.Count / 2], "ms", 500);
        bench.Figure("SceneChange-slowest", changes[^1], "ms", 1000);
        bench.Figure("Trips-memory", memory[^1] / 1e6, "MB", 400);
        bench.Figure("Trips-growth", (memory[^1] - memory[0]) / 1e6, "MB", 40);
    }
}
