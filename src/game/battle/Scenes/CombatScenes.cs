/*
 * Describes the battle scene and its fields as functions that build their nodes, and registers
 * them with GameApp. Screen makes what is common to each battle: managers, cameras, entrance, HUD
 * and cards. Field makes a single battlefield from a picture name: a backdrop with drifting
 * clouds, and a CombatCreator with a parent node for each side. The creator gets Station as a
 * factory, so the places in the line are made on request and not with the field.
 */
using Orvik.Card;
using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Info;
using Orvik.Mobs;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Battlefield;

/// <summary>The battle scene, and the ten fields on which a battle can be fought.</summary>
public static class CombatScenes
{
    /// <summary>Each field's picture, under content/art/backdrops.</summary>
    public static readonly IReadOnlyDictionary<GameScene, string> Fields = new Dictionary<GameScene, string>
    {
        [GameScene.Grass1Scene] = "grass-1",
        [GameScene.Grass2Scene] = "grass-2-night",
        [GameScene.Grass3Scene] = "grass-3",
        [GameScene.Grass4Scene] = "grass-4",
        [GameScene.Desert1Scene] = "desert-1",
        [GameScene.Desert2Scene] = "desert-2",
        [GameScene.Desert3Scene] = "desert-3-night",
        [GameScene.Snow1Scene] = "snow-1-night",
        [GameScene.Snow2Scene] = "snow-2",
        [GameScene.Snow3Scene] = "snow-3-night",
    };

    /// <summary>How far from the middle of the field the front fighters of each side stand.</summary>
    const float FrontLine = 7;

    /// <summary>
    /// Screen picks one of these at random each time it runs.
    /// </summary>
    static readonly Sound[] Music = [Sound.BattleMusic1, Sound.BattleMusic2, Sound.BattleMusic3];

    /// <summary>
    /// Hands over the builders without running them. A field added to Fields is registered here
    /// with no further change, but needs its own GameScene value as the key.
    /// </summary>
    public static void Register()
    {
        GameApp.Register(GameScene.CombatScene, Screen);
        // The loop variables are new in each round, so each lambda keeps its own picture name.
        foreach (var (scene, picture) in Fields)
            GameApp.Register(scene, () => Field(picture));
    }

    static Node[] Screen()
    {
        // The cameras and the swipe controller are made ahead of the tree because several
        // components must share the same instances: the node that carries each camera, the swipe
        // control and CombatCameraControl.
        var free = new Camera { Size = 10 };
        var locked = new Camera { Size = 8, FollowLag = 0.35f };
        // Swiping drives the free camera only, whose starting size of 10 lies within the zoom
        // limits of 5 and 30.
        var swipe = new MapSwipeMoveController
        {
            targetVirtualCamera = free,
            minZoom = 5,
            maxZoom = 30,
        };
        // Called before the HUD is built, since BattleHud.Build needs the pause control it hands
        // out, although the panels come last in the scene.
        var panels = BattleHud.Panels(out var pause);
        // HiddenDuringEntrance is attached to the HUD and the cards but not to the panels. The
        // entrance camera needs no setting here, as CinematicManager switches it off when created
        // and on when the sweep starts.
        return
        [
            new Node("Battle Managers").With(
                new CombatManager(),
                new ResourceManager(),
                new StarManager(),
                new HeartManager(),
                new CountrycoinManager(),
                new ManaManager(),
                new SpecialPowerManager(),
                new MusicStarter { music = UtilsClass.PickRandom(Music) }
            ),
            new Node("Battle Camera")
                .Add(new Node("Free Camera").At(0, 0).With(free), new Node("Locked Camera").With(locked))
                .With(
                    swipe,
                    new CombatCameraControl
                    {
                        freeCamera = free,
                        lockedCamera = locked,
                        swipe = swipe,
                    }
                ),
            new Node("Entrance")
                .Add(new Node("Entrance Camera").With(new Camera()).As(out Node entranceCamera))
                .With(new CinematicManager { cinematicCameraGameObject = entranceCamera }),
            BattleHud.Build(pause).With(new HiddenDuringEntrance()),
            CardsHud.Build().With(new HiddenDuringEntrance()),
            panels,
        ];
    }

    /// <summary>A field: its picture, and the two sides' places in the line.</summary>
    static Node[] Field(string picture)
    {
        // Both the backdrop and the CombatCreator receive these two nodes. They must stay the same
        // objects, because BattleBackdrop finds the back row, and so its horizon, from the
        // stations among their children.
        var left = new Node("Left Side").At(-FrontLine, 0);
        var right = new Node("Right Side").At(FrontLine, 0);
        // The same renderer is both drawn by the node and measured by BattleBackdrop, which scales
        // the node to cover the view.
        var art = new SpriteRenderer(Sprite.Load("backdrops/" + picture)) { SortingLayer = SortingLayer.Background };
        // The clouds are children of the backdrop, so they move and scale with the picture. Night
        // is read from the end of the picture's name: "grass-2-night" gets tinted clouds and
        // "grass-1" white ones, so renaming a picture can change its sky.
        return
        [
            new Node("Backdrop")
                .With(art, new BattleBackdrop { picture = art, stationParents = [left, right] })
                .Add(Clouds(isNight: picture.EndsWith("night", StringComparison.Ordinal))),
            new Node("Field")
                .Add(left, right)
                .With(
                    new CombatCreator
                    {
                        leftStationTransform = () => Station(isOnRight: false),
                        rightStationTransform = () => Station(isOnRight: true),
                        spawnParentLeft = left,
                        spawnParentRight = right,
                    }
                ),
        ];
    }

    /// <summary>A few clouds in the sky band above the horizon, at different heights and speeds.</summary>
    static Node[] Clouds(bool isNight)
    {
        (int Art, float X, float Y, float Scale, float Speed)[] clouds =
        [
            (1, -12, 6.1f, 0.6f, 0.35f),
            (2, -2, 7.0f, 0.5f, 0.22f),
            (3, 7, 5.5f, 0.55f, 0.3f),
            (1, 15, 6.6f, 0.45f, 0.18f),
        ];
        // At night the clouds turn a dim blue and let a quarter of the sky through.
        var tint = isNight ? new Color(0.42f, 0.46f, 0.68f, 0.75f) : Color.White;
        // Positions are in the backdrop's own units. Each x must start within 20 of the middle,
        // half of DriftingCloud.SkyWidth, and speeds are positive because a cloud wraps only at
        // the right end. The one at 15 with speed 0.18 takes about 28 seconds to reach 20 and
        // re-enter at -20. Sorting order 1 keeps them in front of the picture, which shares their
        // layer.
        return
        [
            .. clouds.Select(cloud =>
                new Node("Cloud")
                    .At(cloud.X, cloud.Y)
                    .Scaled(cloud.Scale)
                    .With(
                        new SpriteRenderer(Sprite.Load($"scenery/cloud-{cloud.Art}"))
                        {
                            SortingLayer = SortingLayer.Background,
                            SortingOrder = 1,
                            Color = tint,
                        },
                        new DriftingCloud { speed = cloud.Speed }
                    )
            ),
        ];
    }

    /// <summary>
    /// A place in the line: the plate under the fighter and its attack and defence beside it, at
    /// <paramref name="statsAt"/> on the left and mirrored on the right.
    /// </summary>
    public static Node Station(bool isOnRight, float plateScale = 0.9f, Vector2? statsAt = null)
    {
        var plate = new SpriteRenderer(BattleEffects.Art("plate")) { SortingLayer = SortingLayer.Ground };
        var stats = StatInformation.Template(isOnRight);
        // X is a distance outward from the fighter: the default 2.3 becomes -2.3 on the left and
        // stays 2.3 on the right, while y is the same for both.
        var (statsX, statsY) = statsAt is { } at ? (at.X, at.Y) : (2.3f, 1.7f);
        // Only the plate takes plateScale, so resizing it moves neither the spawn point nor the
        // stats. The children are added first because BattleStation needs the spawn node that this
        // step hands out.
        return new Node("Station")
            .Add(
                new Node("Plate").With(plate).Scaled(plateScale),
                new Node("Spawn Point").As(out Node spawn),
                stats.At(isOnRight ? statsX : -statsX, statsY)
            )
            .With(
                new BattleStation
                {
                    countryballSpawnPoint = spawn,
                    stationSpriteRenderer = plate,
                    statInformation = stats.Get<StatInformation>(),
                }
            );
    }
}
