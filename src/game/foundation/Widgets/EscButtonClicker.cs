namespace Orvik.UI;

/// <summary>Lets Escape click a button, once in its life.</summary>
public sealed class EscButtonClicker : Component
{
    bool _clicked;

    public required Button button { get; init; }

    protected override void Update()
    {
        if (_clicked || !Input.KeyDown(Key.Escape))
            return;
        _clicked = true;
        button.Click();
    }
}
