/*
 * Starts a 1914 campaign as France, visits Paris and pictures the terrain scenes and then the
 * country scene. Either filter, "Terrain" or "CountryScene", lets the whole run begin, and the
 * loop then skips the terrains not asked for. The tutorial is tapped away first so that it does
 * not cover them.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

sealed class TownShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Terrain") && !album.Wants("CountryScene"))
            return;
        using var game = album.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var paris = Land("paris").territoryData;
        game.Visit("paris");
        game.Wait(1.5f);
        album.Snap(game, "Terrain-tutorial");
        game.Tap("tutorial_next");
        foreach (var scene in TerrainLook.TerrainScenes)
        {
            if (!album.Wants($"Terrain-{scene}"))
                continue;
            game.OpenTerrain(scene, paris);
            game.Wait(1);
            album.Snap(game, $"Terrain-{scene}");
        }
        ProgressSceneLoader.Load(GameScene.CountryScene);
        game.WaitForScene(GameScene.CountryScene);
        game.Wait(1);
        album.Snap(game, "CountryScene");
    }
}
