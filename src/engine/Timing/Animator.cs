namespace Orvik.Engine;

/// <summary>A named motion. <see cref="Pose"/> receives how far it has played, from 0 to 1.</summary>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Keeps its last pose, in place of returning to the resting clip, until another clip is played.</summary>
    public bool Holds { get; init; }

    /// <summary>The boolean that makes this the resting clip while it is set.</summary>
    public string? While { get; init; }

    /// <summary>Calls made as the clip passes a point between 0 and 1.</summary>
    public (float At, Action Call)[] Events { get; init; } = [];
}

/// <summary>
/// Plays one clip at a time. The resting clip is the first whose boolean is set, else the first of all; a trigger plays
/// the clip of its name once and then returns to rest.
/// </summary>
public sealed class Animator : Component
{
    readonly HashSet<string> _flags = [];
    Clip? _clip;
    bool _isResting = true;
    float _progress;
    int _plays;

    public required Clip[] Clips { get; init; }

    /// <summary>Puts the figure back in its neutral pose before each clip poses it.</summary>
    public Action? ResetPose { get; init; }

    public float Speed { get; set; } = 1;
    public string State => (_clip ?? Resting).Name;

    Clip Resting => Array.Find(Clips, clip => clip.While != null && _flags.Contains(clip.While)) ?? Clips[0];

    /// <summary>A trigger that this figure has no clip for is ignored, so that one caller can serve many figures.</summary>
    public void SetTrigger(string name) => Play(name);

    public void Play(string state)
    {
        if (Array.Find(Clips, clip => clip.Name == state) is { } found)
            Begin(found, resting: false);
    }

    public void SetBool(string name, bool value)
    {
        var changed = value ? _flags.Add(name) : _flags.Remove(name);
        if (changed && (_isResting || _clip is { Loops: true }) && Resting != _clip)
            Begin(Resting, resting: true);
    }

    protected internal override void Started() => Run(Playback());

    System.Collections.IEnumerator Playback()
    {
        while (true)
        {
            if (IsRunning)
                Log.Guard(this, static animator => animator.Advance());
            yield return null;
        }
    }

    void Advance()
    {
        var clip = _clip ??= Resting;
        var (from, play) = (_progress, _plays);
        var to = _progress += Time.Delta * Speed / clip.Seconds;
        ResetPose?.Invoke();
        clip.Pose(Math.Min(to, 1));
        foreach (var (at, call) in clip.Events)
        {
            if (from <= at && at < to)
                call();
        }
        if (to <= 1 || play != _plays || clip.Holds)
            return;
        if (clip.Loops || _isResting)
            _progress = 0;
        else
            Begin(Resting, resting: true);
    }

    void Begin(Clip clip, bool resting)
    {
        (_clip, _isResting, _progress) = (clip, resting, 0);
        _plays++;
    }
}
