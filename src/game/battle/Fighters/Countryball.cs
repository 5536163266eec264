/*
 * Holds a fighter's figures and mirrors their changes on its stat labels. The setters clamp a
 * value, store it in Stats and pass it on to the StatInformation, if there is one. Health is left
 * to the HealthSystem, and weapon and barricade to their holders on the same node. A
 * PlayerCountryball fills itself from the player's record when it starts, while CombatCreator
 * fills the other fighters as it spawns them.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Info;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>A fighter in battle. Every change of a statistic goes through it, to be clamped and shown.</summary>
public class Countryball : Component
{
    public const float MaxAttack = 999999;
    public const float MaxDefense = 999;
    const float MaxBonus = 999;

    /// <summary>
    /// Null until SetStatInformation is called; until then the setters store their values but show
    /// nothing.
    /// </summary>
    StatInformation? _statInformation;

    public CountryStats Stats { get; private set; } = new();
    /// <summary>
    /// Looked up on first use and then kept, as is GFX; the data and the holders below are looked
    /// up again at each call.
    /// </summary>
    public HealthSystem HpSystem => field ??= Node.Get<HealthSystem>();
    public GFXController GFX => field ??= Node.Child("CountryballGFX").Get<GFXController>();
    public CountryballData Data => Node.Get<CountryballDataHolder>().GetData();
    public WeaponHolder Weapons => Node.Get<WeaponHolder>();
    public BarricadeHolder Barricades => Node.Get<BarricadeHolder>();

    /// <summary>The chance of a critical hit in percent, which comes with the weapon.</summary>
    public int Critical { get; private set; }

    /// <summary>
    /// Discards attack, defence and bonuses without touching the labels, so it has to come before
    /// the setters.
    /// </summary>
    public void CreateNewStats() => Stats = new();

    public void SetStatInformation(StatInformation statInformation) => _statInformation = statInformation;

    public void SetAttack(float amount, bool animate)
    {
        Stats.Attack = Math.Clamp(amount, 0, MaxAttack);
        _statInformation?.SetAttackText(Stats.Attack, animate);
    }

    public void SetDefense(float amount, bool animate)
    {
        Stats.Defense = Math.Clamp(amount, 0, MaxDefense);
        _statInformation?.SetDefenceText(Stats.Defense, animate);
    }

    /// <summary>
    /// The sum is what gets clamped, so a loss and an equal gain need not cancel out: 1 - 2 gives
    /// 0, and adding 2 then gives 2.
    /// </summary>
    public void AddAttack(float amount) => SetAttack(Stats.Attack + amount, animate: true);

    public void AddDefense(float amount) => SetDefense(Stats.Defense + amount, animate: true);

    /// <summary>
    /// Replaces the bonus and the critical chance together, and keeps the bonus apart from
    /// Stats.Attack.
    /// </summary>
    public void SetWeaponBonus(float amount, int critChance, bool isActive, bool animate)
    {
        Stats.WeaponBonus = Math.Clamp(amount, 0, MaxBonus);
        _statInformation?.SetWeaponBonus(amount, isActive, animate);
        Critical = critChance;
    }

    public void SetBarricadeBonus(float amount, bool isActive, bool animate)
    {
        Stats.BarricadeBonus = Math.Clamp(amount, 0, MaxBonus);
        _statInformation?.SetBarricadeBonus(amount, isActive, animate);
    }

    public void SetHealth(float currentHealth, float maxHealth) => HpSystem.Setup(currentHealth, maxHealth);

    /// <summary>
    /// Null leaves the present weapon and its bonus in place.
    /// </summary>
    public void SetWeapon(WeaponData? weapon, bool animate)
    {
        if (weapon == null)
            return;
        Weapons.AttachGun(weapon, isSilent: true);
        _statInformation?.SetWeaponBonus(weapon.attack, isActive: true, animate);
    }

    public void SetBarricade(BarricadeData? barricade, bool animate)
    {
        if (barricade == null)
            return;
        // The barricade is placed relative to the fighter, so the fighter must already stand in
        // its position.
        Barricades.AttachBarricade(Barricade.Create(barricade, GetPosition()));
        // AttachBarricade has already stored the bonus; this sets the label again with the
        // caller's choice of animation.
        _statInformation?.SetBarricadeBonus(barricade.bonusDefence, isActive: true, animate);
    }

    /// <summary>
    /// The health system does not know the fighter's statistics, so defence and barricade bonus are
    /// handed over with each hit.
    /// </summary>
    public void TakeDamage(float amount, bool isCriticalHit) =>
        HpSystem.TakeDamage(amount, isCriticalHit, Stats.Defense, Stats.BarricadeBonus);

    /// <summary>Rounded half to even.</summary>
    public float GetCurrentHealth() => MathF.Round(HpSystem.healthAmount);

    public float GetMaxHeath() => HpSystem.healthMaxAmount;

    public Vector3 GetPosition() => Node.Position;

    public Weapon? GetWeapon() => Weapons.GetWeapon();

    /// <summary>
    /// OnDead can come more than once, since a hit on a dead fighter raises it again.
    /// </summary>
    protected override void Created() => HpSystem.OnDead += (_, _) => GFX.AnimateDeath();
}

/// <summary>The player's own fighter, who brings health and weapon along from the last battle.</summary>
public sealed class PlayerCountryball : Countryball
{
    protected override void Started()
    {
        // Health and maximum are read separately, so a fighter who ended the last battle at 40 of
        // 100 starts this one at 40.
        var record = GameManager.Instance.GetPlayerData();
        CreateNewStats();
        SetAttack(record.playerStats.attack, animate: true);
        SetDefense(record.playerStats.defense, animate: true);
        SetWeapon(UtilsClass.GetWeaponByName(record.weaponName, mustAssign: false), animate: false);
        SetHealth(record.playerStats.health, record.playerStats.maxHealth);
    }
}
