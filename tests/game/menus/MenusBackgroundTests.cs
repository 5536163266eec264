/*
 * Checks the main menu and the life behind it: the row of entries on several screens, a panel that
 * can be dragged, the review star and card, the clouds, the parade and the smith. The tests run in
 * game time, so each wait is set against the timing it checks, such as the three seconds before
 * the review card. The review tests depend on whether the services name a store page, and
 * WithStorePage supplies one before the game starts. Where a state can't be reached by a press,
 * the test calls the component itself.
 */
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Movement;
using Orvik.Services;
using Orvik.Spawner;
using Orvik.UI;

namespace Orvik.Tests.Menus;

public class MenusBackgroundTests
{
    /// <summary>
    /// Needs an open scene that holds a dragger. Without one this is null and the first use of it
    /// fails.
    /// </summary>
    static MenuPanelDraggerUI Dragger => Scenes.Find<MenuPanelDraggerUI>()!;

    /// <summary>
    /// Width and height in pixels, from 4:3 (1024 x 768) through 16:9 to the wide 2560 x 1080.
    /// </summary>
    public static TheoryData<int, int> Screens =>
        new()
        {
            { 1024, 768 },
            { 1280, 720 },
            { 1920, 1080 },
            { 2560, 1080 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_entry_of_the_menu_shows_whole_and_opens_without_a_drag_from_4_3_to_21_9(int width, int height)
    {
        using var game = Driver.Game(size: new Vector2(width, height));
        game.OpenMenu();
        game.Wait(1.5f);
        string[] entries =
        [
            "menu_campaigns",
            "menu_load",
            "menu_collection",
            "menu_playground",
            "menu_help",
            "menu_settings",
        ];
        foreach (var name in entries)
        {
            var card = game.Find(name);
            // Two opposite corners are enough: if both lie on the screen, so does the whole
            // upright rectangle between them.
            foreach (var corner in new[] { card.LocalBounds.Min, card.LocalBounds.Max })
            {
                var pixel = Canvas.ToPixel(card.ToWorld(corner));
                Assert.True(
                    pixel is { X: >= 0, Y: >= 0 } && pixel.X <= width && pixel.Y <= height,
                    $"{name} reaches {pixel} at {width} x {height}."
                );
            }
        }
        // Nothing is hidden, so the row neither wiggles nor moves under a drag.
        var panel = Dragger.draggableRect;
        var from = Driver.PixelOf(game.Find("menu_load"));
        game.Drag(from, from + new Vector2(300, 0), frames: 20);
        Assert.Equal(Vector3.Zero, panel.LocalPosition);
        // The card must still answer a tap after the drag across the row.
        game.Tap("menu_help");
        Assert.NotNull(game.Find("help_next"));
    }

    [Fact]
    public void A_panel_that_hides_entries_wiggles_until_touched_and_drags_only_between_its_ends()
    {
        using var game = Driver.Game();
        // The menu's own row shows whole and stays still, so the test puts a panel of its own
        // under a dragger.
        var panel = Ui.Group("Wide Panel", Ui.Button("wide_card", Tone.Neutral, out _).Sized(240, 120))
            .With(new CanvasGroup());
        var dragger = new MenuPanelDraggerUI { draggableRect = panel };
        Scenes.Spawn(Ui.Canvas("Wide", CanvasOrder.Panels, Ui.Area(900, 200, panel)).With(dragger));
        game.Step();
        // Started by hand. The position read next is the one to compare with, and it must have
        // changed 0.45 seconds later.
        dragger.AnimatePanel();
        var first = panel.LocalPosition.X;
        game.Wait(0.45f);
        Assert.NotEqual(first, panel.LocalPosition.X);

        var card = Driver.PixelOf(game.Find("wide_card"));
        // The pointer stays down after this small move. The panel must then rest for half a
        // second, which shows that the touch ended the wiggle and that it doesn't resume under the
        // finger.
        game.Hold(card, card + new Vector2(20, 0), frames: 2);
        var stopped = panel.LocalPosition.X;
        game.Wait(0.5f);
        Assert.Equal(stopped, panel.LocalPosition.X);
        game.Release();

        // 700 pixels are more than the panel may travel, so it stops exactly at MaxX.
        game.Drag(card, card + new Vector2(700, 0), frames: 30);
        Assert.Equal(MenuPanelDraggerUI.MaxX, panel.LocalPosition.X);
        // The card has moved along with the panel. A drag from its old place could miss it, so the
        // place is looked up again.
        card = Driver.PixelOf(game.Find("wide_card"));
        // The way back is longer still and ends at 0, the other end of the range. The height must
        // not have changed either.
        game.Drag(card, card - new Vector2(1100, 0), frames: 30);
        Assert.Equal((0, 0), (panel.LocalPosition.X, panel.LocalPosition.Y));
    }

    [Fact]
    public void The_review_star_waits_for_a_store_page_and_a_press_is_remembered_once()
    {
        using var game = Driver.Game();
        game.OpenMenu();
        // The desktop build has no store page configured, so the star that would open it is not shown.
        Assert.Equal("", Links.StorePage);
        // Finding the trophy first shows that the menu is up, so the star is missing because it is
        // hidden and not because nothing has opened yet.
        game.Find("trophy");
        Assert.Null(Driver.Reachable("star"));

        var services = Scenes.Find<MainMenuPlatformBasedHandlerUI>()!;
        // The star can't be pressed here, so its action is called directly, and twice. The stored
        // value stays 1 and does not count up, and without a store page nothing is opened.
        services.ReviewAndEarnPrize();
        services.ReviewAndEarnPrize();
        Assert.Null(Links.LastOpened);
        Assert.Equal(1, Prefs.GetInt("EarnedReviewPrize"));
    }

    [Fact]
    public void The_review_card_comes_only_with_a_store_page()
    {
        using var game = Driver.Game();
        game.OpenMenu();
        // Longer than the three seconds after which the card comes when there is a store page.
        game.Wait(4);
        Assert.Equal("", Links.StorePage);
        Assert.Null(Driver.Reachable("review_rate"));
    }

    [Fact]
    public void The_review_card_comes_three_seconds_into_every_visit_until_the_player_says_never()
    {
        using var game = Driver.Game(prepare: WithStorePage);
        Assert.Null(Driver.Reachable("review_later"));
        // It waits beside the menu: the start button can still be pressed while it is up.
        game.Wait(3.2f);
        game.OpenMenu();
        game.Tap("review_later");
        Assert.Null(Driver.Reachable("review_later"));

        // Leaving for the modes and coming back makes a new visit. The card put off with "later"
        // must come again after another three seconds.
        game.Tap("menu_campaigns");
        game.Tap("modes_back");
        game.OpenMenu();
        game.Wait(3.2f);
        game.Tap("review_rate");
        Assert.Equal(Links.StorePage, Links.LastOpened);
        Assert.Null(Driver.Reachable("review_rate"));
        // Rating closes the card for this visit only. The value stays 0, and the next visit below
        // shows the card again.
        Assert.Equal(0, Prefs.GetInt("canShow"));

        game.Tap("menu_campaigns");
        game.Tap("modes_back");
        game.OpenMenu();
        game.Wait(3.2f);
        game.Tap("review_never");
        // Here 1 means that the card is not to come again and 0 that it still may, whatever the
        // key's name suggests.
        Assert.Equal(1, Prefs.GetInt("canShow"));

        game.Tap("menu_campaigns");
        game.Tap("modes_back");
        game.OpenMenu();
        game.Wait(4);
        Assert.Null(Driver.Reachable("review_later"));
    }

    // The desktop's services name no store page; this run gets one, and a browser that only takes note.
    internal static void WithStorePage()
    {
        // Use replaces the whole configuration, so the other values are copied from the current
        // one and only the links differ. A field added to ServicesConfig has to be copied here as
        // well, or this run loses it.
        var config = ServicesConfig.Current;
        ServicesConfig.Use(
            new ServicesConfig
            {
                appId = config.appId,
                gamesAppId = config.gamesAppId,
                testDeviceId = config.testDeviceId,
                adUnits = config.adUnits,
                achievements = config.achievements,
                debug = config.debug,
                links = new()
                {
                    storePage = "https://example.org/orvik",
                    videoChannel = "",
                    communityServer = "",
                    socialPage1 = "",
                    socialPage2 = "",
                },
            }
        );
        // Keeps a real browser from starting. The address can still be read from Links.LastOpened
        // after the press.
        WebLinks.Opener = _ => { };
    }

    /// <summary>
    /// The limit is 5 but six clouds are expected: with five out the limit is reached and not yet
    /// passed, so one more comes before the spawner stops.
    /// </summary>
    [Fact]
    public void Timed_clouds_stop_once_the_limit_is_passed_wear_the_sky_colour_and_the_background_loads_once()
    {
        using var game = Driver.Game();
        var clouds = Scenes
            .Spawn(
                new Node("Sky").With(
                    new CloudSpawner
                    {
                        cloudSprites = [Sprite.Load("scenery/cloud-1")],
                        cloudTimeSpawnTransforms = [new(30, 0, 0), new(31, 0, 0), new(32, 0, 0)],
                        spawnAmountMax = 5,
                        cloudColor = Color.Hex("#5A6488"),
                    }
                )
            )
            .Get<CloudSpawner>();
        game.Wait(6);
        Assert.Equal((6, 6), (clouds.spawnAmount, clouds.spawnedCloudsList.Count));
        Assert.All(clouds.spawnedCloudsList, cloud =>
            Assert.Equal(clouds.cloudColor, cloud.Get<SpriteRenderer>().Color)
        );

        // The smith is remembered before the menus are changed. Finding the same object afterwards
        // shows that the background stayed loaded and was not built anew.
        var smith = Scenes.Find<BackgroundCballWeaponAssigner>()!;
        game.OpenMenu();
        game.Tap("menu_campaigns");
        game.Tap("modes_back");
        game.Wait(0.5f);
        Assert.Same(smith, Scenes.Find<BackgroundCballWeaponAssigner>());
    }

    [Fact]
    public void The_parade_keeps_its_marchers_evenly_apart_however_long_it_walks()
    {
        using var game = Driver.Game();
        // Uneven frame lengths bring out drift that equal steps could hide. Five of them add up to
        // 0.122 seconds, so 7500 frames make about 183 seconds.
        float[] frames = [0.031f, 0.009f, 0.047f, 0.013f, 0.022f];
        // Three minutes: every marcher has gone round the ring several times.
        for (var frame = 0; frame < 7500; frame++)
            game.Step(1, frames[frame % frames.Length]);
        var marchers = Scenes.FindAll<ParadeMarcher>();
        Assert.Equal(MenuCballMover.Marchers, marchers.Count);
        var ring = marchers[0].toX - marchers[0].fromX;
        var xs = marchers.Select(marcher => marcher.Node.LocalPosition.X).Order().ToList();
        // The gaps between sorted neighbours, and then the one that closes the ring from the last
        // marcher round to the first. With a ring of 12 and marchers at 1, 4, 7 and 10, the
        // neighbours give 3, 3, 3 and the closing gap is 1 + 12 - 10 = 3.
        var gaps = xs.Zip(xs.Skip(1), (a, b) => b - a).Append(xs[0] + ring - xs[^1]).ToList();
        var even = ring / MenuCballMover.Marchers;
        Assert.All(gaps, gap => Assert.InRange(gap, even - 0.2f, even + 0.2f));
        // Drawn behind the smith, whom they pass.
        var smith = Scenes.Find<BackgroundCballWeaponAssigner>()!.holder!.Node;
        // Inactive sprites count too, so a part of the smith that is switched on later can't end
        // up behind a marcher.
        var lowest = smith
            .FindAllInChildren<SpriteRenderer>(includeInactive: true)
            .Min(renderer => renderer.SortingOrder);
        Assert.All(marchers, marcher =>
            Assert.True(marcher.Node.Child("Body").Get<SpriteRenderer>().SortingOrder < lowest)
        );
    }

    [Fact]
    public void Tapping_the_smith_knocks_the_hammer_away_and_every_tap_answers()
    {
        using var game = Driver.Game();
        var smith = Scenes.Find<BackgroundCballWeaponAssigner>()!;
        // The smith's holder is set some time after the scene is there, so it is waited for before
        // its weapon is checked.
        game.WaitUntil(() => smith.holder != null);
        Assert.True(smith.holder!.HasWeapon());
        var ball = smith.holder.Node;
        // Neither a player nor a campaign yet: any playable country may be the smith.
        Assert.False(ball.Get<Orvik.Data.CountryballDataHolder>().countryballData.notPlayable);

        // The second tap comes when the hammer may already be gone, and it must still give the
        // sound and the bounce.
        for (var tap = 0; tap < 2; tap++)
        {
            // Sounds pile up over the whole run, so each tap is measured against the count just
            // before it.
            var heard = game.Heard.Count(clip => clip == "Huh");
            ball.Get<AnvilHitStopper>().Tapped();
            game.Wait(0.05f);
            // Checked twice: 0.05 seconds after the tap the ball must be out of its usual size,
            // and 0.4 seconds later exactly back to it.
            Assert.NotEqual(ball.Get<AnvilHitStopper>().defaultSize, ball.LocalScale);
            game.Wait(0.4f);
            Assert.Equal(heard + 1, game.Heard.Count(clip => clip == "Huh"));
            Assert.Equal(ball.Get<AnvilHitStopper>().defaultSize, ball.LocalScale);
        }
        Assert.False(smith.holder.HasWeapon());
    }
}
