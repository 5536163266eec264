/*
 * Holds a fighter's base values in private fields that JSON reads and writes directly, with the
 * equipment bonuses beside them. A fighter and its saved form share one instance, so a change
 * through either shows in both until Clone separates them.
 */
using System.Text.Json.Serialization;

namespace Orvik.Mobs;

/// <summary>One fighter's statistics. The two bonuses come from its equipment and are not saved.</summary>
public sealed class CountryStats
{
    [JsonInclude, Within(0, Mobs.Countryball.MaxAttack)]
    float attack;

    [JsonInclude, Within(0, Mobs.Countryball.MaxDefense)]
    float defense;

    [JsonInclude, Within(0)]
    float maxHealth;

    public CountryStats() { }

    public CountryStats(float attack, float defense, float maxHealth, float weaponBonus, float barricadeBonus)
    {
        this.attack = attack;
        this.defense = defense;
        this.maxHealth = maxHealth;
        WeaponBonus = weaponBonus;
        BarricadeBonus = barricadeBonus;
    }

    public float Attack
    {
        get => attack;
        set => attack = value;
    }

    public float Defense
    {
        get => defense;
        set => defense = value;
    }

    public float MaxHealth
    {
        get => maxHealth;
        set => maxHealth = value;
    }

    public float WeaponBonus { get; set; }

    public float BarricadeBonus { get; set; }

    /// <summary>
    /// Carries the bonuses over too, so a copied fighter keeps its equipment's effect; with only
    /// floats inside, nothing stays shared.
    /// </summary>
    public CountryStats Clone() => new(attack, defense, maxHealth, WeaponBonus, BarricadeBonus);
}
