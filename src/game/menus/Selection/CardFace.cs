using Orvik.Data;
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>A small face of a card, for the country choice's list of starting cards.</summary>
static class CardFace
{
    public const float Width = 96;
    public const float Height = 134;

    static readonly Dictionary<CardRarity, Color> Frames = new()
    {
        [CardRarity.Rare] = Palette.Blue,
        [CardRarity.Epic] = Color.Hex("#A45CE0"),
        [CardRarity.Legendary] = Palette.Gold,
    };

    public static Node Build(CardData card)
    {
        var face = Ui.Area(
                Width,
                Height,
                Ui.Plate(Frames[card.rarity], 10, outlined: true),
                Ui.Plate(Palette.Paper, 6).Stretched(6, 6, 6, 40),
                Ui.Picture(card.sprite, 70, 70).Pinned(Anchor.Top, 0, -10),
                Ui.Title(card.GetName(), 14).Stretched(3, 96, 3, 4).As(out Label name),
                Ui.Area(
                        34,
                        34,
                        Ui.Plate(Palette.Blue, 17, outlined: true),
                        Ui.Title(card.mana.ToString("0"), 16).Stretched(2)
                    )
                    .Pinned(Anchor.TopLeft, -6, 6)
            )
            .Named(card.name);
        // A long single word may be set smaller than other labels: the face is small.
        name.MinFontSize = 10;
        return face;
    }
}
