using Orvik.Core;
using Orvik.Data;
using Orvik.Map.Campaign;
using Orvik.Utils;

namespace Orvik.Map;

/// <summary>The relation between every two countries of the running campaign.</summary>
public sealed class AlignmentManager : SceneManager<AlignmentManager>
{
    // Ordered, because the lists that the player sees and the saved record follow the order of the pairs.
    OrderedDictionary<(CountryballData, CountryballData), Alignment> _countryAlignmentDictionary = [];

    public event EventHandler? OnAlignmentChange;

    /// <summary>A pair that was never written is neutral, and is listed as such from now on.</summary>
    public Alignment GetAlignment(CountryballData country1, CountryballData country2)
    {
        if (!_countryAlignmentDictionary.TryGetValue((country1, country2), out var alignment))
            Write(country1, country2, alignment = Alignment.Neutral);
        return alignment;
    }

    public void SetAlignment(CountryballData country1, CountryballData country2, Alignment alignment)
    {
        Write(country1, country2, alignment);
        OnAlignmentChange?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Allies each side of a new campaign, and sets it against the other.</summary>
    public void Setup(CampaignData campaign)
    {
        foreach (var group in new[] { campaign.group1Countries, campaign.group2Countries })
        foreach (var member in group)
        foreach (var other in group)
            _countryAlignmentDictionary[(member, other)] = Alignment.Ally;

        foreach (var member in campaign.group1Countries)
        foreach (var rival in campaign.group2Countries)
            Write(member, rival, Alignment.Enemy);
    }

    public void LoadAlignmentData(List<AlignmentSerializableData> records)
    {
        _countryAlignmentDictionary = [];
        foreach (var record in records)
        {
            if (SavedNames.Country(record.country1) is { } first && SavedNames.Country(record.country2) is { } second)
                _countryAlignmentDictionary[(first, second)] = record.alignment;
        }
    }

    public IReadOnlyDictionary<(CountryballData, CountryballData), Alignment> GetDictionary() =>
        _countryAlignmentDictionary;

    /// <summary>A member of a side, and every country of a conquest, is among its own allies.</summary>
    public List<CountryballData> GetAllies(CountryballData country) => Related(country, Alignment.Ally);

    public List<CountryballData> GetEnemies(CountryballData country) => Related(country, Alignment.Enemy);

    /// <summary>For a puppet, this is its master.</summary>
    public List<CountryballData> GetPuppets(CountryballData country) => Related(country, Alignment.Puppet);

    public List<CountryballData> GetNeutrals(CountryballData country) => Related(country, Alignment.Neutral);

    /// <summary>Each ally of the target joins on the toss of a coin; the declarer's puppets have no choice.</summary>
    public void DeclareWar(CountryballData country, CountryballData targetCountry)
    {
        SetAlignment(country, targetCountry, Alignment.Enemy);
        AnnounceWar(country, targetCountry);
        foreach (var ally in GetAllies(targetCountry))
        {
            if (GetAlignment(ally, country) is Alignment.Enemy or Alignment.Puppet || !UtilsClass.TossCoin())
                continue;
            SetAlignment(country, ally, Alignment.Enemy);
            AnnounceWar(ally, country);
        }
        foreach (var puppet in GetPuppets(country))
        {
            SetAlignment(puppet, targetCountry, Alignment.Enemy);
            AnnounceWar(puppet, targetCountry);
        }
        MapNotificationsManager.Instance.ExecutePopups();
    }

    public bool OfferAlliance(CountryballData target, float multiplier) => Offer(target, multiplier, Alignment.Ally);

    public bool OfferPeace(CountryballData target, float multiplier) => Offer(target, multiplier, Alignment.Neutral);

    public void AddAlly(CountryballData country, CountryballData target) =>
        SetWithPuppets(country, target, Alignment.Ally);

    public void MakePeace(CountryballData country, CountryballData target) =>
        SetWithPuppets(country, target, Alignment.Neutral);

    public void RemoveAlly(CountryballData country, CountryballData target) => MakePeace(country, target);

    /// <summary>The puppet takes over its master's relation to every country that it had one with.</summary>
    public void TakePuppet(CountryballData country, CountryballData target)
    {
        foreach (var relation in new[] { Alignment.Ally, Alignment.Enemy, Alignment.Neutral, Alignment.Puppet })
        foreach (var other in Related(target, relation))
        {
            // The master is still at war with the target here, and nobody is to be its own enemy.
            if (other != target)
                SetAlignment(target, other, GetAlignment(country, other));
        }
        SetAlignment(country, target, Alignment.Puppet);
    }

    public void RemoveCountry(CountryballData country) =>
        _countryAlignmentDictionary = new(
            _countryAlignmentDictionary.Where(pair => pair.Key.Item1 != country && pair.Key.Item2 != country)
        );

    static void AnnounceWar(CountryballData declarer, CountryballData target)
    {
        var text = MapTexts.About("DECLARE_WAR_ON", declarer, target);
        MapNotificationsManager.Instance.AddPopup(() =>
            CountryEmotionsLoader.LoadWarDeclaration(declarer, target, text)
        );
    }

    bool Offer(CountryballData target, float multiplier, Alignment alignment)
    {
        var targetMap = CampaignManager.Instance.countriesHolder.GetCountryMap(target);
        if (targetMap == null || GameManager.Instance.CalculatePlayerPower() <= targetMap.CalculatePower() * multiplier)
            return false;
        SetWithPuppets(CampaignManager.Player, target, alignment);
        return true;
    }

    void SetWithPuppets(CountryballData country, CountryballData target, Alignment alignment)
    {
        SetAlignment(country, target, alignment);
        foreach (var puppet in GetPuppets(country))
            SetAlignment(puppet, target, alignment);
    }

    void Write(CountryballData country1, CountryballData country2, Alignment alignment)
    {
        _countryAlignmentDictionary[(country1, country2)] = alignment;
        _countryAlignmentDictionary[(country2, country1)] = alignment;
    }

    List<CountryballData> Related(CountryballData country, Alignment alignment)
    {
        var related = new List<CountryballData>();
        foreach (var ((first, second), value) in _countryAlignmentDictionary)
        {
            if (first == country && value == alignment)
                related.Add(second);
        }
        return related;
    }
}
