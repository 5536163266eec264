using Orvik.Card;

namespace Orvik.UI;

/// <summary>
/// Spreads the cards of the hand like a fan held in the hand: each further card turns outward and sinks a little.
/// The card under the pointer rises, straightens and comes to the front. Played cards leave a gap that closes.
/// </summary>
public sealed class HandFan : Component
{
    /// <summary>How far a card rises under the pointer.</summary>
    public const float Lift = 44;

    const float Spacing = 126;
    const float DegreesPerCard = 7;
    const float SinkPerCard = 14;
    const float HoverScale = 1.12f;

    /// <summary>The share of the way to its place that a card covers in a tenth of a second.</summary>
    const float Settle = 0.82f;

    static readonly Comparison<Node> ByDeal = (a, b) => OrderOf(a).CompareTo(OrderOf(b));

    readonly List<Node> _showing = [];

    protected override void LateUpdate()
    {
        _showing.Clear();
        Node? hovered = null;
        foreach (var card in Node.Children)
        {
            var face = card.Find<Control.CardSpawner>()?.GetCreatedCard();
            if (face == null || !face.Node.Active)
                continue;
            _showing.Add(card);
            if (card.Find<CardHover>() is { IsHovered: true })
                hovered = card;
        }
        _showing.Sort(ByDeal);
        var step = 1 - MathF.Pow(1 - Settle, Time.UnscaledDelta * 10);
        var middle = (_showing.Count - 1) / 2f;
        for (var i = 0; i < _showing.Count; i++)
        {
            var card = _showing[i];
            var offset = i - middle;
            var isUp = card == hovered;
            var place = new Vector3(offset * Spacing, -MathF.Abs(offset) * SinkPerCard, 0);
            card.LocalPosition = Vector3.Lerp(card.LocalPosition, place, step);
            card.Rotation = float.Lerp(card.Rotation, isUp ? 0 : -offset * DegreesPerCard, step);
            var face = card.Get<Control.CardSpawner>().GetCreatedCard()!.Node;
            face.LocalPosition = Vector3.Lerp(face.LocalPosition, new(0, isUp ? Lift : 0, 0), step);
            face.LocalScale = Vector3.Lerp(face.LocalScale, new(isUp ? HoverScale : 1), step);
        }
        // The raised card is drawn last, over its neighbours.
        if (hovered != null && hovered.SiblingIndex != Node.Children.Count - 1)
            hovered.SiblingIndex = Node.Children.Count - 1;
    }

    static int OrderOf(Node card) => card.Find<CardHover>()?.Order ?? 0;
}

/// <summary>Tells the fan which card the pointer is over, and which is held, so that a held card stays up.</summary>
public sealed class CardHover : Component, IPointerHandler
{
    bool _isOver;
    bool _isHeld;

    /// <summary>The card's place in the hand, which stays when it is drawn in front of the others.</summary>
    public int Order { get; set; }

    public bool IsHovered => _isOver || _isHeld;

    void IPointerHandler.PointerHovered(bool isOver) => _isOver = isOver;

    void IPointerHandler.PointerPressed() => _isHeld = true;

    void IPointerHandler.PointerReleased() => _isHeld = false;

    protected override void Disabled() => _isOver = _isHeld = false;
}
