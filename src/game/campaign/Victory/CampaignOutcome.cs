/*
 * Decides whether the campaign is lost or won and carries out the consequences. The flags isLost
 * and isCompleted on the save record tie the methods together: once either is set, TryWin refuses,
 * so TryLose has to be called first where both are possible. Win itself checks nothing and relies
 * on its caller.
 */
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.UI;

namespace Orvik.Map.Campaign;

/// <summary>The reckoning that follows both the end of a turn and a battle.</summary>
static class CampaignOutcome
{
    static GameSaveData Record => CampaignManager.gameSaveData;

    static int CountrycoinPrize =>
        Record.gameDifficulty switch
        {
            GameDifficulty.Easy => 5,
            GameDifficulty.Normal => 10,
            GameDifficulty.Hard => 15,
            GameDifficulty.Nightmare => 20,
            _ => 0,
        };

    public static bool TryLose(CampaignCountryMapsHolder countries)
    {
        if (!CampaignConditionChecker.CheckGameLost(countries))
            return false;
        // From here on TryWin returns false for this record.
        Record.isLost = true;
        CampaignWinLosePanelUI.Create(CampaignWinLosePanelUI.Type.Lose);
        AttackDefendManager.DeactivateAll();
        SoundManager.StopMusic();
        SoundManager.PlaySound(Sound.Lose);
        return true;
    }

    public static void SweepLandless(CampaignCountryMapsHolder countries)
    {
        // Each pass has its own country variable, so every queued box still names the right
        // country when it opens later.
        foreach (var country in countries.RemoveLandless())
            MapNotificationsManager.Instance.AddPopup(() => MapTexts.OpenFarewell(country));
    }

    /// <summary>Where a win is reached; it decides the countrycoins and whether the player is finished first.</summary>
    public enum Occasion
    {
        EndOfTurn,
        Battle,
        Debug,
    }

    /// <summary>A campaign is won only once, and not by a country that has fallen.</summary>
    public static bool TryWin(Occasion occasion)
    {
        if (Record.isCompleted || Record.isLost || !CampaignManager.Instance.CampaignData.GetPredicate().CheckWin())
            return false;
        Win(occasion);
        // Passes true instead of the autosave option, and only after Win, so that the completed
        // flag and the rewards are already in place.
        CampaignFileSaver.Save(true);
        return true;
    }

    public static void Win(Occasion occasion)
    {
        Record.isCompleted = true;
        // After a battle or a debug win the player joins the Finished pool before the secret is
        // handled; at the end of a turn he joins after the secret and the coins.
        var finishesFirst = occasion != Occasion.EndOfTurn;
        if (finishesFirst)
            CountryPool.AddCountry(CountryPool.Type.Finished, CampaignManager.Player);
        CampaignSecretRevealer.Handle(Record.gameDifficulty, Record.gameMode);
        // A win in battle adds no prize here, while one at the end of a turn on Hard adds 15.
        if (occasion != Occasion.Battle)
            CountrycoinManager.Instance.AddCrown(CountrycoinPrize);
        if (!finishesFirst)
            CountryPool.AddCountry(CountryPool.Type.Finished, CampaignManager.Player);
        CampaignWinLosePanelUI.Create(CampaignWinLosePanelUI.Type.Win);
        SoundManager.PlayMusic(Sound.FrostiMusic);
    }
}
