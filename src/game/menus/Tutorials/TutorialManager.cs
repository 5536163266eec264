/*
 * Shows one page at a time by keeping an index into the tutorials array and redrawing the picture,
 * text and page count from it. Created draws page 0 and wires both buttons, so the array needs at
 * least one entry. Update derives from the index which button can be pressed.
 */
namespace Orvik.Core;

/// <summary>A help panel of pages, each a picture and a text, turned with two buttons.</summary>
public sealed class TutorialManager : Component
{
    public Slider? scrollbar { get; init; }
    public required Image tutorialImage { get; init; }
    public required Label tutorialTextMesh { get; init; }
    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }
    public required TutorialPart[] tutorials { get; init; }
    public Label? pageTextMesh { get; init; }
    public int index { get; private set; }

    /// <summary>
    /// Draws page i but leaves index alone, so callers move index first. With i = 0 and four pages
    /// the count reads "1/4"; an i outside the array throws.
    /// </summary>
    public void Assign(int i)
    {
        tutorialImage.Sprite = tutorials[i].photo;
        tutorialTextMesh.Text = tutorials[i].text;
        pageTextMesh?.Text = $"{i + 1}/{tutorials.Length}";
    }

    public void NextIndex()
    {
        // On the last page index stays put and that page is simply drawn again.
        if (index < tutorials.Length - 1)
            index++;
        Assign(index);
    }

    public void PreviousIndex()
    {
        if (index > 0)
            index--;
        Assign(index);
    }

    protected override void Created()
    {
        index = 0;
        Assign(0);
        nextButton.OnClick += () =>
        {
            NextIndex();
            ScrollToTop();
        };
        previousButton.OnClick += () =>
        {
            if (index > 0)
                Assign(--index);
            ScrollToTop();
        };
    }

    protected override void Update()
    {
        previousButton.Interactable = index > 0;
        nextButton.Interactable = index < tutorials.Length - 1;
    }

    // The kit's scroll bars stand at 0 at the top.
    void ScrollToTop() => scrollbar?.Value = 0;

    /// <param name="text">Shown as it stands.</param>
    public sealed record TutorialPart(Sprite? photo, string text);
}
