/*
 * Carries a fighter through an attack, sleep, special power or vehicle shot. Do picks an iterator
 * and runs it, and each path ends by calling onComplete. Dashes are shared with FixedUpdate:
 * DashTo sets a destination and a flag, FixedUpdate moves the node, and the iterator waits until
 * the flag falls. Weapon damage is split as well: WeaponAttack stores target, value and critical,
 * and the holder's event applies them.
 */
using System.Collections;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Country;

/// <summary>Plays out one fighter's action as a timed sequence, then calls back.</summary>
public sealed class CountryballActioner : Component
{
    public const float WalkSpeed = 15;

    Countryball _countryball = null!;
    GFXController _countryballGfx = null!;
    WeaponHolder _weaponHolder = null!;
    Countryball? _targetCountryball;
    Vector3 _originalPosition;
    Vector3 _dashPosition;
    float _dashThreshold;
    float _attackValue;
    bool _isCriticalHit;
    bool _canDash;

    /// <summary>Set by the fighter's input before it asks for an action.</summary>
    public Action? onComplete;

    public void Do(ActionType actionType, Countryball? targetCountryball, float sleepMultiplier)
    {
        // Still calls back, or whoever waits for the turn to end would wait for ever.
        if (_countryball.HpSystem.IsDead())
        {
            onComplete?.Invoke();
            return;
        }
        switch (actionType)
        {
            case ActionType.Attack when targetCountryball != null:
                targetCountryball.GFX.Indicate();
                var weapon = _weaponHolder.GetWeapon();
                // A fighter with bare hands or a melee weapon walks up to the target; with any
                // other weapon he attacks from where he stands.
                Run(
                    weapon != null && weapon.Type != Weapon.WeaponType.Melee
                        ? RangedAttack(targetCountryball)
                        : DashAttack(targetCountryball)
                );
                break;
            case ActionType.Sleep:
                Run(Sleeping(sleepMultiplier));
                break;
            case ActionType.SpecialPower:
                Run(CastingSpecialPower());
                break;
            case ActionType.VehicleAttack when targetCountryball != null:
                Run(VehicleAttack(targetCountryball));
                break;
            // An attack without a target lands here, as its case demands one.
            default:
                onComplete?.Invoke();
                break;
        }
    }

    protected override void Created()
    {
        _countryball = Node.Get<Countryball>();
        _countryballGfx = _countryball.GFX;
        _weaponHolder = Node.Get<WeaponHolder>();
        // Taken once on creation as the place each dash returns to, so the fighter must already
        // stand in position.
        _originalPosition = Node.Position;
        _weaponHolder.OnWeaponAttack += WeaponHolder_OnWeaponAttack;
    }

    protected override void FixedUpdate()
    {
        if (_canDash)
            Dash(_dashPosition, _dashThreshold);
    }

    /// <summary>
    /// Deals the damage when the holder raises its event, with the values of the latest
    /// WeaponAttack.
    /// </summary>
    void WeaponHolder_OnWeaponAttack(object? sender, WeaponHolder.Args e) =>
        _targetCountryball?.TakeDamage(_attackValue, _isCriticalHit);

    void Dash(Vector3 destination, float threshold)
    {
        _countryballGfx.AnimateWalk(true);
        var offset = destination - Node.Position;
        var distance = offset.Length();
        // Skips a distance near zero, which could not be divided by, and caps the step at what
        // remains so that the walk does not overshoot.
        if (distance > 0.00001f)
            Node.Position += offset / distance * MathF.Min(WalkSpeed * Time.FixedDelta, distance);
        if (Vector3.Distance(Node.Position, destination) < threshold)
        {
            _canDash = false;
            _countryballGfx.AnimateWalk(false);
        }
    }

    IEnumerator DashTo(Vector3 destination, float threshold)
    {
        (_dashPosition, _dashThreshold, _canDash) = (destination, threshold, true);
        yield return Wait.Until(() => !_canDash);
    }

    bool RollCritical()
    {
        var isCritical = UtilsClass.Probability(_countryball.Critical);
        if (isCritical)
            FillManaIfCritical();
        return isCritical;
    }

    void FillManaIfCritical()
    {
        if (_countryball is not PlayerCountryball || ManaManager.Current is not { } mana)
            return;
        // Half of the missing mana, rounded down: 45 of 100 leaves 55 missing, which gives 27.
        var gain = (int)((mana.MaxMana - mana.Mana) * 0.5f);
        mana.AddMana(gain);
        DamagePopup.Create(Node.Position, $"<color=blue>+{gain} MANA", Node.Position.X >= 0, false);
        SoundManager.PlaySound(Sound.Drink);
    }

    void BareAttack(Countryball target)
    {
        if (UtilsClass.TossCoin())
            _countryballGfx.AnimatePunch();
        else
            _countryballGfx.AnimateSlap();
        var isCritical = RollCritical();
        target.TakeDamage(_countryball.Stats.Attack * (isCritical ? 2 : 1), isCritical);
    }

    void WeaponAttack(Countryball target)
    {
        // The three fields are filled before Attack, because the event handler reads them and
        // could run during that call.
        _isCriticalHit = RollCritical();
        _attackValue = (_countryball.Stats.Attack + _countryball.Stats.WeaponBonus) * (_isCriticalHit ? 2 : 1);
        _targetCountryball = target;
        _weaponHolder.Attack(target);
    }

    IEnumerator DashAttack(Countryball target)
    {
        yield return Wait.Seconds(1.5f);
        // The position is read once, so the dash does not follow a moving target, and it stops
        // within 3 units of it.
        yield return DashTo(target.GetPosition(), 3);
        // Asked again on arrival, as the weapon may have gone since Do chose the dash.
        if (_weaponHolder.HasWeapon())
            WeaponAttack(target);
        else
            BareAttack(target);
        yield return Wait.Seconds(0.5f);
        yield return DashTo(_originalPosition, 0.1f);
        // The walk back may end up to 0.1 short; this puts the fighter exactly in place.
        Node.Position = _originalPosition;
        onComplete?.Invoke();
    }

    IEnumerator RangedAttack(Countryball target)
    {
        yield return Wait.Seconds(1.5f);
        // The weapon may be lost during the pause, and the turn must still end.
        if (!_weaponHolder.HasWeapon())
        {
            Log.Info("Weapon destroyed or something else.");
            onComplete?.Invoke();
            yield break;
        }
        WeaponAttack(target);
        yield return Wait.Until(_weaponHolder.IsAttackDone);
        yield return Wait.Seconds(1.5f);
        onComplete?.Invoke();
    }

    IEnumerator Sleeping(float multiplier)
    {
        yield return Wait.Seconds(1.5f);
        SoundManager.PlayRandomPitch(Sound.Sleep, 1.1f, 1.3f);
        _countryballGfx.AnimateSleep(true);
        var outward = Node.Position.X >= 0;
        DamagePopup.Create(Node.Position, "<color=black>Zzzzz", outward, false);
        yield return Wait.Seconds(1);

        var max = _countryball.GetMaxHeath();
        // Up to a maximum of 100 the regain is a random amount from 10 to that maximum; above it,
        // a tenth of the missing health. With a maximum of 200, 45 left and multiplier 1 that is
        // 15.5, cut to 15.
        var regain =
            max <= 100
                ? UtilsClass.RandomFloatRounded(10, max) * multiplier
                : MathF.Truncate(multiplier * ((max - _countryball.GetCurrentHealth()) * 0.1f));
        if (_countryball is PlayerCountryball && ManaManager.Current is { } mana)
        {
            // With a maximum of 20 or less there is no range to draw from: the sleeper wakes with a full pool.
            var bound = (int)mana.MaxMana;
            var gain = bound > 20 ? UtilsClass.RandomInt(20, bound) : mana.MaxMana - mana.Mana;
            mana.AddMana(gain);
            DamagePopup.Create(Node.Position, $"<color=blue>+ {gain} Mana", outward, false);
            yield return Wait.Seconds(0.5f);
        }
        // The multiplier scales this health only; the mana gained above does not depend on it.
        _countryball.HpSystem.Heal(regain);
        yield return Wait.Seconds(0.5f);
        _countryballGfx.AnimateSleep(false);
        onComplete?.Invoke();
    }

    IEnumerator CastingSpecialPower()
    {
        yield return Wait.Seconds(1.5f);
        // Without a manager nothing is cast, but the waits and the callback still follow.
        Core.SpecialPowerManager.Current?.Trigger();
        yield return Wait.Seconds(3);
        onComplete?.Invoke();
    }

    IEnumerator VehicleAttack(Countryball target)
    {
        yield return Wait.Seconds(1.5f);
        _countryballGfx.AnimatePunch();
        // RollCritical would add the mana at once; rolling here holds it back until the hit, 1.5
        // seconds after the punch begins.
        var isCritical = UtilsClass.Probability(_countryball.Critical);
        yield return Wait.Seconds(1.5f);
        if (isCritical)
            FillManaIfCritical();
        // Only the attack value counts here: unlike WeaponAttack, no weapon bonus is added.
        target.TakeDamage(_countryball.Stats.Attack * (isCritical ? 2 : 1), isCritical);
        yield return Wait.Seconds(1.5f);
        onComplete?.Invoke();
    }
}
