/*
 * Asks the player to confirm before the turn ends. The question is worded by Warning at the moment
 * of the click, so it reflects the battles going on then.
 */
using Orvik.Core;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

public sealed class EndTurnButtonUI : Component
{
    public required Button endTurnButton { get; init; }

    protected override void Created() =>
        endTurnButton.OnClick += () => PopUpManager.Prompt(LocalizationManager.GetText("END_TURN"), Warning(), Confirm);

    /// <summary>What ending the turn leaves undone: the player's own land under attack is named, with the way to defend it.</summary>
    public static string Warning()
    {
        // The dictionary's keys are the territories under attack; sorting by the current culture
        // gives the names a steady, readable order.
        var attacked = MapBattle
            .TerritoryMapBattleDictionary.Keys.Where(territory => territory.GetOwner() == CampaignManager.Player)
            .Select(territory => TerritoryMapUI.NameOf(territory.GetData()))
            .Order(StringComparer.CurrentCulture)
            .ToArray();
        return attacked.Length == 0
            ? LocalizationManager.GetText("END_TURN_INFO")
            : LocalizationManager.GetText("END_TURN_DEFEND", string.Join(", ", attacked));
    }

    static void Confirm()
    {
        // Comes before EndTurn, so the save is asked for while the old turn is still untouched.
        CampaignFileSaver.Save(GameOptions.enableAutoSave);
        CampaignManager.Instance.EndTurn();
    }
}
