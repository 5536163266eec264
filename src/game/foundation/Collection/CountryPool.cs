using Orvik.Core;
using Orvik.Data;
using Orvik.Manager;
using Orvik.Utils;

namespace Orvik.Save;

/// <summary>The player's collection of countries, kept across campaigns. Every change is saved at once.</summary>
public sealed class CountryPool
{
    const string SaveKey = "COUNTRIES_DATA";

    // Only names are held, so one that this version of the game does not know survives the next save.
    CountryJsonData _countryJson = new();

    /// <summary>The three sets are independent of each other.</summary>
    public enum Type
    {
        /// <summary>Revealed, and so available.</summary>
        New,
        Unlocked,

        /// <summary>The player has won a campaign with it.</summary>
        Finished,
    }

    static CountryPool Current => GameManager.Instance.GetCountryPool();

    /// <summary>Adding a country as <see cref="Type.New"/> shows the reveal screen, even for the second time.</summary>
    public static void AddCountry(Type type, CountryballData country)
    {
        AddCountrySilent(type, country);
        if (type == Type.New)
            RevealUI.Reveal(country, null);
    }

    public static void AddCountrySilent(Type type, params IEnumerable<CountryballData> countries)
    {
        Current.Add(type, countries);
        Current.Save();
    }

    public static void RemoveCountry(Type type, CountryballData country)
    {
        Current.NamesOf(type).RemoveAll(name => name == country.countryName);
        Current.Save();
    }

    public void Init() => _countryJson = new CountryJsonData();

    public void CreateFirstTime()
    {
        Add(Type.New, GameAssetsHandler.Assets.startingCountryballsData.list);
        Save();
    }

    public void Load()
    {
        // The cloud copy arrives after this has returned, and takes effect at the next start.
        PlayCloudDataManager.Instance.LoadFromCloud(text =>
        {
            if (!string.IsNullOrEmpty(text))
                Prefs.SetString(SaveKey, text);
        });

        if (JsonPrefs.Read<CountryJsonData>(SaveKey, IsWhole) is { } saved)
        {
            _countryJson = saved;
            return;
        }
        Init();
        CreateFirstTime();
    }

    public void Save()
    {
        if (RecordFaults.TryWrite(() => Json.Write(_countryJson), "the collection") is not { } json)
            return;
        PlayCloudDataManager.Instance.SaveToCloud(json);
        Prefs.SetString(SaveKey, json);
    }

    public CountryballData[] GetAvailableCountries() => CountriesOf(Type.New);

    public CountryballData[] GetFinishedCountries() => CountriesOf(Type.Finished);

    public bool IsAvailable(CountryballData country) => NamesOf(Type.New).Contains(country.countryName);

    public bool IsUnlocked(CountryballData country) => NamesOf(Type.Unlocked).Contains(country.countryName);

    public bool IsFinished(CountryballData country) => NamesOf(Type.Finished).Contains(country.countryName);

    static bool IsWhole(CountryJsonData saved) =>
        saved
            is {
                availableCountriesStringList: not null,
                unlockedCountriesStringList: not null,
                finishedCountriesStringList: not null
            };

    void Add(Type type, IEnumerable<CountryballData> countries)
    {
        var names = NamesOf(type);
        foreach (var country in countries)
            if (!names.Contains(country.countryName))
                names.Add(country.countryName);
    }

    CountryballData[] CountriesOf(Type type) =>
        [.. NamesOf(type).Distinct().Select(UtilsClass.GetCountryByName).OfType<CountryballData>()];

    List<string> NamesOf(Type type) =>
        type switch
        {
            Type.New => _countryJson.availableCountriesStringList,
            Type.Unlocked => _countryJson.unlockedCountriesStringList,
            Type.Finished => _countryJson.finishedCountriesStringList,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public sealed class CountryJsonData
    {
        public List<string> availableCountriesStringList = [];
        public List<string> unlockedCountriesStringList = [];
        public List<string> finishedCountriesStringList = [];
    }
}
