using YamlDotNet.Core;

namespace Orvik.Content;

/// <summary>
/// Reads content files into definitions, and collects every mistake instead of stopping at the first. A definition's
/// public <c>init</c> properties are the fields of its entries; the <c>required</c> ones must be given. What was read
/// is fit for use only while <see cref="Errors"/> is empty. File names are relative to the content folder.
/// </summary>
public sealed partial class ContentLoader(string root)
{
    readonly List<ContentError> _errors = [];
    readonly Dictionary<Type, Dictionary<string, object>> _definitions = [];
    readonly Dictionary<Type, Func<YamlValue, Place, object?>> _forms = [];
    readonly Dictionary<object, (Place Place, int Line)> _origins = new(ReferenceEqualityComparer.Instance);

    public string Root { get; } = root;

    public IReadOnlyList<ContentError> Errors => _errors;

    /// <summary>Reads a whole file as one value: an object, a list or a dictionary.</summary>
    public T? Read<T>(string file)
        where T : class => Open(file) is { } value ? (T?)Bind(typeof(T), value, new Place(file)) : null;

    /// <summary>Reads one object whose fields are spread over several files.</summary>
    public T ReadMerged<T>(params string[] files)
        where T : class
    {
        var target = Activator.CreateInstance<T>();
        var given = new HashSet<string>();
        var allOpened = true;
        foreach (var file in files)
        {
            if (Open(file) is { } value && Expect<YamlMap>(value, new Place(file)) is { } map)
                BindFields(target, map, new Place(file), given);
            else
                allOpened = false;
        }
        if (allOpened)
            RequireFields(typeof(T), given, new Place(files[0]), 0);
        return target;
    }

    /// <summary>Reads a list of definitions. Files read afterwards refer to one by its <paramref name="keyField"/>.</summary>
    public List<T> ReadDefinitions<T>(string file, string keyField)
        where T : class
    {
        var list = new List<T>();
        var known = _definitions.TryGetValue(typeof(T), out var earlier) ? earlier : _definitions[typeof(T)] = [];
        if (Open(file) is not { } value || Expect<YamlList>(value, new Place(file)) is not { } entries)
            return list;

        foreach (var (index, entry) in entries.Items.Index())
        {
            var key = (entry as YamlMap)?.TextOf(keyField);
            var place = new Place(file, key ?? $"entry {index + 1}");
            if (BindObject(typeof(T), entry, place) is not T definition || key is null)
                continue;
            _origins[definition] = (place, entry.Line);
            if (known.TryAdd(key, definition))
                list.Add(definition);
            else
                Fail(place, entry.Line, $"another entry has this {keyField}");
        }
        return list;
    }

    /// <summary>The definition read earlier under that key.</summary>
    public T? Find<T>(string key)
        where T : class => _definitions.GetValueOrDefault(typeof(T))?.GetValueOrDefault(key) as T;

    /// <summary>
    /// Says that files write a <typeparamref name="T"/> as a <typeparamref name="TWritten"/>. The conversion refuses a
    /// value by throwing a <see cref="FormatException"/>.
    /// </summary>
    public void AddForm<TWritten, T>(Func<TWritten, T> convert) =>
        _forms[typeof(T)] = (value, place) =>
        {
            var errorsBefore = _errors.Count;
            if (Bind(typeof(TWritten), value, place) is not TWritten written || _errors.Count > errorsBefore)
                return null;
            try
            {
                return convert(written);
            }
            catch (FormatException refusal)
            {
                return Fail(place, value.Line, refusal.Message);
            }
        };

    public void Report(string file, string entry, string message) => Fail(new Place(file, entry), 0, message);

    /// <summary>Reports a mistake at the entry from which <see cref="ReadDefinitions{T}"/> read the definition.</summary>
    public void Report(object definition, string message)
    {
        var (place, line) = _origins[definition];
        Fail(place, line, message);
    }

    public void ThrowOnErrors()
    {
        if (_errors.Count > 0)
            throw new ContentException(_errors);
    }

    YamlValue? Open(string file)
    {
        var path = Path.Combine(Root, file);
        try
        {
            if (File.Exists(path))
                return YamlFile.Load(path);
            Report(file, "", "the file is missing");
        }
        catch (YamlException syntax)
        {
            Fail(new Place(file), (int)syntax.Start.Line, syntax.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser gives up like this on a bracket that is never closed.
            Report(file, "", "the file is not valid YAML");
        }
        return null;
    }

    object? Fail(Place place, int line, string message)
    {
        var text = place.Field.Length > 0 ? $"{place.Field}: {message}" : message;
        _errors.Add(new ContentError(place.File, line, place.Entry, text));
        return null;
    }

    /// <summary>Where a value stands: its file, the top-level entry, and the path of fields inside that entry.</summary>
    readonly record struct Place(string File, string Entry = "", string Field = "")
    {
        public Place Into(string name) =>
            Entry.Length == 0 ? this with { Entry = name } : this with { Field = $"{Field}.{name}".TrimStart('.') };
    }
}
