using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>What a person does inside a territory. The tests, the shots and the scripted player share these.</summary>
public static class TownVisits
{
    /// <summary>Visits a territory from the map, through its visit button.</summary>
    public static void Visit(this Driver game, string territoryKey)
    {
        var land = Land(territoryKey);
        game.TapLand(land);
        game.TapLand(land);
        game.Tap("map_visit");
        game.WaitForScene(land.territoryData.terrainScene);
        game.Step(10);
    }

    /// <summary>Opens a terrain scene for a territory like one on the map, with every building.</summary>
    public static void OpenTerrain(this Driver game, GameScene scene, TerritoryData like)
    {
        var territory = new TerritoryData
        {
            territoryName = like.territoryName,
            territoryKey = like.territoryKey,
            territoryType = like.territoryType,
            taxAmountOriginal = like.taxAmountOriginal,
            combatBackground = like.combatBackground,
            terrainScene = scene,
            buildings = [.. Enum.GetValues<TerritoryData.BuildingsType>()],
            militaryCampFighter = like.militaryCampFighter,
            militaryCampFighterPrice = like.militaryCampFighterPrice,
            factoryVehicleType = like.factoryVehicleType,
            factoryVehiclePrice = like.factoryVehiclePrice,
        };
        TerrainManager.Load(territory, GameManager.Instance.GetSecretCountries());
        game.WaitForScene(scene);
        game.Step(10);
    }

    /// <summary>Taps a building of the terrain twice in quick succession.</summary>
    public static void Enter(this Driver game, string building, GameScene inside)
    {
        var node = Scenes.FindByName(building) ?? throw new PlaytestException($"There is no {building} here.");
        var pixel = Driver.PixelOf(node.Position.XY + new Vector2(0, 1.5f));
        game.Tap(pixel);
        game.Tap(pixel);
        game.WaitForScene(inside);
        game.Step(10);
    }

    /// <summary>Walks out of a building scene through its door, back to the territory.</summary>
    public static void WalkOut(this Driver game)
    {
        var door = Scenes.FindByName("Door") ?? throw new PlaytestException("There is no door here.");
        game.Wait(0.5f);
        game.Tap(Driver.PixelOf(door.Position.XY));
        game.WaitUntil(() => Scenes.Find<TerrainManager>() != null, atMost: 10, what: "the way back to the territory");
        game.Step(30);
    }
}
