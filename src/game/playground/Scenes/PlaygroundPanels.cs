/*
 * Builds the town's interface panels: the shop, the stats of a countryball, the job picker and the
 * building remover. Each public method lays out its nodes, catches the controls through out
 * variables and hands them to the component that runs the panel. That component sits on an outer
 * group, while the panel inside it starts hidden. Slot and Gauge build the repeated pieces; Slot
 * is passed on as a function, which the shop calls for each catalogue entry.
 */
using Orvik.UI;

namespace Orvik.Playground;

static class PlaygroundPanels
{
    /// <summary>
    /// The out parameter gives the panel to the caller, because the button that opens the shop
    /// belongs to the HUD.
    /// </summary>
    public static Node Shop(out Node panel)
    {
        // The index ties the arrays together: shelf, page and tab 0 are for buildings, 1 for items
        // and 2 for backgrounds. A change of order has to be made here, in the keys below and in
        // the shelves given to PlaygroundShopUI.
        Node[] shelves = [Ui.Grid(3, 10), Ui.Grid(3, 10), Ui.Grid(3, 10)];
        var pages = Array.ConvertAll(shelves, shelf => Ui.Scroll(1068, 476, shelf).Pinned(Anchor.Bottom, 0, 22));
        Node[] tabs =
        [
            .. new[] { "buildings", "items", "backgrounds" }.Select(key =>
                Ui.Button(Texts.Playground(key), Tone.Neutral, out _).Sized(240, 52)
            ),
        ];
        for (var i = 0; i < tabs.Length; i++)
        {
            // A for loop has a single i, so the handler needs its own copy. With i itself, each
            // tab would call Open(3) after the loop and hide all three pages.
            var index = i;
            tabs[i].Get<Button>().OnClick += () => Open(index);
        }
        // Leaves the buildings page showing and its tab marked before the shop is first opened.
        Open(0);
        // A lambda cannot capture an out parameter, so the close handler below uses the local
        // veil, which is the same node as panel.
        var veil = panel = Ui.Veil(
                Ui.Dialog(
                        Texts.Playground("shop"),
                        1116,
                        606,
                        out var close,
                        [Ui.Row(12, tabs).Pinned(Anchor.Top, 0, -44), .. pages]
                    )
                    .At(0, -24)
            )
            .Hidden();
        close.OnClick += () => veil.Active = false;
        return Ui.Group("Shop", veil)
            .With(
                new PlaygroundShopUI
                {
                    buildingsParent = shelves[0],
                    itemsParent = shelves[1],
                    backgroundsParent = shelves[2],
                    slotTemplate = Slot,
                    shopPanelGameObject = veil,
                }
            );

        void Open(int index)
        {
            // With index 1, page 1 is shown and tab 1 takes the Confirm tone, while 0 and 2 are
            // hidden and neutral. Setting both sides in one pass means that the last open page
            // need not be remembered.
            for (var i = 0; i < tabs.Length; i++)
            {
                pages[i].Active = i == index;
                tabs[i].Get<ButtonFace>().Tone = i == index ? Tone.Confirm : Tone.Neutral;
            }
        }
    }

    /// <summary>
    /// The out variables are assigned while the group is being built, and C# finishes that before
    /// it evaluates the argument of With, so the component there can use them. The job picker has
    /// to exist beforehand, as the stats component keeps a reference to it.
    /// </summary>
    public static Node Stats(PlaygroundJobSelectionUI jobs) =>
        Ui.Group(
                "Stats",
                Ui.Panel(
                        420,
                        214,
                        Ui.Picture(null, 120, 120).Pinned(Anchor.TopLeft, 14, -14).As(out Image icon),
                        Ui.Heading("", 22).Sized(230, 34).Pinned(Anchor.TopLeft, 140, -14).As(out Label name),
                        Ui.Column(
                                4,
                                Gauge("need-sleep", Palette.Blue, out var energy),
                                Gauge("need-food", Palette.Red, out var hunger),
                                Gauge("need-fun", Palette.Green, out var joy)
                            )
                            .Pinned(Anchor.BottomRight, -22, 24),
                        Ui.Button(Texts.Playground("job"), Tone.Neutral, out var setJob)
                            .Sized(122, 52)
                            .Pinned(Anchor.BottomLeft, 18, 20),
                        Ui.IconButton("close", Tone.Danger, out var close, 46)
                            .Named("Close Stats")
                            .Pinned(Anchor.TopRight, 12, 14)
                            .ClosesOnEscape()
                    )
                    .Pinned(Anchor.BottomLeft, 18, 18)
                    .Hidden()
                    .As(out Node panel)
            )
            .With(
                new PlaygroundCountryStatsUI
                {
                    countryIcon = icon,
                    countryNameTextMesh = name,
                    energy = energy,
                    hunger = hunger,
                    joy = joy,
                    closeButton = close,
                    setJobButton = setJob,
                    jobSelectionUI = jobs,
                    panelGameObject = panel,
                }
            );

    public static Node JobPicker()
    {
        var panel = Ui.Veil(
                Ui.Dialog(
                    Texts.Playground("job"),
                    700,
                    400,
                    out var close,
                    Ui.Picture(null, 110, 110).At(-150, 105).As(out Image icon),
                    Ui.Heading("", 28).Sized(340, 70).At(90, 100).As(out Label name),
                    Ui.Grid(2, 12).At(0, -65).As(out Node boxes)
                )
            )
            .Hidden();
        // templateJobBox is a function, so the picker can make a button for a job whenever it
        // needs one. The current job stands out by the Confirm tone and a tick; other jobs pass
        // null for the icon.
        var picker = new PlaygroundJobSelectionUI
        {
            jobSelectionPanelGameObject = panel,
            countryIconImage = icon,
            countryNameTextMesh = name,
            jobBoxSpawnParent = boxes,
            templateJobBox = (job, isCurrent) =>
                Ui.Button(
                        Texts.Playground(job.ToString()),
                        isCurrent ? Tone.Confirm : Tone.Neutral,
                        out _,
                        isCurrent ? "tick" : null
                    )
                    .Sized(300, 62),
        };
        // Closing goes through the picker and not straight to the panel, unlike in the shop, so
        // the component takes part in it.
        close.OnClick += picker.Disable;
        return Ui.Group("Jobs", panel).With(picker);
    }

    /// <summary>
    /// PlaygroundBuildingRemoverUI.Activate looks up PinnedToWorld on the node it gets as
    /// canvasGameObject, so that component has to sit on the panel itself and not on the outer
    /// group.
    /// </summary>
    public static Node Remover() =>
        Ui.Group(
                "Remover",
                Ui.Panel(
                        370,
                        146,
                        Ui.Counter("countrycoin", out var price).At(0, 36),
                        Ui.Row(
                                10,
                                Ui.Button(Texts.Playground("sell"), Tone.Danger, out var sell).Sized(160, 54),
                                Ui.Button(Texts.Playground("move"), Tone.Neutral, out var move).Sized(160, 54)
                            )
                            .At(0, -26),
                        Ui.IconButton("close", Tone.Danger, out var close, 46)
                            .Named("Close Building")
                            .Pinned(Anchor.TopRight, 12, 14)
                            .ClosesOnEscape()
                    )
                    .With(new PinnedToWorld())
                    .Hidden()
                    .As(out Node panel)
            )
            .With(
                new PlaygroundBuildingRemoverUI
                {
                    canvasGameObject = panel,
                    sellButton = sell,
                    moveButton = move,
                    closeButton = close,
                    coinTextMesh = price,
                }
            );

    /// <summary>
    /// The shop finds the price label and the button by the names _ItemCost and _BuyButton, so
    /// renaming them here breaks it. The price starts empty, and CheckBackgroundChange fills it in.
    /// </summary>
    static Node Slot(PlaygroundItemData data) =>
        Ui.Area(
                340,
                170,
                Ui.Plate(Palette.Parchment, 14, outlined: true),
                Ui.Picture(data.icon, 112, 106).Named("_ItemIcon").Pinned(Anchor.TopLeft, 10, -10),
                Ui.Heading(Texts.Playground(data.itemName), 20, Anchor.Left)
                    .Sized(202, 30)
                    .Named("_ItemName")
                    .Pinned(Anchor.TopLeft, 128, -8),
                Ui.Text(Texts.Playground(data.itemDescription), 16, Anchor.TopLeft)
                    .Sized(202, 70)
                    .Named("_ItemDescription")
                    .Pinned(Anchor.TopLeft, 128, -40),
                Ui.Icon("countrycoin", 34).Pinned(Anchor.BottomLeft, 20, 14),
                Ui.Heading("", 22, Anchor.Left).Sized(64, 34).Named("_ItemCost").Pinned(Anchor.BottomLeft, 60, 14),
                Ui.Button(Texts.Playground("buy"), Tone.Buy, out _)
                    .Sized(200, 48)
                    .Named("_BuyButton")
                    .Pinned(Anchor.BottomRight, -12, 9)
            )
            .Named(data.id + " slot");

    /// <summary>
    /// The layout needs the row and the stats component needs the NeedGauge, so one is returned and
    /// the other goes out. The gauge holds the bar's fill and the number laid over it, which lets
    /// the component update both without knowing the layout.
    /// </summary>
    static Node Gauge(string art, Color color, out NeedGauge gauge)
    {
        var row = Ui.Row(
            6,
            Ui.Picture(TownTemplates.Art(art), 40, 40),
            Ui.Bar(color, 200, 28, out var fill).Add(Ui.Title("", 17).Stretched().As(out Label number))
        );
        gauge = new(fill, number);
        return row;
    }
}
