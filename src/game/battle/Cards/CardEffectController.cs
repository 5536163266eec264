using Orvik.Card;
using Orvik.Data;

namespace Orvik.Control;

/// <summary>Plays a hand card on the fighter under it.</summary>
public sealed class CardEffectController : Component
{
    public CardData Data { get; set; } = null!;
    public CardUI Card { get; set; } = null!;
}
