using Orvik.Core;
using Orvik.Data;

namespace Orvik.Combat;

/// <summary>Shows the two teams before a map battle.</summary>
public sealed class BattlePreviewManager : SceneManager<BattlePreviewManager>
{
    public void Initialize(List<Fighter> team1, List<Fighter> team2, TerritoryData.BackgroundType background) =>
        GameManager.Instance.SaveCombat(team1, team2, team2[0]);
}
