/*
 * Holds the loaded map's territories and finds them by data or key through static methods.
 */
using Orvik.Data;

namespace Orvik.Map;

/// <summary>The territories of the loaded map. Without a map there are none.</summary>
public sealed class TerritoriesHolder : Component
{
    public required List<Territory> territoriesList { get; init; }

    public static List<Territory> GetTerritories()
    {
        // The slot is taken by reference, so assigning the found holder also stores it for later
        // calls. Exists is tested each time, and a holder that no longer exists is searched for
        // anew.
        ref var instance = ref Host.Slot<TerritoriesHolder>();
        if (!instance.Exists())
            instance = Scenes.Find<TerritoriesHolder>();
        return instance?.territoriesList ?? [];
    }

    /// <summary>
    /// Null when the territory is not on this map.
    /// </summary>
    public static Territory? GetByData(TerritoryData? territoryData) =>
        GetTerritories().Find(territory => territory.territoryData == territoryData);

    public static Territory? GetByKey(string territoryKey) =>
        GetTerritories().Find(territory => territory.territoryData.territoryKey == territoryKey);

    public static TerritoryData? GetDataByKey(string territoryKey) => GetByKey(territoryKey)?.territoryData;
}
