/*
 * Plays the campaign map through its own controls and compares what the screen shows with the
 * records behind it. A test typically starts a Driver, begins a campaign, taps or drags, lets
 * frames pass and then reads singletons such as CampaignManager and AlignmentManager beside the
 * text, colour or position of the controls. The singletons are read after BeginCampaign, which
 * sets up the state that they hold. The test of city names beside markers begins no campaign and
 * paints the map on a surface of its own.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;
using SkiaSharp;
using static Orvik.Playtest.CampaignMoves;

namespace Orvik.Tests;

public sealed class MapScreenTests
{
    [Fact]
    public void Each_diplomatic_act_changes_the_relation_and_only_an_accepted_one_costs_actions()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (record, stats) = (CampaignManager.gameSaveData, GameManager.Instance.GetPlayerData().playerStats);
        // With health at 1 the alliance is refused: the relation stays neutral and no action is
        // spent. Raising attack to 5000 below turns the same offer into an accepted one.
        stats.health = 1;
        Act(page => page.offerAllianceButton, Alignment.Neutral, cost: 0);
        stats.attack = 5000;
        Act(page => page.offerAllianceButton, Alignment.Ally);
        Act(page => page.removeAllyButton, Alignment.Neutral);
        Act(page => page.declareWarButton, Alignment.Enemy);
        Act(page => page.peaceButton, Alignment.Enemy, cost: 0);
        // Peace was refused just above with the turn as the campaign began it. On turn 3 the same
        // button ends the war, so the turn is what decides here.
        record.turn = 3;
        Act(page => page.peaceButton, Alignment.Neutral);
        Act(page => page.declareWarButton, Alignment.Enemy);
        Act(page => page.offerPuppetButton, Alignment.Puppet);
        Assert.Equal(Territory.Visibility.Visible, Land("madrid").GetVisibility());
        Act(page => page.removePuppetButton, Alignment.Neutral);

        // Releasing the puppet left Spain neutral, so war and submission are played once more to
        // have a puppet to annex.
        Act(page => page.declareWarButton, Alignment.Enemy);
        Act(page => page.offerPuppetButton, Alignment.Puppet);
        // The amount counts actions already spent. Annexing costs 2, so with 2 spent the tap
        // brings the message and changes nothing; Act then sets the amount back to 0, and the same
        // button goes through and leaves it at 2.
        record.actionAmount = 2;
        game.Tap(game.PickForDiplomacy("Kingdom of Spain").annexPuppetButton);
        Assert.Contains(LocalizationManager.GetText("NEED_TWO_ACTION_AMOUNTS"), game.Texts);
        Act(page => page.annexPuppetButton, Alignment.Neutral, cost: 2);
        Assert.Contains(Land("madrid"), MapOf("France").GetTerritories());
        Assert.True(DiplomacyPanelPage.IsGone(Nation("Kingdom of Spain")));

        // Opens Spain's page afresh for each act, which is why the button comes as a function of
        // the page and not as a button found earlier. The amount starts from 0, so what it holds
        // after the tap is the cost of that act alone. The news is read before the next act opens
        // the page again.
        void Act(Func<DiplomacyPanelPage, Button> button, Alignment expected, int cost = 1)
        {
            record.actionAmount = 0;
            game.Tap(button(game.PickForDiplomacy("Kingdom of Spain")));
            game.ReadNews();
            var relation = AlignmentManager.Instance.GetAlignment(Nation("France"), Nation("Kingdom of Spain"));
            Assert.Equal((expected, cost), (relation, record.actionAmount));
        }
    }

    [Fact]
    public void Zooming_back_in_shows_only_the_markers_that_the_fog_shows()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var shown = Scenes.FindAll<EnemyIndicatorMap>();
        Assert.NotEmpty(shown);
        // Three notches back zoom out far enough to hide the markers. The same three forward must
        // bring back the same list, so a marker uncovered despite the fog would make the lists
        // differ.
        game.Roll(Display.Current.Size / 2, -3);
        Assert.Empty(Scenes.FindAll<EnemyIndicatorMap>());
        game.Roll(Display.Current.Size / 2, 3);
        Assert.Equal(shown, Scenes.FindAll<EnemyIndicatorMap>());
    }

    [Fact]
    public void The_countries_tab_survives_the_loss_of_the_last_country_that_it_showed()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (tab, countries) = (The<CountriesPanelTab>(), CampaignManager.Instance.countriesHolder);
        game.Tap("Countries Tab");
        // Going back from the first country wraps round to the last. That country is then removed
        // while the tab is closed, which leaves the remembered place one past the end of the list.
        game.Tap(tab.previousButton);
        game.Tap("Close");
        countries.Remove(countries.countryMapsDictionary.Keys.Last());
        game.Tap("Countries Tab");
        // The player's own country is not listed, hence one less than the dictionary holds. With
        // 20 countries left the tab must have fallen back to its new last place and read "19/19".
        var others = countries.countryMapsDictionary.Count - 1;
        Assert.Equal($"{others}/{others}", tab.totalCountriesTextMesh.Text);

        // What changed while the tab was closed shows when it opens again.
        game.Tap("Close");
        var shown = countries.countryMapsDictionary.Keys.Last();
        // Makes sure that the change below is a real one; were the country an ally already, a
        // stale text would pass.
        Assert.NotEqual(Alignment.Ally, AlignmentManager.Instance.GetAlignment(Nation("France"), shown));
        AlignmentManager.Instance.SetAlignment(Nation("France"), shown, Alignment.Ally);
        game.Tap("Countries Tab");
        Assert.Equal(
            (UtilsClass.Translate(shown.Name), UtilsClass.Translate(Alignment.Ally)),
            (tab.countryNameTextMesh.Text, tab.countryAlignmentTextMesh.Text)
        );
    }

    [Fact]
    public void The_menu_pages_follow_a_change_of_relations_while_open_and_an_unlisted_country_is_sought_100_steps()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // The page is opened for Switzerland while Spain's relation changes, so the lists must
        // follow a country other than the one picked.
        var (page, spain) = (game.PickForDiplomacy("Switzerland"), Nation("Kingdom of Spain"));
        Assert.Contains(page.neutralsSpawnParent.Children, button => button.Name == spain.countryName);
        AlignmentManager.Instance.SetAlignment(Nation("France"), spain, Alignment.Enemy);
        // The page needs a frame to move Spain's button from one list to the other.
        game.Step();
        Assert.Contains(page.enemiesSpawnParent.Children, button => button.Name == spain.countryName);
        Assert.DoesNotContain(page.neutralsSpawnParent.Children, button => button.Name == spain.countryName);
        game.Tap("Close");

        var tab = The<CountriesPanelTab>();
        game.Tap("Countries Tab");
        var shown = CampaignManager.Instance.countriesHolder.countryMapsDictionary.Keys.First(country =>
            country != Nation("France")
        );
        AlignmentManager.Instance.SetAlignment(Nation("France"), shown, Alignment.Puppet);
        Assert.Equal(UtilsClass.Translate(Alignment.Puppet), tab.countryAlignmentTextMesh.Text);

        var others = CampaignManager.Instance.countriesHolder.countryMapsDictionary.Count - 1;
        // France is not in the list, so the search gives up after 100 steps. It starts at the
        // first place and wraps round, which puts it at 100 % others + 1: with 30 others, 100 % 30
        // is 10 and the tab reads "11/30".
        tab.NextUntilFound(Nation("France"));
        Assert.Equal($"{100 % others + 1}/{others}", tab.totalCountriesTextMesh.Text);
        tab.NextUntilFound(Nation("German Empire"));
        Assert.Equal(UtilsClass.Translate(Nation("German Empire").Name), tab.countryNameTextMesh.Text);
    }

    [Fact]
    public void Land_tapped_under_the_territory_panel_glides_aside_and_a_refused_button_is_tinted_red()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (camera, strasbourg) = (Camera.Main!.Node, Land("strasbourg"));
        // With the camera over Paris, Strasbourg lies to the right, where the panel will open. The
        // depth is kept, as only the place on the map should change.
        camera.Position = new(Land("paris").GetPosition().XY, camera.Position.Z);
        game.Step(2);
        var panel = The<TerritoryMapUI>().territoryMapPanelGameObject;
        var panelLeft = Canvas.ToPixel(panel.ToWorld(new(panel.LocalBounds.Min.X, 0))).X;
        // Checks the starting position: if Strasbourg were well clear of the panel, the glide
        // below would prove nothing.
        Assert.True(Driver.PixelOf(strasbourg.GetPosition().XY).X > panelLeft - 60);

        game.Tap(Driver.PixelOf(strasbourg.GetPosition().XY));
        game.Wait(1);
        Assert.Equal(strasbourg, TerritorySelectionManager.Instance.GetSelection());
        // The land chosen must end in the middle of the strip left free by the panel, give or take
        // 5 pixels. With the panel's left edge at 900 that is 445 to 455.
        Assert.InRange(Driver.PixelOf(strasbourg.GetPosition().XY).X, panelLeft / 2 - 5, panelLeft / 2 + 5);

        var ui = The<TerritoryMapUI>();
        Assert.Equal(
            (new Color(1, 0.7f, 0.7f, 1), Color.White),
            (
                ui.visitTerritoryButton.Node.Get<ButtonFace>().Color,
                ui.attackTerritoryButton.Node.Get<ButtonFace>().Color
            )
        );
        Assert.Equal(
            (true, false),
            (
                ui.visitTerritoryButton.Node.Get<ButtonFace>().LooksOff,
                ui.attackTerritoryButton.Node.Get<ButtonFace>().LooksOff
            )
        );
        // A button that looks off still takes the tap, and answers with the reason for the
        // refusal.
        game.Tap(ui.visitTerritoryButton);
        Assert.Contains(LocalizationManager.get_text_shop("cant_visit_enemy"), game.Texts);
    }

    [Fact]
    public void A_city_under_a_garrison_marker_shows_its_name_just_beside_the_marker()
    {
        using var game = Driver.Game();
        var map = GameAssetsHandler.Assets.allMaps[MapScene.Map1914];
        var strasbourg = map.Territories.Single(territory => territory.territoryKey == "strasbourg");
        var view = new MapView(map.ShapeOf(strasbourg).city, 60, new SKSize(800, 600));
        var dot = view.ToPixels(map.ShapeOf(strasbourg).city);
        // The marker reaches 24 pixels to the left of the dot but 30 to the right, so its middle
        // is 3 pixels off. With the dot at 400 it spans 376 to 430, and a name centred between 399
        // and 401 is aligned with the city and not with the marker.
        var marker = new SKRect(dot.X - 24, dot.Y - 24, dot.X + 30, dot.Y + 24);
        using var surface = SKSurface.Create(new SKImageInfo(800, 600));
        using var painter = new MapPainter(map);
        // The key serves as the name, so the test depends on no translation.
        painter.PaintCities(surface.Canvas, view, territory => territory.territoryKey, keepClear: [marker]);
        var (_, room) = painter.NamesShown.Single(shown => shown.City == strasbourg);
        Assert.False(room.IntersectsWith(marker));
        Assert.InRange(room.MidX, dot.X - 1, dot.X + 1);
        // Being clear of the marker could also mean standing left or right of it; this demands a
        // place wholly above or below.
        Assert.True(room.Top >= marker.Bottom || room.Bottom <= marker.Top);
    }

    /// <summary>
    /// The key of a territory stays the same while its name depends on the mode: st-petersburg
    /// reads "Petrograd" in 1922, and erfurt goes by "Weimar" in 1861.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign1914, "st-petersburg", "St. Petersburg")]
    [InlineData(GameMode.Campaign1922, "st-petersburg", "Petrograd")]
    [InlineData(GameMode.Campaign1922, "bratislava", "Bratislava")]
    [InlineData(GameMode.Campaign1861, "erfurt", "Weimar")]
    public void A_campaign_names_its_cities_as_they_were_named_in_its_year(GameMode mode, string key, string name)
    {
        using var game = Driver.Game().BeginCampaign(mode, "France");
        Assert.Equal(name, CampaignManager.CityName(Land(key).territoryData));
    }

    [Theory]
    [InlineData(GameMode.Campaign1914, "France", "paris")]
    // Rome is not yet Italian in 1861.
    [InlineData(GameMode.Campaign1861, "Kingdom of Italy", "rome")]
    [InlineData(GameMode.ConquestRetro, "Bavaria", null)]
    public void A_new_campaign_opens_over_the_capital_whoever_holds_it_but_a_retro_conquest_over_the_origin(
        GameMode mode,
        string country,
        string? capital
    )
    {
        using var game = Driver.Game().BeginCampaign(mode, country);
        // No capital means that the camera is expected over the origin. Otherwise the city's land
        // is looked up by its key, whoever owns it.
        var expected = capital == null ? Vector2.Zero : Land(capital).GetPosition().XY;
        Assert.Equal(new Vector3(expected, -10), CampaignManager.gameSaveData.cameraPosition.ToVector());
    }

    [Fact]
    public void The_news_badge_counts_the_unread_and_the_save_button_writes_without_auto_save()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        // The path is taken now, while the slot of this campaign is the current one, for the file
        // check at the end.
        var (news, slot) = (The<NotificationsPanelUI>(), CampaignFileSaver.GetPath(GameManager.Instance.SlotIndex));
        for (var i = 0; i < 3; i++)
            MapNotificationsManager.Instance.AddNotification($"news {i}");
        Assert.Equal(
            (true, "3"),
            (news.notificationsButtonBox.IsActiveInScene, news.notificationsButtonCountText.Text)
        );
        game.Tap("Notifications");
        Assert.False(news.notificationsButtonBox.IsActiveInScene);
        Assert.Contains("news 2", game.Texts);
        game.Tap("Close");
        // Opening the list marked the first three as read, so the count starts again at 1 and does
        // not go on to 4.
        MapNotificationsManager.Instance.AddNotification("news 3");
        Assert.Equal("1", news.notificationsButtonCountText.Text);

        // With auto-save off and the file deleted, a file that exists at the end must come from
        // the save button.
        GameOptions.enableAutoSave = false;
        File.Delete(slot);
        game.Tap("Options Tab");
        game.Tap("map_save");
        Assert.True(File.Exists(slot));
    }

    [Fact]
    public void A_second_tap_moves_a_soldier_from_the_garrison_to_the_army_and_back()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var garrison = Land("paris").GetArmyHolder();
        // The garrison's size comes from the campaign data, so the moves are checked against it
        // and not against a fixed number. With 5 posted, taking one must give 4 and 1, and putting
        // it back 5 and 0.
        var posted = garrison.GetSoldierCount();
        game.TapLand(Land("paris"));
        game.TapLand(Land("paris"));

        game.Tap("map_take");
        game.Tap(The<SoldierUI>());
        Assert.Equal((posted - 1, 1), (garrison.GetSoldierCount(), SoldiersManager.SoldiersCount));
        game.Tap("map_put");
        game.Tap(The<SoldierUI>());
        Assert.Equal((posted, 0), (garrison.GetSoldierCount(), SoldiersManager.SoldiersCount));
    }

    [Fact]
    public void A_drag_moves_the_map_and_picks_nothing_even_when_it_ends_at_rest()
    {
        using var game = Driver.Game().BeginCampaign(GameMode.Campaign1914, "France");
        var (paris, from) = (Land("paris").GetPosition().XY, Display.Current.Size / 2);
        // The pointer rests for two seconds before it is let go, so the release has no speed left
        // and could be mistaken for a tap.
        game.Hold(from, from + new Vector2(150, 0));
        game.Wait(2);
        game.Release();
        // A 1914 campaign opens over Paris, so the city starts at the middle of the screen and
        // must follow the 150 pixels of the drag, with 10 to spare either way.
        Assert.InRange(Driver.PixelOf(paris).X - from.X, 140, 160);
        Assert.Null(TerritorySelectionManager.Instance.GetSelection());
    }
}
