/*
 * Draws the map in layers that partly hide one another: the sea, then the land, then the cities,
 * as PaintOpening does. The outlines stay in world units and the canvas matrix scales them, so
 * line widths are multiplied by the size of a pixel to look the same at any zoom. Fill and Stroke
 * each reset and hand out one shared paint, so a returned paint is good only until the next call
 * to the same method.
 */
using Orvik.Data;
using SkiaSharp;

namespace Orvik.Map;

/// <summary>Paints one map in its style, at any zoom. Keep the painter: building its paths is the slow part.</summary>
public sealed partial class MapPainter(MapData map) : IDisposable
{
    const float WashStrength = 0.45f;
    const float BandShade = 0.14f;
    /// <summary>
    /// PaintBand clips away the outer half, so 7 of these 14 pixels show.
    /// </summary>
    const float BandWidth = 14;

    readonly MapLook _look = MapLook.Of(map.style);
    readonly MapOutlines _outlines = new(map);
    readonly SKPaint _fill = new() { IsAntialias = true };
    readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>The map as a new campaign finds it, with no fog.</summary>
    public void PaintOpening(SKCanvas canvas, MapView view, Func<TerritoryData, string> nameOf)
    {
        PaintSea(canvas, view);
        PaintLand(canvas, view, map.StartingOwnerOf, territory => map.StartingOwnerOf(territory).countryColor);
        PaintCities(canvas, view, nameOf);
    }

    /// <summary>Everything that no conquest changes: the sea, its crossings and the unplayed land.</summary>
    public void PaintSea(SKCanvas canvas, MapView view)
    {
        canvas.DrawRect(SKRect.Create(view.Size), Fill(_look.Sea));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(view.WorldToPixels);
        // World units per pixel: at 40 pixels per unit, a 34-pixel band is 0.85 units wide.
        var pixel = 1 / view.PixelsPerUnit;
        var seen = view.Seen(_look.Shallows[0].Width);

        // Each width goes round all the coasts in view before the next; border by border, one
        // coast's wide band would cover its neighbour's narrow ones.
        foreach (var (width, color) in _look.Shallows)
        foreach (var border in _outlines.Borders)
            if (border.IsCoast && border.Bounds.IntersectsWithInclusive(seen))
                canvas.DrawPath(border.Path, Stroke(color, width * pixel));

        // Round caps add 1.25 pixels to each end, so a dash shows as about 7.5 pixels and a gap as
        // 3.5.
        using var dashes = SKPathEffect.CreateDash([5 * pixel, 6 * pixel], 0);
        canvas.DrawPath(_outlines.SeaLinks, Stroke(_look.SeaLink, 2.5f * pixel, dashes));
        canvas.DrawPath(_outlines.Scenery, Fill(_look.Scenery));
    }

    /// <summary>
    /// The territories and their borders. <paramref name="colorOf"/> is apart from <paramref name="ownerOf"/> so that
    /// fog and selection can change a colour without drawing a border.
    /// </summary>
    public void PaintLand(
        SKCanvas canvas,
        MapView view,
        Func<TerritoryData, CountryballData> ownerOf,
        Func<TerritoryData, SKColor> colorOf
    )
    {
        canvas.Save();
        canvas.Concat(view.WorldToPixels);
        var pixel = 1 / view.PixelsPerUnit;
        var seen = view.Seen(BandWidth);

        // The land is filled before any border is drawn, or a neighbour's fill would hide half of
        // the line.
        foreach (var (territory, land) in _outlines.Lands)
        {
            if (!land.Bounds.IntersectsWith(seen))
                continue;
            var color = colorOf(territory);
            canvas.DrawPath(land, Fill(_look.IsEngraved ? Mix(_look.Scenery, color, WashStrength) : color));
            if (_look.IsEngraved)
                PaintBand(territory, land, Mix(color, _look.Ink, BandShade));
        }
        foreach (var border in _outlines.Borders)
        {
            if (!border.Bounds.IntersectsWithInclusive(seen))
                continue;
            // A frontier gets the full line. Borders within one owner and the coasts of scenery
            // get a faint one, and edges between two pieces of scenery get none.
            if (IsFrontier(border))
                canvas.DrawPath(border.Path, Stroke(_look.Ink, _look.BorderWidth * pixel));
            else if (border.Inner is not null || border.IsCoast)
                canvas.DrawPath(border.Path, Stroke(_look.Ink.WithAlpha(80), 1.3f * pixel));
        }
        // The engraving is laid out in pixels, so the world matrix has to go first.
        canvas.Restore();
        if (_look.IsEngraved)
            PaintEngraving(canvas, view);

        // Without an Outer the far side is sea or unplayed land, which makes a frontier without
        // asking for an owner.
        bool IsFrontier(MapOutlines.Border border) =>
            border.Inner is { } inner && (border.Outer is not { } outer || ownerOf(inner) != ownerOf(outer));

        void PaintBand(TerritoryData territory, SKPath land, SKColor color)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(land, antialias: true);
            foreach (var border in _outlines.Borders)
                if (IsFrontier(border) && (border.Inner == territory || border.Outer == territory))
                    canvas.DrawPath(border.Path, Stroke(color, BandWidth * pixel));
        }
    }

    /// <summary>Flat land without borders, for small pictures. What it does not cover is sea.</summary>
    public void PaintFlat(SKCanvas canvas, MapView view, SKColor scenery, Func<TerritoryData, SKColor> colorOf)
    {
        // Nothing is cleared here, so the sea keeps whatever the canvas already held.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Concat(view.WorldToPixels);
        canvas.DrawPath(_outlines.Scenery, Fill(scenery));
        foreach (var (territory, land) in _outlines.Lands)
            canvas.DrawPath(land, Fill(colorOf(territory)));
    }

    /// <summary>A territory's outline in world units.</summary>
    public SKPath LandOf(TerritoryData territory) => _outlines.Lands[territory];

    public void Dispose()
    {
        // Paths handed out by LandOf end here too; the static star shapes are shared between
        // painters and stay.
        DropStamps();
        _outlines.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
    }

    /// <summary>
    /// The result is opaque, whatever the alpha of either colour.
    /// </summary>
    static SKColor Mix(SKColor from, SKColor to, float share) =>
        new(
            (byte)float.Lerp(from.Red, to.Red, share),
            (byte)float.Lerp(from.Green, to.Green, share),
            (byte)float.Lerp(from.Blue, to.Blue, share)
        );

    SKPaint Fill(SKColor color)
    {
        _fill.Color = color;
        return _fill;
    }

    SKPaint Stroke(SKColor color, float width, SKPathEffect? dashes = null)
    {
        _stroke.Color = color;
        _stroke.StrokeWidth = width;
        // Set on each call, null included, or the last dashes would carry over into the next solid
        // line.
        _stroke.PathEffect = dashes;
        return _stroke;
    }
}
