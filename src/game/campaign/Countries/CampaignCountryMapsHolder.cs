using Orvik.Data;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>The countries that are on the map, in the order in which they take their turns.</summary>
public sealed class CampaignCountryMapsHolder : Component
{
    readonly OrderedDictionary<CountryballData, CountryMap> _maps = [];

    public IReadOnlyDictionary<CountryballData, CountryMap> countryMapsDictionary => _maps;

    public CountryMap? GetCountryMap(CountryballData country) => _maps.GetValueOrDefault(country);

    public bool IsAliveOnMap(CountryballData country) => _maps.ContainsKey(country);

    /// <summary>Brings in a country that is new to the campaign, with whatever land already bears its name.</summary>
    public void Found(CountryballData country)
    {
        var difficulty = CampaignManager.gameSaveData.gameDifficulty;
        var weapon = UtilsClass.GetSoldierWeapon(difficulty);
        var fighterData = new FighterData
        {
            weapon = weapon,
            ai = UtilsClass.GetAIForDifficulty(difficulty),
            stats = new CountryStats(
                country.GetBaseAttack(),
                country.GetBaseDefense(),
                country.GetBaseHealth(),
                weapon?.attack ?? 0,
                0
            ),
        };
        Add(country, fighterData).InitializeTerritories();
    }

    public CountryMap Add(CountryballData country, FighterData fighterData)
    {
        var map = _maps[country] = new CountryMap(country, fighterData);
        var node = new Node(country.countryName).With(map);
        if (country != CampaignManager.Player)
            node.With(new CountryAI(map));
        Node.Add(node);
        return map;
    }

    /// <summary>The country is gone at once, with its pending battles and its relations.</summary>
    public void Remove(CountryballData country)
    {
        MapBattle.RemoveAllFor(country);
        if (_maps.Remove(country, out var map))
            map.Node.Destroy();
        AlignmentManager.Instance.RemoveCountry(country);
    }

    /// <summary>Removes every country that has no territory left, the player's too, and gives them.</summary>
    public List<CountryballData> RemoveLandless()
    {
        var landless = _maps.Keys.Where(country => _maps[country].GetTerritories().Count == 0).ToList();
        landless.ForEach(Remove);
        return landless;
    }
}
