/*
 * Builds the page that lists the saved games and wires its controls to a LoadGameHandler. Build
 * makes the dialog with an empty column and gives the handler a factory, Row, instead of finished
 * rows. Each call of Row returns a new hidden row with a LoadSlot for its contents and a
 * LoadSlotTab for its selection. One TabGroup is shared by the handler and the tabs of the rows.
 */
using Orvik.Core;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The saved games, a page over the live background.</summary>
static class LoadGameScreen
{
    public static Node[] Build()
    {
        // Made first because the same instance goes to the Managers node, to the handler and,
        // through the lambda, to each row. A row with a group of its own would stand outside the
        // selection the handler was given.
        var tabs = new TabGroup();
        var list = Ui.Column(10).Named("Slots");
        var dialog = Ui.Panel(
                860,
                590,
                Ui.Ribbon(Texts.Otherss("load_title"), 420, Tone.Neutral),
                Ui.Scroll(800, 400, list.Pinned(Anchor.Top)).Pinned(Anchor.Top, 0, -56),
                Ui.Text(Texts.Otherss("load_empty"), 24).Sized(600, 60).Pinned(Anchor.Top, 0, -200).As(out Node empty),
                Ui.Button(Texts.Otherss("load_delete_all"), Tone.Danger, out var deleteAll, "cross")
                    .Sized(250, 66)
                    .Pinned(Anchor.BottomLeft, 30, 24),
                Ui.Button(Texts.Otherss("load_continue"), Tone.Confirm, out var load, "play")
                    .Sized(280, 66)
                    .Pinned(Anchor.BottomRight, -30, 24)
            )
            .Pinned(Anchor.Center, 0, -30);
        var canvas = Ui.Canvas(
            "Load Game",
            CanvasOrder.Hud,
            MenuBits.BackButton("load_back", out var back),
            MenuBits.Coins(),
            dialog
        );
        // One back button is given both to the scene loader and to the Escape clicker, so the key
        // and the pointer share one way to the main menu.
        return
        [
            new Node("Managers").With(
                tabs,
                new CountrycoinManager(),
                new LoadGameHandler
                {
                    loadButton = load,
                    deleteAllButton = deleteAll,
                    tabGroup = tabs,
                    slotSpawnParent = list,
                    templateSlotTransform = () => Row(tabs),
                    emptyListGameObject = empty,
                },
                new AsyncButtonsLoadSceneUI { buttonsToLoadScenes = [new(back, GameScene._MainMenuScene)] },
                new EscButtonClicker { button = back }
            ),
            canvas,
        ];
    }

    static Node Row(TabGroup tabs)
    {
        // The negative inset makes the frame reach 5 units past the row on each side, 770 by 106
        // around 760 by 96. The clear fill keeps the row visible inside it.
        var frame = Ui.Group("Selected")
            .Stretched(-5)
            .With(
                new RoundedBox
                {
                    Fill = Color.Clear,
                    Outline = Palette.Gold,
                    OutlineWidth = 6,
                    Radius = 18,
                }
            )
            .Hidden();
        // Widths are tight: the mode runs from 104 to 524, the date from 540 to 670, and the
        // 58-unit delete button from 686 to 744 of 760. The badge's radius of 39 is half its side,
        // which makes it a circle.
        var row = Ui.Pressable("Slot", Tone.Neutral, new Button())
            .Sized(760, 96)
            .Add(
                frame,
                Ui.Group("Badge")
                    .Sized(78, 78)
                    .Pinned(Anchor.Left, 12, 3)
                    .With(new RoundedBox { Radius = 39 })
                    .As(out RoundedBox badge),
                Ui.Picture(null, 70, 70).Pinned(Anchor.Left, 16, 3).As(out Image icon),
                Ui.Title("", 24, Anchor.Left).Sized(420, 44).Pinned(Anchor.Left, 104, 3).As(out Label mode),
                Ui.Title("", 17, Anchor.Right).Sized(130, 60).Pinned(Anchor.Right, -90, 3).As(out Label date),
                Ui.IconButton("cross", Tone.Danger, out var delete, 58)
                    .Named("delete_slot")
                    .Pinned(Anchor.Right, -16, 3)
            );
        // The row leaves here hidden, with no icon and blank labels; LoadSlot holds the references
        // needed to fill them.
        return row.Hidden()
            .With(
                new LoadSlotTab { tabGroup = tabs, selectedFrame = frame },
                new LoadSlot
                {
                    slotImage = badge,
                    countryIconImage = icon,
                    gameModeTextMesh = mode,
                    dateTextMesh = date,
                    deleteButton = delete,
                }
            );
    }
}

/// <summary>A row's tab, framed in gold while it is the selected one.</summary>
sealed class LoadSlotTab : TabButton
{
    /// <summary>
    /// Required, because both overrides below use it without a null check.
    /// </summary>
    public required Node selectedFrame { get; init; }

    public override void OnSelect()
    {
        base.OnSelect();
        selectedFrame.Active = true;
    }

    /// <summary>
    /// The counterpart of OnSelect: without it the gold frame would stay on a row after the
    /// selection had moved on.
    /// </summary>
    public override void ResetTab()
    {
        base.ResetTab();
        selectedFrame.Active = false;
    }
}
