using Orvik.Content;
using Orvik.Control;
using Orvik.Map;

namespace Orvik.Data;

/// <summary>One game mode: a campaign, a conquest or a preset battle.</summary>
public sealed class CampaignData : ICheckedContent
{
    /// <summary>In lower case, the key of the mode's name in the "Campaigns" table.</summary>
    public required string campaignNameShort { get; init; }
    public required GameMode gameMode { get; init; }
    public MapScene mapScene { get; init; }
    public int startingDate { get; init; }

    /// <summary>A preset battle has none.</summary>
    public GameWinPredicate? predicate { get; init; }
    public List<CountryballData> group1Countries { get; init; } = [];
    public List<CountryballData> group2Countries { get; init; } = [];
    public List<CountryballData> neutralCountries { get; init; } = [];

    /// <summary>
    /// The countries that the country choice opens on, in order of preference, each a fair start for a newcomer: the
    /// first of them that the player can play stands in the middle.
    /// </summary>
    public List<CountryballData> firstCountries { get; init; } = [];

    public List<CountryballData> GetAllCountries() =>
        [.. neutralCountries.Union(group1Countries).Union(group2Countries)];

    /// <summary>The one change that a definition takes at run time. It lasts until the app ends.</summary>
    public void AddCountry(CountryballData country)
    {
        if (!neutralCountries.Contains(country))
            neutralCountries.Add(country);
    }

    public string GetCampaignName() => campaignNameShort;

    public GameMode GetGameMode() => gameMode;

    public MapScene GetScene() => mapScene;

    public int GetStartingDate() => startingDate;

    public GameWinPredicate GetPredicate() =>
        predicate ?? throw new InvalidOperationException($"{gameMode} has no win predicate.");

    public List<CountryballData> GetNeutrals() => neutralCountries;

    public List<CountryballData> GetGroup1() => group1Countries;

    public List<CountryballData> GetGroup2() => group2Countries;

    IEnumerable<string> ICheckedContent.FindMistakes()
    {
        if (firstCountries.Count == 0)
            yield return "names no first country for the country choice to open on";
        foreach (var stranger in firstCountries.Except(GetAllCountries()))
            yield return $"opens on {stranger.countryName}, who is not among its countries";
    }
}
