/*
 * Gives the physics world its shapes: while enabled, a collider is listed there for queries and
 * contact tests. Its Outline is worked out from the node's world matrix when it is read, so moving
 * the node needs no further call, and Bounds follows from it.
 */
namespace Orvik.Engine;

/// <summary>A shape that queries and the pointer can find, and that bodies can touch.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports contacts but stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => Outline.Bounds;

    internal abstract Outline Outline { get; }

    protected internal override void Enabled() => Host.Current.Physics.Colliders.Add(this);

    protected internal override void Disabled() => Host.Current.Physics.Colliders.Remove(this);
}

public sealed class CircleCollider : Collider
{
    /// <summary>
    /// Shared by the outlines this collider hands out: reading Outline again moves the earlier ones
    /// too.
    /// </summary>
    readonly Vector2[] _center = new Vector2[1];

    public float Radius { get; set; } = 0.5f;

    internal override Outline Outline
    {
        get
        {
            var matrix = Node.WorldMatrix;
            _center[0] = Vector2.Transform(Offset, matrix);
            // The matrix's first row gives the scale along x, which alone sizes the circle.
            return new(_center, Radius * new Vector2(matrix.M11, matrix.M12).Length());
        }
    }
}

public class PolygonCollider : Collider
{
    Vector2[] _world = [];
    (Matrix3x2, Vector2, Vector2[])? _placedFor;

    /// <summary>The corners in order; the polygon need not be convex.</summary>
    public Vector2[] Points { get; set; } = [];

    internal override Outline Outline
    {
        get
        {
            var matrix = Node.WorldMatrix;
            // Assign a new array to move a corner: Points is compared by reference, not by
            // content.
            if (_placedFor != (matrix, Offset, Points))
            {
                _placedFor = (matrix, Offset, Points);
                Array.Resize(ref _world, Points.Length);
                for (var i = 0; i < Points.Length; i++)
                    _world[i] = Vector2.Transform(Points[i] + Offset, matrix);
            }
            return new(_world, 0);
        }
    }
}

public sealed class BoxCollider : PolygonCollider
{
    public BoxCollider(float width, float height) => Points = Outline.Corners(default, new(width, height));
}
