using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Movement;
using Orvik.Spawner;
using Orvik.Utils;

namespace Orvik.Menus;

/// <summary>The small live scenes behind the menus: a landscape, drifting clouds, a parade and a smith at work.</summary>
static class MenuBackgrounds
{
    // The menu's panel covers the bottom of the screen; the figures walk just above it.
    const float GroundY = -0.9f;
    const float CameraSize = 9.4f;

    // The marchers walk a ring exactly as long as the line they set out in, so that none ever catches up with
    // another; its ends lie beyond the edges of the widest window.
    const float ParadeHalfLength = MenuCballMover.Marchers * MenuCballMover.Interval * ParadeMarcher.Speed / 2;

    // A little further back than the smith, and drawn behind every part of him.
    const float ParadeY = GroundY + 0.45f;

    static readonly Dictionary<LiveBackgroundScene, string> Landscapes = new()
    {
        [LiveBackgroundScene.Green1] = "grass-1",
        [LiveBackgroundScene.Green2] = "grass-4",
        [LiveBackgroundScene.Green3] = "grass-2-night",
        [LiveBackgroundScene.Green4] = "grass-1",
        [LiveBackgroundScene.GreenAutumn] = "grass-3",
        [LiveBackgroundScene.Desert1] = "desert-1",
        [LiveBackgroundScene.Desert2] = "desert-3-night",
        [LiveBackgroundScene.Winter1] = "snow-2",
        [LiveBackgroundScene.Winter2] = "snow-1-night",
        [LiveBackgroundScene.Winter3] = "snow-3-night",
    };

    public static void Register()
    {
        GameApp.Register(GameScene.MenuLiveBackgroundScene, Holder);
        foreach (var (scene, landscape) in Landscapes)
            Scenes.Register(scene.ToString(), () => Build(landscape));
    }

    /// <summary>Which background a visit shows is drawn afresh each time the menu opens.</summary>
    static Node[] Holder() =>
        [
            new Node("Background Loader").With(
                new LiveBackgroundLoader
                {
                    liveBackgroundScene = UtilsClass.PickRandom(Enum.GetValues<LiveBackgroundScene>()),
                }
            ),
        ];

    static Node[] Build(string landscape)
    {
        var playable = GameAssetsHandler.Assets.allCountryballsData.list.FindAll(country => !country.notPlayable);
        return
        [
            new Node("Camera").At(0, 0).With(new Camera { Size = CameraSize, Background = Color.Hex("#7FC6F6") }),
            new Node("Landscape").With(
                new SpriteRenderer(Sprite.Load("backdrops/" + landscape)) { SortingLayer = SortingLayer.Background },
                new CoverTheView()
            ),
            new Node("Clouds").With(
                new CloudSpawner
                {
                    cloudSprites = [.. Enumerable.Range(1, 3).Select(i => Sprite.Load($"scenery/cloud-{i}"))],
                    instantSpawnTransforms = [new(-14, 6.8f, 0), new(-3, 7.6f, 0), new(9, 6.2f, 0)],
                    cloudTimeSpawnTransforms = [new(21, 7.2f, 0), new(24, 5.6f, 0), new(27, 8.1f, 0)],
                    spawnAmountMax = 9,
                    cloudColor = landscape.EndsWith("-night", StringComparison.Ordinal)
                        ? Color.Hex("#7D86B8").WithAlpha(0.8f)
                        : Color.White,
                }
            ),
            new Node("Parade").With(
                new MenuCballMover
                {
                    templateCountryballTransform = Marcher,
                    allCountryballBodySprites = [.. playable.Select(country => country.countryIcon)],
                }
            ),
            Smith(),
        ];
    }

    static Node Marcher() =>
        new Node("Marcher")
            .At(-19, ParadeY)
            .With(
                new ParadeMarcher
                {
                    fromX = -ParadeHalfLength,
                    toX = ParadeHalfLength,
                    groundY = ParadeY,
                }
            )
            .Add(new Node("Body").With(new SpriteRenderer { SortingOrder = -5 }).Scaled(0.42f).At(0, 0.8f))
            .Hidden();

    static Node Smith()
    {
        var sparks = new Particles
        {
            Sprite = Sprite.Load("menus/spark"),
            Burst = 7,
            Speed = (3, 6),
            Degrees = (30, 150),
            Diameter = (0.35f, 0.6f),
            Lifetime = (0.25f, 0.5f),
            Acceleration = new(0, -14),
            Growth = 0.3f,
            SortingOrder = 30,
        };
        return new Node("Smith")
            .At(9.5f, GroundY - 0.2f)
            .Scaled(0.7f)
            .With(
                new CountryballSpawner(),
                new BackgroundCballWeaponAssigner { weaponToAttach = Hammer, anvilParticle = sparks }
            )
            .Add(
                new Node("Anvil")
                    .At(3.1f, 0)
                    .With(new SpriteRenderer(Sprite.Load("menus/anvil")) { SortingOrder = 20 }),
                new Node("Sparks").At(3.4f, 1.9f).With(sparks)
            );
    }

    /// <summary>The smith's hammer: it only beats time, so it has no strength.</summary>
    static WeaponData Hammer =>
        new()
        {
            name = "smith_hammer",
            kind = WeaponKind.Sword,
            icon = Sprite.Load("menus/hammer"),
            sprite = Sprite.Load("menus/hammer"),
            attack = 0,
            attackSfx = AudioClip.Load("weapons/equip-heavy"),
            equipSfx = AudioClip.Load("weapons/equip-blade"),
        };
}

/// <summary>Scales a landscape so that it fills the view of the main camera, whatever the window's shape.</summary>
public sealed class CoverTheView : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera || Node.Get<SpriteRenderer>().Sprite is not { } sprite)
            return;
        var view = camera.View.Size;
        var scale = Math.Max(view.X / sprite.Size.X, view.Y / sprite.Size.Y);
        Node.LocalScale = new(scale, scale, 1);
        Node.Position = new(camera.Node.Position.XY, Node.Position.Z);
    }
}
