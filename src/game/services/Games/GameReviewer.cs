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

    protected override void Created()
    {
        if (!isReviewPanel)
            return;
        canShow = Prefs.GetInt(CanShowKey) == 0;
        if (canShow)
            After(DelaySeconds, Show);
    }
}
