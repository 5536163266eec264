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
        Record.isLost = true;
        CampaignWinLosePanelUI.Create(CampaignWinLosePanelUI.Type.Lose);
        AttackDefendManager.DeactivateAll();
        SoundManager.StopMusic();
        SoundManager.PlaySound(Sound.Lose);
        return true;
    }

    public static void SweepLandless(CampaignCountryMapsHolder countries)
    {
        foreach (var country in countries.RemoveLandless())
            MapNotificationsManager.Instance.AddPopup(() => MapTexts.OpenFarewell(country));
    }

    /// <summary>A campaign is won only once, and not by a country that has fallen.</summary>
    public static bool TryWin(bool paysCountrycoins)
    {
        if (Record.isCompleted || Record.isLost || !CampaignManager.Instance.CampaignData.GetPredicate().CheckWin())
            return false;
        Win(paysCountrycoins);
        CampaignFileSaver.Save(true);
        return true;
    }

    public static void Win(bool paysCountrycoins)
    {
        Record.isCompleted = true;
        CampaignSecretRevealer.Handle(Record.gameDifficulty, Record.gameMode);
        if (paysCountrycoins)
            CountrycoinManager.Instance.AddCrown(CountrycoinPrize);
        CountryPool.AddCountry(CountryPool.Type.Finished, CampaignManager.Player);
        CampaignWinLosePanelUI.Create(CampaignWinLosePanelUI.Type.Win);
        SoundManager.PlayMusic(Sound.FrostiMusic);
    }
}
