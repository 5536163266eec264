/*
 * Decorates a finished map in the engraved style, working in pixels rather than world units. The
 * compass and the frame are sized from one grid cell, a sixth of the page's height, so they grow
 * with the zoom. The order matters: the browning tints the grid and the compass, and the frame
 * then covers the page's edge.
 */
using SkiaSharp;

namespace Orvik.Map;

public sealed partial class MapPainter
{
    const int GridRows = 6;
    const int FrameStepsPerRow = 4;

    static readonly SKPath CompassShape = Star(4, 1, 0.22f);

    /// <summary>What makes a page of an old atlas: a grid, a compass rose, browned edges and a chequered frame.</summary>
    void PaintEngraving(SKCanvas canvas, MapView view)
    {
        var (min, max) = (view.ToPixels(map.frame.Min), view.ToPixels(map.frame.Max));
        // Pixels run down while the world's y runs up, so the frame's Max gives the top.
        var page = new SKRect(min.X, max.Y, max.X, min.Y);
        var cell = page.Height / GridRows;

        var faint = Stroke(_look.Ink.WithAlpha(45), 1);
        for (var x = page.Left + cell; x < page.Right; x += cell)
            canvas.DrawLine(x, page.Top, x, page.Bottom, faint);
        for (var y = page.Top + cell; y < page.Bottom; y += cell)
            canvas.DrawLine(page.Left, y, page.Right, y, faint);

        var land = view.WorldToPixels.MapRect(_outlines.LandBounds);
        PaintCompass(canvas, new SKPoint(land.Left - cell / 5, land.Bottom - cell * 1.1f), cell * 0.4f);

        using var browning = SKShader.CreateRadialGradient(
            new SKPoint(page.MidX, page.MidY),
            SKPoint.Distance(min, max) / 2,
            [_look.Ink.WithAlpha(0), _look.Ink.WithAlpha(70)],
            [0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var age = new SKPaint { Shader = browning };
        canvas.DrawRect(page, age);

        var rule = cell / 14;
        var frame = SKRect.Inflate(page, -rule, -rule);
        using var chequer = SKPathEffect.CreateDash([cell / FrameStepsPerRow, cell / FrameStepsPerRow], 0);
        canvas.DrawRect(page, Stroke(_look.Scenery, 2 * rule));
        canvas.DrawRect(frame, Stroke(_look.Ink, rule * 0.7f));
        canvas.DrawRect(frame, Stroke(_look.Scenery, rule * 0.4f, chequer));
    }

    void PaintCompass(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre);
        canvas.Scale(radius);
        canvas.DrawCircle(0, 0, 0.62f, Fill(_look.Scenery));
        canvas.DrawCircle(0, 0, 0.62f, Stroke(_look.Ink, 0.025f));
        canvas.DrawCircle(0, 0, 0.53f, Stroke(_look.Ink, 0.012f));
        // Turns and scales add up: the second entry undoes the first, so a full-size upright star
        // covers the smaller diagonal one.
        ReadOnlySpan<(float Turn, float Scale, SKColor Color)> roses =
        [
            (45, 0.7f, _look.Ink),
            (-45, 1 / 0.7f, _look.Star),
        ];
        foreach (var (turn, scale, color) in roses)
        {
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            canvas.DrawPath(CompassShape, Fill(color));
            canvas.DrawPath(CompassShape, Stroke(_look.Ink, 0.02f));
        }
        canvas.DrawCircle(0, 0, 0.08f, Fill(_look.Scenery));
    }
}
