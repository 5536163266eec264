namespace Orvik.Engine;

public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Scaled seconds since the last frame.</summary>
    public static float Delta => Host.Current.Clock.Delta;
    public static float UnscaledDelta => Host.Current.Clock.UnscaledDelta;

    /// <summary>Scaled seconds since the app started.</summary>
    public static float Now => (float)Host.Current.Clock.Now;
    public static long FrameCount => Host.Current.Clock.Frame;

    public static float Scale
    {
        get => Host.Current.Clock.Scale;
        set => Host.Current.Clock.Scale = Math.Max(0, value);
    }
}

sealed class Clock
{
    // A stall (a scene load, a dragged window) must not make the game jump ahead.
    const float LongestFrame = 0.1f;

    public float Scale = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Now += Delta;
        Frame++;
    }
}
