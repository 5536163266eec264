/*
 * Builds the node tree of a blank card and returns it with a CardUI attached, through which the
 * parts are reached later. Build lays out the art, name band, text area and icons with empty
 * contents, catches the labels and images in out variables as the tree grows, and hands them to
 * CardUI at the end. Slot makes the two chips for figures, which start hidden.
 */
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;

namespace Orvik.Card;

/// <summary>The face of a card: its art, name, text, cost, kind and up to two figures, framed in its rarity's colour.</summary>
public static class CardFace
{
    /// <summary>
    /// The insets in Build are worked out against this size. Down the 210 units, the art frame
    /// takes 9 to 118, the name band 112 to 148, over the foot of the art, and the text area 152 to
    /// 201. A change of height needs new insets.
    /// </summary>
    public const float Width = 150;
    public const float Height = 210;

    /// <summary>The frames of the three rarities: iron, violet and gold.</summary>
    public static Color ColorOf(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Rare => Color.Hex("#7D7886"),
            CardRarity.Epic => Color.Hex("#967CFF"),
            CardRarity.Legendary => Color.Hex("#FFD23F"),
            _ => Palette.Grey,
        };

    public static Node Build()
    {
        // Held in a variable because it is used twice: as the box drawn in the tree and as the
        // cardFrame of CardUI, so a colour set there shows on the card.
        var frame = new RoundedBox
        {
            Fill = Palette.Grey,
            Outline = Palette.Ink,
            OutlineWidth = 3.5f,
            Radius = 14,
            BlocksPointer = true,
        };
        var group = new CanvasGroup();
        var face = new Node("Face")
            .Sized(Width, Height)
            .With(group)
            .Add(
                // Under a lifted card, so that the pointer does not slip off the bottom that the lift uncovered.
                new Node("Reach")
                    .Sized(Width, HandFan.Lift)
                    .Pinned(Anchor.Bottom, 0, -HandFan.Lift)
                    .With(new HitArea()),
                Ui.Plate(Palette.Ink.WithAlpha(0.35f), 15).Named("Shadow").At(3, -6),
                Ui.Group("Frame").With(frame),
                Ui.Group("Gloss")
                    .Stretched(8, 6, 8, 150)
                    .With(new RoundedBox { Fill = Color.White.WithAlpha(0.22f), Radius = 10 }),
                Ui.Group("Art Frame")
                    .Stretched(9, 9, 9, 92)
                    .With(new RoundedBox { Fill = Palette.Ink, Radius = 9 })
                    .Add(
                        Ui.Group("Art")
                            .Stretched(3)
                            .With(new ClipArea())
                            .Add(Ui.Group("Picture").With(new Image { Fit = ImageFit.Cover }).As(out Image art))
                    ),
                Ui.Group("Name Band")
                    .Stretched(5, 112, 5, 62)
                    .With(new RoundedBox { Fill = Palette.Ink.WithAlpha(0.78f), Radius = 8 })
                    .Add(Ui.Title("", 16).Stretched(6, 2, 6, 2).As(out Label name)),
                Ui.Group("Text Area")
                    .Stretched(9, 152, 9, 9)
                    .With(
                        new RoundedBox
                        {
                            Fill = Palette.Paper,
                            Outline = Palette.Ink,
                            OutlineWidth = 2,
                            Radius = 8,
                        }
                    )
                    .Add(Ui.Text("", 13).Stretched(6, 3, 6, 3).As(out Label information)),
                Slot("Slot 1", -1, out var slot1Icon, out var slot1Text),
                Slot("Slot 2", 1, out var slot2Icon, out var slot2Text),
                Ui.Picture(null, 34, 34).Named("Type").Pinned(Anchor.TopRight, 10, 10).As(out Image type),
                Ui.Icon("mana", 50)
                    .Named("Mana")
                    .Pinned(Anchor.TopLeft, -14, 14)
                    .Add(Ui.Title("", 18).Sized(40, 26).At(0, -6).As(out Label mana))
            );
        // The text may shrink from 13 to 10 and the name from 16 to 10 before they run out of
        // room.
        information.MinFontSize = 10;
        name.MinFontSize = 10;
        // Without wrapping, a long name has to shrink into the single line of its band.
        name.Wraps = false;
        // CardUI comes last because the out variables it takes are assigned only while the tree
        // above is built.
        return face.With(
            new CardUI
            {
                cardCanvasGroup = group,
                cardImage = art,
                cardTypeIconImage = type,
                cardNameTextMesh = name,
                cardInformationTextMesh = information,
                cardManaAmountTextMesh = mana,
                cardStatSlot1IconImage = slot1Icon,
                cardStatSlot1TextMesh = slot1Text,
                cardStatSlot2IconImage = slot2Icon,
                cardStatSlot2TextMesh = slot2Text,
                cardFrame = frame,
            }
        );
    }

    /// <summary>A figure on a chip at the foot of the art, left or right of the middle.</summary>
    static Node Slot(string name, int side, out Image icon, out Label text)
    {
        // The text is inset by 26 on the left, past the icon, and by 4 on the right, which leaves
        // 28 of the chip's 58 units for the figure.
        var chip = Ui.Area(
                58,
                26,
                Ui.Plate(Palette.Navy.WithAlpha(0.9f), 13, outlined: true),
                Ui.Picture(null, 24, 24).Pinned(Anchor.Left, 3, 0).As(out icon),
                Ui.Title("", 15).Stretched(26, 2, 4, 2).As(out text)
            )
            .Named(name);
        // A figure such as "100%" or "3-10" is wider than its chip at the chip's own size.
        text.MinFontSize = 10;
        // With side at -1 or 1 the chip's centre lies 32 from the middle, so it spans 3 to 61: the
        // pair leaves a gap of 6 and stays within the card's half width of 75. Its top is 86 down
        // and its height 26, so it ends at 112, where the name band begins.
        return chip.Pinned(Anchor.Top, side * 32, -86).Hidden();
    }
}
