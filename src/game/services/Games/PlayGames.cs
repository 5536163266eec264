using Orvik.Services;
using Orvik.Utils;

namespace Orvik;

/// <summary>The achievements that the games service keeps.</summary>
public enum Ach
{
    EntenteWins,
    CentralPowerWin,
    MilitaryVehicles,
    NoPuppets,
    EuropeConqueror,
    NoCards,
    StrongestSoldier,
    NoSoldiers,
}

/// <summary>The games service on the main menu: it signs in once a run, and gives the menu its two buttons.</summary>
public sealed class PlayGames : Component
{
    /// <summary>The activated service, once a run.</summary>
    static IGamesService? platform
    {
        get => Host.Current.State<RunState>().Platform;
        set => Host.Current.State<RunState>().Platform = value;
    }

    /// <summary>Sign-in has been started in this run.</summary>
    static bool initialized
    {
        get => Host.Current.State<RunState>().Initialized;
        set => Host.Current.State<RunState>().Initialized = value;
    }

    static bool IsSignedIn => platform is { IsAuthenticated: true };

    public static void UnlockAchievement(Ach ach)
    {
        // Nothing is kept for later: an achievement earned while signed out is lost.
        if (platform is { IsAuthenticated: true } service)
            service.ReportProgress(ServicesConfig.Current.AchievementId(ach), 100, _ => { });
    }

    public void AuthenticateOrSignOut()
    {
        platform ??= Activate(withSavedGames: false);
        if (platform is not { } service)
            return;
        if (service.IsAuthenticated)
            PopUpManager.Prompt("Sign Out", "Do you want to sign out?", service.SignOut, null);
        else
            service.Authenticate(LogSignIn);
    }

    public void ShowAchievements()
    {
        if (IsSignedIn)
            platform?.ShowAchievementsUI();
    }

    protected override void Started()
    {
        platform ??= Activate(withSavedGames: true);
        if (initialized)
            return;
        platform?.Authenticate(LogSignIn);
        initialized = true;
    }

    static IGamesService? Activate(bool withSavedGames)
    {
        var service = Host.Slot<IGamesService>();
        service?.Activate(new GamesClientConfiguration(withSavedGames, EnableDebugLog: true));
        return service;
    }

    static void LogSignIn(bool success) => Log.Info(success ? "Logged in successfully" : "Login Failed");

    sealed class RunState
    {
        public IGamesService? Platform;
        public bool Initialized;
    }
}
