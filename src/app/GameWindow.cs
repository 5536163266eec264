/*
 * Opens the desktop window, chooses between drawing through OpenGL and drawing on the processor,
 * and drives the main loop until the host's display asks to quit. Each turn of Run applies what
 * the display asks for, drains waiting events into the host, runs one frame and sleeps for the
 * rest of that frame's time. The presenter calls the host back to draw, so the host's frame and
 * its drawing share one call.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Orvik.App;

sealed class WindowException(string message) : Exception(message);

/// <summary>The desktop window: it feeds a host with input and time, and shows what the host draws.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float IconPixels = 128;
    const double MinimisedFrameSeconds = 0.1;

    readonly SDL_Window* _window;
    readonly IPresenter _presenter;
    Vector2? _fullScreen;
    bool _keepAwake;

    public GameWindow(string title, Sprite icon)
    {
        SDL_SetAppMetadata(title, "", "orvik");
        // Fingers are reported as fingers; the engine makes the first one the pointer.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // SDL keeps the screen awake by default; this makes the start agree with _keepAwake being
        // false, since Obey only passes on changes.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Without a graphics card, going through OpenGL would only add a slow copy.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        // SDL can start successfully on a driver that shows nothing, so the driver's name is
        // checked as well.
        if (
            LacksDisplayServer()
            || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"
        )
            throw new WindowException("there is no display to open a window on.");

        _window = Open(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (_window != null && GlPresenter.TryCreate(_window) is { } gl)
            _presenter = gl;
        else
        {
            // SDL does not let a window's own surface be combined with OpenGL, so CpuPresenter
            // gets a new window.
            SDL_DestroyWindow(_window);
            _window = Open(title, 0);
            _presenter = _window != null ? new CpuPresenter(_window) : throw new WindowException(SDL_GetError() ?? "");
        }
        SetIcon(icon);
        SDL_SetWindowMinimumSize(_window, 640, 360);
        // Open leaves the window hidden, so one that was discarded above is never seen.
        SDL_ShowWindow(_window);
        // SDL sends text events only after this call, and InputPump relies on them for typing.
        SDL_StartTextInput(_window);
    }

    public void Run(Host host)
    {
        Log.Info($"Drawing with {_presenter.Name}.");
        var last = Stopwatch.GetTimestamp();
        while (!host.Display.QuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            // Measured from start to start, so it includes the previous frame's sleep.
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            last = now;
            Obey(host.Display);
            InputPump.Drain(_window, host);
            var isMinimised = (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
            if (isMinimised)
                host.Frame(seconds);
            else
                _presenter.Frame(host, seconds);
            SleepOutFrame(now, isMinimised ? MinimisedFrameSeconds : RefreshSeconds());
        }
    }

    public void Dispose()
    {
        // The presenter's resources are bound to the window, so they go before it, and SDL itself
        // goes last.
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    // Asked first, because the system's libraries print complaints of their own when they find none.
    static bool LacksDisplayServer() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    static SDL_Window* Open(string title, SDL_WindowFlags extra)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
        // Where the desktop scales its contents in place of its pixels, the window has to ask for more of them.
        var size = Display.Reference * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        SDL_Rect room;
        // Shrinks to fit the usable area, keeping the proportions, and never enlarges: 1920 by
        // 1080 in a room of 1440 by 900 takes the factor 0.75 and becomes 1440 by 810.
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            size *= Math.Min(1, Math.Min(room.w / size.X, room.h / size.Y));
        const SDL_WindowFlags flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags | extra);
    }

    static void SleepOutFrame(long start, double frameSeconds)
    {
        var left = frameSeconds - Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (left > 0)
            SDL_DelayNS((ulong)(left * 1e9));
    }

    double RefreshSeconds()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // Falls back to 60 Hz when the rate is unknown. At 60 Hz a frame lasts 16.7 ms, or 13.3 ms
        // after the factor 0.8.
        var seconds = 1.0 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60);
        // A presenter that waits for the display sets the pace; the sleep only matters if its driver ignores that.
        return _presenter.WaitsForDisplay ? seconds * 0.8 : seconds;
    }

    void Obey(Display display)
    {
        if (display.FullScreen != _fullScreen)
            SDL_SetWindowFullscreen(_window, (_fullScreen = display.FullScreen) != null);
        if (display.KeepAwake != _keepAwake)
            _ = (_keepAwake = display.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterise(IconPixels / icon.Frame.Width);
        var surface = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL names the channels from the highest bits down, Skia by their order in memory, so
        // ARGB8888 on a little-endian machine is Bgra8888.
        var format = new SkiaSharp.SKImageInfo(
            image.Width,
            image.Height,
            SkiaSharp.SKColorType.Bgra8888,
            SkiaSharp.SKAlphaType.Unpremul
        );
        image.ReadPixels(format, surface->pixels, surface->pitch, 0, 0);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }
}
