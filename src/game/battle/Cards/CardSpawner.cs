using Orvik.Card;
using Orvik.Core;
using Orvik.Data;

namespace Orvik.Control;

/// <summary>Makes the face of a card, for the hand or for a screen that lists cards.</summary>
public sealed class CardSpawner : Component
{
    CardUI? _card;
    CardDataHolder? _dataHolder;

    public CardUI? GetCreatedCard() => _card;

    /// <param name="parent">Where the face goes; without one, under this spawner.</param>
    public Node Create(CardData cardData, Node? parent)
    {
        _dataHolder ??= Node.Find<CardDataHolder>();
        _dataHolder?.SetCardData(cardData);
        var face = CardFace.Build();
        (parent ?? Node).Add(face);
        _card = face.Get<CardUI>();
        _card.Setup(
            LocalizationManager.get_card(cardData.name),
            LocalizationManager.get_card(cardData.information),
            cardData.mana,
            cardData.sprite,
            cardData.typeIconSprite,
            cardData.statSlot1Sprite,
            cardData.statSlot1Text,
            cardData.statSlot2Sprite,
            cardData.statSlot2Text
        );
        _card.SetRarity(cardData.rarity);
        return face;
    }
}
