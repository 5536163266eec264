/*
 * Draws one vector picture for each RoomKind, working from back to front so that later shapes
 * cover earlier ones. Room names the sprite and hands Paint over as its drawing callback. Paint
 * lays down wall, pattern, skirting and floor, then calls Window, DoorFrame and Furnish, and ends
 * with light and shadow over everything. Furnish builds its pieces from small helpers such as
 * Crates and Barrel, and these rest on Rect, Circle and Path, which create and dispose their own
 * paints. Coordinates are picture pixels with y growing downwards.
 */
using SkiaSharp;

namespace Orvik.Art;

public enum RoomKind
{
    Barracks,
    Tavern,
    Shop,
    Camp,
    Factory,
    Gym,
}

/// <summary>
/// Paints the inside of a building: the back wall with its window and door, the floor and the furniture of the trade.
/// Same picture space as <see cref="TerrainArt"/>; the wall meets the floor 100 pixels below the middle.
/// </summary>
public static class RoomArt
{
    /// <summary>
    /// Wall and skirting end here, the floor begins here and the door frame stands on it. Several
    /// wall patterns and pipes have their lower end written as 100 or 580 high from -480, so they
    /// need changing along with this value.
    /// </summary>
    public const float FloorLine = 100;

    /// <summary>The door's middle, in picture pixels; the exit walk ends there.</summary>
    public static readonly SKPoint Door = new(-560, -10);

    const string Ink = "#2B2233";

    /// <summary>
    /// The name carries the kind, as in room-Shop. The drawing depends on nothing but the kind and
    /// constants, so one name stands for one picture.
    /// </summary>
    public static Sprite Room(RoomKind kind) =>
        Sprite.Drawn($"room-{kind}", TerrainArt.Frame, canvas => Paint(canvas, kind));

    static void Paint(SKCanvas canvas, RoomKind kind)
    {
        var f = TerrainArt.Frame;
        // The last arm serves the Gym. A kind added to the enum without an arm here would get the
        // Gym's colours and, through the default case of Furnish, its furniture too, but no wall
        // pattern.
        var (wall, trim, floor, board) = kind switch
        {
            RoomKind.Barracks => ("#AEB2C4", "#8E92A6", "#8A6A4A", "#765A3E"),
            RoomKind.Tavern => ("#E9CFA3", "#A8744A", "#9A6A42", "#85593A"),
            RoomKind.Shop => ("#CFE3F2", "#4597E8", "#B88A5C", "#A07650"),
            RoomKind.Camp => ("#A9A86A", "#7C7B48", "#B69A68", "#9E8456"),
            RoomKind.Factory => ("#B8624F", "#8C4638", "#7D8290", "#6A6F7C"),
            _ => ("#D7DCE8", "#8E92A6", "#B08A5E", "#98744E"),
        };

        // Wall, with a pattern of its material, and a darker skirting.
        Rect(canvas, f.Left, f.Top, f.Width, FloorLine - f.Top, wall);
        switch (kind)
        {
            case RoomKind.Barracks:
            case RoomKind.Gym:
                // Blocks of 112 by 40 sit in cells of 120 by 48, which leaves joints of 8 pixels.
                // Odd rows shift by 60, half a cell, for a brick bond. The twelfth row ends at 92,
                // just above the floor line.
                for (var row = 0; row < 12; row++)
                for (var x = -900 + (row % 2) * 60; x < 900; x += 120)
                    Rect(canvas, x + 4, -480 + row * 48 + 4, 112, 40, trim, alpha: 70, radius: 6);
                break;
            case RoomKind.Factory:
                // The same bond with smaller bricks: cells of 80 by 29, joints of 6 and a shift of
                // 40. Twenty rows end at 97, still above the floor line.
                for (var row = 0; row < 20; row++)
                for (var x = -900 + (row % 2) * 40; x < 900; x += 80)
                    Rect(canvas, x + 3, -480 + row * 29 + 3, 74, 23, trim, alpha: 110, radius: 3);
                break;
            case RoomKind.Tavern:
                for (var x = -900; x < 900; x += 300)
                    Rect(canvas, x, -480, 26, 580, trim);
                Rect(canvas, -900, -120, 1800, 22, trim);
                break;
            case RoomKind.Shop:
                for (var x = -900; x < 900; x += 60)
                    Rect(canvas, x, -480, 26, 580, "#FFFFFF", alpha: 90);
                break;
            case RoomKind.Camp:
                // Each panel is 180 wide, and its top edge sags like cloth: the control point lies
                // 60 below the ends, so the middle hangs 30 lower.
                for (var x = -900; x < 900; x += 180)
                    Path(canvas, $"M{x} -480Q{x + 90} -420 {x + 180} -480V100H{x}Z", trim, alpha: 60);
                Path(canvas, "M-900-480L0-300L900-480", "#5E5D36", stroke: 14);
                break;
        }
        // Painted after the pattern, so it covers the lowest 40 pixels of bricks, posts or cloth.
        Rect(canvas, f.Left, FloorLine - 40, f.Width, 40, trim);

        // Floor boards running away from the viewer.
        Rect(canvas, f.Left, FloorLine, f.Width, f.Bottom - FloorLine, floor);
        // The gap grows with the distance from the wall, which gives the floor its depth. The
        // lines fall at 140, 208, about 290 and about 388; the next would be at 505, past the
        // bottom edge.
        for (var y = FloorLine + 40f; y < f.Bottom; y += 60 + (y - FloorLine) * 0.2f)
            Path(canvas, $"M-900 {y}H900", board, stroke: 5);
        // Each seam starts at 0.8 x by the wall and ends at 1.3 x at the bottom edge, so seams fan
        // out from the middle: x = 150 runs from 120 to 195, while x = 0 stays upright.
        for (var x = -900; x <= 900; x += 150)
            Path(canvas, $"M{x * 0.8f} {FloorLine}L{x * 1.3f} 480", board, stroke: 4);

        // The pane spans -300 to -130 in height. The patch of light painted at the end of this
        // method starts at that same -130, so the two belong together.
        Window(canvas, -120, -300, kind == RoomKind.Factory ? 260 : 200, 170);
        DoorFrame(canvas, kind);
        Furnish(canvas, kind);
        // Light from the window, and a shadow along the skirting.
        Path(canvas, "M-220-130L-20-130L240 480H-420Z", "#FFFFFF", alpha: 18);
        // This and the light come after the furniture, so they tint it as well as the floor.
        Rect(canvas, f.Left, FloorLine, f.Width, 26, Ink, alpha: 40);
    }

    static void Window(SKCanvas canvas, float x, float y, float w, float h)
    {
        // The frame is a larger rectangle behind the pane, showing 12 pixels on each side.
        Rect(canvas, x - 12, y - 12, w + 24, h + 24, "#7A5238", radius: 10, outline: true);
        Rect(canvas, x, y, w, h, "#9ED3F5");
        Path(
            canvas,
            $"M{x} {y + h * 0.7f}Q{x + w * 0.3f} {y + h * 0.45f} {x + w * 0.6f} {y + h * 0.65f}T{x + w} {y + h * 0.55f}V{y + h}H{x}Z",
            "#8CC75A"
        );
        Circle(canvas, x + w * 0.75f, y + h * 0.3f, 18, "#FFFFFF", alpha: 220);
        Circle(canvas, x + w * 0.68f, y + h * 0.32f, 14, "#FFFFFF", alpha: 220);
        Path(canvas, $"M{x + w / 2} {y}V{y + h}M{x} {y + h / 2}H{x + w}", "#7A5238", stroke: 10);
        // Alpha 0 makes Rect skip the fill, so this adds just the ink line round the pane, on top
        // of the hill, the clouds and the ends of the glazing bars.
        Rect(canvas, x, y, w, h, "#FFFFFF", alpha: 0, outline: true);
    }

    static void DoorFrame(SKCanvas canvas, RoomKind kind)
    {
        // All parts are placed relative to Door, so the drawing follows when that point moves and
        // stays in step with the end of the exit walk.
        var (x, y) = (Door.X, Door.Y);
        var color = kind == RoomKind.Camp ? "#5E5D36" : "#6B4A32";
        // The height is counted from the floor line up: 100 + 10 + 150 = 260 pixels, from -160
        // down to the floor.
        Rect(canvas, x - 86, y - 150, 172, FloorLine - y + 150, "#4A3324", radius: 12, outline: true);
        Rect(canvas, x - 70, y - 136, 140, FloorLine - y + 136, kind == RoomKind.Camp ? "#F2E2A0" : "#FBEBC0");
        // The door leaf stands ajar. Its free edge, at x + 18, starts 26 pixels lower and ends 14
        // pixels below the floor line, which makes it seem to swing towards the viewer and leaves
        // the bright opening visible beside it.
        Path(
            canvas,
            $"M{x - 70} {FloorLine}L{x - 70} {y - 136}L{x + 18} {y - 110}L{x + 18} {FloorLine + 14}Z",
            color,
            outline: true
        );
        Circle(canvas, x + 4, y + 20, 7, "#FFC93C");
    }

    static void Furnish(SKCanvas canvas, RoomKind kind)
    {
        switch (kind)
        {
            case RoomKind.Barracks:
                // A rack of rifles, a target and a banner.
                Rect(canvas, 260, -230, 300, 24, "#7A5238", outline: true);
                Rect(canvas, 260, -40, 300, 24, "#7A5238", outline: true);
                for (var x = 290; x < 560; x += 60)
                {
                    Path(canvas, $"M{x} -210V-46", "#5C4632", stroke: 14);
                    Path(canvas, $"M{x} -240V-200", "#3A3A48", stroke: 8);
                }
                // The rings share one centre and go from large to small, since each disc covers
                // the middle of the one before.
                Circle(canvas, 720, -200, 90, "#FFFFFF", outline: true);
                Circle(canvas, 720, -200, 62, "#EC5A43");
                Circle(canvas, 720, -200, 36, "#FFFFFF");
                Circle(canvas, 720, -200, 14, "#EC5A43");
                // The banner hangs from a rod below the bar along the top.
                Path(canvas, "M-420-300H-240", "#7A5238", stroke: 10);
                Path(canvas, "M-400-300H-260V-110L-330-140L-400-110Z", "#4597E8", outline: true);
                Circle(canvas, -330, -215, 26, "#FFFFFF", alpha: 200);
                Crates(canvas, 620, FloorLine + 10);
                break;
            case RoomKind.Tavern:
                // The bar with mugs and barrels, and a fire.
                Rect(canvas, 220, -60, 560, 200, "#8A5A35", radius: 8, outline: true);
                Rect(canvas, 200, -80, 600, 30, "#A8744A", radius: 8, outline: true);
                // Five mugs, at x = 260 to 700. Mug takes the height of its base, and -80 is the
                // top edge of the counter.
                for (var x = 260; x < 760; x += 110)
                    Mug(canvas, x, -80);
                // Barrel takes the height of its base too; a value below the floor line sets it
                // out on the floor, away from the wall.
                Barrel(canvas, -330, FloorLine + 60);
                Barrel(canvas, -200, FloorLine + 80);
                // The shelf's top edge is at -330, and the bottles drawn next start at -400 and
                // are 70 high, so they stand exactly on it.
                Rect(canvas, 330, -330, 340, 18, "#7A5238", outline: true);
                foreach (
                    var (x, color) in new[]
                    {
                        (360f, "#6FBF5A"),
                        (420f, "#D9674E"),
                        (480f, "#4597E8"),
                        (560f, "#FFC93C"),
                        (620f, "#B56FD9"),
                    }
                )
                    Rect(canvas, x, -400, 36, 70, color, radius: 8, outline: true);
                Rect(canvas, -420, -190, 190, 180, "#8E92A6", radius: 6, outline: true);
                Rect(canvas, -390, -140, 130, 130, "#2B2233");
                Path(canvas, "M-370-10Q-360-90-325-60Q-320-120-290-70Q-280-100-270-10Z", "#FFB03C");
                break;
            case RoomKind.Shop:
                // Shelves of cards in their three rarities, and a counter.
                for (var row = 0; row < 3; row++)
                {
                    // Shelf rows begin at -390, -260 and -130. A card starts 10 below that and is
                    // 86 high, so its foot meets the board at y + 96.
                    var y = -390 + row * 130;
                    Rect(canvas, 240, y + 96, 560, 18, "#7A5238", outline: true);
                    for (var i = 0; i < 7; i++)
                    {
                        // Adding the row shifts the colours by one place per shelf: the first card
                        // takes the first colour on the top shelf, the second on the next and the
                        // third on the lowest, so no column is of one colour.
                        var color = ((i + row) % 3) switch
                        {
                            0 => "#8E92A6",
                            1 => "#B56FD9",
                            _ => "#FFC93C",
                        };
                        Rect(canvas, 260 + i * 76, y + 10, 58, 86, color, radius: 8, outline: true);
                        Rect(canvas, 270 + i * 76, y + 22, 38, 38, "#FFF4DC", radius: 4);
                    }
                }
                Rect(canvas, -380, -10, 380, 150, "#B5624F", radius: 8, outline: true);
                Rect(canvas, -400, -30, 420, 28, "#8C4638", radius: 8, outline: true);
                break;
            case RoomKind.Camp:
                // A campaign map pinned beside the window, a lantern and crates of supplies; all clear of the
                // counter at the right and of the bar along the top.
                Rect(canvas, -465, -265, 250, 160, "#EBD7AE", radius: 6, outline: true);
                Path(
                    canvas,
                    "M-440-240Q-390-215-350-235T-260-210T-240-130M-430-140Q-380-170-320-135",
                    "#4597E8",
                    stroke: 6
                );
                Path(canvas, "M-330-200l18 18m0-18l-18 18", "#EC5A43", stroke: 7);
                // The four pins sit 13 pixels inside the corners of the map, so they have to move
                // with its rectangle.
                foreach (var (px, py) in new[] { (-452f, -252f), (-228f, -252f), (-452f, -118f), (-228f, -118f) })
                    Circle(canvas, px, py, 7, "#EC5A43", outline: true);
                // The cord runs from the top of the picture to -295, the upper edge of the
                // lantern, whose cap then hides the joint.
                Path(canvas, "M-175-480V-295", Ink, stroke: 5);
                Circle(canvas, -175, -250, 52, "#FFC93C", alpha: 60);
                Rect(canvas, -200, -295, 50, 70, "#FFC93C", radius: 10, outline: true);
                Rect(canvas, -190, -305, 30, 12, "#5E5D36", radius: 4, outline: true);
                Crates(canvas, 500, FloorLine + 20);
                Crates(canvas, 690, FloorLine + 40);
                break;
            case RoomKind.Factory:
                // Gears, pipes and a conveyor belt.
                Gear(canvas, 420, -260, 110, "#8E92A6");
                Gear(canvas, 610, -150, 70, "#FFC93C");
                Path(canvas, "M-900-420H200V-380H-900ZM160-420V100H200V-420Z", "#6A6F7C", outline: true);
                Rect(canvas, 200, 20, 640, 60, "#3A3A48", radius: 30, outline: true);
                // Ten rollers, from x = 236 to 812, lie on the belt's centre line: 20 + 60 / 2 =
                // 50. The two boxes end at 20, the belt's upper edge.
                for (var x = 236; x < 820; x += 64)
                    Circle(canvas, x, 50, 18, "#8E92A6", outline: true);
                Rect(canvas, 300, -40, 110, 60, "#6FBF5A", radius: 8, outline: true);
                Rect(canvas, 520, -40, 110, 60, "#D9674E", radius: 8, outline: true);
                break;
            // Reached by the Gym: a punching bag, and a barbell whose discs are centred on the
            // ends and the middle height of its bar.
            default:
                Rect(canvas, 300, -250, 80, 260, "#EC5A43", radius: 30, outline: true);
                Rect(canvas, 520, -60, 240, 24, "#3A3A48", radius: 12, outline: true);
                Circle(canvas, 520, -48, 50, "#3A3A48", outline: true);
                Circle(canvas, 760, -48, 50, "#3A3A48", outline: true);
                break;
        }
    }

    /// <summary>
    /// x is the middle of the lower crate and y its bottom edge. The upper crate ends at y - 140,
    /// where the lower one begins, and sits 5 pixels off centre so that the stack looks less
    /// regular.
    /// </summary>
    static void Crates(SKCanvas canvas, float x, float y)
    {
        Rect(canvas, x - 80, y - 140, 160, 140, "#B58A5A", radius: 6, outline: true);
        Path(canvas, $"M{x - 80} {y - 140}L{x + 80} {y}M{x + 80} {y - 140}L{x - 80} {y}", "#8A6540", stroke: 8);
        Rect(canvas, x - 50, y - 240, 110, 100, "#C99A66", radius: 6, outline: true);
    }

    static void Barrel(SKCanvas canvas, float x, float y)
    {
        // Lighter than the floor boards, with staves, so that it stands out from them.
        Rect(canvas, x - 60, y - 150, 120, 150, "#D09A5C", radius: 40, outline: true);
        Path(
            canvas,
            $"M{x - 22} {y - 146}Q{x - 30} {y - 75} {x - 22} {y - 4}M{x + 22} {y - 146}Q{x + 30} {y - 75} {x + 22} {y - 4}",
            "#A8744A",
            stroke: 5
        );
        Path(canvas, $"M{x - 58} {y - 110}H{x + 58}M{x - 58} {y - 40}H{x + 58}", "#5C4632", stroke: 9);
    }

    /// <summary>
    /// Unlike in Barrel and Crates, x is the left edge here; y is the base. The foam overhangs by 4
    /// pixels on each side.
    /// </summary>
    static void Mug(SKCanvas canvas, float x, float y)
    {
        Rect(canvas, x, y - 60, 44, 60, "#FFC93C", radius: 6, outline: true);
        Rect(canvas, x - 4, y - 72, 52, 18, "#FFFFFF", radius: 9, outline: true);
        Path(canvas, $"M{x + 44} {y - 46}q20 0 20 18t-20 18", Ink, stroke: 6);
    }

    /// <summary>
    /// Teeth and disc go into one path and are filled together, so no seams show where they
    /// overlap.
    /// </summary>
    static void Gear(SKCanvas canvas, float x, float y, float r, string color)
    {
        using var builder = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten teeth in steps of 36 degrees. Each is an upright square of 32 pixels centred on
            // the rim, so about half of it sticks out beyond r.
            var angle = i * MathF.PI / 5;
            var (sin, cos) = MathF.SinCos(angle);
            builder.AddRect(SKRect.Create(x + cos * r - 16, y + sin * r - 16, 32, 32));
        }
        builder.AddCircle(x, y, r);
        using var path = builder.Detach();
        using var paint = Paint(color);
        canvas.DrawPath(path, paint);
        // Only the circle is inked, which draws a line between the disc and its teeth.
        using var ink = Stroke(Ink, 7);
        canvas.DrawCircle(x, y, r, ink);
        Circle(canvas, x, y, r * 0.35f, "#3A3A48", outline: true);
    }

    /// <summary>
    /// Draws the fill first and the ink over it. alpha affects the fill alone, and the 7 pixel ink
    /// line is centred on the edge, so an outlined shape grows by 3.5 pixels on each side.
    /// </summary>
    static void Rect(
        SKCanvas canvas,
        float x,
        float y,
        float w,
        float h,
        string color,
        byte alpha = 255,
        float radius = 0,
        bool outline = false
    )
    {
        var rect = SKRect.Create(x, y, w, h);
        if (alpha > 0)
        {
            using var paint = Paint(color, alpha);
            canvas.DrawRoundRect(rect, radius, radius, paint);
        }
        if (!outline)
            return;
        using var ink = Stroke(Ink, 7);
        canvas.DrawRoundRect(rect, radius, radius, ink);
    }

    static void Circle(SKCanvas canvas, float x, float y, float r, string color, byte alpha = 255, bool outline = false)
    {
        using var paint = Paint(color, alpha);
        canvas.DrawCircle(x, y, r, paint);
        if (!outline)
            return;
        using var ink = Stroke(Ink, 7);
        canvas.DrawCircle(x, y, r, ink);
    }

    /// <summary>
    /// A stroke width above zero draws the path as a line, otherwise its area is filled. alpha
    /// reaches only the filled form; lines come out opaque.
    /// </summary>
    static void Path(
        SKCanvas canvas,
        string svg,
        string color,
        byte alpha = 255,
        float stroke = 0,
        bool outline = false
    )
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var paint = stroke > 0 ? Stroke(color, stroke) : Paint(color, alpha);
        canvas.DrawPath(path, paint);
        if (!outline)
            return;
        using var ink = Stroke(Ink, 7);
        canvas.DrawPath(path, ink);
    }

    /// <summary>
    /// Hands a new paint to the caller, who has to dispose it, as with Stroke.
    /// </summary>
    static SKPaint Paint(string color, byte alpha = 255) =>
        new() { IsAntialias = true, Color = ((SKColor)Color.Hex(color)).WithAlpha(alpha) };

    /// <summary>
    /// Round caps reach past the ends of a line by half its width: 7 pixels for a stroke of 14.
    /// </summary>
    static SKPaint Stroke(string color, float width) =>
        new()
        {
            IsAntialias = true,
            Color = Color.Hex(color),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
