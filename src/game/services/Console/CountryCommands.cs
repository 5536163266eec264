using System.Reflection;
using Orvik.Commands;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik;

/// <summary>Console commands on the countries of the running campaign. Outside a campaign they do nothing.</summary>
public static class CountryCommands
{
    // Definitions are read-only to the game; renaming one for the rest of the run is this tool's alone.
    static readonly PropertyInfo ModifiedName = typeof(CountryballData).GetProperty(
        nameof(CountryballData.modifiedName)
    )!;

    [Command("set_name", "Set the target countries name")]
    public static void SetName([CountryName] string countryName, string newName)
    {
        if (GetCountryMap(countryName) is { } map)
            ModifiedName.SetValue(map.GetData(), newName);
    }

    [Command("add_country", "Add the country to the map")]
    public static void AddCountry([CountryName] string countryName)
    {
        var map = GetCountryMap(countryName);
        if (TerritorySelectionManager.Current?.GetSelection() is not { } territory)
            return;
        if (map == null)
        {
            if (GetCountryballData(countryName) is not { } country)
                return;
            UtilsClass.AddCountryToCampaign(country);
            if ((map = GetCountryMap(countryName)) == null)
                return;
        }
        if (
            territory.GetOwner() is var owner
            && owner != map.GetData()
            && CampaignManager.Instance.countriesHolder.IsAliveOnMap(owner)
        )
        {
            if (GetCountryMap(owner.countryName) is not { } ownerMap)
                return;
            ownerMap.RemoveTerritory(territory);
        }
        map.AddTerritory(territory);
        territory.SetOwner(map.GetData());
    }

    /// <summary>The player takes over the named country of the running campaign, with his own record.</summary>
    [Command("set_player", "Changes the player")]
    public static void SetPlayer([CountryName] string countryName)
    {
        if (
            !CampaignManager.IsOnMap
            || GetCountryMap(countryName) is not { } map
            || map.GetData() == CampaignManager.Player
        )
            return;
        // The map is rebuilt from the record, which first takes in the moves made since the last save.
        CampaignFileSaver.Save(fileSave: false);
        GameManager.Instance.SetPlayer(map.GetData());
        GameManager.Instance.GetPlayerData().name = countryName;
        CampaignManager.gameSaveData.playerData = GameManager.Instance.GetPlayerData();
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: false));
    }

    [Command("set_attack", "Set the attack value of the country")]
    public static void SetAttack([CountryName] string countryName, float value)
    {
        if (GetCountryMap(countryName) is { } map)
            map.fighterData.stats.Attack = value;
    }

    [Command("set_defense", "Set the defense value of the country")]
    public static void SetDefense([CountryName] string countryName, float value)
    {
        if (GetCountryMap(countryName) is { } map)
            map.fighterData.stats.Defense = value;
    }

    [Command("set_max_health", "Set the max health value of the country")]
    public static void SetMaxHealth([CountryName] string countryName, float value)
    {
        if (GetCountryMap(countryName) is { } map)
            map.fighterData.stats.MaxHealth = value;
    }

    /// <summary>The country's object on the open map, found by its name; none outside a campaign.</summary>
    public static CountryMap? GetCountryMap(string countryName) =>
        Scenes.FindAll<CountryMap>().FirstOrDefault(map => map.Node.Name == countryName);

    public static CountryballData? GetCountryballData(string countryName) => UtilsClass.GetCountryByName(countryName);
}
