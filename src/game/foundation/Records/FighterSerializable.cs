using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Data;

/// <summary>The saved form of a <see cref="Fighter"/>.</summary>
public sealed class FighterSerializable
{
    public string countryName = "";
    public FighterDataSerializable fighterDataSerializable = new();
    public bool isSoldier;

    /// <summary>Null when the save names a country that no longer exists.</summary>
    public Fighter? ToFighter()
    {
        if (UtilsClass.GetCountryByName(countryName) is not { } country)
            return null;
        var data = new FighterData
        {
            ai = fighterDataSerializable.ai,
            stats = fighterDataSerializable.stats,
            weapon = UtilsClass.GetWeaponByName(fighterDataSerializable.weaponName, mustAssign: false),
            vehicleType = fighterDataSerializable.vehicleType,
        };
        return new Fighter(country, data, isSoldier);
    }
}

/// <summary>The saved form of a <see cref="FighterData"/>. Barricades are not saved.</summary>
public sealed class FighterDataSerializable
{
    public AIType ai;
    public CountryStats stats = new();
    public string weaponName = "";
    public VehicleType vehicleType;
}
