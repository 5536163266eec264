/*
 * Empties SDL's event queue once per turn of the main loop and passes each event of interest to
 * the host's input. Mouse and finger positions are converted from the window's units to pixels of
 * the host's picture, whose size the presenter set in the last drawn frame. A quit event only
 * raises a flag on the display, which the main loop checks before its next turn.
 */
using SDL;
using static SDL.SDL3;

namespace Orvik.App;

/// <summary>Turns the window's events into the engine's input.</summary>
static unsafe class InputPump
{
    // By position on the keyboard, so that the key left of 1 opens the console in every layout.
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_GRAVE] = Key.Backquote,
        [SDL_Scancode.SDL_SCANCODE_F1] = Key.F1,
    };

    public static void Drain(SDL_Window* window, Host host)
    {
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var (input, picture) = (host.Input, host.Display.Size);
        // The picture may be larger or smaller than the window's own units: a window of 1280 by
        // 720 showing a picture of 2560 by 1440 gives a factor of 2 on both axes.
        var toPixels = picture / new Vector2(width, height);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // The event is a union, so this line and the next read it as a button and as a finger
            // whatever it holds; the results mean something only in the matching cases below.
            var button = new Vector2(next.button.x, next.button.y) * toPixels;
            // Fingers arrive as fractions of the window, so (0.5, 0.25) on a picture of 1920 by
            // 1080 becomes (960, 270).
            var (finger, touch) = ((long)next.tfinger.fingerID, new Vector2(next.tfinger.x, next.tfinger.y) * picture);
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    host.Display.QuitRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(new Vector2(next.motion.x, next.motion.y) * toPixels);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.button == SDL_BUTTON_LEFT:
                    input.Press(button);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.button == SDL_BUTTON_LEFT:
                    input.Release(button);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Roll(next.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    input.FingerDown(finger, touch);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    input.FingerMove(finger, touch);
                    break;
                // A cancelled touch must also end, or the input would go on holding a finger that
                // is gone.
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    input.FingerUp(finger, touch);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(next.key.scancode, out var key):
                    // Holding a key counts as one press, except for Backspace, which goes on
                    // deleting.
                    if (!next.key.repeat || key == Key.Backspace)
                        input.PressKey(key);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.Type(next.text.GetText() ?? "");
                    break;
            }
        }
    }
}
