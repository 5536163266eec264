using Orvik.Core;
using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>A gun whose cloud drains the target's attack or defence for good.</summary>
public sealed class SpecialGun : Gun
{
    const float DrainDelay = 0.8f;

    public override void Attack(Countryball? target)
    {
        base.Attack(target);
        if (target != null)
            After(DrainDelay, () => Drain(target));
    }

    void Drain(Countryball target)
    {
        if (weaponData.weaponEffect is WeaponEffect.AttackExhaust or WeaponEffect.Both)
            target.AddAttack(-weaponData.decreaseAmount);
        if (weaponData.weaponEffect is WeaponEffect.DefenseExhaust or WeaponEffect.Both)
            target.AddDefense(-weaponData.decreaseAmount);
        BattleEffects.Poison(target.GetPosition().XY + Vector2.UnitY);
        SoundManager.PlaySound(Sound.OldMan);
    }
}
