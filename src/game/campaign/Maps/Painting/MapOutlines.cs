/*
 * Turns a map's rings into paths once, in the constructor, so that painting only has to fill and
 * stroke them. Land is filled straight from the rings. Borders come from noting which rings hold
 * each edge, then grouping the edges with the same holders into one path. The paths belong to this
 * object, and Dispose frees them.
 */
using Orvik.Data;
using SkiaSharp;

namespace Orvik.Map;

/// <summary>A map's land and lines as paths in world units.</summary>
sealed class MapOutlines : IDisposable
{
    public MapOutlines(MapData map)
    {
        var unplayed = map.Geometry.territories.Where(pair => !map.Contains(pair.Key));
        Ring[] scenery = [.. map.Geometry.scenery, .. unplayed.SelectMany(pair => pair.Value.rings)];
        Scenery = Fill(scenery);
        Lands = map.Territories.ToDictionary(t => t, t => Fill(map.ShapeOf(t).rings));
        // Aggregate has no seed here, so a map without territories throws.
        LandBounds = Lands.Values.Select(land => land.Bounds).Aggregate(SKRect.Union);

        // Rings that touch share their points, so an edge that two rings hold is a border, and any other is coast.
        var holders = new Dictionary<(Vector2, Vector2), List<TerritoryData?>>();
        // Territories go before scenery, so an edge they share lists its territory first, and
        // Inner is null only where scenery alone holds the edge.
        var rings = map
            .Territories.SelectMany(t => map.ShapeOf(t).rings.Select(ring => (Ring: ring, Holder: (TerritoryData?)t)))
            .Concat(scenery.Select(ring => (Ring: ring, Holder: (TerritoryData?)null)));
        foreach (var (ring, holder) in rings)
        foreach (var (from, to) in ring.Edges())
        {
            // Neighbours may run along a shared edge in opposite directions, so both are looked
            // up; otherwise one border would become two coasts.
            if (holders.TryGetValue((to, from), out var found) || holders.TryGetValue((from, to), out found))
                found.Add(holder);
            else
                holders[(from, to)] = [holder];
        }
        Borders =
        [
            .. holders
                .GroupBy(pair => (pair.Value[0], pair.Value.ElementAtOrDefault(1), pair.Value.Count), pair => pair.Key)
                .Select(edges => new Border(edges.Key.Item1, edges.Key.Item2, edges.Key.Count == 1, Line(edges))),
        ];
        // A link is read from its lower-keyed end, so two territories that list each other give
        // one line, not two with clashing dashes.
        SeaLinks = Line(
            from territory in map.Territories
            from other in map.ShapeOf(territory).seaLinks
            where map.Contains(other) && string.CompareOrdinal(territory.territoryKey, other.territoryKey) < 0
            select (map.ShapeOf(territory).city, map.ShapeOf(other).city)
        );
    }

    public SKPath Scenery { get; }
    public Dictionary<TerritoryData, SKPath> Lands { get; }
    public SKRect LandBounds { get; }
    public Border[] Borders { get; }
    public SKPath SeaLinks { get; }

    public void Dispose()
    {
        foreach (var path in Borders.Select(border => border.Path).Concat([Scenery, SeaLinks, .. Lands.Values]))
            path.Dispose();
    }

    static SKPath Fill(IEnumerable<Ring> rings)
    {
        // Even-odd makes a ring inside another a hole, whichever way either runs.
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var ring in rings)
            path.AddPoly([.. ring.Points.Select(point => new SKPoint(point.X, point.Y))]);
        return path.Detach();
    }

    static SKPath Line(IEnumerable<(Vector2 From, Vector2 To)> edges)
    {
        using var path = new SKPathBuilder();
        Vector2? pen = null;
        // An edge that starts where the last one ended extends the same stroke: (a,b), (b,c),
        // (d,e) give the lines a-b-c and d-e.
        foreach (var (from, to) in edges)
        {
            if (pen != from)
                path.MoveTo(from.X, from.Y);
            path.LineTo(to.X, to.Y);
            pen = to;
        }
        return path.Detach();
    }

    /// <summary>A side without a territory is unplayed land or, for the outer side of a coast, the sea.</summary>
    public sealed record Border(TerritoryData? Inner, TerritoryData? Outer, bool IsCoast, SKPath Path)
    {
        public SKRect Bounds { get; } = Path.Bounds;
    }
}
