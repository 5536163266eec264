/*
 * Finds game data in the loaded assets by name, mode or type, and picks the figure, prefab and
 * shot sound of an army's fighter. Lookups that match nothing mostly return null, which callers
 * have to handle; GetSoldierFigure instead falls back to a soldier, so it gives a figure for each
 * vehicle type. Names come from saved data, as when GameManager rebuilds the player's deck and
 * weapon.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Data.Assets;

namespace Orvik.Utils;

public static partial class UtilsClass
{
    static GameAssetsData Assets => GameAssetsHandler.Assets;

    public static CountryballData? GetCountryByName(string? countryName) =>
        Assets.allCountryballsData.GetByName(countryName);

    /// <summary>
    /// Keeps order and length: a name that is not found leaves its lookup result in place, so the
    /// list can contain null and still lines up with the names.
    /// </summary>
    public static List<CountryballData?> ConvertToCountriesList(List<string> names) =>
        names.ConvertAll(GetCountryByName);

    /// <summary>Unknown names are skipped; a repeated name adds its card again.</summary>
    public static Deck GetDeckFromNames(IEnumerable<string> names)
    {
        // Distinct cards suffice here because the names carry the repeats: the names A, A, B add
        // card A twice and B once. The match is exact, including case.
        var allCards = Assets.allCardsDeck.GetAllCardsDistinct();
        var deck = new Deck();
        foreach (var name in names)
            if (allCards.Find(card => card.name == name) is { } card)
                deck.Add(card);
        return deck;
    }

    /// <summary>An empty name gives the default weapon when <paramref name="mustAssign"/> is set.</summary>
    public static WeaponData? GetWeaponByName(string? weaponName, bool mustAssign)
    {
        var weapons = Assets.allWeaponsData.weaponDatas;
        if (string.IsNullOrEmpty(weaponName))
            return mustAssign ? weapons[0] : null;
        // A name that matches no weapon gives null even when mustAssign is set; the default stands
        // in only for a null or empty name.
        return Array.Find(weapons, weapon => weapon.name == weaponName);
    }

    /// <summary>
    /// A mode without campaign data gives null. The two custom battle modes appear here and in
    /// GetCustomCombat, so such a mode has both a campaign and a battle.
    /// </summary>
    public static CampaignData? GetCampaign(GameMode mode) =>
        mode switch
        {
            GameMode.Campaign1861 => Assets.campaign1861,
            GameMode.Campaign1890 => Assets.campaign1890,
            GameMode.Campaign1914 => Assets.campaign1914,
            GameMode.Campaign1922 => Assets.campaign1922,
            GameMode.CampaignBalkans => Assets.campaignBalkans,
            GameMode.ConquestClassic => Assets.conquestClassic,
            GameMode.ConquestMadness => Assets.conquestMadness,
            GameMode.ConquestEurope => Assets.conquestEurope,
            GameMode.CustomBattleFrancoPrussian => Assets.customBattleFrancoPrussian,
            GameMode.CampaignReichtangle => Assets.campaignReichtangle,
            GameMode.ConquestRetro => Assets.conquestRetro,
            GameMode.CustomBattleSecondBalkanWar => Assets.customBattleSecondBalkanWar,
            _ => null,
        };

    /// <summary>
    /// Hands out a clone, so that a battle works on its own object and not on the one held in the
    /// assets.
    /// </summary>
    public static CustomBattle? GetCustomCombat(GameMode mode) =>
        mode switch
        {
            GameMode.CustomBattleFrancoPrussian => Assets.francoPrussian.Clone(),
            GameMode.CustomBattleSecondBalkanWar => Assets.secondBalkanWar.Clone(),
            _ => null,
        };

    /// <summary>The retro map is not one: it follows the campaign rules.</summary>
    public static bool IsConquest(GameMode mode) =>
        mode is GameMode.ConquestClassic or GameMode.ConquestMadness or GameMode.ConquestEurope;

    /// <summary>
    /// Null when no AI of that type is in the assets.
    /// </summary>
    public static CombatAI? GetCombatAI(AIType type) => Assets.combatAIs.FirstOrDefault(ai => ai.AiType == type);

    /// <summary>
    /// Null means that the type has no vehicle figure, and GetSoldierFigure relies on it to choose
    /// a soldier instead. A new vehicle type needs a case here, or its fighters appear as soldiers,
    /// and an entry in PlayVehicleShotAudio to be heard.
    /// </summary>
    public static CountryballData? GetVehicle(VehicleType type) =>
        type switch
        {
            VehicleType.Panzerwagen => Assets.panzerwagenVehicleData,
            VehicleType.MarkV => Assets.markVehicleData,
            VehicleType.FTLight => Assets.ftLightVehicleData,
            VehicleType.FeldkanoneM15 => Assets.feldkanoneM15Data,
            VehicleType.CannoneDa149 => Assets.cannoneDa149Data,
            // On purpose: the two great cannons share one figure.
            VehicleType.TsarCannon or VehicleType.SahiCannon => Assets.tsarCannonData,
            _ => null,
        };

    /// <summary>The vehicle or soldier figure in which a fighter of an army appears.</summary>
    public static CountryballData GetSoldierFigure(Fighter fighter) =>
        GetVehicle(fighter.fighterData.vehicleType)
        ?? (
            fighter.country == Assets.reichtangleCountryData
                ? Assets.reichtangleSoldierCountryData
                : Assets.soldierCountryData
        );

    /// <summary>
    /// Returns the function that builds the node without calling it, so the caller decides when and
    /// how often to build.
    /// </summary>
    public static Func<Node> GetSoldierPrefab(Fighter fighter) => GetSoldierFigure(fighter).prefab;

    public static void PlayVehicleShotAudio(CountryballData vehicle)
    {
        (CountryballData Vehicle, AudioClip Clip)[] shots =
        [
            (Assets.panzerwagenVehicleData, Assets.panzerAudio),
            (Assets.markVehicleData, Assets.markAudio),
            (Assets.ftLightVehicleData, Assets.ftLightAudio),
            (Assets.feldkanoneM15Data, Assets.feldkanoneAudio),
            (Assets.cannoneDa149Data, Assets.cannoneDa149Audio),
            (Assets.tsarCannonData, Assets.tsarCannonAudio),
            (Assets.sahiCannonData, Assets.tsarCannonAudio),
        ];
        // Without a match Array.Find returns a default tuple whose Clip is null, so a figure that
        // is not in the table, such as a plain soldier, makes no sound.
        if (Array.Find(shots, shot => shot.Vehicle == vehicle).Clip is { } clip)
            SoundManager.PlayClip(clip);
    }
}
