using Orvik.Core;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Save;

/// <summary>
/// What the player hears of a record that could not be turned into text, and of one that was read with values set back
/// in range. A file fault is told by <see cref="SaveFiles"/>.
/// </summary>
public static class RecordFaults
{
    /// <summary>
    /// The text that <paramref name="write"/> makes, or null when it throws: the log and the player are then told, and
    /// the file keeps its last save. No way out of a screen may wait on it.
    /// </summary>
    public static string? TryWrite(Func<string> write, string what)
    {
        try
        {
            return write();
        }
        catch (Exception error)
        {
            Log.Error($"Couldn't save {what}: {error}");
            Tell("save_failed_record", TopTextUI.Type.Error);
            return null;
        }
    }

    /// <summary>Tells the player, when <paramref name="mended"/> is not 0, that a file had values out of range.</summary>
    public static void TellMended(int mended, string what)
    {
        if (mended == 0)
            return;
        Log.Info($"{what} had {mended} values out of range, which were set back within it.");
        Tell("record_mended", TopTextUI.Type.Info);
    }

    // Once while the messages of that moment show, however many records had the fault.
    static void Tell(string key, TopTextUI.Type type)
    {
        var shown = Host.Current.State<Shown>().Lines;
        if (shown.TryGetValue(key, out var holder) && holder.IsAlive && holder == Host.Slot<TopTextBehaviour>())
            return;
        TopTextUI.Create(LocalizationManager.GetLongText(key), type);
        shown[key] = Host.Slot<TopTextBehaviour>()!;
    }

    sealed class Shown
    {
        public readonly Dictionary<string, TopTextBehaviour> Lines = [];
    }
}
