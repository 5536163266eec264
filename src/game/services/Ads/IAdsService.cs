namespace Orvik.Ads;

/// <summary>What the game needs of a rewarded-ads service. Every callback comes on a later frame, on the main thread.</summary>
public interface IAdsService
{
    /// <summary>Whether the device has any way to the internet.</summary>
    bool IsInternetReachable { get; }

    /// <summary>The status is null when the start failed.</summary>
    void Initialize(Action<AdsInitStatus?> onDone);

    /// <summary>The error is null when the inspector opened.</summary>
    void OpenAdInspector(Action<string?> onDone);

    /// <summary>Gives either an ad or the text of a load error.</summary>
    void LoadRewardedAd(string adUnit, AdRequest request, Action<IRewardedAd?, string?> onLoaded);
}

public sealed record AdsInitStatus(string Description);

/// <summary>The default request: the game asks for nothing in particular.</summary>
public sealed record AdRequest
{
    public static AdRequest Default { get; } = new();
}

public interface IRewardedAd
{
    event Action? OnAdFullScreenContentClosed;
    event Action<string>? OnAdFullScreenContentFailed;

    string AdUnit { get; }

    bool CanShowAd();

    /// <summary>The reward runs only when the ad reports that it was earned.</summary>
    void Show(Action onUserEarnedReward);

    void Destroy();
}

/// <summary>What the game needs of a consent service for ads, beside the privacy options of the settings.</summary>
public interface IConsentService : IPrivacyOptions
{
    bool CanRequestAds { get; }
    ConsentStatus Status { get; }

    /// <summary>Asks for the present consent; the answer is an error text or null.</summary>
    void Update(ConsentRequest request, Action<string?> onDone);

    /// <summary>Shows the form when the consent is required, and answers when it has gone, with an error text or null.</summary>
    void LoadAndShowConsentFormIfRequired(Action<string?> onDismissed);
}

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

public enum DebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}

public sealed record ConsentRequest(bool TagForUnderAgeOfConsent, DebugGeography Geography, string[] TestDeviceIds);
