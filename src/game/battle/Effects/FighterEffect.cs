using System.Globalization;
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>What the undo of an effect puts back on its target.</summary>
[Flags]
public enum Recorded
{
    Nothing = 0,
    Attack = 1,
    Defence = 2,
    Health = 4,
    Mana = 8,
    Scale = 16,
}

/// <summary>
/// An effect on one fighter. It records the fighter as it was when the card was played, and its undo sets back
/// exactly what <see cref="Restores"/> names, whatever happened in between.
/// </summary>
public abstract class FighterEffect : CardEffect
{
    float _defaultAttack;
    float _defaultDefence;
    float _defaultHealth;
    float _defaultMana;
    Vector3 _defaultScale;
    float _mana;

    protected Countryball Target { get; private set; } = null!;

    protected abstract Recorded Restores { get; }

    /// <summary>A free card neither pays nor refunds.</summary>
    protected virtual bool IsFree => false;

    protected float DefaultAttack => _defaultAttack;
    protected float DefaultHealth => _defaultHealth;

    public override void Init(Countryball target, CardEffectController? controller)
    {
        Target = target;
        _defaultAttack = target.Stats.Attack;
        _defaultDefence = target.Stats.Defense;
        _defaultHealth = target.GetCurrentHealth();
        _defaultScale = target.Node.LocalScale;
        _defaultMana = ManaManager.Current?.Mana ?? 0;
        _mana = IsFree ? 0 : CostOf(controller);
    }

    public override void ApplyEffect()
    {
        Change(Target);
        Pay(_mana);
    }

    public override void UndoEffect()
    {
        PutBack();
        Refund(_mana);
    }

    protected abstract void Change(Countryball target);

    protected void PutBack()
    {
        if (Restores.HasFlag(Recorded.Attack))
            Target.SetAttack(_defaultAttack, animate: true);
        if (Restores.HasFlag(Recorded.Defence))
            Target.SetDefense(_defaultDefence, animate: true);
        if (Restores.HasFlag(Recorded.Health))
            Target.HpSystem.SetHealth(_defaultHealth);
        if (Restores.HasFlag(Recorded.Scale))
            Target.Node.LocalScale = _defaultScale;
        if (Restores.HasFlag(Recorded.Mana) && ManaManager.Current is { } mana)
            mana.SetManaAmount(_defaultMana, mana.MaxMana);
    }

    /// <summary>The blue number that rises from a fighter who brought mana.</summary>
    protected static void ManaPopup(Countryball target, string text) =>
        UI.DamagePopup.Create(target.GetPosition(), text, target.GetPosition().X >= 0, isCriticalHit: false);

    protected static void GiveMana(Countryball target, float amount)
    {
        ManaManager.Current?.AddMana(amount);
        ManaPopup(target, "<color=blue>+" + amount.ToString("0", CultureInfo.InvariantCulture) + " MANA");
    }
}
