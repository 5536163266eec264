namespace Orvik.Data;

/// <summary>An authored deck. Files write it as one list of card names, which is sorted here by rarity.</summary>
public sealed class DeckData(List<CardData> cards)
{
    public IReadOnlyList<CardData> rareCardsList { get; } = cards.FindAll(card => card.rarity == CardRarity.Rare);
    public IReadOnlyList<CardData> epicCardsList { get; } = cards.FindAll(card => card.rarity == CardRarity.Epic);
    public IReadOnlyList<CardData> legendaryCardsList { get; } =
        cards.FindAll(card => card.rarity == CardRarity.Legendary);

    public List<CardData> GetAllCardsDistinct() => [.. rareCardsList.Union(epicCardsList).Union(legendaryCardsList)];

    public Deck ToDeck() => new([.. rareCardsList], [.. epicCardsList], [.. legendaryCardsList]);
}
