/*
 * Opens a single window over the local ads service and rewrites its text from live state a few
 * times a second. Show builds the dialog and hands its label and button to the component; Update
 * then polls the service, the consent and the current ad manager, so nothing has to report changes
 * to it.
 */
using Orvik.Services;
using Orvik.UI;

namespace Orvik.Ads;

/// <summary>The developer's view of the ads service: whether it runs, the player's consent, and each kind's ad.</summary>
public sealed class AdInspector : Component
{
    public required Label linesText { get; init; }
    public required Button closeButton { get; init; }
    public required LocalAdsService service { get; init; }

    public static void Show(LocalAdsService service)
    {
        // A second call while the inspector is open does nothing.
        if (Scenes.Find<AdInspector>() != null)
            return;
        var dialog = Ui.Veil(
            Ui.Dialog(
                "Ad inspector",
                760,
                300,
                out var close,
                Ui.Text("", 20, Anchor.TopLeft).Stretched(40, 70, 40, 30).As(out Label lines)
            )
        );
        ServiceScreens.Open(
            "Ad Inspector",
            dialog.With(
                new AdInspector
                {
                    linesText = lines,
                    closeButton = close,
                    service = service,
                }
            ),
            ServiceScreens.ToolsOrder
        );
    }

    protected override void Created()
    {
        // Destroys the enclosing canvas, so the veil and dialog go too; without a canvas, only its
        // own node.
        closeButton.OnClick += () => (Node.FindInParents<Canvas>()?.Node ?? Node).Destroy();
        linesText.Wraps = false;
    }

    // A few times a second is enough for a developer to watch the ads come and go.
    const float RefreshSeconds = 0.25f;

    /// <summary>
    /// Starts full, so the first Update fills the empty label at once.
    /// </summary>
    float _sinceRefresh = RefreshSeconds;

    protected override void Update()
    {
        // Unscaled time keeps the text fresh while the game is paused or sped up.
        if ((_sinceRefresh += Time.UnscaledDelta) < RefreshSeconds)
            return;
        _sinceRefresh = 0;
        var manager = RewardedAdClass.Current;
        var config = ServicesConfig.Current;
        // With no ad manager yet, each kind reads as "none loaded". Each kind must have an entry
        // in adUnits.
        linesText.Text = string.Join(
            "<br>",
            [
                $"Service: {(service.IsStarted ? "started" : "not started")}, internet: {(service.IsInternetReachable ? "yes" : "no")}",
                $"Consent: {service.Consent.Status}, ads may be requested: {(service.Consent.CanRequestAds ? "yes" : "no")}",
                .. Enum.GetValues<RewardedAdClass.Type>()
                    .Select(type => $"{type} ({config.adUnits[type]}): {Describe(manager?.AdOf(type))}"),
            ]
        );
    }

    static string Describe(IRewardedAd? ad) =>
        ad == null ? "none loaded"
        : ad.CanShowAd() ? "ready"
        : "shown, waiting for the next";
}
