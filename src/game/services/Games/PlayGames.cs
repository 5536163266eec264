namespace Orvik;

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

public sealed class PlayGames : Component
{
    public static void UnlockAchievement(Ach achievement) { }

    public void ShowAchievements() { }

    public void AuthenticateOrSignOut() { }
}
