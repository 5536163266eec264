using Orvik.Content;
using Orvik.Core;

namespace Orvik.Data;

public sealed class TerritoryData : ICheckedContent
{
    public enum Type
    {
        Village,
        City,
        CapitalCity,
    }

    /// <summary>In the order of the battle scenes, from <see cref="GameScene.Grass1Scene"/> on.</summary>
    public enum BackgroundType
    {
        Grass1,
        Grass2_Night,
        Grass3,
        Grass4,
        Desert1,
        Desert2,
        Desert3_Night,
        Snow1_Night,
        Snow2,
        Snow3_Night,
    }

    public enum BuildingsType
    {
        Barracks,
        Tavern,
        Factory,
        Shop,
        MilitaryCamp,
    }

    public Sprite? sprite { get; init; }

    /// <summary>The key of its name in the "Cities" table.</summary>
    public required string territoryName { get; init; }

    /// <summary>The key by which saves, maps and other definitions name the territory.</summary>
    public required string territoryKey { get; init; }
    public required Type territoryType { get; init; }

    /// <summary>Gold per turn, before modifiers.</summary>
    [Within(0)]
    public required float taxAmountOriginal { get; init; }
    public required BackgroundType combatBackground { get; init; }
    public required GameScene terrainScene { get; init; }
    public List<BuildingsType> buildings { get; init; } = [];
    public FighterData? militaryCampFighter { get; init; }

    [Within(0)]
    public float militaryCampFighterPrice { get; init; }
    public VehicleType factoryVehicleType { get; init; }

    [Within(0)]
    public float factoryVehiclePrice { get; init; }

    /// <summary>Comes from the map geometry, not from the territory's entry.</summary>
    public TerritoryData[] neighborsData { get; internal set; } = [];

    public bool HasMilitaryCamp() => buildings.Contains(BuildingsType.MilitaryCamp);

    public override string ToString() => territoryKey;

    IEnumerable<string> ICheckedContent.FindMistakes()
    {
        if (terrainScene is < GameScene.DesertDarkerNightTerrainScene or > GameScene.SnowTundraTerrainScene)
            yield return $"{terrainScene} is not a terrain scene";
        if (HasMilitaryCamp() && militaryCampFighter is null)
            yield return "a MilitaryCamp needs a militaryCampFighter";
        if (buildings.Contains(BuildingsType.Factory) && factoryVehicleType == VehicleType.None)
            yield return "a Factory needs a factoryVehicleType";
    }
}
