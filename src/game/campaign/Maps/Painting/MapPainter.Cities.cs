using Orvik.Data;
using SkiaSharp;

namespace Orvik.Map;

public sealed partial class MapPainter
{
    const float CapitalTextSize = 15;
    const float CityTextSize = 13;
    const float StarRadius = 9;
    const float DotRadius = 3.5f;

    static readonly SKPath StarShape = Star(5, StarRadius, 0.5f);

    /// <summary>Capitals first, then the richest: the order in which names get room.</summary>
    readonly TerritoryData[] _cities =
    [
        .. map.Territories.OrderByDescending(map.capitals.Contains).ThenByDescending(t => t.taxAmountOriginal),
    ];
    readonly List<SKRect> _takenRoom = [];

    /// <summary>A star or a dot for each city, and its name wherever that covers no other.</summary>
    public void PaintCities(SKCanvas canvas, MapView view, Func<TerritoryData, string> nameOf)
    {
        _takenRoom.Clear();
        foreach (var city in _cities)
            PaintMark(canvas, view.ToPixels(map.ShapeOf(city).city), map.capitals.Contains(city));

        using var font = new SKFont(Typefaces.Bold, skewX: _look.LabelSlant) { Subpixel = true };
        var picture = SKRect.Create(view.Size);
        foreach (var city in _cities)
        {
            var isCapital = map.capitals.Contains(city);
            var name = nameOf(city);
            font.Size = isCapital ? CapitalTextSize : CityTextSize;
            var size = new SKSize(font.MeasureText(name) + 4, font.Size + 1);
            var at = view.ToPixels(map.ShapeOf(city).city);
            if (FindRoom(at, isCapital ? StarRadius : DotRadius, size, picture) is not { } room)
                continue;
            _takenRoom.Add(room);
            var baseline = new SKPoint(room.MidX, room.Bottom - font.Size * 0.18f);
            canvas.DrawText(name, baseline, SKTextAlign.Center, font, Stroke(_look.LabelOutline, 3.5f));
            canvas.DrawText(name, baseline, SKTextAlign.Center, font, Fill(_look.Label));
        }
    }

    void PaintMark(SKCanvas canvas, SKPoint at, bool isCapital)
    {
        var radius = isCapital ? StarRadius : DotRadius;
        _takenRoom.Add(SKRect.Create(at.X - radius, at.Y - radius, 2 * radius, 2 * radius));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        if (isCapital)
        {
            canvas.DrawPath(StarShape, Fill(_look.Star));
            canvas.DrawPath(StarShape, Stroke(_look.Ink, 2));
        }
        else
        {
            canvas.DrawCircle(0, 0, radius, Fill(SKColors.White));
            canvas.DrawCircle(0, 0, radius, Stroke(_look.Ink, 1.8f));
        }
    }

    /// <summary>Tries below the mark, above it, beside it and at its corners.</summary>
    SKRect? FindRoom(SKPoint at, float radius, SKSize size, SKRect picture)
    {
        ReadOnlySpan<(int X, int Y)> sides = [(0, 1), (0, -1), (1, 0), (-1, 0), (1, 1), (-1, 1), (1, -1), (-1, -1)];
        foreach (var (x, y) in sides)
        {
            var left = at.X - size.Width / 2 + x * (size.Width / 2 + (y == 0 ? radius + 1 : -radius));
            var top = at.Y - size.Height / 2 + y * (size.Height / 2 + radius + 1);
            var room = SKRect.Create(new SKPoint(left, top), size);
            if (picture.Contains(room) && !_takenRoom.Exists(room.IntersectsWith))
                return room;
        }
        return null;
    }

    static SKPath Star(int points, float radius, float waist)
    {
        var corners = new SKPoint[2 * points];
        for (var i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var reach = i % 2 == 0 ? radius : radius * waist;
            corners[i] = new SKPoint(sin * reach, -cos * reach);
        }
        using var path = new SKPathBuilder();
        path.AddPoly(corners);
        return path.Detach();
    }
}
