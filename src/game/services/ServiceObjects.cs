using Orvik.Ads;
using Orvik.Commands;
using Orvik.Info;

namespace Orvik.Services;

/// <summary>The services and developer tools that live for the whole run, on one object made at start-up.</summary>
public static class ServiceObjects
{
    public static Node Build() =>
        new Node("Services").With(
            new LocalServices(),
            new ServiceCalls(),
            new RewardedAdClass(),
            new AdInitializer(),
            new TestDebug(),
            new DeveloperConsoleUI()
        );

    /// <summary>
    /// Puts the desktop's stand-ins where the game looks for the ads, consent and games services, unless a test has
    /// put others there first.
    /// </summary>
    sealed class LocalServices : Component
    {
        protected override void Created()
        {
            if (Host.Slot<IConsentService>() is not { } consent)
                Host.Slot<IConsentService>() = consent = new LocalConsentService();
            Host.Slot<IPrivacyOptions>() ??= consent;
            Host.Slot<IAdsService>() ??= new LocalAdsService(consent);
            Host.Slot<IGamesService>() ??= new LocalGamesService();
        }
    }
}
