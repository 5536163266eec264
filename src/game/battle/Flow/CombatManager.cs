using Orvik.Core;
using Orvik.Data;

namespace Orvik.Combat;

/// <summary>The manager of the battle scene.</summary>
public sealed class CombatManager : Component
{
    public static CombatManager Instance =>
        Host.Slot<CombatManager>() ?? throw new InvalidOperationException("No battle is loaded.");

    public static void SaveCombat(AttackType attackType, string territoryKey) { }

    /// <summary>Sets up a campaign battle. So far that is only its background.</summary>
    public void Init(List<Fighter> allies, List<Fighter> enemies, GameScene battleScene, Fighter enemy) =>
        Scenes.LoadAdditive(battleScene.ToString());

    /// <summary>Sets up a preset battle, which pays nothing and returns to the main menu.</summary>
    public void InitCustomCombat(List<Fighter> allies, List<Fighter> enemies, GameScene battleScene) =>
        Scenes.LoadAdditive(battleScene.ToString());

    protected override void Created() => Host.Slot<CombatManager>() = this;
}
