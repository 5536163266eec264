/*
 * Tests shapes against each other and against rays in world space. A circle is one point with a
 * radius and a polygon is its corners with radius 0, so a single overlap test serves both: bounds
 * first, then containment, then edge distances. The point array is held, not copied, so it must
 * stay unchanged while the outline is in use.
 */
namespace Orvik.Engine;

/// <summary>Every shape in one form: a point, a segment or a polygon in the world, widened by a radius.</summary>
readonly struct Outline(Vector2[] points, float radius)
{
    readonly Vector2[] _points = points;
    readonly float _radius = radius;

    public Bounds Bounds
    {
        get
        {
            Vector2 min = Vector2.PositiveInfinity,
                max = Vector2.NegativeInfinity;
            foreach (var point in _points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return new(min - new Vector2(_radius), max + new Vector2(_radius));
        }
    }

    public static Vector2[] Corners(Vector2 center, Vector2 size)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        return [min, new(max.X, min.Y), max, new(min.X, max.Y)];
    }

    public bool Overlaps(Outline other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        // One corner of each is enough: if the edges stay apart, a shape lies wholly inside the
        // other or wholly outside it.
        if (Encloses(other._points[0]) || other.Encloses(_points[0]))
            return true;
        // A circle's one edge runs from its centre to itself. Touching counts as overlap.
        for (var i = 0; i < _points.Length; i++)
        for (var j = 0; j < other._points.Length; j++)
        {
            if (Distance(Edge(i), other.Edge(j)) <= _radius + other._radius)
                return true;
        }
        return false;
    }

    /// <summary>How far along a ray of unit direction this shape is first met; infinity for a miss.</summary>
    public float Cast(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(new Outline([origin], 0)))
            return 0;
        if (_points is [var center])
        {
            var along = Vector2.Dot(center - origin, direction);
            var across = Cross(center - origin, direction);
            // With the centre 5 ahead and 3 aside, radius 5 is met at 5 - 4 = 1. The origin is
            // outside by now, so a centre behind it means a miss.
            return along < 0 || Math.Abs(across) > _radius
                ? float.PositiveInfinity
                : along - MathF.Sqrt(_radius * _radius - across * across);
        }
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < _points.Length; i++)
            nearest = Math.Min(nearest, Meet(origin, direction, Edge(i)));
        return nearest;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // The multiple of the direction at which a ray crosses an edge.
    static float Meet(Vector2 origin, Vector2 direction, (Vector2 From, Vector2 To) edge)
    {
        var side = edge.To - edge.From;
        var onRay = Cross(edge.From - origin, side) / Cross(direction, side);
        var onEdge = Cross(edge.From - origin, direction) / Cross(direction, side);
        // Parallel lines divide by zero, and the infinite or NaN onEdge fails the range test,
        // which gives a miss.
        return onRay >= 0 && onEdge is >= 0 and <= 1 ? onRay : float.PositiveInfinity;
    }

    /// <summary>
    /// Passing the whole of a as the direction makes 1 its far end. Segments that do not cross are
    /// nearest at an end of one of them.
    /// </summary>
    static float Distance((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b) =>
        Meet(a.From, a.To - a.From, b) <= 1
            ? 0
            : Math.Min(
                Math.Min(Distance(a.From, b), Distance(a.To, b)),
                Math.Min(Distance(b.From, a), Distance(b.To, a))
            );

    static float Distance(Vector2 point, (Vector2 From, Vector2 To) edge)
    {
        var side = edge.To - edge.From;
        var along = side == default ? 0 : Math.Clamp(Vector2.Dot(point - edge.From, side) / side.LengthSquared(), 0, 1);
        return Vector2.Distance(point, edge.From + side * along);
    }

    (Vector2 From, Vector2 To) Edge(int index) => (_points[index], _points[(index + 1) % _points.Length]);

    bool Encloses(Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < _points.Length; i++)
        {
            var (a, b) = Edge(i);
            // Counts the edges to the right of the point; an odd count means inside. A level edge
            // fails the first test, so the division is never by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }
}
