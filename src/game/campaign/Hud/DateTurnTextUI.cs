/*
 * Writes the saved date, turn and used actions into the campaign's labels. Nothing here polls, so
 * Setup must be called again after the date or turn changes.
 */
using Orvik.Map.Campaign;

namespace Orvik.Map;

public sealed class DateTurnTextUI : Component
{
    public required Label dateTextMesh { get; init; }
    public required Label turnTextMesh { get; init; }
    public required Label attackDoneCount { get; init; }

    public void Setup()
    {
        dateTextMesh.Text = $"{CampaignManager.gameSaveData.date}";
        turnTextMesh.Text = $"{CampaignManager.gameSaveData.turn}";
        RefreshActionsAmount();
    }

    /// <summary>
    /// Separate from Setup, so the count can be updated within a turn.
    /// </summary>
    public void RefreshActionsAmount() =>
        attackDoneCount.Text = $"{CampaignManager.gameSaveData.actionAmount}/{CampaignManager.ActionMax}";
}
