namespace Orvik.Engine;

// y points up, in the world and in the interface alike.
public sealed partial class Node
{
    /// <summary>Relative to the parent; for a node with a <see cref="Rect"/>, relative to its anchor.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Present on interface nodes.</summary>
    public UiRect? Rect { get; set; }

    /// <summary>In world units; under a canvas, in interface units from the middle of the screen.</summary>
    public Vector3 Position
    {
        get => new(WorldMatrix.Translation, LocalPosition.Z + (Parent?.Position.Z ?? 0));
        set
        {
            var local = (Parent?.ToLocal(value.XY) ?? value.XY) - AnchorOffset;
            // Under a parent scaled to nothing every position is the same one.
            if (float.IsFinite(local.X))
                LocalPosition = new(local, value.Z - (Parent?.Position.Z ?? 0));
        }
    }

    /// <summary>The size of the interface rectangle once its anchors have stretched it.</summary>
    public Vector2 Size => Rect?.SizeWithin(Parent?.Size ?? default) ?? default;

    /// <summary>The interface rectangle around this node's own origin.</summary>
    public Bounds LocalBounds => Rect == null ? default : new(-Size * Rect.Pivot, Size * (Vector2.One - Rect.Pivot));

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition.XY + AnchorOffset;
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    Vector2 AnchorOffset => Rect == null || Parent?.Rect == null ? default : Rect.AnchorWithin(Parent.LocalBounds);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Not a number while the node is scaled to nothing, so that nothing contains the point.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public Node At(float x, float y)
    {
        LocalPosition = new(x, y, LocalPosition.Z);
        return this;
    }

    public Node Scaled(float scale)
    {
        LocalScale = new(scale);
        return this;
    }

    public Node Sized(float width, float height)
    {
        (Rect ??= new()).Size = new(width, height);
        return this;
    }

    /// <summary>Pins a point of this node to the same point of its parent, at an offset. See <see cref="Anchor"/>.</summary>
    public Node Pinned(Vector2 anchor, float x = 0, float y = 0)
    {
        Rect ??= new();
        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = anchor;
        return At(x, y);
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public Node Stretched(float margin = 0) => Stretched(margin, margin, margin, margin);

    public Node Stretched(float left, float top, float right, float bottom)
    {
        Rect = new UiRect
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            Size = new(-left - right, -top - bottom),
        };
        return At((left - right) / 2, (bottom - top) / 2);
    }
}
