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

    /// <summary>
    /// Gives the panel one place for every page, so that its buttons stay under the hand: the middle of the screen,
    /// or above or below it when an arrow of some page points there.
    /// </summary>
    public void Place(IEnumerable<GameTutorial> pages)
    {
        var inTheWay = pages
            .Where(page => page.arrowSprite != null)
            .Select(page => page.arrowPosition)
            .Where(arrow => Math.Abs(arrow.X) < 400 && Math.Abs(arrow.Y) < 170)
            .ToList();
        var y = inTheWay.Count == 0 ? 0 : (inTheWay.All(arrow => arrow.Y < 0) ? 1 : -1) * (PanelOffset + 40);
        panel.At(0, y);
    }

    public void SetTutorial(string info, Vector2 arrowPosition, Sprite? arrowSprite)
    {
        infoText.Text = info;
        arrowImage.Sprite = arrowSprite;
        arrowRectTransform.Active = arrowSprite != null;
        var share = arrowPosition / Display.Reference;
        var spare = (Canvas.Size - Display.Reference) / 2;
        arrowRectTransform.At(arrowPosition.X + Side(share.X) * spare.X, arrowPosition.Y + Side(share.Y) * spare.Y);
    }

    static int Side(float share) => Math.Abs(share) > EdgeShare ? Math.Sign(share) : 0;
}
