/*
 * Registers the builders of the campaign's scenes and composes two of them: the map screen and the
 * stage for country emotions. Register ties each scene name to a function, and nothing is built
 * until that function runs. Screen creates the parts that several nodes share, such as the camera
 * and the battle panel, and passes them to those nodes. EmotionStage films a small set of its own
 * with a second camera and shows the picture on a canvas.
 */
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

static class CampaignScenes
{
    public static void Register()
    {
        GameApp.Register(GameScene.CampaignMapScene, Screen);
        Scenes.Register(CountryEmotionsLoader.SceneName, EmotionStage);
        // The map is looked up inside the lambda, when the scene is built, so the assets needn't
        // hold the maps yet at registration. The loop variable is new in each round, so every
        // lambda keeps its own scene.
        foreach (var scene in Enum.GetValues<MapScene>())
            Scenes.Register(scene.ToString(), () => MapWorld.Build(GameAssetsHandler.Assets.allMaps[scene]));
    }

    static Node[] Screen()
    {
        var camera = new Camera { Background = Palette.Navy };
        var swipe = new MapSwipeMoveController
        {
            targetVirtualCamera = camera,
            minZoom = 3,
            MouseZoomSpeed = 8,
        };
        // This panel and the menu are built ahead of the node list because the territory panel
        // needs the objects they give out.
        var callForBattle = CallForBattlePanel.Build(out var call);
        var menu = MapMenu.Build(out var countries, out var countriesButton);
        return
        [
            CampaignManagers.Build(),
            new Node("Input").With(new TerritorySelectionManager(), new BattlePreviewManager()),
            new Node("Camera") { Tag = CampaignManager.CameraTag }.With(
                camera,
                swipe,
                new MapCameraController { mainSlideCamera = camera, mapSwipeController = swipe }
            ),
            MapHud.Build(MapPanels.QuickMenu(), MapPanels.Territory(call, countries, countriesButton)),
            menu,
            MapPanels.SoldierList(),
            callForBattle,
        ];
    }

    /// <summary>A stage far from the map, seen through a window above the emotion box's caption.</summary>
    static Node[] EmotionStage()
    {
        // The mask has every bit set but the map renderer's, so this camera leaves that layer out.
        // The stage's own place, at (1000, 1000), keeps it away from the map's other sprites.
        var camera = new Camera
        {
            IsSecondary = true,
            Size = 4,
            Layers = ~(1 << MapRenderer.Layer),
        };
        return
        [
            new Node("Stage")
                .At(1000, 1000)
                .Add(
                    new Node("Camera").At(0, 2.6f).With(camera),
                    Scenery("campaign/rays", 0)
                        .At(0, 1.5f)
                        .Scaled(20 / Sprite.Load("campaign/rays").Size.X)
                        .Spinning(30),
                    Scenery("campaign/stage", 1),
                    new Node("Left").At(-3.4f, 0).As(out Node left),
                    new Node("Middle").As(out Node middle),
                    new Node("Right").At(3.4f, 0).As(out Node right)
                )
                .With(
                    new CountryEmotionsLoader
                    {
                        leftSpawnPoint = left,
                        middleSpawnPoint = middle,
                        rightSpawnPoint = right,
                        stageCamera = camera,
                    }
                ),
            Ui.Canvas(
                "Emotions",
                CanvasOrder.PopUps + 1,
                Ui.Area(
                        820,
                        410,
                        Ui.Plate(Palette.Paper, 20, outlined: true),
                        Ui.Group("View").Stretched(14).With(new CameraView(camera)),
                        MapPieces.Frame().Stretched(10)
                    )
                    .Pinned(Anchor.Bottom, 0, 190)
            ),
        ];

        // The order decides what covers what: the rays at 0 lie behind the stage at 1.
        static Node Scenery(string sprite, int order) =>
            new Node(sprite).With(
                new SpriteRenderer(Sprite.Load(sprite)) { SortingLayer = SortingLayer.Background, SortingOrder = order }
            );
    }
}
