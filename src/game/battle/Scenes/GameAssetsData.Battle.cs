/*
 * Supplies the battle's node templates and its computer behaviours to the rest of the game.
 * Templates are handed out as functions, so each call builds a new node, while each behaviour is a
 * single object, collected in combatAIs when that list is first read.
 */
using Orvik.Combat;
using Orvik.Mobs;
using Orvik.UI;

namespace Orvik.Data.Assets;

public sealed partial class GameAssetsData
{
    public Func<Node> pfHealthBar => HealthBarUI.Template;
    public Func<Node> pfDamagePopup => DamagePopup.Template;
    public Func<Node> pfBullet => Bullet.Template;
    public Func<Node> pfExplosion => BattleEffects.Explosion;
    public Func<Node> pfBloodSplash => BattleEffects.BloodSplash;

    /// <summary>
    /// Created once with this object and shared by whoever reads it, so a behaviour must not keep
    /// one fighter's state in its fields. A new one must also be added to combatAIs.
    /// </summary>
    public CombatAI standardCombatAI { get; } = new StandardAI();
    public CombatAI attackerCombatAI { get; } = new CombatAttackerAI();
    public CombatAI defenderCombatAI { get; } = new DefenderAI();
    public CombatAI healerCombatAI { get; } = new HealerAI();
    public CombatAI sleeperCombatAI { get; } = new SleeperAI();
    public CombatAI diseasedCombatAI { get; } = new DiseasedAI();
    public CombatAI veteranCombatAI { get; } = new VeteranAI();
    public CombatAI antiTankCombatAI { get; } = new AntiTankAI();
    public CombatAI vehicleCombatAI { get; } = new VehicleCombatAI();
    public CombatAI playerCombatAI { get; } = new CombatPlayerAI();

    /// <summary>One shared behaviour for each <see cref="AIType"/> that has one.</summary>
    public IReadOnlyList<CombatAI> combatAIs =>
        field ??= [
            standardCombatAI,
            attackerCombatAI,
            defenderCombatAI,
            healerCombatAI,
            sleeperCombatAI,
            diseasedCombatAI,
            veteranCombatAI,
            antiTankCombatAI,
            vehicleCombatAI,
            playerCombatAI,
        ];
}
