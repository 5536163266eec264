namespace Orvik.UI;

/// <summary>
/// The tab of the preset battles. It grows when selected like a mode's tab, but chooses no mode: while it is selected,
/// its page's button, which opens the battles, stands in place of the button that goes on to the country choice.
/// </summary>
public sealed class CustomBattleCreatorButton : TabButton
{
    Vector3 _originalScale;

    public required Button createButton { get; init; }
    public required Button selectButton { get; init; }

    public override void OnSelect()
    {
        TabSetUp.Grow(this);
        selectButton.Node.Active = false;
        createButton.Node.Active = true;
    }

    public override void ResetTab()
    {
        TabSetUp.Shrink(this, _originalScale);
        selectButton.Node.Active = true;
        createButton.Node.Active = false;
    }

    protected override void Created() => _originalScale = Node.LocalScale;

    protected override void Started() => TabSetUp.Join(this);
}
