using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Looks up what a save names. What the content no longer has is logged and left out.</summary>
static class SavedNames
{
    public static CountryballData? Country(string name) => Logged(UtilsClass.GetCountryByName(name), "country", name);

    public static Territory? Territory(string key) => Logged(TerritoriesHolder.GetByKey(key), "territory", key);

    /// <summary>A country that was saved unarmed gets the default weapon.</summary>
    public static WeaponData? Weapon(string name) =>
        Logged(UtilsClass.GetWeaponByName(name, mustAssign: true), "weapon", name);

    public static List<Fighter> Soldiers(List<FighterSerializable> saved) =>
        [.. saved.Select(soldier => Logged(soldier.ToFighter(), "country", soldier.countryName)).OfType<Fighter>()];

    static T? Logged<T>(T? found, string kind, string name)
        where T : class
    {
        if (found == null)
            Log.Info($"The save names an unknown {kind}, \"{name}\". It is skipped.");
        return found;
    }
}
