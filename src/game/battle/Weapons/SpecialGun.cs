using Orvik.Core;
using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>A gun whose cloud drains the target's attack or defence for good.</summary>
public sealed class SpecialGun : Gun
{
    const float DrainDelay = 0.8f;

    /// <summary>The colour of the brew, by what it drains.</summary>
    Color Brew =>
        weaponData.weaponEffect switch
        {
            WeaponEffect.AttackExhaust => Color.Hex("#FF8A3D"),
            WeaponEffect.DefenseExhaust => Color.Hex("#C9773E"),
            WeaponEffect.Both => Color.Hex("#A6DB4A"),
            _ => Color.Hex("#B58CFF"),
        };

    public override void Attack(Countryball? target)
    {
        base.Attack(target);
        if (target != null)
            After(DrainDelay, () => Drain(target));
    }

    // The glob lands as the drain takes hold.
    protected override void Fire(Countryball target) =>
        Flight.Launch(
            BattleEffects.Glob(Brew),
            Parts.Muzzle.Position,
            Aim(target),
            DrainDelay,
            height: 2.5f,
            turnsWithPath: false
        );

    void Drain(Countryball target)
    {
        if (weaponData.weaponEffect is WeaponEffect.AttackExhaust or WeaponEffect.Both)
            target.AddAttack(-weaponData.decreaseAmount);
        if (weaponData.weaponEffect is WeaponEffect.DefenseExhaust or WeaponEffect.Both)
            target.AddDefense(-weaponData.decreaseAmount);
        BattleEffects.Poison(target.GetPosition().XY + Vector2.UnitY, Brew);
        SoundManager.PlaySound(Sound.OldMan);
    }
}
