/*
 * Fills one panel with soldier cards for either of two map events: putting a soldier into the
 * selected garrison or taking one out. Both go through List, which gives each card the move to
 * make when clicked. A completed move plays the marching sound and closes the panel, so soldiers
 * move one at a time.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;

namespace Orvik.UI;

/// <summary>The list from which a soldier is moved between the army and a garrison.</summary>
public sealed class SoldierPutTakeUI : Component
{
    public required Node soldiersPanelGameObject { get; init; }
    public required Node soldierBoxSpawnParent { get; init; }
    public required Func<Node> soldierBoxTemplate { get; init; }
    public required Button closeButton { get; init; }

    protected override void Started()
    {
        closeButton.OnClick += () => soldiersPanelGameObject.Active = false;
        // The army list is read when the event comes, since SoldiersManager may have replaced it
        // since this handler was added.
        MapClickUI.Instance.OnPutSoldier += (_, args) =>
            List(SoldiersManager.soldiersList, soldier => Put(soldier, args.selectedTerritory.GetArmyHolder()));
        MapClickUI.Instance.OnTakeSoldier += (_, args) =>
        {
            var garrison = args.selectedTerritory.GetArmyHolder();
            List(garrison.GetSoldiers(), soldier => Take(soldier, garrison));
        };
    }

    void List(List<Fighter> soldiers, Action<Fighter> choose)
    {
        // The old cards go first, as their clicks are still bound to the previous list and
        // garrison.
        soldierBoxSpawnParent.DestroyChildren();
        foreach (var soldier in soldiers)
            soldierBoxSpawnParent.Add(soldierBoxTemplate().Get<SoldierUI>().Setup(soldier, () => choose(soldier)));
        soldiersPanelGameObject.Active = true;
    }

    void Put(Fighter soldier, ArmyHolder garrison)
    {
        garrison.AddSoldier(soldier);
        SoldiersManager.Instance.RemoveSoldier(soldier);
        March();
    }

    void Take(Fighter soldier, ArmyHolder garrison)
    {
        // With 20 soldiers in the army, the garrison is left as it was and the panel stays open
        // for another look.
        if (SoldiersManager.SoldiersCount >= SoldiersManager.ArmyLimit)
        {
            TopTextUI.Create(LocalizationManager.GetLongText("max_army"), TopTextUI.Type.Error);
            return;
        }
        SoldiersManager.Instance.AddSoldier(soldier);
        garrison.RemoveSoldier(soldier);
        March();
    }

    void March()
    {
        SoundManager.PlaySound(Sound.ArmyMarching);
        soldiersPanelGameObject.Active = false;
    }
}
