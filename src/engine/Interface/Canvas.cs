namespace Orvik.Engine;

/// <summary>The root of a layer of interface. Its node covers the screen, in units of the 1280 × 720 reference.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher lies in front; among equals, the canvas enabled last.</summary>
    public int Order { get; init; }

    /// <summary>The screen's size in interface units: at least the reference in both directions.</summary>
    public static Vector2 Size => Display.Current.Size / Display.Current.UiScale;

    internal static List<Canvas> BackToFront
    {
        get
        {
            var canvases = Host.Current.State<List<Canvas>>();
            foreach (var canvas in canvases)
                canvas.CoverScreen();
            return canvases;
        }
    }

    internal static Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(Display.Current.UiScale, -Display.Current.UiScale)
        * Matrix3x2.CreateTranslation(Display.Current.Size / 2);

    public static Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, ToPixels);

    public static Vector2 FromPixel(Vector2 pixel) =>
        (pixel - Display.Current.Size / 2) / Display.Current.UiScale * new Vector2(1, -1);

    /// <summary>The frontmost visual that catches the pointer at a pixel.</summary>
    public static Visual? HitTest(Vector2 pixel)
    {
        var canvases = BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(canvases[i].Node, FromPixel(pixel)) is { } hit)
                return hit;
        }
        return null;
    }

    protected internal override void Enabled()
    {
        CoverScreen();
        var canvases = BackToFront;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected internal override void Disabled() => BackToFront.Remove(this);

    static Visual? HitTest(Node node, Vector2 pointInParent)
    {
        if (!node.Active || node.Find<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (!Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.Rect != null && node.LocalBounds.Contains(point);
        if (!isInside && node.Find<ClipArea>() != null)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return isInside && node.Find<Visual>() is { IsRunning: true, BlocksPointer: true } visual ? visual : null;
    }

    void CoverScreen() => Node.Sized(Size.X, Size.Y);
}

/// <summary>Fades or switches off everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Hides whatever its children draw outside its rectangle, from the pointer too.</summary>
public sealed class ClipArea : Component;
