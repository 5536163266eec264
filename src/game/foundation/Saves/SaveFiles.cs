using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Save;

internal static class SaveFiles
{
    /// <summary>Replaces the file in one step, so that a failure leaves the old one whole.</summary>
    public static bool TryWrite(string path, string text) =>
        Try(() => Files.WriteAtomic(path, text), $"Couldn't write {path}");

    /// <summary>
    /// Makes a change on disk. When the disk refuses, the log and the player are told; a quiet change that fails is
    /// only noted, for one that the player will hear of when it matters.
    /// </summary>
    public static bool Try(Action change, string failure, bool quiet = false)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            if (quiet)
                Log.Info($"{failure}: {error.Message}");
            else
            {
                Log.Error($"{failure}: {error.Message}");
                TellPlayer();
            }
            return false;
        }
    }

    // Many times the largest file that the game writes: a campaign's save, near 90 kB on the largest map.
    const int RoomToSave = 1 << 20;

    /// <summary>
    /// Whether the data folder takes a file as large as the game's largest, tried with one that is removed at once: a
    /// disk too full to save fails here, and not at the first save.
    /// </summary>
    public static bool CanWriteDataFolder()
    {
        try
        {
            Files.ProbeRoom(Files.DataFolder, RoomToSave);
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"The data folder {Files.DataFolder} cannot be written: {error.Message}");
            return false;
        }
    }

    /// <summary>At start, a box tells the player that nothing will be kept, and where the fault lies.</summary>
    public static void WarnIfDataFolderIsUnwritable()
    {
        if (!CanWriteDataFolder())
            PopUpManager.Create(
                BoxType.BasicBox,
                LocalizationManager.GetLongText("data_folder_unwritable_title"),
                $"{LocalizationManager.GetLongText("data_folder_unwritable")}\n{Files.DataFolder}"
            );
    }

    public static bool TrySavePrefs()
    {
        var isSaved = Prefs.Save();
        if (!isSaved)
            TellPlayer();
        return isSaved;
    }

    // Several files fail together when the disk refuses: the player hears of it once while the message shows.
    internal static void TellPlayer()
    {
        var told = Host.Current.State<Told>();
        if (told.Toasts is { IsAlive: true } toasts && toasts == Host.Slot<TopTextBehaviour>())
            return;
        TopTextUI.Create(LocalizationManager.GetLongText("save_failed"), TopTextUI.Type.Error);
        told.Toasts = Host.Slot<TopTextBehaviour>();
    }

    sealed class Told
    {
        public TopTextBehaviour? Toasts;
    }
}
