/*
 * Keeps at most one weapon for a figure, and passes its attack and crit bonus to the Countryball,
 * if there is one, as the weapon comes and goes. Attack starts a coroutine that waits for the
 * weapon to report itself done, then raises OnWeaponAttack. Listeners to that event learn that a
 * blow has landed.
 */
using System.Collections;
using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>Holds a figure's one weapon, in battle or out of it.</summary>
public sealed class WeaponHolder : Component
{
    public required Node weaponHoldingPoint;

    Weapon? _weapon;

    /// <summary>Raised when an attack is over and has hit.</summary>
    public event EventHandler<Args>? OnWeaponAttack;

    /// <summary>Raised with no weapon when the weapon is removed.</summary>
    public event EventHandler<Args>? OnWeaponAttached;

    public bool HasWeapon() => _weapon != null;

    /// <summary>
    /// False when no weapon is held, not only while an attack is running.
    /// </summary>
    public bool IsAttackDone() => _weapon is { IsAttackDone: true };

    public Weapon? GetWeapon() => _weapon;

    public Weapon.WeaponType? GetWeaponType() => _weapon?.Type;

    public Node GetHoldingPoint() => weaponHoldingPoint;

    public void AttachGun(WeaponData? weaponData, bool isSilent)
    {
        if (weaponData == null)
            return;
        // A cannon is spawned in the scene at the figure's position, while other weapons become
        // children of the holding point.
        AttachGun(
            weaponData.kind == WeaponKind.Cannon
                ? Cannon.CreateCannon(weaponData, Node.Position)
                : Weapon.Create(weaponData, weaponHoldingPoint, isSilent)
        );
    }

    public void AttachGun(Weapon? weapon)
    {
        if (weapon == null)
            return;
        // A replaced weapon is destroyed without an OnWeaponAttached call of its own; listeners
        // hear only of the new one.
        if (_weapon != null)
        {
            Log.Info("Changed the weapon!");
            _weapon.Node.Destroy();
        }
        Node.Find<Countryball>()
            ?.SetWeaponBonus(weapon.weaponData.attack, weapon.weaponData.critChance, isActive: true, animate: true);
        Node.Find<SortCountryballSprite>()?.Include(weaponHoldingPoint);
        _weapon = weapon;
        OnWeaponAttached?.Invoke(this, new(weapon));
    }

    public void DeAttachWeapon()
    {
        if (_weapon == null)
            return;
        Node.Find<Countryball>()?.SetWeaponBonus(0, 0, isActive: false, animate: true);
        _weapon.Node.Destroy();
        _weapon = null;
        OnWeaponAttached?.Invoke(this, new(null));
    }

    /// <summary>Without a target the weapon only goes through its motions.</summary>
    public void Attack(Countryball? target)
    {
        if (_weapon != null)
            Run(Attacking(_weapon, target));
    }

    /// <summary>
    /// The weapon is passed in rather than read from the field, so a swap during the attack does
    /// not change which weapon is waited for.
    /// </summary>
    IEnumerator Attacking(Weapon weapon, Countryball? target)
    {
        weapon.Attack(target);
        yield return Wait.Until(() => weapon.IsAttackDone);
        if (weapon is not Cannon { DidMiss: true })
            OnWeaponAttack?.Invoke(this, new(weapon));
    }

    public sealed record Args(Weapon? weapon);
}
