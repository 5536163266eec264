/*
 * Shows one country of the campaign at a time, with its fighter, its relation to the player and
 * its allies and enemies. Setup gathers the countries other than the player's, and Select fills
 * the widgets for one of them; the buttons and the search all go through Select. The list is
 * rebuilt when the tab is enabled and when an alignment changes.
 */
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>Browses the other countries of the campaign, one at a time.</summary>
public sealed class CountriesPanelTab : Component
{
    const float ComputerMana = 50;
    /// <summary>
    /// Bounds the search for a country that is not listed. With 30 countries such a search ends 10
    /// places further on, as 100 % 30 is 10.
    /// </summary>
    const int MaxSearchSteps = 100;

    List<CountryMap> _countriesList = [];
    int _index;

    public required StatLabels stats { get; init; }
    public required Image countryIconImage { get; init; }
    public required Image weaponImage { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Label countryAiTextMesh { get; init; }
    public required Label countryAlignmentTextMesh { get; init; }
    public required CountryIconRow alliesSpawnPoint { get; init; }
    public required CountryIconRow enemiesSpawnPoint { get; init; }
    public required Label totalCountriesTextMesh { get; init; }
    public required Button nextButton { get; init; }
    public required Button previousButton { get; init; }

    /// <summary>
    /// Keeps the place in the list across rebuilds, pulled back to the last entry if the list has
    /// become shorter. The place is a position, so another country may stand there afterwards.
    /// </summary>
    public void Setup()
    {
        _countriesList =
        [
            .. CampaignManager.Instance.countriesHolder.countryMapsDictionary.Values.Where(map =>
                map.GetData() != CampaignManager.Player
            ),
        ];
        Select(Math.Min(_index, _countriesList.Count - 1));
    }

    public void Next() => Select(_index + 1);

    public void Previous() => Select(_index - 1);

    /// <summary>Browses on to the country; one that is not listed leaves the tab where a hundred steps took it.</summary>
    public void NextUntilFound(CountryballData country)
    {
        for (var step = 0; step < MaxSearchSteps && _countriesList.Count > 0 && Shown != country; step++)
            Next();
    }

    protected override void Created()
    {
        nextButton.OnClick += Next;
        previousButton.OnClick += Previous;
    }

    protected override void Started() => AlignmentManager.Instance.OnAlignmentChange += Rebuild;

    protected override void Destroyed()
    {
        // Asks for Current and tests it, because the manager may already be gone when the scene is
        // torn down.
        if (AlignmentManager.Current is { } alignments)
            alignments.OnAlignmentChange -= Rebuild;
    }

    // Nothing changes the campaign while the tab covers it.
    protected override void Enabled() => Setup();

    /// <summary>
    /// Null while the list is empty, before an index could reach outside it.
    /// </summary>
    CountryballData? Shown => _countriesList.Count == 0 ? null : _countriesList[_index].GetData();

    void Rebuild(object? sender, EventArgs args) => Setup();

    void Select(int index)
    {
        if (_countriesList.Count == 0)
            return;
        // Wraps at both ends: with 5 countries, -1 becomes 4 and 5 becomes 0. Adding the count
        // first matters because % keeps the sign of a negative number in C#.
        _index = (index + _countriesList.Count) % _countriesList.Count;
        var (country, fighter) = (_countriesList[_index].GetData(), _countriesList[_index].fighterData);
        var alignments = AlignmentManager.Instance;
        var relation = alignments.GetAlignment(CampaignManager.Player, country);
        countryNameTextMesh.Text = UtilsClass.Translate(country.Name);
        countryIconImage.Sprite = country.countryIcon;
        countryAiTextMesh.Text = UtilsClass.Translate(fighter.ai);
        countryAlignmentTextMesh.Text = UtilsClass.Translate(relation);
        countryAlignmentTextMesh.Color = TerritoryMapUI.RelationTextColor(relation);
        // A fighter without a weapon, or whose weapon has no icon, is shown with the bare hand.
        weaponImage.Sprite = fighter.weapon?.icon ?? GameAssetsHandler.Assets.handWeaponIcon;
        stats.Show(fighter, ComputerMana);
        alliesSpawnPoint.Show(alignments.GetAllies(country).Except([country]));
        enemiesSpawnPoint.Show(alignments.GetEnemies(country).Except([country]));
        totalCountriesTextMesh.Text = $"{_index + 1}/{_countriesList.Count}";
    }
}
