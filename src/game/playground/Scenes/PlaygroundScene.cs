/*
 * Assembles the playground scene: Register gives Build to the game under the scene's key, and
 * Build returns the root nodes. Objects that others refer to, such as the camera, the swipe
 * controller, the ghost, the shop and the job picker, are made first as locals and then passed
 * into the managers and canvases. Hud, Ghost and Tutorial each build one branch of the result.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Playground.AI;
using Orvik.Tutorial;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Playground;

public static class PlaygroundScene
{
    public const string TutorialKey = "PlaygroundTutorial";

    public static void Register() => GameApp.Register(GameScene.PlaygroundScene, Build);

    static Node[] Build()
    {
        var catalogue = GameAssetsHandler.Assets.allPlaygroundItems;
        var camera = new Camera { Size = 16 };
        // The town runs from -Edge to Edge, so its width is twice Edge, and 24 is added to that:
        // an Edge of 40 would give 104. The single value fills both axes.
        var world = new Vector2(2 * TownLimits.Edge + 24);
        var swipe = new MapSwipeMoveController
        {
            targetVirtualCamera = camera,
            minBorderFactor = world,
            maxBorderFactor = world,
            minZoom = 8,
            maxZoom = 36,
        };
        // First throws when no entry has a landscape, so the catalogue must hold at least one, and
        // its order decides which one is used here.
        var landscape = new Landscape(camera, catalogue.playgroundItemDataArray.First(data => data.landscape != null))
        {
            SortingLayer = SortingLayer.Background,
        };
        var music = new PlaygroundMusicStarter();
        // The ghost is built ahead of the managers, since PlaygroundManager takes its component.
        // Its buttons come out separately because they go on the HUD canvas and not under the
        // ghost.
        var ghost = Ghost(swipe, out var ghostButtons);
        // The HUD's shop button needs shopPanel and the stats panel needs the job picker, so both
        // are built before the HUD canvas, although they are placed on the Panels canvas.
        var shop = PlaygroundPanels.Shop(out var shopPanel);
        var jobs = PlaygroundPanels.JobPicker();
        return
        [
            new Node("Managers").With(
                new CountrycoinManager(),
                new PlaygroundManager
                {
                    backgroundRenderer = landscape,
                    buildingGhost = ghost.Get<PlaygroundBuildingGhost>(),
                    AllPlaygroundItems = catalogue,
                    playgroundBehaviourTree = TownLife.Tree(),
                },
                new PlaygroundClickManager { mapSwipeMoveController = swipe },
                music
            ),
            new Node("Camera").At(0, -1).With(camera, swipe),
            new Node("Landscape").With(landscape),
            ghost,
            Ui.Canvas(
                "Hud",
                CanvasOrder.Hud,
                Hud(music, shopPanel),
                PlaygroundPanels.Stats(jobs.Get<PlaygroundJobSelectionUI>()),
                PlaygroundPanels.Remover(),
                ghostButtons
            ),
            Ui.Canvas("Panels", CanvasOrder.Panels, shop, jobs),
            Tutorial(),
        ];
    }

    static Node Hud(PlaygroundMusicStarter music, Node shopPanel)
    {
        var hud = Ui.Group(
            "Controls",
            Amounts.Countrycoins().Pinned(Anchor.TopLeft, 20, -16),
            Ui.Button(Texts.Playground("to_menu"), Tone.Danger, out var back).Pinned(Anchor.TopRight, -20, -14),
            Ui.IconButton("music", Tone.Neutral, out var mute)
                .Pinned(Anchor.TopRight, -230, -14)
                .Add(Ui.Icon("cross", 40).At(0, 3).As(out Node muted)),
            Ui.Button(Texts.Playground("shop"), Tone.Buy, out var openShop, "countrycoin")
                .Sized(220, 68)
                .Pinned(Anchor.BottomRight, -20, 18),
            Ui.Panel(
                    640,
                    110,
                    Ui.Icon("trophy", 64).Pinned(Anchor.Left, 24),
                    Ui.Text(Texts.Playground("nobody_home")).Stretched(100, 14, 24, 14)
                )
                .Pinned(Anchor.Top, 0, -96)
                .As(out Node nobody)
        );
        // The HUD just switches the panel on; the panel's close button, or a purchase that spawns
        // a ghost, switches it off again.
        openShop.OnClick += () => shopPanel.Active = true;
        // The back button goes to two of these components, so both have to be given the new one if
        // it is replaced.
        return hud.With(
            new PlaygroundBackButtonUI { backButton = back },
            new EscButtonClicker { button = back },
            new PlaygroundMuteToggleButtonUI
            {
                musicStarter = music,
                toggleSoundButton = mute,
                toggleSoundButtonOffImage = muted,
            },
            new PlaygroundNoCountryballTextShower { noCballTextObject = nobody }
        );
    }

    /// <summary>
    /// The ghost gets the same swipe controller as the click manager, so a lock set through either
    /// one acts on the same map.
    /// </summary>
    static Node Ghost(MapSwipeMoveController swipe, out Node buttons)
    {
        // PinnedToWorld has to be on this row, because the ghost component's buttons property is
        // filled by looking it up here.
        buttons = Ui.Row(
                14,
                Ui.IconButton("close", Tone.Danger, out var cancel).Named("Cancel").ClosesOnEscape(),
                Ui.IconButton("tick", Tone.Confirm, out var build).Named("Build")
            )
            .With(new PinnedToWorld());
        var picture = new SpriteRenderer { SortingLayer = SortingLayer.Overlay };
        // The collider shares a node with PlaygroundBuildingGhost, which is how the click manager
        // finds the ghost under the pointer and gives it precedence 0 over whatever lies beneath.
        var collider = new BoxCollider(1, 1) { IsTrigger = true };
        var dust = new Particles
        {
            Sprite = BattleEffects.Art("smoke"),
            Colors = [Palette.Paper],
            Burst = 22,
            Spread = new(8, 2),
            Diameter = (1.5f, 2.5f),
            Growth = 1.8f,
            SortingLayer = SortingLayer.Effects,
        };
        // The picture, dust and arrows are children, so they follow when a drag moves the ghost's
        // node.
        return new Node("Ghost")
            .Add(
                new Node("Picture").With(picture),
                new Node("Dust").With(dust),
                new Node("Arrows")
                    .With(new SpriteRenderer(TownTemplates.Art("move-arrows")) { SortingLayer = SortingLayer.Overlay })
                    .As(out Node arrows)
            )
            .With(
                collider,
                new PlaygroundBuildingGhost
                {
                    buildingRenderer = picture,
                    buttons = buttons.Get<PinnedToWorld>(),
                    buildButton = build,
                    cancelButton = cancel,
                    myCollider = collider,
                    mapSwipeMoveController = swipe,
                    constructParticleSystem = dust,
                    moveArrowsGameObject = arrows,
                }
            );
    }

    /// <summary>
    /// The shop and jobs steps carry an arrow with a fixed position. Nothing ties it to the layout,
    /// so moving the control it points at calls for a new position here.
    /// </summary>
    static Node Tutorial() =>
        new Node("Tutorial Handler").With(
            new TutorialHandler
            {
                triggerAtStart = true,
                waitBeforeTriggerTime = 0.8f,
                prefsKey = TutorialKey,
                tutorials =
                [
                    new("playground_tutorial_needs"),
                    new("playground_tutorial_shop", Arrows.Down, new(510, -220)),
                    new("playground_tutorial_jobs", Arrows.Up, new(-550, 245)),
                    new("playground_tutorial_dragging"),
                ],
            }
        );
}
