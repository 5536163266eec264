using Orvik.Core;
using Orvik.Services;
using Orvik.UI;

namespace Orvik.Utils;

/// <summary>Shows the store-review panel on the main menu a few seconds after it opens, until asked never to again.</summary>
public sealed class GameReviewer : Component
{
    const string CanShowKey = "canShow";
    const float DelaySeconds = 3;

    public bool isReviewPanel { get; init; }
    public Node? reviewPanelObject { get; init; }

    public bool canShow { get; private set; }

    public void Show()
    {
        reviewPanelObject?.Active = true;
        SoundManager.PlaySound(Sound.Gold);
    }

    public void NeverAskAgain() => Prefs.SetInt(CanShowKey, 1);

    /// <summary>The main menu's review panel with its reviewer, for the menu's top canvas. It starts hidden.</summary>
    public static Node Panel()
    {
        var panel = Ui.Veil(
                Ui.Dialog(
                    ServiceScreens.Text("review_title"),
                    720,
                    330,
                    out var close,
                    Ui.Icon("star", 84).Pinned(Anchor.TopLeft, 56, -86),
                    Ui.Text(ServiceScreens.Text("review_text"), 22, Anchor.TopLeft).Stretched(170, 86, 50, 120),
                    Ui.Row(
                            30,
                            Ui.Button(ServiceScreens.Text("review_never"), Tone.Danger, out var never).Sized(260, 62),
                            Ui.Button(ServiceScreens.Text("review_rate"), Tone.Confirm, out var rate).Sized(260, 62)
                        )
                        .Pinned(Anchor.Bottom, 0, 34)
                )
            )
            .Named("Review Panel")
            .Hidden();
        var reviewer = new GameReviewer { isReviewPanel = true, reviewPanelObject = panel };
        close.OnClick += () => panel.Active = false;
        never.OnClick += () =>
        {
            reviewer.NeverAskAgain();
            panel.Active = false;
        };
        rate.OnClick += () =>
        {
            WebLinks.Open(WebLinks.StorePage);
            panel.Active = false;
        };
        return Ui.Group("Reviewer", panel).With(reviewer);
    }

    protected override void Created()
    {
        if (!isReviewPanel)
            return;
        canShow = Prefs.GetInt(CanShowKey) == 0;
        if (canShow)
            After(DelaySeconds, Show);
    }
}
