using System.Text.Json.Serialization;
using Orvik.Mobs;

namespace Orvik.Data;

/// <summary>One member of a battle team or of an army.</summary>
public sealed class Fighter(CountryballData country, FighterData fighterData, bool isSoldier)
{
    public CountryballData country = country;
    public FighterData fighterData = fighterData;

    /// <summary>A soldier wears its country's colours; otherwise this is the country's own countryball.</summary>
    public bool isSoldier = isSoldier;

    public Fighter Clone() => new(country, fighterData.Clone(), isSoldier);

    /// <summary>The saved form shares its statistics with this fighter.</summary>
    public FighterSerializable ToSerializable() =>
        new()
        {
            countryName = country.countryName,
            fighterDataSerializable = new FighterDataSerializable
            {
                ai = fighterData.ai,
                stats = fighterData.stats,
                weaponName = fighterData.weapon?.name ?? "",
                vehicleType = fighterData.vehicleType,
            },
            isSoldier = isSoldier,
        };

    public float CalculatePower()
    {
        var stats = fighterData.stats;
        return (0.3f * stats.Attack + 0.3f * stats.Defense + 0.3f * stats.MaxHealth + 0.1f * stats.WeaponBonus) / 100f;
    }
}

/// <summary>A fighter's behaviour, statistics and equipment.</summary>
public sealed class FighterData
{
    public AIType ai;
    public CountryStats stats = new();

    // A save names the weapon beside this record, and barricades do not outlast a battle.
    [JsonIgnore]
    public WeaponData? weapon;

    [JsonIgnore]
    public BarricadeData? barricade;
    public VehicleType vehicleType;

    public FighterData Clone() =>
        new()
        {
            ai = ai,
            stats = stats.Clone(),
            weapon = weapon,
            barricade = barricade,
            vehicleType = vehicleType,
        };
}
