/*
 * Tests what the screens share: settings, boxes, toasts, scene loading, amounts, camera, tabs and
 * counters. Tests of whole screens start the game with Driver.Game(), while those of the camera
 * and the counter give the Driver an empty start-up and spawn just the nodes that they need. Input
 * goes through the Driver, and time passes when it steps or waits, so the waits are part of what
 * is tested. Errors that a test provokes are claimed with ExpectError.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Tests.Foundation;

public class ScreenTests
{
    [Fact]
    public void Saved_settings_show_at_once_and_survive_a_restart_while_unsaved_ones_are_dropped()
    {
        using var game = Driver.Game();
        game.Tap("settings");
        game.Tap("Language/Next");
        game.Tap("Language/Next");
        game.Tap("Music");
        game.Tap("Auto-save");
        game.Tap("settings_save");
        Assert.Contains("Einstellungen", game.Texts);

        // This change comes after the save. It is heard at once as a drop to -25, and closing
        // without saving must bring the volume back to 0.
        game.Tap("Sound");
        Assert.Equal(-25, AudioMixer.Current.GetFloat(AudioMixer.SoundVolume), 0.5f);
        game.Tap("Close");
        Assert.Equal(0, AudioMixer.Current.GetFloat(AudioMixer.SoundVolume));

        game.Restart();
        Assert.Equal((GameOptions.Language.German, false), (GameOptions.language, GameOptions.enableAutoSave));
        // Music was switched off before the save, so it is still down after the restart, unlike
        // the sound.
        Assert.Equal(-25, AudioMixer.Current.GetFloat(AudioMixer.MusicVolume), 0.5f);
    }

    [Fact]
    public void Settings_that_cannot_be_written_give_an_error_toast_and_no_success()
    {
        using var game = Driver.Game();
        // A folder in the place of the temporary file makes the settings impossible to write. It
        // is removed below, so that later writes work again.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, Prefs.FileName + ".tmp"));
        game.Tap("settings");
        game.Tap("settings_save");

        Assert.DoesNotContain("Saved!", game.Texts);
        Assert.Contains("Error", game.Heard);
        Directory.Delete(Path.Combine(game.DataFolder, Prefs.FileName + ".tmp"));
        game.ExpectError("Couldn't save");
    }

    [Fact]
    public void Boxes_block_the_scene_until_the_last_closes_and_only_the_last_click_counts()
    {
        using var game = Driver.Game();
        var ran = new List<string>();
        PopUpManager.Create(BoxType.BasicBox, "", "", null);
        PopUpManager.Prompt("", "", () => ran.Add("yes"), () => ran.Add("no"));
        game.Wait(0.4f);
        // Fetched while the box is fully open, so that it can be clicked directly once "yes" has
        // begun to close the box.
        var no = game.Find("no").Get<Button>();

        game.Tap("yes");
        // This click falls within the closing of the box. The answer runs when the box has gone,
        // and runs once, for the button clicked last.
        no.Click();
        game.Wait(0.3f);
        Assert.Equal(["no"], ran);
        // The first box is still open, so the scene beneath stays out of reach until "ok".
        Assert.Null(Driver.Reachable("settings"));

        game.Tap("ok");
        game.Find("settings");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_confirm_box_over_a_box_or_a_panel_keeps_its_banner_clear_of_theirs(bool overABox)
    {
        using var game = Driver.Game();
        if (overABox)
            PopUpManager.Create(BoxType.BasicInfoBox, "Below", "", null);
        else
            Scenes.Spawn(Ui.Canvas("Below", CanvasOrder.Panels, Ui.Dialog("Below", 460, 340, out _)));
        game.Wait(0.4f);
        var prompt = PopUpManager.Prompt("Above", "", null, null).Node;
        game.Wait(0.4f);

        static Bounds OnScreen(Node ribbon)
        {
            var (a, b) = (
                Canvas.ToPixel(ribbon.ToWorld(ribbon.LocalBounds.Min)),
                Canvas.ToPixel(ribbon.ToWorld(ribbon.LocalBounds.Max))
            );
            // Pixels may run the other way from world units, which can swap the corners, so
            // smallest and largest are worked out again.
            return new Bounds(Vector2.Min(a, b), Vector2.Max(a, b));
        }
        var ribbons = Scenes.ActiveNodes().Where(node => node.Name == "Ribbon" && node.IsActiveInScene).ToList();
        var above = OnScreen(prompt.FindChild("Ribbon")!);
        // The ribbon that belongs to no prompt is that of the box or panel below.
        var below = OnScreen(ribbons.Single(ribbon => ribbon.FindInParents<UI.Box.PromptBoxUI>() == null));
        Assert.False(above.Overlaps(below), $"The banners {above} and {below} overlap.");
        Assert.InRange(above.Max.Y, 0, 720);
        // The box below is dimmed under a veil of the one above, which goes with it.
        Assert.Equal(overABox, Scenes.FindByName("Box Veil") != null);
        game.Tap("no");
        game.Wait(0.4f);
        Assert.Null(Scenes.FindByName("Box Veil"));
    }

    [Fact]
    public void Toasts_stack_and_vanish_together_and_a_burst_shows_only_its_newest()
    {
        using var game = Driver.Game();
        TopTextUI.Create("first", TopTextUI.Type.Info);
        game.Wait(2);
        TopTextUI.Create("second", TopTextUI.Type.Info);
        Assert.Equal(2, game.Texts.Intersect(["first", "second"]).Count());
        // The first toast is now 3.1 seconds old and the second just 1.1, yet both must be gone.
        game.Wait(1.1f);
        Assert.Empty(game.Texts.Intersect(["first", "second"]));

        string[] burst = ["one", "two", "three", "four", "five"];
        foreach (var text in burst)
            TopTextUI.Create(text, TopTextUI.Type.Info);
        game.Wait(0.1f);
        // The range takes as many from the end as may be shown: if that were 3, "three", "four"
        // and "five", in this order.
        Assert.Equal(burst[^TopTextUI.MostShown..], game.Texts.Intersect(burst));
    }

    [Fact]
    public void Of_two_quick_loads_only_the_second_calls_back_and_a_failing_callback_still_lifts_the_picture()
    {
        using var game = Driver.Game();
        var ran = new List<string>();
        ProgressSceneLoader.Load(GameScene._MainMenuScene, () => ran.Add("first"));
        // Asked for before the first load is done, so it takes over and the first callback is
        // dropped.
        ProgressSceneLoader.Load(GameScene._MainMenuScene, () => ran.Add("second"));
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.Equal(["second"], ran);

        ProgressSceneLoader.Load(GameScene._MainMenuScene, () => throw new InvalidOperationException("boom"));
        // Waiting for the scene succeeds only if the loader finishes in spite of the exception,
        // which ends up in the log.
        game.WaitForScene(GameScene._MainMenuScene);
        game.ExpectError("boom");
    }

    [Fact]
    public void Amounts_are_clamped_in_the_record_and_on_screen_alike_and_countrycoins_outlast_a_restart()
    {
        using var game = Driver.Game();
        GameManager.Instance.CreatePlayer(GameAssetsHandler.Assets.france);
        var player = GameManager.Instance.GetPlayerData();
        Scenes.Spawn(
            new Node().With(new CountrycoinManager(), new ResourceManager(), new ManaManager(), new HeartManager())
        );
        Scenes.Spawn(
            Ui.Canvas(
                "Amounts",
                0,
                Amounts.Gold().As(out Label gold),
                Amounts.Mana().As(out Label mana),
                Amounts.Hearts().As(out Node hearts)
            )
        );
        game.Step();

        ResourceManager.Instance.AddGold(-9999);
        ManaManager.Instance.SetManaAmount(12, 10);
        // Five too many are cut off at the maximum before one is lost. With a maximum of 3 that
        // leaves 2; without the limit the hearts would end above it.
        HeartManager.Instance.AddHeart(5);
        HeartManager.Instance.AddHeart(-1);
        CountrycoinManager.Instance.AddCrown(-30);

        Assert.Equal((0f, "0", 10f, "10/10"), (player.gold, gold.Text, player.playerStats.mana, mana.Text));
        Assert.Equal(player.heartMax - 1, hearts.Descendants().Count(node => node.Name == "$Foreground"));
        game.Restart();
        // A new manager has to find the coins in the store: 100 at the start less the 30 taken
        // above.
        Assert.Equal(70, Scenes.Spawn(new Node()).Attach(new CountrycoinManager()).Coin);
    }

    [Fact]
    public void The_camera_zooms_by_wheel_and_pinch_pans_within_its_borders_and_ignores_a_drag_from_a_panel()
    {
        using var game = new Driver(() => { });
        var camera = new Camera { Size = 7 };
        Scenes.Spawn(new Node().With(camera, new MapSwipeMoveController { targetVirtualCamera = camera }));
        Scenes.Spawn(Ui.Canvas("Hud", 0, Ui.Panel(100, 100).Pinned(Anchor.TopLeft)));

        // Starts inside the panel of 100 by 100 in the corner, so the map must not move although
        // the drag ends far outside it.
        game.Drag(new(20, 20), new(900, 600));
        Assert.Equal(Vector2.Zero, camera.Node.Position.XY);
        // Dragging 1190 pixels to the left moves the camera right until the border stops it, at
        // 3.56 for a size of 7.
        game.Drag(new(1200, 360), new(10, 360), frames: 120);
        Assert.Equal(3.56f, camera.Node.Position.X, 0.01f);

        game.Roll(new(640, 360), notchesForward: 1);
        Assert.Equal(5.5f, camera.Size, 0.01f);
        // One notch took the size from 7 to 5.5. Now two fingers go from 100 to 200 pixels apart,
        // which zooms in further, to 4.5.
        game.Host.Input.FingerDown(1, new(600, 360));
        game.Host.Input.FingerDown(2, new(700, 360));
        game.Host.Input.FingerMove(2, new(800, 360));
        game.Step(3);
        Assert.Equal(4.5f, camera.Size, 0.01f);
    }

    [Fact]
    public void A_tab_shows_its_page_alone_and_hides_it_when_pressed_again()
    {
        using var game = Driver.Game();
        var group = new TabGroup();
        Page[] pages = [new(), new()];
        // The query is lazy and builds its buttons when read, so it is read just once, in the row
        // below; a second reading would build a second set.
        var tabs = pages.Select(
            (page, i) =>
                Ui.Button($"Tab {i}", Tone.Neutral, out _).With(new TabButton { tabGroup = group, page = page })
        );
        Scenes.Spawn(
            Ui.Canvas(
                    "Tabs",
                    CanvasOrder.Overlays,
                    [Ui.Row(0, [.. tabs]), .. pages.Select(page => new Node().With(page))]
                )
                .With(group)
        );

        game.Tap("Tab 1");
        Assert.Equal([false, true], pages.Select(page => page.Node.Active));
        // The tab pressed is the one already open, so its page closes and no other takes its
        // place.
        game.Tap("Tab 1");
        Assert.Equal([false, false], pages.Select(page => page.Node.Active));
    }

    [Fact]
    public void A_counter_ends_once_and_lives_on_if_it_is_reset_at_its_end()
    {
        using var game = new Driver(() => { });
        var (counter, ends) = (new CounterTextUI { countFrom = 1 }, 0);
        counter.OnCounterEnd += (_, _) =>
        {
            // The first end starts the count again from 1, so the second comes after about two
            // seconds and nothing resets it. By three seconds there must be exactly two ends and
            // no living counter.
            if (++ends == 1)
                counter.ResetTimer();
        };
        Scenes.Spawn(new Node().With(new Label(), counter));
        game.Wait(3);
        Assert.Equal((2, false), (ends, counter.IsAlive));
    }
}
