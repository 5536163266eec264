using Orvik.Core;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>What a player does in the menus, by presses and drags alone.</summary>
public static class MenuMoves
{
    /// <summary>Presses start on the title screen.</summary>
    public static void OpenMenu(this Driver game) => game.Tap("menu_start");

    /// <summary>From the title screen to the help, whose card lies past the panel's edge until the panel is dragged.</summary>
    public static void OpenHelp(this Driver game)
    {
        game.OpenMenu();
        var from = Driver.PixelOf(game.Find("menu_load"));
        game.Drag(from, from + new Vector2(640, 0), frames: 20);
        game.Wait(0.3f);
        game.Tap("menu_help");
    }

    /// <summary>From the title screen, through the mode screen to the country choice of a mode.</summary>
    public static void OpenCountryChoice(this Driver game, Control.GameMode mode)
    {
        game.OpenMenu();
        game.Tap("menu_campaigns");
        game.Tap(mode.ToString());
        game.Tap("modes_select");
        game.WaitForScene(GameScene.CharacterSelectionScene);
    }

    /// <summary>Swipes the carousel of the country choice until a country stands in its middle.</summary>
    public static void SwipeTo(this Driver game, string country)
    {
        for (var swipes = 0; CharacterSelectionManager.Instance.SelectedCharacter?.countryName != country; swipes++)
        {
            if (swipes > 30)
                throw new PlaytestException($"{country} never came to the middle.");
            game.Drag(new(700, 500), new(1100, 500), frames: 20);
            game.Wait(0.4f);
        }
    }

    /// <summary>
    /// From the map of a 1914 campaign as France: attacks Strasbourg with every ally called, as the map's tutorial
    /// advises, reads the battle's tutorial, fights to the end and comes back to the map.
    /// </summary>
    public static void FightForStrasbourg(this Driver game, Action? onArrival = null)
    {
        game.TapLand(CampaignMoves.Land("strasbourg"));
        game.Tap(Scenes.Find<Map.TerritoryMapUI>()!.attackTerritoryButton);
        var call = Scenes.Find<CallForBattlePanelUI>()!;
        game.Tap(call.allies.callAllButton);
        game.Tap(call.attackButton);
        game.Tap(Scenes.Find<BattlePreviewUI>()!.fightButton);
        game.WaitForScene(GameScene.CombatScene);
        game.Wait(1.2f);
        onArrival?.Invoke();
        for (var page = 0; page < Tutorial.MenuTutorials.BattlePageCount; page++)
            game.Tap("tutorial_next");
        game.WaitForDie();
        game.RollDie();
        game.PlayToEnd();
        game.Tap("continue");
        game.WaitForMap();
        // The news of the territory taken, after a victory.
        game.Wait(0.5f);
        if (Driver.Reachable("ok") is { } news)
            game.Tap(news);
    }
}
