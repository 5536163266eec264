/*
 * Judges a country's standing without changing anything: the player's defeat by his territories,
 * and any country's weakness by its power against a limit that falls as the difficulty rises.
 */
using Orvik.UI;

namespace Orvik.Map.Campaign;

public static class CampaignConditionChecker
{
    /// <summary>
    /// A player without a map counts as lost, just like one whose map has no territories.
    /// </summary>
    public static bool CheckGameLost(CampaignCountryMapsHolder countriesHolder) =>
        countriesHolder.GetCountryMap(CampaignManager.Player)?.GetTerritories() is null or [];

    /// <summary>Whether a country is weak enough to think of giving up.</summary>
    public static bool CheckSurrender(CountryMap countryMap) =>
        countryMap.CalculatePower()
        < CampaignManager.gameSaveData.gameDifficulty switch
        {
            GameDifficulty.Easy => 0.15f,
            GameDifficulty.Normal or GameDifficulty.Hard => 0.12f,
            GameDifficulty.Nightmare => 0.1f,
            _ => 0,
        };
}
