/*
 * Lists the campaign files on disk as rows and lets the player load or delete them. Started
 * repairs the preference keys if the first is missing, then Initialize makes a row for each file
 * and keeps the parsed record of each readable one. Selecting a row's tab sets the tab that Load
 * works from. Deleting changes the files, matches the keys to what is left and rebuilds the list
 * from disk, so rows, records and selection start afresh.
 */
using System.Globalization;
using System.Text.Json;
using Orvik.Control;
using Orvik.Core;
using Orvik.Map;
using Orvik.Map.Campaign;
using Orvik.Tutorial;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Save;

/// <summary>The saved campaigns, a row a slot file: continue one, delete one, or delete them all.</summary>
public sealed class LoadGameHandler : Component
{
    static readonly Color RowTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>
    /// Holds readable rows only. A damaged row has no entry, so SelectedRecord gives null for it
    /// and the load button stays disabled.
    /// </summary>
    Dictionary<LoadSlot, GameSaveData> _slotGameSaveDataDictionary = [];
    TabButton? _tab;

    public required Button loadButton { get; init; }
    public required Button deleteAllButton { get; init; }
    public required TabGroup tabGroup { get; init; }
    public required Node slotSpawnParent { get; init; }
    public required Func<Node> templateSlotTransform { get; init; }

    /// <summary>Shown while there is no row.</summary>
    public Node? emptyListGameObject { get; init; }

    /// <summary>The rows in slot order, damaged ones included.</summary>
    public IEnumerable<LoadSlot> Rows =>
        slotSpawnParent.Children.Select(row => row.Find<LoadSlot>()).OfType<LoadSlot>().Where(row => row.IsAlive);

    public static string GetPath(int index) => CampaignFileSaver.GetPath(index);

    public void Initialize()
    {
        foreach (var number in CampaignFileSaver.SlotsOnDisk())
        {
            var row = templateSlotTransform();
            slotSpawnParent.Add(row);
            var slot = row.Get<LoadSlot>();
            slot.index = number;
            // A file that parses but names an unknown country or campaign counts as damaged too,
            // since Describe then returns null.
            if (Read(number) is { } record && Describe(record) is var (country, campaign, difficulty))
            {
                slot.Setup(this, RowTint, country.countryIcon, campaign, difficulty, ShownDate(record.saveDate));
                _slotGameSaveDataDictionary[slot] = record;
            }
            else
                slot.SetupDamaged(this);
            row.Active = true;
        }
        // Rebuild may have just destroyed the old rows; Rows counts live ones only, so leftovers
        // cannot hide the empty notice.
        emptyListGameObject?.Active = !Rows.Any();
    }

    public void DeleteSlot(LoadSlot row)
    {
        // The upper bound is never below the row's own index: with files 0, 1 and 3, deleting row
        // 1 passes 1 and 3, and with no file left the row's index serves for both.
        var last = CampaignFileSaver.SlotsOnDisk().LastOrDefault(row.index);
        if (CampaignFileSaver.DeleteSave(row.index, Math.Max(last, row.index)))
            MatchRegistryToFiles();
        Rebuild();
        GameManager.Instance.SetSlotIndex(CampaignFileSaver.GetAvailableSlotIndex());
    }

    public void DeleteAllSave() =>
        PopUpManager.Prompt(
            LocalizationManager.GetLongText("are_you_sure"),
            LocalizationManager.GetLongText("delete_all_prompt"),
            () =>
            {
                DeleteEverySlot();
                TopTextUI.Create(LocalizationManager.GetLongText("delete_all_info"), TopTextUI.Type.Info);
            }
        );

    protected override void Created()
    {
        loadButton.Interactable = false;
        loadButton.OnClick += Load;
        deleteAllButton.OnClick += DeleteAllSave;
    }

    protected override void Started()
    {
        tabGroup.OnTabSelected += (_, args) =>
        {
            _tab = args.tabButton;
            loadButton.Interactable = SelectedRecord() != null;
        };
        // Files without a registry are campaigns that lost their preferences; they are listed again, not erased.
        if (!Prefs.HasKey(CampaignFileSaver.KEY + 0))
            MatchRegistryToFiles();
        Initialize();
    }

    void Load()
    {
        if (_tab?.Node.Find<LoadSlot>() is not { } row || SelectedRecord() is not { } record)
            return;
        // The player's data, country and slot are set before the scene load is requested; the
        // campaign itself is loaded in the callback, through the map scene's CampaignManager.
        GameManager.Instance.SetPlayerData(record.playerData);
        if (UtilsClass.GetCountryByName(record.playerData.name) is { } country)
            GameManager.Instance.SetPlayer(country);
        GameManager.Instance.SetSlotIndex(row.index);
        MenuTutorials.Arm();
        ProgressSceneLoader.Load(GameScene.CampaignMapScene, () => CampaignManager.Instance.Load(fileLoad: true));
    }

    GameSaveData? SelectedRecord() =>
        _tab?.Node.Find<LoadSlot>() is { } row ? _slotGameSaveDataDictionary.GetValueOrDefault(row) : null;

    void DeleteEverySlot()
    {
        foreach (var number in CampaignFileSaver.SlotsOnDisk())
            SaveFiles.Try(() => File.Delete(GetPath(number)), $"Couldn't delete slot {number}");
        // Keys and rows are taken from the disk again, so a file that could not be deleted keeps
        // both.
        MatchRegistryToFiles();
        Rebuild();
        GameManager.Instance.SetSlotIndex(CampaignFileSaver.GetAvailableSlotIndex());
    }

    /// <summary>Gives every file up to the last one its key, and takes the keys after it away.</summary>
    static void MatchRegistryToFiles()
    {
        // With files 0 and 2, keys 0 to 2 are set, the gap at 1 included, and those from 3 on are
        // removed. With no files, last is -1 and every slot's key goes.
        var last = CampaignFileSaver.SlotsOnDisk().LastOrDefault(-1);
        for (var number = 0; number < CampaignFileSaver.SlotCount; number++)
        {
            if (number <= last)
                Prefs.SetInt(CampaignFileSaver.KEY + number, 1);
            else if (Prefs.HasKey(CampaignFileSaver.KEY + number))
                Prefs.DeleteKey(CampaignFileSaver.KEY + number);
        }
        SaveFiles.TrySavePrefs();
    }

    void Rebuild()
    {
        foreach (var row in slotSpawnParent.Children.ToArray())
            row.Destroy();
        // The records are keyed by rows that were just destroyed, so they are dropped together
        // with the selected tab before Initialize fills the list again.
        _slotGameSaveDataDictionary = [];
        _tab = null;
        loadButton.Interactable = false;
        Initialize();
    }

    static GameSaveData? Read(int number)
    {
        // Malformed JSON and failed file access become null, which Initialize shows as a damaged
        // row, so one bad file does not stop the listing. Other exceptions pass through.
        try
        {
            return CampaignSaveLoadHandler.Parse(File.ReadAllText(GetPath(number)));
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Info($"Slot {number} cannot be read: {error.Message}");
            return null;
        }
    }

    static (Data.CountryballData Country, string Campaign, string Difficulty)? Describe(GameSaveData record)
    {
        if (
            UtilsClass.GetCountryByName(record.playerData.name) is not { } country
            || UtilsClass.GetCampaign(record.gameMode) is not { } campaign
        )
            return null;
        // The lookups depend on letter case: the campaign's short name is lowered and the
        // difficulty's name raised to form their keys.
        return (
            country,
            LocalizationManager.GetTextFromCampaignsTable(campaign.campaignNameShort.ToLowerInvariant()),
            LocalizationManager.get_text_gameplay(record.gameDifficulty.ToString().ToUpperInvariant())
        );
    }

    /// <summary>
    /// A save's date in the game's language. The date was written in the machine's own form; one that cannot be read
    /// stands as it was written.
    /// </summary>
    static string ShownDate(string saved)
    {
        // Unreadable text is broken at its spaces, one part to a line; a parsed date loses its
        // time of day through the short date format.
        if (!DateTime.TryParse(saved, CultureInfo.CurrentCulture, DateTimeStyles.None, out var date))
            return saved.Replace(" ", "\n");
        return date.ToString("d", CultureInfo.GetCultureInfo(LocalizationManager.Locale));
    }
}
