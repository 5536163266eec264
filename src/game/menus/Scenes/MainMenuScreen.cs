/*
 * Builds the title screen and connects its parts. Build first makes the help and settings panels,
 * then the row of cards that open them, and last the canvas that holds everything. Panel and
 * ServiceButtons return their nodes and pass out a component each, which Build attaches to the
 * canvas. Some entries load another scene, while help and settings only activate a node that
 * already exists. PopsIn and Fader are small animations attached to the review card and to the
 * cards' pictures.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Info;
using Orvik.Map;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Menus;

/// <summary>The title screen: the logo over a live background, a start button, and the panel of the menu's entries.</summary>
static class MainMenuScreen
{
    // Six cards and their gaps fit the narrowest screen, 1280 units across, with room at both ends: every entry shows
    // at once from 4:3 to 21:9.
    const float CardWidth = 190;
    const float CardHeight = 262;
    const float CardSpacing = 16;
    /// <summary>
    /// Has to equal the number of cards laid out in Panel. The row is then 6 × 190 + 5 × 16 = 1220
    /// units wide, which leaves 30 at each end of a 1280-unit screen.
    /// </summary>
    const int CardCount = 6;
    const float RowWidth = CardCount * CardWidth + (CardCount - 1) * CardSpacing;

    public static Node[] Build()
    {
        // Built before the cards, because the click handlers made in Panel capture the nodes they
        // activate.
        var help = HelpPanel.Build().Hidden();
        var settings = SettingsPanel.Build().As(out Node settingsPanel);
        var panel = Panel(help, settingsPanel, out var swaps).As(out Node draggable);
        // The row sits in a holder of its own: the start button's component is given the holder,
        // the dragger the row inside, so the two work on different nodes.
        var holder = Ui.Area(RowWidth, CardHeight + 20, panel).Named("Menu Panel Holder").Pinned(Anchor.Bottom, 0, 26);
        var services = ServiceButtons(out var platform).Pinned(Anchor.TopRight, -96, -16);
        // The whole row shows on every screen, so there is nothing to drag into view.
        var dragger = new MenuPanelDraggerUI { draggableRect = draggable, reach = 0 };
        var review = ReviewCard();
        var canvas = Ui.Canvas(
            "Main Menu",
            CanvasOrder.Hud,
            Ui.Picture(Sprite.Load("ui/logo"), 600, 196)
                .Pinned(Anchor.Top, 0, -26)
                .With(new LeanScaleAnimate { scaleVector = new(0.03f), scaleTime = 1.6f }),
            Amounts
                .Countrycoins()
                .OpensPurse(() => WayBack.OpenFrom(GameScene._MainMenuScene, GameScene.ResourceAmountsUIScene))
                .Pinned(Anchor.TopLeft, 20, -16),
            services,
            Ui.IconButton("settings", Tone.Neutral, out var openSettings).Pinned(Anchor.TopRight, -20, -16),
            holder,
            StartButton(out var start).Pinned(Anchor.Bottom, 0, 150),
            review,
            help,
            settings
        );
        // Panel and ServiceButtons only create swaps and platform. Without this line the two
        // components, and the buttons they were given, would belong to no node.
        canvas.With(dragger, platform, swaps);
        // Only the holder and the service buttons are handed over; the purse, the settings icon
        // and the logo are left out. A new element that should follow the start button has to join
        // this list.
        start.Node.With(new PressStartButtonUI { menuObjectRectTransforms = [holder, services], draggerUi = dragger });
        openSettings.OnClick += () => settingsPanel.Active = true;
        return
        [
            new Node("Managers").With(
                new CountrycoinManager(),
                new MusicStarter { music = Sound.MainMenuMusic },
                new MainMenuBackgroundSetter()
            ),
            canvas,
        ];
    }

    /// <summary>
    /// A card between the logo and the entries that asks for a review. It covers no button, so the menu can be used
    /// while it waits for an answer.
    /// </summary>
    static Node ReviewCard()
    {
        // The three buttons and their two gaps of 12 take 574 of the panel's 600 units, so a wider
        // button or a fourth one needs a wider card.
        var card = Ui.Panel(
                600,
                176,
                Ui.Icon("star", 64).Named("Review Star").Pinned(Anchor.TopLeft, 22, -20).Swaying(8, 2.2f),
                Ui.Title(Texts.Otherss("review_title"), 26, Anchor.Left)
                    .Sized(470, 36)
                    .Pinned(Anchor.TopLeft, 100, -14),
                Ui.Text(Texts.Otherss("review_text"), 18, Anchor.TopLeft)
                    .Sized(470, 46)
                    .Pinned(Anchor.TopLeft, 100, -50),
                Ui.Row(
                        12,
                        Ui.Button(Texts.Otherss("review_rate"), Tone.Buy, out var rate).Sized(200, 50),
                        Ui.Button(Texts.Otherss("review_later"), Tone.Neutral, out var later)
                            .Sized(150, 50)
                            .ClosesOnEscape(),
                        Ui.Button(Texts.Otherss("review_never"), Tone.Danger, out var never).Sized(200, 50)
                    )
                    .Pinned(Anchor.Bottom, 0, 16)
            )
            .Named("Review Panel")
            .Hidden();
        var title = card.FindInChildren<Label>()!;
        title.Color = Palette.Ink;
        title.Outline = Color.Clear;
        // Without a store page to open, the card would ask for something that cannot be done, so it never comes.
        var reviewer = new GameReviewer { isReviewPanel = Links.StorePage.Length > 0, reviewPanelObject = card };
        card.With(new PopsIn());
        rate.OnClick += () =>
        {
            Links.Open(Links.StorePage);
            card.Active = false;
        };
        later.OnClick += () => card.Active = false;
        // The only answer that calls NeverAskAgain; the other two merely hide the card.
        never.OnClick += () =>
        {
            reviewer.NeverAskAgain();
            card.Active = false;
        };
        // The reviewer sits on the surrounding area and not on the card, so hiding the card does
        // not deactivate the component that was given it to show.
        return Ui.Area(600, 176, card).Named("Review").Pinned(Anchor.Top, 0, -224).With(reviewer);
    }

    /// <summary>
    /// The pulse scales the inner button, while the outer area of the same size is what gets
    /// pinned, so the animation does not disturb the layout. The button passed out is the inner
    /// one.
    /// </summary>
    static Node StartButton(out Button start)
    {
        var node = Ui.Button(Texts.Otherss("menu_start"), Tone.Confirm, out start, icon: "play").Sized(320, 84);
        return Ui.Area(320, 84, node.With(new LeanScaleAnimate { scaleVector = new(0.06f), scaleTime = 0.7f }))
            .Named("Start");
    }

    /// <summary>The entries, left to right: the ways into the game first, then the help and the settings.</summary>
    static Node Panel(Node help, Node settings, out AsyncButtonsLoadSceneUI swaps)
    {
        var campaigns = Card(
            "menu_campaigns",
            "charge",
            Tone.Confirm,
            ["German Empire", "France", "Great Britain"],
            out var toModes
        );
        var load = Card("menu_load", "harbour", Tone.Neutral, ["Austria-Hungary"], out var toLoad, icon: "scroll");
        var collection = Card(
            "menu_collection",
            "summit",
            Tone.Buy,
            ["Russian Empire", "Italy"],
            out var toCollection,
            icon: "trophy"
        );
        var playground = Card(
            "menu_playground",
            "desert",
            Tone.Neutral,
            ["Ottoman Empire"],
            out var toPlayground,
            icon: "chimney"
        );
        var helpCard = Card("menu_help", "study", Tone.Neutral, [], out var openHelp, icon: "info");
        var settingsCard = Card("menu_settings", "workshop", Tone.Neutral, [], out var openSettings, icon: "settings");
        openHelp.OnClick += () => help.Active = true;
        openSettings.OnClick += () => settings.Active = true;
        // The playground goes straight through ProgressSceneLoader, and so is missing from the
        // list of swaps below.
        toPlayground.OnClick += () => ProgressSceneLoader.Load(GameScene.PlaygroundScene);
        swaps = new AsyncButtonsLoadSceneUI
        {
            buttonsToLoadScenes =
            [
                new(toModes, GameScene.GameModesUIScene),
                new(toLoad, GameScene.LoaderSlotsScene),
                new(toCollection, GameScene.CollectionsScene),
            ],
        };
        // The order here is the order on screen, whatever the order of creation above. A card must
        // be in this array to be shown, and CardCount must change with it.
        Node[] cards = [campaigns, load, collection, playground, helpCard, settingsCard];
        // Each card starts 206 units after the one before: 0, 206, 412 and so on to 1030, where
        // the sixth ends at 1220, exactly RowWidth.
        for (var i = 0; i < cards.Length; i++)
            cards[i].Pinned(Anchor.BottomLeft, i * (CardWidth + CardSpacing), 0);
        return Ui.Group("Menu Panel", cards).With(new CanvasGroup());
    }

    /// <summary>A large button with a picture of what lies behind it, and a few countryballs that stand for it.</summary>
    static Node Card(
        string key,
        string picture,
        Tone tone,
        string[] countries,
        out Button button,
        string icon = "attack"
    )
    {
        // The key does double duty, as the node's name and as the key of the title text. The
        // button is created within the call so that the caller receives the very instance the node
        // uses.
        var node = Ui.Pressable(key, tone, button = new Button()).Sized(CardWidth, CardHeight);
        // Of the 262 units of height, the picture takes 12 to 174 from the top, under a thin dark
        // tint with the same insets. The title begins at 174 and ends 18 above the bottom, so the
        // two 88s must change together.
        node.Add(
            Ui.Group("Picture", Ui.Cover(Sprite.Load("splash/" + picture)).With(new Fader()))
                .Stretched(12, 12, 12, 88)
                .With(new ClipArea()),
            Ui.Plate(Palette.Ink.WithAlpha(0.18f), 10).Stretched(12, 12, 12, 88),
            Ui.Title(Texts.Otherss(key), 26).Stretched(12, CardHeight - 88, 12, 18)
        );
        // Counts the figures placed, not the names read: an unknown name is skipped without
        // advancing it, so no gap opens between the others. An empty list, as for help and
        // settings, adds no figures.
        var i = 0;
        foreach (var name in countries)
        {
            if (UtilsClass.GetCountryByName(name) is not { } country)
                continue;
            // Centres the figures 50 units apart: three stand at -50, 0 and 50, two at -25 and 25,
            // one at 0. Being 62 wide, neighbours overlap by 12. Every second one stands 5 lower,
            // and the hop values vary with i so that they do not move in step.
            var x = (i - (countries.Length - 1) / 2f) * 50;
            node.Add(
                Ui.Picture(country.countryIcon, 62, 62)
                    .Pinned(Anchor.Bottom, x, 94 - (i % 2) * 5)
                    .Hopping(7, 0.9f + i * 0.13f, i * 0.3f)
            );
            i++;
        }
        node.Add(Ui.Icon(icon, 54).Pinned(Anchor.TopLeft, 16, -16).Swaying(6, 2.4f));
        return node;
    }

    /// <summary>
    /// Attaches no click handlers itself; each button is passed to the platform component, which
    /// the caller must add to a node.
    /// </summary>
    static Node ServiceButtons(out MainMenuPlatformBasedHandlerUI platform)
    {
        var row = Ui.Row(
            10,
            Ui.IconButton("film", Tone.Neutral, out var video, 50),
            Ui.IconButton("bell", Tone.Neutral, out var community, 50),
            Ui.IconButton("trophy", Tone.Buy, out var achievements, 50),
            Ui.IconButton("power", Tone.Neutral, out var signIn, 50),
            Ui.IconButton("star", Tone.Buy, out var review, 50)
        );
        platform = new MainMenuPlatformBasedHandlerUI
        {
            youtubeButton = video,
            discordButton = community,
            achievementsButton = achievements,
            playGamesButton = signIn,
            reviewPrizeButton = review,
            achievementsIcon = Sprite.Load("icons/trophy"),
            playGamesIcon = Sprite.Load("icons/power"),
        };
        return row.Named("Services");
    }
}

/// <summary>Grows a card from a little smaller each time it is shown.</summary>
sealed class PopsIn : Component
{
    protected override void Enabled()
    {
        // A card hidden and shown again within 0.35 seconds may still have its old tween running,
        // and two tweens would then fight over the scale.
        Tween.CancelAll(Node);
        // Set back on each showing, since the previous run ended at full size. OutBack then swells
        // slightly past 1 before it settles there.
        Node.LocalScale = new(0.6f, 0.6f, 1);
        Tween.Scale(Node, Vector3.One, 0.35f).Eased(Ease.OutBack);
    }
}

/// <summary>Fades a picture in when it is first shown, so that a card does not pop.</summary>
sealed class Fader : Component
{
    protected override void Created()
    {
        // Needs an Image on the same node. The tween writes the whole colour and not just its
        // alpha, so a tint set on that picture would be replaced by white.
        var image = Node.Get<Image>();
        Tween.Value(Node, 0, 1, 0.5f, alpha => image.Color = Color.White.WithAlpha(alpha));
    }
}
