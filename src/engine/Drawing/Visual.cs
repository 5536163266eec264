namespace Orvik.Engine;

public enum SortingLayer
{
    Background,
    Ground,
    Default,
    Effects,
    Overlay,
}

/// <summary>Anything that is drawn. Under a <see cref="Canvas"/> it is drawn in tree order, else as part of the world.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second tint, for flashes that must not disturb <see cref="Color"/>.</summary>
    public Color MaterialColor { get; set; } = Color.White;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;
    public int SortingOrder { get; set; }

    /// <summary>In the interface: whether the node's rectangle catches the pointer.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The node's interface rectangle, in the pen's coordinates.</summary>
    protected SKRect Area => ToArea(Node.LocalBounds);

    internal virtual Color Tint => Color * MaterialColor;

    internal static SKRect ToArea(Bounds bounds) => new(bounds.Min.X, -bounds.Max.Y, bounds.Max.X, -bounds.Min.Y);

    protected internal abstract void Draw(Pen pen);
}

public sealed class SpriteRenderer(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Drawn the way its picture reads even where a parent mirrors it, as a flag must be. Mirrored about the pivot.</summary>
    public bool Unmirrored { get; set; }

    protected internal override void Draw(Pen pen)
    {
        if (Sprite == null)
            return;
        if (!Unmirrored || !pen.IsMirrored)
        {
            pen.Draw(Sprite);
            return;
        }
        pen.Canvas.Save();
        pen.Canvas.Scale(-1, 1);
        pen.Draw(Sprite);
        pen.Canvas.Restore();
    }
}

/// <summary>A filled and outlined path, in world units with y pointing down.</summary>
public sealed class ShapeRenderer(SKPath path) : Visual
{
    public Color Fill { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; }

    protected internal override void Draw(Pen pen)
    {
        if (Fill.A > 0)
            pen.Canvas.DrawPath(path, pen.Fill(Fill));
        if (OutlineWidth > 0)
            pen.Canvas.DrawPath(path, pen.Stroke(Outline, OutlineWidth));
    }
}
