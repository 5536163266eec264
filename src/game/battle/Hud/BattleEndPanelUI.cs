/*
 * Shows the result of a battle and starts the trip out of it. Show runs on OnBattleEnd, fills in
 * the half of the panel for a win or a loss and remembers which it was; LoadCampaignMapScene,
 * called later, passes that on to the campaign map, or goes to the main menu after a custom
 * battle.
 */
using System.Globalization;
using Orvik.Combat;
using Orvik.Core;

namespace Orvik.UI;

/// <summary>What a battle won or cost, and the way back to the map or the menu.</summary>
public sealed class BattleEndPanelUI : Component
{
    public required Image battleEndPanelImage { get; init; }
    public required Node battleWonGameObject { get; init; }
    public required Node battleLostGameObject { get; init; }
    public required Label battleWonGoldAmountTextMesh { get; init; }
    public required Label battleLostGoldAmountTextMesh { get; init; }
    public required Label heartAmountTextMesh { get; init; }
    public required Label starAmountTextMesh { get; init; }

    bool _combatLost;

    public void LoadCampaignMapScene()
    {
        var manager = CombatManager.Instance;
        if (manager.IsCustomBattle)
            ProgressSceneLoader.Load(GameScene._MainMenuScene);
        else
            manager.LoadCampaignScene(_combatLost);
    }

    protected override void Started() => CombatManager.Instance.OnBattleEnd += (_, args) => Show(args);

    void Show(CombatManager.BattleEndArgs args)
    {
        var isCustom = CombatManager.Instance.IsCustomBattle;
        if (args.isWon)
        {
            battleEndPanelImage.Color = new(0, 1, 0, 0.1f);
            // A custom battle pays nothing, so its amounts are left blank instead of reading +0.
            battleWonGoldAmountTextMesh.Text = isCustom ? "" : "+" + Number(args.gold);
            starAmountTextMesh.Text = isCustom ? "" : "+" + Number(args.star);
            battleWonGameObject.Active = true;
            _combatLost = false;
        }
        else
        {
            battleEndPanelImage.Color = new(1, 0, 0, 0.1f);
            battleLostGoldAmountTextMesh.Text = isCustom ? "" : "-" + Number(args.gold);
            // The event carries no hearts, so this repeats the condition under which BattleLost
            // takes one, and the two must agree; a battle fought without the player shows -0.
            heartAmountTextMesh.Text = isCustom ? "" : "-" + (GameManager.Instance.IsPlayerInBattle ? 1 : 0);
            battleLostGameObject.Active = true;
            _combatLost = true;
        }
        battleEndPanelImage.Node.Active = true;
    }

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
