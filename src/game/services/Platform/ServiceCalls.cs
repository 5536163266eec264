namespace Orvik.Services;

/// <summary>
/// Where the stand-ins for the outside services answer: never inside the call that asked, always on a later frame,
/// as the real ones do. A run without the pump gets no answers, as a device without the services would.
/// </summary>
public sealed class ServiceCalls : Component
{
    readonly List<(long Frame, float Due, Action Answer)> _answers = [];
    float _clock;

    static ServiceCalls? Pump => Host.Slot<ServiceCalls>() is { IsAlive: true } pump ? pump : null;

    /// <summary>Runs the answer on the next frame, or after some seconds of real time; never when no pump runs.</summary>
    public static void Later(Action answer, float seconds = 0)
    {
        if (Pump is { } pump)
            pump._answers.Add((Time.FrameCount, pump._clock + seconds, answer));
    }

    protected override void Created() => Host.Slot<ServiceCalls>() = this;

    protected override void Update()
    {
        // Real time: a battle at four times its speed does not hurry the services.
        _clock += Time.UnscaledDelta;
        // Answers may ask again; those wait for the frame after. One that throws leaves the rest for the next frame.
        for (var i = 0; i < _answers.Count; i++)
        {
            var (frame, due, answer) = _answers[i];
            if (frame >= Time.FrameCount || due > _clock)
                continue;
            _answers.RemoveAt(i--);
            answer();
        }
    }
}
