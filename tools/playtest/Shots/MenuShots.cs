/*
 * Follows a player from the title screen through the modes, the country selection and the
 * difficulty into a campaign, its map tutorial and a first battle, with pictures on the way. Take
 * hands the same game to Locked during the selection, then to LoadScreen and Collection once the
 * battle is over. Each step taps what the previous one left on screen, so moving a step also means
 * moving the taps that lead to it. Country pools and saves changed on the way carry over into the
 * later steps.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Tutorial;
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
        // Past the moment the review card would come: without a store page it does not.
        game.Wait(3.6f);
        album.Snap(game, "Menu-main");

        game.Tap("menu_campaigns");
        game.Wait(0.5f);
        album.Snap(game, "Menu-modes");
        game.Tap("Campaign1914");
        game.Wait(0.5f);
        album.Snap(game, "Menu-modes-1914");
        game.Tap("preset_battles");
        game.Wait(0.5f);
        album.Snap(game, "Menu-modes-battles");
        game.Tap("Campaign1914");
        game.Wait(0.3f);
        game.Tap("modes_select");
        game.WaitForScene(GameScene.CharacterSelectionScene);
        game.Wait(0.6f);
        album.Snap(game, "Menu-selection");
        game.Tap("CardsTabButton");
        game.Wait(0.3f);
        album.Snap(game, "Menu-selection-cards");
        game.Tap("StrategyTabButton");
        album.Snap(game, "Menu-selection-strategy");
        game.Tap("HistoryLoreTabButton");
        album.Snap(game, "Menu-selection-history");
        Locked(album, game);
        game.SwipeTo("France");
        game.Tap("select_country");
        game.Wait(0.4f);
        album.Snap(game, "Menu-difficulty");
        game.Tap("difficulty_play");
        game.WaitUntil(() => Map.Campaign.CampaignManager.IsOnMap);
        game.WaitForScene(GameScene.CampaignMapScene);
        game.Wait(1);
        album.Snap(game, "Menu-map-tutorial");
        // The fifth page, on the army, holds the longest text.
        const int armyPage = 4;
        // The first page, index 0, is already open, so after the tap in round n the page with
        // index n is showing: round 4 gives the fifth page and round 5 the sixth. The loop stops
        // on the last page, and the tap after it leaves the tutorial.
        for (var page = 1; page < MenuTutorials.MapPageCount; page++)
        {
            game.Tap("tutorial_next");
            if (page == armyPage)
                album.Snap(game, "Menu-map-tutorial-army");
            if (page == armyPage + 1)
                album.Snap(game, "Menu-map-tutorial-defend");
        }
        game.Tap("tutorial_next");
        game.FightForStrasbourg(() =>
        {
            album.Snap(game, "Menu-battle-tutorial");
            // The third page points at the action buttons and the fourth into the top right corner, at the speed
            // buttons, which come with the hand once the fighters have marched in.
            game.WaitUntil(() => Scenes.Find<EntranceTimeline>() is not { IsPlaying: true }, 10, "the entrance");
            game.Wait(0.5f);
            game.Tap("tutorial_next");
            game.Tap("tutorial_next");
            album.Snap(game, "Menu-battle-tutorial-actions");
            game.Tap("tutorial_next");
            album.Snap(game, "Menu-battle-tutorial-speed");
            // Three taps forward led from the first page to the fourth, so three back return to
            // the first, the page on which this callback began.
            game.Tap("tutorial_previous");
            game.Tap("tutorial_previous");
            game.Tap("tutorial_previous");
        });
        // Needs the campaign begun above, since its first act is to save the one in progress.
        LoadScreen(album, game);
        Collection(album, game);
    }

    /// <summary>The middle country taken out of the unlocked ones, and its neighbour out of the collection.</summary>
    static void Locked(Album album, Driver game)
    {
        var selection = CharacterSelectionManager.Instance;
        var country = selection.SelectedCharacter!;
        // The selection is loaded anew after the pools change so that the page is built from their
        // new state. Afterwards the selected country is put back and the page loaded once more,
        // because Take goes on to swipe and select there. France's entry in Finished is not taken
        // out again.
        Save.CountryPool.RemoveCountry(Save.CountryPool.Type.Unlocked, country);
        Save.CountryPool.AddCountrySilent(Save.CountryPool.Type.Finished, UtilsClass.GetCountryByName("France")!);
        ProgressSceneLoader.LoadCharacterSelection(
            [.. UtilsClass.GetCampaign(selection.GameMode)!.GetAllCountries()],
            selection.GameMode
        );
        game.WaitForScene(GameScene.CharacterSelectionScene);
        game.Wait(0.6f);
        album.Snap(game, "Menu-selection-locked");
        Save.CountryPool.AddCountrySilent(Save.CountryPool.Type.Unlocked, country);
        ProgressSceneLoader.LoadCharacterSelection(
            [.. UtilsClass.GetCampaign(selection.GameMode)!.GetAllCountries()],
            selection.GameMode
        );
        game.WaitForScene(GameScene.CharacterSelectionScene);
        game.Wait(0.4f);
    }

    static void Collection(Album album, Driver game)
    {
        // Montenegro has to be out of the New pool here, so that adding it further down has a
        // country to reveal. Each name must match a known country, as the result is used without a
        // null check.
        foreach (var name in new[] { "Kingdom of Serbia", "Montenegro", "Crete", "Albania" })
            Save.CountryPool.RemoveCountry(Save.CountryPool.Type.New, UtilsClass.GetCountryByName(name)!);
        game.OpenMenu();
        game.Tap("menu_collection");
        game.Wait(0.8f);
        album.Snap(game, "Menu-collection");
        var slider = Scenes.Find<Core.CollectionsManager>()!.slider;
        // Moving the slider to its end brings the far part of the collection into the picture. It
        // goes back to 0 before the upgrades are tapped.
        slider.Value = slider.Max;
        game.Wait(0.3f);
        album.Snap(game, "Menu-collection-hidden");
        game.Tap("collection_hint");
        // The first request for an ad asks for consent; without it there is no ad, and the hint is opened by hand.
        game.Tap("consent_refuse");
        Scenes.Find<BaseStatUpgraderUI>()!.OpenHintPanel();
        game.Wait(0.4f);
        album.Snap(game, "Menu-collection-hint");
        game.Tap("hint_close");
        slider.Value = 0;
        game.Wait(0.3f);
        game.Tap("collection_upgrades");
        game.Tap("upgrade_Health");
        game.Wait(0.3f);
        album.Snap(game, "Menu-upgrade-prompt");
        game.Tap("upgrade_buy");
        game.Wait(0.3f);
        album.Snap(game, "Menu-upgrades");
        game.Tap("upgrades_close");

        // AddCountry is used here, unlike the AddCountrySilent in Locked, because this time the
        // reveal is wanted; it is dismissed with reveal_ok before the collection is left.
        Save.CountryPool.AddCountry(Save.CountryPool.Type.New, UtilsClass.GetCountryByName("Montenegro")!);
        game.Wait(2.6f);
        album.Snap(game, "Menu-reveal");
        game.Tap("reveal_ok");
        game.Tap("collection_back");
        game.OpenMenu();
        game.Wait(0.3f);
        game.Tap("menu_settings");
        game.Wait(0.4f);
        album.Snap(game, "Menu-settings");
        game.Tap("Close");
        game.Tap("menu_help");
        game.Wait(0.4f);
        album.Snap(game, "Menu-help");
        game.Tap("help_next");
        album.Snap(game, "Menu-help-2");
        game.Tap("help_next");
        album.Snap(game, "Menu-help-3");

        Scenes.Load(Menus.CinematicTestScene.Name);
        game.Wait(3);
        album.Snap(game, "Menu-cinematic");

        // The enum's member names double as scene names, so a new member needs a scene of exactly
        // that name and is then pictured without any change here.
        foreach (var background in Enum.GetValues<LiveBackgroundScene>())
        {
            Scenes.Load(background.ToString());
            game.Wait(2.5f);
            album.Snap(game, $"Menu-background-{background}");
        }

        // The choice of a first country needs a game begun as a first start, hence a second one.
        // The earlier game is disposed only when Take returns, so both exist from here on.
        using var first = album.Game(isFirstStart: true);
        first.Wait(0.5f);
        first.Tap("France");
        album.Snap(first, "Menu-first-country");
    }

    static void LoadScreen(Album album, Driver game)
    {
        // The running campaign must be saved before BeginCampaign replaces it, so that the page
        // has more than one campaign to list. The file of slot 2 is then overwritten with a single
        // brace, which shows how the page copes with a file that holds no whole campaign.
        Save.CampaignFileSaver.Save(fileSave: true);
        game.BeginCampaign(GameMode.CampaignBalkans, "Bulgaria", GameDifficulty.Nightmare);
        Save.CampaignFileSaver.Save(fileSave: true);
        File.WriteAllText(Save.CampaignFileSaver.GetPath(2), "{");
        game.OpenSavedGames();
        album.Snap(game, "Menu-load");
        game.Tap("load_back");
        game.Wait(0.6f);
    }
}
