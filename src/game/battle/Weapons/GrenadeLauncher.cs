namespace Orvik.Mobs;

public sealed class GrenadeLauncher : Weapon
{
    public override WeaponType Type => WeaponType.Grenade;

    public override void Attack(Countryball? target)
    {
        PlayAttackAnimation();
        IsAttackDone = target == null;
        if (target != null)
            Bullet.Create(Parts.Muzzle.Position, target.GetPosition(), firingAngle: 45).onArrived = () =>
                IsAttackDone = true;
    }
}
