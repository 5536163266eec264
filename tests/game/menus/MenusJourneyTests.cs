/*
 * Plays one long journey through the menus: first country, campaign choice, map tutorial, a
 * battle, save and exit, then loading after a restart. The steps depend on each other, since the
 * country confirmed first is the one sought in the carousel and the battle's result is what gets
 * saved. The player's country name, noted on arrival at the map, is compared again after the
 * battle and after the load.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.Tutorial;

namespace Orvik.Tests.Menus;

public class MenusJourneyTests
{
    [Fact]
    public void A_newcomer_chooses_a_country_fights_a_battle_of_a_campaign_saves_and_loads_it_again_by_presses_alone()
    {
        using var game = Driver.Game(isFirstStart: true);
        game.Tap("France");
        game.Tap("first_country_select");
        Assert.Equal(1, Prefs.GetInt("CountrySelectedFirstTime"));
        game.Tap("ok");

        game.OpenCountryChoice(GameMode.Campaign1914);
        // The country chosen first, brought to the middle of the carousel.
        game.SwipeTo("France");
        game.Tap("select_country");
        game.Tap("difficulty_play");
        game.WaitUntil(() => CampaignManager.IsOnMap);
        game.WaitForScene(GameScene.CampaignMapScene);
        var player = GameManager.Instance.GetPlayer().countryName;
        // The pages turn under one button that keeps its place, so a quick hand never misses it.
        var places = new HashSet<Vector2>();
        for (var page = 0; page < MenuTutorials.MapPageCount; page++)
        {
            game.Wait(0.1f);
            places.Add(Driver.PixelOf(game.Find("tutorial_next")));
            game.Tap("tutorial_next");
        }
        // The set drops equal pixels, so a single entry means the button stood at the same place
        // on each page.
        Assert.Single(places);

        game.FightForStrasbourg();
        Assert.Equal(1, CampaignManager.gameSaveData.actionAmount);
        Assert.Equal(player, CampaignMoves.Land("strasbourg").GetOwner().countryName);

        game.Tap("Options Tab");
        game.Tap("map_save_exit");
        game.WaitForScene(GameScene._MainMenuScene);
        // The campaign is the first one saved here, so it lies in slot 0.
        Assert.True(File.Exists(CampaignFileSaver.GetPath(0)));

        game.Restart();
        game.OpenMenu();
        game.Tap("menu_load");
        game.Tap("Slot");
        game.Tap("load_continue");
        game.WaitUntil(() => CampaignManager.IsOnMap);
        Assert.Equal(player, GameManager.Instance.GetPlayer().countryName);
        // The map taught itself once, on the first arrival.
        game.Wait(1);
        Assert.Null(Scenes.Find<Tutorial.GameTutorialUI>());
    }
}
