/*
 * Keeps two lists, soldiers and waiting recruits, in a State object taken from the current Host,
 * so static and instance members work on the same data. Recruits gather through AddFighterStatic
 * and become soldiers when SetSoldiers is called.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Map;

/// <summary>The player's travelling army, and the recruits who join it when the map is next built.</summary>
public sealed class SoldiersManager : SceneManager<SoldiersManager>
{
    public const int ArmyLimit = 20;

    public static List<Fighter> soldiersList => Army.Soldiers;
    public static int SoldiersCount => Army.Soldiers.Count;
    public static int RecruitsCount => Army.Recruits.Count;

    static State Army => Host.Current.State<State>();

    /// <summary>The recruiting screens see to the limit.</summary>
    public static void AddFighterStatic(Fighter fighter) => Army.Recruits.Add(fighter);

    public List<Fighter> GetSoldiers() => Army.Soldiers;

    public void AddSoldier(Fighter fighter)
    {
        // Either list reaching 20 is enough to refuse the soldier with a message.
        if (SoldiersCount >= ArmyLimit || RecruitsCount >= ArmyLimit)
            TopTextUI.Create(LocalizationManager.GetLongText("max_army"), TopTextUI.Type.Error);
        else
            Army.Soldiers.Add(fighter);
    }

    public void RemoveSoldier(Fighter fighter) => Army.Soldiers.Remove(fighter);

    public void RemoveAllSoldiers() => Army.Soldiers.Clear();

    /// <summary>
    /// Puts new lists in place instead of clearing, so a list fetched earlier keeps its old
    /// contents.
    /// </summary>
    public void ResetSoldiers() => (Army.Soldiers, Army.Recruits) = ([], []);

    /// <summary>
    /// The right side is built before anything is assigned: 5 fighters and 2 recruits give 7
    /// soldiers and no recruits. The limit is not checked here.
    /// </summary>
    public void SetSoldiers(List<Fighter> fighters) =>
        (Army.Soldiers, Army.Recruits) = ([.. fighters, .. Army.Recruits], []);

    sealed class State
    {
        public List<Fighter> Soldiers = [];
        public List<Fighter> Recruits = [];
    }
}
