/*
 * Draws the props as vector sprites, 50 drawing units to one world unit, so a wall 150 by 500 is 3
 * by 10 units. Sprite.Drawn gets a name, the bounds and a drawing callback; Y grows downwards, so
 * negative values lie above the origin. Shapes are painted back to front, and the bounds must
 * leave room for outlines, which spread half their width beyond the edge. Blob, Spot, Shine and
 * Ink hold the shared style; Base is instead loaded from an asset.
 */
using Orvik.UI;
using SkiaSharp;

namespace Orvik.Art;

/// <summary>The props of the training games: food and a bomb to drag, a brick wall to jump, a strip of ground.</summary>
public static class MinigameArt
{
    /// <summary>
    /// The kinds that Food can draw. Bread has no case of its own but is the default, so a kind
    /// added here without a case would look like bread.
    /// </summary>
    public static readonly string[] Foods = ["apple", "pear", "cheese", "bread"];

    /// <summary>About 1.6 units across, centred.</summary>
    public static Sprite Food(string kind) => Sprite.Drawn("food-" + kind, new SKRect(-44, -44, 44, 44), canvas =>
        {
            switch (kind)
            {
                case "apple":
                    Blob(
                        canvas,
                        "M0-22C-30-40-46-10-36 14C-26 38 -6 40 0 32C6 40 26 38 36 14C46-10 30-40 0-22Z",
                        "#E84A3C"
                    );
                    Blob(canvas, "M0-22Q2-34 10-40", "#6B4A32", stroke: 6);
                    Blob(canvas, "M4-30Q20-42 30-30Q16-24 4-30Z", "#5CC04A");
                    break;
                case "pear":
                    Blob(
                        canvas,
                        "M0-34C-12-34-12-14-20 0C-34 22-20 40 0 40C20 40 34 22 20 0C12-14 12-34 0-34Z",
                        "#B8D65A"
                    );
                    Blob(canvas, "M0-34Q2-40 8-44", "#6B4A32", stroke: 6);
                    break;
                case "cheese":
                    Blob(canvas, "M-38 26V-6L30-30L38-6V26Z", "#FFC93C");
                    // The lighter top face lies over the upper part of the body just drawn, which
                    // gives the wedge its depth.
                    Blob(canvas, "M-38-6L30-30L38-6Z", "#FFE27A");
                    Spot(canvas, -14, 8, 7);
                    Spot(canvas, 14, 14, 5);
                    Spot(canvas, 22, -2, 4);
                    break;
                default:
                    Blob(canvas, "M-40 20Q-44-20 0-22Q44-20 40 20Z", "#D9A05B");
                    Blob(canvas, "M-20-12L-12 4M0-14L8 2M20-12L26 2", "#F2D08A", stroke: 5);
                    break;
            }
            // Comes after the switch so that the highlight lies on top of whichever food was
            // drawn.
            Shine(canvas, -14, -8);
        });

    public static Sprite Bomb => Sprite.Drawn("food-bomb", new SKRect(-44, -50, 44, 44), canvas =>
        {
            // Two half arcs make a circle of radius 34 around (0, 6).
            Blob(canvas, "M-34 6a34 34 0 1 0 68 0a34 34 0 1 0-68 0Z", "#3A3A48");
            Blob(canvas, "M-10-34H10V-22H-10Z", "#8E92A6");
            Blob(canvas, "M0-34Q6-46 18-44", "#B58A5A", stroke: 5);
            using var spark = new SKPaint { IsAntialias = true, Color = Palette.Gold };
            // The spark reaches up to -44 - 6 = -50, exactly the top of the bounds, so moving it
            // higher needs larger bounds.
            canvas.DrawCircle(20, -44, 6, spark);
            Shine(canvas, -14, -6);
        });

    /// <summary>A brick pillar 3 units wide and 10 tall, centred.</summary>
    public static Sprite Wall => Sprite.Drawn("training-wall", new SKRect(-78, -254, 78, 254), canvas =>
        {
            using var brick = new SKPaint { IsAntialias = true, Color = Color.Hex("#B5624F") };
            using var mortar = new SKPaint { IsAntialias = true, Color = Color.Hex("#8C4638") };
            // Mortar fills the whole pillar first; the gaps left between the bricks let it show as
            // joints.
            canvas.DrawRect(new SKRect(-75, -250, 75, 250), mortar);
            for (var row = 0; row < 20; row++)
            for (var x = -75 + (row % 2 == 0 ? 0 : -25); x < 75; x += 50)
            {
                // Cuts bricks off 3 short of the edge: in an odd row the first would span -97 to
                // -53 and becomes -72 to -53, 19 wide instead of 44.
                var rect = new SKRect(Math.Max(-72, x + 3), -247 + row * 25, Math.Min(72, x + 47), -228 + row * 25);
                if (rect.Width > 4)
                    canvas.DrawRoundRect(rect, 3, 3, brick);
            }
            using var ink = Ink(6);
            canvas.DrawRect(new SKRect(-75, -250, 75, 250), ink);
        });

    /// <summary>A stretch of ground 25 units long whose top edge is the origin's line.</summary>
    public static Sprite Ground => Sprite.Drawn("training-ground", new SKRect(0, -10, 1250, 240), canvas =>
        {
            using var earth = new SKPaint { IsAntialias = true, Color = Color.Hex("#9A6A42") };
            using var grass = new SKPaint { IsAntialias = true, Color = Color.Hex("#6FBF4A") };
            using var stones = new SKPaint { IsAntialias = true, Color = Color.Hex("#7E5636") };
            canvas.DrawRect(new SKRect(0, 0, 1250, 240), earth);
            canvas.DrawRect(new SKRect(0, -6, 1250, 22), grass);
            // The remainder scatters the stones the same way in each drawing: x = 30 gives 1110 %
            // 120 = 30 and a height of 100, x = 125 gives 65 and 135. They stay between 70 and
            // 189, below the grass.
            for (var x = 30; x < 1250; x += 95)
                canvas.DrawOval(new SKPoint(x, 70 + (x * 37 % 120)), new SKSize(14, 8), stones);
            using var ink = Ink(5);
            // Only the top edge is inked; an outline around the whole strip would show a seam
            // where two stretches meet.
            canvas.DrawLine(0, -6, 1250, -6, ink);
        });

    /// <summary>The finish of the wall course: two posts and a chequered banner, 6 units wide and 7 tall, standing on the origin.</summary>
    public static Sprite Finish => Sprite.Drawn("training-finish", new SKRect(-150, -356, 150, 6), canvas =>
        {
            using var pole = new SKPaint { IsAntialias = true, Color = Color.Hex("#F4F1EA") };
            using var dark = new SKPaint { IsAntialias = true, Color = Palette.Ink };
            using var ink = Ink(6);
            // The values are the posts' left edges; with 20 added they span -140 to -120 and 120
            // to 140, flush with the banner's ends.
            foreach (var x in (float[])[-140, 120])
            {
                var post = new SKRect(x, -330, x + 20, 0);
                canvas.DrawRect(post, pole);
                canvas.DrawRect(post, ink);
            }
            var banner = new SKRect(-140, -350, 140, -260);
            canvas.DrawRect(banner, pole);
            const float square = 280 / 14f;
            for (var row = 0; row < 4; row++)
            for (var column = row % 2; column < 14; column += 2)
                canvas.DrawRect(
                    SKRect.Create(banner.Left + column * square, banner.Top + row * 22.5f, square, 22.5f),
                    dark
                );
            // Outlined after the squares, which would otherwise cover the inner half of the line.
            canvas.DrawRect(banner, ink);
        });

    /// <summary>A low parapet of sandbags: the base of the attack training.</summary>
    public static Sprite Base => Sprite.Load("barricades/sandbags");

    /// <summary>
    /// Has two modes: a positive stroke draws the path as a bare line in the given colour, while
    /// zero fills it and adds an ink outline 5 wide. Open paths such as stems and crust marks
    /// therefore need a stroke.
    /// </summary>
    static void Blob(SKCanvas canvas, string svg, string color, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        if (stroke > 0)
        {
            using var line = Ink(stroke);
            line.Color = Color.Hex(color);
            canvas.DrawPath(path, line);
            return;
        }
        using var fill = new SKPaint { IsAntialias = true, Color = Color.Hex(color) };
        canvas.DrawPath(path, fill);
        using var ink = Ink(5);
        // The outline follows the fill so that its inner half stays visible.
        canvas.DrawPath(path, ink);
    }

    static void Spot(SKCanvas canvas, float x, float y, float r)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex("#E0A420") };
        canvas.DrawCircle(x, y, r, paint);
    }

    static void Shine(SKCanvas canvas, float x, float y)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.55f) };
        canvas.DrawOval(new SKPoint(x, y), new SKSize(6, 10), paint);
    }

    /// <summary>
    /// Callers dispose the paint, and Blob recolours it, so what is returned must not be shared
    /// between them.
    /// </summary>
    static SKPaint Ink(float width) => CountryArt.InkPaint(width, roundCap: true);
}
