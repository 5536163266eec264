namespace Orvik.Engine;

/// <summary>Points of a rectangle, as shares of its size from the bottom left.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Where an interface node lies in its parent. Anchors that are apart stretch it with the parent.</summary>
public sealed class UiRect
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the distance between the anchors.</summary>
    public Vector2 Size { get; set; }

    internal Vector2 SizeWithin(Vector2 parent) => (AnchorMax - AnchorMin) * parent + Size;

    internal Vector2 AnchorWithin(Bounds parent) =>
        parent.Min + parent.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
}
