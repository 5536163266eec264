/*
 * Tests the maps, and the campaigns played on them, for land that cannot be reached, pressed or
 * won from. Check first makes sure that each territory has a shape and stops if one lacks it. It
 * then goes from the shared geometry to each map's land and garrisons, and on to each campaign
 * that has a predicate, paired with its map. Findings go to the loader under the data file or
 * campaign concerned, and checking continues after them.
 */
using Orvik.Content;
using Orvik.Control;
using Orvik.Data;
using Orvik.Data.Assets;
using Orvik.Map;
using static Orvik.Data.TerritoryData;

namespace Orvik.Playtest;

/// <summary>What the game's rules take for granted about the maps and the campaigns played on them.</summary>
sealed class MapRules(ContentLoader loader, GameAssetsData assets)
{
    /// <summary>The 1890 campaign asks for 60, so this leaves everyone at least 28 to conquer.</summary>
    const int MaxTerritoriesIn1890 = 32;

    /// <summary>The width of the circle that must fit around a territory's marker, at the opening zoom.</summary>
    const int MinPressPixels = 30;
    const int ScreenHeight = 720;

    /// <summary>
    /// Buildings that a country must find in its starting land or right beside it; see
    /// CheckNecessities.
    /// </summary>
    static readonly BuildingsType[] Necessities = [BuildingsType.Barracks, BuildingsType.Tavern, BuildingsType.Shop];

    public void Check()
    {
        // The geometry of the first map stands for them all, so at least one map must be loaded.
        var geometry = assets.allMaps.Values.First().Geometry;
        var shapeless = assets.allTerritories.Except(geometry.territories.Keys).ToList();
        foreach (var territory in shapeless)
            loader.Report(territory, $"has no shape in {MapContent.GeometryFile}");
        // The checks below measure shapes, so they cannot go on while one is missing.
        if (shapeless.Count > 0)
            return;

        CheckGeometry(geometry);
        foreach (var map in assets.allMaps.Values)
        {
            CheckLand(map);
            CheckForces(map);
        }
        foreach (var campaign in assets.allCampaigns.Where(campaign => campaign.predicate is not null))
        {
            CheckCountries(campaign, assets.allMaps[campaign.mapScene]);
            CheckObjectives(campaign, assets.allMaps[campaign.mapScene]);
        }
        CheckHiddenCountries();
    }

    void CheckGeometry(MapGeometry geometry)
    {
        foreach (var (territory, shape) in geometry.territories)
        {
            // If A lists B but B does not list A, the report is filed under A and names B.
            foreach (var neighbor in territory.neighborsData.Where(other => !other.neighborsData.Contains(territory)))
                Refuse($"{neighbor} is a one-way neighbour");
            if (!shape.Contains(shape.marker))
                Refuse("its marker lies outside it");

            void Refuse(string message) => loader.Report(MapContent.GeometryFile, territory.territoryKey, message);
        }
    }

    void CheckLand(MapData map)
    {
        // Flattening the land of all owners first catches a territory held by two countries as
        // well as one listed twice by the same country.
        foreach (var twice in map.owners.Values.SelectMany(land => land).CountBy(t => t).Where(pair => pair.Value > 1))
            Refuse(twice.Key, "is owned twice");
        foreach (var capital in map.capitals.Where(capital => !map.Contains(capital)))
            Refuse(capital, "is a capital off the map");
        foreach (var named in map.cityNames.Keys.Where(named => !map.Contains(named)))
            Refuse(named, "is named, but off the map");
        // The largest part counts as the map itself. Each remaining part gives one report, filed
        // under the territory its search began from.
        foreach (var part in ConnectedParts(map).OrderByDescending(part => part.Count).Skip(1))
            Refuse(part[0], "is not connected to the rest of the map");

        // The zoom is half the visible height in map units, so a zoom of 6 gives 720 / 12 = 60
        // pixels per unit. A marker 0.2 units from the edge then has a circle 24 pixels wide and
        // is refused, while 0.25 units gives exactly 30 and passes.
        var pixelsPerUnit = ScreenHeight / (2 * map.openingZoom);
        foreach (var territory in map.Territories)
        {
            var shape = map.ShapeOf(territory);
            if (!map.frame.Contains(shape.marker))
                Refuse(territory, "lies outside the frame");
            else if (2 * shape.DistanceToEdge(shape.marker) * pixelsPerUnit is var width and < MinPressPixels)
                Refuse(territory, $"is too small to press at the opening zoom: {width:F0} px of {MinPressPixels}");
        }

        void Refuse(TerritoryData territory, string message) =>
            loader.Report(MapContent.OwnersFile(map.Scene), territory.territoryKey, message);
    }

    void CheckForces(MapData map)
    {
        var file = MapContent.ForcesFile(map.Scene);
        foreach (var territory in map.garrisons.Keys.Union(map.secrets.Keys).Except(map.Territories))
            loader.Report(file, territory.territoryKey, "is off the map");
        foreach (var (territory, soldiers) in map.garrisons)
        foreach (var soldier in soldiers.Except(assets.garrisonPresets.Keys))
            loader.Report(file, territory.territoryKey, $"data/garrisons.yaml has no \"{soldier}\"");
    }

    void CheckCountries(CampaignData campaign, MapData map)
    {
        var countries = campaign.GetAllCountries();
        foreach (var owner in map.owners.Keys.Except(countries))
            loader.Report(campaign, $"{owner} owns land on {map.Scene}, but is missing from the campaign");
        foreach (var country in countries)
            if (country.capitalCity is { } capital && !map.Contains(capital))
                loader.Report(campaign, $"the capital of {country}, {capital}, is off {map.Scene}");

        // In this mode land is dealt out at the start, so the owners on the map say nothing about
        // what a country will hold.
        if (campaign.gameMode == GameMode.ConquestMadness)
        {
            CheckMadness(campaign, map);
            return;
        }
        foreach (var country in countries)
        {
            // A country absent from the owners gets an empty array and is reported just like one
            // listed without land.
            var land = map.owners.GetValueOrDefault(country, []);
            if (land.Length == 0)
                loader.Report(campaign, $"{country} has no land on {map.Scene}");
            else
                CheckNecessities(campaign, map, country.countryName, land);
            if (campaign.gameMode == GameMode.Campaign1890 && land.Length > MaxTerritoriesIn1890)
                loader.Report(campaign, $"{country} starts with more than {MaxTerritoriesIn1890} territories");
        }
    }

    /// <summary>Each country is dealt one territory of the rebels, which may be any of them.</summary>
    void CheckMadness(CampaignData campaign, MapData map)
    {
        var countries = campaign.GetAllCountries();
        var rebelLand = map.owners.GetValueOrDefault(assets.rebelsCountryData, []);
        if (rebelLand.Length < countries.Count)
            loader.Report(campaign, $"the rebels have too little land for {countries.Count} countries");
        // Any rebel territory may be the one dealt, so each is tested as if it were a country's
        // whole holding.
        foreach (var territory in rebelLand)
            CheckNecessities(campaign, map, $"a country dealt {territory}", [territory]);
    }

    void CheckNecessities(CampaignData campaign, MapData map, string holder, TerritoryData[] land)
    {
        // Ownership of the neighbouring land does not matter: a Shop just across a border
        // satisfies the rule.
        var inReach = land.Concat(land.SelectMany(map.NeighborsOf)).SelectMany(territory => territory.buildings);
        foreach (var building in Necessities.Except(inReach))
            loader.Report(campaign, $"{holder} has no {building} in or beside its land");
    }

    void CheckObjectives(CampaignData campaign, MapData map)
    {
        if (campaign.predicate is Campaign1922WinPredicate { targetTerritories: var targets })
            foreach (var target in targets.Where(target => !map.Contains(target)))
                loader.Report(campaign, $"the target {target} is off {map.Scene}");

        // Waiting for a year to come is no contest, so a country without a living enemy counts as having won.
        foreach (var player in campaign.GetAllCountries())
            if (CountriesToDefeat(campaign, player) is { } enemies && !enemies.Any(StartsOnTheMap))
                loader.Report(campaign, $"{player} has already won at the start");

        // Dealt land means that everyone is present in ConquestMadness. Elsewhere the pattern
        // demands at least one territory, so a country with no entry or an empty one does not
        // count as a living enemy.
        bool StartsOnTheMap(CountryballData country) =>
            campaign.gameMode == GameMode.ConquestMadness || map.owners.GetValueOrDefault(country) is [_, ..];
    }

    /// <summary>None where the objectives name no enemy. Those ask for a puppet, with which nobody starts.</summary>
    static IEnumerable<CountryballData>? CountriesToDefeat(CampaignData campaign, CountryballData player)
    {
        // A null result makes the caller skip the test, whereas an empty sequence would be
        // reported as already won. The last two arms differ only for a player found in both groups
        // or in neither: one in both faces the second group in the Balkans arm and the first group
        // in the default arm.
        var (first, second) = (campaign.group1Countries, campaign.group2Countries);
        return campaign.predicate switch
        {
            Campaign1890WinPredicate or Campaign1922WinPredicate => null,
            ConquestWinPredicate => campaign.GetAllCountries().Except([player]),
            CampaignBalkansWinPredicate => first.Contains(player) ? second : first,
            _ => second.Contains(player) ? first : second,
        };
    }

    void CheckHiddenCountries()
    {
        // Gathers the secrets of all maps, so hiding on a single one is enough.
        var hidden = assets.allMaps.Values.SelectMany(map => map.secrets.Values).SelectMany(countries => countries);
        foreach (var country in assets.allCountryballsData.list.Except(hidden))
            if (country.revealPredicate == RevealPredicate.Find)
                loader.Report(country, "is revealed by being found, but hides on no map");
    }

    static IEnumerable<List<TerritoryData>> ConnectedParts(MapData map)
    {
        var reached = new HashSet<TerritoryData>();
        // The filter has a side effect: Add returns false for a territory already reached. It must
        // stay lazy, because the loop body marks whole parts between steps. Turning the query into
        // a list first would make each territory a part of its own.
        foreach (var start in map.Territories.Where(reached.Add))
        {
            List<TerritoryData> part = [start];
            // The list serves as its own queue and grows while the index walks it, which a foreach
            // would not allow. If A touches B and B touches C, starting at A yields A, B, C; an
            // isolated D then forms a second part.
            for (var i = 0; i < part.Count; i++)
                part.AddRange(map.NeighborsOf(part[i]).Where(reached.Add));
            yield return part;
        }
    }
}
