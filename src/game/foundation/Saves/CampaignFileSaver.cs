using Orvik.Core;

namespace Orvik.Save;

/// <summary>
/// The campaign save slots: a file each, numbered from 0 to <see cref="SlotCount"/> - 1, and a preference key for each
/// number in use. A new campaign has its key at once but no file until its first save, so the files may have gaps. The
/// files are the truth: every one in the folder is a slot, whatever keys there are.
/// </summary>
public static class CampaignFileSaver
{
    public const string KEY = "_SLOT";

    public const int SlotCount = 10_000;

    const string FilePrefix = "GameSaveData" + KEY;

    static State Current => Host.Current.State<State>();

    public static void Register(ISavedCampaign campaignManager) => Current.CampaignManager = campaignManager;

    public static void DeRegister() => Current.CampaignManager = null;

    public static string GetPath(int slotIndex) => Path.Combine(Files.DataFolder, $"GameSaveData{KEY}{slotIndex}.save");

    /// <summary>
    /// Refreshes the live record, and writes it when <paramref name="fileSave"/> is set. False outside the campaign map
    /// and when the write failed; the player has then already seen the error.
    /// </summary>
    public static bool Save(bool fileSave)
    {
        if (Current.CampaignManager is not { } campaign)
            return false;
        if (GameManager.Instance.SlotIndex is < 0 or >= SlotCount)
        {
            Log.Error($"There is no slot {GameManager.Instance.SlotIndex} to save in.");
            return false;
        }
        if (RecordFaults.TryWrite(campaign.OnSave, "the campaign") is not { } json)
            return false;
        return !fileSave || WriteFile(GetPath(GameManager.Instance.SlotIndex), json);
    }

    public static bool WriteFile(string path, string json) => SaveFiles.TryWrite(path, json);

    public static void Load()
    {
        var path = GetPath(GameManager.Instance.SlotIndex);
        if (Current.CampaignManager is not { } campaign || !File.Exists(path))
            return;
        campaign.OnLoad(File.ReadAllText(path));
        Log.Info("Loaded from disk!");
    }

    /// <summary>
    /// The numbers of the slot files in the folder, in order. A file of an earlier version whose number lies outside
    /// the slots is first moved to a free number.
    /// </summary>
    public static List<int> SlotsOnDisk()
    {
        string[] files = [];
        SaveFiles.Try(
            () => files = Directory.GetFiles(Files.DataFolder, FilePrefix + "*.save"),
            "Couldn't list the saved campaigns",
            quiet: true
        );
        var slots = new SortedSet<int>();
        var strays = new List<string>();
        foreach (var path in files)
        {
            var number = Path.GetFileNameWithoutExtension(path)[FilePrefix.Length..];
            if (int.TryParse(number, out var slot) && slot is >= 0 and < SlotCount && $"{slot}" == number)
                slots.Add(slot);
            else if (long.TryParse(number, out _))
                strays.Add(path);
        }
        foreach (var stray in strays)
        {
            if (
                FirstFree(slots) is var free and >= 0
                && SaveFiles.Try(() => File.Move(stray, GetPath(free)), $"Couldn't move {stray}", quiet: true)
            )
            {
                Log.Info($"{stray} is now slot {free}.");
                slots.Add(free);
            }
        }
        return [.. slots];
    }

    /// <summary>
    /// The first number with neither a key nor a file (nor a folder of its name); else, as keys may outlive their files,
    /// the first without a file; and -1 when every slot has its file.
    /// </summary>
    public static int GetAvailableSlotIndex() => FirstFree(SlotsOnDisk().Concat(FoldersInSlotsPlace()).ToHashSet());

    // A folder under a slot's name is no campaign, but no campaign can be written there either.
    static IEnumerable<int> FoldersInSlotsPlace()
    {
        string[] folders = [];
        SaveFiles.Try(
            () => folders = Directory.GetDirectories(Files.DataFolder, FilePrefix + "*.save"),
            "Couldn't list the saved campaigns",
            quiet: true
        );
        foreach (var path in folders)
            if (int.TryParse(Path.GetFileNameWithoutExtension(path)[FilePrefix.Length..], out var slot))
                yield return slot;
    }

    static int FirstFree(ISet<int> taken)
    {
        var free = Enumerable.Range(0, SlotCount).Where(slot => !taken.Contains(slot));
        return free.FirstOrDefault(slot => !Prefs.HasKey(KEY + slot), free.FirstOrDefault(-1));
    }

    /// <summary>A new slot, or -1 when every slot has its file.</summary>
    public static int CreateSaveSlot()
    {
        var created = GetAvailableSlotIndex();
        // Lower numbers too: a file that had lost its key gets it back, which keeps the keys free of gaps.
        for (var slot = 0; slot <= created; slot++)
            Prefs.SetInt(KEY + slot, 1);
        Prefs.Save();
        return created;
    }

    /// <summary>
    /// Deletes a slot's file and moves the files after it, up to <paramref name="lastIndex"/>, one number down. The
    /// caller removes the highest key, unless this gives false.
    /// </summary>
    public static bool DeleteSave(int slotIndex, int lastIndex) =>
        SaveFiles.Try(
            () =>
            {
                File.Delete(GetPath(slotIndex));
                for (var slot = slotIndex; slot < lastIndex; slot++)
                    if (File.Exists(GetPath(slot + 1)))
                        File.Move(GetPath(slot + 1), GetPath(slot));
            },
            $"Couldn't delete slot {slotIndex}"
        );

    sealed class State
    {
        public ISavedCampaign? CampaignManager;
    }
}
