/*
 * Spawns one widget per card and keeps the map from card to widget. SpawnDeck runs from Started,
 * reads the player's decks, and raises OnCardSpawned for each card and OnCardSpawnFinished once at
 * the end. DestroyCard removes a card later and raises the finished event again. CardPanelUI
 * listens to the first event and ShopCardSortUI to the second, so both must subscribe before
 * Started.
 */
using Orvik.Card;
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Control;

/// <summary>Lays out the card widgets of the shop (the cards the player lacks) or of the deck screen (the player's).</summary>
public sealed class DeckController : Component
{
    public const float ListScale = 0.8f;
    const float CornerRoom = 16;

    /// <summary>
    /// Maps a card to its holder node, not to the face inside. GetCardsDictionary gives out this
    /// same instance, so its readers see later removals.
    /// </summary>
    readonly Dictionary<CardData, Node> _spawnedCardsDataGameObjectsDictionary = [];
    DeckData _startingDeck = new([]);
    Deck _playerDeck = new();

    public event EventHandler<DeckEventArgs>? OnCardSpawned;
    /// <summary>
    /// Raised with a null card after the whole list is laid out, and with the removed card after
    /// DestroyCard.
    /// </summary>
    public event EventHandler<DeckEventArgs>? OnCardSpawnFinished;

    public required bool isShop { get; init; }
    public required Node cardsSpawnAreaTransform { get; init; }
    public required CardSpawner cardSpawner { get; init; }

    public Dictionary<CardData, Node> GetCardsDictionary() => _spawnedCardsDataGameObjectsDictionary;

    public void SpawnDeck()
    {
        _playerDeck = GameManager.Instance.GetPlayerDeck();
        _startingDeck = GameManager.Instance.GetPlayer().startingDeck;
        // The shop lists the full catalogue from cheapest to dearest; the deck screen keeps the
        // deck's own order.
        var cards = isShop
            ? GameAssetsHandler.Assets.allCardsDeck.GetAllCardsDistinct().OrderBy(card => card.goldCost).ToList()
            : _playerDeck.GetAllCardsDistinct();
        var owned = _playerDeck.GetAllCardsDistinct();
        foreach (var card in cards)
        {
            // Secret cards are held back from the shop alone; one that the player owns still
            // appears on the deck screen.
            if (isShop && (owned.Contains(card) || card.isSecret))
                continue;
            // The holder keeps the grid's spacing, with room for the cost and the kind that stand out of the corners.
            var widget = new Node(card.name).Sized(
                CardFace.Width * ListScale + CornerRoom,
                CardFace.Height * ListScale + CornerRoom
            );
            cardsSpawnAreaTransform.Add(widget);
            CardWidget.Make(cardSpawner, card, widget).LocalScale = new Vector3(ListScale, ListScale, 0);
            _spawnedCardsDataGameObjectsDictionary[card] = widget;
            // The count is taken after the card is stored, so the first card reports 1, and
            // skipped cards don't count.
            OnCardSpawned?.Invoke(
                this,
                new DeckEventArgs(card, widget, _spawnedCardsDataGameObjectsDictionary.Count, IsStarting(card))
            );
        }
        Finished(null);
    }

    public void DestroyCard(CardData cardData, bool deepDestroy)
    {
        if (deepDestroy)
            _playerDeck.Remove(cardData);
        // The entry leaves the map before the event below, so listeners get the remaining count. A
        // card without a widget is passed over, yet the event is still raised.
        if (_spawnedCardsDataGameObjectsDictionary.Remove(cardData, out var widget))
            widget.Destroy();
        Finished(cardData);
    }

    protected override void Started() => SpawnDeck();

    bool IsStarting(CardData card) => _startingDeck.GetAllCardsDistinct().Contains(card);

    void Finished(CardData? card) =>
        OnCardSpawnFinished?.Invoke(
            this,
            new DeckEventArgs(
                card,
                null,
                _spawnedCardsDataGameObjectsDictionary.Count,
                card != null && IsStarting(card)
            )
        );

    public sealed class DeckEventArgs(
        CardData? cardData,
        Node? spawnedCardGameObject,
        int totalCardAmount,
        bool isInStartingDeck
    ) : EventArgs
    {
        public CardData? cardData { get; } = cardData;
        public Node? spawnedCardGameObject { get; } = spawnedCardGameObject;
        public int totalCardAmount { get; } = totalCardAmount;
        public bool isInStartingDeck { get; } = isInStartingDeck;
    }
}
