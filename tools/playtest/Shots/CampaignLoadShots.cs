/*
 * Saves a campaign with the camera moved to Kiev, reopens it through the saved games menu and
 * photographs the map that comes back. The camera has to move before the save, and the picture
 * waits until the loaded map is up.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Playtest;

/// <summary>A campaign saved while the player looked far from home, continued from the menu.</summary>
sealed class CampaignLoadShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("CampaignMapScene-loaded"))
            return;
        using var game = album
            .Game(prepare: () => Prefs.SetInt(Tutorial.MenuTutorials.MapKey, 1))
            .BeginCampaign(GameMode.Campaign1914, "France");
        var camera = Camera.Main!;
        // Only X and Y change; the camera keeps its own Z.
        camera.Node.Position = new(Land("kiev").GetPosition().XY, camera.Node.Position.Z);
        game.Step(2);
        Save.CampaignFileSaver.Save(fileSave: true);
        game.OpenSavedGames();
        game.Tap("load_continue");
        game.WaitUntil(() => CampaignManager.IsOnMap, 20, "the loaded map");
        game.WaitForScene(GameScene.CampaignMapScene);
        game.Wait(1);
        album.Snap(game, "CampaignMapScene-loaded");
    }
}
