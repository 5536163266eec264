using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>One country's state in the campaign: its statistics, its land and the attacks it has under way.</summary>
public sealed class CountryMap(CountryballData country, FighterData countryStats) : Component
{
    // No ally comes to defend a territory that is taxed this little.
    const float SmallTerritoryTax = 3;
    const int AllyAbsenceChance = 3;

    // An ally stays at home unless the country has more than this share of its power.
    const float WorthHelpingShare = 0.7f;

    readonly List<Territory> _myTerritories = [];
    readonly List<MapBattle> _myBattles = [];

    /// <summary>Shared with every fighter made from this country.</summary>
    public FighterData fighterData { get; } = countryStats;

    static GameDifficulty Difficulty => CampaignManager.gameSaveData.gameDifficulty;

    public FighterData GetFighterData() => fighterData;

    public CountryballData GetData() => country;

    public List<Territory> GetTerritories() => _myTerritories;

    /// <summary>Lists every territory of the map that has this country as its owner.</summary>
    public void InitializeTerritories()
    {
        foreach (var territory in TerritoriesHolder.GetTerritories())
        {
            if (territory.GetOwner() == country)
                AddTerritory(territory);
        }
    }

    public void AddTerritory(Territory territory)
    {
        if (!_myTerritories.Contains(territory))
            _myTerritories.Add(territory);
    }

    public void RemoveTerritory(Territory territory) => _myTerritories.Remove(territory);

    public void AddBattle(MapBattle battle)
    {
        if (!_myBattles.Contains(battle))
            _myBattles.Add(battle);
    }

    public void RemoveBattle(MapBattle battle) => _myBattles.Remove(battle);

    public List<string> GetMyBattleTerritoryKeysList() =>
        _myBattles.ConvertAll(battle => battle.GetTerritory().territoryData.territoryKey);

    public float GetTotalTax() => _myTerritories.Sum(territory => territory.territoryData.taxAmountOriginal);

    public bool HaveTerribleStats() => fighterData.stats is { MaxHealth: < 10 } or { Attack: < 5 };

    public float CalculatePower()
    {
        var stats = fighterData.stats;
        return Power.Of(country, stats.Attack, stats.Defense, stats.MaxHealth, stats.WeaponBonus, _myTerritories.Count);
    }

    /// <summary>The price of a lost battle. The rebels never pay it.</summary>
    public void LoseSomePower()
    {
        if (country == GameAssetsHandler.Assets.rebelsCountryData)
            return;
        var (attack, defense, health) = Difficulty switch
        {
            GameDifficulty.Easy => (2, 2, 3),
            GameDifficulty.Nightmare => (2, 1, 4),
            _ => (2, 1, 3),
        };
        var stats = fighterData.stats;
        stats.Attack = Math.Max(0, stats.Attack - attack);
        stats.Defense = Math.Max(0, stats.Defense - defense);
        stats.MaxHealth = Math.Max(1, stats.MaxHealth > health ? stats.MaxHealth - health : stats.MaxHealth);
    }

    public Fighter ToFighter() => new(country, fighterData, isSoldier: false);

    /// <summary>This country's side against the player; <paramref name="territory"/> is the one it defends, if any.</summary>
    public List<Fighter> GetFightersForBattle_NonPlayer(Territory? territory, CountryballData enemy)
    {
        var isSmall =
            territory?.territoryData.taxAmountOriginal <= SmallTerritoryTax && Difficulty != GameDifficulty.Nightmare;
        var allies = isSmall ? [] : MapsOf(AlignmentManager.Instance.GetAllies(country));
        UtilsClass.Shuffle(allies);
        var puppets = MapsOf(AlignmentManager.Instance.GetPuppets(country));
        return
        [
            ToFighter(),
            .. allies.Where(ally => ComesToHelp(ally, enemy)).Concat(puppets).Select(helper => helper.ToFighter()),
            .. territory?.GetArmyHolder().GetSoldiers() ?? [],
        ];
    }

    static List<CountryMap> MapsOf(List<CountryballData> countries) =>
        [.. countries.Select(CampaignManager.Instance.countriesHolder.GetCountryMap).OfType<CountryMap>()];

    bool ComesToHelp(CountryMap ally, CountryballData enemy) =>
        ally != this
        && !UtilsClass.Probability(AllyAbsenceChance)
        && AlignmentManager.Instance.GetAlignment(ally.GetData(), enemy) == Alignment.Enemy
        && CalculatePower() > WorthHelpingShare * ally.CalculatePower();
}
