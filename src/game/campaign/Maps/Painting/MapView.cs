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

    public SKPoint ToPixels(Vector2 point) => WorldToPixels.MapPoint(point.X, point.Y);
}
