/*
 * Lays out the country collection and hands its controls to the components that run it. Build
 * makes the upgrade panel first, because the entry factory given to CollectionsManager captures
 * the upgrader that comes out of it. Entries are made by calling that factory, and they share this
 * one upgrader, so one panel and one hint serve the whole row. The slider's range comes from the
 * number of playable countries. The panel, the price prompt and the hint are nodes that are
 * switched on and off, not rebuilt.
 */
using Orvik.Core;
using Orvik.Country;
using Orvik.Info;
using Orvik.Map;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The collection, a page over the live background: a row of every playable country, and the upgrade panel.</summary>
static class CollectionScreen
{
    const float EntryWidth = 210;
    const float EntryHeight = 330;
    /// <summary>
    /// Enlarges the model's holder in Entry, so that whatever is put under it is drawn 28 times its
    /// own size.
    /// </summary>
    const float ModelScale = 28;

    // One unit of the row is a twelfth of an entry and its gap.
    const float UnitSize = (EntryWidth + 22) / CollectionsManager.Pitch;

    /// <summary>
    /// The order is binding: UpgradePanel fills its arrays by this index and then reads values[0]
    /// to values[4] as attack, defense, health, mana and money. Reordering or inserting a row here
    /// means changing those assignments too.
    /// </summary>
    static readonly (BaseUpgradeBoxUI.Type Type, string Icon)[] Stats =
    [
        (BaseUpgradeBoxUI.Type.Attack, "attack"),
        (BaseUpgradeBoxUI.Type.Defense, "defense"),
        (BaseUpgradeBoxUI.Type.Health, "heart"),
        (BaseUpgradeBoxUI.Type.Mana, "mana"),
        (BaseUpgradeBoxUI.Type.Money, "gold"),
    ];

    public static Node[] Build()
    {
        // Must come before the canvas components below, since the entry factory closes over
        // upgrader.
        var upgrades = UpgradePanel(out var upgrader);
        // Starts empty and 10 wide; CollectionsManager receives it as the parent for the entries.
        // The View group around it carries the ClipArea, which cuts off what reaches past the
        // page's margins.
        var row = new Node("Row").Sized(10, EntryHeight).Pinned(Anchor.Center);
        var canvas = Ui.Canvas(
            "Collection",
            CanvasOrder.Hud,
            MenuBits.BackButton("collection_back", out var back),
            MenuBits.Coins(),
            Ui.Area(
                    300,
                    60,
                    Ui.Ribbon(Texts.Otherss("collection_title"), 300, Tone.Buy).Pinned(Anchor.Center),
                    Ui.Area(
                            110,
                            40,
                            Ui.Plate(Palette.Navy, 16, outlined: true),
                            Ui.Title("", 22).Stretched(4).As(out Label count)
                        )
                        .Pinned(Anchor.Bottom, 0, -44)
                )
                .Pinned(Anchor.Top, 0, -26),
            Ui.Group("View", row).Stretched(0, 150, 0, 110).With(new ClipArea()),
            Ui.Slider("Scroll", 0, SliderEnd(), out var slider, 900).Pinned(Anchor.Bottom, 0, 40),
            upgrades
        );
        // The same back button serves the scene change and the Esc key, so both leave by one
        // route. The template is a function and not a node: every call builds a fresh entry with
        // its own buttons and labels, all tied to the same upgrader.
        return
        [
            new Node("Managers").With(
                new CountrycoinManager(),
                new AsyncButtonsLoadSceneUI { buttonsToLoadScenes = [new(back, GameScene._MainMenuScene)] },
                new EscButtonClicker { button = back }
            ),
            canvas.With(
                new CountryCountUI { countryCountTextMesh = count },
                new CollectionsManager
                {
                    countryTableTemplateTransform = () => Entry(upgrader),
                    rowTransform = row,
                    slider = slider,
                    unitSize = UnitSize,
                }
            ),
        ];
    }

    /// <summary>The slider ends where the last entry stands in the middle of the view.</summary>
    static float SliderEnd()
    {
        // Countries marked notPlayable are left out, so they do not lengthen the slider's range.
        var playable = Utils.GameAssetsHandler.Assets.allCountryballsData.list.Count(country => !country.notPlayable);
        // The distance to the last entry is one Pitch less than the count suggests, as the first
        // stands at the start. With one playable country the sum is 0 - 20, below zero, and Max
        // makes it 0; an empty list ends at 0 in the same way.
        return Math.Max(0, ((playable - 1) * CollectionsManager.Pitch - 20) / 760);
    }

    /// <summary>
    /// Builds one country's card and gives its parts to a CountryTableCollection. The card comes
    /// back hidden and with an empty name and price, so it must be filled and switched on before it
    /// can be seen.
    /// </summary>
    static Node Entry(BaseStatUpgraderUI upgrader)
    {
        // The countryball's own units are far smaller than the interface's; its origin is on the ground.
        var model = new Node("Model").At(0, -40);
        // Scales x and y alike, so the model keeps its proportions, and leaves depth at 1.
        model.LocalScale = new(ModelScale, ModelScale, 1);
        var sleep = Ui.Icon("sleep", 48).Pinned(Anchor.Top, 66, -64).Hopping(10, 1.6f);
        // Price and upgrade button sit in one group so that a single switch shows or hides both.
        // The upgrade button has the same size and place as the hint button below, so the two are
        // meant to be shown in turn.
        var revealed = Ui.Group(
            "Revealed",
            Ui.Area(
                    120,
                    40,
                    Ui.Plate(Palette.Navy, 16, outlined: true),
                    Ui.Icon("countrycoin", 34).Pinned(Anchor.Left, 4),
                    Ui.Title("", 20).Stretched(40, 4, 8, 4).As(out Label value)
                )
                .Pinned(Anchor.Bottom, 0, 84),
            Ui.Button(Texts.Otherss("collection_upgrades"), Tone.Buy, out var upgrade, "attack")
                .Named("collection_upgrades")
                .Sized(180, 58)
                .Pinned(Anchor.Bottom, 0, 16)
        );
        var entry = Ui.Panel(
                EntryWidth,
                EntryHeight,
                Ui.Title("", 20).Sized(190, 40).Pinned(Anchor.Top, 0, -10).As(out Label name),
                model,
                sleep,
                revealed,
                Ui.Button(Texts.Otherss("collection_hint"), Tone.Neutral, out var hint, "info")
                    .Named("collection_hint")
                    .Sized(180, 58)
                    .Pinned(Anchor.Bottom, 0, 16)
            )
            .Named("Entry")
            .Hidden();
        // Overrides the title style for this label: dark text without an outline, to read on the
        // light panel.
        name.Color = Palette.Ink;
        name.Outline = Color.Clear;
        return entry.With(
            new CountryTableCollection
            {
                upgraderUI = upgrader,
                countryNameTextMesh = name,
                getHintButton = hint,
                upgradesButton = upgrade,
                upgradeCostValueTextMesh = value,
                afterUnlockPanelGameObject = revealed,
                modelParent = model,
                sleepMark = sleep,
            }
        );
    }

    /// <summary>
    /// Builds the panel in the order its references demand: rows and dialogs first, then the
    /// upgrader that holds their labels and buttons, and last the row components that hold the
    /// upgrader. The upgrader leaves through the out parameter and also sits on the returned
    /// canvas.
    /// </summary>
    static Node UpgradePanel(out BaseStatUpgraderUI upgrader)
    {
        var boxes = Ui.Column(8).Named("Stats");
        // These four arrays run parallel to Stats: index i is the same stat in each.
        var rows = new Node[Stats.Length];
        var values = new Label[Stats.Length];
        var amounts = new Label[Stats.Length];
        var buttons = new Button[Stats.Length];
        for (var i = 0; i < Stats.Length; i++)
            boxes.Add(rows[i] = StatRow(Stats[i].Type, Stats[i].Icon, out values[i], out amounts[i], out buttons[i]));
        var box = Ui.Dialog(
            Texts.Otherss("collection_upgrades"),
            760,
            520,
            out var close,
            Ui.Picture(null, 150, 150).Pinned(Anchor.Left, 40, 60).As(out Image icon),
            Ui.Text("", 26).Sized(220, 50).Pinned(Anchor.Left, 6, -50).As(out Label name),
            boxes.Pinned(Anchor.Right, -36, 10),
            Ui.Button(Texts.Otherss("collection_reset"), Tone.Danger, out var reset, "retry")
                .Sized(200, 60)
                .Pinned(Anchor.BottomLeft, 30, 26)
        );
        // Asks before a purchase. It starts hidden, and its accept button gets no handler here but
        // goes to the upgrader, while cancel merely hides the prompt.
        var prompt = Ui.Veil(
                Ui.Panel(
                    420,
                    250,
                    Ui.Text(Texts.Otherss("upgrade_prompt"), 24).Sized(360, 70).Pinned(Anchor.Top, 0, -26),
                    Ui.Area(
                            140,
                            48,
                            Ui.Plate(Palette.Navy, 18, outlined: true),
                            Ui.Icon("countrycoin", 40).Pinned(Anchor.Left, 4),
                            Ui.Title("", 24).Stretched(46, 4, 10, 4).As(out Label cost)
                        )
                        .Pinned(Anchor.Center, 0, 0),
                    Ui.Button(Texts.Otherss("upgrade_buy"), Tone.Buy, out var accept, "tick")
                        .Named("upgrade_buy")
                        .Sized(180, 60)
                        .Pinned(Anchor.BottomRight, -24, 20),
                    Ui.Button(Texts.Otherss("menu_back"), Tone.Neutral, out var cancel)
                        .Named("upgrade_cancel")
                        .Sized(160, 60)
                        .Pinned(Anchor.BottomLeft, 24, 20)
                )
            )
            .Named("Upgrade Prompt")
            .Hidden();
        // Shares the canvas with the upgrade panel but is a separate child, so a hint can be shown
        // while that panel is closed.
        var hint = Ui.Veil(
                Ui.Dialog(
                    Texts.Otherss("collection_hint"),
                    560,
                    300,
                    out var closeHint,
                    Ui.Text("", 24).Sized(480, 150).Pinned(Anchor.Center, 0, -20).As(out Label hintText)
                )
            )
            .Named("Hint")
            .Hidden();
        var panel = Ui.Canvas(
            "Upgrades",
            CanvasOrder.Panels,
            // Low enough for its ribbon to stay clear of the toasts at the top, such as the price of each step.
            Ui.Veil(box.Pinned(Anchor.Center, 0, -22)).Named("Upgrade Panel").As(out Node upgradePanel),
            prompt,
            hint
        );
        // Switches off the veil and not the canvas, which also holds the prompt and the hint and
        // carries the upgrader.
        upgradePanel.Active = false;
        close.Node.Named("upgrades_close");
        closeHint.Node.Named("hint_close");
        // Closing hides the nodes and keeps them, with their texts, for the next opening. Each
        // handler touches its own node alone: closing the upgrade panel leaves the state of the
        // prompt as it is.
        close.OnClick += () => upgradePanel.Active = false;
        cancel.OnClick += () => prompt.Active = false;
        closeHint.OnClick += () => hint.Active = false;
        // Takes the value labels by fixed index, in the order of Stats. The panel nodes go along
        // so that the upgrader can switch them itself.
        upgrader = new BaseStatUpgraderUI
        {
            upgradesPanelGameObject = upgradePanel,
            countryIconImage = icon,
            countryNameTextMesh = name,
            attackTextMesh = values[0],
            defenseTextMesh = values[1],
            healthTextMesh = values[2],
            manaTextMesh = values[3],
            moneyTextMesh = values[4],
            resetUpgradesButton = reset,
            hintPanel = hint,
            hintTextMesh = hintText,
            upgradePromptCostText = cost,
            upgradePromptPanelGameObject = prompt,
            upgradePromptAcceptButton = accept,
        };
        // A second pass over the rows, because BaseUpgradeBoxUI requires the upgrader, which could
        // not be made until the first pass had produced the value labels.
        for (var i = 0; i < Stats.Length; i++)
            rows[i]
                .With(
                    new BaseUpgradeBoxUI
                    {
                        upgraderUI = upgrader,
                        type = Stats[i].Type,
                        upgradeButton = buttons[i],
                        upgradeAmountTextMesh = amounts[i],
                    }
                );
        return panel.With(upgrader);
    }

    /// <summary>
    /// Makes one line of the panel and returns its controls through out parameters, leaving the
    /// wiring to the caller. The type names both the row and its button, so Attack gives "Attack"
    /// and "upgrade_Attack". The amount reads 0 and the value is blank until they are set.
    /// </summary>
    static Node StatRow(
        BaseUpgradeBoxUI.Type type,
        string icon,
        out Label value,
        out Label amount,
        out Button upgrade
    ) =>
        Ui.Area(
                440,
                58,
                Ui.Plate(Palette.Navy.WithAlpha(0.9f), 16),
                Ui.Icon(icon, 42).Pinned(Anchor.Left, 8),
                Ui.Title("", 24, Anchor.Left).Sized(140, 44).Pinned(Anchor.Left, 60).As(out value),
                Ui.Title("0", 22, Anchor.Right).Sized(110, 44).Pinned(Anchor.Right, -84).As(out amount),
                Ui.Button("+", Tone.Buy, out upgrade).Named("upgrade_" + type).Sized(64, 50).Pinned(Anchor.Right, -6)
            )
            .Named(type.ToString());
}
