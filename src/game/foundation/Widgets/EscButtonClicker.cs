namespace Orvik.UI;

/// <summary>Lets Escape click a button, once in its life, while no box or panel that Escape closes is open.</summary>
public sealed class EscButtonClicker : Component
{
    bool _clicked;

    public required Button button { get; init; }

    /// <summary>Clicks the button unless it has already clicked; says whether it did.</summary>
    internal bool TryClick()
    {
        if (_clicked)
            return false;
        _clicked = true;
        button.Click();
        return true;
    }

    protected override void Update() => EscapeKey.Answer();
}

/// <summary>
/// Marks the button that closes a box or a panel, on the button's own node; or, on a panel that has no such button,
/// says how it closes. Escape closes the frontmost of them that a press would reach.
/// </summary>
public sealed class ClosesOnEscape : Component
{
    /// <summary>How a panel without a close button closes; a button is clicked.</summary>
    public Action? close { get; init; }

    internal void Close()
    {
        if (close != null)
            close();
        else
            Node.Get<Button>().Click();
    }

    protected override void Update() => EscapeKey.Answer();
}

/// <summary>
/// What one press of Escape does, in every scene: it closes the frontmost box or panel that a press could reach, and
/// when there is none it presses the screen's back button.
/// </summary>
public static class EscapeKey
{
    sealed class Answered
    {
        public long Frame = -1;
    }

    /// <summary>Called by every marked button and back button each frame; the first of a frame answers for all.</summary>
    internal static void Answer()
    {
        if (!Input.KeyDown(Key.Escape))
            return;
        var answered = Host.Current.State<Answered>();
        if (answered.Frame == Time.FrameCount)
            return;
        answered.Frame = Time.FrameCount;
        if (Frontmost() is { } closer)
        {
            closer.Close();
            return;
        }
        foreach (var back in Scenes.FindAll<EscButtonClicker>())
            if (CanPress(back.button.Node) && back.TryClick())
                return;
    }

    static ClosesOnEscape? Frontmost()
    {
        ClosesOnEscape? front = null;
        var frontOrder = int.MinValue;
        // Among the reachable ones, the last of the highest canvas is drawn last.
        foreach (var closer in Scenes.FindAll<ClosesOnEscape>())
        {
            var order = closer.Node.FindInParents<Canvas>()?.Order ?? int.MinValue;
            if (order >= frontOrder && CanPress(closer.Node))
                (front, frontOrder) = (closer, order);
        }
        return front;
    }

    /// <summary>Whether a press at the middle of a button or a panel would reach it: shown, usable, covered by nothing.</summary>
    static bool CanPress(Node target)
    {
        if (!target.IsActiveInScene || target.Rect == null || target.Find<Button>() is { IsUsable: false })
            return false;
        var pixel = Canvas.ToPixel(target.ToWorld(target.LocalBounds.Center));
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X > Display.Current.Size.X || pixel.Y > Display.Current.Size.Y)
            return false;
        for (var node = Canvas.HitTest(pixel)?.Node; node != null; node = node.Parent)
            if (node == target)
                return true;
        return false;
    }
}

public static class EscapeMarks
{
    /// <summary>Makes this button the one that Escape presses to close its box or panel.</summary>
    public static Node ClosesOnEscape(this Node button) => button.With(new ClosesOnEscape());
}
