using Orvik.Content;

namespace Orvik.Data;

public enum WeaponKind
{
    Sword,
    Gun,
    SpecialGun,
    GrenadeLauncher,
    Cannon,
}

/// <summary>What a special gun drains from its target.</summary>
public enum WeaponEffect
{
    AttackExhaust,
    DefenseExhaust,
    Both,
    SleepPreventer,
}

public sealed class WeaponData
{
    /// <summary>The key by which saves name the weapon, and the key of its name in the "Cards" table.</summary>
    public required string name { get; init; }
    public required WeaponKind kind { get; init; }
    public required Sprite icon { get; init; }

    /// <summary>The weapon as it is held: pointing right, with the grip at the origin.</summary>
    public required Sprite sprite { get; init; }

    [Within(0, 200)]
    public required float attack { get; init; }

    /// <summary>In percent.</summary>
    [Within(0, 100)]
    public int critChance { get; init; }
    public AudioClip? attackSfx { get; init; }
    public AudioClip? equipSfx { get; init; }

    /// <summary>Where a shot leaves the weapon, in the sprite's pixels (y down).</summary>
    public Vector2 muzzle { get; init; }

    /// <summary>Special guns only, with <see cref="decreaseAmount"/>.</summary>
    public WeaponEffect weaponEffect { get; init; }

    [Within(0)]
    public float decreaseAmount { get; init; }

    /// <summary>Cannons only, like the three fields after it.</summary>
    public Vector2 targetOffset { get; init; }

    /// <summary>In seconds.</summary>
    [Within(0)]
    public float attackDelay { get; init; }

    /// <summary>In degrees.</summary>
    [Within(1, 89)]
    public float firingAngle { get; init; } = 45;

    /// <summary>In percent.</summary>
    [Within(0, 100)]
    public float missChance { get; init; }

    public override string ToString() => name;
}

public sealed class AllWeaponsData(WeaponData[] weapons)
{
    /// <summary>The first is the default weapon.</summary>
    public WeaponData[] weaponDatas { get; } = weapons;
}
