namespace Orvik.Card;

/// <summary>The player's hand and its panels, as the combat scene holds them.</summary>
public static class CardsHud
{
    /// <summary>The root of the hand's interface, added once to the combat scene.</summary>
    public static Node Build() => new Node("Cards");
}
