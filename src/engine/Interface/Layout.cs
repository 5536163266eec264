namespace Orvik.Engine;

/// <summary>Places a node's active children in rows. Each child keeps its own size.</summary>
public sealed class Layout : Component
{
    /// <summary>Children to a row: 1 makes a column, the default a single row, anything between a grid.</summary>
    public int Columns { get; init; } = int.MaxValue;

    public float Spacing { get; init; }

    /// <summary>Where the block of children lies in the node, and each child in its row.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Makes the node just as large as its children.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Runs by itself every frame; call it to read the result of a change at once.</summary>
    public void Arrange()
    {
        var block = new Vector2(0, -Spacing);
        for (var next = 0; MeasureRow(ref next) is { } row; )
            block = new(Math.Max(block.X, row.X), block.Y + row.Y + Spacing);
        block.Y = Math.Max(0, block.Y);
        if (FitsContent)
            Node.Sized(block.X, block.Y);

        var blockLeft = (Node.Size.X - block.X) * Align.X;
        var top = (Node.Size.Y - block.Y) * Align.Y + block.Y;
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; first = next)
        {
            // A grid's last row starts at the left like the others.
            var x = blockLeft + (Columns == 1 ? (block.X - row.X) * Align.X : 0);
            for (var i = first; i < next; i++)
            {
                if (Node.Children[i] is not { Active: true, Rect: { } rect } child)
                    continue;
                rect.AnchorMin = rect.AnchorMax = Anchor.BottomLeft;
                var bottom = top - row.Y + (row.Y - rect.Size.Y) * Align.Y;
                child.At(x + rect.Size.X * rect.Pivot.X, bottom + rect.Size.Y * rect.Pivot.Y);
                x += rect.Size.X + Spacing;
            }
            top -= row.Y + Spacing;
        }
    }

    protected internal override void Enabled() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    Vector2? MeasureRow(ref int next)
    {
        var size = new Vector2(-Spacing, 0);
        var count = 0;
        for (; next < Node.Children.Count && count < Columns; next++)
        {
            if (Node.Children[next] is not { Active: true, Rect: { } rect } child)
                continue;
            if (child.Find<Layout>() is { FitsContent: true } inner)
                inner.Arrange();
            size = new(size.X + rect.Size.X + Spacing, Math.Max(size.Y, rect.Size.Y));
            count++;
        }
        return count > 0 ? size : null;
    }
}
