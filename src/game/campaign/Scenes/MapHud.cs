/*
 * Lays out the canvas over the map and wires its labels and buttons to the components that drive
 * them. Build takes the quick menu and the territory panel ready-made and places them among its
 * own pieces. The helpers create empty labels, icons and lists and hand these to a component on
 * the same node, which is the one to fill them. The out variables of the layout calls carry each
 * widget from the place where it is drawn to that component.
 */
using Orvik.Core;
using Orvik.Map.Campaign;
using Orvik.Menus;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>What always lies over the map: the top bar, the minimap and the end of the turn.</summary>
static class MapHud
{
    /// <summary>
    /// The height of the strip alone: the portrait, at 104, is larger and hangs below it.
    /// </summary>
    const float BarHeight = 60;

    /// <summary>
    /// Gold and stars share one row, so a press on either opens the same resource scene. The three
    /// buttons are given twice, once to the component that acts on them and once to the blocker; a
    /// new button that should be blocked along with them must join that list too.
    /// </summary>
    public static Node Build(Node quickMenu, Node territoryPanel) =>
        Ui.Canvas(
                "Hud",
                CanvasOrder.Hud,
                quickMenu,
                Bar(),
                Player().Pinned(Anchor.TopLeft),
                Ui.Row(8, Amounts.Gold(), Amounts.Stars())
                    .OpensPurse(() => ProgressSceneLoader.Load(GameScene.ResourceAmountsUIScene))
                    .Pinned(Anchor.TopLeft, 262, -7),
                Amounts.Hearts().Scaled(0.52f).Pinned(Anchor.TopLeft, 532, -29),
                Calendar().Pinned(Anchor.TopRight, -196, -7),
                Ui.Area(
                        190,
                        170,
                        Ui.Plate(Palette.Ink, 12),
                        Ui.Group("Minimap").Stretched(5).With(new MinimapUI { BlocksPointer = true })
                    )
                    .Pinned(Anchor.BottomLeft, 12, 12),
                Ui.Button(Texts.PopUps("END_TURN"), Tone.Confirm, out var endTurn, "hourglass")
                    .Sized(230, 74)
                    .Pinned(Anchor.BottomRight, -14, 12),
                territoryPanel,
                Ui.IconButton("gold", Tone.Buy, out var gold, 50).Named("Earn Gold").Pinned(Anchor.TopRight, -70, -4),
                Ui.IconButton("heart", Tone.Buy, out var hearts, 50)
                    .Named("Fill Hearts")
                    .Pinned(Anchor.TopRight, -14, -4),
                News()
            )
            .With(
                new EndTurnButtonUI { endTurnButton = endTurn },
                new CampaignPrizeButtonsUI { earnMoneyButton = gold, fillHeartsMoneyButton = hearts },
                new CampaignButtonBlockerUI { buttons = [endTurn, gold, hearts] }
            );

    /// <summary>
    /// The anchors run from the left edge to the right, so a width of 0 adds nothing to the stretch
    /// and the bar is as wide as the screen. The face leaves 3 units of the ink behind it
    /// uncovered, which draws the bar's edge.
    /// </summary>
    static Node Bar() =>
        new Node("Top Bar")
        {
            Rect = new()
            {
                AnchorMin = Anchor.TopLeft,
                AnchorMax = Anchor.TopRight,
                Pivot = Anchor.Top,
                Size = new(0, BarHeight),
            },
        }
            .With(new Image { Color = Palette.Ink, BlocksPointer = true })
            .Add(Ui.Group("Face").Stretched(0, 0, 0, 3).With(new Image { Color = Palette.Navy }));

    static Node Player()
    {
        // The name begins at -35 and ends at 127, just inside the area's right edge at 130, so a
        // wider label would stick out.
        var node = Ui.Area(
                260,
                100,
                MapPieces.Portrait(104, out var icon).At(-82, 2),
                Ui.Title("", 22, Anchor.Left).As(out Label name).Sized(162, 54).At(46, 21)
            )
            .With(new CampaignCountryIconNameUI { countryIconImage = icon, countryNameTextMesh = name });
        // A long name shrinks on its one line rather than climb against the top of the screen.
        name.Wraps = false;
        return node;
    }

    static Node Calendar()
    {
        // The widths follow the captions: 48 units of each are kept for the value, which leaves 60
        // for the word "turn" and 96 for "actions".
        var node = Ui.Row(
            6,
            Ui.Title("", 28).As(out Label date).Sized(88, 44),
            Caption("turn", 108, out var turn),
            Caption("actions", 144, out var actions)
        );
        date.Color = Palette.Gold;
        return node.With(
            new DateTurnTextUI
            {
                dateTextMesh = date,
                turnTextMesh = turn,
                attackDoneCount = actions,
            }
        );

        // The value is 42 wide and the caption stops 48 short of the right edge, so a gap of 6
        // stays between them however long the translated word is.
        static Node Caption(string key, float width, out Label value) =>
            Ui.Area(
                width,
                44,
                Ui.Title(MapPieces.Word(key), 18, Anchor.Right).Stretched(0, 0, 48, 0),
                Ui.Title("", 21, Anchor.Left).As(out value).Sized(42, 40).Pinned(Anchor.Right)
            );
    }

    static Node News()
    {
        // Made ahead of the layout because it is used twice: the dialog scrolls it, and the
        // component puts the notification boxes into it.
        var lines = Ui.Column(6);
        // The badge is a child of the bell and moves with it, while the dialog is a sibling and
        // can be shown by itself. Both start hidden, and the component holds references to them
        // for showing them later. The template is a function from a text to a finished strip. Its
        // text starts at 52, clear of the icon, which ends at 8 + 36 = 44.
        return Ui.Group(
                "News",
                Ui.IconButton("bell", Tone.Neutral, out var open, 50)
                    .Named("Notifications")
                    .Pinned(Anchor.TopRight, -126, -4)
                    .Add(
                        Ui.Area(
                                30,
                                26,
                                Ui.Plate(Palette.Red, 13, outlined: true),
                                Ui.Title("", 14).As(out Label count).Stretched()
                            )
                            .At(-22, -18)
                            .Hidden()
                            .As(out Node badge)
                    ),
                Ui.Dialog(
                        MapPieces.Word("news"),
                        480,
                        480,
                        out var close,
                        MapPieces.List(432, 410, lines, "no_news").At(0, -10)
                    )
                    .At(40, -10)
                    .Hidden()
                    .As(out Node panel)
            )
            .With(
                new NotificationsPanelUI
                {
                    notificationBoxSpawnParent = lines,
                    notificationBoxTemplate = text =>
                        MapPieces.Strip(
                            402,
                            62,
                            Ui.Icon("scroll", 36).Pinned(Anchor.Left, 8),
                            Ui.Text(text, 18, Anchor.Left).Stretched(52, 2, 8, 2)
                        ),
                    notificationsButton = open,
                    closeButton = close,
                    notificationsButtonBox = badge,
                    notificationsButtonCountText = count,
                    notificationsPanelGameObject = panel,
                }
            );
    }
}
