namespace Orvik.Engine;

/// <summary>What the game knows of its window, and what it asks of it.</summary>
public sealed class Display
{
    /// <summary>The interface is laid out for this size, and scaled so that all of it fits.</summary>
    public static readonly Vector2 Reference = new(1280, 720);

    static readonly (float Particles, int MaxHeight)[] QualityLevels = [(0.35f, 720), (0.7f, 1440), (1, int.MaxValue)];

    public static Display Current => Host.Current.Display;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size { get; set; } = Reference;

    public float Aspect => Size.X / Size.Y;

    /// <summary>Pixels per interface unit.</summary>
    public float UiScale => Math.Min(Size.X / Reference.X, Size.Y / Reference.Y);

    /// <summary>0 to 2; sets <see cref="ParticleShare"/> and <see cref="MaxHeight"/>.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels.Length - 1);
    } = 1;

    public float ParticleShare => QualityLevels[QualityLevel].Particles;

    /// <summary>A taller window is drawn at this height and stretched.</summary>
    public int MaxHeight => QualityLevels[QualityLevel].MaxHeight;

    /// <summary>The resolution at which to fill the screen, or null for a window.</summary>
    public Vector2? FullScreen { get; set; }

    public bool KeepAwake { get; set; }
    public bool QuitRequested { get; set; }
}
