using Orvik.Core;
using Orvik.Data;

namespace Orvik.Mobs;

/// <summary>A weapon animates and says when its attack is over. The hit itself is dealt by whoever holds it.</summary>
public abstract class Weapon : Component
{
    public enum WeaponType
    {
        Melee,
        Gun,
        Siege,
        Grenade,
    }

    public WeaponData weaponData => Parts.Data;
    public abstract WeaponType Type { get; }
    public bool IsAttackDone { get; protected set; }

    public required WeaponParts Parts { protected get; init; }

    public static Weapon Create(WeaponData data, Node parent, bool isSilent)
    {
        var weapon = WeaponTemplate.Build(data);
        parent.Add(weapon.Node);
        if (!isSilent)
            weapon.PlayEquipSound();
        return weapon;
    }

    public virtual void Attack(Countryball? target)
    {
        PlayAttackAnimation();
        IsAttackDone = true;
    }

    public virtual void PlayAttackAnimation() => Node.Get<Animator>().SetTrigger("Attack");

    public WeaponData GetWeaponData() => weaponData;

    public void PlayEquipSound()
    {
        if (weaponData.equipSfx is { } clip)
            SoundManager.PlayClip(clip);
    }

    public void AnimatorEvent_PlayAttackSound()
    {
        if (weaponData.attackSfx is not { } clip)
            return;
        SoundManager.PlayClip(clip);
        PlayShotParticles();
    }

    /// <summary>The flash and the smoke at the muzzle.</summary>
    protected void PlayShotParticles()
    {
        foreach (var particles in Parts.Muzzle.FindAllInChildren<Particles>())
            particles.Play();
    }
}

/// <param name="Muzzle">Where a shot starts; it carries the flash and the smoke.</param>
public sealed record WeaponParts(WeaponData Data, Node Muzzle);

public sealed class Sword : Weapon
{
    public override WeaponType Type => WeaponType.Melee;
}

public class Gun : Weapon
{
    const float TracerSeconds = 0.12f;

    public override WeaponType Type => WeaponType.Gun;

    /// <summary>The middle of a fighter's body, where shots are aimed.</summary>
    protected static Vector3 Aim(Countryball target) =>
        target.GetPosition() + Vector3.UnitY * CountryballTemplate.Radius;

    public override void Attack(Countryball? target)
    {
        base.Attack(target);
        if (target != null)
            Fire(target);
    }

    /// <summary>For a motion that flashes without its sound.</summary>
    public void Particle_AnimationEvent() => PlayShotParticles();

    /// <summary>Only seen: the hit itself has been dealt already.</summary>
    protected virtual void Fire(Countryball target) =>
        Flight.Launch(BattleEffects.Tracer(), Parts.Muzzle.Position, Aim(target), TracerSeconds);
}
