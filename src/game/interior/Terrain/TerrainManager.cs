/*
 * Opens a territory's landscape scene and fills it with the territory's buildings, the player and
 * at most one secret countryball. Load stores the territory in GameManager before it changes
 * scene, and LoadFromGM reads it back to return from a building. Created must run before
 * SetupBuildings, since it registers the building nodes and hides them all. The filling is then
 * done either by Load's callback or, when setsUpItself is set, by Started.
 */
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>The landscape of a territory, where its buildings stand and where the way back to the map starts.</summary>
public sealed class TerrainManager : SceneManager<TerrainManager>
{
    readonly Dictionary<TerritoryData.BuildingsType, Node> _buildingTypeGameObjectDictionary = [];
    /// <summary>
    /// Holds for the life of this manager, so repeated calls to SpawnSecretCountryball still place
    /// one ball at most.
    /// </summary>
    bool _spawned;

    public required Sound terrainMusic { get; init; }
    public required Button exitButton { get; init; }
    public required Vector2 minSpawnPosition { get; init; }
    public required Vector2 maxSpawnPosition { get; init; }
    public required Node barracks { get; init; }
    public required Node taverna { get; init; }
    public required Node shop { get; init; }
    public required Node militaryCamp { get; init; }
    public required Node factory { get; init; }
    public required Node playerSpawnPoint { get; init; }

    /// <summary>For a scene that is opened without <see cref="Load"/>: it lays out the visited territory itself.</summary>
    public bool setsUpItself { get; init; }

    public static void Load(TerritoryData territoryData, TerritoryInterior.SecretCountry[] secretCountries)
    {
        // Saved before the scene changes, because LoadFromGM can rebuild this landscape only from
        // what GameManager holds.
        GameManager.Instance.SaveTerrain(territoryData, secretCountries);
        ProgressSceneLoader.Load(territoryData.terrainScene, () =>
        {
            // Instance is read inside the callback, so that it names the manager of the newly
            // loaded scene and not one from before the change.
            Instance.SetupBuildings(territoryData.buildings);
            Instance.SpawnSecretCountryball(secretCountries);
        });
    }

    /// <summary>The way back from every building.</summary>
    public static void LoadFromGM()
    {
        var manager = GameManager.Instance;
        // With no stored territory there is no landscape to go back to, so the country scene is
        // opened instead.
        if (manager.GetTempTerritoryData() is { } territory)
            Load(territory, manager.GetSecretCountries());
        else
            ProgressSceneLoader.Load(GameScene.CountryScene);
    }

    public void SetupBuildings(List<TerritoryData.BuildingsType> buildings)
    {
        // Only switches buildings on; those not listed stay hidden from Created. A type that
        // Created did not register throws KeyNotFoundException here.
        foreach (var type in buildings)
            _buildingTypeGameObjectDictionary[type].Active = true;
        var player = GameManager.Instance.GetPlayer().prefab();
        player.LocalPosition = playerSpawnPoint.Position;
        Node.Scene!.Root.Add(player);
    }

    /// <summary>
    /// Takes the first secret country, in array order, that the pool does not yet list as
    /// available. If the array is empty or all its countries are available, nothing is placed.
    /// </summary>
    public void SpawnSecretCountryball(TerritoryInterior.SecretCountry[] secretCountries)
    {
        var pool = GameManager.Instance.GetCountryPool();
        foreach (var secret in secretCountries)
        {
            if (_spawned)
                break;
            if (pool.GetAvailableCountries().Contains(secret.country))
                continue;
            var ball = secret.country.prefab();
            // Each spawn limit is a corner: X and Y are drawn separately, so the ball may stand
            // anywhere in the rectangle between them, at depth 1.
            ball.LocalPosition = new Vector3(
                UtilsClass.RandomFloat(minSpawnPosition.X, maxSpawnPosition.X),
                UtilsClass.RandomFloat(minSpawnPosition.Y, maxSpawnPosition.Y),
                1
            );
            Node.Scene!.Root.Add(ball);
            ball.Attach(new SecretCountryballBehaviour()).Setup(secret.country);
            _spawned = true;
        }
    }

    protected override void Created()
    {
        base.Created();
        _buildingTypeGameObjectDictionary[TerritoryData.BuildingsType.MilitaryCamp] = militaryCamp;
        _buildingTypeGameObjectDictionary[TerritoryData.BuildingsType.Barracks] = barracks;
        _buildingTypeGameObjectDictionary[TerritoryData.BuildingsType.Factory] = factory;
        _buildingTypeGameObjectDictionary[TerritoryData.BuildingsType.Shop] = shop;
        _buildingTypeGameObjectDictionary[TerritoryData.BuildingsType.Tavern] = taverna;
        SoundManager.PlayMusic(terrainMusic);
        if (!GameOptions.showRainSnow && Scenes.FindByName("Rain2D") is { } rain)
        {
            // A rain that plays at start would start itself after this; a stopped one that is put away cannot.
            rain.Find<Particles>()?.Stop();
            rain.Active = false;
            SoundManager.PlayMusic(Sound.CinematicMusic1);
        }
        // Runs after all the nodes are registered, so that every building starts hidden and
        // SetupBuildings shows just those the territory has.
        foreach (var building in _buildingTypeGameObjectDictionary.Values)
            building.Active = false;
        exitButton.OnClick += () =>
            ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: false));
    }

    protected override void Started()
    {
        if (!setsUpItself)
            return;
        var manager = GameManager.Instance;
        var territory = manager.GetTempTerritoryData();
        // Without a stored territory every building type is shown, so the scene still works when
        // opened on its own.
        SetupBuildings(territory?.buildings ?? [.. Enum.GetValues<TerritoryData.BuildingsType>()]);
        SpawnSecretCountryball(manager.GetSecretCountries());
    }
}
