/*
 * Takes one country's decisions for a turn. ExecuteTurn draws a plan of limits for the difficulty,
 * adjusts it for rebels, puppets and weak countries, and then goes through training, war,
 * alliances, peace, garrisons, attacks and broken alliances in that order. The diplomatic steps
 * pick from the owners of bordering land by alignment, power and a roll, up to the plan's limit.
 * Changes take effect at once, so a later step sees what an earlier one did.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Plays one country at each end of turn.</summary>
public sealed class CountryAI(CountryMap countryMap) : Component
{
    /// <summary>
    /// The count drops at the start of a turn, before any war is considered. Peace signed in turn
    /// 10 stores 2; turn 11 makes it 1 and still bars war, and turn 12 makes it 0 and allows it.
    /// </summary>
    const int PeaceCooldownTurns = 2;
    const float DefenseTrainingCap = 135;

    // Not saved: a truce is forgotten whenever the map is rebuilt.
    readonly Dictionary<CountryballData, int> _signPeaceDictionary = [];

    static CountryballData Rebels => GameAssetsHandler.Assets.rebelsCountryData;
    static AlignmentManager Alignments => AlignmentManager.Instance;
    static MapNotificationsManager Notifications => MapNotificationsManager.Instance;

    CountryballData Country => countryMap.GetData();

    /// <summary>
    /// Can hold the country's own land, and the same territory several times if it touches more
    /// than one of them. It is worked out afresh, step by step, as it is read.
    /// </summary>
    IEnumerable<Territory> Borderlands => countryMap.GetTerritories().SelectMany(territory => territory.GetNeighbors());

    public void ExecuteTurn()
    {
        var record = CampaignManager.gameSaveData;
        var plan = TurnPlan.Draw(record.gameDifficulty);
        // The adjustments build on each other, so a puppet with terrible statistics gets both.
        if (Country == Rebels)
            plan = plan.ForRebels();
        if (IsPuppet(Country))
            plan = plan.ForPuppet();
        if (countryMap.HaveTerribleStats())
            plan = plan.ForTerribleStats();

        // Counts may drop below zero, which does no harm because HasTruceWith only asks whether
        // they are above it.
        foreach (var country in _signPeaceDictionary.Keys)
            _signPeaceDictionary[country]--;

        // Diplomacy wakes up one turn later in a conquest.
        var turn = record.turn - (UtilsClass.IsConquest(record.gameMode) ? 1 : 0);
        if (Acts())
            UpgradeCharacter(plan.Training);
        // The first war can come in turn 3, or in turn 4 of a conquest, where the count lags by
        // one.
        if (Acts() && turn > 2)
            TryDeclareWar(plan.Wars, probability: 10);
        if (Acts() && turn > 2)
            TryBecomeAlly(plan.Alliances, probability: 10);
        if (Acts() && turn > 3)
            TrySignPeace(plan.Treaties, probability: 5);
        if (Acts())
            AddGarrison(plan.GarrisonBudget, probability: 50, plan.SoldiersPerTerritory);
        if (Acts())
            AttackTerritories(plan.Attacks);
        if (Acts() && turn > 4)
            TryRemoveAlly(plan.DroppedAllies, probability: 7);

        // Rolls anew for each step, so a country may skip its training and still attack in the
        // same turn.
        bool Acts() => !UtilsClass.Probability(plan.SkipChance);
    }

    public void AddPeace(CountryballData country) => _signPeaceDictionary[country] = PeaceCooldownTurns;

    /// <summary>
    /// With a multiplier of 1.2, a target with a power of 100 calls for more than 120. Equality is
    /// not enough.
    /// </summary>
    public bool AmIStronger(CountryMap target, float multiplyTargetPower) =>
        countryMap.CalculatePower() > target.CalculatePower() * multiplyTargetPower;

    public List<CountryballData> GetNeutralCountries() => Neighbors(Alignment.Neutral);

    public List<CountryballData> GetEnemyCountries() => Neighbors(Alignment.Enemy);

    public List<CountryballData> GetAllyCountries() => Neighbors(Alignment.Ally);

    /// <summary>
    /// Each step makes one draw. A draw of 1 with Defense at the cap matches no case, so that step
    /// brings nothing. The cap is tested before the bonus is added, so the last gain may carry
    /// Defense past it.
    /// </summary>
    public void UpgradeCharacter(int upgradeAmountMax)
    {
        var stats = countryMap.fighterData.stats;
        for (var step = 0; step < upgradeAmountMax; step++)
        {
            switch (UtilsClass.RandomInt(0, 3))
            {
                case 0:
                    stats.Attack += Country.attackTrainingBonus;
                    break;
                case 1 when stats.Defense < DefenseTrainingCap:
                    stats.Defense += Country.defenseTrainingBonus;
                    break;
                case 2:
                    stats.MaxHealth += Country.healthTrainingBonus;
                    break;
            }
        }
    }

    public void TryDeclareWar(int maxWarDeclaration, int probability)
    {
        // The neutral countries come as a finished list, so declaring war in the loop does not
        // disturb it. The filter runs only as far as Take needs, and no further rolls are made
        // once the limit is reached.
        var targets = GetNeutralCountries()
            .Where(other => Outweighs(other, 1.2f) && UtilsClass.Probability(probability) && !HasTruceWith(other));
        foreach (var target in targets.Take(maxWarDeclaration))
            Alignments.DeclareWar(Country, target);
    }

    public void TryBecomeAlly(int tryAmountMax, int probability)
    {
        // Partners must be clearly weaker than this country. Those it has just declared war on are
        // no longer neutral and drop out by themselves.
        var partners = GetNeutralCountries()
            .Where(other => Negotiates(other) && Outweighs(other, 1.2f) && UtilsClass.Probability(probability));
        foreach (var partner in partners.Take(tryAmountMax))
        {
            Alignments.SetAlignment(Country, partner, Alignment.Ally);
            AnnounceTreaty("BECOME_ALLIES", partner, isPeace: false);
        }
    }

    public void TrySignPeace(int tryAmountMax, int probability)
    {
        // The power test is reversed here: peace is sought with enemies that this country does not
        // outweigh.
        var enemies = GetEnemyCountries()
            .Where(other => Negotiates(other) && !Outweighs(other, 1) && UtilsClass.Probability(probability));
        foreach (var enemy in enemies.Take(tryAmountMax))
        {
            Alignments.SetAlignment(Country, enemy, Alignment.Neutral);
            // Battles pending between the two, in either direction, would otherwise go on in spite
            // of the treaty.
            MapBattle.MakePeace(Country, enemy);
            AnnounceTreaty("PEACE_TREATY", enemy, isPeace: true);
            AddPeace(enemy);
        }
    }

    /// <summary>Reinforcing a territory with n soldiers takes n × n of the budget.</summary>
    public void AddGarrison(int maxGarrisonLimit, int probability, int addAmount)
    {
        // The budget is checked before a territory is reinforced, so the last one may overrun it.
        // With a limit of 20 and 3 soldiers each, the sum goes 9, 18, 27, and three territories
        // are served.
        var spent = 0;
        foreach (var territory in countryMap.GetTerritories())
        {
            if (spent >= maxGarrisonLimit)
                return;
            if (!UtilsClass.Probability(probability))
                continue;
            for (var i = 0; i < addAmount; i++)
                territory
                    .GetArmyHolder()
                    .AddSoldier(UtilsClass.CreateFighterSoldier(Country, CampaignManager.gameSaveData.gameDifficulty));
            spent += addAmount * addAmount;
        }
    }

    public void AttackTerritories(int attackCountMax)
    {
        // CanAttack is tested as the loop advances, after StartBattle has flagged the target
        // before. A territory that borders two of the country's own is therefore attacked once;
        // collecting the targets beforehand would break this.
        foreach (var target in Borderlands.Where(CanAttack).Take(attackCountMax))
        {
            StartBattle(target);
            Notifications.AddNotification(MapTexts.About("ATTACKED", Country, target.GetOwner()));
            if (target.GetOwner() == CampaignManager.Player)
                WarnPlayer(target.territoryData);
        }
    }

    public void TryRemoveAlly(int tryAmountMax, int probability)
    {
        // Only an ally that is well outweighed is dropped, and the rebels never are.
        var allies = GetAllyCountries()
            .Where(other => other != Rebels && Outweighs(other, 1.3f) && UtilsClass.Probability(probability));
        foreach (var ally in allies.Take(tryAmountMax))
        {
            // The former ally becomes neutral, not an enemy. The war step is already over, so this
            // country can declare war on it in its next turn at the earliest.
            Alignments.SetAlignment(Country, ally, Alignment.Neutral);
            var text =
                ally == CampaignManager.Player
                    ? MapTexts.About("NO_MORE_YOUR_ALLY", Country)
                    : MapTexts.About("NO_MORE_ALLIES", Country, ally);
            Notifications.AddPopup(() => MapTexts.OpenBox("TENSION", text));
            Notifications.AddNotification(text);
        }
    }

    public void StartBattle(Territory territory) => MapBattle.Create(Country, territory);

    static bool IsPuppet(CountryballData country) =>
        Alignments.GetAlignment(country, CampaignManager.Player) == Alignment.Puppet;

    // The player's side makes its own treaties, and the rebels make none.
    static bool Negotiates(CountryballData country) =>
        country != CampaignManager.Player && country != Rebels && !IsPuppet(country);

    /// <summary>
    /// A country without an entry counts as 0, which means no truce.
    /// </summary>
    bool HasTruceWith(CountryballData country) => _signPeaceDictionary.GetValueOrDefault(country) > 0;

    bool Outweighs(CountryballData other, float multiplier) =>
        CampaignManager.Instance.countriesHolder.GetCountryMap(other) is { } map && AmIStronger(map, multiplier);

    bool CanAttack(Territory territory) =>
        territory.GetOwner() != Country
        && !territory.HasBattleGoingOn()
        && Alignments.GetAlignment(territory.GetOwner(), Country) == Alignment.Enemy;

    /// <summary>
    /// Distinct is needed because an owner turns up once for each bordering territory, and a repeat
    /// would get several rolls.
    /// </summary>
    List<CountryballData> Neighbors(Alignment alignment) =>
        [
            .. Borderlands
                .Select(territory => territory.GetOwner())
                .Distinct()
                .Where(owner => owner != Country && Alignments.GetAlignment(owner, Country) == alignment),
        ];

    void AnnounceTreaty(string key, CountryballData other, bool isPeace)
    {
        // The text is made now and shared by the popup, which opens later, and the notification.
        var text = MapTexts.About(key, Country, other);
        Notifications.AddPopup(() => CountryEmotionsLoader.LoadAlliance(Country, other, text, isPeace));
        Notifications.AddNotification(text);
    }

    /// <summary>
    /// A territory without a name gets a general text, as there is no city to mention.
    /// </summary>
    void WarnPlayer(TerritoryData city)
    {
        var text =
            city.territoryName.Length == 0
                ? MapTexts.About("ATTACKED_ONE_OF", Country)
                : LocalizationManager.GetText(
                    "ATTACKED",
                    UtilsClass.Translate(Country.Name),
                    CampaignManager.CityName(city)
                );
        Notifications.AddPopup(() => CountryEmotionsLoader.LoadAngry(Country, text));
    }
}
