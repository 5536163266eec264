using Orvik.Combat;
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Card;

/// <summary>Deals the player's hand of three from his deck: at the battle's start, at each round's end and on a redraw.</summary>
public sealed class CardCreator : Component
{
    const int HandSize = 3;

    Dictionary<CardRarity, List<CardData>> _cardDataDictionary = [];
    Node? _cardParentTransform;
    bool _isFirstTurn = true;
    int _dealt;

    public event EventHandler<Args>? OnCardDrawn;

    /// <summary>Throws the hand away, played cards and kept ones alike, and deals three new cards.</summary>
    public void CreateRandom()
    {
        if (_cardParentTransform is not { } hand)
            return;
        hand.DestroyChildren();
        for (var i = 0; i < HandSize; i++)
        {
            var roll = UtilsClass.RandomInt(0, 100);
            var rarity =
                roll <= 10 ? CardRarity.Legendary
                : roll <= 40 ? CardRarity.Epic
                : CardRarity.Rare;
            if (PickCard(rarity) is not { } card)
                continue;
            var node = GameAssetsHandler.Assets.pfSelectableCard();
            node.Get<CardHover>().Order = _dealt++;
            hand.Add(node);
            OnCardDrawn?.Invoke(this, new Args(card.rarity));
            node.Get<CardSpawner>().Create(card, null);
            if (_isFirstTurn)
                continue;
            node.LocalScale = Vector3.Zero;
            Tween
                .Scale(node, Vector3.One, UtilsClass.RandomFloat(0.3f, 0.8f))
                .Eased(Ease.OutBack)
                .Then(() => SoundManager.PlayRandomPitch(Sound.Card, 1.1f, 1.3f));
        }
        _isFirstTurn = false;
    }

    /// <summary>A rarity that the deck lacks falls to the next lower one; nothing is below the rare cards.</summary>
    public CardData? PickCard(CardRarity rarity)
    {
        while (true)
        {
            var cards = _cardDataDictionary.GetValueOrDefault(rarity) ?? [];
            if (cards.Count > 0)
                return cards[UtilsClass.RandomInt(0, cards.Count)];
            if (rarity == CardRarity.Rare)
            {
                Log.Error("YOU HAVE NO CARDS IN YOUR DECK!");
                return null;
            }
            rarity = rarity == CardRarity.Legendary ? CardRarity.Epic : CardRarity.Rare;
        }
    }

    /// <summary>For a hand dealt from another deck than the player's, as a screen that shows a hand may want.</summary>
    public void SetDeck(Deck deck) => _cardDataDictionary = deck.GetAllCardsDictionary();

    protected override void Created() =>
        _cardParentTransform = Node.FindInChildren<CardsPanelUI>(includeInactive: true)?.GetCardPanelTransform();

    protected override void Started()
    {
        if (!GameManager.Instance.IsPlayerInBattle)
            return;
        SetDeck(GameManager.Instance.GetPlayerDeck());
        CombatManager.Instance.OnFightOver += (_, _) => CreateRandom();
        CreateRandom();
    }

    public sealed record Args(CardRarity cardRarity);
}
