/*
 * Starts the record of a new campaign and gives out land, armies and alignments on its map.
 * CampaignManager stores the result of NewRecord first, then runs Create or CreateConquestMadness
 * once the map scene is in, since both need its territories. Each settles owners before Populate
 * sets up garrisons and founds the countries, and ends with LookAt, which writes to the live
 * record.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>Sets out a new campaign on its freshly loaded map.</summary>
static class CampaignCreator
{
    /// <summary>
    /// Territory nodes have a local Z of 0, so this holds the camera off their plane.
    /// </summary>
    const float CameraDepth = -10;

    static CountryballData Rebels => GameAssetsHandler.Assets.rebelsCountryData;

    public static GameSaveData NewRecord(CampaignData campaign, GameDifficulty difficulty) =>
        new()
        {
            gameMode = campaign.gameMode,
            gameDifficulty = difficulty,
            playerData = GameManager.Instance.GetPlayerData(),
            saveDate = DateTime.Now.ToShortDateString(),
            date = campaign.startingDate,
            turn = 1,
        };

    public static void Create(CampaignManager manager, CountryballData playerCountry, bool isConquest)
    {
        var campaign = manager.CampaignData;
        if (isConquest)
            SetAgainstRebels(campaign.GetAllCountries());
        AlignmentManager.Instance.Setup(campaign);
        TerritoriesHolder.GetTerritories().ForEach(territory => territory.SetStartingOwner());
        Populate(manager, campaign.GetAllCountries());
        // A null territory, as ConquestRetro passes, opens the map at its origin.
        LookAt(
            campaign.gameMode == GameMode.ConquestRetro ? null : TerritoriesHolder.GetByData(playerCountry.capitalCity)
        );
    }

    /// <summary>Every country starts alone, on one doubly garrisoned territory of the rebels.</summary>
    public static void CreateConquestMadness(CampaignManager manager, CountryballData playerCountry)
    {
        var territories = TerritoriesHolder.GetTerritories();
        territories.ForEach(territory => territory.SetStartingOwner());
        var rebelLand = territories.FindAll(territory => territory.GetOwner() == Rebels);
        // The pairing below goes by position, so this shuffle is what makes each country's start
        // random.
        UtilsClass.Shuffle(rebelLand);

        // Should the land run out, those who come last stay off the map; never the player.
        var countries = manager.CampaignData.GetAllCountries();
        // False sorts before true, so the player comes first and the others keep their order. Zip
        // stops at the shorter side: with five claimants and three rebel territories, the player
        // and the next two get land.
        var claimants = countries.Where(country => country != Rebels).OrderBy(country => country != playerCountry);
        foreach (var (country, territory) in claimants.Zip(rebelLand))
        {
            territory.SetOwner(country);
            // Populate runs this again for all territories, which is where the second garrison
            // comes from.
            territory.GetArmyHolder().SetupStartingSoldiers();
        }
        // Must come before the two calls below, or countries without land would be founded too.
        // The rebels stay only if some territory is left to them.
        countries.RemoveAll(country => !territories.Exists(territory => territory.GetOwner() == country));

        SetAgainstRebels(countries);
        Populate(manager, countries);
        LookAt(TerritoriesHolder.GetTerritories().Find(territory => territory.GetOwner() == playerCountry));
    }

    /// <summary>
    /// If the rebels are in the list, the first call makes them their own enemy and the second puts
    /// that right, so keep this order.
    /// </summary>
    static void SetAgainstRebels(List<CountryballData> countries)
    {
        foreach (var country in countries)
        {
            AlignmentManager.Instance.SetAlignment(country, Rebels, Alignment.Enemy);
            AlignmentManager.Instance.SetAlignment(country, country, Alignment.Ally);
        }
    }

    static void Populate(CampaignManager manager, List<CountryballData> countries)
    {
        SoldiersManager.Instance.ResetSoldiers();
        foreach (var territory in TerritoriesHolder.GetTerritories())
            territory.GetArmyHolder().SetupStartingSoldiers();
        countries.ForEach(manager.countriesHolder.Found);
    }

    /// <summary>
    /// Moves the camera and the record together, so that the record matches the view before any
    /// save.
    /// </summary>
    static void LookAt(Territory? territory)
    {
        var position = new Vector3(territory?.GetPosition().XY ?? Vector2.Zero, CameraDepth);
        CampaignManager.MapCamera.Node.Position = position;
        CampaignManager.gameSaveData.cameraPosition = new(position);
    }
}
