using Orvik.Control;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Card;

/// <summary>A card of the player's hand in battle: a face that can be held, dragged onto a fighter and played.</summary>
public static class HandCard
{
    public static Node Template() =>
        new Node("Card")
            .Sized(CardFace.Width, CardFace.Height)
            .With(
                new CardSpawner(),
                new CardDataHolder(),
                new PointerEventsUI(),
                new CardHover(),
                new CardOverlayController(),
                new CardEffectController()
            );
}
