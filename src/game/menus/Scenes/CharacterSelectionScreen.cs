/*
 * Builds the country choice in code and returns its top-level nodes: managers, camera, backdrop,
 * the countryballs' parent and the canvas. Build makes the objects that several parts share, and
 * InfoPanel makes the story panel with its four tabbed pages. InfoPanel also returns a function
 * that creates the CharacterSelectionUI, because that component needs buttons which exist only
 * once the canvas is built. Two small layout components then work each frame: ScaledGrid places
 * the cards, and OneTextSize evens out the tabs' labels.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The country choice: the mode's countryballs stand in a V on the right, the selected one's story on the left.</summary>
static class CharacterSelectionScreen
{
    // The front of the V stands right of the middle of the screen, near its bottom.
    static readonly Vector2 CameraAt = new(-3.6f, 4.3f);

    /// <summary>
    /// The order here is the order of the sprites handed to CharacterSelectionUI.
    /// </summary>
    static readonly string[] Backdrops = ["grass-1", "grass-3", "grass-4", "desert-1", "snow-2", "desert-2"];

    /// <summary>
    /// The row's size is divided by this and its scale multiplied by it, so it still covers 404 by
    /// 342 units of the page while its contents are drawn 1.63 times larger.
    /// </summary>
    const float CardRowZoom = 1.63f;

    public static Node[] Build()
    {
        // The swipe, the tab group and the backdrop's renderer are made before anything uses them,
        // because the panel or the CharacterSelectionUI must refer to the same instances that are
        // put on nodes at the end.
        var swipe = new CharacterSelectionSwipe();
        var spawnParent = new Node("Countryballs");
        var tabs = new TabGroup();
        var backdrop = new SpriteRenderer { SortingLayer = SortingLayer.Background };
        var difficulty = DifficultyPanel.Build().Hidden();
        var info = InfoPanel(tabs, out var ui);
        var canvas = Ui.Canvas(
            "Character Selection",
            CanvasOrder.Hud,
            MenuBits.BackButton("selection_back", out var back),
            MenuBits.Coins(),
            info.Pinned(Anchor.Left, 24, -30),
            Ui.Button(Texts.Otherss("select_country"), Tone.Confirm, out var select, "play")
                .Sized(300, 76)
                .Pinned(Anchor.BottomRight, -30, 24),
            Ui.Button(Texts.Otherss("unlock_country"), Tone.Buy, out var unlock, "countrycoin")
                .Sized(300, 76)
                .Pinned(Anchor.BottomRight, -346, 24),
            difficulty
        );
        back.OnClick += () => ProgressSceneLoader.Load(GameScene._MainMenuScene);
        // The function from InfoPanel can run only now: the select and unlock buttons get their
        // values while the canvas is being built above.
        canvas.With(
            ui(
                new Wiring(
                    swipe,
                    select,
                    unlock,
                    difficulty,
                    backdrop,
                    [.. Backdrops.Select(name => Sprite.Load("backdrops/" + name))]
                )
            ),
            new EscButtonClicker { button = back }
        );
        // The swipe and the tab group, so far only referred to, are placed on a node here.
        // CharacterSelectionManager gets the same spawn parent that is returned as a node of its
        // own.
        return
        [
            new Node("Managers").With(
                new CountrycoinManager(),
                tabs,
                new CharacterSelectionManager { selectionSwipe = swipe, spawnParent = spawnParent },
                swipe
            ),
            new Node("Camera").At(CameraAt.X, CameraAt.Y).With(new Camera { Size = 7.2f, Background = Palette.Navy }),
            new Node("Backdrop").With(backdrop, new CoverTheView()),
            spawnParent,
            canvas,
        ];
    }

    /// <summary>
    /// What CharacterSelectionUI needs from outside the info panel; InfoPanel supplies the rest
    /// from its own locals.
    /// </summary>
    sealed record Wiring(
        CharacterSelectionSwipe Swipe,
        Button Select,
        Button Unlock,
        Node Difficulty,
        SpriteRenderer Backdrop,
        Sprite[] Backdrops
    );

    /// <summary>
    /// Builds the panel at once but puts off the component: the labels and images caught along the
    /// way are held by the function given out in ui, which the caller runs when it has the Wiring.
    /// </summary>
    static Node InfoPanel(TabGroup tabs, out Func<Wiring, CharacterSelectionUI> ui)
    {
        var header = Ui.Area(
                420,
                120,
                Ui.Picture(null, 100, 100).Pinned(Anchor.Left, 12, 0).As(out Image icon),
                Ui.Title("", 30, Anchor.Left).Sized(280, 50).Pinned(Anchor.Left, 124, 18).As(out Label name),
                Ui.Title("", 22, Anchor.Left).Sized(280, 34).Pinned(Anchor.Left, 124, -28).As(out Label rarity)
            )
            .Named("Main Panel")
            .With(new Image(PanelSprite("common")))
            .As(out Image plate);

        // A page must carry its Page component before Tab is called with it, as Tab reads it from
        // the node.
        var stats = StatsPage(
            out var attack,
            out var defense,
            out var health,
            out var mana,
            out var money,
            out var hearts,
            out var heartTemplate
        );
        // The row is drawn larger than the page, so that the battle's cards, shrunk, can still be read.
        var cardRow = new Node("Cards")
            .Sized(404 / CardRowZoom, 342 / CardRowZoom)
            .Pinned(Anchor.Top, 0, -6)
            .With(new ScaledGrid { Columns = 4, Spacing = 6 });
        cardRow.LocalScale = new(CardRowZoom, CardRowZoom, 1);
        // The spawner sits on the page, while the row inside it is what CharacterSelectionUI
        // receives as the cards' parent.
        var cardSpawner = new CardSpawner();
        var cards = Ui.Group("Cards Page", cardRow).With(new Page(), cardSpawner).Hidden();
        var strategy = StrategyPage(
                out var won,
                out var lost,
                out var stars,
                out var trainAttack,
                out var trainDefense,
                out var trainHealth
            )
            .Hidden();
        var history = Ui.Group(
                "History Page",
                Ui.Group("Flag", Ui.Plate(Palette.Ink, 10), Ui.Picture(null, 10, 10).Stretched(6).As(out Image flag))
                    .Sized(390, 300)
                    .Pinned(Anchor.Center)
            )
            .With(new Page())
            .Hidden();

        // The stats page is the one built visible, matching the tab that is selected at the start;
        // the other three begin hidden. Changing the first tab means changing both.
        var tabRow = Ui.Row(
            4,
            Tab("StatsTabButton", "tab_stats", tabs, stats, selectOnStart: true),
            Tab("CardsTabButton", "tab_cards", tabs, cards),
            Tab("StrategyTabButton", "tab_strategy", tabs, strategy),
            Tab("HistoryLoreTabButton", "tab_history", tabs, history)
        );
        // Every child of the row needs a label inside it, as the result is taken to be non-null.
        tabRow.With(new OneTextSize { labels = [.. tabRow.Children.Select(tab => tab.FindInChildren<Label>()!)] });
        // The pages get what the margins leave: 440 - 18 - 18 = 404 wide and 560 - 200 - 18 = 342
        // high. The card row repeats these two numbers, so change them together. The header ends
        // at 10 + 120 = 130 and the tabs at 138 + 50 = 188, just above the pages at 200.
        var panel = Ui.Panel(
            440,
            560,
            header.Pinned(Anchor.Top, 0, -10),
            tabRow.Pinned(Anchor.Top, 0, -138),
            Ui.Group("Pages", stats, cards, strategy, history).Stretched(18, 200, 18, 18)
        );
        // Each use of this function makes a new component around the same labels and images; Build
        // calls it once. SwipeHint is passed as a method, so the hint is not built until it is
        // called.
        ui = wiring => new CharacterSelectionUI
        {
            selectionSwipe = wiring.Swipe,
            tabGroup = tabs,
            cardSpawner = cardSpawner,
            characterMainPanelImage = plate,
            characterIconImage = icon,
            characterNameTextMesh = name,
            characterRarityTextMesh = rarity,
            selectButton = wiring.Select,
            unlockButton = wiring.Unlock,
            difficultyPanelGameObject = wiring.Difficulty,
            attackTextMesh = attack,
            defenseTextMesh = defense,
            healthTextMesh = health,
            manaTextMesh = mana,
            moneyTextMesh = money,
            heartSpawnParent = hearts,
            heartTransformPrefab = heartTemplate,
            cardsSpawnParent = cardRow,
            battleWonMoneyTextMesh = won,
            battleLostMoneyTextMesh = lost,
            starGainedTextMesh = stars,
            attackTrainingBonusTextMesh = trainAttack,
            defenseTrainingBonusTextMesh = trainDefense,
            healthTrainingBonusTextMesh = trainHealth,
            countryFlagImage = flag,
            commonPanelSprite = PanelSprite("common"),
            rarePanelSprite = PanelSprite("rare"),
            epicPanelSprite = PanelSprite("epic"),
            legendaryPanelSprite = PanelSprite("legendary"),
            spriteRenderer = wiring.Backdrop,
            sprites = wiring.Backdrops,
            swipeHint = SwipeHint,
        };
        return panel;
    }

    static Sprite PanelSprite(string rarity) => Sprite.Load("menus/panel-" + rarity);

    static Node Tab(string name, string key, TabGroup tabs, Node page, bool selectOnStart = false) =>
        Ui.Button(Texts.Otherss(key), Tone.Neutral, out _)
            .Named(name)
            .Sized(100, 50)
            .With(
                new TabButton
                {
                    tabGroup = tabs,
                    page = page.Get<Page>(),
                    selectOnStart = selectOnStart,
                }
            );

    static Node StatsPage(
        out Label attack,
        out Label defense,
        out Label health,
        out Label mana,
        out Label money,
        out Node hearts,
        out Node heartTemplate
    )
    {
        var page = Ui.Group(
            "Stats Page",
            Ui.Column(
                    8,
                    Stat("attack", out attack),
                    Stat("defense", out defense),
                    Stat("heart", out health),
                    Stat("mana", out mana),
                    Stat("gold", out money),
                    Ui.Row(4, Ui.Icon("heart", 30).Named("Heart Template")).Named("Hearts").As(out Node row)
                )
                .Pinned(Anchor.Top, 0, -4)
        );
        hearts = row;
        // The template is found by position, so the heart must stay the row's first child.
        heartTemplate = row.Children[0];
        return page.With(new Page());
    }

    /// <summary>
    /// The icon ends at 6 + 40 = 46 and the value runs from 60 to 360, inside the width of 380.
    /// </summary>
    static Node Stat(string icon, out Label value) =>
        Ui.Area(
            380,
            44,
            Ui.Plate(Palette.Navy.WithAlpha(0.85f), 14),
            Ui.Icon(icon, 40).Pinned(Anchor.Left, 6),
            Ui.Title("", 24, Anchor.Left).Sized(300, 40).Pinned(Anchor.Left, 60).As(out value)
        );

    /// <summary>
    /// The three training lines share one text key; their icons tell them apart, and each has its
    /// own label for the value.
    /// </summary>
    static Node StrategyPage(
        out Label won,
        out Label lost,
        out Label stars,
        out Label trainAttack,
        out Label trainDefense,
        out Label trainHealth
    ) =>
        Ui.Group(
                "Strategy Page",
                Ui.Column(
                        6,
                        Line("battle_won_money", "gold", out won),
                        Line("battle_lost_money", "skull", out lost),
                        Line("stars_gained", "star", out stars),
                        Line("training_bonus", "attack", out trainAttack),
                        Line("training_bonus", "defense", out trainDefense),
                        Line("training_bonus", "heart", out trainHealth)
                    )
                    .Pinned(Anchor.Top, 0, -4)
            )
            .With(new Page());

    /// <summary>
    /// Text and value meet exactly: the text ends at 48 + 190 = 238, and the value starts at 390 -
    /// 12 - 140 = 238. Widening one makes them overlap unless the other shrinks.
    /// </summary>
    static Node Line(string key, string icon, out Label value) =>
        Ui.Area(
            390,
            42,
            Ui.Plate(Palette.Parchment, 12),
            Ui.Icon(icon, 34).Pinned(Anchor.Left, 6),
            Ui.Text(Texts.Otherss(key), 19, Anchor.Left).Sized(190, 36).Pinned(Anchor.Left, 48),
            Ui.Text("", 21, Anchor.Right).Sized(140, 36).Pinned(Anchor.Right, -12).As(out value)
        );

    /// <summary>A hand that swipes back and forth under the countryballs, until the first touch ends.</summary>
    static Node SwipeHint()
    {
        var hand = Ui.Icon("hand", 56).Pinned(Anchor.Bottom, 0, 4);
        // The sine gives no offset at t = 0, 130 to the right at 0.25 and 130 to the left at 0.75,
        // so t = 1 meets t = 0 without a jump. Adding to rest, not to the current position, keeps
        // the hand from drifting.
        hand.Looping(1.4f, (rest, t) => hand.LocalPosition = rest + new Vector3(130 * MathF.Sin(t * MathF.Tau), 0, 0));
        return Ui.Group(
                "Swipe Hint",
                Ui.Area(
                        420,
                        120,
                        Ui.Plate(Palette.Ink.WithAlpha(0.55f), 24),
                        Ui.Title(Texts.Otherss("swipe_to_select"), 24).Stretched(16, 8, 16, 56),
                        hand
                    )
                    .Pinned(Anchor.Bottom, 80, 30)
            )
            .With(new SwipeToSelectCanvas());
    }

    /// <summary>Places its children in rows by the size they are drawn at, scale included, from the top left.</summary>
    sealed class ScaledGrid : Component
    {
        public int Columns { get; init; }
        public float Spacing { get; init; }

        /// <summary>
        /// The layout is worked out anew each frame, so cards that are added, hidden or rescaled
        /// are taken in without a call from elsewhere.
        /// </summary>
        protected override void LateUpdate()
        {
            // Hidden children and those without a rectangle take no cell, so they leave no gap.
            var children = Node.Children.Where(child => child is { Active: true, Rect: not null }).ToArray();
            float x = 0,
                top = 0,
                rowHeight = 0;
            for (var i = 0; i < children.Length; i++)
            {
                // With four columns, indexes 4, 8 and so on begin a row. The right side is worked
                // out before the assignment, so top still moves by the finished row's tallest
                // child before rowHeight returns to 0.
                if (i > 0 && i % Columns == 0)
                    (x, top, rowHeight) = (0, top + rowHeight + Spacing, 0);
                var child = children[i];
                var rect = child.Rect!;
                var size = rect.Size * new Vector2(child.LocalScale.X, child.LocalScale.Y);
                rect.AnchorMin = rect.AnchorMax = Anchor.TopLeft;
                // Turns the cell's top left corner into the pivot's position, with y falling
                // downwards: a 100 by 150 child with a central pivot in the first cell goes to
                // (50, -75).
                child.At(x + size.X * rect.Pivot.X, -top - size.Y * (1 - rect.Pivot.Y));
                x += size.X + Spacing;
                rowHeight = Math.Max(rowHeight, size.Y);
            }
        }
    }

    /// <summary>Keeps its labels at one size, the largest at which every one of them fits, whatever else sets them.</summary>
    sealed class OneTextSize : Component
    {
        const float Step = 0.5f;

        string[] _texts = [];
        float _largest;
        float _size;

        public required Label[] labels { get; init; }

        /// <summary>
        /// Taken before LateUpdate changes any size, as it is the ceiling for every later fitting.
        /// Max throws on an empty array, so at least one label is needed.
        /// </summary>
        protected override void Created() => _largest = labels.Max(label => label.FontSize);

        protected override void LateUpdate()
        {
            var texts = labels.Select(label => label.Text).ToArray();
            // Fitting is repeated only when a text changes. The stored list starts empty, so the
            // first frame always measures.
            if (!texts.SequenceEqual(_texts))
            {
                _texts = texts;
                _size = _largest;
                // The size is not reset between labels: if the first fits at 18.5, the second
                // starts there, and if it needs 17, all get 17. The search ends at Step even if a
                // label still overflows.
                foreach (var label in labels)
                {
                    for (; _size > Step; _size -= Step)
                    {
                        // The minimum is set to the same value, leaving the label no range to
                        // shrink in while its overflow is tested.
                        label.FontSize = label.MinFontSize = _size;
                        if (!label.Overflows)
                            break;
                    }
                }
            }
            // Runs each frame, not only after a fitting, to overrule sizes set elsewhere; it also
            // brings labels fitted early down to the final size.
            foreach (var label in labels)
                label.FontSize = label.MinFontSize = _size;
        }
    }
}
