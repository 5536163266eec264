/*
 * Turns elapsed time into an eased value and hands it to a callback. The factories read the start
 * value at the call, even if a delay follows, and the scheduler then drives Step. The base
 * constructor registers the job, but the scheduler skips it in the frame it was made, so options
 * chained at once are in place before the first step.
 */
namespace Orvik.Engine;

/// <summary>A value that moves from 0 to 1 over scaled time.</summary>
public sealed class Tween : Job
{
    readonly float _duration;
    readonly Action<float> _apply;
    Ease _ease;
    Action? _onComplete;
    float _elapsed;
    int _legs = 1;
    bool _turnsBack;

    /// <summary>
    /// The floor on the duration keeps Step from dividing by zero.
    /// </summary>
    Tween(Node owner, float duration, Action<float> apply)
        : base(owner) => (_duration, _apply) = (Math.Max(duration, 1e-6f), apply);

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, t => apply(float.Lerp(from, to, t)));

    public static Tween Scale(Node node, Vector3 to, float seconds) =>
        Vector(node, node.LocalScale, to, seconds, value => node.LocalScale = value);

    public static Tween Move(Node node, Vector3 to, float seconds) =>
        Vector(node, node.Position, to, seconds, value => node.Position = value);

    public static Tween MoveLocal(Node node, Vector3 to, float seconds) =>
        Vector(node, node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    public static Tween Fade(CanvasGroup group, float alpha, float seconds) =>
        Value(group.Node, group.Alpha, alpha, seconds, value => group.Alpha = value);

    /// <summary>Cancels every tween that a node owns, without their completion callbacks.</summary>
    public static void CancelAll(Node owner) => Host.Current.Scheduler.CancelTweens(owner);

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        // The clock starts below zero, and Step applies nothing until it gets there.
        _elapsed = -seconds;
        return this;
    }

    public Tween Loop(int times = int.MaxValue)
    {
        _legs = times;
        return this;
    }

    /// <summary>There and back, each leg taking the whole duration.</summary>
    public Tween PingPong(int times = int.MaxValue / 2)
    {
        _turnsBack = true;
        return Loop(times * 2);
    }

    public Tween Then(Action? onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    internal override void Step(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < 0)
            return;
        var progress = Math.Min(_elapsed / _duration, _legs);
        // With 2 legs of 2 seconds, 3 seconds give progress 1.5, leg 1 and t 0.5. At the end
        // progress is 2 but the leg stays 1, so t is 1 and the last value is that leg's end.
        var leg = Math.Min((int)progress, _legs - 1);
        var t = progress - leg;
        _apply(_ease.At(_turnsBack && leg % 2 == 1 ? 1 - t : t));
        // The callback may have cancelled the tween or destroyed its owner, and then completion is
        // not reported.
        if (progress < _legs || IsDone)
            return;
        Cancel();
        _onComplete?.Invoke();
    }

    static Tween Vector(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        new(owner, seconds, t => apply(Vector3.Lerp(from, to, t)));
}
