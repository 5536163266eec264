/*
 * Copies the state of the running campaign into a GameSaveData and rebuilds it from one. Parse
 * accepts only text that yields a usable record, Load applies the live record to a freshly loaded
 * map, and Refresh overwrites the record's map fields before a save. Things are saved by name or
 * key, so loading looks each one up again and skips what is no longer known. During a load, a
 * shared set of unclaimed territories shrinks as countries take their land, and the rebels get the
 * rest.
 */
using System.Text.Json;
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>Turns the map into the record, and the record back into the map.</summary>
static class CampaignSaveLoadHandler
{
    /// <summary>Null for a record that no map can be built from.</summary>
    public static CampaignData? CampaignOf(GameSaveData record) =>
        record.turn > 0 && UtilsClass.GetCampaign(record.gameMode) is { predicate: not null } campaign
            ? campaign
            : null;

    /// <summary>Throws a <see cref="JsonException"/> for text that is not a whole campaign.</summary>
    public static GameSaveData Parse(string json) => Parse(json, out _);

    /// <summary>As <see cref="Parse(string)"/>, and counts the values that were out of range and so were mended.</summary>
    public static GameSaveData Parse(string json, out int mended) =>
        Json.Read<GameSaveData>(json, out mended) is { countryMapList.Count: > 0 } record
        && CampaignOf(record) != null
        && HasNoHoles(record)
            ? record
            : throw new JsonException("This is not a saved campaign.");

    // A null where a list holds records or names is damage, which no map can be built from.
    static bool HasNoHoles(GameSaveData record) =>
        !record.playerData.cardNames.Contains(null!)
        && !record.alignmentsList.Contains(null!)
        && !record.soldiersList.Contains(null!)
        && record.countryMapList.TrueForAll(country =>
            country is not null
            && !country.currentBattlesTerritoryKeys.Contains(null!)
            && country.territoryDataList.TrueForAll(land =>
                land is not null && !land.territoryFightersSerializable.Contains(null!)
            )
        );

    /// <summary>
    /// Runs in a fixed order. All land is handed out before any battle is restored, because a
    /// battle may be over the land of a country that stands later in the list. The camera comes
    /// after that, since OverOwnLand asks who owns what.
    /// </summary>
    public static void Load(CampaignManager manager)
    {
        var record = CampaignManager.gameSaveData;
        var countries = manager.countriesHolder;
        AlignmentManager.Instance.LoadAlignmentData(record.alignmentsList);
        SoldiersManager.Instance.SetSoldiers(SavedNames.Soldiers(record.soldiersList));

        var camera = CampaignManager.MapCamera;
        // A record that was never saved has 0 here, and the camera then keeps the size it was
        // built with.
        if (record.cameraOrtSize > 0)
            camera.Size = record.cameraOrtSize;

        // Holds each territory until a saved country takes it, so none can be given out twice and
        // none is left without an owner.
        var unclaimed = TerritoriesHolder.GetTerritories().ToHashSet();
        foreach (var saved in record.countryMapList)
            LoadCountry(saved, countries, unclaimed);
        GiveToRebels(unclaimed, countries);
        foreach (var saved in record.countryMapList)
            LoadBattles(saved, countries);
        camera.Node.Position = OverOwnLand(record.cameraPosition.ToVector());

        if (record.isLost)
            AttackDefendManager.DeactivateAll();
    }

    /// <summary>
    /// Where the loaded map opens: where the player last looked when that was over their own land, else over their
    /// capital, or the land of theirs nearest to it. A player who holds nothing sees what they last saw.
    /// </summary>
    static Vector3 OverOwnLand(Vector3 saved)
    {
        var player = CampaignManager.Player;
        var own = TerritoriesHolder.GetTerritories().FindAll(territory => territory.GetOwner() == player);
        // Past this point the list has an entry, so MinBy below cannot give null.
        if (own.Count == 0)
            return saved;
        // Without a renderer there are no shapes to test, and the view falls to the capital or the
        // nearest land.
        var map = Scenes.Find<MapRenderer>()?.Map;
        if (map != null && own.Exists(territory => map.ShapeOf(territory.territoryData).Contains(saved.XY)))
            return saved;
        // Searches only the player's own land, so a lost capital is not found. The fallback
        // measures from the saved view: with land 3 and 5 away from it, the one at 3 is chosen.
        var home = own.Find(territory => territory.territoryData == player.capitalCity)
            ?? own.MinBy(territory => Vector2.Distance(territory.GetPosition().XY, saved.XY))!;
        // Only X and Y move; the saved depth is kept.
        return new(home.GetPosition().XY, saved.Z);
    }

    /// <summary>
    /// Rewrites only what lives on the map or in the managers. Fields such as turn and actionAmount
    /// are kept in the live record itself and stay as they are. CampaignManager calls this only
    /// when the map is ready, as an unbuilt one would give empty lists.
    /// </summary>
    public static void Refresh(GameSaveData record, CampaignCountryMapsHolder countries)
    {
        var camera = CampaignManager.MapCamera;
        record.saveDate = DateTime.Now.ToShortDateString();
        record.cameraPosition = new(camera.Node.Position);
        record.cameraOrtSize = camera.Size;
        // The dictionary's key is a pair of countries, which is flattened here into two names and
        // a value.
        record.alignmentsList =
        [
            .. AlignmentManager
                .Instance.GetDictionary()
                .Select(pair => new AlignmentSerializableData(
                    pair.Key.Item1.countryName,
                    pair.Key.Item2.countryName,
                    pair.Value
                )),
        ];
        record.countryMapList = [.. countries.countryMapsDictionary.Values.Select(ToSerializable)];
        record.soldiersList = SoldiersManager.soldiersList.ConvertAll(soldier => soldier.ToSerializable());
        // The cards are serialised before the player data is taken for the record; keep the two in
        // this order.
        GameManager.Instance.SerializeCards();
        record.playerData = GameManager.Instance.GetPlayerData();
    }

    /// <summary>
    /// The weapon goes in by name, and an unarmed country gets an empty name, for which loading
    /// assigns the default weapon.
    /// </summary>
    static CountryMapSerializableData ToSerializable(CountryMap map) =>
        new()
        {
            countryName = map.GetData().countryName,
            countryStats = map.fighterData,
            territoryDataList = map.GetTerritories()
                .ConvertAll(territory => new TerritoryKeySoldiersSerializable
                {
                    territoryKey = territory.territoryData.territoryKey,
                    territoryFightersSerializable = territory.GetArmyHolder().GetSoldiersSerializable(),
                }),
            currentBattlesTerritoryKeys = map.GetMyBattleTerritoryKeysList(),
            weaponName = map.fighterData.weapon?.name ?? "",
        };

    static void LoadCountry(
        CountryMapSerializableData saved,
        CampaignCountryMapsHolder countries,
        HashSet<Territory> unclaimed
    )
    {
        // The land of an unknown country stays unclaimed and so passes to the rebels.
        if (SavedNames.Country(saved.countryName) is not { } country)
            return;
        foreach (var land in saved.territoryDataList)
        {
            // Remove gives false for a territory already taken, so the first claim wins. If two
            // saved countries list the same one, the second does not get it, and with no other
            // land it never joins the map.
            if (SavedNames.Territory(land.territoryKey) is not { } territory || !unclaimed.Remove(territory))
                continue;
            // Only land brings a country onto the map.
            (countries.GetCountryMap(country) ?? countries.Add(country, saved.countryStats)).AddTerritory(territory);
            territory.SetOwner(country);
            territory.GetArmyHolder().LoadSoldiers(land.territoryFightersSerializable);
        }
        saved.countryStats.weapon = SavedNames.Weapon(saved.weaponName);
    }

    static void GiveToRebels(HashSet<Territory> unclaimed, CampaignCountryMapsHolder countries)
    {
        var rebels = GameAssetsHandler.Assets.rebelsCountryData;
        // Rebels that came with land of their own are already on the map and keep their saved
        // alignments. Only newly founded ones are made everyone's enemy.
        if (unclaimed.Count > 0 && !countries.IsAliveOnMap(rebels))
        {
            foreach (var country in countries.countryMapsDictionary.Keys)
                AlignmentManager.Instance.SetAlignment(country, rebels, Alignment.Enemy);
            countries.Found(rebels);
        }
        foreach (var territory in unclaimed)
            territory.TransferTo(rebels);
    }

    static void LoadBattles(CountryMapSerializableData saved, CampaignCountryMapsHolder countries)
    {
        // Looks the name up without logging, because LoadCountry has already reported an unknown
        // one. A country that got no land cannot attack.
        if (UtilsClass.GetCountryByName(saved.countryName) is not { } attacker || !countries.IsAliveOnMap(attacker))
            return;
        foreach (var key in saved.currentBattlesTerritoryKeys)
        {
            // A territory holds one battle, so if two countries saved an attack on it, the first
            // in the list gets it.
            if (SavedNames.Territory(key) is { } territory && !territory.HasBattleGoingOn())
                MapBattle.Create(attacker, territory);
        }
    }
}
