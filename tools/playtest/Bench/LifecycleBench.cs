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
        {
            var start = Stopwatch.GetTimestamp();
            using var game = Driver.Game();
            game.WaitForScene(GameScene._MainMenuScene);
            bench.Figure("Launch", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", 2000);
        }
        if (bench.Wants("SceneChange") || bench.Wants("Trips"))
            MeasureTrips(bench);
    }

    static void MeasureTrips(Bench bench)
    {
        using var game = Driver.Game();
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
