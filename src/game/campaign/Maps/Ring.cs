/*
 * Holds a polygon as an ordered array of corners and answers whether a point lies inside it and
 * how far a point is from its outline. Both answers walk the sides that Edges yields, so the
 * closing side and repeated points are handled in one place.
 */
namespace Orvik.Map;

/// <summary>A closed outline. Its last point joins its first.</summary>
public sealed class Ring(Vector2[] points)
{
    public Vector2[] Points { get; } = points;

    /// <summary>Reads x, y, x, y and so on.</summary>
    public static Ring FromCoordinates(float[] coordinates) =>
        coordinates.Length >= 6 && coordinates.Length % 2 == 0
            ? new Ring([.. coordinates.Chunk(2).Select(xy => new Vector2(xy))])
            : throw new FormatException("a ring needs an x and a y for each of three points or more");

    public IEnumerable<(Vector2 From, Vector2 To)> Edges()
    {
        // The modulo pairs the last point with the first. Equal neighbours are skipped, which
        // keeps DistanceTo from dividing by a squared length of zero.
        for (var i = 0; i < Points.Length; i++)
            if (Points[i] != Points[(i + 1) % Points.Length])
                yield return (Points[i], Points[(i + 1) % Points.Length]);
    }

    public bool Contains(Vector2 point)
    {
        var inside = false;
        // Counts the sides to the right of the point; an odd count means inside. In a square from
        // 0,0 to 4,4, the point 1,2 flips only at the side x = 4. Level sides fail the Y test, so
        // the division never meets zero.
        foreach (var (from, to) in Edges())
            if (from.Y > point.Y != to.Y > point.Y)
                inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        return inside;
    }

    public float DistanceTo(Vector2 point) =>
        Edges()
            .Min(edge =>
            {
                var along = edge.To - edge.From;
                // Clamping keeps the nearest spot on the side itself and not on the line beyond
                // its ends.
                var share = Math.Clamp(Vector2.Dot(point - edge.From, along) / along.LengthSquared(), 0, 1);
                return Vector2.Distance(point, edge.From + along * share);
            });
}
