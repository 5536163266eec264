/*
 * Card effects that bring mana, some with healing, at no cost. FighterEffect records the fighter's
 * values in Init, runs Change from ApplyEffect, and on undo puts back what Restores names, so
 * Restores must cover each value that Change alters.
 */
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>A free card that brings mana, and heals as well when it says so.</summary>
public abstract class ManaGiftEffect(float mana, float heal = 0) : FighterEffect
{
    /// <summary>
    /// Health is named only for a card that heals; otherwise undoing a plain mana card would also
    /// wipe out damage taken since it was played.
    /// </summary>
    protected override Recorded Restores => heal > 0 ? Recorded.Mana | Recorded.Health : Recorded.Mana;
    protected override bool IsFree => true;

    protected override void Change(Countryball target)
    {
        if (heal > 0)
            target.HpSystem.Heal(heal);
        GiveMana(target, mana);
    }
}

public sealed class ManaGiverEffect() : ManaGiftEffect(20)
{
    public override CardEffectName EffectName => CardEffectName.ManaGiver;
}

public sealed class GiveTenManaEffect() : ManaGiftEffect(10)
{
    public override CardEffectName EffectName => CardEffectName.Give10Mana;
}

public sealed class ChocolateEffect() : ManaGiftEffect(25, heal: 25)
{
    public override CardEffectName EffectName => CardEffectName.Chocolate;
}

/// <summary>Full health and full mana, but the fighter starts again from an attack of 1.</summary>
public sealed class SecondChance : FighterEffect
{
    /// <summary>
    /// Serves as the amount for both Heal and AddMana, so neither maximum is looked up here.
    /// </summary>
    const float Everything = 999999;

    public override CardEffectName EffectName => CardEffectName.SecondChance;
    protected override Recorded Restores => Recorded.Health | Recorded.Mana | Recorded.Attack;
    protected override bool IsFree => true;

    protected override void Change(Countryball target)
    {
        target.HpSystem.Heal(Everything);
        Core.ManaManager.Current?.AddMana(Everything);
        ManaPopup(target, "<color=blue>+ max MANA");
        target.SetAttack(1, animate: true);
    }
}
