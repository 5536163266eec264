/*
 * Keeps two tables of named cases, one of things that Escape closes and one of screens that it
 * leaves, and runs a theory over each. A row opens its state through the Driver; the theory lets
 * it settle, presses Escape and checks what can still be reached and which scene is loaded. Two
 * further tests press Escape repeatedly, through the pages of a lesson and through stacked boxes.
 * The waits around a press matter, since boxes and scenes take time to open and close.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Playtest;
using Orvik.Utils;

namespace Orvik.Tests.Foundation;

/// <summary>Escape closes the frontmost box or panel of whatever scene, and goes back only when none is open.</summary>
public class EscapeTests
{
    // Each case opens a box or a panel and names what shows only while it is open, and the scene that it lies over.
    static readonly Dictionary<string, (Action<Driver> Open, string Shown, GameScene Under)> Cases = new()
    {
        ["menu achievements"] = (
            game =>
            {
                game.OpenMenu();
                game.Tap("trophy");
            },
            "Achievements/Veil/Panel/Close",
            GameScene._MainMenuScene
        ),
        ["menu settings card"] = (Menu("menu_settings"), "Settings/Panel/Close", GameScene._MainMenuScene),
        ["privacy question over the settings"] = (
            game =>
            {
                game.OpenMenu();
                game.Tap("menu_settings");
                // The question now lies over the settings card, so two things are open and the one
                // in front has to go.
                game.Tap("settings_privacy");
            },
            "consent_agree",
            GameScene._MainMenuScene
        ),
        ["menu help card"] = (Menu("menu_help"), "help_next", GameScene._MainMenuScene),
        ["menu review card"] = (
            game =>
            {
                // The card comes only where a store page is configured, so this menu is opened again with one.
                Menus.MenusBackgroundTests.WithStorePage();
                game.OpenMenu();
                game.Tap("menu_campaigns");
                game.Tap("modes_back");
                game.OpenMenu();
                // Nothing is tapped to open this card; it comes by itself once the menu has been
                // open for a while.
                game.Wait(3.2f);
            },
            "review_later",
            GameScene._MainMenuScene
        ),
        ["box on the mode screen"] = (
            game =>
            {
                game.OpenMenu();
                game.Tap("menu_campaigns");
                // The mode screen has a way back of its own. If Escape closed the box and went
                // back as well, the check of the scene would notice.
                PopUpManager.Prompt("Sure?", "Really.", () => { });
            },
            "no",
            GameScene.GameModesUIScene
        ),
        ["difficulty panel"] = (
            game =>
            {
                game.OpenCountryChoice(GameMode.Campaign1914);
                game.SwipeTo("France");
                game.Tap("select_country");
            },
            "difficulty_play",
            GameScene.CharacterSelectionScene
        ),
        ["map countries tab"] = (
            game => game.BeginCampaign(GameMode.Campaign1914, "France").Tap("Countries Tab"),
            "Close",
            GameScene.CampaignMapScene
        ),
        ["battle pause"] = (
            game =>
            {
                game.BeginMapBattle();
                game.RollDie();
                game.Tap("pause");
            },
            "resume",
            GameScene.CombatScene
        ),
        ["town stats book"] = (
            game =>
            {
                InParis(game);
                game.Enter("Card Shop", GameScene.ShopUIScene);
                game.Tap("Stats");
            },
            "Stats Book/Close",
            GameScene.ShopUIScene
        ),
        ["room potion prompt"] = (
            game =>
            {
                InParis(game);
                game.Enter("Military Camp", GameScene.MilitaryCampScene);
                game.Wait(3.1f);
                var potion = Scenes.FindByName("Health Potion")!;
                // The potion is an object in the room and has no button to name, so it is tapped
                // by pixel, 0.8 units above its position.
                game.Tap(Driver.PixelOf(potion.Position.XY + new Vector2(0, 0.8f)));
            },
            "Potion Prompt/buy",
            GameScene.MilitaryCampScene
        ),
        ["playground shop"] = (
            game =>
            {
                game.OpenTown(0);
                game.Tap("shop");
            },
            "Close",
            GameScene.PlaygroundScene
        ),
        ["developer console"] = (
            game =>
            {
                game.OpenMenu();
                game.Tap("menu_help");
                // The help card stays open beneath, which makes the console the frontmost of two.
                game.Press(Key.Backquote);
            },
            "Close Console",
            GameScene._MainMenuScene
        ),
    };

    /// <summary>
    /// The theory gets names and looks up the row itself: a string can be listed and run as a case
    /// of its own, which a delegate cannot.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    static void InParis(Driver game)
    {
        game.BeginCampaign(GameMode.Campaign1914, "France");
        // Set before the visit, so that it already holds when the town opens.
        Prefs.SetInt("TerrainTutorial", 1);
        game.Visit("paris");
    }

    /// <summary>
    /// Returns the steps without running them, so a table row can hold them until its test has a
    /// driver.
    /// </summary>
    static Action<Driver> Menu(string card) =>
        game =>
        {
            game.OpenMenu();
            game.Tap(card);
        };

    [Theory]
    [MemberData(nameof(Names))]
    public void Escape_closes_the_frontmost_box_or_panel_and_stays_in_its_scene(string name)
    {
        var (open, shown, under) = Cases[name];
        using var game = Driver.Game();
        open(game);
        // Finding it first proves that it was open. Without this, a misspelt name would pass the
        // check for its absence below.
        game.Find(shown);
        game.Wait(0.5f);

        game.Press(Key.Escape);
        game.Wait(0.6f);
        Assert.Null(Driver.Reachable(shown));
        Assert.True(Scenes.IsLoaded(under.ToString()), $"Escape left {under}.");
    }

    // With nothing open, Escape takes the screen's way back.
    static readonly Dictionary<string, (Action<Driver> Open, GameScene From, GameScene To)> WaysBack = new()
    {
        ["mode screen"] = (
            game =>
            {
                game.OpenMenu();
                game.Tap("menu_campaigns");
            },
            GameScene.GameModesUIScene,
            GameScene._MainMenuScene
        ),
        ["town"] = (InParis, GameScene.GreenGrassTerrainScene, GameScene.CampaignMapScene),
        ["playground"] = (game => game.OpenTown(0), GameScene.PlaygroundScene, GameScene._MainMenuScene),
    };

    public static TheoryData<string> WayNames => [.. WaysBack.Keys];

    [Theory]
    [MemberData(nameof(WayNames))]
    public void With_nothing_open_Escape_takes_the_screens_way_back(string name)
    {
        var (open, from, to) = WaysBack[name];
        using var game = Driver.Game();
        open(game);
        // The opening steps may return while the scene is still loading, and Escape has to be
        // pressed on the screen that the case names.
        game.WaitForScene(from);
        game.Wait(1);
        game.Press(Key.Escape);
        game.WaitForScene(to);
        // The screen left behind must be unloaded, not merely covered by the next one.
        Assert.False(Scenes.IsLoaded(from.ToString()), $"Escape left {from} open.");
    }

    [Fact]
    public void Escape_turns_a_lesson_page_by_page_and_ends_it_after_the_last()
    {
        using var game = Driver.Game();
        // Arming comes before the campaign begins, so that the lesson is due when the map opens.
        // It appears some frames later, hence the wait.
        Tutorial.MenuTutorials.Arm();
        game.BeginCampaign(GameMode.Campaign1914, "France");
        game.WaitUntil(() => Scenes.Find<Tutorial.GameTutorialUI>() != null);
        var lesson = Scenes.Find<Tutorial.GameTutorialUI>()!;
        Assert.Equal($"1/{Tutorial.MenuTutorials.MapPageCount}", lesson.pageText.Text);

        game.Press(Key.Escape);
        game.Wait(0.3f);
        Assert.Equal($"2/{Tutorial.MenuTutorials.MapPageCount}", lesson.pageText.Text);
        // One press has already led to page 2. With 5 pages the loop presses 4 times: three
        // presses reach page 5 and the fourth ends the lesson.
        for (var page = 2; page <= Tutorial.MenuTutorials.MapPageCount; page++)
        {
            game.Press(Key.Escape);
            game.Wait(0.3f);
        }
        Assert.Null(Scenes.Find<Tutorial.GameTutorialUI>());
        // The press that ends the lesson must not also take the map's way back.
        Assert.True(Scenes.IsLoaded(GameScene.CampaignMapScene.ToString()), "Escape left the map.");
    }

    [Fact]
    public void A_box_over_a_box_closes_first_then_the_one_below_then_the_screen_goes_back()
    {
        using var game = Driver.Game();
        game.OpenMenu();
        game.Tap("menu_collection");
        game.WaitForScene(GameScene.CollectionsScene);
        var answers = new List<string>();
        PopUpManager.Create(BoxType.BasicBox, "Below", "The first box.", () => answers.Add("ok"));
        game.Wait(0.5f);
        // Opened last, so it lies in front. The list records which callback ran and in what order.
        PopUpManager.Prompt("Above", "The second box.", () => answers.Add("yes"), () => answers.Add("no"));
        game.Wait(0.5f);

        game.Press(Key.Escape);
        game.Wait(0.6f);
        // Escape answers a prompt with its "no". The box below has neither answered nor gone; its
        // own turn comes with the next press, which counts as "ok".
        Assert.Equal(["no"], answers);
        Assert.NotNull(Driver.Reachable("ok"));
        game.Press(Key.Escape);
        game.Wait(0.6f);
        Assert.Equal(["no", "ok"], answers);
        Assert.True(Scenes.IsLoaded(nameof(GameScene.CollectionsScene)));

        // No box is left to take this press, so it reaches the screen.
        game.Press(Key.Escape);
        game.WaitForScene(GameScene._MainMenuScene);
        Assert.False(Scenes.IsLoaded(nameof(GameScene.CollectionsScene)));
    }
}
