namespace Orvik.Engine;

/// <summary>Sprites as pixels, at the sizes that have been drawn lately.</summary>
sealed class RasterCache : IDisposable
{
    // Enough for the busiest screen at 1280 × 720 and the screens that lead to it. What one frame draws is never
    // dropped, so a screen that needs more only keeps more for as long as it is shown.
    const long Budget = 64 << 20;
    const float LongestSide = 4096;
    const int StepsPerDoubling = 3;

    readonly Dictionary<(Sprite, float), (SKImage Image, long LastUse)> _images = [];
    long _bytes;
    long _draws;

    /// <summary>The next size step at or above a scale, so that zooming does not rasterise on every frame.</summary>
    public static float Step(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(scale, 1 / 32f)) * StepsPerDoubling - 0.05f) / StepsPerDoubling);

    public static SKImage Paint(SKSize size, Action<SKCanvas> draw)
    {
        var (width, height) = ((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public SKImage Get(Sprite sprite, float scale)
    {
        scale = Math.Min(Step(scale), LongestSide / Math.Max(sprite.Frame.Width, sprite.Frame.Height));
        if (!_images.TryGetValue((sprite, scale), out var entry))
        {
            entry.Image = sprite.Rasterise(scale);
            _bytes += entry.Image.Info.BytesSize64;
        }
        _images[(sprite, scale)] = (entry.Image, _draws);
        return entry.Image;
    }

    /// <summary>Called after each drawn frame: over the budget, the images unused for longest go.</summary>
    public void Trim()
    {
        if (_bytes > Budget)
            DropOldest();
        _draws++;
    }

    public void Dispose()
    {
        foreach (var (image, _) in _images.Values)
            image.Dispose();
        _images.Clear();
    }

    void DropOldest()
    {
        foreach (var (key, (image, lastUse)) in _images.OrderBy(entry => entry.Value.LastUse))
        {
            if (_bytes <= Budget * 3 / 4 || lastUse == _draws)
                return;
            _bytes -= image.Info.BytesSize64;
            _images.Remove(key);
            image.Dispose();
        }
    }
}
