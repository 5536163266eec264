/*
 * Lays out the dialog for calling allies, puppets and a golden soldier to a battle, and wires its
 * controls to a CallForBattlePanelUI. Build makes the whole tree, using HelperList for each of the
 * two columns, and passes Row on as a function for the panel to make rows with. Controls are
 * caught in out variables while the tree is being built, so the components that need them are
 * created afterwards. Positions are plain numbers that depend on each other, so a change to one
 * size usually means changing its neighbours.
 */
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

static class CallForBattlePanel
{
    const float ListWidth = 420;
    const float ListHeight = 258;
    /// <summary>
    /// 374, which leaves 30 beside a row in the scroll area of 404.
    /// </summary>
    const float RowWidth = ListWidth - 46;

    /// <summary>The panel, hidden, under a node that opens it for the quick menu.</summary>
    public static Node Build(out CallForBattlePanelUI panel)
    {
        var golden = GameAssetsHandler.Assets.goldenSoldierCountryData;
        // The dialog is 920 by 590 with side margins of 32, so the top strip is 856 wide and two
        // lists of 420 leave a gap of 16. Downwards, the strip ends at 52 + 92 = 144, the lists
        // run from 158 to 476, and the bottom row starts at 590 - 26 - 72 = 492. Wider lists or a
        // taller strip would overlap what is next to them.
        var canvas = Ui.Canvas(
            "Call For Battle",
            CanvasOrder.Panels + 10,
            Ui.Veil(
                Ui.Dialog(
                        Texts.Otherss("call_title"),
                        920,
                        590,
                        out var close,
                        Ui.Area(
                                856,
                                92,
                                Ui.Plate(Palette.Navy, 18, outlined: true),
                                Ui.Picture(null, 118, 118)
                                    .As(out Image player)
                                    .Pinned(Anchor.Left, 14, 16)
                                    .Hopping(5, 0.5f),
                                Ui.Icon("attack", 50).Pinned(Anchor.Left, 140),
                                Ui.Title("", 30).As(out Label headline).Sized(460, 76),
                                Ui.Icon("attack", 50).At(263, 0).FacingLeft(),
                                Ui.Picture(null, 118, 118).As(out Image enemy).At(355, 16).FacingLeft().Hopping(5, 0.6f)
                            )
                            .Pinned(Anchor.Top, 0, -52),
                        HelperList("call_allies", "flag", out var allies).Pinned(Anchor.TopLeft, 32, -158),
                        HelperList("call_puppets", "scroll", out var puppets).Pinned(Anchor.TopRight, -32, -158),
                        Ui.Area(
                                ListWidth,
                                72,
                                Ui.Plate(Palette.Parchment),
                                Ui.Picture(golden.countryIcon, 76, 76).Pinned(Anchor.Left, 6, 6).Hopping(3, 0.7f),
                                Ui.Text(Texts.Otherss("call_golden_soldier"), 21, Anchor.Left).Stretched(90, 4, 146, 4),
                                Ui.Button(Texts.Otherss("call_one"), Tone.Buy, out var callGolden)
                                    .Named("Call Golden Soldier")
                                    .Sized(128, 50)
                                    .Pinned(Anchor.Right, -12),
                                Ui.Icon("tick").At(134, 0).As(out Node goldenTick)
                            )
                            .Pinned(Anchor.BottomLeft, 32, 26),
                        Ui.Button(Texts.Otherss("call_to_battle"), Tone.Danger, out var attack, "attack")
                            .Sized(ListWidth, 72)
                            .Pinned(Anchor.BottomRight, -32, 26)
                    )
                    .At(0, -14)
            )
        );
        // The pictures without an image and the empty headline are handed over here, as their
        // content depends on the battle. Row is given as a method, so nothing is built for a
        // country until the panel calls it.
        panel = new CallForBattlePanelUI
        {
            allies = allies,
            puppets = puppets,
            rowTemplate = Row,
            headlineTextMesh = headline,
            playerIconImage = player,
            enemyIconImage = enemy,
            attackButton = attack,
            closeButton = close,
            callGoldenSoldierButton = callGolden,
            goldenSoldierTick = goldenTick,
        };
        // Only the canvas is hidden. The outer node stays shown, so BattleJoiningPanelUI is on a
        // live node and can open the panel it holds.
        return new Node("Battle Joining")
            .With(new BattleJoiningPanelUI { callForBattlePanelUI = panel })
            .Add(canvas.With(panel).Hidden());
    }

    /// <summary>
    /// Builds one titled column with a call-all button, a scrolling list and a note for when it is
    /// empty. The extra 60 of height is the strip above the list, where the title and the button,
    /// both 50 high, have their place.
    /// </summary>
    static Node HelperList(string titleKey, string icon, out CallForBattlePanelUI.HelperList list)
    {
        // Made before the tree because it is needed twice: inside the scroll area, and as the
        // parent under which the panel puts its rows.
        var rows = Ui.Column(6);
        var node = Ui.Area(
            ListWidth,
            ListHeight + 60,
            Ui.Icon(icon, 40).Pinned(Anchor.TopLeft, 4, -5),
            Ui.Title(Texts.Otherss(titleKey), 25, Anchor.Left).Sized(200, 50).Pinned(Anchor.TopLeft, 52),
            Ui.Button(Texts.Otherss("call_all"), Tone.Neutral, out var callAll)
                .Named($"{titleKey} all")
                .Sized(156, 50)
                .Pinned(Anchor.TopRight),
            Ui.Area(
                    ListWidth,
                    ListHeight,
                    Ui.Plate(Palette.Parchment),
                    Ui.Scroll(ListWidth - 16, ListHeight - 16, rows),
                    Ui.Column(8, Ui.Icon("sleep", 64), Ui.Text(Texts.Otherss("call_nobody"), 20).Sized(340, 32))
                        .As(out Node emptyNote)
                )
                .Pinned(Anchor.Bottom)
        );
        // Attach gives back the component and not the node, so the list goes out through the
        // parameter while the node is returned for the layout.
        list = node.Attach(
            new CallForBattlePanelUI.HelperList
            {
                spawnParent = rows,
                emptyNote = emptyNote,
                callAllButton = callAll,
            }
        );
        return node;
    }

    /// <summary>
    /// Makes the row for one country, with its button and a hidden answer picture over it. The
    /// picture's offset is 374 / 2 - 63 = 124, the centre of the button: half the row is 187, less
    /// the inset of 5 and half the button's 116. The golden soldier's tick follows the same sum,
    /// 210 - 12 - 64 = 134. Resize a button and its picture's offset has to follow.
    /// </summary>
    static Node Row(CountryballData country, CountryballData enemy) =>
        Ui.Area(
                RowWidth,
                56,
                Ui.Plate(Palette.Paper, 10),
                Ui.Picture(country.countryIcon, 54, 54).Pinned(Anchor.Left, 4, 1),
                Ui.Text(UtilsClass.Translate(country.Name), 19, Anchor.Left).Stretched(64, 2, 126, 2),
                Ui.Button(Texts.Otherss("call_one"), Tone.Confirm, out var call)
                    .Named($"Call {country.countryName}")
                    .Sized(116, 46)
                    .Pinned(Anchor.Right, -5),
                Ui.Picture(null, 40, 40).As(out Image answer).At(RowWidth / 2 - 63, 0).Hidden()
            )
            .With(
                new CallForBattleBox
                {
                    countryballData = country,
                    enemy = enemy,
                    callButton = call,
                    tickCrossImage = answer,
                }
            );
}
