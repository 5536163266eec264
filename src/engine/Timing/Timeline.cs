namespace Orvik.Engine;

/// <summary>A cinematic: tracks that overlap in time, and signals at fixed moments.</summary>
public sealed class Timeline : Component
{
    public event Action? OnFinished;

    public required float Seconds { get; init; }

    /// <summary>Each track's pose receives 0 to 1 between its start and its end.</summary>
    public (float Start, float End, Action<float> Pose)[] Tracks { get; init; } = [];

    public (float At, Action Call)[] Signals { get; init; } = [];
    public float Elapsed { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Goes on after a pause, or starts again after the end.</summary>
    public void Play()
    {
        if (Elapsed > Seconds)
            Elapsed = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;
        var from = Elapsed;
        Elapsed += Time.Delta;
        foreach (var (start, end, pose) in Tracks)
        {
            if (Elapsed >= start && from <= end)
                pose(Math.Min(1, (Elapsed - start) / (end - start)));
        }
        foreach (var (at, call) in Signals)
        {
            if (from <= at && at < Elapsed)
                call();
        }
        if (Elapsed <= Seconds)
            return;
        IsPlaying = false;
        OnFinished?.Invoke();
    }
}
