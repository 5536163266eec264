/*
 * Runs an iterator as a job, one stretch between waits at a time. Start runs the first stretch at
 * once; after that Step resumes it when a time, a condition or a frame has passed, and EndFrame
 * when it yielded the end-of-frame marker. Nested iterators lie on a stack, of which only the top
 * advances.
 */
using System.Collections;

namespace Orvik.Engine;

/// <summary>Something that a sequence can yield in order to wait for it.</summary>
public interface IWait
{
    bool IsDone { get; }
}

/// <summary>What a sequence yields. Null waits one frame, and another sequence is run to its end.</summary>
public static class Wait
{
    public static readonly object EndOfFrame = new();

    /// <summary>Seconds of scaled time.</summary>
    public static object Seconds(float seconds) => seconds;

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> test) : IWait
    {
        public bool IsDone => test();
    }
}

sealed class Sequence(Node owner) : Job(owner)
{
    readonly Stack<IEnumerator> _calls = [];
    object? _wait;
    float _secondsLeft;

    public static Job Start(Node owner, IEnumerator steps)
    {
        var sequence = new Sequence(owner);
        sequence._calls.Push(steps);
        sequence.Resume();
        return sequence;
    }

    internal override void Step(float seconds)
    {
        _secondsLeft -= seconds;
        // A null wait has no seconds left and no condition, so the next step resumes it.
        if (_secondsLeft <= 0 && _wait != Wait.EndOfFrame && _wait is not IWait { IsDone: false })
            Resume();
    }

    internal override void EndFrame()
    {
        if (_wait == Wait.EndOfFrame)
            Resume();
    }

    void Resume()
    {
        if (!Log.Guard(this, static sequence => sequence.RunToNextWait()))
            Cancel();
    }

    void RunToNextWait()
    {
        // A finished inner iterator gives way to its caller in the same pass, so its end costs no
        // frame; IsDone stops a sequence that was cancelled or lost its owner.
        while (!IsDone && _calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                _calls.Pop();
            else if (steps.Current is IEnumerator inner)
                _calls.Push(inner);
            else
            {
                _wait = steps.Current;
                _secondsLeft = _wait as float? ?? 0;
                return;
            }
        }
        Cancel();
    }
}
