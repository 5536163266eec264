using Orvik.Control;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playtest;

/// <summary>The title screen, its live backgrounds and every menu page.</summary>
sealed class MenuShots : IShots
{
    public void Take(Album album)
    {
        if (!album.Wants("Menu"))
            return;
        using var game = album.Game();
        game.Wait(1.5f);
        album.Snap(game, "Menu-title");
        game.Tap("menu_start");
        game.Wait(1.6f);
        album.Snap(game, "Menu-main");

        game.Tap("menu_campaigns");
        game.Wait(0.5f);
        album.Snap(game, "Menu-modes");
        game.Tap("Campaign1914");
        game.Wait(0.5f);
        album.Snap(game, "Menu-modes-1914");
        game.Tap("modes_select");
        game.WaitForScene(GameScene.CharacterSelectionScene);
        game.Wait(0.6f);
        album.Snap(game, "Menu-selection");
        game.Release();
        game.Tap("CardsTabButton");
        game.Wait(0.3f);
        album.Snap(game, "Menu-selection-cards");
        game.Tap("StrategyTabButton");
        album.Snap(game, "Menu-selection-strategy");
        game.Tap("HistoryLoreTabButton");
        album.Snap(game, "Menu-selection-history");
        game.Tap("select_country");
        game.Wait(0.4f);
        album.Snap(game, "Menu-difficulty");
        game.Tap("difficulty_play");
        game.WaitUntil(() => Map.Campaign.CampaignManager.IsOnMap);
        game.WaitForScene(GameScene.CampaignMapScene);
        game.Wait(1);
        album.Snap(game, "Menu-map-tutorial");
        LoadScreen(album, game);
    }

    static void LoadScreen(Album album, Driver game)
    {
        Save.CampaignFileSaver.Save(fileSave: true);
        game.BeginCampaign(GameMode.CampaignBalkans, "Bulgaria", GameDifficulty.Nightmare);
        Save.CampaignFileSaver.Save(fileSave: true);
        File.WriteAllText(Save.CampaignFileSaver.GetPath(2), "{");
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.Tap("menu_start");
        game.Wait(1);
        game.Tap("menu_load");
        game.Wait(0.6f);
        game.Tap("Slot");
        album.Snap(game, "Menu-load");
        game.Tap("load_back");
        game.Wait(0.6f);
    }
}
