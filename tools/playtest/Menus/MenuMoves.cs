using Orvik.Core;
using Orvik.UI;

namespace Orvik.Playtest;

/// <summary>What a player does in the menus, by presses and drags alone.</summary>
public static class MenuMoves
{
    /// <summary>Presses start on the title screen.</summary>
    public static void OpenMenu(this Driver game) => game.Tap("menu_start");

    /// <summary>Goes back to the title screen and opens the saved games, their first row picked.</summary>
    public static void OpenSavedGames(this Driver game)
    {
        ProgressSceneLoader.Load(GameScene._MainMenuScene);
        game.WaitForScene(GameScene._MainMenuScene);
        game.OpenMenu();
        game.Tap("menu_load");
        game.Wait(0.6f);
        game.Tap("Slot");
    }

    /// <summary>From the title screen to the help, whose card stands in the menu's row.</summary>
    public static void OpenHelp(this Driver game)
    {
        game.OpenMenu();
        game.Wait(0.3f);
        game.Tap("menu_help");
    }

    /// <summary>From the title screen, through the mode screen (and for a preset battle its page) to the country choice of a mode.</summary>
    public static void OpenCountryChoice(this Driver game, Control.GameMode mode)
    {
        game.OpenMenu();
        game.Tap("menu_campaigns");
        var battle = Array.IndexOf(Combat.PresetBattlePreview.Battles, mode);
        if (battle < 0)
        {
            game.Tap(mode.ToString());
            game.Tap("modes_select");
        }
        else
        {
            // The preset battles have one tile, which leads to their own page and its switch between them.
            game.Tap("preset_battles");
            game.Tap("modes_presets_open");
            game.WaitForScene(GameScene.BattlePreviewScene);
            for (var press = 0; press < battle; press++)
                game.Tap("next_battle");
            game.Tap("play_battle");
        }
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
