using Orvik.Core;

namespace Orvik.Save;

/// <summary>
/// The campaign save slots: a file each, and a preference key for each number in use. A new campaign has its key at
/// once but no file until its first save, so the files may have gaps.
/// </summary>
public static class CampaignFileSaver
{
    public const string KEY = "_SLOT";

    const int SlotCount = 10_000;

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
        var json = campaign.OnSave();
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

    /// <summary>The first number with neither a key nor a file, or -1 when there is none.</summary>
    public static int GetAvailableSlotIndex() =>
        Enumerable
            .Range(0, SlotCount)
            .FirstOrDefault(slot => !Prefs.HasKey(KEY + slot) && !File.Exists(GetPath(slot)), -1);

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
