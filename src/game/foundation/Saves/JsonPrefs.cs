using System.Text.Json;

namespace Orvik.Save;

/// <summary>Records kept as JSON in the preference store.</summary>
public static class JsonPrefs
{
    /// <summary>
    /// Null when nothing usable is stored. Damaged text, or a value that is no text at all, is moved to another key,
    /// where the next save cannot destroy it, and the player is told.
    /// </summary>
    public static T? Read<T>(string key, Func<T, bool> isWhole)
        where T : class
    {
        var text = Prefs.GetString(key);
        if (text.Length == 0 && Prefs.GetJson(key) is null or "\"\"")
            return null;
        if (TryParse<T>(text, out var mended) is { } record && isWhole(record))
        {
            RecordFaults.TellMended(mended, $"The text under \"{key}\"");
            return record;
        }
        KeepAside(key);
        return null;
    }

    /// <summary>
    /// Moves a damaged entry, as its text or its JSON, to a key where the next save cannot destroy it, and tells the
    /// player what it held.
    /// </summary>
    public static void KeepAside(string key)
    {
        var text = Prefs.GetString(key) is { Length: > 0 } stored ? stored : Prefs.GetJson(key) ?? "";
        var asideKey = $"{key}_DAMAGED";
        for (var copy = 2; Prefs.HasKey(asideKey); copy++)
            asideKey = $"{key}_DAMAGED_{copy}";
        Prefs.SetString(asideKey, text);
        Prefs.DeleteKey(key);
        Log.Error($"The text under \"{key}\" is damaged. It is kept under \"{asideKey}\".");
        Losses.TellKey(key);
    }

    internal static T? TryParse<T>(string text, out int mended)
        where T : class
    {
        try
        {
            return Json.Read<T>(text, out mended);
        }
        catch (JsonException)
        {
            mended = 0;
            return null;
        }
    }
}
