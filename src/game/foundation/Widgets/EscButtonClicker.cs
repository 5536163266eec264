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
/// Marks the button that closes a box or a panel, on the button's own node. Escape presses the frontmost of them that
/// a press would reach.
/// </summary>
public sealed class ClosesOnEscape : Component
{
    internal Button Button => Node.Get<Button>();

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
            closer.Button.Click();
            return;
        }
        foreach (var back in Scenes.FindAll<EscButtonClicker>())
            if (CanPress(back.button) && back.TryClick())
                return;
    }

    /// <summary>The marked button that Escape would press now, if any.</summary>
    public static Button? Target => Frontmost()?.Button;

    static ClosesOnEscape? Frontmost()
    {
        ClosesOnEscape? front = null;
        var frontOrder = int.MinValue;
        // Among the reachable ones, the last of the highest canvas is drawn last.
        foreach (var closer in Scenes.FindAll<ClosesOnEscape>())
        {
            var order = closer.Node.FindInParents<Canvas>()?.Order ?? int.MinValue;
            if (order >= frontOrder && CanPress(closer.Button))
                (front, frontOrder) = (closer, order);
        }
        return front;
    }

    /// <summary>Whether a press at the middle of the button would reach it: shown, usable and covered by nothing.</summary>
    static bool CanPress(Button button)
    {
        if (!button.IsRunning || !button.IsUsable || button.Node.Rect == null)
            return false;
        var pixel = Canvas.ToPixel(button.Node.ToWorld(button.Node.LocalBounds.Center));
        if (pixel.X < 0 || pixel.Y < 0 || pixel.X > Display.Current.Size.X || pixel.Y > Display.Current.Size.Y)
            return false;
        for (var node = Canvas.HitTest(pixel)?.Node; node != null; node = node.Parent)
            if (node == button.Node)
                return true;
        return false;
    }
}

public static class EscapeMarks
{
    /// <summary>Makes this button the one that Escape presses to close its box or panel.</summary>
    public static Node ClosesOnEscape(this Node button) => button.With(new ClosesOnEscape());
}
