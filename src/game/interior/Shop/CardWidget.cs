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
        // A figure such as "100%" is wider than its chip at the chip's own size.
        foreach (var slot in new[] { "Slot 1/Text", "Slot 2/Text" })
            face.Child(slot).Get<Label>().MinFontSize = 10;
        return face;
    }
}
