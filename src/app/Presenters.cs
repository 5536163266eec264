/*
 * Gets the host's picture into the window, either through OpenGL or through memory that SDL shows.
 * Both presenters wrap the window's current target in a Skia surface, rebuild that wrapper when
 * the target changes, and let a Stretcher run the host's frame on it. Only then do they hand the
 * result to SDL to show. The Stretcher also tells the host how large its picture is, which the
 * input code uses to scale positions.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvik.App;

/// <summary>Runs a frame of the host and puts its picture in the window.</summary>
interface IPresenter : IDisposable
{
    string Name { get; }
    /// <summary>
    /// Decides how GameWindow paces its loop: when true, showing a frame is expected to block until
    /// the display is ready.
    /// </summary>
    bool WaitsForDisplay { get; }

    void Frame(Host host, float seconds);
}

/// <summary>Draws straight onto the window, or, where the quality level caps the resolution, smaller and stretched.</summary>
sealed class Stretcher : IDisposable
{
    SKSurface? _small;

    public void Frame(Host host, float seconds, SKSurface window, SKSizeI pixels)
    {
        // The width follows the capped height. A window of 3840 by 2160 with a cap of 1080 gives
        // 3840 * 1080 / 2160 = 1920; multiplying first keeps the whole-number division from losing
        // the ratio.
        var height = Math.Min(pixels.Height, host.Display.MaxHeight);
        var size = new SKSizeI(pixels.Width * height / pixels.Height, height);
        // Set before the host's frame, which has to lay out for the size it is about to draw.
        host.Display.Size = new(size.Width, size.Height);
        if (size == pixels)
        {
            host.Frame(seconds, window.Canvas);
            return;
        }
        // Also true when there is no small surface yet, as null differs from any size.
        if (_small?.Canvas.DeviceClipBounds.Size != size)
        {
            _small?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height);
            // Made in the window's own graphics context if it has one, so that the stretching
            // stays on the card.
            _small = window.Context is { } gpu ? SKSurface.Create(gpu, true, format) : SKSurface.Create(format);
        }
        host.Frame(seconds, _small.Canvas);
        using var picture = _small.Snapshot();
        window.Canvas.DrawImage(picture, SKRect.Create(pixels), new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose() => _small?.Dispose();
}

sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    readonly Stretcher _stretcher = new();
    SKSurface? _surface;
    (nint Pixels, SKSizeI Size) _target;

    public string Name => "the processor";
    public bool WaitsForDisplay => false;

    public void Frame(Host host, float seconds)
    {
        // Asked for on each frame, because SDL replaces this surface when the window is resized.
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new WindowException(SDL_GetError() ?? "the window cannot be drawn on.");
        var size = new SKSizeI(target->w, target->h);
        // The Skia surface draws directly into SDL's memory, so a new address or size makes the
        // old wrapper unusable.
        if (_surface == null || _target != (target->pixels, size))
        {
            _target = (target->pixels, size);
            _surface?.Dispose();
            var format = new SKImageInfo(size.Width, size.Height, ColorTypeOf(target->format));
            _surface = SKSurface.Create(format, target->pixels, target->pitch);
        }
        _stretcher.Frame(host, seconds, _surface, size);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _stretcher.Dispose();
        _surface?.Dispose();
    }

    /// <summary>
    /// SDL's names run from the highest bits down and Skia's follow the bytes in memory, hence the
    /// reversed letters on a little-endian machine. The X formats have the same layout with an
    /// unused fourth byte.
    /// </summary>
    static SKColorType ColorTypeOf(SDL_PixelFormat format) =>
        format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 =>
                SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 =>
                SKColorType.Rgba8888,
            _ => throw new WindowException("the display does not show 24-bit colour."),
        };
}

/// <summary>
/// Owns the OpenGL context and the Skia context it is given, but not the window, which must outlive
/// it.
/// </summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext gpu, string name) : IPresenter
{
    public const int StencilBits = 8;

    const long TextureBudget = 128 << 20;

    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;

    // These imitate a graphics card, more slowly than drawing on the processor in the first place.
    static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "gdi generic",
        "basic render",
    ];

    readonly Stretcher _stretcher = new();
    GRBackendRenderTarget? _target;
    SKSurface? _surface;

    public string Name => name;
    /// <summary>
    /// Runs during construction and needs the OpenGL context to be current, which creating it in
    /// TryCreate ensures. It is false if the driver refuses to wait, and GameWindow then sleeps for
    /// the full frame.
    /// </summary>
    public bool WaitsForDisplay { get; } = SDL_GL_SetSwapInterval(1);

    /// <summary>Null unless there is a real graphics card. ORVIK_RENDERER set to "gl" or "cpu" overrules the choice.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var wanted = Environment.GetEnvironmentVariable("ORVIK_RENDERER");
        var gl = wanted == "cpu" ? null : SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var name = System.Runtime.InteropServices.Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (
            wanted == "gl"
            || !SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase))
        )
        {
            // Some loaders answer any name with a stub, and Skia would call the EGL ones outside EGL.
            var functions = GRGlInterface.Create(function =>
                function.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(function)
            );
            if (functions != null && GRContext.CreateGl(functions) is { } gpu)
            {
                // The textures of the pictures drawn lately; on a card that shares the main memory they count there.
                gpu.SetResourceCacheLimit(TextureBudget);
                return new GlPresenter(window, gl, gpu, name);
            }
        }
        // Reached for a software renderer or when Skia cannot use the context; the caller then
        // falls back to the processor.
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Frame(Host host, float seconds)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (_surface == null || _target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            // Framebuffer 0 is the window itself. The stencil size must match what GameWindow
            // asked for when it opened the window.
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom; with the other origin the picture would be
            // upside down.
            _surface = SKSurface.Create(gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        _stretcher.Frame(host, seconds, _surface, new(width, height));
        // Skia gathers its drawing commands, so they must be sent before the buffers are swapped.
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects go while the OpenGL context still exists, since freeing them makes OpenGL
        // calls.
        _stretcher.Dispose();
        ReleaseTarget();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    /// <summary>
    /// Leaves both fields pointing at disposed objects, so the caller must replace them or be
    /// finished with them.
    /// </summary>
    void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
