namespace Orvik.Tutorial;

public sealed class GameTutorialUI : Component
{
    const float PanelOffset = 150;

    // An arrow this near an edge points at something pinned to it, and follows that edge in a larger window.
    const float EdgeShare = 0.25f;

    public required Node panel { get; init; }
    public required Node arrowRectTransform { get; init; }
    public required Image arrowImage { get; init; }
    public required Label infoText { get; init; }
    public required Label pageText { get; init; }
    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }

    public void Setup(TutorialHandler handler)
    {
        nextButton.OnClick += handler.NextTutorial;
        previousButton.OnClick += handler.PreviousTutorial;
    }

    public void SetTutorial(string info, Vector2 arrowPosition, Sprite? arrowSprite)
    {
        infoText.Text = info;
        arrowImage.Sprite = arrowSprite;
        arrowRectTransform.Active = arrowSprite != null;
        var share = arrowPosition / Display.Reference;
        var spare = (Canvas.Size - Display.Reference) / 2;
        arrowRectTransform.At(arrowPosition.X + Side(share.X) * spare.X, arrowPosition.Y + Side(share.Y) * spare.Y);

        var isInTheWay = arrowSprite != null && Math.Abs(arrowPosition.X) < 400 && Math.Abs(arrowPosition.Y) < 170;
        panel.At(0, isInTheWay ? (arrowPosition.Y < 0 ? 1 : -1) * (PanelOffset + 40) : 0);
    }

    static int Side(float share) => Math.Abs(share) > EdgeShare ? Math.Sign(share) : 0;
}
