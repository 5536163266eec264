using Orvik.Combat;
using Orvik.Data;
using Orvik.Map;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Starts the game up, and holds what one screen hands to the next. It survives every scene change.</summary>
public sealed class GameManager : PersistentManager<GameManager>
{
    const int StartingStars = 3;

    readonly CountryPool _countryPool = new();
    CountryballData? _player;
    PlayerData? _playerData;
    Deck _playerDeck = new();
    TerritoryData? _territoryData;
    TerritoryInterior.SecretCountry[] _secretCountries = [];
    List<Fighter> _team1FightersListTemp = [];
    List<Fighter> _team2FightersListTemp = [];
    Fighter? _enemyFighterTemp;

    /// <summary>The owner of the territory being visited.</summary>
    public CountryballData? TerritoryOwnerTemp { get; set; }

    /// <summary>The campaign save slot in use.</summary>
    public int SlotIndex { get; set; }

    /// <summary>Whether the player's own countryball fights in the current battle.</summary>
    public bool IsPlayerInBattle { get; set; }

    /// <summary>False in the menus, until a game is started or loaded.</summary>
    public bool HasPlayerData => _playerData is not null;

    /// <summary>Until then the stores are empty, and saving them would wipe what is on disk.</summary>
    internal bool HasLoadedStores { get; private set; }

    public static GameScene GetBattleScene(TerritoryData.BackgroundType background) =>
        GameScene.Grass1Scene + (Enum.IsDefined(background) ? (int)background : 0);

    public CountryballData GetPlayer() => _player ?? throw NoGame();

    public void SetPlayer(CountryballData player) => _player = player;

    public PlayerData GetPlayerData() => _playerData ?? throw NoGame();

    public void SetPlayerData(PlayerData playerData)
    {
        _playerData = playerData;
        _playerDeck = UtilsClass.GetDeckFromNames(playerData.cardNames);
    }

    public Deck GetPlayerDeck() => _playerDeck;

    public void SetPlayerDeck(Deck deck) => _playerDeck = deck;

    public CountryPool GetCountryPool() => _countryPool;

    public TerritoryData? GetTempTerritoryData() => _territoryData;

    public TerritoryInterior.SecretCountry[] GetSecretCountries() => _secretCountries;

    public void SaveTerrain(TerritoryData territory, TerritoryInterior.SecretCountry[] secretCountries)
    {
        _territoryData = territory;
        _secretCountries = secretCountries;
    }

    public void SetSlotIndex(int slotIndex) => SlotIndex = slotIndex;

    public void CreatePlayer(CountryballData player)
    {
        var health = player.GetBaseHealth();
        var mana = player.GetBaseMana();
        _player = player;
        _playerDeck = player.startingDeck.ToDeck();
        _playerData = new PlayerData(
            player.countryName,
            heart: player.heart,
            heartMax: player.heart,
            gold: player.GetBaseMoney(),
            star: StartingStars,
            new PlayerStats(player.GetBaseAttack(), player.GetBaseDefense(), health, health, mana, mana),
            _playerDeck.GetAllCardsNames(),
            weaponName: ""
        );
    }

    public void SerializeCards() => GetPlayerData().cardNames = _playerDeck.GetAllCardsNames();

    /// <summary>The player enters a map battle with the health that is left as full health.</summary>
    public Fighter? PlayerToFighter()
    {
        if (_player is null || _playerData is not { playerStats: var stats })
            return null;
        var data = new FighterData
        {
            ai = AIType.Player,
            stats = new CountryStats(stats.attack, stats.defense, maxHealth: stats.health, 0, 0),
            weapon = UtilsClass.GetWeaponByName(_playerData.weaponName, mustAssign: false),
        };
        return new Fighter(_player, data, isSoldier: false);
    }

    public void SaveCombat(List<Fighter> team1, List<Fighter> team2, Fighter enemyFighter)
    {
        _team1FightersListTemp = team1;
        _team2FightersListTemp = team2;
        _enemyFighterTemp = enemyFighter;
    }

    /// <summary>Starts the battle that <see cref="SaveCombat"/> stored last.</summary>
    public void StartCombat(bool hasPlayer, TerritoryData.BackgroundType combatBackgroundType)
    {
        var enemy = _enemyFighterTemp ?? throw new InvalidOperationException("No battle has been stored.");
        IsPlayerInBattle = hasPlayer;
        ProgressSceneLoader.LoadBattle(GameScene.CombatScene, () =>
            CombatManager.Instance.Init(
                _team1FightersListTemp,
                _team2FightersListTemp,
                GetBattleScene(combatBackgroundType),
                enemy
            )
        );
    }

    protected override void Started()
    {
        // Before anything is loaded, which fills what was lost with defaults.
        Losses.CheckPreferences();
        SoundManager.Initialize();
        GameOptions.Initialize();
        // Loaded before it is seeded, so that seeding never writes over a stored collection.
        _countryPool.Load();
        UtilsClass.DoActionOneTime(_countryPool.CreateFirstTime, "CreateStartingCountries");
        if (
            Prefs.GetInt("CountrySelectedFirstTime") == 0
            && GameAssetsHandler.Assets.pfFirstCountriesCanvas is { } choice
        )
            Scenes.Spawn(choice());
        BaseStatUpgradeManager.Load();
        HasLoadedStores = true;

        // The last step may fail on a damaged collection; what came before it stands.
        try
        {
            var playable = GameAssetsHandler.Assets.allCountryballsData.list.FindAll(country => !country.notPlayable);
            CountryPool.AddCountrySilent(CountryPool.Type.New, playable);
            CountryPool.AddCountrySilent(CountryPool.Type.Unlocked, playable);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    protected override void Update() => _countryPool.RecoverFromCloud();

    protected override void Destroyed()
    {
        if (HasLoadedStores)
            BaseStatUpgradeManager.Save();
    }

    static InvalidOperationException NoGame() => new("No game has been started or loaded.");
}
