/*
 * Builds the card shop as a room and the deck and stats book as pages laid over another screen.
 * Shop and deck share two building blocks: a scrolling card list driven by a DeckController, and a
 * side area that shows the selected card. Each builder collects its controls through out variables
 * and hands them to components on its panel, so the layout has to come first. The two pages end in
 * Page, which looks at the managers already present to decide whether the canvas is enough or a
 * camera and managers must come along.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using Orvik.UI;

namespace Orvik.Interior;

/// <summary>The card shop, and the two pages that open over any screen of a visit: the deck and the stats book.</summary>
static class CardScenes
{
    /// <summary>
    /// Registers methods rather than finished nodes. This matters for the deck and the stats book,
    /// since Page checks which managers exist at the moment the builder is called.
    /// </summary>
    public static void Register()
    {
        GameApp.Register(GameScene.ShopUIScene, Shop);
        GameApp.Register(GameScene.DeckScene, Deck);
        GameApp.Register(GameScene.StatsScene, Stats);
    }

    /// <summary>
    /// One DeckController links three parts: the list it fills, the ShopPanelUI that sells from it
    /// and the ShopCardSortUI that holds the filter buttons. All must get the same instance, or a
    /// filter would act on a list that is not on screen.
    /// </summary>
    static Node[] Shop()
    {
        var list = CardList(out var controller, out var scroll, isShop: true);
        // The parts fit closely. The list spans 24 to 644 from the left and the selection begins
        // at 960 - 22 - 290 = 648. The filter row ends 112 below the top, and the list begins at
        // 570 - 22 - 420 = 128.
        var panel = Ui.Panel(
                960,
                570,
                Ui.Ribbon(Texts.Otherss("card_shop"), 360, Tone.Neutral),
                Ui.Row(
                        8,
                        Ui.Button(Texts.Otherss("filter_all"), Tone.Neutral, out var all).Sized(110, 52),
                        Ui.IconButton("card-weapon", Tone.Neutral, out var weapons, 52).Named("Weapons"),
                        Ui.IconButton("card-buff", Tone.Neutral, out var buffs, 52).Named("Buffs"),
                        Ui.IconButton("card-exhaust", Tone.Neutral, out var exhausts, 52).Named("Exhausts"),
                        Ui.IconButton("card-spell", Tone.Neutral, out var spells, 52).Named("Spells"),
                        Ui.IconButton("card-barricade", Tone.Neutral, out var barricades, 52).Named("Barricades")
                    )
                    .Pinned(Anchor.TopLeft, 28, -60),
                list.Pinned(Anchor.BottomLeft, 24, 22),
                Selection("shop_pick_hint", out var area, out var price, out var info, out var hint),
                Ui.Button(Texts.Otherss("buy"), Tone.Buy, out var buy, "gold")
                    .Sized(220, 70)
                    .Pinned(Anchor.BottomRight, -60, 24)
            )
            .Pinned(Anchor.Right, -18, -44)
            .Named("Shop");
        // Ui.Panel brings no close button of its own here, unlike the Ui.Dialog used for the
        // pages, so one is added before ShopPanelUI takes it as backButton.
        panel.Add(
            Ui.IconButton("close", Tone.Danger, out var back, 50)
                .Named("Close")
                .Pinned(Anchor.TopRight, 14, 16)
                .ClosesOnEscape()
        );
        panel.With(
            new ShopPanelUI
            {
                selectedCardSpawnAreaTransform = area,
                cardGoldAmountTextMesh = price,
                cardInformationsTextMesh = info,
                buyButton = buy,
                backButton = back,
                deckController = controller,
                pickHint = hint,
            },
            new ShopCardSortUI
            {
                deckController = controller,
                allButton = all,
                weaponsButton = weapons,
                buffsButton = buffs,
                exhaustsButton = exhausts,
                spellsButton = spells,
                barricadesButton = barricades,
                scrollbar = scroll,
            }
        );
        return RoomScene.Build(RoomKind.Shop, Sound.QuirkyMusic, [], [], [panel], [], standing: new(-10.4f, -4.6f));
    }

    static Node[] Deck()
    {
        // The scroll view is discarded because the deck has no filter buttons, and so no
        // ShopCardSortUI that would need it.
        var list = CardList(out var controller, out _, isShop: false);
        var panel = Ui.Dialog(
                Texts.Otherss("your_deck"),
                960,
                570,
                out var back,
                list.Pinned(Anchor.TopLeft, 24, -76),
                Selection("deck_pick_hint", out var area, out var price, out var info, out var hint),
                Ui.Button(Texts.Otherss("sell"), Tone.Buy, out var sell, "gold")
                    .Sized(220, 70)
                    .Pinned(Anchor.BottomRight, -60, 24)
            )
            .Named("Deck Page");
        // Mirrors the shop's panel component, with a sell button in place of the buy button. The
        // selection's parts have the same roles in both.
        panel.With(
            new DeckPanelUI
            {
                selectedCardSpawnAreaTransform = area,
                cardGoldAmountTextMesh = price,
                cardInformationsTextMesh = info,
                sellButton = sell,
                backButton = back,
                deckController = controller,
                pickHint = hint,
            }
        );
        return Page(GameScene.DeckScene, panel);
    }

    /// <summary>
    /// Four rows of 66 with gaps of 12 take 300, so from 80 below the top they end at 380, clear of
    /// the line about stars at the bottom.
    /// </summary>
    static Node[] Stats()
    {
        var book = Ui.Dialog(
                Texts.Otherss("stats_book"),
                620,
                500,
                out var back,
                Ui.Column(
                        12,
                        StatRow("attack", "stat_attack", out var attack),
                        StatRow("defense", "stat_defense", out var defence),
                        StatRow("heart", "stat_max_health", out var health),
                        StatRow("mana", "stat_max_mana", out var mana)
                    )
                    .Pinned(Anchor.Top, 0, -80),
                Ui.Row(8, Ui.Icon("star", 32), Ui.Text(Texts.Otherss("one_star_a_step"), 18).Sized(420, 30))
                    .Pinned(Anchor.Bottom, 0, 26)
            )
            .Named("Stats Book");
        // The component also gets the book's own node as page, besides the rows and the back
        // button. The book therefore has to be complete and in a variable before this call.
        book.With(
            new StatControllerUI
            {
                attackStat = attack,
                defenceStat = defence,
                maxHealthStat = health,
                maxManaStat = mana,
                backButton = back,
                page = book,
            }
        );
        return Page(GameScene.StatsScene, book);
    }

    /// <summary>A page over the current screen, which brings the counters it needs when it is opened alone.</summary>
    static Node[] Page(GameScene scene, Node panel)
    {
        // PageUnloader receives the same scene that names the canvas, so pass the scene under
        // which the builder is registered.
        var canvas = Ui.Canvas(scene.ToString(), CanvasOrder.Panels, Ui.Veil(panel)).With(new PageUnloader(scene));
        // Both managers must exist for the page to count as opened over a screen. Adding a second
        // set then would leave two of each manager alive.
        if (ResourceManager.Current != null && StarManager.Current != null)
            return [canvas];
        return
        [
            new Node("Managers").With(new ResourceManager(), new StarManager(), new ManaManager()),
            new Node("Camera").With(new Camera { Background = Palette.Navy }),
            canvas,
        ];
    }

    /// <summary>
    /// Used by shop and deck, which differ in the isShop flag. The spawner and the controller sit
    /// on the list's node, and the controller also holds the spawner directly.
    /// </summary>
    static Node CardList(out DeckController controller, out ScrollView scroll, bool isShop)
    {
        // This grid is both the content of the scroll view and the controller's spawn area, so
        // cards placed in it scroll with the list.
        var grid = Ui.Grid(4, 12).Named("Cards");
        var list = Ui.Scroll(620, 420, grid);
        scroll = list.FindInChildren<ScrollView>()!;
        var spawner = new CardSpawner();
        controller = new DeckController
        {
            isShop = isShop,
            cardsSpawnAreaTransform = grid,
            cardSpawner = spawner,
        };
        return list.With(spawner, controller);
    }

    /// <summary>
    /// Hands out four parts that the panel component changes later: the hint, the spot for the
    /// selected card, its price and its description. The hint starts visible, while price and
    /// description start empty.
    /// </summary>
    static Node Selection(string hintKey, out Node area, out Label price, out Label info, out Node hint)
    {
        // The texts are stacked from the bottom: the description covers 18 to 92 and the price 96
        // to 136. A taller description would run into the price.
        var selection = Ui.Area(
                290,
                396,
                Ui.Plate(Palette.Parchment, 16),
                Ui.Text(Texts.Otherss(hintKey), 20).Stretched(26, 40, 26, 40).Named("Hint").As(out hint),
                Ui.Area(10, 10).Named("Selected").Pinned(Anchor.Top, 0, -100).As(out area),
                Ui.Title("", 28).Sized(260, 40).Pinned(Anchor.Bottom, 0, 96).As(out price),
                Ui.Text("", 17).Sized(270, 74).Pinned(Anchor.Bottom, 0, 18).As(out info)
            )
            .Pinned(Anchor.TopRight, -22, -60)
            .Named("Selection");
        // The bonus reads in ink on the paper; the outline keeps the rarity's own colour legible there too.
        info.Outline = Palette.Ink;
        info.OutlineWidth = 0.045f;
        return selection;
    }

    /// <summary>
    /// The name serves twice, as the text key of the caption and as the node name of the star
    /// button, so renaming a key renames the node too.
    /// </summary>
    static Node StatRow(string icon, string name, out StatControllerUI.StatTextButton stat)
    {
        // From the left, the icon ends at 56, the caption covers 66 to 266, the value 270 to 360
        // and the step 380 to 440, before the star button. A longer caption needs the parts after
        // it moved.
        var row = Ui.Area(
            520,
            66,
            Ui.Plate(Palette.Navy.WithAlpha(0.9f), 14),
            Ui.Icon(icon, 44).Pinned(Anchor.Left, 12),
            Ui.Title(Texts.Otherss(name), 22, Anchor.Left).Sized(200, 40).Pinned(Anchor.Left, 66),
            Ui.Title("", 26).Sized(90, 40).Pinned(Anchor.Left, 270).As(out Label value),
            Ui.Title("", 22).Sized(60, 40).Pinned(Anchor.Right, -80).As(out Label step),
            Ui.IconButton("star", Tone.Buy, out var button, 54).Named(name).Pinned(Anchor.Right, -10)
        );
        // Value and step are both labels, so exchanging them compiles and would show each number
        // in the other's place.
        stat = new(value, step, button);
        return row;
    }
}
