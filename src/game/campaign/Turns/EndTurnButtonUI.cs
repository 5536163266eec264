using Orvik.Core;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

public sealed class EndTurnButtonUI : Component
{
    public required Button endTurnButton { get; init; }

    protected override void Created() =>
        endTurnButton.OnClick += () =>
            PopUpManager.Prompt(
                LocalizationManager.GetText("END_TURN"),
                LocalizationManager.GetText("END_TURN_INFO"),
                Confirm
            );

    static void Confirm()
    {
        CampaignFileSaver.Save(GameOptions.enableAutoSave);
        CampaignManager.Instance.EndTurn();
    }
}
