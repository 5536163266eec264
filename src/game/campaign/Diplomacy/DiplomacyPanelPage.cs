/*
 * Runs the two pages of the diplomacy panel. The first lists the countries in four groups;
 * clicking one calls SetState and Select, which decide the visible acts and unlock the next
 * button. The second compares the selected country with the player and is filled by SetupNextPage
 * each time it is opened. Enabling the panel or completing an act goes through Cleanup, which
 * clears the selection and starts again at the first page. While the panel exists, any change of
 * alignment rebuilds the lists.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Lists the countries by their relation to the player, compares one with the player, and offers the acts.</summary>
public sealed partial class DiplomacyPanelPage : Component
{
    /// <summary>
    /// Has the same members as Alignment in a different order, so the two must not be cast into
    /// each other.
    /// </summary>
    public enum State
    {
        Ally,
        Enemy,
        Puppet,
        Neutral,
    }

    static readonly Color PlayerColor = new(1, 235 / 255f, 4 / 255f);

    public required Node page1Content { get; init; }
    public required Button nextButton { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Func<CountryballData, Node> countryTemplate { get; init; }
    public required Node alliesSpawnParent { get; init; }
    public required Node enemiesSpawnParent { get; init; }
    public required Node puppetsSpawnParent { get; init; }
    public required Node neutralsSpawnParent { get; init; }
    public required Node page2Content { get; init; }
    public required Button backButton { get; init; }
    public required Button declareWarButton { get; init; }
    public required Button offerAllianceButton { get; init; }
    public required Button removeAllyButton { get; init; }
    public required Button peaceButton { get; init; }
    public required Button annexPuppetButton { get; init; }
    public required Button offerPuppetButton { get; init; }
    public required Button removePuppetButton { get; init; }

    /// <summary>The player's share, lying over <see cref="enemyPowerImage"/>.</summary>
    public required Image powerComparisonBarImage { get; init; }
    public required Image enemyPowerImage { get; init; }
    public required Label playerEnemyStateDescriptionTextMesh { get; init; }
    public required Side playerSide { get; init; }
    public required Side enemySide { get; init; }
    public required CountryIconRow commonAlliesSpawnPoint { get; init; }
    public required CountryIconRow commonEnemiesSpawnPoint { get; init; }

    /// <summary>
    /// Null while nothing is picked; the acts and the second page then do nothing.
    /// </summary>
    public CountryballData? SelectedCountry { get; private set; }

    static CountryballData Player => CampaignManager.Player;
    static AlignmentManager Alignments => AlignmentManager.Instance;

    /// <summary>
    /// A country counts as gone once the holder has no map for it, even if its relations are still
    /// recorded.
    /// </summary>
    public static bool IsGone(CountryballData country) => MapOf(country) == null;

    public static string GetDiplomacyStateText(string countryName, Alignment alignment) =>
        LocalizationManager.GetText(
            "DIPLOMATIC_INFO",
            UtilsClass.Translate(countryName),
            UtilsClass.Translate(alignment)
        );

    public static Color GetDiplomacyColor(Alignment alignment) =>
        alignment switch
        {
            Alignment.Neutral => new(0.4f, 0.4f, 0.4f),
            Alignment.Ally => Color.Green,
            Alignment.Enemy => Color.Red,
            Alignment.Puppet => new(0, 1, 1),
            _ => Color.Black,
        };

    /// <summary>
    /// Gives the player's part of both powers together, from 0 to 1 for powers that are not
    /// negative: 30 against 10 gives 0.75. The sum must not be zero, as 0/0 is not a number.
    /// </summary>
    public static float GetPlayerPowerNormalized(float playerPower, float enemyPower) =>
        playerPower / (playerPower + enemyPower);

    /// <summary>
    /// Refills only the four lists, leaving the selection, the act buttons and the open page
    /// untouched, so it can run at any alignment change.
    /// </summary>
    public void Setup()
    {
        List(alliesSpawnParent, State.Ally, Alignments.GetAllies(Player));
        List(enemiesSpawnParent, State.Enemy, Alignments.GetEnemies(Player));
        List(puppetsSpawnParent, State.Puppet, Alignments.GetPuppets(Player));
        List(neutralsSpawnParent, State.Neutral, Alignments.GetNeutrals(Player));
    }

    /// <summary>Shows the acts that fit a relation; without one, none.</summary>
    public void SetState(State? state)
    {
        // A null state equals none of the members, so each comparison is false and all the buttons
        // are hidden.
        removeAllyButton.Node.Active = state == State.Ally;
        peaceButton.Node.Active = offerPuppetButton.Node.Active = state == State.Enemy;
        annexPuppetButton.Node.Active = removePuppetButton.Node.Active = state == State.Puppet;
        offerAllianceButton.Node.Active = declareWarButton.Node.Active = state == State.Neutral;
    }

    /// <summary>
    /// Does not touch the act buttons; callers pair it with SetState, so that the acts fit the
    /// selected country.
    /// </summary>
    public void Select(CountryballData? country)
    {
        SelectedCountry = country;
        countryNameTextMesh.Text = country == null ? "" : UtilsClass.Translate(country.Name);
        nextButton.Interactable = country != null;
    }

    public void Cleanup()
    {
        Select(null);
        SetState(null);
        ShowPage(page1Content);
        Setup();
    }

    public void SetupNextPage()
    {
        // The country can lose its map between being picked and being compared, and without a map
        // there is no power or fighter to show.
        if (SelectedCountry is not { } country || MapOf(country) is not { } map)
            return;
        var relation = Alignments.GetAlignment(Player, country);
        // Members of a side count as their own allies. If the player and the country are allied,
        // both would turn up in the intersection, so they are taken out.
        commonAlliesSpawnPoint.Show(
            Alignments.GetAllies(Player).Intersect(Alignments.GetAllies(country)).Except([Player, country])
        );
        commonEnemiesSpawnPoint.Show(
            Alignments.GetEnemies(Player).Intersect(Alignments.GetEnemies(country)).Except([Player, country])
        );
        var stats = GameManager.Instance.GetPlayerData().playerStats;
        playerSide.Show(Player).Show(stats.attack, stats.defense, stats.health);
        enemySide.Show(country).Show(map.fighterData);
        playerEnemyStateDescriptionTextMesh.Text = GetDiplomacyStateText(country.Name, relation);
        // The enemy image is the bar's background, so the part that the player's fill leaves free
        // shows the relation's colour.
        enemySide.Name.Color = enemyPowerImage.Color = GetDiplomacyColor(relation);
        powerComparisonBarImage.Color = PlayerColor;
        powerComparisonBarImage.FillAmount = PowerShareAgainst(map);
    }

    protected override void Created()
    {
        nextButton.OnClick += () =>
        {
            ShowPage(page2Content);
            SetupNextPage();
        };
        // Going back keeps the selection, so the same country can be opened again at once.
        backButton.OnClick += () => ShowPage(page1Content);
        BindActs();
    }

    protected override void Started() => Alignments.OnAlignmentChange += Rebuild;

    protected override void Destroyed()
    {
        // The manager may already be gone when the panel is destroyed, so it is looked up through
        // Current and skipped if null.
        if (AlignmentManager.Current is { } alignments)
            alignments.OnAlignmentChange -= Rebuild;
    }

    protected override void Enabled()
    {
        // A pair is listed only once it has been asked for.
        foreach (var country in CampaignManager.Instance.countriesHolder.countryMapsDictionary.Keys.Except([Player]))
            Alignments.GetAlignment(Player, country);
        // Must follow the loop: GetAlignment records a missing pair without raising
        // OnAlignmentChange, so nothing else would put the new neutrals on the list.
        Cleanup();
    }

    static CountryMap? MapOf(CountryballData country) =>
        CampaignManager.Instance.countriesHolder.GetCountryMap(country);

    /// <summary>
    /// Feeds both the comparison bar and the test for taking a puppet, so the bar shows the very
    /// share that the test uses.
    /// </summary>
    static float PowerShareAgainst(CountryMap map) =>
        GetPlayerPowerNormalized(GameManager.Instance.CalculatePlayerPower(), map.CalculatePower());

    /// <summary>
    /// SetAlignment raises the event for each call, so a war that draws in two puppets rebuilds the
    /// lists at least three times.
    /// </summary>
    void Rebuild(object? sender, EventArgs args) => Setup();

    void ShowPage(Node page) =>
        (page1Content.Active, page2Content.Active) = (page == page1Content, page == page2Content);

    /// <summary>
    /// Old buttons are destroyed first, or every rebuild would add the countries again. The player
    /// is filtered out because it can be its own ally, and countries without a map because their
    /// relations may outlast them. Each button keeps the state of its list and hands it back on a
    /// click.
    /// </summary>
    void List(Node parent, State state, List<CountryballData> countries)
    {
        parent.DestroyChildren();
        foreach (var country in countries.Where(country => country != Player && !IsGone(country)))
            parent.Add(countryTemplate(country).With(new DiplomacyPanelCountry(this, state, country)));
    }

    /// <summary>One of the two countries that the second page compares.</summary>
    public sealed record Side(Image Icon, Label Name, StatLabels Stats, bool FacesLeft = false)
    {
        /// <summary>
        /// Returns the stat labels so that the caller can fill them in the same expression, from
        /// player stats or from a fighter.
        /// </summary>
        public StatLabels Show(CountryballData country)
        {
            var icon = FacesLeft ? country.countryIconFacingLeft : country.countryIcon;
            (Icon.Sprite, Name.Text) = (icon, UtilsClass.Translate(country.Name));
            return Stats;
        }
    }
}
