/*
 * Offers completions for console command parameters that hold a country or card name. A parameter
 * is marked with one of the two attributes, each carrying a tag, and the suggestor that finds its
 * own tag in the suggestion context supplies the names from the game's assets. Attribute and
 * suggestor meet only through the tag's type, so another kind of name needs all three parts.
 */
using Orvik.Utils;

namespace Orvik.Commands;

public readonly struct CountryNameTag;

public readonly struct CardNameTag;

/// <summary>The parameter is the exact name of a country.</summary>
public sealed class CountryNameAttribute : SuggestorTagAttribute
{
    readonly object[] _tags = [new CountryNameTag()];

    public override object[] GetSuggestorTags() => _tags;
}

/// <summary>The parameter is the exact name of a card.</summary>
public sealed class CardNameAttribute : SuggestorTagAttribute
{
    readonly object[] _tags = [new CardNameTag()];

    public override object[] GetSuggestorTags() => _tags;
}

public sealed class CountryNameSuggestor : CachedStringSuggestor
{
    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) =>
        context.Tags.OfType<CountryNameTag>().Any();

    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) =>
        GameAssetsHandler.Assets.allCountryballsData.list.Select(country => country.countryName);

    protected override string ItemToSuggestion(string name) => name;
}

public sealed class CardNameSuggestor : CachedStringSuggestor
{
    public override bool CanProvideSuggestions(SuggestionContext context, SuggestorOptions options) =>
        context.Tags.OfType<CardNameTag>().Any();

    /// <summary>
    /// The same distinct list that AddCard searches, so a name offered here is one that the command
    /// can find.
    /// </summary>
    protected override IEnumerable<string> GetItems(SuggestionContext context, SuggestorOptions options) =>
        GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().Select(card => card.name);

    protected override string ItemToSuggestion(string name) => name;
}
