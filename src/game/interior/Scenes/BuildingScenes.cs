/*
 * Builds the node trees of four rooms the player can enter, each with a counter panel at the
 * right. Register hands GameApp one builder per scene. A builder lays out its counter, catches the
 * live controls through out variables and passes them to a component attached to that counter;
 * RoomScene.Build then joins the counter with the room's kind, music, components and spawn nodes.
 * Order matters: a control must exist before the component that refers to it, and Back needs a
 * finished counter to add its button to.
 */
using Orvik.Art;
using Orvik.Core;
using Orvik.Map;
using Orvik.UI;

namespace Orvik.Interior;

/// <summary>The barracks, the tavern, the military camp and the factory: a room, and a counter at its right.</summary>
static class BuildingScenes
{
    /// <summary>
    /// The widths of the content are fixed numbers that do not follow this one. The barracks' two
    /// buttons of 205 with a gap of 14 take 424 of the 470, and a plate 410 wide leaves 30 at each
    /// side.
    /// </summary>
    const float CounterWidth = 470;
    /// <summary>
    /// Content hung from the top and buttons pinned to the bottom share this height. In the tavern
    /// two offers 190 high with a gap of 18 start 70 down and end at 468, which leaves 72.
    /// </summary>
    const float CounterHeight = 540;

    // Potions stand on the furniture at the left of the counter.
    static readonly Vector2[] Shelf = [new(-3.6f, -2.1f), new(-2.2f, -2.1f)];

    /// <summary>
    /// Passes the methods themselves, so no room is built here. A builder makes new nodes and
    /// components at each call.
    /// </summary>
    public static void Register()
    {
        GameApp.Register(GameScene.BarracksScene, Barracks);
        GameApp.Register(GameScene.TavernaScene, Tavern);
        GameApp.Register(GameScene.MilitaryCampScene, Camp);
        GameApp.Register(GameScene.FactoryScene, Factory);
    }

    /// <summary>
    /// Both descriptions and the prompt sit at the same place, 186 below the top, so they cover
    /// each other if more than one is visible. The prompt starts visible and the descriptions
    /// hidden; BarracksUI receives all three along with the two training buttons.
    /// </summary>
    static Node[] Barracks()
    {
        var counter = Counter(
            Texts.Otherss("barracks"),
            Ui.Row(
                    14,
                    Ui.Button(Texts.Otherss("attack_training"), Tone.Neutral, out var attack, "minigame-attack")
                        .Sized(205, 96),
                    Ui.Button(Texts.Otherss("defence_training"), Tone.Neutral, out var defence, "minigame-defense")
                        .Sized(205, 96)
                )
                .Pinned(Anchor.Top, 0, -70),
            Description("attack_training_info", 75).Hidden().As(out Node attackInfo),
            Description("defence_training_info", 80).Hidden().As(out Node defenceInfo),
            Ui.Area(
                    410,
                    170,
                    Ui.Plate(Palette.Parchment, 16),
                    Ui.Text(Texts.Otherss("pick_training"), 19).Stretched(20)
                )
                .Pinned(Anchor.Top, 0, -186)
                .Named("Pick Prompt")
                .As(out Node prompt),
            // Gold, not green: the price on it is written in green.
            Ui.Button(Texts.Otherss("play"), Tone.Buy, out var play).Sized(240, 84).Pinned(Anchor.Bottom, 0, 24)
        );
        // The initializer runs before With, so Back has already added the close button when
        // BarracksUI is attached.
        counter.With(
            new BarracksUI
            {
                playbutton = play,
                backButton = Back(counter),
                attackTrainingButton = attack,
                defenceTrainingButton = defence,
                attackTrainingGameObject = attackInfo,
                defenceTrainingGameObject = defenceInfo,
                pickPrompt = prompt,
            }
        );
        return RoomScene.Build(RoomKind.Barracks, Sound.VikingsMusic, [], [], [counter], Shelf);
    }

    static Node[] Tavern()
    {
        var counter = Counter(
            Texts.Otherss("tavern"),
            Ui.Column(
                    18,
                    Game(Texts.Otherss("hp_minigame"), "minigame-healing", "hp_minigame_info", out var healer),
                    Game(Texts.Otherss("mana_game"), "mana", "mana_minigame_info", out var mana)
                )
                .Pinned(Anchor.Top, 0, -70)
        );
        // The two scene names differ by just "Hp". Swapping them still compiles, but each button
        // would then open the other game.
        counter.With(
            new ButtonsLoadSceneUI
            {
                buttonsToLoadScenes =
                [
                    new(healer, GameScene.TavernaMiniGameHpScene),
                    new(mana, GameScene.TavernaMiniGameScene),
                ],
            }
        );
        // ButtonsLoadSceneUI is given no way back, so the click is subscribed here. In the other
        // three rooms the button goes to the room's own component instead.
        Back(counter).OnClick += TerrainManager.LoadFromGM;
        return RoomScene.Build(
            RoomKind.Tavern,
            Sound.TavernaMusic,
            [],
            [],
            [counter],
            // On the table, right of the countryball, which stands on the rug clear of the fireplace.
            [new(-1.6f, -2.1f), new(-0.4f, -2.1f)],
            standing: new(-4, -4.6f)
        );

        // The text keeps 92 free at its bottom because the button reaches 12 + 74 = 86 up from the
        // edge. The button comes out as a parameter so that the caller can nest the area in its
        // column and still tie the button to a scene.
        static Node Game(Words title, string icon, string info, out Button button) =>
            Ui.Area(
                410,
                190,
                Ui.Plate(Palette.Parchment, 16),
                Ui.Text(Texts.Otherss(info), 17).Stretched(16, 12, 16, 92),
                Ui.Button(title, Tone.Confirm, out button, icon).Sized(300, 74).Pinned(Anchor.Bottom, 0, 12)
            );
    }

    /// <summary>
    /// Name, stats, weapon and price start empty, and MilitaryCampInterior receives the labels and
    /// the picture for them. The rows take 3 × 58 + 64 + 3 × 10 = 268 and so end 378 below the top,
    /// clear of the recruit button, which begins at 436.
    /// </summary>
    static Node[] Camp()
    {
        var counter = Counter(
            Texts.Otherss("military_camp"),
            Ui.Title("", 26).Pinned(Anchor.Top, 0, -64).As(out Label ai),
            Ui.Column(
                    10,
                    Stat("attack", out var attack),
                    Stat("defense", out var defense),
                    Stat("heart", out var health),
                    Ui.Area(
                        300,
                        64,
                        Ui.Plate(Palette.Navy.WithAlpha(0.9f), 14),
                        Ui.Picture(null, 52, 52).Pinned(Anchor.Left, 8).As(out Image weapon),
                        Ui.Title("", 22).Stretched(70, 4, 16, 4).As(out Label weaponName)
                    )
                )
                .Pinned(Anchor.Top, 0, -110),
            Ui.Button("", Tone.Buy, out var recruit, "gold")
                .Named("Recruit")
                .Sized(260, 80)
                .Pinned(Anchor.Bottom, 0, 24)
        );
        // Ui.Button hands out the button but not its text, so the label is searched for below its
        // node. The ! checks nothing at run time: without a label, null would be passed on.
        var price = recruit.Node.FindInChildren<Label>()!;
        // The same node is the component's spawn point and part of the room. With two separate
        // nodes, the component would point at one that was never handed to the scene.
        var spot = new Node("Soldier Spot").At(0.2f, -4.6f);
        counter.With(
            new MilitaryCampInterior
            {
                countryballSpawnPoint = spot,
                recruitButton = recruit,
                backButton = Back(counter),
                weaponImage = weapon,
                weaponNameTextMesh = weaponName,
                priceTextMesh = price,
                aiTextMesh = ai,
                attackTextMesh = attack,
                defenseTextMesh = defense,
                healthTextMesh = health,
            }
        );
        return RoomScene.Build(RoomKind.Camp, Sound.FiveArmiesMusic, [], [spot], [counter], Shelf);
    }

    static Node[] Factory()
    {
        var counter = Counter(
            Texts.Otherss("factory"),
            Ui.Title("", 26).Pinned(Anchor.Top, 0, -64).As(out Label name),
            Ui.Column(
                    10,
                    Stat("attack", out var attack),
                    Stat("defense", out var defense),
                    Stat("heart", out var health)
                )
                .Pinned(Anchor.Top, 0, -120),
            Ui.Button("", Tone.Buy, out var purchase, "gold")
                .Named("Purchase")
                .Sized(260, 80)
                .Pinned(Anchor.Bottom, 0, 24)
        );
        // Held in a variable because two places need the same instance: the counter carries it as
        // a component, and FactoryManager refers to it through factoryUI.
        var ui = new FactoryVehicleUI
        {
            vehicleNameTextMesh = name,
            vehicleAttackTextMesh = attack,
            vehicleDefenseTextMesh = defense,
            vehicleHealthTextMesh = health,
            vehiclePriceTextMesh = purchase.Node.FindInChildren<Label>()!,
            backButton = Back(counter),
            purchaseButton = purchase,
        };
        counter.With(ui);
        var spot = new Node("Vehicle Spot").At(0.4f, -4.8f);
        // FactoryManager joins the room rather than the counter and needs both spot and ui, so
        // those are made first. The empty last list means that no places for potions are given
        // here.
        return RoomScene.Build(
            RoomKind.Factory,
            Sound.FactoryMusic,
            [new FactoryManager { vehicleSpawnParent = spot, factoryUI = ui }],
            [spot],
            [counter],
            []
        );
    }

    /// <summary>The building's counter: a sheet of paper at the right of the room.</summary>
    static Node Counter(Words title, params ReadOnlySpan<Node> content) =>
        Ui.Panel(CounterWidth, CounterHeight, content)
            .Add(Ui.Ribbon(title, 360, Tone.Neutral))
            .Named("Counter")
            .Pinned(Anchor.Right, -24, -40);

    /// <summary>The counter's own way back, beside the one on the top bar.</summary>
    static Button Back(Node counter)
    {
        // Changes the counter it is given, so call it once for each counter; a second call would
        // put another button in the same corner. No click handler is added here, which leaves the
        // caller to connect the returned button.
        counter.Add(
            Ui.IconButton("close", Tone.Danger, out var back, 50)
                .Named("Close")
                .Pinned(Anchor.TopRight, 14, 16)
                .ClosesOnEscape()
        );
        return back;
    }

    /// <summary>
    /// The price is just text here, so it must be kept equal by hand to what the training costs.
    /// The row with the icon reaches 10 + 34 = 44 up from the edge, below the 50 that the text
    /// leaves free.
    /// </summary>
    static Node Description(string key, int price) =>
        Ui.Area(
                410,
                170,
                Ui.Plate(Palette.Parchment, 16),
                Ui.Text(Texts.Otherss(key), 18).Stretched(16, 12, 16, 50),
                Ui.Row(6, Ui.Icon("gold", 34), Ui.Text($"{price}", 24)).Pinned(Anchor.Bottom, 0, 10)
            )
            .Pinned(Anchor.Top, 0, -186);

    /// <summary>
    /// The value label starts empty and is handed out for the caller's component. Its left margin
    /// of 70 clears the icon, which ends at 12 + 44 = 56.
    /// </summary>
    static Node Stat(string icon, out Label value) =>
        Ui.Area(
            300,
            58,
            Ui.Plate(Palette.Navy.WithAlpha(0.9f), 14),
            Ui.Icon(icon, 44).Pinned(Anchor.Left, 12),
            Ui.Title("", 26).Stretched(70, 4, 16, 4).As(out value)
        );
}
