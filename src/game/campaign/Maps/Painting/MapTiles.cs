using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvik.Map;

/// <summary>
/// Keeps a painted map as square tiles at a few zoom levels. A frame paints only a few of them; until its turn, a tile
/// shows its old picture or another level's.
/// </summary>
sealed class MapTiles(Action<SKCanvas, MapView> paint) : IDisposable
{
    const int Side = 192;

    // Painted around each tile, so that filtering leaves no seam.
    const int Bleed = 2;
    const float LevelsPerDoubling = 2;
    const int Coarsest = 8;
    const int ScreensKept = 8;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<(int Level, int X, int Y), (SKImage Image, int Version, long LastUse)> _tiles = [];
    int _version;
    long _frame;

    public void Invalidate() => _version++;

    /// <param name="allowance">How many tiles may be painted now, beyond those with nothing to stand in for them.</param>
    public void Draw(SKCanvas canvas, MapView view, float uiScale, int allowance)
    {
        _frame++;
        // Level n has 2^(n/2) pixels per unit. For 40 pixels per unit and a uiScale of 1 this is
        // ceil(10.64 - 0.25) = 11, a picture at 45.3 shrunk to 40. The 0.25 lets a picture be
        // enlarged by up to 9% before the next level is needed.
        var level = (int)MathF.Ceiling(MathF.Log2(view.PixelsPerUnit / uiScale) * LevelsPerDoubling - 0.25f);
        var seen = view.Seen(0);
        var range = TilesIn(seen, level, uiScale);
        for (var y = range.Bottom; y >= range.Top; y--)
        for (var x = range.Left; x <= range.Right; x++)
        {
            var key = (level, x, y);
            var isThere = _tiles.TryGetValue(key, out var tile);
            if (!isThere || tile.Version != _version)
            {
                if (allowance <= 0 && !isThere && DrawStandIn(canvas, view, key, uiScale))
                    continue;
                if (allowance-- > 0 || !isThere)
                    Paint(key, uiScale);
            }
            DrawTile(canvas, view, key, uiScale);
        }
        // For a view of 1920 by 1080 the limit is 8 * 12 * 7.625 = 732 tiles. Dropping an eighth
        // at once avoids a sort on every frame.
        if (_tiles.Count > ScreensKept * (view.Size.Width / Side + 2) * (view.Size.Height / Side + 2))
            DropOldest(_tiles.Count / 8);
    }

    public void Dispose() => DropOldest(_tiles.Count);

    static float UnitsPerTile(int level, float uiScale) => Side / (uiScale * MathF.Pow(2, level / LevelsPerDoubling));

    static SKRectI TilesIn(SKRect world, int level, float uiScale)
    {
        var units = UnitsPerTile(level, uiScale);
        return new(Index(world.Left), Index(world.Top), Index(world.Right), Index(world.Bottom));

        // A plain cast would round towards zero and put -0.5 into tile 0 together with 0.5.
        int Index(float coordinate) => (int)MathF.Floor(coordinate / units);
    }

    static SKRect ToPixels(MapView view, (int Level, int X, int Y) key, float uiScale)
    {
        var units = UnitsPerTile(key.Level, uiScale);
        var topLeft = view.ToPixels(new Vector2(key.X, key.Y + 1) * units);
        var bottomRight = view.ToPixels(new Vector2(key.X + 1, key.Y) * units);
        return new(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y);
    }

    void Paint((int Level, int X, int Y) key, float uiScale)
    {
        const int padded = Side + 2 * Bleed;
        var units = UnitsPerTile(key.Level, uiScale);
        using var surface = SKSurface.Create(
            new SKImageInfo(padded, padded, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)
        );
        surface.Canvas.Scale(uiScale);
        var centre = new Vector2(key.X + 0.5f, key.Y + 0.5f) * units;
        // The canvas is already scaled, so the view is given in unscaled pixels, and line widths
        // grow with uiScale.
        paint(surface.Canvas, new(centre, Side / units / uiScale, new(padded / uiScale, padded / uiScale)));
        if (_tiles.TryGetValue(key, out var old))
            old.Image.Dispose();
        _tiles[key] = (surface.Snapshot(), _version, _frame);
    }

    void DrawTile(SKCanvas canvas, MapView view, (int Level, int X, int Y) key, float uiScale)
    {
        // The key must be present, or the null reference throws. The ref updates LastUse in place.
        ref var tile = ref CollectionsMarshal.GetValueRefOrNullRef(_tiles, key);
        tile.LastUse = _frame;
        canvas.DrawImage(tile.Image, SKRect.Create(Bleed, Bleed, Side, Side), ToPixels(view, key, uiScale), Smooth);
    }

    /// <summary>Covers a missing tile from the nearest level that has all of its ground.</summary>
    bool DrawStandIn(SKCanvas canvas, MapView view, (int Level, int X, int Y) key, float uiScale)
    {
        var units = UnitsPerTile(key.Level, uiScale);
        var ground = SKRect.Intersect(SKRect.Create(key.X * units, key.Y * units, units, units), view.Seen(0));
        // Ground that ends exactly on a tile's edge would otherwise ask for the tile beyond it: 12
        // / 6 is index 2, but 11.999 / 6 is index 1.
        ground.Inflate(-0.001f, -0.001f);
        // At equal distance the finer level goes first, as it loses no detail. Outdated tiles will
        // do too: HasAll does not look at versions.
        foreach (var step in (ReadOnlySpan<int>)[1, -1, 2, -2, Coarsest - key.Level])
        {
            var level = key.Level + step;
            var range = TilesIn(ground, level, uiScale);
            if (!HasAll(level, range))
                continue;
            canvas.Save();
            // A coarser tile reaches past this one and would cover neighbours already drawn.
            canvas.ClipRect(ToPixels(view, key, uiScale));
            for (var y = range.Top; y <= range.Bottom; y++)
            for (var x = range.Left; x <= range.Right; x++)
                DrawTile(canvas, view, (level, x, y), uiScale);
            canvas.Restore();
            return true;
        }
        return false;
    }

    /// <summary>Paints the coarsest level, ready to stand in for any other: all that is missing, and one outdated tile.</summary>
    public void PaintAhead(SKRect world, float uiScale, bool refresh)
    {
        var range = TilesIn(world, Coarsest, uiScale);
        for (var y = range.Top; y <= range.Bottom; y++)
        for (var x = range.Left; x <= range.Right; x++)
        {
            if (_tiles.TryGetValue((Coarsest, x, y), out var tile) && (!refresh || tile.Version == _version))
                continue;
            Paint((Coarsest, x, y), uiScale);
            // Painting a missing tile ends the refresh as well, so a call repaints at most one
            // outdated tile.
            refresh = false;
        }
    }

    bool HasAll(int level, SKRectI range)
    {
        for (var y = range.Top; y <= range.Bottom; y++)
        for (var x = range.Left; x <= range.Right; x++)
            if (!_tiles.ContainsKey((level, x, y)))
                return false;
        return true;
    }

    void DropOldest(int count)
    {
        // False sorts before true, so the coarsest tiles go last; within each group the longest
        // unused go first.
        foreach (
            var (key, tile) in _tiles
                .OrderBy(pair => pair.Key.Level == Coarsest)
                .ThenBy(pair => pair.Value.LastUse)
                .Take(count)
                .ToList()
        )
        {
            tile.Image.Dispose();
            _tiles.Remove(key);
        }
    }
}
