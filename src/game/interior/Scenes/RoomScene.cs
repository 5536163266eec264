/*
 * Assembles the nodes of a building's interior from the room kind, the music and the extra
 * managers, objects and panels its caller hands in. Build places the door from the room art,
 * starts the player's ball at the door's x and sends it to its standing place. A press on a potion
 * reaches PotionPromptUI, whose panel PotionPrompt builds on a canvas apart from the counters.
 * Leaving goes through the door's BuildingClicker or through the back button, which calls
 * TerrainManager.LoadFromGM.
 */
using Orvik.Art;
using Orvik.Control;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Movement;
using Orvik.Spawner;
using Orvik.UI;
using SkiaSharp;

namespace Orvik.Interior;

/// <summary>
/// The inside of a building: the player's countryball walks in through the door, potions may stand about, and the
/// door or the back button lead out to the territory again.
/// </summary>
static class RoomScene
{
    /// <summary>Where the countryball stops after walking in.</summary>
    public static readonly Vector2 Standing = new(-6.6f, -4.6f);

    /// <summary>
    /// Turns the door's place in the room art from pixels into world units. The art's y grows
    /// downwards and the world's upwards, hence the minus sign, so moving the door in the art moves
    /// the spawner and the collider with it.
    /// </summary>
    static Vector2 DoorWorld => new(RoomArt.Door.X / Sprite.PixelsPerUnit, -RoomArt.Door.Y / Sprite.PixelsPerUnit);

    /// <param name="managers">More scene managers, after the shared ones.</param>
    /// <param name="world">Objects of the room, such as the figure on sale.</param>
    /// <param name="panels">The building's own controls, over the room.</param>
    /// <param name="potions">Where potions stand, health first, then mana.</param>
    public static Node[] Build(
        RoomKind kind,
        Sound music,
        Component[] managers,
        Node[] world,
        Node[] panels,
        Vector2[] potions,
        Vector2? standing = null
    )
    {
        var door = DoorWorld;
        // The spawner shares the door's x, so the ball starts in line with the doorway before the
        // mover added below takes it to the standing point.
        var spawner = new Node("Player Spawner").At(door.X, -2.2f).With(new CountryballSpawner { isPlayer = true });
        return
        [
            new Node("Managers")
                .With(new ResourceManager(), new StarManager(), new ManaManager(), new MusicStarter { music = music })
                .With(managers),
            new Node("Camera").With(new Camera { Background = Palette.Navy }, new WholeWidthView()),
            new Node("Room").With(new SpriteRenderer(RoomArt.Room(kind)) { SortingLayer = SortingLayer.Background }),
            spawner.With(new CountryballPassiveMover { targetPoint = new(standing ?? Standing, 0), speed = 5 }),
            Door(door),
            .. world,
            .. potions.Select((at, i) => PotionNode(isHp: i % 2 == 0, at)),
            Ui.Canvas("Hud", CanvasOrder.Hud, [Hud(), .. panels]),
            Ui.Canvas("Prompts", CanvasOrder.Panels, PotionPrompt()),
        ];
    }

    /// <summary>Counters, the two pages, and the way back.</summary>
    static Node Hud()
    {
        // The top bar hands back its pages component unattached, so it has to be put on a node
        // here or the two page buttons would have no component behind them.
        var hud = Ui.Group("Controls", TownTopBar.Build("back", 190, out var back, out var pages));
        back.OnClick += TerrainManager.LoadFromGM;
        return hud.With(pages);
    }

    /// <summary>
    /// The two checkpoints are created inside the initializer and captured with out variables.
    /// Arguments are evaluated before the call to Add, so both nodes exist by the time they are
    /// attached to the door.
    /// </summary>
    static Node Door(Vector2 door) =>
        new Node("Door")
            .At(door.X, door.Y)
            .With(
                new BoxCollider(3.4f, 4.6f) { IsTrigger = true, Offset = new(0, -0.4f) },
                new BuildingClicker
                {
                    firstCheckPoint = new Node("Doorstep").At(door.X, -3.4f).As(out Node doorstep),
                    secondCheckPoint = new Node("Threshold").At(door.X, -1.4f).As(out Node threshold),
                    speed = 3,
                }
            )
            .Add(doorstep, threshold);

    /// <summary>
    /// The given point is the bottle's base. The collider is 1.7 high and raised by 0.85, half of
    /// that, so it reaches from the base up to 1.7 rather than half below the floor.
    /// </summary>
    static Node PotionNode(bool isHp, Vector2 at) =>
        new Node(isHp ? "Health Potion" : "Mana Potion")
            .At(at.X, at.Y)
            .With(
                new BoxCollider(1.1f, 1.7f) { IsTrigger = true, Offset = new(0, 0.85f) },
                new Potion { isHpPotion = isHp },
                new SpriteRenderer(PotionArt(isHp)) { SortingOrder = 5000 }
            );

    /// <summary>
    /// The button fills the space from 16 to 16 + 56 = 72 above the panel's bottom edge, so the 78
    /// inset keeps the text clear of it. Change these numbers together.
    /// </summary>
    static Node PotionPrompt()
    {
        var panel = Ui.Panel(
                330,
                150,
                Ui.Text("", 19).Stretched(18, 14, 18, 78).As(out Label text),
                Ui.Button(Texts.Otherss("buy"), Tone.Buy, out var buy, "gold")
                    .Sized(170, 56)
                    .Pinned(Anchor.Bottom, 0, 16)
            )
            .Named("Potion Prompt");
        // Both texts are looked up once, when the room is built; the prompt later just switches
        // between them.
        var prompt = new PotionPromptUI
        {
            potionUIPanelGameObject = panel,
            potionTextMesh = text,
            buyButton = buy,
            hpText = LocalizationManager.GetLongText("hp_potion"),
            manaText = LocalizationManager.GetLongText("mana_potion"),
        };
        // The prompt sits on the very panel it shows and hides, and Escape uses the same Hide as
        // the rest of the prompt.
        return panel.With(prompt, new ClosesOnEscape { close = prompt.Hide });
    }

    /// <summary>A round bottle with a cork, red for health and blue for mana; its origin is on its base.</summary>
    public static Sprite PotionArt(bool isHp) =>
        Sprite.Drawn(isHp ? "potion-health" : "potion-mana", new SKRect(-36, -92, 36, 4), canvas =>
        {
            using var ink = new SKPaint
            {
                IsAntialias = true,
                Color = Palette.Ink,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 5,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var glass = new SKPaint { IsAntialias = true, Color = Color.Hex("#E8F4FA") };
            using var liquid = new SKPaint { IsAntialias = true, Color = isHp ? Palette.Red : Palette.Blue };
            using var cork = new SKPaint { IsAntialias = true, Color = Color.Hex("#B58A5A") };
            using var shine = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.7f) };
            using var bottle = SKPath.ParseSvgPathData("M-10-70V-52A30 30 0 1 0 10-52V-70Z");
            canvas.DrawPath(bottle, glass);
            // The clip keeps the liquid below y = -40, which leaves empty glass above it. Restore
            // must come before the cork is drawn, since the cork lies between -86 and -68 and
            // would be clipped away.
            canvas.Save();
            canvas.ClipRect(new SKRect(-40, -40, 40, 4));
            canvas.DrawPath(bottle, liquid);
            canvas.Restore();
            // The outline follows the fills so that they don't cover its inner half.
            canvas.DrawPath(bottle, ink);
            canvas.DrawRoundRect(new SKRect(-13, -86, 13, -68), 4, 4, cork);
            canvas.DrawRoundRect(new SKRect(-13, -86, 13, -68), 4, 4, ink);
            canvas.DrawOval(new SKPoint(-12, -36), new SKSize(5, 9), shine);
        });
}
