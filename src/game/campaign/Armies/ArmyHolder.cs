/*
 * Keeps a territory's soldiers in a list, together with a tally per country that feeds the map
 * markers. Soldiers from a new campaign, a save or the player's army come in through AddSoldier,
 * and each change to the garrison or to IsShown ends by redrawing the markers.
 */
using Orvik.Data;

namespace Orvik.Map;

/// <summary>A territory's garrison, counted per country on the territory's markers.</summary>
public sealed class ArmyHolder : Component
{
    readonly List<Fighter> _soldiersList = [];
    /// <summary>
    /// Holds one entry for each country with at least one soldier here; the position of an entry is
    /// the index of its marker.
    /// </summary>
    readonly OrderedDictionary<CountryballData, int> _countryCountDictionary = [];

    /// <summary>Posted in a new campaign, in the colours of whoever owns the territory.</summary>
    public IReadOnlyList<FighterData> startingSoldiers { get; init; } = [];
    public EnemyIndicatorMap[] enemyIndicators { get; init; } = [];

    /// <summary>Whether the markers were last asked to show, rather than to hide.</summary>
    public bool IsShown { get; private set; }

    /// <summary>
    /// Gives the live list: adding or removing through it would bypass the tally and the markers.
    /// </summary>
    public List<Fighter> GetSoldiers() => _soldiersList;

    public int GetSoldierCount() => _soldiersList.Count;

    public float CalculateArmyPower() => _soldiersList.Sum(soldier => soldier.CalculatePower());

    public List<FighterSerializable> GetSoldiersSerializable() =>
        _soldiersList.ConvertAll(soldier => soldier.ToSerializable());

    public void SetupStartingSoldiers()
    {
        // Each soldier is cloned, so that the fighter does not share the data listed in
        // startingSoldiers.
        foreach (var soldier in startingSoldiers)
            AddSoldier(new Fighter(Node.Get<Territory>().GetOwner(), soldier.Clone(), isSoldier: true));
    }

    public void LoadSoldiers(List<FighterSerializable> saved) => SavedNames.Soldiers(saved).ForEach(AddSoldier);

    public void AddSoldier(Fighter fighter)
    {
        _soldiersList.Add(fighter);
        // A country not yet counted starts from 0, so its first soldier makes the count 1.
        _countryCountDictionary[fighter.country] = _countryCountDictionary.GetValueOrDefault(fighter.country) + 1;
        RefreshIndicators();
    }

    public void RemoveSoldier(Fighter fighter)
    {
        if (!_soldiersList.Remove(fighter))
            return;
        // An entry at zero is dropped, so later countries move up a marker: with A at 1 and B at
        // 3, losing A's soldier puts B on the first marker.
        if (--_countryCountDictionary[fighter.country] == 0)
            _countryCountDictionary.Remove(fighter.country);
        RefreshIndicators();
    }

    public void RemoveAllSoldiers()
    {
        _soldiersList.Clear();
        _countryCountDictionary.Clear();
        RefreshIndicators();
    }

    public void ShowArmyIndicators()
    {
        IsShown = true;
        RefreshIndicators();
    }

    public void HideArmyIndicators()
    {
        IsShown = false;
        RefreshIndicators();
    }

    void RefreshIndicators()
    {
        // Countries beyond the number of markers are counted but not drawn, and spare markers are
        // switched off.
        for (var i = 0; i < enemyIndicators.Length; i++)
        {
            var isUsed = IsShown && i < _countryCountDictionary.Count;
            if (isUsed)
            {
                var (country, count) = _countryCountDictionary.GetAt(i);
                enemyIndicators[i].Setup(country.countryIcon, count);
            }
            enemyIndicators[i].Node.Active = isUsed;
        }
    }
}
