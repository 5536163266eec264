/*
 * Starts the ads service at most once at a time, from whichever comes first: consent already held,
 * the consent round begun in Started, or a later answer from the local consent service. All three
 * paths end in InitializeMobileAds, which checks the shared flag and then tells the listeners.
 * Without a consent service nothing starts.
 */
using Orvik.Services;

namespace Orvik.Ads;

/// <summary>Gathers the player's consent and starts the ads service, once it is allowed to ask for ads.</summary>
public sealed class AdInitializer : Component
{
    bool _isInitialized;

    /// <summary>The ads service is ready to load ads.</summary>
    public static event Action? OnAdsInitialized
    {
        // Handlers live in the current host's state and not in a static field, so they belong to
        // that host.
        add => Host.Current.State<Listeners>().Handlers += value;
        remove => Host.Current.State<Listeners>().Handlers -= value;
    }

    static IConsentService? Consent => Host.Slot<IConsentService>();
    static IAdsService? Ads => Host.Slot<IAdsService>();

    public static void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Ads?.OpenAdInspector(error =>
        {
            if (error == null)
                Log.Info("Ad Inspector opened successfully.");
        });
    }

    protected override void Started()
    {
        if (Consent is not { } consent)
            return;
        // Consent that already stands starts the ads without waiting for the update below.
        if (consent.CanRequestAds)
            InitializeMobileAds();
        GatherConsent(consent, error =>
        {
            if (error != null)
                Log.Info("Failed to gather consent with error: " + error);
            else
                Log.Info("Consent status: " + consent.Status);
            // Asked even after an error, since earlier consent may still hold; a second start is
            // stopped by the flag.
            if (consent.CanRequestAds)
                InitializeMobileAds();
        });
        if (consent is LocalConsentService local)
            local.OnAnswered += LocalConsent_OnAnswered;
    }

    protected override void Destroyed()
    {
        // Undoes the subscription from Started, so the service doesn't call a destroyed component.
        if (Consent is LocalConsentService local)
            local.OnAnswered -= LocalConsent_OnAnswered;
    }

    static void GatherConsent(IConsentService consent, Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        var request = new ConsentRequest(
            TagForUnderAgeOfConsent: false,
            DebugGeography.EEA,
            [ServicesConfig.Current.testDeviceId]
        );
        consent.Update(request, updateError =>
        {
            // The form is skipped on an error, or when ads are already allowed; in the second case
            // onComplete gets null.
            if (updateError != null || consent.CanRequestAds)
                onComplete(updateError);
            else
                consent.LoadAndShowConsentFormIfRequired(onComplete);
        });
    }

    // An agreement given later, from the settings, starts the ads at once instead of at the next start.
    void LocalConsent_OnAnswered()
    {
        // The answer may also be a refusal, which starts nothing.
        if (Consent is { CanRequestAds: true })
            InitializeMobileAds();
    }

    void InitializeMobileAds()
    {
        if (_isInitialized || Ads is not { } ads)
            return;
        // Set before the service answers, so a call made meanwhile does not start it twice. A
        // failure clears it, and a later call can try again.
        _isInitialized = true;
        Log.Info("Initializing the ads service.");
        ads.Initialize(status =>
        {
            if (status == null)
            {
                Log.Error("The ads service failed to initialize.");
                _isInitialized = false;
                return;
            }
            Log.Info("The ads service has initialized.");
            _isInitialized = true;
            Host.Current.State<Listeners>().Handlers?.Invoke();
        });
    }

    sealed class Listeners
    {
        public Action? Handlers;
    }
}
