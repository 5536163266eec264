/*
 * Opens the information pages one after another in a single game and pictures them. The purse is
 * taken twice, first before any campaign exists and again once BeginCampaign has started one, so
 * the campaign has to stay the last step.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;

namespace Orvik.Playtest;

/// <summary>The page of every mode, the purse with and without a campaign, and the preset battles' preview.</summary>
sealed class InfoShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Info"))
            return;
        using var game = album.Game();
        // The greeting of the sign-in passes first.
        game.Wait(4);
        Open(game, GameScene.CampaignsInfoScene);
        album.Snap(game, "Info-modes");
        game.Roll(Display.Current.Size / 2, -40);
        game.Wait(0.4f);
        album.Snap(game, "Info-modes-end");

        Open(game, GameScene.ResourceAmountsUIScene);
        album.Snap(game, "Info-purse");

        Open(game, GameScene.BattlePreviewScene);
        album.Snap(game, "Info-battles");
        game.Tap("next_battle");
        game.Tap("Team 2/Next");
        game.Wait(0.3f);
        album.Snap(game, "Info-battles-balkans");
        game.Tap("watch");
        game.WaitForScene(GameScene.CombatScene);
        game.Wait(4f);
        album.Snap(game, "Info-battles-watch");

        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.WaitForMap();
        Open(game, GameScene.ResourceAmountsUIScene);
        album.Snap(game, "Info-purse-campaign");
    }

    /// <summary>
    /// Loads a scene, waits until it is the current one, and then lets it settle for 1.2 s. Callers
    /// can take their picture as soon as it returns.
    /// </summary>
    static void Open(Driver game, GameScene scene)
    {
        ProgressSceneLoader.Load(scene);
        game.WaitForScene(scene);
        game.Wait(1.2f);
    }
}
