/*
 * Carries out the cheats behind the debug panel and opens or closes that panel. One instance stays
 * alive across scene loads; on creation it looks up the country, territories and soldier record
 * named in the services config, and the soldier and reveal cheats work from those. The cheats
 * reach the campaign, player and battle through OpenCampaign, Player, Mana and the managers'
 * Current, which are looked up at each call because they come and go with the scenes.
 */
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Mobs;
using Orvik.Save;
using Orvik.Services;
using Orvik.Utils;

namespace Orvik.Info;

/// <summary>
/// The cheat panel's operations; F1 shows and hides the panel. An operation whose target is not open, such as the map
/// or the battle, does nothing.
/// </summary>
public sealed class TestDebug : Component
{
    const int DebugYear = 2021;

    Node? _panel;

    /// <summary>The country that <see cref="Reveal"/> and <see cref="AddSoldier"/> use.</summary>
    public CountryballData? data { get; private set; }

    /// <summary>
    /// Null when no territory has the configured key. AddSoldier then skips what it cannot find and
    /// still tries the other territory.
    /// </summary>
    public TerritoryData? paris { get; private set; }
    public TerritoryData? berlin { get; private set; }

    /// <summary>The record of every soldier that the panel makes.</summary>
    public FighterData? test { get; private set; }

    public bool IsOpen => _panel.Exists();

    /// <summary>
    /// Reads as null once the stored instance is no longer alive, so a later instance can take its
    /// place.
    /// </summary>
    static TestDebug? _i
    {
        get => Host.Slot<TestDebug>() is { IsAlive: true } first ? first : null;
        set => Host.Slot<TestDebug>() = value;
    }

    static GameSaveData? OpenCampaign => CampaignManager.IsOnMap ? CampaignManager.gameSaveData : null;

    /// <summary>
    /// HasPlayerData is asked first, so GetPlayerData is called only when there is a record to
    /// give.
    /// </summary>
    static PlayerData? Player => GameManager.Instance.HasPlayerData ? GameManager.Instance.GetPlayerData() : null;

    public void Toggle()
    {
        if (IsOpen)
        {
            // The field is cleared as well as the node destroyed, so the next Toggle builds a
            // fresh panel.
            _panel?.Destroy();
            _panel = null;
        }
        else
            _panel = ServiceScreens.Open("Debug", DebugPanel.Build(this), ServiceScreens.ToolsOrder);
    }

    public void WinGame()
    {
        if (CampaignManager.IsOnMap)
            CampaignEndTurnHandler.WinDEBUG();
    }

    public void AddHearts()
    {
        if (Player != null)
            HeartManager.Current?.AddHeart(20);
    }

    public void Add10Action()
    {
        OpenCampaign?.actionAmount -= 10;
        ShowDate();
    }

    public void Reveal()
    {
        if (data != null)
            CountryPool.AddCountry(CountryPool.Type.New, data);
    }

    public void Date()
    {
        // With no campaign open the assignment is skipped, and ShowDate does nothing either.
        OpenCampaign?.date = DebugYear;
        ShowDate();
    }

    public void AddSoldierToPlayer()
    {
        // The soldier gets a clone because test is the one template for all soldiers made here;
        // handing it out directly would tie them to the same record.
        if (CampaignManager.IsOnMap && SoldiersManager.Current is { } army && test != null)
            army.AddSoldier(new Fighter(GameAssetsHandler.Assets.france, test.Clone(), isSoldier: true));
    }

    /// <summary>
    /// Adds up to three soldiers: a French one and one of the configured country in paris, and a
    /// French one in berlin. The two garrisons are looked up separately, so a missing one does not
    /// stop the other.
    /// </summary>
    public void AddSoldier()
    {
        if (!CampaignManager.IsOnMap || test == null)
            return;
        var france = GameAssetsHandler.Assets.france;
        if (TerritoriesHolder.GetByData(paris)?.GetArmyHolder() is { } parisGarrison)
        {
            parisGarrison.AddSoldier(new Fighter(france, test.Clone(), isSoldier: true));
            if (data != null)
                parisGarrison.AddSoldier(new Fighter(data, test.Clone(), isSoldier: true));
        }
        TerritoriesHolder
            .GetByData(berlin)
            ?.GetArmyHolder()
            .AddSoldier(new Fighter(france, test.Clone(), isSoldier: true));
    }

    public void DealDamage() => Player?.playerStats.health -= 10;

    public void FillMana() => Mana?.AddMana(10);

    public void DecrementHeart()
    {
        if (Player != null)
            HeartManager.Current?.AddHeart(-1);
    }

    public void DecrementMana() => Mana?.AddMana(-5);

    public void GetGold()
    {
        if (Player != null)
            ResourceManager.Current?.AddGold(1000);
    }

    /// <summary>
    /// Countrycoins are given without asking for a player record, unlike gold, hearts and mana.
    /// </summary>
    public void GetCrown() => CountrycoinManager.Give(100);

    public void GiveInvulnerability_Debug()
    {
        // Goes on only during a battle that has not ended and whose player side is a
        // PlayerCountryball, the type that the defense is set on.
        if (CombatManager.Current is not { HasEnded: false, PlayerCountryball: PlayerCountryball player })
            return;
        player.SetDefense(float.PositiveInfinity, animate: true);
        // This still depends on the player's record: without one Mana is null and only the defense
        // changes.
        Mana?.SetManaAmount(999, 999);
    }

    public void WinBattle() => CombatManager.Current?.BattleWon();

    public void LoseBattle() => CombatManager.Current?.BattleLost();

    protected override void Created()
    {
        // The first live instance wins. A second one destroys its own node and returns before it
        // can replace _i or load anything.
        if (_i != null)
        {
            Node.Destroy();
            return;
        }
        _i = this;
        Scenes.KeepAcrossLoads(Node);
        var values = ServicesConfig.Current.debug;
        data = UtilsClass.GetCountryByName(values.country);
        var territories = GameAssetsHandler.Assets.allTerritories;
        paris = territories.FirstOrDefault(territory => territory.territoryKey == values.paris);
        berlin = territories.FirstOrDefault(territory => territory.territoryKey == values.berlin);
        // An unknown preset key leaves test null, which turns both soldier cheats into no-ops.
        test = GameAssetsHandler.Assets.garrisonPresets.GetValueOrDefault(values.soldier);
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.F1))
            Toggle();
    }

    /// <summary>
    /// The date text does not follow the save data by itself here, so cheats that change the
    /// campaign's date or actions call this afterwards. Off the map, or with no such text in the
    /// scene, it does nothing.
    /// </summary>
    static void ShowDate()
    {
        if (CampaignManager.IsOnMap)
            Scenes.Find<DateTurnTextUI>()?.Setup();
    }

    // Mana belongs to the player, so it changes only where his record is.
    static ManaManager? Mana => Player != null ? ManaManager.Current : null;
}
