using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvik.Engine;

/// <summary>
/// Small values kept between runs. Changes reach the disk at the end of their frame, or at once with
/// <see cref="Save"/>. A value of the wrong type reads as absent.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    static Store Current => Host.Current.State<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (Current.Values.Remove(key))
            Current.MarkChanged();
    }

    /// <summary>
    /// Whether the file was damaged at start. What could still be read of it is kept: every entry before the damage,
    /// and the last of a name given twice.
    /// </summary>
    public static bool WasDamaged => Current.WasDamaged;

    /// <summary>
    /// The stored value as JSON text, whatever its type, or null for none: for a reader that keeps aside what it
    /// cannot use.
    /// </summary>
    public static string? GetJson(string key) => Current.Values[key]?.ToJsonString();

    /// <summary>Runs once when a write fails, and again only after one has succeeded since.</summary>
    public static void WhenSaveFails(Action tell) => Current.TellFailure = tell;

    /// <summary>From now on nothing reaches the disk: for a run that leaves the folder to another.</summary>
    public static void NeverWrite() => Current.IsWriteRefused = true;

    /// <summary>Writes what has changed. On failure the error is logged and the old file stays.</summary>
    public static bool Save()
    {
        var store = Current;
        store.HasChanged = false;
        if (!store.IsUnsaved)
            return true;
        if (store.IsWriteRefused)
            return false;
        try
        {
            store.MoveDamagedFile();
            Files.WriteAtomic(store.Path, store.Values.ToJsonString());
            store.IsUnsaved = store.IsFailing = false;
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Error($"Couldn't save the preferences: {error.Message}");
            if (!store.IsFailing)
                Log.Guard(store.TellFailure);
            store.IsFailing = true;
        }
        return !store.IsUnsaved;
    }

    /// <summary>A failed write is tried again with the next change, not on every frame.</summary>
    internal static void SaveIfChanged()
    {
        if (Current.HasChanged)
            Save();
    }

    static T Get<T>(string key, T fallback) =>
        Current.Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    static void Set(string key, JsonNode value)
    {
        var text = value.ToJsonString();
        if (Current.Values[key]?.ToJsonString() == text)
            return;
        // Parsed back, so that a value converts between types in the same way before and after a restart.
        Current.Values[key] = JsonNode.Parse(text);
        Current.MarkChanged();
    }

    sealed class Store
    {
        bool _isFileDamaged;

        public Store()
        {
            // A folder under the file's name holds none of the values, and takes no write.
            if (Directory.Exists(Path))
            {
                Log.Error("Couldn't read the preferences, so the defaults are used: a folder stands in their place.");
                WasDamaged = true;
                MarkChanged();
                return;
            }
            if (!File.Exists(Path))
                return;
            try
            {
                Values = StoreReader.Read(Files.ReadBytes(Path), out var damage);
                if (damage is null)
                    return;
                Log.Error($"Couldn't read the preferences whole, so {Values.Count} entries are kept: {damage}");
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                Log.Error($"Couldn't read the preferences, so the defaults are used: {error.Message}");
            }
            WasDamaged = _isFileDamaged = true;
            MarkChanged();
        }

        public string Path { get; } = System.IO.Path.Combine(Files.DataFolder, FileName);
        public JsonObject Values { get; } = [];
        public bool HasChanged { get; set; }
        public bool IsUnsaved { get; set; }
        public bool WasDamaged { get; }
        public bool IsFailing { get; set; }
        public bool IsWriteRefused { get; set; }
        public Action? TellFailure { get; set; }

        public void MarkChanged() => HasChanged = IsUnsaved = true;

        public void MoveDamagedFile()
        {
            if (_isFileDamaged && File.Exists(Path))
                Log.Info($"The damaged preferences are kept as {Files.KeepAside(Path)}");
            _isFileDamaged = false;
        }
    }
}
