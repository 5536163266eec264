/*
 * Plays out the end of a turn as a coroutine. The counters advance and the end-turn canvas appears
 * first; after a pause, open battles are finished, the AI countries act and tax is collected.
 * Boxes are queued on MapNotificationsManager along the way and released only if the turn brings
 * no win. Defeat and victory are judged after all moves, and the save comes last so that it holds
 * the finished turn.
 */
using System.Collections;
using Orvik.Core;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>Takes the campaign from one turn to the next.</summary>
public static class CampaignEndTurnHandler
{
    const int TurnsPerYear = 4;
    const float SuspenseSeconds = 2;

    // An idle ruler, or one who has lost this many battles more than he has won, collects only a tenth.
    const int ToleratedDefeats = 5;
    const float PenaltyTaxShare = 0.1f;

    public static IEnumerator EndTurn(GameSaveData gameSaveData, CampaignCountryMapsHolder countriesHolder)
    {
        yield return Wait.EndOfFrame;
        SoundManager.StopMusic();
        SoundManager.PlaySound(Sound.TurnDrums);
        // The increment comes first, so the new turn is tested: going from 3 to 4 moves the date
        // on, going from 4 to 5 does not.
        if (++gameSaveData.turn % TurnsPerYear == 0)
            gameSaveData.date++;
        Scenes.Spawn(GameAssetsHandler.Assets.pfEndTurnCanvas());
        yield return Wait.Seconds(SuspenseSeconds);

        Scenes.Find<MapMusicPlayer>()?.Play();
        var hearts = RestoreHeart(gameSaveData.turn);
        // Loops over a copy, so a battle can leave the dictionary as it finishes without breaking
        // the loop.
        foreach (var battle in MapBattle.TerritoryMapBattleDictionary.Values.ToList())
            battle.FinishBattleAutomatic();
        foreach (var map in countriesHolder.countryMapsDictionary.Values)
            map.Node.Find<CountryAI>()?.ExecuteTurn();

        // Must precede the reset below, because CollectTax reads actionAmount to tell whether the
        // ruler was idle.
        var tax = CollectTax(gameSaveData);
        gameSaveData.actionAmount = 0;
        var notifications = MapNotificationsManager.Instance;
        notifications.AddPopup(() => PopUpManager.CreateTurnReport(gameSaveData.turn, gameSaveData.date, tax, hearts));

        // A loss sets isLost, which makes the later TryWin return false.
        CampaignOutcome.TryLose(countriesHolder);
        CampaignOutcome.SweepLandless(countriesHolder);
        if (!CampaignOutcome.TryWin(CampaignOutcome.Occasion.EndOfTurn))
            notifications.ExecutePopups();
        CampaignManager.RefreshView();
        CampaignFileSaver.Save(GameOptions.enableAutoSave);
    }

    public static void WinDEBUG() => CampaignOutcome.Win(CampaignOutcome.Occasion.Debug);

    static int RestoreHeart(int turn)
    {
        if (turn % 2 != 0)
            return 0;
        HeartManager.Instance.AddHeart(1);
        SoundManager.PlaySound(Sound.Drink);
        return 1;
    }

    static float CollectTax(GameSaveData record)
    {
        var tax = CampaignManager.PlayerMap?.GetTotalTax() ?? 0;
        // With 3 battles won, 8 lost still brings full tax and the ninth loss cuts it; a tax of 47
        // then becomes 4.7, rounded to 5.
        if (record.actionAmount == 0 || record.battleLost > record.battleWon + ToleratedDefeats)
        {
            tax = MathF.Round(tax * PenaltyTaxShare);
            MapNotificationsManager.Instance.AddPopup(() => MapTexts.OpenBox("TAXES", MapTexts.About("TAXES_INFO")));
        }
        ResourceManager.Instance.AddGold(tax);
        SoundManager.PlaySound(Sound.Gold);
        return tax;
    }
}
