using SkiaSharp;

namespace Orvik.Map;

/// <summary>Which part of the world a picture of <paramref name="Size"/> pixels shows, and how large.</summary>
public readonly record struct MapView(Vector2 Centre, float PixelsPerUnit, SKSize Size)
{
    public SKMatrix WorldToPixels =>
        SKMatrix.CreateScaleTranslation(
            PixelsPerUnit,
            -PixelsPerUnit,
            Size.Width / 2 - Centre.X * PixelsPerUnit,
            Size.Height / 2 + Centre.Y * PixelsPerUnit
        );

    /// <summary>The whole frame, in a picture of the frame's own shape.</summary>
    public static MapView Whole(MapFrame frame, float height)
    {
        var scale = height / frame.Size.Y;
        return new MapView(frame.Centre, scale, new SKSize(MathF.Floor(frame.Size.X * scale), height));
    }

    public SKPoint ToPixels(Vector2 point) =>
        new(
            Size.Width / 2 + (point.X - Centre.X) * PixelsPerUnit,
            Size.Height / 2 - (point.Y - Centre.Y) * PixelsPerUnit
        );

    /// <summary>The world inside the picture and a margin of pixels around it. Its "top" is its lowest y.</summary>
    public SKRect Seen(float margin)
    {
        var half = new Vector2(Size.Width / 2 + margin, Size.Height / 2 + margin) / PixelsPerUnit;
        return new(Centre.X - half.X, Centre.Y - half.Y, Centre.X + half.X, Centre.Y + half.Y);
    }
}
