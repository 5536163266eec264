using Orvik.Combat;

namespace Orvik.Playtest;

/// <summary>21 against 21, measured while the rounds are fought and the fighters shoot and fall.</summary>
sealed class BattleBench : IBench
{
    public void Measure(Bench bench)
    {
        if (!bench.Wants("CombatScene"))
            return;
        using var game = Driver.Game().BeginPresetBattle(21, 21, withPlayer: false);
        game.RollDie();
        var manager = CombatManager.Instance;
        bench.Measure("CombatScene", game, _ =>
        {
            // Each new round starts as soon as the last one ends, so the frames hold fighting throughout.
            if (manager.IsIdle && !manager.HasEnded)
                manager.StartCombat(ActionType.Attack);
        });
    }
}
