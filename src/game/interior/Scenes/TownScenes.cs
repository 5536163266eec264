using Orvik.Art;
using Orvik.Core;

namespace Orvik.Interior;

/// <summary>The screens inside a territory: its landscape, its buildings, their pages and the training games.</summary>
public static class TownScenes
{
    public static void Register()
    {
        foreach (var scene in TerrainLook.TerrainScenes)
            GameApp.Register(scene, () => TerrainScene.Build(scene));
        GameApp.Register(GameScene.CountryScene, TerrainScene.BuildForVisit);
        BuildingScenes.Register();
        CardScenes.Register();
        MinigameScenes.Register();
    }
}
