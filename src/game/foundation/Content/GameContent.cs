/*
 * Sets up the loader for the game's data and puts the results together. CreateLoader registers the
 * written forms, ReadAssets and ReadAudio read the files with such a loader, and Load joins the
 * two steps and throws if any mistake was recorded. The readers themselves return even incomplete
 * content, so a caller that uses them with its own loader must look at its errors first.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Data.Assets;
using Orvik.Map;
using Orvik.Mobs;
using Orvik.Playground;

namespace Orvik.Content;

/// <summary>Which files make up the game's data, and how they write the values that are not plain objects.</summary>
public static class GameContent
{
    public static ContentLoader CreateLoader(string root)
    {
        var loader = new ContentLoader(root);
        // Pictures and clips are opened on first use; it is the playtest tool's check that finds the missing ones.
        loader.AddForm<string, Sprite>(Sprite.Load);
        loader.AddForm<string, AudioClip>(AudioClip.Load);
        loader.AddForm<string, Color>(Color.Hex);
        // AddForm turns the exception into an error at the value's place, so [1, 2, 3] is reported
        // and reading goes on.
        loader.AddForm(
            (float[] xy) => xy is [var x, var y] ? new Vector2(x, y) : throw new FormatException("expected [x, y]")
        );
        // The cards in the list are themselves bound as keys, so a deck is written as a list of
        // card names, and can be read only after the cards.
        loader.AddForm((List<CardData> cards) => new DeckData(cards));
        loader.AddForm((List<CountryballData> countries) => new AllCountryballsData(countries));
        // The inner fighterData goes through the form registered below. Forms are looked up while
        // reading, so their order here does not matter.
        loader.AddForm((FighterEntry entry) => new Fighter(entry.country, entry.fighterData, entry.isSoldier));
        loader.AddForm((FighterDataEntry entry) => entry.ToFighterData());
        return loader;
    }

    /// <summary>A file can refer only to the definitions of the files read before it.</summary>
    public static GameAssetsData ReadAssets(ContentLoader loader)
    {
        var weapons = loader.ReadDefinitions<WeaponData>("data/weapons.yaml", nameof(WeaponData.name));
        var barricades = loader.ReadDefinitions<BarricadeData>("data/barricades.yaml", nameof(BarricadeData.name));
        var cards = loader.ReadDefinitions<CardData>("data/cards.yaml", nameof(CardData.name));
        var territories = loader.ReadDefinitions<TerritoryData>(
            "data/territories.yaml",
            nameof(TerritoryData.territoryKey)
        );
        var countries = loader.ReadDefinitions<CountryballData>(
            "data/countries.yaml",
            nameof(CountryballData.countryName)
        );
        // Figures share one table of keys with the countries, so a figure may not reuse a
        // country's name. The list returned holds only this file's entries, which is why the two
        // are joined below.
        var figures = loader.ReadDefinitions<CountryballData>("data/figures.yaml", nameof(CountryballData.countryName));
        var campaigns = loader.ReadDefinitions<CampaignData>("data/campaigns.yaml", nameof(CampaignData.gameMode));

        var assets = loader.ReadMerged<GameAssetsData>("data/assets.yaml", "data/armies.yaml", "data/battles.yaml");
        assets.allWeaponsData = new AllWeaponsData([.. weapons]);
        assets.allBarricades = barricades;
        assets.allCardsDeck = new DeckData(cards);
        assets.allTerritories = territories;
        assets.allCountryballsData = new AllCountryballsData([.. countries, .. figures]);
        assets.allCampaigns = campaigns;
        // A file that cannot be read gives null. The empty dictionary lets the remaining files be
        // read, so their mistakes are reported too.
        assets.garrisonPresets = loader.Read<Dictionary<string, FighterData>>("data/garrisons.yaml") ?? [];
        assets.allMaps = MapContent.Read(loader);
        assets.allPlaygroundItems = AllPlaygroundItemsData.Read(loader);
        return assets;
    }

    public static AudioSettingsData ReadAudio(ContentLoader loader) =>
        new(loader.ReadDefinitions<Audio>("data/audio.yaml", nameof(Audio.sound)));

    /// <summary>Reads from the game's own content folder, and throws with every mistake found.</summary>
    public static T Load<T>(Func<ContentLoader, T> read)
    {
        var loader = CreateLoader(ContentFiles.Root);
        var content = read(loader);
        loader.ThrowOnErrors();
        return content;
    }

    /// <summary>
    /// The property names here are the field names in the files, so renaming one breaks the content
    /// that uses it.
    /// </summary>
    sealed class FighterEntry
    {
        public required CountryballData country { get; init; }
        public required FighterData fighterData { get; init; }
        public bool isSoldier { get; init; }
    }

    sealed class FighterDataEntry
    {
        public required AIType ai { get; init; }

        [Within(0)]
        public required float attack { get; init; }

        [Within(0)]
        public required float defense { get; init; }

        [Within(1)]
        public required float maxHealth { get; init; }
        /// <summary>
        /// Without required, this may be left out and is then null; vehicleType falls back to the
        /// enum's zero value.
        /// </summary>
        public WeaponData? weapon { get; init; }
        public BarricadeData? barricade { get; init; }
        public VehicleType vehicleType { get; init; }

        public FighterData ToFighterData() =>
            new()
            {
                ai = ai,
                stats = new CountryStats(attack, defense, maxHealth, 0, 0),
                weapon = weapon,
                barricade = barricade,
                vehicleType = vehicleType,
            };
    }
}
