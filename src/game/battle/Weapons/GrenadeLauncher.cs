/*
 * Plays the attack motion at once and, given a target, lobs a grenade whose arrival ends the
 * attack; without one the attack is already over.
 */
namespace Orvik.Mobs;

public sealed class GrenadeLauncher : Weapon
{
    static readonly Sprite Grenade = BattleEffects.Art("grenade");

    public override WeaponType Type => WeaponType.Grenade;

    public override void Attack(Countryball? target)
    {
        PlayAttackAnimation();
        IsAttackDone = target == null;
        if (target != null)
            Bullet.Create(Parts.Muzzle.Position, target.GetPosition(), firingAngle: 45, Grenade).onArrived = () =>
                IsAttackDone = true;
    }
}
