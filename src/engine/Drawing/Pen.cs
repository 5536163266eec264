namespace Orvik.Engine;

/// <summary>
/// What a visual draws with. The canvas is already placed at the visual's node, with y pointing down, and every colour
/// is multiplied by <see cref="Tint"/>.
/// </summary>
public sealed class Pen
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _shapePaint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
    readonly SKPaint _imagePaint = new();
    readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    SKMatrix _matrix;

    internal Pen(SKCanvas canvas) => Canvas = canvas;

    public SKCanvas Canvas { get; internal set; }
    public Color Tint { get; internal set; }

    /// <summary>Screen pixels per unit of the node being drawn.</summary>
    public float Scale { get; private set; }

    /// <summary>Whether the node being drawn is seen mirrored, its right hand on the screen's left.</summary>
    public bool IsMirrored => _matrix.ScaleX * _matrix.ScaleY - _matrix.SkewX * _matrix.SkewY < 0;

    /// <summary>The shared paint, set to fill. It is good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _shapePaint.Style = SKPaintStyle.Fill;
        _shapePaint.Color = color * Tint;
        return _shapePaint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _shapePaint.StrokeWidth = width;
        return _shapePaint;
    }

    /// <summary>Draws a sprite in world units, with its pivot at the origin.</summary>
    public void Draw(Sprite sprite)
    {
        const float unit = Sprite.PixelsPerUnit;
        var frame = sprite.Frame;
        Draw(
            sprite,
            new SKRect(frame.Left / unit, frame.Top / unit, frame.Right / unit, frame.Bottom / unit),
            Color.White
        );
    }

    public void Draw(Sprite sprite, SKRect area, Color color)
    {
        if (Canvas.QuickReject(area))
            return;
        var scale = Scale * Math.Max(area.Width / sprite.Frame.Width, area.Height / sprite.Frame.Height);
        Canvas.DrawImage(Host.Current.Rasters.Get(sprite, scale), area, Smooth, ImagePaint(color));
    }

    /// <summary>Draws an image made at a scale. At that very scale it lands on whole pixels, which is sharp and fast.</summary>
    internal void Draw(SKImage image, SKPoint topLeft, float imageScale)
    {
        if (Math.Abs(_matrix.ScaleX - imageScale) + Math.Abs(_matrix.ScaleY - imageScale) < 1e-4f * imageScale)
        {
            var pixel = _matrix.MapPoint(topLeft);
            Canvas.ResetMatrix();
            Canvas.DrawImage(
                image,
                MathF.Round(pixel.X),
                MathF.Round(pixel.Y),
                SKSamplingOptions.Default,
                ImagePaint(Color.White)
            );
            Canvas.SetMatrix(_matrix);
            return;
        }
        var area = SKRect.Create(topLeft.X, topLeft.Y, image.Width / imageScale, image.Height / imageScale);
        Canvas.DrawImage(image, area, Smooth, ImagePaint(Color.White));
    }

    /// <summary>Moves to a node, given the matrix from its space to screen pixels.</summary>
    internal void Place(Matrix3x2 toScreen)
    {
        _matrix = new SKMatrix(
            toScreen.M11,
            -toScreen.M21,
            toScreen.M31,
            toScreen.M12,
            -toScreen.M22,
            toScreen.M32,
            0,
            0,
            1
        );
        Scale = Math.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        Canvas.SetMatrix(_matrix);
    }

    SKPaint ImagePaint(Color color)
    {
        SKColor tint = color * Tint;
        var opaque = tint.WithAlpha(255);
        _imagePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
        _imagePaint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return _imagePaint;
    }

    SKColorFilter TintFilter(SKColor color)
    {
        // Fading colours would otherwise pile up for ever.
        if (_tints.Count > 512)
            _tints.Clear();
        if (!_tints.TryGetValue(color, out var filter))
            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return filter;
    }
}
