using Orvik.Services;

namespace Orvik.Ads;

/// <summary>
/// The desktop's ads service. Its ads are the game's own placards, shown full screen with a countdown; they pay when
/// watched to the end. It serves none while the player has not agreed to ads.
/// </summary>
public sealed class LocalAdsService(IConsentService consent) : IAdsService
{
    /// <summary>As long as a real ad takes to arrive, so that a second request can come before it.</summary>
    public const float LoadSeconds = 1;

    public bool IsStarted { get; private set; }

    /// <summary>For a test of a device that has lost its connection.</summary>
    public bool IsOffline { get; set; }

    public bool IsInternetReachable => !IsOffline;

    public IConsentService Consent => consent;

    public void Initialize(Action<AdsInitStatus?> onDone) =>
        ServiceCalls.Later(() =>
        {
            IsStarted = true;
            onDone(new AdsInitStatus("The placards of the desktop build are ready."));
        });

    public void OpenAdInspector(Action<string?> onDone) =>
        ServiceCalls.Later(() =>
        {
            AdInspector.Show(this);
            onDone(null);
        });

    public void LoadRewardedAd(string adUnit, AdRequest request, Action<IRewardedAd?, string?> onLoaded) =>
        ServiceCalls.Later(
            () =>
            {
                if (!IsStarted)
                    onLoaded(null, "The ads service has not been started.");
                else if (adUnit.Length == 0)
                    onLoaded(null, "No ad unit is configured.");
                else if (!consent.CanRequestAds)
                    onLoaded(null, "The player has not agreed to ads.");
                else if (IsOffline)
                    onLoaded(null, "There is no connection.");
                else
                    onLoaded(new LocalRewardedAd(adUnit, consent), null);
            },
            LoadSeconds
        );
}

sealed class LocalRewardedAd(string adUnit, IConsentService consent) : IRewardedAd
{
    bool _isShown;
    bool _isDestroyed;

    public event Action? OnAdFullScreenContentClosed;
    public event Action<string>? OnAdFullScreenContentFailed;

    public string AdUnit => adUnit;

    /// <summary>An ad is shown once; and a player who has since refused ads sees none.</summary>
    public bool CanShowAd() => !_isShown && !_isDestroyed && consent.CanRequestAds;

    public void Show(Action onUserEarnedReward)
    {
        if (!CanShowAd() || AdPlacard.IsOpen)
        {
            ServiceCalls.Later(() => OnAdFullScreenContentFailed?.Invoke("The ad cannot be shown."));
            return;
        }
        _isShown = true;
        AdPlacard.Show(adUnit, onUserEarnedReward, () => OnAdFullScreenContentClosed?.Invoke());
    }

    public void Destroy() => _isDestroyed = true;
}
