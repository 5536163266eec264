using Orvik.Data;
using SkiaSharp;

namespace Orvik.Map;

public sealed partial class MapPainter
{
    const float CapitalTextSize = 15;
    const float CityTextSize = 13;
    const float StarRadius = 9;
    const float DotRadius = 3.5f;
    const float NameReach = 90;

    // In pixels per world unit.
    const float CapitalsOnlyBelow = 36;

    static readonly SKPath StarShape = Star(5, StarRadius, 0.5f);

    /// <summary>Capitals first, then the richest: the order in which names get room.</summary>
    readonly TerritoryData[] _cities =
    [
        .. map.Territories.OrderByDescending(map.capitals.Contains).ThenByDescending(t => t.taxAmountOriginal),
    ];
    readonly HashSet<TerritoryData> _capitals = [.. map.capitals];
    readonly List<SKRect> _takenRoom = [];

    // How many of the rooms taken, at the start of the list, are kept clear for the garrisons' markers.
    int _markerRooms;

    readonly List<(TerritoryData City, SKPoint At)> _citiesInView = [];

    /// <summary>The cities whose names the last painting showed, and where, in pixels.</summary>
    public List<(TerritoryData City, SKRect Room)> NamesShown { get; } = [];

    // Outlined text is slow to draw, so each name and mark is drawn once and then stamped.
    readonly Dictionary<(string? Name, bool IsCapital), SKImage> _stamps = [];
    float _stampScale = 1;

    /// <summary>A star or a dot for each city, and its name wherever that covers no other.</summary>
    /// <param name="scale">Enlarges marks and names for a larger window.</param>
    /// <param name="keepClear">Pixels that no name may cover.</param>
    public void PaintCities(
        SKCanvas canvas,
        MapView view,
        Func<TerritoryData, string> nameOf,
        float scale = 1,
        ReadOnlySpan<SKRect> keepClear = default
    )
    {
        if (scale != _stampScale)
            DropStamps();
        _stampScale = scale;
        _takenRoom.Clear();
        _takenRoom.AddRange(keepClear);
        _markerRooms = keepClear.Length;
        _citiesInView.Clear();
        NamesShown.Clear();
        var picture = SKRect.Inflate(SKRect.Create(view.Size), NameReach * scale, NameReach * scale);
        var isFar = view.PixelsPerUnit < CapitalsOnlyBelow * scale;
        foreach (var city in _cities)
        {
            var at = view.ToPixels(map.ShapeOf(city).city);
            if (!picture.Contains(at) || (isFar && !_capitals.Contains(city)))
                continue;
            var mark = StampOf(null, _capitals.Contains(city));
            _citiesInView.Add((city, at));
            Stamp(
                canvas,
                mark,
                SKRect.Create(at.X - mark.Width / 2f, at.Y - mark.Height / 2f, mark.Width, mark.Height)
            );
        }
        foreach (var (city, at) in _citiesInView)
        {
            var name = StampOf(nameOf(city), _capitals.Contains(city));
            var radius = StampOf(null, _capitals.Contains(city)).Width / 2f;
            if (FindRoom(at, radius, new SKSize(name.Width, name.Height)) is { } room)
            {
                Stamp(canvas, name, room);
                NamesShown.Add((city, room));
            }
        }
    }

    void Stamp(SKCanvas canvas, SKImage image, SKRect room)
    {
        _takenRoom.Add(SKRect.Inflate(room, -1, -1));
        canvas.DrawImage(image, MathF.Round(room.Left), MathF.Round(room.Top), SKSamplingOptions.Default);
    }

    /// <summary>Without a name, the city's mark.</summary>
    SKImage StampOf(string? name, bool isCapital)
    {
        if (_stamps.TryGetValue((name, isCapital), out var stamp))
            return stamp;
        using var font = new SKFont(Typefaces.Bold, isCapital ? CapitalTextSize : CityTextSize, 1, _look.LabelSlant);
        font.Subpixel = true;
        var size =
            name == null
                ? new Vector2(2 * (isCapital ? StarRadius : DotRadius) + 3)
                : new Vector2(font.MeasureText(name) + 7, font.Size + 5);
        using var surface = SKSurface.Create(
            new SKImageInfo((int)(size.X * _stampScale + 0.9f), (int)(size.Y * _stampScale + 0.9f))
        );
        var canvas = surface.Canvas;
        canvas.Scale(_stampScale);
        canvas.Translate(size.X / 2, size.Y / 2);
        if (name == null)
            PaintMark(canvas, isCapital);
        else
        {
            var baseline = new SKPoint(0, font.Size * 0.32f);
            canvas.DrawText(name, baseline, SKTextAlign.Center, font, Stroke(_look.LabelOutline, 3.5f));
            canvas.DrawText(name, baseline, SKTextAlign.Center, font, Fill(_look.Label));
        }
        return _stamps[(name, isCapital)] = surface.Snapshot();
    }

    void DropStamps()
    {
        foreach (var stamp in _stamps.Values)
            stamp.Dispose();
        _stamps.Clear();
    }

    void PaintMark(SKCanvas canvas, bool isCapital)
    {
        if (isCapital)
        {
            canvas.DrawPath(StarShape, Fill(_look.Star));
            canvas.DrawPath(StarShape, Stroke(_look.Ink, 2));
        }
        else
        {
            canvas.DrawCircle(0, 0, DotRadius, Fill(SKColors.White));
            canvas.DrawCircle(0, 0, DotRadius, Stroke(_look.Ink, 1.8f));
        }
    }

    /// <summary>Tries below the mark, above it, beside it and at its corners, then around a marker over the mark.</summary>
    SKRect? FindRoom(SKPoint at, float radius, SKSize size)
    {
        ReadOnlySpan<(int X, int Y)> sides = [(0, 1), (0, -1), (1, 0), (-1, 0), (1, 1), (-1, 1), (1, -1), (-1, -1)];
        foreach (var (x, y) in sides)
        {
            var left = at.X - size.Width / 2 + x * (size.Width / 2 + (y == 0 ? radius : -radius));
            var top = at.Y - size.Height / 2 + y * (size.Height / 2 + radius);
            var room = SKRect.Create(new SKPoint(left, top), size);
            if (IsFree(room))
                return room;
        }
        // A city under a garrison's marker takes its name just below the marker, or just above it.
        for (var i = 0; i < _markerRooms; i++)
        {
            var marker = _takenRoom[i];
            if (!marker.Contains(at))
                continue;
            foreach (var top in (ReadOnlySpan<float>)[marker.Bottom + 1, marker.Top - 1 - size.Height])
            {
                var room = SKRect.Create(new SKPoint(at.X - size.Width / 2, top), size);
                if (IsFree(room))
                    return room;
            }
        }
        return null;
    }

    bool IsFree(SKRect room)
    {
        foreach (var taken in _takenRoom)
            if (taken.IntersectsWith(room))
                return false;
        return true;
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
