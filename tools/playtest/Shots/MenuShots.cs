using Orvik.Core;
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
    }
}
