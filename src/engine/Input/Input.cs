namespace Orvik.Engine;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Backquote,
    F1,
}

/// <summary>A finger on the screen: where it is and how far it moved in this frame, in pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta);

/// <summary>This frame's input. The mouse and the first touch are one pointer. Pixels count from the top left.</summary>
public static class Input
{
    static InputQueue State => Host.Current.Input;

    public static Vector2 PointerPixel => State.Pointer;

    /// <summary>The pointer in interface units, from the middle of the screen.</summary>
    public static Vector2 PointerUi => Canvas.FromPixel(PointerPixel);

    public static bool PointerDown => State.WentDown;
    public static bool PointerHeld => State.IsHeld;
    public static bool PointerUp => State.WentUp;

    /// <summary>0.1 a notch; negative when rolled forward, so that adding it to a camera's size zooms in.</summary>
    public static float Wheel => State.Wheel;

    public static IReadOnlyList<Touch> Touches => State.Touches;
    public static string TypedText => State.Text;

    public static bool IsPointerOverUi => Canvas.HitTest(PointerPixel) != null;

    public static bool KeyDown(Key key) => State.KeysDown.Contains(key);
}
