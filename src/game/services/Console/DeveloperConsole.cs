using System.Globalization;
using System.Reflection;
using System.Text;

namespace Orvik.Commands;

/// <summary>
/// Finds the console commands, offers names while they are typed, and runs a line. A line that names no command, or
/// gives the wrong arguments, runs nothing and says why.
/// </summary>
public sealed class DeveloperConsole
{
    readonly SuggestorOptions _options = new();
    readonly CachedStringSuggestor[] _suggestors = [new CountryNameSuggestor(), new CardNameSuggestor()];

    /// <summary>Every command of the game, in the order they are declared.</summary>
    public static IReadOnlyList<(CommandAttribute Command, MethodInfo Method)> Commands { get; } =
    [
        .. typeof(DeveloperConsole)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Select(method => (Command: method.GetCustomAttribute<CommandAttribute>(), Method: method))
            .Where(found => found.Command != null)
            .Select(found => (found.Command!, found.Method))
            .OrderBy(found => found.Method.DeclaringType?.Name, StringComparer.Ordinal)
            .ThenBy(found => found.Method.MetadataToken),
    ];

    /// <summary>The command's name with its parameters, as the help shows it.</summary>
    public static string Usage(MethodInfo method, CommandAttribute command) =>
        string.Join(' ', method.GetParameters().Select(p => p.Name).Prepend(command.Name));

    /// <summary>Runs a line; the answer is the line for the console, or null when all went well.</summary>
    public string? Run(string line)
    {
        var words = Split(line);
        if (words.Count == 0)
            return null;
        if (Find(words[0]) is not var (command, method))
            return $"Unknown command: {words[0]}";
        var parameters = method.GetParameters();
        if (words.Count - 1 != parameters.Length)
            return $"{command.Name} takes {parameters.Length} argument(s): {Usage(method, command)}";
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (Convert(parameters[i], words[i + 1], out arguments[i]) is { } refusal)
                return refusal;
        }
        method.Invoke(null, arguments);
        return null;
    }

    /// <summary>What may come next at the end of the line: command names first, then the values of a parameter.</summary>
    public List<string> Suggest(string line)
    {
        var words = Split(line);
        var isNewWord = line.Length == 0 || line.EndsWith(' ') && !IsInQuotes(line);
        if (words.Count == 0 || (words.Count == 1 && !isNewWord))
        {
            var typed = words.FirstOrDefault() ?? "";
            return
            [
                .. Commands
                    .Select(found => found.Command.Name)
                    .Where(name => name.StartsWith(typed, StringComparison.OrdinalIgnoreCase))
                    .Take(_options.MostSuggestions),
            ];
        }
        if (Find(words[0]) is not var (_, method))
            return [];
        var index = isNewWord ? words.Count - 1 : words.Count - 2;
        var parameters = method.GetParameters();
        if (index >= parameters.Length)
            return [];
        var context = new SuggestionContext(line, isNewWord ? "" : words[^1], parameters[index]);
        return
        [
            .. _suggestors
                .Where(suggestor => suggestor.CanProvideSuggestions(context, _options))
                .SelectMany(suggestor => suggestor.GetSuggestions(context, _options)),
        ];
    }

    /// <summary>The line with its last word replaced by a suggestion, quoted when it holds a space.</summary>
    public static string Complete(string line, string suggestion)
    {
        var words = Split(line);
        var isNewWord = line.Length == 0 || line.EndsWith(' ') && !IsInQuotes(line);
        if (!isNewWord && words.Count > 0)
            words.RemoveAt(words.Count - 1);
        words.Add(suggestion);
        return string.Join(' ', words.Select(word => word.Contains(' ') ? $"\"{word}\"" : word)) + " ";
    }

    /// <summary>Words apart at spaces, where a quoted word may hold spaces.</summary>
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var (isQuoted, hasWord) = (false, false);
        foreach (var c in line)
        {
            if (c == '"')
                (isQuoted, hasWord) = (!isQuoted, true);
            else if (c == ' ' && !isQuoted)
            {
                if (hasWord)
                    words.Add(word.ToString());
                (word, hasWord) = (new StringBuilder(), false);
            }
            else
                (word, hasWord) = (word.Append(c), true);
        }
        if (hasWord)
            words.Add(word.ToString());
        return words;
    }

    static bool IsInQuotes(string line) => line.Count(c => c == '"') % 2 == 1;

    static (CommandAttribute, MethodInfo)? Find(string name) =>
        Commands.FirstOrDefault(found => found.Command.Name == name) is { Command: not null } found
            ? (found.Command, found.Method)
            : null;

    string? Convert(ParameterInfo parameter, string word, out object? value)
    {
        value = null;
        var type = parameter.ParameterType;
        if (type == typeof(float))
        {
            if (!float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                return $"{parameter.Name} must be a number, not \"{word}\"";
            if (!float.IsFinite(number))
                return $"{parameter.Name} must be a finite number, not \"{word}\"";
            value = number;
            return null;
        }
        var context = new SuggestionContext(word, word, parameter);
        foreach (var suggestor in _suggestors.Where(suggestor => suggestor.CanProvideSuggestions(context, _options)))
        {
            if (!suggestor.Knows(context, _options, word))
                return $"There is no {(suggestor is CardNameSuggestor ? "card" : "country")} named \"{word}\"";
        }
        value = word;
        return null;
    }
}
