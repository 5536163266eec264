/*
 * Loads the game's texts from YAML files into one dictionary keyed by table and key. The
 * constructor walks the tables, then the files of each table in ordinal name order, then the keys
 * of each file. Shared loads once for a content root and keeps the result, while Find and Entries
 * only read it.
 */
using System.Collections.Concurrent;
using Orvik.Content;
using Orvik.Utils;

namespace Orvik.Core;

/// <summary>Every text in every language. A table is a folder of content/text, split into files by topic.</summary>
public sealed class StringTables
{
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only the stored Lazy is read, so
    /// the files are still loaded once.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<StringTables>> Loaded = new();

    readonly Dictionary<(TextTable, string), Entry> _entries = [];

    public StringTables(ContentLoader loader)
    {
        foreach (var table in Enum.GetValues<TextTable>())
        foreach (var file in FilesOf(loader.Root, table))
        foreach (var (key, texts) in loader.Read<Dictionary<string, Dictionary<string, string>>>(file) ?? [])
        {
            // The first entry wins: a key in both a.yaml and b.yaml keeps the text of a.yaml, and
            // b.yaml is reported.
            if (!_entries.TryAdd((table, key), new Entry(table, file, key, texts)))
                loader.Report(file, key, $"this key is also in {_entries[(table, key)].File}");
        }
    }

    /// <summary>The game's own texts. They never change, so every host shares them.</summary>
    public static StringTables Shared =>
        Loaded.GetOrAdd(ContentFiles.Root, _ => new(() => GameContent.Load(loader => new StringTables(loader)))).Value;

    public static IReadOnlyList<string> Locales { get; } =
    [.. Enum.GetValues<GameOptions.Language>().Select(GameOptions.GetLocaleID)];

    public IEnumerable<Entry> Entries => _entries.Values;

    /// <summary>
    /// Cards gives text/cards; PopUps needs its own case because lower-casing alone would give
    /// text/popups.
    /// </summary>
    public static string FolderOf(TextTable table) =>
        table == TextTable.PopUps ? "text/pop-ups" : $"text/{table.ToString().ToLowerInvariant()}";

    public Entry? Find(TextTable table, string key) => _entries.GetValueOrDefault((table, key));

    static IEnumerable<string> FilesOf(string root, TextTable table)
    {
        var folder = new DirectoryInfo(Path.Combine(root, FolderOf(table)));
        return folder.Exists
            ? folder.GetFiles("*.yaml").Select(file => $"{FolderOf(table)}/{file.Name}").Order(StringComparer.Ordinal)
            : [];
    }

    public sealed record Entry(TextTable Table, string File, string Key, IReadOnlyDictionary<string, string> Texts);
}
