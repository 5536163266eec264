/*
 * Keeps one running total of bought upgrades per country in the current host's state, and mirrors
 * it to Prefs as JSON keyed by country name. Load has to run before the first change, because Save
 * writes the whole dictionary and replaces what was stored.
 */
using Orvik.Country;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>The upgrades bought with countrycoins. Every change reaches the disk at once.</summary>
public static class BaseStatUpgradeManager
{
    const string SaveKey = "BaseStatUpgrades";

    public static Dictionary<CountryballData, BaseStatUpgrade> Upgrades => Host.Current.State<State>().Upgrades;

    public static void Load()
    {
        Upgrades.Clear();
        var saved = JsonPrefs.Read<BaseStatUpgradeSaveData>(SaveKey, record =>
            record.data?.TrueForAll(entry => entry is not null) == true
        );
        // An entry whose name matches no country is skipped, and is therefore gone from the record
        // after the next Save. If a name is listed twice, the later entry wins.
        foreach (var entry in saved?.data ?? [])
            if (UtilsClass.GetCountryByName(entry.countryName) is { } country)
                Upgrades[country] = entry.baseStatUpgrade;
    }

    public static void Save()
    {
        var saved = new BaseStatUpgradeSaveData();
        foreach (var (country, upgrade) in Upgrades)
            saved.data.Add(new() { countryName = country.countryName, baseStatUpgrade = upgrade });
        // When no text comes back, the record stored earlier is left in place.
        if (RecordFaults.TryWrite(() => Json.Write(saved), "the upgrades") is { } text)
            Prefs.SetString(SaveKey, text);
        Prefs.Save();
    }

    public static void AddUpgrade(CountryballData country, BaseStatUpgrade step)
    {
        Upgrades[country] = Upgrades.TryGetValue(country, out var earlier) ? earlier + step : step;
        Save();
    }

    public static void ResetUpgrades(CountryballData? country)
    {
        if (country is not null && Upgrades.Remove(country))
            Save();
    }

    /// <summary>
    /// A country without upgrades gives the default struct, with all amounts at zero.
    /// </summary>
    public static BaseStatUpgrade GetUpgrade(CountryballData country) => Upgrades.GetValueOrDefault(country);

    sealed class State
    {
        public readonly Dictionary<CountryballData, BaseStatUpgrade> Upgrades = [];
    }
}

public sealed class BaseStatUpgradeSaveData
{
    public List<Data> data = [];

    public sealed class Data
    {
        public string countryName = "";
        public BaseStatUpgrade baseStatUpgrade;
    }
}
