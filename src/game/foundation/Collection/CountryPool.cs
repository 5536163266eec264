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

    // A collection that could not be read waits for the cloud copy, which it must not overwrite before.
    bool _awaitsCloud;

    // The reader asked for the copy: a read ends with the screen that it runs in, and is then asked again.
    PlayCloudDataManager? _askedOf;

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
        var wasStored = Prefs.HasKey(SaveKey);
        if (JsonPrefs.Read<CountryJsonData>(SaveKey, IsWhole) is { } saved)
        {
            _countryJson = saved;
            // The cloud copy arrives after this has returned, and takes effect at the next start.
            PlayCloudDataManager.Instance.LoadFromCloud(text =>
            {
                if (!string.IsNullOrEmpty(text))
                    Prefs.SetString(SaveKey, text);
            });
            return;
        }
        _awaitsCloud = wasStored || Prefs.WasDamaged;
        if (_awaitsCloud)
            Losses.Tell(Losses.Collection);
        Init();
        CreateFirstTime();
    }

    /// <summary>
    /// For a collection that was lost: once the games service is signed in, whatever its cloud copy holds is taken
    /// back. Until then the copy is left as it is.
    /// </summary>
    public void RecoverFromCloud()
    {
        if (
            !_awaitsCloud
            || _askedOf is { IsAlive: true }
            || Host.Slot<IGamesService>() is not { IsAuthenticated: true }
        )
            return;
        var cloud = PlayCloudDataManager.Instance;
        if (cloud.isProcessing)
            return;
        _askedOf = cloud;
        cloud.LoadFromCloud(text =>
        {
            _awaitsCloud = false;
            if (text is not null && JsonPrefs.TryParse<CountryJsonData>(text, out _) is { } copy && IsWhole(copy))
            {
                foreach (var type in Enum.GetValues<Type>())
                    NamesOf(type).AddRange(NamesOf(type, copy).Except(NamesOf(type)));
                Log.Info("The collection is taken back from the cloud copy.");
                Losses.Recovered(Losses.Collection);
            }
            Save();
        });
    }

    public void Save()
    {
        if (RecordFaults.TryWrite(() => Json.Write(_countryJson), "the collection") is not { } json)
            return;
        if (!_awaitsCloud)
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

    List<string> NamesOf(Type type) => NamesOf(type, _countryJson);

    static List<string> NamesOf(Type type, CountryJsonData collection) =>
        type switch
        {
            Type.New => collection.availableCountriesStringList,
            Type.Unlocked => collection.unlockedCountriesStringList,
            Type.Finished => collection.finishedCountriesStringList,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public sealed class CountryJsonData
    {
        public List<string> availableCountriesStringList = [];
        public List<string> unlockedCountriesStringList = [];
        public List<string> finishedCountriesStringList = [];
    }
}
