using Orvik.Control;
using Orvik.Data;

namespace Orvik.UI;

/// <summary>A card's face, as the battle draws it, for the lists and the selection of the shop and the deck screen.</summary>
public static class CardWidget
{
    public static Node Make(CardSpawner spawner, CardData card, Node parent)
    {
        var face = spawner.Create(card, parent);
        // The strip below the face catches the pointer under a card lifted in the hand; a list has no lifted card.
        face.FindChild("Reach")!.Active = false;
        return face;
    }
}
