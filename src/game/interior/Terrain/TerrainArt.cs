/*
 * Paints a whole landscape from a TerrainLook, from the sky forward to the flowers, each layer
 * covering the one behind. Landscape names the sprite and passes Paint as the callback; Of picks
 * the palette, and the local function Tone bends each colour towards rain and night. Village,
 * Plant and the plant helpers receive Tone as a delegate, so that they share the same light. One
 * seeded Random is used throughout, which makes the order of the draws part of the picture.
 */
using Orvik.UI;
using SkiaSharp;

namespace Orvik.Art;

/// <summary>
/// Paints the landscape of a terrain scene: sky, far range, two bands of hills, a village on the horizon, the near
/// ground with its path and the plants of the biome. Pixels of the picture are 1/50 of a unit, y down, origin in the
/// middle of a 1280 × 720 view; the picture reaches past it for wider screens.
/// </summary>
public static class TerrainArt
{
    /// <summary>
    /// 1800 by 960 pixels, which is 260 more on the left and right and 120 more above and below
    /// than the 1280 by 720 view.
    /// </summary>
    public static readonly SKRect Frame = new(-900, -480, 900, 480);
    const float Horizon = -150;

    /// <summary>
    /// All ten values are strings passed by position, so two swapped in a palette still compile and
    /// merely colour the wrong layer.
    /// </summary>
    sealed record Colors(
        string skyTop,
        string skyLow,
        string far,
        string farCap,
        string hills,
        string nearHills,
        string groundTop,
        string groundLow,
        string path,
        string tuft
    );

    /// <summary>
    /// Biome, night and weather all go into the name, because each of them changes the picture.
    /// </summary>
    public static Sprite Landscape(TerrainLook look) =>
        Sprite.Drawn($"terrain-{look.biome}-{look.isNight}-{look.weather}", Frame, canvas => Paint(canvas, look));

    /// <summary>
    /// Biomes without an arm of their own get the last palette. In Dunes the path has the same
    /// colour as the top of the ground, so it emerges only as the ground darkens towards the
    /// viewer.
    /// </summary>
    static Colors Of(Biome biome) =>
        biome switch
        {
            Biome.Autumn => new(
                "#5AA6E6",
                "#F3E7C8",
                "#C7B9C9",
                "#FFFFFF",
                "#D9B36A",
                "#C9A34E",
                "#C4BE5E",
                "#9C9A40",
                "#E8CF96",
                "#A08A36"
            ),
            Biome.Lakeside => new(
                "#6F9CC4",
                "#D5E0E6",
                "#A8B8CC",
                "#F2F6FA",
                "#8FC46C",
                "#7BB45A",
                "#8CC75A",
                "#559F3F",
                "#D9C895",
                "#4C9440"
            ),
            Biome.Desert => new(
                "#55ADE8",
                "#FCEBC6",
                "#EBCB92",
                "#F6E2B8",
                "#E8C07A",
                "#E0B46C",
                "#EFCF8C",
                "#D9A95A",
                "#F8E8BE",
                "#A8A24E"
            ),
            Biome.RedCanyon => new(
                "#5CA9E0",
                "#FBDDB8",
                "#D8906A",
                "#E8A77E",
                "#D0895C",
                "#C47A4E",
                "#DDA36C",
                "#BC7646",
                "#F0D0A0",
                "#9C8A42"
            ),
            Biome.Badlands => new(
                "#6E9FC9",
                "#EBD3B6",
                "#9E7A66",
                "#B8917A",
                "#A87252",
                "#976446",
                "#B88458",
                "#8E5C3C",
                "#D8B88C",
                "#7E7A3A"
            ),
            Biome.Dunes => new(
                "#62B6EE",
                "#FFF0CC",
                "#F2D9A2",
                "#F9E8C2",
                "#EFCB84",
                "#E8BE72",
                "#F3D594",
                "#E2B164",
                "#F3D594",
                "#B8A85A"
            ),
            Biome.Snow => new(
                "#7FB6E4",
                "#EEF6FB",
                "#B9CBE2",
                "#FFFFFF",
                "#E4EEF7",
                "#D6E4F0",
                "#F5F9FC",
                "#D8E6F2",
                "#C5D5E6",
                "#A9BED3"
            ),
            Biome.Tundra => new(
                "#8DB4D6",
                "#E8EEF0",
                "#B4C2D0",
                "#F6F9FB",
                "#C9D3C4",
                "#B7C2AE",
                "#D5DDCF",
                "#A9B497",
                "#E9EEF2",
                "#8B9772"
            ),
            _ => new(
                "#4CA4EE",
                "#DDF3FA",
                "#B5C6E0",
                "#FFFFFF",
                "#A9D77A",
                "#94CB66",
                "#9BD35F",
                "#5FAE43",
                "#E6D29A",
                "#4C9E3E"
            ),
        };

    static void Paint(SKCanvas canvas, TerrainLook look)
    {
        var c = Of(look.biome);
        var night = look.isNight;
        var rain = look.weather == Weather.Rain;
        // The seed makes repeated paintings of a look alike, and differs for each pair of biome
        // and night. Weather is left out, so plants and tufts keep their places when it rains. An
        // extra draw anywhere would shift all later ones.
        var random = new Random((int)look.biome * 7 + (night ? 1 : 0));

        // Rain is mixed in first, 28 percent for every layer; night follows, weaker the nearer the
        // layer. Depth 0 takes 55 percent of the night colour, the far range at depth 1 takes 45
        // and the ground at depth 4 only 15, so the foreground stays readable.
        SKColor Tone(string hex, float depth = 0)
        {
            var color = Color.Hex(hex);
            if (rain)
                color = Color.Lerp(color, Color.Hex("#8C98A8"), 0.28f);
            if (night)
                color = Color.Lerp(color, Color.Hex("#1C2650"), 0.55f - depth * 0.1f);
            return Sk(color);
        }

        // Sky, then the light in it.
        var skyTop = night ? Sk(Color.Hex("#121A3C")) : Tone(c.skyTop);
        var skyLow = night ? Sk(Color.Hex("#3E4B82")) : Tone(c.skyLow);
        // The sky runs down to -90, although the ground begins at -160; the overlap leaves no gap
        // behind the hills.
        Gradient(canvas, new SKRect(Frame.Left, Frame.Top, Frame.Right, Horizon + 60), skyTop, skyLow);
        // Night is tested before rain, so a rainy night still has stars and a moon, while the sun
        // needs a day without rain.
        if (night)
        {
            using var star = Fill(new SKColor(255, 250, 225, 220));
            // Three draws a star: x, y and radius. Stars reach down to -190, and the mountains
            // painted later hide those behind them.
            for (var i = 0; i < 90; i++)
                canvas.DrawCircle(Next(-900, 900), Next(-470, Horizon - 40), Next(1, 2.6f), star);
            using var glow = Fill(new SKColor(255, 246, 214, 40));
            canvas.DrawCircle(470, -330, 80, glow);
            using var moon = Fill(new SKColor(255, 246, 214));
            canvas.DrawCircle(470, -330, 44, moon);
            // A smaller disc in the colour of the upper sky, shifted to the right and up, cuts the
            // full moon down to a crescent.
            canvas.DrawCircle(492, -346, 36, Fill(skyTop));
        }
        else if (!rain)
        {
            using var halo = Fill(new SKColor(255, 240, 180, 70));
            canvas.DrawCircle(-560, -360, 95, halo);
            using var sun = Fill(Sk(Color.Hex("#FFE27A")));
            canvas.DrawCircle(-560, -360, 52, sun);
        }

        // Far range: peaks for green and cold land, flat-topped buttes or long dunes for dry land.
        var far = Tone(c.far, 1);
        var cap = Tone(c.farCap, 1);
        // The butte outline and its caps share corner points, such as -800,-300 and -640,-300, so
        // a butte can't be moved in one string alone.
        if (look.biome is Biome.RedCanyon or Biome.Badlands)
        {
            Shape(
                canvas,
                "M-900-150V-230L-820-232L-800-300H-640L-620-236L-470-232L-450-280H-330L-310-228H-60L-40-320H150L170-230L420-226L440-290H600L620-232L900-236V-150Z",
                far
            );
            Shape(canvas, "M-800-300H-640L-636-290H-804ZM-40-320H150L152-308H-42ZM440-290H600L602-280H438Z", cap);
            Stripes(canvas, far, -300, -160);
        }
        else if (look.biome is Biome.Desert or Biome.Dunes)
            Shape(canvas, "M-900-150V-200Q-700-260-480-210T-60-222Q120-270 330-214T720-230Q820-244 900-222V-150Z", far);
        else
        {
            // Tundra gets a lower range, with its highest summit at -268 instead of -330.
            var peaks =
                look.biome == Biome.Tundra
                    ? "M-900-150V-190L-700-240L-560-200L-360-262L-180-205L40-250L260-198L480-268L700-214L900-244V-150Z"
                    : "M-900-150V-200L-700-300L-560-230L-400-330L-220-220L-40-280L140-210L320-330L520-230L700-300L900-210V-150Z";
            Shape(canvas, peaks, far);
            // The caps repeat summits of the range chosen above, such as -400,-330, so each set
            // fits only its own range and both conditions must agree.
            var caps =
                look.biome == Biome.Tundra
                    ? "M-380-258L-360-262L-338-254L-350-246ZM460-262L480-268L500-260L488-252Z"
                    : "M-742-279L-700-300L-660-280L-680-270L-700-282L-716-268ZM-446-300L-400-330L-352-300L-378-292L-400-306L-420-290ZM276-300L320-330L366-300L340-292L320-306L298-290ZM656-278L700-300L744-279L722-272L700-284L680-270Z";
            Shape(canvas, caps, cap);
        }

        // Two bands of hills, the nearer one darker, and a village on the horizon.
        Shape(
            canvas,
            "M-900-120V-175Q-720-230-520-185T-140-195Q60-240 260-188T640-200Q780-222 900-190V-120Z",
            Tone(c.hills, 2)
        );
        // Painted between the two bands, so the houses stand in front of the far hills and
        // anything nearer can overlap them.
        Village(canvas, look, Tone);
        Shape(canvas, "M-900-110V-150Q-640-200-380-160T120-162Q380-196 620-158T900-170V-110Z", Tone(c.nearHills, 3));

        // The near ground, a lake on the lakeside, and the path from the viewer to the village.
        Gradient(
            canvas,
            new SKRect(Frame.Left, -160, Frame.Right, Frame.Bottom),
            Tone(c.groundTop, 4),
            Tone(c.groundLow, 4)
        );
        // The lake goes onto the ground but under the path, plants and tufts. Its highlight gets
        // its transparency after Tone, which has already settled the colour.
        if (look.biome == Biome.Lakeside)
        {
            Shape(canvas, "M250-118Q420-150 640-128T900-116V-50Q700-40 520-70T250-118Z", Tone("#5E9ED6", 4));
            Shape(canvas, "M330-112Q480-132 620-116", Tone("#FFFFFF", 4).WithAlpha(90), stroke: 5);
        }
        if (look.IsDry)
            DuneRipples(canvas, Tone(c.groundLow, 4).WithAlpha(120));
        // The path is 290 pixels wide at the bottom edge and narrows to 26 at the horizon, which
        // gives the ground its depth.
        Shape(
            canvas,
            "M-120 480Q-130 320-40 200T-10-20Q20-100-12-150H14Q60-90 40 0T110 240Q160 380 170 480Z",
            Tone(c.path, 4)
        );
        // Retraces the left edge of the path as a soft line, so a change to that curve has to be
        // made in both strings.
        Shape(canvas, "M-120 480Q-130 320-40 200T-10-20Q20-100-12-150", Tone(c.groundLow, 4).WithAlpha(80), stroke: 6);

        // Plants and stones, kept off the building plots and the path.
        var groundPlants = new (float x, float y, float scale)[]
        {
            (-820, -100, 0.9f),
            (-730, -110, 0.7f),
            (800, -100, 0.9f),
            (700, -118, 0.65f),
            (-280, -140, 0.45f),
            (190, -150, 0.4f),
            (560, 290, 1.25f),
            (720, 250, 1.05f),
            (-570, 330, 1.1f),
        };
        // The list gives small scales to plants near the horizon and large ones to those in front:
        // 0.4 at y = -150, 1.25 at y = 290.
        foreach (var (x, y, scale) in groundPlants)
            Plant(canvas, look, Tone, x, y, scale, random);
        using (var tuft = Fill(Tone(c.tuft, 4)))
        {
            for (var i = 0; i < 70; i++)
            {
                var (x, y) = (Next(-880, 880), Next(-100, 460));
                // Keeps a strip of 170 pixels on each side of the slanting line x = 20 + 0.3 y
                // free for the path. At y = 200 that line is at 80, so a tuft at x = 100 is
                // dropped. Both numbers are drawn before the test, so a dropped tuft doesn't shift
                // the next ones, but fewer than 70 may appear.
                if (MathF.Abs(x - 20 - 0.3f * y) < 170)
                    continue;
                Tuft(canvas, x, y, tuft, look);
            }
        }
        // Flowers are left out on cold or dry land and at night. They use the same strip test as
        // the tufts, so a change to the path concerns both loops.
        if (!look.IsCold && !look.IsDry && !night)
        {
            using var petal = Fill(look.biome == Biome.Autumn ? Sk(Color.Hex("#E0702E")) : new SKColor(255, 255, 255));
            using var heart = Fill(Sk(Color.Hex("#F4B8C8")));
            for (var i = 0; i < 40; i++)
            {
                var (x, y) = (Next(-880, 880), Next(-60, 460));
                if (MathF.Abs(x - 20 - 0.3f * y) < 170)
                    continue;
                canvas.DrawCircle(x, y, 4.5f, petal);
                canvas.DrawCircle(x, y, 1.8f, heart);
            }
        }

        // Maps the generator's 0 to 1 onto the given range; a call uses up exactly one random
        // number.
        float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);
    }

    /// <summary>
    /// Draws four houses and a tower standing on the horizon at -150. The ground painted later
    /// starts at -160 and covers their lowest 10 pixels. Dry is tested before cold when wall and
    /// roof colours are chosen.
    /// </summary>
    static void Village(SKCanvas canvas, TerrainLook look, Func<string, float, SKColor> tone)
    {
        var wall = tone(
            look.IsDry ? "#F2DDB4"
                : look.IsCold ? "#C99A72"
                : "#FBEBD0",
            2
        );
        var roof = tone(
            look.IsDry ? "#E2C089"
                : look.IsCold ? "#FFFFFF"
                : "#D9674E",
            2
        );
        // Lit windows bypass tone, which would darken them with the rest of the night.
        var light = look.isNight ? new SKColor(255, 214, 110) : tone("#6C7FA6", 2);
        // The houses are 40 wide and leave the middle free, from -50 to 40, for the tower and the
        // end of the path.
        foreach (var x in new float[] { -120, -70, 60, 110 })
        {
            Shape(canvas, $"M{x - 20} -150V-178H{x + 20}V-150Z", wall);
            if (look.IsDry)
                Shape(canvas, $"M{x - 16} -178A16 12 0 0 1 {x + 16} -178Z", roof);
            else
                Shape(canvas, $"M{x - 26} -176L{x} -198L{x + 26} -176Z", roof);
            Shape(canvas, $"M{x - 6} -170h8v10h-8Z", light);
        }
        // A spire, or a minaret-like tower on dry land.
        Shape(canvas, "M-8-150V-226H16V-150Z", wall);
        Shape(
            canvas,
            look.IsDry ? "M-14-226A16 18 0 0 1 22-226Z" : "M-14-224L4-270L22-224Z",
            look.IsDry ? roof : tone("#7C8FB8", 2)
        );
        Shape(canvas, "M0-208h8v10h-8Z", light);
    }

    /// <summary>
    /// Moves the origin to the plant's foot and scales around it, so the helpers draw with y = 0 as
    /// ground level and negative y as height. Save and Restore must stay paired, or the shift would
    /// carry over to whatever is drawn next.
    /// </summary>
    static void Plant(
        SKCanvas canvas,
        TerrainLook look,
        Func<string, float, SKColor> tone,
        float x,
        float y,
        float s,
        Random random
    )
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(s);
        using var shadow = Fill(new SKColor(34, 48, 74, 45));
        // The shadow is drawn first, so the plant stands on top of it; its offset of 6 pixels
        // scales with the plant.
        canvas.DrawOval(6, 0, 62, 12, shadow);
        switch (look.biome)
        {
            case Biome.Snow:
            case Biome.Tundra:
                Pine(canvas, tone, snowy: true);
                break;
            case Biome.Desert:
                Palm(canvas, tone);
                break;
            case Biome.Dunes:
            case Biome.RedCanyon:
                Cactus(canvas, tone);
                break;
            case Biome.Badlands:
                Rock(canvas, tone);
                break;
            default:
                var autumn = look.biome == Biome.Autumn;
                // Only autumn draws a random number here, one for each tree, to vary the foliage
                // between three colours.
                var leaves = autumn
                    ? (
                        random.Next(3) switch
                        {
                            0 => "#E58A3A",
                            1 => "#D4603A",
                            _ => "#E8B040",
                        }
                    )
                    : "#3C8445";
                Oak(canvas, tone, leaves, autumn ? "#F2C46A" : "#55A34C");
                break;
        }
        canvas.Restore();
    }

    /// <summary>
    /// Six overlapping discs form the crown, and three lighter ones, set towards its upper left,
    /// give it a lit side. The lighter discs must come last.
    /// </summary>
    static void Oak(SKCanvas canvas, Func<string, float, SKColor> tone, string leaves, string light)
    {
        Shape(canvas, "M-13 1Q-5-20-8-52L-26-76L-18-80L0-60L18-84L25-78L9-50Q6-20 14 1Z", tone("#84573A", 4));
        using var leaf = Fill(tone(leaves, 4));
        foreach (
            var (x, y, r) in new[]
            {
                (-38f, -80f, 29f),
                (38f, -80f, 30f),
                (0f, -88f, 34f),
                (-26f, -116f, 31f),
                (26f, -118f, 32f),
                (0f, -136f, 28f),
            }
        )
            canvas.DrawCircle(x, y, r, leaf);
        using var shine = Fill(tone(light, 4));
        foreach (var (x, y, r) in new[] { (-26f, -119f, 22f), (-2f, -138f, 18f), (-6f, -100f, 18f) })
            canvas.DrawCircle(x, y, r, shine);
    }

    static void Pine(SKCanvas canvas, Func<string, float, SKColor> tone, bool snowy)
    {
        Shape(canvas, "M-8 0V-30H8V0Z", tone("#7A5238", 4));
        // Three tiers overlap in a single path, with tips at -88, -124 and -160. The snow below
        // starts from these same tips, so both strings change together.
        Shape(canvas, "M-56-24L0-88L56-24ZM-46-62L0-124L46-62ZM-34-100L0-160L34-100Z", tone("#2F6E52", 4));
        if (snowy)
            Shape(
                canvas,
                "M-14-72L0-88L14-72L6-76L0-70L-6-78ZM-12-110L0-124L12-110L4-112L0-106L-6-114ZM-10-146L0-160L10-146L0-142Z",
                tone("#FFFFFF", 4)
            );
    }

    static void Palm(SKCanvas canvas, Func<string, float, SKColor> tone)
    {
        Shape(canvas, "M-6 0Q-2-60 14-120H26Q10-60 8 0Z", tone("#9C6B3E", 4));
        // Four fronds start at 20,-122 and return to 20,-118, right at the top of the trunk, which
        // ends at -120.
        Shape(
            canvas,
            "M20-122Q-30-150-70-110Q-20-128 20-118ZM20-122Q70-150 110-104Q60-126 20-118ZM20-122Q0-170-50-176Q-6-150 20-118ZM20-122Q50-172 96-166Q50-150 20-118Z",
            tone("#4C9A48", 4)
        );
    }

    static void Cactus(SKCanvas canvas, Func<string, float, SKColor> tone)
    {
        var green = tone("#5E9E52", 4);
        Shape(canvas, "M-12 0V-96A12 12 0 0 1 12-96V0Z", green);
        // Both arms share an edge with the column, at x = -12 and x = 12, and its colour, so the
        // three read as one plant.
        Shape(canvas, "M-12-40H-30V-70A8 8 0 0 1-14-70V-54H-12ZM12-54H30V-84A8 8 0 0 1 46-84V-46H12Z", green);
        Shape(canvas, "M-4-92V-6", tone("#86C070", 4), stroke: 4);
    }

    static void Rock(SKCanvas canvas, Func<string, float, SKColor> tone)
    {
        Shape(canvas, "M-50 0L-40-36L-10-56L30-48L52-14L46 0Z", tone("#8A7466", 4));
        // The lighter face reuses three points of the rock's upper outline, so it fits its edge
        // exactly.
        Shape(canvas, "M-40-36L-10-56L30-48L8-40Z", tone("#B49C8A", 4));
    }

    /// <summary>
    /// x and y mark the middle of the tuft's foot. Dry land gets a low double bump, other land five
    /// blades up to 20 pixels high. The paint belongs to the caller, who reuses it for all tufts
    /// and disposes it.
    /// </summary>
    static void Tuft(SKCanvas canvas, float x, float y, SKPaint paint, TerrainLook look)
    {
        using var path = SKPath.ParseSvgPathData(
            look.IsDry
                ? $"M{x - 8} {y}Q{x - 4} {y - 10} {x} {y - 4}Q{x + 4} {y - 10} {x + 8} {y}Z"
                : $"M{x - 9} {y}Q{x - 9} {y - 8} {x - 14} {y - 14}Q{x - 6} {y - 11} {x - 3} {y - 4}Q{x - 4} {y - 13} {x} {y - 20}Q{x + 3} {y - 12} {x + 3} {y - 4}Q{x + 7} {y - 12} {x + 14} {y - 14}Q{x + 9} {y - 7} {x + 9} {y}Z"
        );
        canvas.DrawPath(path, paint);
    }

    static void DuneRipples(SKCanvas canvas, SKColor color)
    {
        // Each T mirrors the previous control point, so a line swells up, down and up again, by 15
        // pixels at the peak.
        foreach (var y in new float[] { -60, 40, 160, 300, 420 })
            Shape(canvas, $"M-900 {y}Q-600 {y - 30} -300 {y}T300 {y}T900 {y}", color, stroke: 4);
    }

    /// <summary>
    /// Draws lines at 85 percent of the given brightness, the first 30 below top and then every 34.
    /// From -300 to -160 that gives -270, -236, -202 and -168.
    /// </summary>
    static void Stripes(SKCanvas canvas, SKColor color, float top, float bottom)
    {
        var darker = new SKColor((byte)(color.Red * 0.85f), (byte)(color.Green * 0.85f), (byte)(color.Blue * 0.85f));
        for (var y = top + 30; y < bottom; y += 34)
            Shape(canvas, $"M-900 {y}H900", darker, stroke: 5);
    }

    static void Gradient(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        // Both points have x = 0, so the colour changes only with height. Without explicit
        // positions the two colours sit at the ends of the area.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top),
            new SKPoint(0, area.Bottom),
            [top, bottom],
            null,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(area, paint);
    }

    /// <summary>
    /// Fills the path when stroke is zero, and otherwise draws it as a line with round ends.
    /// Colours arrive finished, so callers apply Tone and any transparency beforehand.
    /// </summary>
    static void Shape(SKCanvas canvas, string svg, SKColor color, float stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(svg);
        using var paint = Fill(color);
        if (stroke > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = stroke;
            paint.StrokeCap = SKStrokeCap.Round;
        }
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Returns a new paint that the caller has to dispose.
    /// </summary>
    static SKPaint Fill(SKColor color) => new() { IsAntialias = true, Color = color };

    /// <summary>
    /// The casts cut off fractions: a channel of 0.5 becomes 127.
    /// </summary>
    static SKColor Sk(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
