namespace Orvik.Engine;

/// <summary>Work that spans frames. It ends when it is finished, cancelled, or its owner is destroyed.</summary>
public abstract class Job : IWait
{
    bool _isOver;

    private protected Job(Node owner)
    {
        Owner = owner;
        Host.Current.Scheduler.Add(this);
    }

    public bool IsDone => _isOver || !Owner.IsAlive;

    internal Node Owner { get; }

    /// <summary>The last frame that has been accounted for: the time before a job began does not count.</summary>
    internal long Frame { get; set; } = Time.FrameCount;

    /// <summary>Ends the job without its completion callback.</summary>
    public void Cancel() => _isOver = true;

    internal abstract void Step(float seconds);

    internal virtual void EndFrame() { }
}

sealed class DelayedCall(Node owner, float delay, float? interval, Action action) : Job(owner)
{
    public static Job Start(Node owner, float delay, float? interval, Action action) =>
        new DelayedCall(owner, delay, interval, action);

    internal override void Step(float seconds)
    {
        delay -= seconds;
        if (delay > 0)
            return;
        if (interval is { } next)
            delay = Math.Max(0, delay + next);
        else
            Cancel();
        Log.Guard(action);
    }
}

sealed class Scheduler
{
    readonly List<Job> _jobs = [];

    public void Add(Job job) => _jobs.Add(job);

    public void CancelTweens(Node owner)
    {
        foreach (var job in _jobs)
        {
            if (job is Tween && job.Owner == owner)
                job.Cancel();
        }
    }

    public void Step()
    {
        var frame = Time.FrameCount;
        for (var i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (job.IsDone || job.Frame == frame)
                continue;
            job.Frame = frame;
            if (!Log.Guard(job, static j => j.Step(Time.Delta)))
                job.Cancel();
        }
    }

    public void EndFrame()
    {
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (!_jobs[i].IsDone)
                _jobs[i].EndFrame();
        }
        _jobs.RemoveAll(static job => job.IsDone);
    }
}
