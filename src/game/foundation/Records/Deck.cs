/*
 * Sorts cards into one list per rarity, which Add finds through the dictionary and Remove searches
 * directly.
 */
namespace Orvik.Data;

/// <summary>The player's live deck. It may hold a card more than once, but a save keeps each name once.</summary>
public sealed class Deck(List<CardData> rare, List<CardData> epic, List<CardData> legendary)
{
    public readonly List<CardData> rareCardsList = rare;
    public readonly List<CardData> epicCardsList = epic;
    public readonly List<CardData> legendaryCardsList = legendary;

    readonly Dictionary<CardRarity, List<CardData>> _allCardsDictionary = [];

    public Deck()
        : this([], [], []) { }

    /// <summary>
    /// A card whose rarity has no list is passed over without a log.
    /// </summary>
    public void Add(CardData card) => GetAllCardsDictionary().GetValueOrDefault(card.rarity)?.Add(card);

    public void Remove(CardData card)
    {
        // Stops at the first list that holds the card and takes out one copy, so duplicates stay.
        if (!rareCardsList.Remove(card) && !epicCardsList.Remove(card) && !legendaryCardsList.Remove(card))
            Log.Error($"Couldn't remove {card.name}");
    }

    /// <summary>
    /// Union also drops repeats within a list: rare [A, A] and epic [B] give [A, B], rare first.
    /// </summary>
    public List<CardData> GetAllCardsDistinct() => [.. rareCardsList.Union(epicCardsList).Union(legendaryCardsList)];

    public string[] GetAllCardsNames() => [.. GetAllCardsDistinct().Select(card => card.name)];

    /// <summary>The deck's own lists, not copies.</summary>
    public Dictionary<CardRarity, List<CardData>> GetAllCardsDictionary()
    {
        // The same dictionary is refilled on each call, so an entry that a caller replaced points
        // to the deck's list again.
        _allCardsDictionary[CardRarity.Rare] = rareCardsList;
        _allCardsDictionary[CardRarity.Epic] = epicCardsList;
        _allCardsDictionary[CardRarity.Legendary] = legendaryCardsList;
        return _allCardsDictionary;
    }
}
