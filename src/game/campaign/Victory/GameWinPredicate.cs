/*
 * Expresses the winning conditions of each campaign as a list of objectives, each pairing a test
 * with a text for the player. InitObjectives takes the list from the subclass and stores it.
 * CheckWin and the text properties then run the stored functions afresh on each call, so they
 * follow the map, the date and the chosen language. The subclasses build their lists mostly from
 * shared helpers, and the enemy side is fixed when the list is built.
 */
using System.Globalization;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>What wins a campaign. A campaign's entry names the subclass as the predicate's "kind".</summary>
public abstract class GameWinPredicate
{
    List<Objective> _objectives = [];

    public int PredicateAmount => _objectives.Count;
    /// <summary>
    /// Keeps the order of objectivesString, so entries at the same index belong together.
    /// </summary>
    public List<Func<bool>> objectives => _objectives.ConvertAll(objective => objective.IsMet);

    /// <summary>In the language that is selected now.</summary>
    public List<string> objectivesString => _objectives.ConvertAll(objective => objective.Text());

    protected static CountryballData Player => CampaignManager.Player;

    /// <summary>
    /// Has to run before CheckWin, because TrueForAll is true for an empty list.
    /// CampaignManager.Player must be known by then, since several lists pick the enemy side from
    /// it.
    /// </summary>
    public void InitObjectives(CampaignData campaign) => _objectives = ObjectivesOf(campaign);

    /// <summary>
    /// All objectives must hold at the same moment; one that was met earlier and has lapsed counts
    /// as unmet.
    /// </summary>
    public bool CheckWin() => _objectives.TrueForAll(objective => objective.IsMet());

    public List<Func<bool>> GetObjectives() => objectives;

    public List<string> GetObjectivesString() => objectivesString;

    protected abstract List<Objective> ObjectivesOf(CampaignData campaign);

    protected static bool IsPuppet(CountryballData country) =>
        AlignmentManager.Instance.GetAlignment(Player, country) == Alignment.Puppet;

    /// <summary>
    /// Being gone from the map is enough; the alignment is looked up only for a country that is
    /// still alive there.
    /// </summary>
    protected static bool IsSubdued(CountryballData country) =>
        !CampaignManager.Instance.countriesHolder.IsAliveOnMap(country) || IsPuppet(country);

    /// <summary>A player who belongs to neither side takes on the second.</summary>
    protected static List<CountryballData> EnemyGroup(CampaignData campaign) =>
        campaign.group2Countries.Contains(Player) ? campaign.group1Countries : campaign.group2Countries;

    /// <summary>
    /// Annexed and puppet enemies may be mixed, as each is judged on its own.
    /// </summary>
    protected static Objective Subdue(List<CountryballData> enemies) =>
        new(
            () => enemies.TrueForAll(IsSubdued),
            () => Listing("ANNEX_OR_PUPPET", enemies.Select(enemy => UtilsClass.Translate(enemy.Name)))
        );

    /// <summary>
    /// Met as soon as the date reaches the year: SurviveUntil(1865) fails in 1864 and holds from
    /// 1865 on.
    /// </summary>
    protected static Objective SurviveUntil(int year) =>
        AtLeast(year, () => CampaignManager.gameSaveData.date, "SURVIVE_UNTIL");

    protected static Objective HavePuppets(int count) =>
        AtLeast(count, () => AlignmentManager.Instance.GetPuppets(Player).Count, "HAVE_PUPPETS");

    /// <summary>
    /// The function reached is called at each test, not when the objective is made, so it must read
    /// live values.
    /// </summary>
    protected static Objective AtLeast(int goal, Func<int> reached, string key) =>
        new(
            () => reached() >= goal,
            () => LocalizationManager.GetText(key, goal.ToString(CultureInfo.InvariantCulture))
        );

    /// <summary>
    /// The names follow the localized text directly, so any space between them must come from that
    /// text. Two names A and B end it with "A, B."
    /// </summary>
    protected static string Listing(string key, IEnumerable<string> names) =>
        $"{LocalizationManager.GetText(key)}{string.Join(", ", names)}.";

    /// <summary>
    /// IsMet is polled for the result, and Text is called only when the wording is wanted.
    /// </summary>
    protected sealed record Objective(Func<bool> IsMet, Func<string> Text);
}

public sealed class Campaign1861WinPredicate : GameWinPredicate
{
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [Subdue(EnemyGroup(campaign)), SurviveUntil(1865)];
}

public sealed class Campaign1890WinPredicate : GameWinPredicate
{
    /// <summary>
    /// Without a map the player counts as holding 0 territories; 59 are too few and 60 are enough.
    /// </summary>
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [AtLeast(60, () => CampaignManager.PlayerMap?.GetTerritories().Count ?? 0, "CAPTURE_TOTAL_OF"), HavePuppets(2)];
}

/// <summary>
/// With the enemies subdued in 1916, the win still waits for 1918 and needs a puppet at that time.
/// </summary>
public sealed class Campaign1914WinPredicate : GameWinPredicate
{
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [Subdue(EnemyGroup(campaign)), SurviveUntil(1918), HavePuppets(1)];
}

public sealed class Campaign1922WinPredicate : GameWinPredicate
{
    public required TerritoryData[] targetTerritories { get; init; }

    /// <summary>
    /// The targets need an objective of their own, as they are territories, while Subdue deals with
    /// whole countries.
    /// </summary>
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [new(() => targetTerritories.All(IsHeld), DescribeTargets), SurviveUntil(1926), HavePuppets(1)];

    /// <summary>
    /// A target that is not found, or has no owner, does not count as held. One owned by a puppet
    /// counts as the player's.
    /// </summary>
    static bool IsHeld(TerritoryData target) =>
        TerritoriesHolder.GetByData(target)?.GetOwner() is { } owner && (owner == Player || IsPuppet(owner));

    string DescribeTargets() => Listing("CAPTURE_OR_PUPPET", targetTerritories.Select(CampaignManager.CityName));
}

/// <summary>Here a player who belongs to neither side takes on the first.</summary>
public sealed class CampaignBalkansWinPredicate : GameWinPredicate
{
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [
            Subdue(campaign.group1Countries.Contains(Player) ? campaign.group2Countries : campaign.group1Countries),
            SurviveUntil(1914),
        ];
}

public sealed class CampaignReichtangleWinPredicate : GameWinPredicate
{
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [Subdue(EnemyGroup(campaign)), SurviveUntil(1902)];
}

/// <summary>
/// Has no date to wait for, so it can be won at any time.
/// </summary>
public sealed class ConquestWinPredicate : GameWinPredicate
{
    /// <summary>
    /// The player is passed over because he is neither gone from the map nor his own puppet, and
    /// would otherwise block the win.
    /// </summary>
    protected override List<Objective> ObjectivesOf(CampaignData campaign) =>
        [
            new(
                () => campaign.GetAllCountries().TrueForAll(country => country == Player || IsSubdued(country)),
                () => LocalizationManager.GetText("ANNEX_ALL")
            ),
        ];
}
