/*
 * Carries the outcome of the player's fight over to the campaign map. HandleAfterCombat applies
 * the defeat or victory first, while the pending battle can still name the ally who began it, then
 * removes that battle, checks whether the campaign is lost or won, and saves. Messages queued
 * through QueueBox or AddPopup wait for ExecutePopups, while those given straight to
 * MapTexts.OpenBox do not go through the queue. A surrender offer is settled later, in the
 * callbacks of its prompt.
 */
using System.Globalization;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>Applies the result of the player's battle to the rebuilt map.</summary>
static class CampaignAfterCombatHandler
{
    /// <summary>
    /// Applies only to an enemy that is worn down. One with terrible statistics or a single
    /// territory can give up earlier.
    /// </summary>
    const int FirstSurrenderTurn = 3;
    const int SurrenderChance = 35;
    const int LastStandSurrenderChance = 70;

    static MapNotificationsManager Notifications => MapNotificationsManager.Instance;

    /// <param name="allyFighters">The player's team as it went into the battle.</param>
    public static void HandleAfterCombat(
        CampaignCountryMapsHolder countries,
        bool battleLost,
        CountryballData enemy,
        AttackType attackType,
        string territoryKey,
        List<Fighter> allyFighters
    )
    {
        // An unknown key changes nothing: no counter goes up and nothing is saved.
        if (TerritoriesHolder.GetByKey(territoryKey) is not { } territory)
            return;
        if (battleLost)
        {
            ApplyDefeat(
                enemy,
                attackType,
                territory,
                soldiersFought: allyFighters.Exists(fighter => fighter.isSoldier)
            );
            CampaignManager.gameSaveData.battleLost++;
        }
        else
        {
            ApplyVictory(countries.GetCountryMap(enemy), attackType, territory);
            CampaignManager.gameSaveData.battleWon++;
        }
        // This has to follow ApplyDefeat and ApplyVictory, which find the ally through
        // MapBattle.On. It does nothing if no battle is listed for the territory.
        MapBattle.RemoveAndDestroyMapBattle(territory);

        // The result is kept for later because the sweep, the win check and the save also run
        // after a loss. Only the refresh and the popups are left out.
        var isLost = CampaignOutcome.TryLose(countries);
        CampaignOutcome.SweepLandless(countries);
        CampaignOutcome.TryWin(CampaignOutcome.Occasion.Battle);
        if (!isLost)
        {
            CampaignManager.RefreshView();
            Notifications.ExecutePopups();
        }
        CampaignFileSaver.Save(GameOptions.enableAutoSave);
    }

    static void ApplyDefeat(CountryballData enemy, AttackType attackType, Territory territory, bool soldiersFought)
    {
        if (soldiersFought)
            SoldiersManager.Instance.RemoveAllSoldiers();
        if (attackType == AttackType.Defensive)
        {
            // A lost defence reports the fallen garrison with its number, so it returns before the
            // general message about lost soldiers.
            LoseTerritory(territory, enemy);
            return;
        }
        if (soldiersFought)
            QueueBox("SOLDIER_LOST", MapTexts.About("SOLDIER_LOST_INFO"));
        // The friend is looked up now and kept by the lambda, since the battle that names him is
        // gone by the time the popup opens.
        if (attackType == AttackType.Offensive_Help && MapBattle.On(territory)?.GetAttackerCountry() is { } friend)
            Notifications.AddPopup(() => CountryEmotionsLoader.LoadAngry(friend, MapTexts.About("ALLY_FAIL_CAPTURE")));
    }

    static void LoseTerritory(Territory territory, CountryballData enemy)
    {
        // Counted before the garrison is emptied, as the count would be 0 afterwards. A garrison
        // of 4 is reported as 4 fallen, and an empty one opens no box.
        var fallen = territory.GetArmyHolder().GetSoldierCount();
        territory.GetArmyHolder().RemoveAllSoldiers();
        if (fallen > 0)
            MapTexts.OpenBox(
                "SOLDIER_LOST",
                LocalizationManager.GetText("SOLDIER_LOST_INFO_NUMBERED", fallen.ToString(CultureInfo.InvariantCulture))
            );
        QueueBox("TERRITORY_LOST", MapTexts.About("TERRITORY_LOST_INFO", enemy));
        territory.TransferTo(enemy);
    }

    /// <summary>
    /// The enemy is null once it has left the map. A defence still counts as won then, but an
    /// Offensive victory matches no case and changes nothing here.
    /// </summary>
    static void ApplyVictory(CountryMap? enemy, AttackType attackType, Territory territory)
    {
        switch (attackType)
        {
            case AttackType.Defensive:
                enemy?.LoseSomePower();
                QueueBox("TERRITORY_DEFENDED", MapTexts.About("TERRITORY_DEFENDED_INFO"));
                break;
            case AttackType.Offensive_Help when MapBattle.On(territory)?.GetAttackerCountry() is { } friend:
                // The ally gets the land, and the defeated owner loses no power, unlike in the
                // player's own battles.
                territory.GetArmyHolder().RemoveAllSoldiers();
                territory.TransferTo(friend);
                Notifications.AddPopup(() =>
                    CountryEmotionsLoader.LoadHappy(friend, MapTexts.About("ALLY_DID_CAPTURE"))
                );
                break;
            case AttackType.Offensive when enemy != null:
                // The loss comes before the surrender test, so this defeat already counts in it.
                // On Normal an Attack of 6 falls to 4, which is below the limit of 5 for terrible
                // statistics.
                enemy.LoseSomePower();
                territory.GetArmyHolder().RemoveAllSoldiers();
                if (OffersSurrender(enemy))
                    AskAboutSurrender(enemy.GetData(), territory);
                else
                {
                    territory.TransferTo(CampaignManager.Player);
                    QueueBox("TERRITORY_CAPTURE", MapTexts.About("TERRITORY_CAPTURE_INFO"));
                }
                break;
        }
    }

    static bool OffersSurrender(CountryMap enemy)
    {
        // The territory just won has not changed hands yet, so a count of 1 means that it is the
        // enemy's last. That case is decided by one roll, without a look at statistics or turn.
        if (enemy.GetTerritories().Count <= 1)
            return UtilsClass.Probability(LastStandSurrenderChance);
        var isWornDown =
            CampaignConditionChecker.CheckSurrender(enemy) && CampaignManager.gameSaveData.turn >= FirstSurrenderTurn;
        return (isWornDown || enemy.HaveTerribleStats()) && UtilsClass.Probability(SurrenderChance);
    }

    // The territory stays with the enemy until the player has answered.
    static void AskAboutSurrender(CountryballData enemy, Territory territory)
    {
        var prompt = PopUpManager.Prompt(
            LocalizationManager.GetText("SURRENDER"),
            MapTexts.About("SURRENDER_INFO", enemy),
            () => AcceptSurrender(enemy),
            () => RefuseSurrender(territory)
        );
        SoundManager.PlaySound(Sound.AngryDrum);
        // The queue may open a box over it in the meantime.
        prompt.After(0.2f, () => prompt.Node.SiblingIndex = int.MaxValue);
    }

    static void AcceptSurrender(CountryballData enemy)
    {
        // The enemy keeps the territory and becomes a puppet. This must precede
        // HandlePuppetBattles, which goes by the new alignments to decide which battles end.
        AlignmentManager.Instance.TakePuppet(CampaignManager.Player, enemy);
        MapTexts.OpenBox("NEW_PUPPET", MapTexts.About("NEW_PUPPET_INFO", enemy, CampaignManager.Player));
        SoundManager.PlaySound(Sound.AllianceTrumpet);
        MapBattle.HandlePuppetBattles(enemy);
        MapVisibilityHandler.Instance.Setup();
    }

    static void RefuseSurrender(Territory territory)
    {
        territory.TransferTo(CampaignManager.Player);
        MapTexts.OpenBox("TERRITORY_CAPTURE", MapTexts.About("TERRITORY_CAPTURE_INFO"));
        // The answer comes after the sweep in HandleAfterCombat, and this transfer may have taken
        // the enemy's last territory, so countries without land are removed again here.
        foreach (var country in CampaignManager.Instance.countriesHolder.RemoveLandless())
            MapTexts.OpenFarewell(country);
        MapVisibilityHandler.Instance.Setup();
    }

    static void QueueBox(string titleKey, string text) =>
        Notifications.AddPopup(() => MapTexts.OpenBox(titleKey, text));
}
