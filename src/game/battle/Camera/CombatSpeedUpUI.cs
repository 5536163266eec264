namespace Orvik.Combat;

/// <summary>Runs the whole battle at one, two or four times its speed; normal speed again once the battle is gone.</summary>
public sealed class CombatSpeedUpUI : Component
{
    public required Button oneXButton { get; init; }
    public required Button twoXButton { get; init; }
    public required Button fourXButton { get; init; }

    public static void SetTimeScale(float timeScale) => Time.Scale = timeScale;

    protected override void Created()
    {
        oneXButton.Interactable = false;
        oneXButton.OnClick += () => Choose(1, oneXButton);
        twoXButton.OnClick += () => Choose(2, twoXButton);
        fourXButton.OnClick += () => Choose(4, fourXButton);
    }

    protected override void Destroyed() => SetTimeScale(1);

    void Choose(float timeScale, Button chosen)
    {
        SetTimeScale(timeScale);
        foreach (var button in (Button[])[oneXButton, twoXButton, fourXButton])
            button.Interactable = button != chosen;
    }
}
