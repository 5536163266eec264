/*
 * Builds the node trees that a tap on the map opens: the small menu at a territory, the list for
 * moving soldiers, and the territory's details. Each method lays out its widgets first, catching
 * buttons, labels and images through out variables, and then hands those same objects to the
 * component that works them. No text or picture of a particular territory is set here; such labels
 * start empty and the component fills them. The panel for soldiers and the one for a territory
 * start hidden, under a node that is not hidden itself.
 */
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>What a tap on a territory opens.</summary>
static class MapPanels
{
    /// <summary>
    /// Both groups are placed at (0, -66), so they cover each other if shown together. They are
    /// passed to MapClickUI as separate nodes, which lets it switch the soldier buttons and the
    /// battle button independently. Moving one group means moving the other if the menu is to stay
    /// in one place.
    /// </summary>
    public static Node QuickMenu() =>
        Ui.Area(
                0,
                0,
                Ui.Row(
                        8,
                        Ui.Button(MapPieces.Word("put"), Tone.Confirm, out var put, "arrow-down"),
                        Ui.Button(MapPieces.Word("take"), Tone.Neutral, out var take, "helmet")
                    )
                    .At(0, -66)
                    .As(out Node soldiers),
                Ui.Button(MapPieces.Word("join"), Tone.Danger, out var join, "attack")
                    .Sized(230, 60)
                    .At(0, -66)
                    .As(out Node battle)
            )
            .Named("Quick Menu")
            .With(
                new MapClickUI
                {
                    soldierManagementCanvasGameObject = soldiers,
                    joinDefensiveBattleCanvasGameObject = battle,
                    putSoldierButton = put,
                    takeSoldierButton = take,
                    joinBattleButton = join,
                }
            );

    /// <summary>
    /// The card template is passed as a method, not as a built node, so each call to it yields a
    /// new card with its own labels and button.
    /// </summary>
    public static Node SoldierList()
    {
        // The grid is made ahead of the panel because it has two users: the scrolling list shows
        // it, and SoldierPutTakeUI adds the cards to it. Both must hold the same node, or the
        // cards would land outside the list and its empty note would stay up.
        var cards = Ui.Grid(3, 8);
        var panel = Ui.Canvas(
            "Soldiers",
            CanvasOrder.Panels,
            Ui.Veil(
                Ui.Dialog(
                    MapPieces.Word("choose_soldier"),
                    880,
                    500,
                    out var close,
                    MapPieces.List(820, 424, cards, "no_soldiers").At(0, -12)
                )
            )
        );
        // Hiding applies to the inner panel, while the component sits on the outer node. The
        // component can therefore switch the panel on and off without switching off the node that
        // carries it.
        return new Node("Soldier Transfer")
            .Add(panel.Hidden())
            .With(
                new SoldierPutTakeUI
                {
                    soldiersPanelGameObject = panel,
                    soldierBoxSpawnParent = cards,
                    soldierBoxTemplate = MapPieces.SoldierCard,
                    closeButton = close,
                }
            );
    }

    /// <summary>
    /// The call panel, the countries tab and its button belong to other parts of the scene and must
    /// exist before this is called; they are only passed on to TerritoryMapUI. The building icons
    /// are paired with their types so that the component can find the icon of a given building.
    /// </summary>
    public static Node Territory(CallForBattlePanelUI call, CountriesPanelTab countries, Button countriesButton)
    {
        (TerritoryData.BuildingsType, Node)[] buildings =
        [
            (TerritoryData.BuildingsType.Barracks, Ui.Icon("minigame-attack", 36)),
            (TerritoryData.BuildingsType.Tavern, Ui.Icon("mug", 36)),
            (TerritoryData.BuildingsType.Factory, Ui.Icon("chimney", 36)),
            (TerritoryData.BuildingsType.Shop, Ui.Icon("card-spell", 36)),
            (TerritoryData.BuildingsType.MilitaryCamp, Ui.Icon("tent", 36)),
        ];
        // Offsets are measured from the pinned edge, with negative values going down. The frame is
        // 286 by 106 and starts at -31, the picture 280 by 100 at -34, so the frame stands out by
        // 3 on each side; change the two together. The recruit box is 116 high and pinned at -122
        // from the bottom, which hangs it below the panel with a gap of 6. The building icons go
        // into the strip as the same nodes that the array holds, without places of their own.
        var panel = Ui.Panel(
            320,
            410,
            Ui.Area(280, 100, Ui.Cover(GameAssetsHandler.Assets.emptyTerritoryIcon).As(out Image view))
                .With(new ClipArea())
                .Pinned(Anchor.Top, 0, -34),
            MapPieces.Frame().Sized(286, 106).Pinned(Anchor.Top, 0, -31),
            // Over the picture, above the owner's portrait, while a battle that the player may join is on here.
            Ui.Area(
                    280,
                    52,
                    Ui.Plate(Palette.Red.WithAlpha(0.94f), 10, outlined: true),
                    Ui.Title("", 16).As(out Label joinHint).Stretched(10, 3, 10, 3)
                )
                .Named("Join Hint")
                .Pinned(Anchor.Top, 0, -36)
                .As(out Node joinHintBox),
            MapPieces.Portrait(104, out var ownerIcon).At(-104, 64),
            Ui.Text("", 17).As(out Label owner).Sized(150, 38).At(14, 49),
            Ui.Title("", 20).As(out Label relation).Sized(150, 26).At(14, 19),
            Ui.IconButton("info", Tone.Neutral, out var info, 48).Named("Country").At(118, 36),
            Ui.Column(
                    4,
                    MapPieces.Line("gold", "tax", 280, out var tax, 36),
                    MapPieces.Line("helmet", "garrison", 280, out var garrison, 36),
                    MapPieces.Strip(
                        280,
                        42,
                        Ui.Area(0, 0, Array.ConvertAll(buildings, building => building.Item2)).Pinned(Anchor.Left, 26)
                    )
                )
                .At(0, -60),
            Ui.Row(
                    6,
                    Ui.Button(MapPieces.Word("visit"), Tone.Confirm, out var visit).Sized(120, 58),
                    Ui.Button(MapPieces.Word("attack"), Tone.Danger, out var attack, "attack").Sized(158, 58)
                )
                .Pinned(Anchor.Bottom, 0, 18),
            Ui.Ribbon("", 236).As(out Label name),
            Ui.IconButton("close", Tone.Danger, out var close, 44)
                .Named("Close Territory")
                .Pinned(Anchor.TopRight, 8, 18)
                .ClosesOnEscape(),
            Ui.Panel(
                    320,
                    116,
                    Ui.Picture(null, 54, 54).As(out Image recruitIcon).At(-120, 24),
                    Ui.Text("", 18, Anchor.Left).As(out Label recruitAi).Sized(130, 40).At(-24, 20),
                    MapPieces.Stat("gold", 96, out var cost).At(96, 20),
                    MapPieces.Stats(out var recruitStats, 68, withMana: true).At(0, -23)
                )
                .Pinned(Anchor.Bottom, 0, -122)
                .As(out Node recruit)
        );
        // All out variables are assigned by now, since the panel's arguments were evaluated above.
        // The group keeps the component while the panel inside it is hidden. A widget added to the
        // layout must be handed over here too before the component can fill it.
        return Ui.Group("Territory", panel.Pinned(Anchor.TopRight, -14, -92).Hidden())
            .With(
                new TerritoryMapUI
                {
                    territoryMapPanelGameObject = panel,
                    callForBattlePanelUI = call,
                    countriesPanelTab = countries,
                    countriesTabButton = countriesButton,
                    territoryIconImage = view,
                    ownerIconImage = ownerIcon,
                    territoryNameTextMesh = name,
                    territoryOwnerTextMesh = owner,
                    territoryAlignmentTextMesh = relation,
                    territoryTaxAmountTextMesh = tax,
                    territorySoldierCountTextMesh = garrison,
                    visitTerritoryButton = visit,
                    countryInfoButton = info,
                    attackTerritoryButton = attack,
                    closeButton = close,
                    joinHintGameObject = joinHintBox,
                    joinHintTextMesh = joinHint,
                    buildingIndicators = buildings,
                    recruitInfoPanelGameObject = recruit,
                    recruitCountryIcon = recruitIcon,
                    recruitAITextMesh = recruitAi,
                    recruitStats = recruitStats,
                    recruitCostTextMesh = cost,
                }
            );
    }
}
