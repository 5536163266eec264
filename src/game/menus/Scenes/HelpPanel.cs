/*
 * Builds the illustrated help as a single canvas and leaves the paging to a TutorialManager. Build
 * lays out the dialog with a blank picture, text and page label, then hands these, the arrow
 * buttons and one TutorialPart for each entry of Pages to the manager. Closing only deactivates
 * the canvas, so whoever holds the returned node can show it again by setting Active.
 */
using Orvik.Core;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The illustrated help: one page for each thing a newcomer meets.</summary>
static class HelpPanel
{
    /// <summary>
    /// Each Key serves twice: "help_goal" is the body text and "help_goal_title" its heading, so a
    /// new page needs both long texts. The parts reach the manager in this order.
    /// </summary>
    static readonly (string Picture, string Key)[] Pages =
    [
        ("backdrops/title", "help_goal"),
        ("splash/summit", "help_map"),
        ("splash/charge", "help_battle"),
        ("splash/harbour", "help_towns"),
        ("splash/winter", "help_diplomacy"),
        ("splash/desert", "help_collection"),
    ];

    public static Node Build()
    {
        // As tall as its window, so that the bar shows only for a text that needs it.
        var text = Ui.Text("", 22, Anchor.TopLeft).Sized(440, 380).As(out Label label);
        var dialog = Ui.Dialog(
            Texts.Otherss("menu_help"),
            1040,
            560,
            out var close,
            Ui.Group(
                    "Photo",
                    Ui.Plate(Palette.Navy, 14, outlined: true),
                    Ui.Picture(null, 10, 10).Stretched(8).As(out Image photo)
                )
                .With(new ClipArea())
                .Sized(480, 380)
                .Pinned(Anchor.Left, 40, -14),
            Ui.Scroll(470, 380, text).Named("Help Text").Pinned(Anchor.Right, -36, -14).As(out Node scroll),
            Ui.IconButton("arrow-left", Tone.Neutral, out var previous)
                .Named("help_previous")
                .Pinned(Anchor.Bottom, -110, 22),
            Ui.Title("", 22).Sized(100, 40).Pinned(Anchor.Bottom, 0, 30).As(out Label page),
            Ui.IconButton("arrow-right", Tone.Neutral, out var next).Named("help_next").Pinned(Anchor.Bottom, 110, 22)
        );
        photo.Fit = ImageFit.Cover;
        var panel = Ui.Canvas("Help", CanvasOrder.Panels, Ui.Veil(dialog));
        close.OnClick += () => panel.Active = false;
        // Pictures and texts are loaded here, while the panel is built, not when a page is turned.
        // The slider is searched for among inactive nodes too, since a scroll bar may be hidden at
        // this moment.
        return panel.With(
            new TutorialManager
            {
                scrollbar = scroll.FindInChildren<Slider>(includeInactive: true),
                tutorialImage = photo,
                tutorialTextMesh = label,
                pageTextMesh = page,
                nextButton = next,
                previousButton = previous,
                tutorials =
                [
                    .. Pages.Select(p => new TutorialManager.TutorialPart(
                        Sprite.Load(p.Picture),
                        $"<size=30><b>{LocalizationManager.GetLongText(p.Key + "_title")}</b></size>\n{LocalizationManager.GetLongText(p.Key)}"
                    )),
                ],
            }
        );
    }
}
