namespace Orvik.Data;

/// <summary>The card that a hand card or a shop entry stands for.</summary>
public sealed class CardDataHolder : Component
{
    CardData? cardData;

    public void SetCardData(CardData card) => cardData = card;

    public CardData? GetCardData() => cardData;
}
