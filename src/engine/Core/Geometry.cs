/*
 * Pure value helpers for flat rectangles and vectors, holding no state.
 */
namespace Orvik.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;

    /// <summary>
    /// Edges count as inside; a NaN coordinate fails the comparisons, so such a point lies in no
    /// rectangle.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;
}

public static class Vectors
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    /// <summary>
    /// Lands exactly on the target once within reach, which also avoids dividing by zero; 10 away
    /// with 4 allowed lerps by 0.4.
    /// </summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxDistance ? to : Vector3.Lerp(from, to, maxDistance / distance);
    }
}
