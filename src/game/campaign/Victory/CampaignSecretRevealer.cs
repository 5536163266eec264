/*
 * Hands out what a won campaign brings: achievements first, then a secret country. The
 * achievements depend on the game mode and on the player's deck, soldiers and puppets as they
 * stand at the call. The secret's name comes from a list chosen by mode and indexed by difficulty,
 * and the country found goes into the New pool. Nothing here tests for a win, so the caller must
 * have done that.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Mobs;

/// <summary>The secret country and the achievements that a won campaign brings.</summary>
public static class CampaignSecretRevealer
{
    /// <summary>
    /// Compared with countryName letter for letter, so the spelling here must match the country
    /// data.
    /// </summary>
    static readonly string[] CentralPowers = ["German Empire", "Austria-Hungary", "Ottoman Empire", "Bulgaria"];

    public static void Handle(GameDifficulty difficulty, GameMode gameMode)
    {
        HandleEuropeConquerorAchievement(gameMode);
        HandleEntenteOrCentralPowerWinAchievement(gameMode);
        HandleChallengeAchievements();
        // The difficulty's numeric value is the index, so the enum and the lists must keep the
        // same order: in Campaign1914, index 2 gives Sweden. An index past the end gives null
        // instead of an exception.
        Unlock(UtilsClass.GetCountryByName(SecretsOf(gameMode).ElementAtOrDefault((int)difficulty)));
    }

    public static void HandleEuropeConquerorAchievement(GameMode gameMode)
    {
        if (UtilsClass.IsConquest(gameMode) || gameMode == GameMode.ConquestRetro)
            PlayGames.UnlockAchievement(Ach.EuropeConqueror);
    }

    public static void HandleEntenteOrCentralPowerWinAchievement(GameMode gameMode)
    {
        // Every player whose country is not in CentralPowers gets the Entente achievement, even
        // one that belongs to neither side.
        if (gameMode == GameMode.Campaign1914)
            PlayGames.UnlockAchievement(
                CentralPowers.Contains(CampaignManager.Player.countryName) ? Ach.CentralPowerWin : Ach.EntenteWins
            );
    }

    public static void HandleChallengeAchievements()
    {
        var player = CampaignManager.Player;
        // Compares how many different cards there are, not which ones: with 8 kinds at the start,
        // 8 kinds now pass and 9 do not.
        if (
            GameManager.Instance.GetPlayerDeck().GetAllCardsDistinct().Count
            == player.startingDeck.GetAllCardsDistinct().Count
        )
            PlayGames.UnlockAchievement(Ach.NoCards);
        if (SoldiersManager.SoldiersCount == 0)
            PlayGames.UnlockAchievement(Ach.NoSoldiers);
        if (AlignmentManager.Instance.GetPuppets(player).Count == 0)
            PlayGames.UnlockAchievement(Ach.NoPuppets);
    }

    /// <summary>
    /// Null is an ordinary case, as some modes list no secret for the lower difficulties, and
    /// nothing is added then.
    /// </summary>
    public static void Unlock(CountryballData? country)
    {
        if (country != null)
            CountryPool.AddCountry(CountryPool.Type.New, country);
    }

    /// <summary>By difficulty, from Easy to Nightmare.</summary>
    static string?[] SecretsOf(GameMode gameMode) =>
        gameMode switch
        {
            GameMode.Campaign1861 => ["Prussia", "Saxony", "Weimar Republic", "Wurttemberg"],
            GameMode.Campaign1890 => ["Russian Empire", "Kingdom of Portugal", "Yugoslavia", "Ukraine"],
            GameMode.Campaign1914 => ["Ottoman Empire", "Kingdom of Serbia", "Sweden", "Pirates"],
            GameMode.Campaign1922 => ["Kingdom of Spain", "Austria", "Switzerland", "United States"],
            GameMode.CampaignBalkans => ["Montenegro", "Albania", "Baden", "Czechoslovakia"],
            GameMode.CampaignReichtangle => [null, null, "Reichtangle", "Reichtangle"],
            GameMode.ConquestRetro => [null, null, null, "Rebels"],
            _ => ["Bavaria", "Tunisia", "Ireland", "Cyprus"],
        };
}
