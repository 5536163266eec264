using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;

namespace Orvik.Effects;

/// <summary>A card that the player holds as his special power, until his countryball casts it in a round.</summary>
public abstract class SpecialPowerEffect : CardEffect, ISpecialPower
{
    float _mana;
    bool _isFromHand;

    public override void Init(Countryball target, CardEffectController? controller)
    {
        _mana = CostOf(controller);
        _isFromHand = controller != null;
    }

    /// <summary>
    /// A power played over another replaces it; the first one's mana stays spent. Only the player holds powers: one
    /// that the computer plays is lost.
    /// </summary>
    public override void ApplyEffect()
    {
        if (!_isFromHand)
            return;
        Pay(_mana);
        SpecialPowerManager.Current?.SetSpecialPower(this);
    }

    public override void UndoEffect()
    {
        if (!_isFromHand)
            return;
        Refund(_mana);
        SpecialPowerManager.Current?.SetSpecialPower(null);
    }

    public abstract void Trigger();

    /// <summary>The fighters of one side, as they stand at this moment.</summary>
    protected static List<Countryball> FightersOf(IReadOnlyList<CombatInput>? side)
    {
        var fighters = new List<Countryball>();
        foreach (var input in side ?? [])
            fighters.Add(input.GetCountryball());
        return fighters;
    }
}

/// <summary>Only takes the slot of the held power; casting it is a gesture and no more.</summary>
public sealed class NationalismEffect : SpecialPowerEffect
{
    public override CardEffectName EffectName => CardEffectName.PU_Nationalism;

    public override void Trigger() { }
}

/// <summary>Mocks the enemies that stood against the player when the card was played.</summary>
public sealed class LaughEffect : SpecialPowerEffect
{
    const float Damage = 5;

    List<Countryball> _enemyCountryballsList = [];

    public override CardEffectName EffectName => CardEffectName.LaughEffect;

    public override void Init(Countryball target, CardEffectController? controller)
    {
        base.Init(target, controller);
        _enemyCountryballsList = FightersOf(CombatManager.Current?.Enemies);
    }

    public override void Trigger()
    {
        SoundManager.PlaySound(Sound.Laugh);
        foreach (var fighter in _enemyCountryballsList)
        {
            if (fighter.Exists() && !fighter.HpSystem.IsDead())
                fighter.HpSystem.TakeDamage(Damage, isCriticalHit: false, myDefense: 0, myBonusDefense: 0);
        }
    }
}

/// <summary>A lasting bonus for the allies that stood with the player when the card was played.</summary>
public sealed class SwordAndShieldEffect : SpecialPowerEffect
{
    const float Attack = 12;
    const float Defence = 7;

    readonly Dictionary<Countryball, (float Attack, float Defence)> _countryballAttackDefenseDictionary = [];

    public override CardEffectName EffectName => CardEffectName.SwordAndShield;

    public override void Init(Countryball target, CardEffectController? controller)
    {
        base.Init(target, controller);
        foreach (var fighter in FightersOf(CombatManager.Current?.Allies))
            _countryballAttackDefenseDictionary[fighter] = (fighter.Stats.Attack, fighter.Stats.Defense);
    }

    public override void Trigger()
    {
        SoundManager.PlaySound(Sound.AllianceTrumpet);
        foreach (var fighter in _countryballAttackDefenseDictionary.Keys)
        {
            if (!fighter.Exists())
                continue;
            fighter.AddAttack(Attack);
            fighter.AddDefense(Defence);
        }
    }
}

/// <summary>A bonus for the whole side that lasts from the cast to the end of that round.</summary>
public sealed class PropagandaEffect : SpecialPowerEffect, IOneTurnEffect
{
    const float Attack = 25;
    const float Defence = 10;

    readonly Dictionary<Countryball, (float Attack, float Defence)> _countryballAttackDefenseDictionary = [];
    bool _isCast;
    bool _deactivated;

    public override CardEffectName EffectName => CardEffectName.Propaganda;

    public override void Init(Countryball target, CardEffectController? controller)
    {
        base.Init(target, controller);
        RoundEnd.Hold(this);
    }

    public override void UndoEffect()
    {
        RoundEnd.Release(this);
        base.UndoEffect();
    }

    public override void Trigger()
    {
        // What the cast records must be put back before anything recorded earlier.
        RoundEnd.Hold(this);
        _isCast = true;
        SoundManager.PlaySound(Sound.AllianceTrumpet);
        foreach (var fighter in FightersOf(CombatManager.Current?.Allies))
        {
            _countryballAttackDefenseDictionary[fighter] = (fighter.Stats.Attack, fighter.Stats.Defense);
            fighter.AddAttack(Attack);
            fighter.AddDefense(Defence);
        }
    }

    /// <summary>A round that ends before the cast changes nothing; the first one after it ends the bonus.</summary>
    public void Deactivate()
    {
        if (_deactivated || !_isCast)
            return;
        foreach (var (fighter, (attack, defence)) in _countryballAttackDefenseDictionary)
        {
            if (!fighter.Exists())
                continue;
            fighter.SetAttack(attack, animate: true);
            fighter.SetDefense(defence, animate: true);
        }
        _deactivated = true;
        RoundEnd.Release(this);
    }
}
