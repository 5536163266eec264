using Orvik.Content;
using Orvik.Core;
using Orvik.Data;

namespace Orvik.Map;

public enum MapStyle
{
    Political,
    Atlas,
}

/// <summary>One map as a new campaign finds it. It is the territories that its owners list, cut from the geometry.</summary>
public sealed class MapData
{
    // Written in maps/<MapScene>.yaml.

    /// <summary>The part of the world that the camera may show.</summary>
    public required MapFrame frame { get; init; }

    /// <summary>The camera's orthographic size when the map opens.</summary>
    [Within(1)]
    public required float openingZoom { get; init; }
    public MapStyle style { get; init; }
    public required Dictionary<CountryballData, TerritoryData[]> owners { get; init; }

    /// <summary>The cities that wear a star on this map.</summary>
    public TerritoryData[] capitals { get; init; } = [];

    /// <summary>The cities that went by another name in this map's year, as keys of the cities table.</summary>
    public Dictionary<TerritoryData, string> cityNames { get; init; } = [];

    // Written in maps/<MapScene>.forces.yaml.

    /// <summary>The starting soldiers, by their names in data/garrisons.yaml.</summary>
    public Dictionary<TerritoryData, string[]> garrisons { get; init; } = [];

    /// <summary>The countryballs that hide in a territory until the player has found them.</summary>
    public Dictionary<TerritoryData, CountryballData[]> secrets { get; init; } = [];

    public MapScene Scene { get; internal set; }
    public MapGeometry Geometry { get; internal set; } = new() { territories = [], scenery = [] };

    public IReadOnlyList<TerritoryData> Territories => field ??= [.. owners.Values.SelectMany(land => land).Distinct()];

    Dictionary<TerritoryData, CountryballData> StartingOwners =>
        field ??= Territories.ToDictionary(t => t, t => owners.First(owner => owner.Value.Contains(t)).Key);

    public bool Contains(TerritoryData territory) => StartingOwners.ContainsKey(territory);

    public CountryballData StartingOwnerOf(TerritoryData territory) => StartingOwners[territory];

    public TerritoryShape ShapeOf(TerritoryData territory) => Geometry.territories[territory];

    /// <summary>The name of the territory's city on this map, in the selected language.</summary>
    public string NameOf(TerritoryData territory) =>
        LocalizationManager.get_city(cityNames.GetValueOrDefault(territory, territory.territoryName));

    public IEnumerable<TerritoryData> NeighborsOf(TerritoryData territory) => territory.neighborsData.Where(Contains);
}

/// <summary>A rectangle of the world, written as [minX, minY, maxX, maxY].</summary>
public readonly record struct MapFrame(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public static MapFrame FromEdges(float[] edges) =>
        edges is [var minX, var minY, var maxX, var maxY] && minX < maxX && minY < maxY
            ? new MapFrame(new Vector2(minX, minY), new Vector2(maxX, maxY))
            : throw new FormatException("expected [minX, minY, maxX, maxY]");

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);
}
