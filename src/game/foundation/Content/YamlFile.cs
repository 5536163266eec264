/*
 * Reads the parser's events into a tree of texts, lists and maps, each with its starting line for
 * error messages. Load keeps one tree per path, Parse handles the frame of the document, and
 * ReadValue calls itself for nested values. Scalars stay plain text, and the loader converts them
 * later by the target type.
 */
using System.Collections.Concurrent;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Orvik.Content;

internal abstract record YamlValue(int Line);

internal sealed record YamlText(int Line, string Text) : YamlValue(Line);

internal sealed record YamlList(int Line, IReadOnlyList<YamlValue> Items) : YamlValue(Line);

/// <summary>Keeps repeated keys, so that the loader can report them along with every other mistake.</summary>
internal sealed record YamlMap(int Line, IReadOnlyList<(YamlText Key, YamlValue Value)> Pairs) : YamlValue(Line)
{
    /// <summary>
    /// Gives null when the key is absent or its value is a list or map; of repeated keys, the first
    /// counts.
    /// </summary>
    public string? TextOf(string key) => (Pairs.FirstOrDefault(pair => pair.Key.Text == key).Value as YamlText)?.Text;
}

/// <summary>Parses a file once per process. The trees never change, so every host shares them.</summary>
internal static class YamlFile
{
    /// <summary>
    /// GetOrAdd may run its factory twice when threads race, but only one Lazy is kept and parsed.
    /// It also keeps an exception, so a broken file fails alike on each load.
    /// </summary>
    static readonly ConcurrentDictionary<string, Lazy<YamlValue>> Parsed = new();

    public static YamlValue Load(string path) => Parsed.GetOrAdd(path, key => new(() => Parse(key))).Value;

    static YamlValue Parse(string path)
    {
        using var reader = File.OpenText(path);
        var parser = new Parser(reader);
        parser.Consume<StreamStart>();
        // An empty file has no document and counts as an empty map.
        if (!parser.TryConsume<DocumentStart>(out _))
            return new YamlMap(1, []);
        var root = ReadValue(parser);
        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
        return root;
    }

    static YamlValue ReadValue(Parser parser)
    {
        if (parser.TryConsume<SequenceStart>(out var sequence))
        {
            var items = new List<YamlValue>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                items.Add(ReadValue(parser));
            return new YamlList((int)sequence.Start.Line, items);
        }
        if (parser.TryConsume<MappingStart>(out var mapping))
        {
            var pairs = new List<(YamlText, YamlValue)>();
            // Tuple parts are evaluated from left to right, so the key is consumed before its
            // value.
            while (!parser.TryConsume<MappingEnd>(out _))
                pairs.Add((ReadText(parser), ReadValue(parser)));
            return new YamlMap((int)mapping.Start.Line, pairs);
        }
        return ReadText(parser);
    }

    static YamlText ReadText(Parser parser)
    {
        // Throws on any other event, so a list as a key or an alias is refused.
        var scalar = parser.Consume<Scalar>();
        return new YamlText((int)scalar.Start.Line, scalar.Value);
    }
}
