using System.Reflection;

namespace Orvik.Commands;

/// <summary>Makes a static operation a console command, by this name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string name, string description = "") : Attribute
{
    public string Name { get; } = name;
    public string Description { get; } = description;
}

/// <summary>Marks a parameter with tags, by which a suggestor knows that it can offer values for it.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public abstract class SuggestorTagAttribute : Attribute
{
    public abstract object[] GetSuggestorTags();
}

/// <summary>What is being completed: the whole line, and the parameter under the caret, if any.</summary>
public sealed record SuggestionContext(string Prompt, string Partial, ParameterInfo? Parameter)
{
    public object[] Tags =>
        Parameter?.GetCustomAttributes<SuggestorTagAttribute>().SelectMany(tag => tag.GetSuggestorTags()).ToArray()
        ?? [];
}

public sealed record SuggestorOptions(bool CaseSensitive = false, int MostSuggestions = 6);

public interface ISuggestor
{
    bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options);

    IEnumerable<string> GetSuggestions(SuggestionContext context, SuggestorOptions options);
}

/// <summary>Offers the items of a list that begin with what has been typed, or else contain it.</summary>
public abstract class CachedStringSuggestor : ISuggestor
{
    List<string>? _items;

    public abstract bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options);

    /// <summary>Whether a value is one of the items, exactly.</summary>
    public bool Knows(SuggestionContext context, SuggestorOptions options, string value) =>
        Items(context, options).Contains(value);

    public IEnumerable<string> GetSuggestions(SuggestionContext context, SuggestorOptions options)
    {
        var comparison = options.CaseSensitive ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;
        var items = Items(context, options);
        return items
            .Where(item => item.StartsWith(context.Partial, comparison))
            .Concat(
                items.Where(item =>
                    !item.StartsWith(context.Partial, comparison) && item.Contains(context.Partial, comparison)
                )
            )
            .Take(options.MostSuggestions)
            .Select(ItemToSuggestion);
    }

    protected abstract IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options);

    protected virtual string ItemToSuggestion(string item) => item;

    // The lists come from the content, which does not change while the game runs.
    List<string> Items(SuggestionContext context, SuggestorOptions options) =>
        _items ??= [.. GetItems(context, options)];
}
