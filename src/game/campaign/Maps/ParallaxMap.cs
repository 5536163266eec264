/*
 * Draws a drifting lattice of wave sprites, each faded by the land around it. Created has to run
 * before waves can show: it paints the land once into a coarse mask, which Openness then samples
 * for each wave that Draw places.
 */
using Orvik.Map;
using SkiaSharp;

namespace Orvik.Control;

/// <summary>A pattern of wavelets that drifts over the open sea and fades near the coasts.</summary>
public sealed class ParallaxMap(MapRenderer renderer) : Visual
{
    const float Spacing = 2.2f;
    const float Speed = 0.25f;

    static readonly Sprite Wave = Sprite.Load("campaign/wave");

    // One cell for each world unit: how much of it is land.
    byte[] _land = [];
    int _columns;

    public bool isMap { get; init; }

    protected override void Created()
    {
        // The picture is as many pixels high as the frame has units, so one pixel is one unit.
        var view = MapView.Whole(renderer.Map.frame, renderer.Map.frame.Size.Y);
        _columns = (int)view.Size.Width;
        using var mask = new SKBitmap(_columns, (int)view.Size.Height);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        renderer.Painter.PaintFlat(canvas, view, SKColors.Black, _ => SKColors.Black);
        _land = Array.ConvertAll(mask.Pixels, pixel => pixel.Alpha);
    }

    protected override void Draw(Pen pen)
    {
        if (Camera.Main is not { Size: < 9 } camera)
            return;
        var drift = (isMap ? new Vector2(-1, 1) : new Vector2(0, 2)) * Speed * Time.Now;
        var (min, max) = ((camera.View.Min - drift) / Spacing, (camera.View.Max - drift) / Spacing);
        // Odd rows sit half a step to the right, so the columns start one further left to fill the
        // edge.
        for (var row = (int)MathF.Floor(min.Y); row <= max.Y + 1; row++)
        for (var column = (int)MathF.Floor(min.X) - 1; column <= max.X + 1; column++)
        {
            var at = new Vector2(column + (row & 1) / 2f, row) * Spacing + drift;
            // The zoom factor is 1 up to a camera size of 8, a half at 8.5 and gone at 9.
            var alpha = Openness(at) * Math.Min(1, 9 - camera.Size);
            if (alpha > 0.02f)
                pen.Draw(
                    Wave,
                    SKRect.Create(at.X - 0.35f, -at.Y - 0.1f, 0.7f, 0.2f),
                    Color.White.WithAlpha(0.5f * alpha)
                );
        }
    }

    float Openness(Vector2 point)
    {
        var (x, y) = (point.X - renderer.Map.frame.Min.X - 0.5f, renderer.Map.frame.Max.Y - point.Y - 0.5f);
        // Blending reads the next column and row too, so the last of each is left out. Beyond the
        // frame there are no waves.
        if (x < 0 || y < 0 || x >= _columns - 1 || y >= _land.Length / _columns - 1)
            return 0;
        var cell = (int)y * _columns + (int)x;
        var upper = float.Lerp(_land[cell], _land[cell + 1], x % 1);
        var lower = float.Lerp(_land[cell + _columns], _land[cell + _columns + 1], x % 1);
        // A blend of 10 out of 255 gives 0.5 and 20 gives 0; more land goes negative, which Draw's
        // threshold skips.
        return 1 - float.Lerp(upper, lower, y % 1) / 20;
    }
}
