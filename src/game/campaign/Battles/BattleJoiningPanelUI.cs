using Orvik.Combat;
using Orvik.Data;
using Orvik.Map;

namespace Orvik.UI;

/// <summary>Opens the call for battle when the player joins a pending battle from the quick menu.</summary>
public sealed class BattleJoiningPanelUI : Component
{
    public required CallForBattlePanelUI callForBattlePanelUI { get; init; }

    public void ActivateJoinBattlePanel(AttackType attackType, CountryballData enemy, Territory targetTerritory)
    {
        callForBattlePanelUI.Setup(enemy, targetTerritory, attackType);
        callForBattlePanelUI.Node.Active = true;
    }

    protected override void Started() =>
        MapClickUI.Instance.OnJoinDefensiveBattle += (_, join) =>
        {
            if (MapBattle.On(join.selectedTerritory) is { } battle)
                ActivateJoinBattlePanel(join.attackType, battle.GetAttackerCountry(), join.selectedTerritory);
        };
}
