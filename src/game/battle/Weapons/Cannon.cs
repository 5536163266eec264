/*
 * An attack with a target runs as a coroutine: the miss is rolled first, the animation follows a
 * second later, and the shell leaves after the weapon's own delay. The shell's arrival ends the
 * attack and deals the splash. DidMiss, rolled once per attack, steers the shell's path, the
 * splash and the popup, and WeaponHolder reads it before reporting a hit.
 */
using System.Collections;
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>A free-standing gun that may miss, and otherwise hurts the target's whole side.</summary>
public sealed class Cannon : Weapon
{
    const float SplashDamage = 20;
    const int SplashCriticalChance = 10;
    static readonly Vector3 Overshoot = new(10, 30, 0);

    public override WeaponType Type => WeaponType.Siege;
    public bool DidMiss { get; private set; }

    public static Weapon CreateCannon(WeaponData data, Vector3 position)
    {
        var cannon = WeaponTemplate.Build(data);
        Emplacement.Spawn(cannon.Node, position with { Y = position.Y + 0.1f });
        return cannon;
    }

    public override void Attack(Countryball? target)
    {
        if (target == null)
            base.Attack(target);
        else
            Run(Fire(target));
    }

    IEnumerator Fire(Countryball target)
    {
        // Cleared so that a waiting holder does not take the end of an earlier attack for the end
        // of this one.
        IsAttackDone = false;
        DidMiss = UtilsClass.Probability((int)weaponData.missChance);
        yield return Wait.Seconds(1);
        PlayAttackAnimation();
        After(weaponData.attackDelay, () => Shoot(target));
        if (!DidMiss)
            yield break;
        yield return Wait.Seconds(2);
        DamagePopup.Outward(Node, "MISS!", isCriticalHit: true);
        SoundManager.PlaySound(Sound.Error);
    }

    void Shoot(Countryball target)
    {
        // The sideways offset points left for a target on the right and right otherwise: (2, 1)
        // becomes (-2, 1) on the right half.
        var offset = Vector2.Abs(weaponData.targetOffset);
        if (UtilsClass.IsOnRightOfTheScreen(target.GetPosition()))
            offset.X = -offset.X;
        var destination = target.GetPosition() + new Vector3(offset, 0) + (DidMiss ? Overshoot : default);
        Bullet.Create(Parts.Muzzle.Position, destination, weaponData.firingAngle).onArrived = () => Land(target);
    }

    void Land(Countryball target)
    {
        // Set on a miss too, or the holder would wait on this attack without end.
        IsAttackDone = true;
        if (DidMiss)
            return;
        var side = UtilsClass.IsOnRightOfTheScreen(target.GetPosition());
        foreach (var fighter in Scenes.FindAll<Countryball>())
        {
            // The target is skipped because its own hit is left to whoever holds the weapon.
            if (
                fighter != target
                && !fighter.HpSystem.IsDead()
                && UtilsClass.IsOnRightOfTheScreen(fighter.GetPosition()) == side
            )
                fighter.TakeDamage(SplashDamage, UtilsClass.Probability(SplashCriticalChance));
        }
    }
}
