/*
 * Holds input events until a frame begins, then replays them in order into the state that the
 * frame reads. The public methods only enqueue; BeginFrame clears what lasts a single frame and
 * applies events until the pointer goes down or up. Finger events update the touch list, and those
 * of the primary finger are applied a second time as mouse events.
 */
namespace Orvik.Engine;

/// <summary>Where the window, or a test, puts input. Each frame takes events up to the first press or release.</summary>
public sealed class InputQueue
{
    const float WheelNotch = 0.1f;

    readonly Queue<Event> _events = [];
    /// <summary>
    /// Set when a finger lands while no other is down. Null means that no finger moves the pointer.
    /// </summary>
    long? _primaryFinger;

    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyPress,
        Text,
        FingerDown,
        FingerMove,
        FingerUp,
    }

    internal Vector2 Pointer { get; private set; } = new(-1);
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool IsHeld { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> KeysDown { get; } = [];

    public void Move(Vector2 pixel) => _events.Enqueue(new(Kind.Move, pixel));

    public void Press(Vector2 pixel) => _events.Enqueue(new(Kind.Press, pixel));

    public void Release(Vector2 pixel) => _events.Enqueue(new(Kind.Release, pixel));

    /// <summary>
    /// The notches travel in the Y of the event's point.
    /// </summary>
    public void Roll(float notchesForward) => _events.Enqueue(new(Kind.Wheel, new(0, notchesForward)));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.KeyPress, Key: key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    public void FingerDown(long finger, Vector2 pixel) => _events.Enqueue(new(Kind.FingerDown, pixel, finger));

    public void FingerMove(long finger, Vector2 pixel) => _events.Enqueue(new(Kind.FingerMove, pixel, finger));

    public void FingerUp(long finger, Vector2 pixel) => _events.Enqueue(new(Kind.FingerUp, pixel, finger));

    internal void BeginFrame()
    {
        (WentDown, WentUp, Wheel, Text) = (false, false, 0, "");
        KeysDown.Clear();
        // Touches outlive the frame; only their movement starts again from zero.
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default };
        // The rest waits for later frames: a press and release queued together take two, so
        // neither hides the other.
        while (!WentDown && !WentUp && _events.TryDequeue(out var next))
            Apply(next);
    }

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Pointer = next.Point;
                break;
            // The right side is read before anything is assigned, so WentDown depends on the old
            // IsHeld. A press while already held only moves the pointer and does not end the
            // frame.
            case Kind.Press:
                (Pointer, WentDown, IsHeld) = (next.Point, !IsHeld, true);
                break;
            // Likewise, a release with nothing held reports no WentUp.
            case Kind.Release:
                (Pointer, WentUp, IsHeld) = (next.Point, IsHeld, false);
                break;
            case Kind.Wheel:
                // Adds up over the frame: two notches forward give -0.2.
                Wheel -= next.Point.Y * WheelNotch;
                break;
            case Kind.KeyPress:
                KeysDown.Add(next.Key);
                break;
            case Kind.Text:
                Text += next.Text;
                break;
            default:
                ApplyFinger(next);
                break;
        }
    }

    void ApplyFinger(Event next)
    {
        // An unknown finger counts only when it lands. A known one adds to its Delta, so moves
        // from 10 to 14 to 20 in one frame give 10.
        var index = Touches.FindIndex(touch => touch.Id == next.Finger);
        if (next.Kind == Kind.FingerDown && index < 0)
        {
            if (Touches.Count == 0)
                _primaryFinger = next.Finger;
            Touches.Add(new(next.Finger, next.Point, default));
        }
        else if (index < 0)
            return;
        else if (next.Kind == Kind.FingerUp)
            Touches.RemoveAt(index);
        else
            Touches[index] = new(next.Finger, next.Point, Touches[index].Delta + next.Point - Touches[index].Position);

        // When the primary finger lifts, those still down do not take over the pointer.
        if (next.Finger != _primaryFinger)
            return;
        var asPointer = next.Kind switch
        {
            Kind.FingerDown => Kind.Press,
            Kind.FingerUp => Kind.Release,
            _ => Kind.Move,
        };
        if (asPointer == Kind.Release)
            _primaryFinger = null;
        // The kind is now a mouse kind, so Apply does not come back here, and a press or release
        // ends the frame's loop as the mouse's would.
        Apply(next with { Kind = asPointer });
    }

    readonly record struct Event(
        Kind Kind,
        Vector2 Point = default,
        long Finger = 0,
        Key Key = default,
        string Text = ""
    );
}
