using Orvik.UI;
using SkiaSharp;

namespace Orvik.Art;

public enum FigureShape
{
    Ball,
    Rectangle,
}

/// <summary>
/// Composes a country's pictures from its flat flag. A ball has a radius of 100 around the origin and faces right; a
/// rectangle stands on the same ground and is taller.
/// </summary>
public static class CountryArt
{
    const float Radius = 100;
    const float InkWidth = 7;

    static readonly SKRect Tower = new(-68, -160, 68, Radius);

    /// <summary>The flag on the figure, shaded and outlined, without eyes or hat.</summary>
    public static Sprite Body(Sprite flag, FigureShape shape) =>
        Sprite.Drawn($"{flag.Id}#body-{shape}", SKRect.Inflate(Outline(shape), InkWidth, InkWidth), canvas =>
            DrawBody(canvas, flag, shape)
        );

    /// <summary>The whole figure with open eyes, for lists, panels and markers.</summary>
    /// <param name="toMirror">Whether the picture will be shown mirrored, so that its flag is drawn reversed.</param>
    public static Sprite Icon(Sprite flag, Sprite? hat, FigureShape shape, bool toMirror = false) =>
        Sprite.Drawn(
            $"{flag.Id}#icon-{shape}-{hat?.Id}{(toMirror ? "-mirror" : "")}",
            new SKRect(-150, -192, 150, 108),
            canvas =>
            {
                if (shape == FigureShape.Rectangle && hat != null)
                    canvas.Scale(0.8f, 0.8f, 0, Radius);
                canvas.Save();
                if (toMirror)
                    canvas.Scale(-1, 1);
                DrawBody(canvas, flag, shape);
                canvas.Restore();
                DrawEyes(canvas, shape);
                canvas.Translate(0, Outline(shape).Top + Radius);
                hat?.Draw(canvas);
            }
        );

    /// <summary>The flag as a waving cloth, centred on the origin.</summary>
    public static Sprite Banner(Sprite flag) =>
        Sprite.Drawn($"{flag.Id}#banner", new SKRect(-146, -116, 146, 116), canvas =>
        {
            using var cloth = SKPath.ParseSvgPathData("M-140-98Q-70-120 0-98T140-98V98Q70 120 0 98T-140 98Z");
            using var folds = SKPath.ParseSvgPathData("M-12-120H52V120H-12Z");
            DrawInside(canvas, cloth, () =>
            {
                canvas.Scale(280 / flag.Frame.Width, 1);
                flag.Draw(canvas);
                Paint(canvas, folds, Palette.Ink.WithAlpha(0.08f));
            });
        });

    static SKRect Outline(FigureShape shape) =>
        shape == FigureShape.Ball ? new(-Radius, -Radius, Radius, Radius) : Tower;

    static void DrawBody(SKCanvas canvas, Sprite flag, FigureShape shape)
    {
        var isBall = shape == FigureShape.Ball;
        using var body = SKPath.ParseSvgPathData(
            isBall ? "M-100 0a100 100 0 1 0 200 0a100 100 0 1 0-200 0Z" : "M-68-160H68V100H-68Z"
        );
        using var shade = SKPath.ParseSvgPathData(
            isBall ? "M-120-120H120V120H-120ZM10-122a106 104 0 1 0 .1 0Z" : "M-68-160H-52V84H68V100H-68Z"
        );
        using var gloss = SKPath.ParseSvgPathData(
            isBall ? "M-69-39a24 11-44 1 1 34-34a24 11-44 1 1-34 34Z" : "M46-146h10v50h-10Z"
        );
        shade.FillType = SKPathFillType.EvenOdd;
        DrawInside(canvas, body, () =>
        {
            if (isBall)
                DrawWrapped(canvas, flag);
            else
                DrawStretched(canvas, flag, Tower);
            Paint(canvas, shade, Palette.Ink.WithAlpha(0.2f));
            Paint(canvas, gloss, Color.White.WithAlpha(0.38f));
        });
    }

    static void DrawStretched(SKCanvas canvas, Sprite flag, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        canvas.Scale(area.Width / flag.Frame.Width, area.Height / flag.Frame.Height);
        flag.Draw(canvas);
        canvas.Restore();
    }

    // Upright stripes bulge like meridians and level ones sag, which is what makes a disc read as a ball.
    static void DrawWrapped(SKCanvas canvas, Sprite flag)
    {
        const int cells = 16;
        const float pixels = 2.5f;
        var grid = (
            from row in Enumerable.Range(0, cells)
            from column in Enumerable.Range(0, cells)
            from corner in new (int X, int Y)[] { (0, 0), (1, 0), (0, 1), (1, 0), (1, 1), (0, 1) }
            select new Vector2(column + corner.X, row + corner.Y) / cells
        ).ToArray();
        // A picture-backed image is rasterised when it is drawn and kept in the drawing library's own bounded cache,
        // so the body's recording holds no pixels and stays small however many countries have been seen.
        var frame = flag.Frame;
        using var recorder = new SKPictureRecorder();
        var flat = recorder.BeginRecording(SKRect.Create(frame.Width * pixels, frame.Height * pixels));
        flat.Scale(pixels);
        flat.Translate(-frame.Left, -frame.Top);
        flag.Draw(flat);
        using var picture = recorder.EndRecording();
        var size = new SKSizeI((int)MathF.Ceiling(frame.Width * pixels), (int)MathF.Ceiling(frame.Height * pixels));
        using var image = SKImage.FromPicture(picture, size);
        using var shader = image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var paint = new SKPaint { Shader = shader };
        using var mesh = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. grid.Select(point => OnBall(point * 2 - Vector2.One))],
            [.. grid.Select(point => new SKPoint(point.X * image.Width, point.Y * image.Height))],
            null
        );
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);

        static SKPoint OnBall(Vector2 flat) =>
            new(
                104 * flat.X * (1 - 0.22f * flat.Y * flat.Y),
                104 * flat.Y + 13 * (0.5f - flat.X * flat.X) * (1 - flat.Y * flat.Y)
            );
    }

    static void DrawEyes(SKCanvas canvas, FigureShape shape)
    {
        var (left, right, y, size) =
            shape == FigureShape.Ball ? (-12, 48, -16, new SKSize(21, 24)) : (-14, 30, -112, new SKSize(10, 10));
        using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var ink = InkPaint(size.Width / 4);
        foreach (var x in (int[])[left, right])
        {
            canvas.DrawOval(new SKPoint(x, y), size, white);
            canvas.DrawOval(new SKPoint(x, y), size, ink);
        }
    }

    static void DrawInside(SKCanvas canvas, SKPath outline, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        draw();
        canvas.Restore();
        using var ink = InkPaint(InkWidth);
        canvas.DrawPath(outline, ink);
    }

    static void Paint(SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(path, paint);
    }

    /// <summary>The outline of drawn things, in ink; a round cap softens the ends of open strokes.</summary>
    public static SKPaint InkPaint(float width, bool roundCap = false) =>
        new()
        {
            IsAntialias = true,
            Color = Palette.Ink,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = roundCap ? SKStrokeCap.Round : SKStrokeCap.Butt,
        };
}
