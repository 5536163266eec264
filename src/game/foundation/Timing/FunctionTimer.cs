namespace Orvik.Utils;

/// <summary>A countdown that calls back once. A scene change ends it without the call.</summary>
public sealed class FunctionTimer
{
    FunctionTimer(float time) => Scenes.Spawn(new Node($"Timer ({time} seconds)").With(new Countdown(this, time)));

    public event Action? OnComplete;

    public static FunctionTimer Create(float time) => new(time);

    sealed class Countdown(FunctionTimer timer, float time) : Component
    {
        protected override void Update()
        {
            time -= Time.Delta;
            if (time > 0)
                return;
            Node.Destroy();
            timer.OnComplete?.Invoke();
        }
    }
}
