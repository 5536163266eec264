namespace Orvik.UI;

/// <summary>Counts seconds down on the label of its node, and removes the node shortly after the end.</summary>
public abstract class CounterText : Component
{
    const float Linger = 0.1f;

    Job? _removal;
    int? _shown;

    public event EventHandler? OnCounterEnd;

    public required float countFrom { get; set; }
    public float time { get; private set; }
    public bool timeUp { get; private set; }

    public void ResetTimer()
    {
        _removal?.Cancel();
        (timeUp, time) = (false, countFrom);
    }

    protected override void Created() => time = countFrom;

    protected override void Update()
    {
        if (timeUp)
            return;
        time -= Time.Delta;
        var seconds = (int)MathF.Round(time);
        if (seconds != _shown)
            Node.Get<Label>().Text = $"{_shown = seconds}";
        if (time >= 0)
            return;
        timeUp = true;
        _removal = After(Linger, Node.Destroy);
        OnCounterEnd?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>A countdown on the screen.</summary>
public sealed class CounterTextUGUI : CounterText;

/// <summary>A countdown in the world.</summary>
public sealed class CounterTextUI : CounterText;
