/*
 * Assembles a territory's landscape, buildings, sky, weather, controls and tutorial from a
 * TerrainLook. TownScenes registers Build for the known terrain scenes and BuildForVisit for the
 * country scene, which takes its terrain from the territory held by GameManager. Both end in the
 * private Build, which makes the buildings and the exit button first, because TerrainManager needs
 * references to the same nodes that go into the scene. The look decides the music, the night tint,
 * the cloud colour and what falls from the sky.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Mobs;
using Orvik.Tutorial;
using Orvik.UI;
using SkiaSharp;

namespace Orvik.Interior;

/// <summary>A territory's landscape with its five building plots, laid out like a village green.</summary>
static class TerrainScene
{
    public const string TutorialKey = "TerrainTutorial";

    /// <summary>
    /// The caller names the terrain here, and TerrainManager is told not to set itself up;
    /// BuildForVisit passes the opposite.
    /// </summary>
    public static Node[] Build(GameScene scene) => Build(TerrainLook.Of(scene), setsUpItself: false);

    /// <summary>The landscape of the territory being visited, for a screen that opens it without the map.</summary>
    public static Node[] BuildForVisit()
    {
        // With no territory data at hand the visit falls back to green grass, so the screen can
        // still be built.
        var scene = GameManager.Instance.GetTempTerritoryData()?.terrainScene ?? GameScene.GreenGrassTerrainScene;
        return Build(TerrainLook.Of(scene), setsUpItself: true);
    }

    static Node[] Build(TerrainLook look, bool setsUpItself)
    {
        // The tint reaches the buildings alone. The landscape gets the whole look, and the clouds
        // pick their own night colour.
        var tint = look.isNight ? Color.Hex("#B9C0E4") : Color.White;
        // The buildings are kept in locals because each is used twice: as a reference in
        // TerrainManager and as a node in the returned list. Leaving one out of the list would
        // leave the manager pointing at a building outside the scene.
        var tavern = Building("Tavern", "tavern", "tavern", GameScene.TavernaScene, new(-9, -1.6f), 0.85f, tint);
        var barracks = Building(
            "Barracks",
            "barracks",
            "barracks",
            GameScene.BarracksScene,
            new(-3.6f, -0.4f),
            0.8f,
            tint
        );
        var shop = Building("Card Shop", "shop", "card_shop", GameScene.ShopUIScene, new(4.2f, -0.5f), 0.8f, tint);
        var factory = Building("Factory", "factory", "factory", GameScene.FactoryScene, new(9.4f, -1.8f), 0.9f, tint);
        var camp = Building(
            "Military Camp",
            "camp",
            "military_camp",
            GameScene.MilitaryCampScene,
            new(-6.2f, -5f),
            0.85f,
            tint
        );
        // The exit button gets no click handler here; it is passed to TerrainManager as
        // exitButton.
        var hud = Hud(out var exit);
        return
        [
            new Node("Managers").With(
                new TerrainManager
                {
                    terrainMusic = look.music,
                    exitButton = exit,
                    minSpawnPosition = new(1.5f, -6.6f),
                    maxSpawnPosition = new(11, -5.4f),
                    barracks = barracks,
                    taverna = tavern,
                    shop = shop,
                    militaryCamp = camp,
                    factory = factory,
                    playerSpawnPoint = new Node("Player Spawn").At(0.4f, -5.4f).As(out Node spawn),
                    setsUpItself = setsUpItself,
                },
                new ResourceManager(),
                new StarManager(),
                new ManaManager()
            ),
            new Node("Camera").With(new Camera { Background = Palette.Navy }, new WholeWidthView()),
            new Node("Landscape").With(
                new SpriteRenderer(TerrainArt.Landscape(look)) { SortingLayer = SortingLayer.Background }
            ),
            .. Clouds(look),
            .. Weather(look),
            spawn,
            tavern,
            barracks,
            shop,
            factory,
            camp,
            hud,
            Tutorial(),
        ];
    }

    /// <summary>
    /// The point given is the middle of the building's base: the collider, indicator and smoke are
    /// measured upwards from it, and the label hangs 1.35 below.
    /// </summary>
    static Node Building(string name, string art, string label, GameScene scene, Vector2 at, float scale, Color tint)
    {
        var sprite = Sprite.Load("interior/" + art);
        // The clickable box is nine tenths of the scaled picture. A sprite 5 units high at scale
        // 0.8 gives 3.6, and the collider's offset of half that, 1.8, makes it stand on the base.
        var (width, height) = (sprite.Size.X * scale * 0.9f, sprite.Size.Y * scale * 0.9f);
        // A lower y gives a higher order, so nearer buildings cover farther ones: the camp at -5
        // gets 5 times OrdersPerUnit, the barracks at -0.4 just 0.4 times. The constant comes from
        // SortCountryballSprite, which keeps both on one scale.
        var order = (int)(-at.Y * SortCountryballSprite.OrdersPerUnit);
        // The scale is set on this child and not on the building's node, so the collider, label
        // and indicator keep their own sizes.
        var gfx = new Node("GFX").Scaled(scale).With(new SpriteRenderer(sprite) { SortingOrder = order, Color = tint });
        // The indicator floats 0.15 above the collider's top. The camp is the exception: its
        // indicator sits 1.3 to the right and at 62 percent of the height.
        var indicator = new Node("Indicator")
            .At(art == "camp" ? 1.3f : 0, art == "camp" ? height * 0.62f : height + 0.15f)
            .Scaled(0.45f)
            .With(new SpriteRenderer(Sprite.Load("interior/indicator")) { SortingLayer = SortingLayer.Overlay });
        var node = new Node(name)
            .At(at.X, at.Y)
            .With(
                new BoxCollider(width, height) { Offset = new(0, height / 2), IsTrigger = true },
                new TerrainBuilding
                {
                    scene = scene,
                    indicatorGameObject = indicator,
                    gfxGameObject = gfx,
                }
            )
            .Add(gfx, indicator, Label(label).At(0, -1.35f));
        // Smoke is attached to the unscaled node, so its offsets are multiplied by the scale to
        // stay on the picture. For the tavern at 0.85 that is 0.95 * 0.85, about 0.81 across, and
        // 4.6 * 0.85 = 3.91 up.
        if (art is "tavern" or "factory")
            node.Add(
                Smoke().At(art == "tavern" ? 0.95f * scale : 1.9f * scale, (art == "tavern" ? 4.6f : 5.2f) * scale)
            );
        return node;
    }

    /// <summary>A name on a dark pill under a building.</summary>
    static Node Label(string key)
    {
        const float width = 3.9f;
        const float height = 0.78f;
        using var builder = new SKPathBuilder();
        // A corner radius of half the height, 0.39, turns both ends into half circles.
        builder.AddRoundRect(new SKRect(-width / 2, -height / 2, width / 2, height / 2), height / 2, height / 2);
        // Detach hands the finished path over, so it outlives the builder, which is disposed when
        // this method returns.
        var pill = builder.Detach();
        return new Node("Label")
            .With(new BuildingLabelMover())
            .Add(
                new Node("Pill").With(
                    new ShapeRenderer(pill)
                    {
                        Fill = Palette.Navy,
                        Outline = Palette.Ink,
                        OutlineWidth = 0.07f,
                        SortingLayer = SortingLayer.Overlay,
                    }
                ),
                Ui.WorldText(LocalizationManager.Get(TextTable.Otherss, key), 0.4f).At(0, 0.02f).Named("Name")
            );
    }

    /// <summary>
    /// Directions from 70 to 100 degrees lie around straight up, 90, so the puffs rise with a
    /// little sideways spread.
    /// </summary>
    static Node Smoke() =>
        new Node("Chimney").With(
            new Particles
            {
                Sprite = BattleEffects.Art("smoke"),
                Colors = [Color.Hex("#F2EEE6C0"), Color.Hex("#DCD6D6B0")],
                Rate = 3,
                PlaysAtStart = true,
                Lifetime = (2.2f, 3f),
                Degrees = (70, 100),
                Speed = (0.6f, 1),
                Diameter = (0.5f, 0.8f),
                Growth = 2.6f,
                SortingLayer = SortingLayer.Effects,
            }
        );

    static IEnumerable<Node> Clouds(TerrainLook look)
    {
        // Night is tested before rain, so a rainy night gets the night colour and not the grey
        // one.
        var color =
            look.isNight ? Color.Hex("#8A93BFB0")
            : look.weather == Art.Weather.Rain ? Color.Hex("#C5CCD6")
            : Color.White;
        // The last number picks the cloud picture, and the differing speeds keep the three from
        // drifting as one block.
        var places = new (float x, float y, float speed, int art)[]
        {
            (-9, 5.4f, 0.25f, 1),
            (1, 6.1f, 0.18f, 2),
            (9, 4.9f, 0.3f, 3),
        };
        // The clouds share the landscape's sorting layer and use order 1 to lie over it while
        // staying behind the buildings.
        foreach (var (x, y, speed, art) in places)
            yield return new Node("Cloud")
                .At(x, y)
                .Scaled(0.9f)
                .With(
                    new SpriteRenderer(Sprite.Load($"scenery/cloud-{art}"))
                    {
                        SortingLayer = SortingLayer.Background,
                        SortingOrder = 1,
                        Color = color,
                    },
                    new CloudDrift { speed = speed }
                );
    }

    /// <summary>Rain or snow, which the options may switch off.</summary>
    static IEnumerable<Node> Weather(TerrainLook look)
    {
        // Clear weather yields an empty sequence, so the spread in Build adds no node.
        if (look.weather == Art.Weather.Clear)
            yield break;
        // Whatever is neither clear nor rain is drawn as snow; a new kind of weather would look
        // like snow until it gets its own case here.
        var isRain = look.weather == Art.Weather.Rain;
        // Particles start above the view and head towards 270 degrees, straight down. Rain keeps
        // to 255 to 260, a slight slant, and is fast and short-lived; snow spreads over 250 to 290
        // and needs a longer life because it falls slowly.
        yield return new Node("Rain2D")
            .At(0, 8.5f)
            .With(
                new Particles
                {
                    Colors = isRain
                        ? [Color.Hex("#D8E6F4C0"), Color.Hex("#B8CCE0C0")]
                        : [Color.White, Color.Hex("#EEF4FA")],
                    Rate = isRain ? 120 : 45,
                    PlaysAtStart = true,
                    Spread = new(34, 0.5f),
                    Degrees = isRain ? (255, 260) : (250, 290),
                    Speed = isRain ? (16, 20) : (1.5f, 2.5f),
                    Lifetime = isRain ? (1, 1.1f) : (6, 8),
                    Diameter = isRain ? (0.08f, 0.12f) : (0.12f, 0.26f),
                    SortingLayer = SortingLayer.Effects,
                    SortingOrder = 100,
                }
            );
    }

    /// <summary>
    /// The exit button is passed out for TerrainManager, while the pages component is attached to
    /// the canvas node itself.
    /// </summary>
    static Node Hud(out Button exit) =>
        Ui.Canvas("Hud", CanvasOrder.Hud, TownTopBar.Build("to_map", 210, out exit, out var pages)).With(pages);

    static Node Tutorial() =>
        new Node("Tutorial Handler").With(
            new TutorialHandler
            {
                triggerAtStart = true,
                waitBeforeTriggerTime = 1,
                prefsKey = TutorialKey,
                tutorials = [new GameTutorial("tutorial_double_tap")],
            }
        );
}
