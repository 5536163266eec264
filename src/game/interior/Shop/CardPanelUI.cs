/*
 * Runs card selection for the shop and the deck screen. DeckController announces each card it lays
 * out, and the base class makes that widget pressable; a tap shows a large copy, fills in the
 * labels and binds the card. The action button then passes the bound card to the subclass's Act.
 * Buying adds the card to the player's deck and takes gold, selling does the reverse, and both
 * clear the selection and let DeckController drop the widget.
 */
using Orvik.Control;
using Orvik.Core;
using Orvik.Data;

namespace Orvik.UI;

/// <summary>What the shop and the deck screen share: a tap on a card shows it large, with its price and bonus.</summary>
public abstract class CardPanelUI : Component
{
    /// <summary>
    /// The card the action button works on. It is set at the end of Select and is null while
    /// nothing is picked.
    /// </summary>
    CardData? _bound;

    public required Node selectedCardSpawnAreaTransform { get; init; }
    public required Label cardGoldAmountTextMesh { get; init; }
    public required Label cardInformationsTextMesh { get; init; }
    public required Button backButton { get; init; }
    public required DeckController deckController { get; init; }

    /// <summary>Tells what a tap on a card shows, while none is picked.</summary>
    public Node? pickHint { get; init; }

    public Node? selectedCardGameObject { get; private set; }

    protected abstract Button ActionButton { get; }

    protected abstract float PriceOf(CardData card);

    protected abstract string RarityName(CardData card);

    protected abstract void Act(CardData card);

    /// <summary>
    /// The subscription has to be in place before DeckController spawns its cards from Started,
    /// because a card announced earlier would never become pressable. Overrides must call this base
    /// method.
    /// </summary>
    protected override void Created()
    {
        ActionButton.OnClick += () =>
        {
            if (_bound != null)
                Act(_bound);
        };
        // The card and widget are null in the finished event but filled in for this one, which is
        // why the null checks are waived.
        deckController.OnCardSpawned += (_, args) => MakePressable(args.cardData!, args.spawnedCardGameObject!);
    }

    protected override void Enabled() => ActionButton.Node.Active = false;

    /// <summary>
    /// Returns the panel to its unpicked state: no large card, empty labels, no action button, and
    /// the hint back in view.
    /// </summary>
    protected void Deselect()
    {
        selectedCardGameObject?.Destroy();
        selectedCardGameObject = null;
        cardGoldAmountTextMesh.Text = cardInformationsTextMesh.Text = "";
        ActionButton.Node.Active = false;
        pickHint?.Active = true;
        _bound = null;
    }

    void MakePressable(CardData card, Node widget)
    {
        var button = new Button();
        widget.With(new HitArea(), button, new ButtonOnClickSound());
        button.OnClick += () => Select(card);
    }

    void Select(CardData card)
    {
        // The previous large card goes first, or the two would lie on top of each other.
        selectedCardGameObject?.Destroy();
        selectedCardGameObject = CardWidget
            .Make(deckController.cardSpawner, card, selectedCardSpawnAreaTransform)
            .At(0, -50);
        // The price is not rounded, so a card costing 25 sells for 12.5 on the deck screen.
        cardGoldAmountTextMesh.Text = $"{PriceOf(card)}G";
        var color = card.rarity == CardRarity.Legendary ? "yellow" : "white";
        cardInformationsTextMesh.Text =
            $"*<color={color}>{RarityName(card)}</color>*\n<i>{card.GetBonusInformation()}</i>";
        ActionButton.Node.Active = true;
        pickHint?.Active = false;
        _bound = card;
    }
}

/// <summary>The card shop: buys the selected card for its price.</summary>
public sealed class ShopPanelUI : CardPanelUI
{
    public required Button buyButton { get; init; }

    protected override Button ActionButton => buyButton;

    protected override float PriceOf(CardData card) => card.goldCost;

    protected override string RarityName(CardData card) => Utils.UtilsClass.Translate(card.rarity);

    protected override void Created()
    {
        base.Created();
        backButton.OnClick += TerrainManager.LoadFromGM;
    }

    protected override void Act(CardData card)
    {
        if (!ResourceManager.Instance.CanAfford(card.goldCost))
        {
            TopTextUI.Create(LocalizationManager.GetLongText("cant_afford"), TopTextUI.Type.Error);
            return;
        }
        // This clears _bound, but the card stays reachable through the parameter for the steps
        // below.
        Deselect();
        GameManager.Instance.GetPlayerDeck().Add(card);
        ResourceManager.Instance.Afford(card.goldCost);
        // The card has just joined the player's deck, so only its widget may go; a deep destroy
        // would take it out of the deck again.
        deckController.DestroyCard(card, deepDestroy: false);
        TopTextUI.Create(LocalizationManager.GetLongText("has_bought", card.GetName()), TopTextUI.Type.Info);
        SoundManager.PlaySound(Sound.Purchase);
    }
}

/// <summary>The deck screen: sells the selected card for half its price, unless the country started with it.</summary>
public sealed class DeckPanelUI : CardPanelUI
{
    public const float SellShare = 0.5f;

    public required Button sellButton { get; init; }

    protected override Button ActionButton => sellButton;

    protected override float PriceOf(CardData card) => card.goldCost * SellShare;

    protected override string RarityName(CardData card) => card.rarity.ToString();

    protected override void Created()
    {
        base.Created();
        // Closing is left to the PageUnloader on a parent node; without one the button does
        // nothing.
        backButton.OnClick += () => Node.FindInParents<PageUnloader>()?.Close();
    }

    protected override void Act(CardData card)
    {
        // Cards of the starting deck can't be sold. The selection stays as it was.
        if (GameManager.Instance.GetPlayer().startingDeck.GetAllCardsDistinct().Contains(card))
        {
            TopTextUI.Create("", TopTextUI.Type.Error);
            return;
        }
        ResourceManager.Instance.AddGold(PriceOf(card));
        Deselect();
        // The deep destroy is what takes the sold card out of the player's deck, besides removing
        // its widget.
        deckController.DestroyCard(card, deepDestroy: true);
        SoundManager.PlaySound(Sound.Sell);
    }
}
