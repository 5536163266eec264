/*
 * Card effects that change one fighter's attack, defence, health or size. Each supplies a Change,
 * which acts on the target, and a Restores, which names the figures that the undo puts back. The
 * two must agree: a figure that Change touches but Restores leaves out would keep its new value
 * after an undo. The plain bonus and heal cards only pass their amounts to a shared base class,
 * while the others write their own Change.
 */
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Effects;

/// <summary>Adds fixed amounts to the attack and the defence; the undo puts back those that it changed.</summary>
public abstract class StatBonusEffect(float attack, float defence) : FighterEffect
{
    /// <summary>
    /// Attack 3 with defence 0 gives Recorded.Attack alone, so the undo leaves the defence as it
    /// stands. Two nonzero amounts, as in ZealEffect, give both flags.
    /// </summary>
    protected override Recorded Restores =>
        (attack != 0 ? Recorded.Attack : Recorded.Nothing) | (defence != 0 ? Recorded.Defence : Recorded.Nothing);

    protected override void Change(Countryball target)
    {
        // A zero amount is skipped, because adding 0 would still refresh and animate the label.
        if (attack != 0)
            target.AddAttack(attack);
        if (defence != 0)
            target.AddDefense(defence);
    }
}

public sealed class GiveThreeAttackEffect() : StatBonusEffect(attack: 3, defence: 0)
{
    public override CardEffectName EffectName => CardEffectName.Plus3Attack;
}

public sealed class GiveSixAttackEffect() : StatBonusEffect(attack: 6, defence: 0)
{
    public override CardEffectName EffectName => CardEffectName.Plus6Attack;
}

public sealed class GiveTenAttackEffect() : StatBonusEffect(attack: 10, defence: 0)
{
    public override CardEffectName EffectName => CardEffectName.Plus10Attack;
}

/// <summary>Attack 1 becomes 0: the fighter's setter keeps it from going below.</summary>
public sealed class MinusTwoAttack() : StatBonusEffect(attack: -2, defence: 0)
{
    public override CardEffectName EffectName => CardEffectName.MinusTwoAttack;
}

public sealed class GiveThreeDefenseEffect() : StatBonusEffect(attack: 0, defence: 3)
{
    public override CardEffectName EffectName => CardEffectName.Plus3Defense;
}

public sealed class GiveFiveDefenseEffect() : StatBonusEffect(attack: 0, defence: 5)
{
    public override CardEffectName EffectName => CardEffectName.Plus5Defense;
}

public sealed class ZealEffect() : StatBonusEffect(attack: 3, defence: 3)
{
    public override CardEffectName EffectName => CardEffectName.ZealEffect;
}

public sealed class DoubleAttackEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.DoubleAttack;
    protected override Recorded Restores => Recorded.Attack;

    /// <summary>
    /// SetAttack caps the result at Countryball.MaxAttack; an attack of 0 stays 0.
    /// </summary>
    protected override void Change(Countryball target) => target.SetAttack(target.Stats.Attack * 2, animate: true);
}

/// <summary>Heals a fixed amount; the health system keeps it within the maximum.</summary>
public abstract class HealEffect(float amount) : FighterEffect
{
    protected override Recorded Restores => Recorded.Health;

    /// <summary>
    /// Heal also revives a dead target. Its popup shows the amount asked for, not the gain: at 95
    /// of 100, a heal of 10 ends at 100 and shows +10.
    /// </summary>
    protected override void Change(Countryball target) => target.HpSystem.Heal(amount);
}

public sealed class HealTenDamage() : HealEffect(10)
{
    public override CardEffectName EffectName => CardEffectName.Heal10Damage;
}

public sealed class HealTwentyFiveDamage() : HealEffect(25)
{
    public override CardEffectName EffectName => CardEffectName.Heal25Damage;
}

public sealed class HealFiftyDamage() : HealEffect(50)
{
    public override CardEffectName EffectName => CardEffectName.Heal50Damage;
}

/// <summary>Enough to fill any fighter's health.</summary>
public sealed class HealInfDamage() : HealEffect(999999)
{
    public override CardEffectName EffectName => CardEffectName.HealInfDamage;
}

public sealed class HealTenHpAndGiveShieldEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.HealTenHpAndGiveShield;
    protected override Recorded Restores => Recorded.Health | Recorded.Defence;

    protected override void Change(Countryball target)
    {
        target.HpSystem.Heal(10);
        target.AddDefense(3);
    }
}

public sealed class BlessingEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.BlessingEffect;
    protected override Recorded Restores => Recorded.Defence | Recorded.Health;

    protected override void Change(Countryball target)
    {
        target.AddDefense(2);
        target.HpSystem.Heal(20);
    }
}

public sealed class RetreatEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.RetreatEffect;
    protected override Recorded Restores => Recorded.Attack | Recorded.Health;

    protected override void Change(Countryball target)
    {
        // The sum is clamped at 0, so an attack of 3 becomes 0 and not -2. Adding 5 again would
        // then give 5, which is why the undo needs the recorded value.
        target.AddAttack(-5);
        target.HpSystem.Heal(20);
    }
}

/// <summary>Twice the attack for half the health that the fighter had when the card was played.</summary>
public sealed class InsanityEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.InsanityEffect;
    protected override Recorded Restores => Recorded.Attack | Recorded.Health;

    protected override void Change(Countryball target)
    {
        target.SetAttack(target.Stats.Attack * 2, animate: true);
        // SetHealth rather than TakeDamage, so that defence does not reduce the price and neither
        // a popup nor OnDead follows.
        target.HpSystem.SetHealth(DefaultHealth / 2);
    }
}

public sealed class DoubleSizeEffect : FighterEffect
{
    public override CardEffectName EffectName => CardEffectName.DoubleSize;
    protected override Recorded Restores => Recorded.Scale;

    /// <summary>
    /// Multiplying keeps the sign of X, which mirrors the fighters on the right: a scale of (-1, 1,
    /// 0) becomes (-2, 2, 0).
    /// </summary>
    protected override void Change(Countryball target) => target.Node.LocalScale *= 2;
}

/// <summary>A mechanic's card: a vehicle is tuned up, anyone else only patched.</summary>
public sealed class WrenchEffect : FighterEffect
{
    bool _isVehicle;

    public override CardEffectName EffectName => CardEffectName.WrenchEffect;
    /// <summary>
    /// Depends on the flag that Change sets, so it names the attack only once Change has run on a
    /// vehicle.
    /// </summary>
    protected override Recorded Restores => _isVehicle ? Recorded.Attack | Recorded.Defence : Recorded.Defence;

    protected override void Change(Countryball target)
    {
        // The notPlayable flag of the fighter's data is what counts as a vehicle here.
        _isVehicle = target.Data.notPlayable;
        if (!_isVehicle)
        {
            target.AddDefense(1);
            return;
        }
        // Both amounts are drawn at random and not kept, so only the recorded figures can take
        // them back.
        target.AddAttack(UtilsClass.RandomFloatRounded(3, 10));
        target.AddDefense(UtilsClass.RandomFloatRounded(1, 7));
    }
}
