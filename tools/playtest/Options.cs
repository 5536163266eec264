namespace Orvik.Playtest;

sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" pairs of a command line.</summary>
sealed class Options
{
    readonly Dictionary<string, string> _values = [];

    public Options(string[] arguments, params string[] names)
    {
        foreach (var pair in arguments.Chunk(2))
        {
            if (pair is not [['-', '-', .. var name], var value] || !names.Contains(name))
                throw new UsageException($"{pair[0]} is not an option of this command, or has no value.");
            _values[name] = value;
        }
    }

    public string Text(string name, string fallback = "") => _values.GetValueOrDefault(name, fallback);

    public int Number(string name, int fallback) =>
        int.TryParse(Text(name, $"{fallback}"), out var number)
            ? number
            : throw new UsageException($"--{name} takes a number.");

    /// <summary>One of each class of this tool that implements an interface, so that a new one needs no list.</summary>
    public static IEnumerable<T> Implementations<T>() =>
        typeof(Options)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .OfType<T>();
}
