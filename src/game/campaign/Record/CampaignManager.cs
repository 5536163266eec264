using System.Text.Json;
using Orvik.Combat;
using Orvik.Core;
using Orvik.Data;
using Orvik.Save;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Map.Campaign;

/// <summary>The way into the campaign map, which is built anew from the record on every arrival.</summary>
public sealed class CampaignManager : SceneManager<CampaignManager>, ISavedCampaign
{
    public const string CameraTag = "MapCamera";

    CampaignData? _campaignData;

    public static bool IsOnMap => Current is { IsReady: true };

    /// <summary>The live record. It outlives the scene; before the first campaign it is a blank one.</summary>
    public static GameSaveData gameSaveData
    {
        get => Host.Slot<GameSaveData>() ??= new();
        set => Host.Slot<GameSaveData>() = value;
    }

    public static int ActionMax =>
        gameSaveData.gameDifficulty is GameDifficulty.Hard or GameDifficulty.Nightmare ? 4 : 3;

    public static CountryballData Player => GameManager.Instance.GetPlayer();

    /// <summary>Null once the campaign is lost, though play goes on.</summary>
    public static CountryMap? PlayerMap => Instance.countriesHolder.GetCountryMap(Player);

    public required CampaignCountryMapsHolder countriesHolder { get; init; }

    public CampaignCountryMapsHolder CountriesHolder => countriesHolder;

    public CampaignData CampaignData =>
        _campaignData ?? throw new InvalidOperationException("No campaign has been opened.");

    /// <summary>The map stands, and may be used.</summary>
    public bool IsReady { get; private set; }

    internal static Camera MapCamera => Scenes.FindByTag(CameraTag)[0].Get<Camera>();

    /// <summary>The name of a territory's city on the running campaign's map, which may be the name of its year.</summary>
    public static string CityName(TerritoryData territory) =>
        Current?._campaignData is { } campaign
        && GameAssetsHandler.Assets.allMaps.GetValueOrDefault(campaign.mapScene) is { } map
            ? map.NameOf(territory)
            : LocalizationManager.get_city(territory.territoryName);

    public static bool HasMaximumActionReached() => gameSaveData.actionAmount >= ActionMax;

    public static GameSaveData GetSaveData() => gameSaveData;

    public void Create(
        CampaignData campaign,
        CountryballData selectedCharacter,
        GameDifficulty difficultyLevel,
        bool isConquest
    )
    {
        gameSaveData = CampaignCreator.NewRecord(campaign, difficultyLevel);
        Open(campaign, () => CampaignCreator.Create(this, selectedCharacter, isConquest));
    }

    public void CreateConquestMadness(
        CampaignData campaign,
        CountryballData selectedCharacter,
        GameDifficulty difficultyLevel
    )
    {
        gameSaveData = CampaignCreator.NewRecord(campaign, difficultyLevel);
        Open(campaign, () => CampaignCreator.CreateConquestMadness(this, selectedCharacter));
    }

    /// <summary>Builds the map from the live record, which <paramref name="fileLoad"/> first reads from the slot.</summary>
    public void Load(bool fileLoad, Action? onLoad = null)
    {
        if ((fileLoad && !TryReadSlot()) || CampaignSaveLoadHandler.CampaignOf(gameSaveData) is not { } campaign)
        {
            GiveUpLoading();
            return;
        }
        Open(campaign, () => CampaignSaveLoadHandler.Load(this), onLoad);
    }

    public string OnSave()
    {
        // A map that is not built yet would wipe the record.
        if (IsReady)
            CampaignSaveLoadHandler.Refresh(gameSaveData, countriesHolder);
        return Json.Write(gameSaveData);
    }

    public void OnLoad(string json)
    {
        gameSaveData = CampaignSaveLoadHandler.Parse(json, out var mended);
        RecordFaults.TellMended(mended, "The saved campaign");
    }

    public string GetID() => $"GameSaveData{CampaignFileSaver.KEY}{GameManager.Instance.SlotIndex}";

    public void SavePlayerData() => gameSaveData.playerData = GameManager.Instance.GetPlayerData();

    public void HandleAfterCombat(
        bool battleLost,
        CountryballData enemy,
        AttackType attackType,
        string territoryKey,
        List<Fighter> allyFighters,
        List<Fighter> enemyFighters
    ) =>
        CampaignAfterCombatHandler.HandleAfterCombat(
            countriesHolder,
            battleLost,
            enemy,
            attackType,
            territoryKey,
            allyFighters
        );

    public void EndTurn() => Run(CampaignEndTurnHandler.EndTurn(gameSaveData, countriesHolder));

    /// <summary>Brings the fog and the date line up to date.</summary>
    internal static void RefreshView()
    {
        MapVisibilityHandler.Instance.Setup();
        Scenes.Find<DateTurnTextUI>()?.Setup();
        // Its territory may have changed hands.
        MapClickUI.Instance.Hide();
    }

    protected override void Created()
    {
        base.Created();
        MapBattle.TerritoryMapBattleDictionary.Clear();
    }

    protected override void Enabled() => CampaignFileSaver.Register(this);

    protected override void Disabled() => CampaignFileSaver.DeRegister();

    static bool TryReadSlot()
    {
        try
        {
            CampaignFileSaver.Load();
            return true;
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            Log.Error($"Couldn't read slot {GameManager.Instance.SlotIndex}: {error.Message}");
            return false;
        }
    }

    static void GiveUpLoading()
    {
        // Nothing may be written over the file now.
        CampaignFileSaver.DeRegister();
        ProgressSceneLoader.Load(GameScene._MainMenuScene, () =>
            MapTexts.OpenBox("SAVE_UNREADABLE", LocalizationManager.GetText("SAVE_UNREADABLE_INFO"))
        );
    }

    void Open(CampaignData campaign, Action populate, Action? onReady = null)
    {
        _campaignData = campaign;
        campaign.GetPredicate().InitObjectives(campaign);
        Scenes.LoadAdditive(campaign.mapScene.ToString(), () =>
        {
            populate();
            IsReady = true;
            onReady?.Invoke();
            RefreshView();
        });
    }
}
