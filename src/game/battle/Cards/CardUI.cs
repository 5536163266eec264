namespace Orvik.Card;

/// <summary>The face of a card.</summary>
public sealed class CardUI : Component { }
