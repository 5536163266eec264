/*
 * Each way into a battle first passes TryBegin, which checks the action limit, saves the campaign
 * and records the combat. Only then are the two teams gathered, the player's side by OurSide and
 * the other by TheirSide, and handed to the battle preview with the territory's background.
 * DeactivateAll stands apart and closes the map down after a defeat.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The three ways from the map into a battle. The action is counted on the way back.</summary>
public static class AttackDefendManager
{
    public static void Attack(Territory territory, List<Fighter> alliesPuppetsHelp)
    {
        if (TryBegin(AttackType.Offensive, territory))
            LoadPreview(OurSide(null, alliesPuppetsHelp), TheirSide(territory.GetOwner(), territory), territory);
    }

    public static void Defend(Territory defendTerritory, CountryballData enemy, List<Fighter> alliesPuppetsHelp)
    {
        if (!TryBegin(AttackType.Defensive, defendTerritory))
            return;
        var defenders = OurSide(defendTerritory.GetOwner(), alliesPuppetsHelp);
        // OurSide returns a newly built list, so adding the garrison here does not put its
        // soldiers into the travelling army.
        defenders.AddRange(defendTerritory.GetArmyHolder().GetSoldiers());
        // The enemy comes as an attacker, so no defended territory is passed for its fighters.
        LoadPreview(defenders, TheirSide(enemy, null), defendTerritory);
    }

    public static void AttackToHelpAlly(
        Territory territory,
        List<Fighter> alliesPuppetsHelp,
        CountryballData? ourAttackerAlly
    )
    {
        // Differs from Attack in the recorded type and in the ally, who joins as a second leader
        // when given and not the player.
        if (TryBegin(AttackType.Offensive_Help, territory))
            LoadPreview(
                OurSide(ourAttackerAlly, alliesPuppetsHelp),
                TheirSide(territory.GetOwner(), territory),
                territory
            );
    }

    public static void LoadPreview(List<Fighter> team1, List<Fighter> team2, Territory territory) =>
        BattlePreviewManager.Instance.Initialize(team1, team2, territory.territoryData.combatBackground);

    /// <summary>After a lost campaign there is no diplomacy, and nothing to see.</summary>
    public static void DeactivateAll()
    {
        Scenes.FindByName("Diplomacy Tab")?.Active = false;
        // Hides each territory and its army markers, but still paints the minimap by owner.
        foreach (var territory in TerritoriesHolder.GetTerritories())
        {
            territory.SetVisibility(Territory.Visibility.NotVisible);
            territory.GetArmyHolder().HideArmyIndicators();
            territory.GetGraphic().SetMinimapLandColor(territory.GetOwner(), CampaignManager.Player);
        }
    }

    /// <summary>
    /// At the action limit it shows a message and returns false before anything is saved, so
    /// callers must stop there. Otherwise the campaign is saved first and the combat, keyed by
    /// territory, after it.
    /// </summary>
    static bool TryBegin(AttackType attackType, Territory territory)
    {
        if (CampaignManager.HasMaximumActionReached())
        {
            TopTextUI.Create(LocalizationManager.GetLongText("max_action"), TopTextUI.Type.Error);
            return false;
        }
        CampaignFileSaver.Save(GameOptions.enableAutoSave);
        CombatManager.SaveCombat(attackType, territory.territoryData.territoryKey);
        return true;
    }

    /// <param name="friend">The country whose battle it is, when that may not be the player.</param>
    static List<Fighter> OurSide(CountryballData? friend, List<Fighter> helpers)
    {
        // Null or the player's own country gives no second leader, which keeps the player from
        // being listed twice; OfType then drops the null.
        var friendFighter = friend == null || friend == CampaignManager.Player ? null : MapOf(friend).ToFighter();
        Fighter?[] leaders = [GameManager.Instance.PlayerToFighter(), friendFighter];
        return [.. leaders.OfType<Fighter>(), .. SoldiersManager.soldiersList, .. helpers];
    }

    static List<Fighter> TheirSide(CountryballData enemy, Territory? defended) =>
        MapOf(enemy).GetFightersForBattle_NonPlayer(defended, CampaignManager.Player);

    /// <summary>
    /// Throws for a country that has no map entry, so a battle is not put together with a side
    /// missing.
    /// </summary>
    static CountryMap MapOf(CountryballData country) =>
        CampaignManager.Instance.countriesHolder.GetCountryMap(country)
        ?? throw new InvalidOperationException($"{country} is not on the map.");
}
