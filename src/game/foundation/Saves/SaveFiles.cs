using Orvik.Core;
using Orvik.UI;

namespace Orvik.Save;

internal static class SaveFiles
{
    /// <summary>Replaces the file in one step, so that a failure leaves the old one whole.</summary>
    public static bool TryWrite(string path, string text) =>
        Try(() => Files.WriteAtomic(path, text), $"Couldn't write {path}");

    /// <summary>Makes a change on disk. When the disk refuses, the log and the player are told.</summary>
    public static bool Try(Action change, string failure)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"{failure}: {error.Message}");
            TellPlayer();
            return false;
        }
    }

    public static bool TrySavePrefs()
    {
        var isSaved = Prefs.Save();
        if (!isSaved)
            TellPlayer();
        return isSaved;
    }

    static void TellPlayer() => TopTextUI.Create(LocalizationManager.GetLongText("save_failed"), TopTextUI.Type.Error);
}
