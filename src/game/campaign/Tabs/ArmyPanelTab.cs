/*
 * Lists the player's soldiers as cards, rebuilt whenever the tab is enabled, and keeps their count
 * current while it is open.
 */
namespace Orvik.Map;

public sealed class ArmyPanelTab : Component
{
    /// <summary>
    /// No count is -1, so the first update writes the label even for zero soldiers.
    /// </summary>
    int _shownCount = -1;

    public required Func<Node> soldierBoxTemplate { get; init; }
    public required Node soldierBoxSpawnParent { get; init; }
    public required Label soldiersCountTextMesh { get; init; }

    protected override void Enabled()
    {
        // Without this, reopening the tab would add the cards again.
        soldierBoxSpawnParent.DestroyChildren();
        foreach (var soldier in SoldiersManager.soldiersList)
            soldierBoxSpawnParent.Add(soldierBoxTemplate().Get<SoldierUI>().Setup(soldier));
    }

    // Soldiers are disbanded while the tab is open.
    protected override void LateUpdate()
    {
        if (_shownCount != SoldiersManager.SoldiersCount)
            soldiersCountTextMesh.Text = $"{_shownCount = SoldiersManager.SoldiersCount}";
    }
}
