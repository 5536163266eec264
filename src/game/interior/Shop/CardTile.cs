using Orvik.Data;

namespace Orvik.UI;

/// <summary>A card as the shop and the deck screen list it: its rarity's frame, picture, name, bonus and mana cost.</summary>
public static class CardTile
{
    public const float Width = 170;
    public const float Height = 250;

    public static Color RarityColor(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Legendary => Palette.Gold,
            CardRarity.Epic => Color.Hex("#A77BE0"),
            _ => Color.Hex("#8E92A6"),
        };

    public static Node Build(CardData card) =>
        Ui.Area(
                Width,
                Height,
                Ui.Plate(Palette.Ink.WithAlpha(0.3f), 14).At(0, -5),
                Ui.Plate(RarityColor(card.rarity), 14, outlined: true),
                Ui.Area(146, 92, Ui.Plate(Palette.Paper, 10, outlined: true), Ui.Picture(card.sprite, 84, 84))
                    .Pinned(Anchor.Top, 0, -12),
                Ui.Title(card.GetName(), 19).Sized(160, 30).Pinned(Anchor.Top, 0, -106),
                Ui.Area(158, 102, Ui.Plate(Palette.Paper, 8), Small(card.GetBonusInformation()).Stretched(5, 3, 5, 3))
                    .Pinned(Anchor.Bottom, 0, 6),
                Ui.Area(50, 50, Ui.Icon("mana", 50), Ui.Title($"{card.mana}", 18).Sized(50, 28).At(0, -4))
                    .Pinned(Anchor.TopLeft, -10, 12),
                Ui.Picture(card.typeIconSprite, 30, 30).Pinned(Anchor.TopRight, -6, -6)
            )
            .Named(card.name);

    // The list shows cards at four fifths of their size, and nothing may read smaller than 13 pixels there.
    static Node Small(string text)
    {
        var node = Ui.Text(text, 17);
        node.Get<Label>().MinFontSize = 17;
        return node;
    }
}
