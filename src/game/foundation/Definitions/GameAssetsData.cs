/*
 * Gathers the definitions, pictures, sounds and colours that the rest of the game looks up by
 * property. GameAssetsHandler loads the registry on first use and keeps it in the host's state, so
 * its readers share the same objects. The collections with an internal setter start empty and are
 * filled from within the assembly, while the required entries must be given when the registry is
 * created. Treat what you read here as shared: a change to a definition is seen by every later
 * reader.
 */
using Orvik.Map;
using Orvik.Utils;

namespace Orvik.Data.Assets;

/// <summary>The registry of every shared definition. The entries that are code, not content, are in GameAssetsData.Templates.cs.</summary>
public sealed partial class GameAssetsData
{
    /// <summary>
    /// Starts empty rather than null, so a lookup before it is filled finds no country instead of
    /// failing.
    /// </summary>
    public AllCountryballsData allCountryballsData { get; internal set; } = new([]);
    /// <summary>
    /// Being a DeckData, it holds the cards split by rarity; GetAllCardsDistinct joins them again,
    /// Rare first.
    /// </summary>
    public DeckData allCardsDeck { get; internal set; } = new([]);
    public AllWeaponsData allWeaponsData { get; internal set; } = new([]);
    public IReadOnlyList<BarricadeData> allBarricades { get; internal set; } = [];
    public IReadOnlyList<TerritoryData> allTerritories { get; internal set; } = [];
    public IReadOnlyList<CampaignData> allCampaigns { get; internal set; } = [];
    /// <summary>
    /// Indexing with a scene that has no map throws, so use TryGetValue where a map may be missing.
    /// </summary>
    public IReadOnlyDictionary<MapScene, MapData> allMaps { get; internal set; } = new Dictionary<MapScene, MapData>();

    /// <summary>The soldiers of the maps' starting garrisons, by preset name. Clone one before it fights.</summary>
    public IReadOnlyDictionary<string, FighterData> garrisonPresets { get; internal set; } =
        new Dictionary<string, FighterData>();

    // Written in data/assets.yaml.
    public required AllCountryballsData startingCountryballsData { get; init; }
    public required CountryballData france { get; init; }
    public required CountryballData rebelsCountryData { get; init; }
    public required CountryballData reichtangleCountryData { get; init; }
    /// <summary>
    /// Soldiers are figures of the same type as countries, which lets the same code build and draw
    /// them.
    /// </summary>
    public required CountryballData reichtangleSoldierCountryData { get; init; }
    public required CountryballData soldierCountryData { get; init; }
    public required CountryballData goldenSoldierCountryData { get; init; }

    /// <summary>
    /// The seven vehicles follow the order of VehicleType after None. A new one needs a member at
    /// the end of that enum, a figure here and a sound below.
    /// </summary>
    public required CountryballData panzerwagenVehicleData { get; init; }
    public required CountryballData markVehicleData { get; init; }
    public required CountryballData ftLightVehicleData { get; init; }
    public required CountryballData feldkanoneM15Data { get; init; }
    public required CountryballData cannoneDa149Data { get; init; }
    public required CountryballData tsarCannonData { get; init; }
    public required CountryballData sahiCannonData { get; init; }

    /// <summary>
    /// Each GameMode has one entry among these twelve, but in a different order. Match them by
    /// their gameMode, not by position.
    /// </summary>
    public required CampaignData campaign1861 { get; init; }
    public required CampaignData campaign1890 { get; init; }
    public required CampaignData campaign1914 { get; init; }
    public required CampaignData campaign1922 { get; init; }
    public required CampaignData campaignBalkans { get; init; }
    public required CampaignData conquestClassic { get; init; }
    public required CampaignData conquestEurope { get; init; }
    public required CampaignData conquestMadness { get; init; }
    public required CampaignData campaignReichtangle { get; init; }
    public required CampaignData conquestRetro { get; init; }
    /// <summary>
    /// The two preset battles have a mode entry here and their fighters in francoPrussian and
    /// secondBalkanWar below. They have no win predicate, so GetPredicate throws for them.
    /// </summary>
    public required CampaignData customBattleFrancoPrussian { get; init; }
    public required CampaignData customBattleSecondBalkanWar { get; init; }

    public required Sprite heartIcon { get; init; }
    public required Sprite goldIcon { get; init; }
    public required Sprite musicIcon { get; init; }
    public required Sprite soundIcon { get; init; }
    public required Sprite attackIcon { get; init; }
    public required Sprite defenseIcon { get; init; }
    public required Sprite attackMinigameIcon { get; init; }
    public required Sprite defenseMinigameIcon { get; init; }
    public required Sprite healingMinigameIcon { get; init; }
    public required Sprite handWeaponIcon { get; init; }
    public required Sprite emptyTerritoryIcon { get; init; }
    public required Sprite tickSprite { get; init; }
    public required Sprite redCrossSprite { get; init; }
    /// <summary>
    /// CardData.typeIconSprite indexes this without a fallback, so a type left out throws as soon
    /// as such a card's icon is read.
    /// </summary>
    public required Dictionary<CardType, Sprite> cardTypeIcons { get; init; }

    public required Color minimapAllyColor { get; init; }
    public required Color minimapEnemyColor { get; init; }
    public required Color minimapPuppetColor { get; init; }
    public required Color minimapMyColor { get; init; }

    // Written in data/armies.yaml.
    public required DeckData healerAiDeck { get; init; }
    /// <summary>
    /// ToDeck copies an authored deck into new lists, so a fighter can use up its cards without
    /// changing the deck here.
    /// </summary>
    public required DeckData defenderAiDeck { get; init; }
    public required DeckData attackerAiDeck { get; init; }
    public required DeckData veteranAiDeck { get; init; }
    /// <summary>
    /// The whole fighter, whereas goldenSoldierCountryData above is only its figure.
    /// </summary>
    public required FighterData goldenSoldierData { get; init; }

    /// <summary>
    /// One array for each GameDifficulty; a new difficulty needs its own. The elements of an array
    /// can still be replaced after loading, so leave them as they are.
    /// </summary>
    public required WeaponData[] easySoldierWeapons { get; init; }
    public required WeaponData[] normalSoldierWeapons { get; init; }
    public required WeaponData[] hardSoldierWeapons { get; init; }
    public required WeaponData[] nightmareSoldierWeapons { get; init; }

    /// <summary>
    /// Eight of the AIType members have a hat. None, Commander, Blacksmith, Hesitant, Warlock,
    /// Player and Vehicle have none, so code that picks a hat must allow for them.
    /// </summary>
    public required Sprite sleeperHatSprite { get; init; }
    public required Sprite attackerHatSprite { get; init; }
    public required Sprite standardHatSprite { get; init; }
    public required Sprite defenderHatSprite { get; init; }
    public required Sprite veteranHatSprite { get; init; }
    public required Sprite antiTankHatSprite { get; init; }
    public required Sprite healerHatSprite { get; init; }
    public required Sprite diseasedHatSprite { get; init; }

    /// <summary>
    /// One sound for each vehicle, in the same order as the figures above.
    /// </summary>
    public required AudioClip panzerAudio { get; init; }
    public required AudioClip markAudio { get; init; }
    public required AudioClip ftLightAudio { get; init; }
    public required AudioClip feldkanoneAudio { get; init; }
    public required AudioClip cannoneDa149Audio { get; init; }
    public required AudioClip tsarCannonAudio { get; init; }
    public required AudioClip sahiCannonAudio { get; init; }

    // Written in data/battles.yaml.
    public required CustomBattle francoPrussian { get; init; }
    /// <summary>
    /// Clone before fighting: damage done to these fighters would still be there the next time the
    /// battle is played.
    /// </summary>
    public required CustomBattle secondBalkanWar { get; init; }
}
