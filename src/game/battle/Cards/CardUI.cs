/*
 * Fills the ready-made parts of a card's face with one card's data and fades the face on demand.
 * CardSpawner builds the face, then calls Setup and SetRarity; CardOverlayController turns
 * transparency on at a press and off at release. Parts declared nullable may be missing, and
 * writes to them are then skipped.
 */
using System.Globalization;
using Orvik.Data;
using Orvik.UI;

namespace Orvik.Card;

/// <summary>The face of a card, in the hand, the shop or the deck.</summary>
public sealed class CardUI : Component
{
    const float TransparentAlpha = 0.4f;

    public required CanvasGroup cardCanvasGroup { get; init; }
    public required Image cardImage { get; init; }
    public required Image cardTypeIconImage { get; init; }
    public required Label cardNameTextMesh { get; init; }
    public Label? cardInformationTextMesh { get; init; }
    public required Label cardManaAmountTextMesh { get; init; }
    public Image? cardStatSlot1IconImage { get; init; }
    public Label? cardStatSlot1TextMesh { get; init; }
    public Image? cardStatSlot2IconImage { get; init; }
    public Label? cardStatSlot2TextMesh { get; init; }

    /// <summary>The frame that takes the colour of the card's rarity.</summary>
    public RoundedBox? cardFrame { get; init; }

    public void Setup(
        string cardName,
        string cardInfo,
        float manaAmount,
        Sprite cardSprite,
        Sprite? cardTypeIconSprite,
        Sprite? cardStatIcon1,
        string cardStat1Text,
        Sprite? cardStatIcon2,
        string cardStat2Text
    )
    {
        // Empty text leaves whatever the label already holds.
        if (cardInfo.Length > 0)
            cardInformationTextMesh?.Text = cardInfo;
        Slot(cardStatSlot1IconImage, cardStatSlot1TextMesh, cardStatIcon1, cardStat1Text);
        Slot(cardStatSlot2IconImage, cardStatSlot2TextMesh, cardStatIcon2, cardStat2Text);
        cardNameTextMesh.Text = cardName;
        // Rounds to a whole number, so 2.6 reads 3, whatever the player's locale.
        cardManaAmountTextMesh.Text = manaAmount.ToString("0", CultureInfo.InvariantCulture);
        cardImage.Sprite = cardSprite;
        cardTypeIconImage.Sprite = cardTypeIconSprite;
    }

    /// <summary>
    /// Without a frame, ColorOf is not even called.
    /// </summary>
    public void SetRarity(CardRarity rarity) => cardFrame?.Fill = CardFace.ColorOf(rarity);

    public void TransparentModeOn() => cardCanvasGroup.Alpha = TransparentAlpha;

    public void TransparentModeOff() => cardCanvasGroup.Alpha = 1;

    /// <summary>
    /// Sprite and words are each written only when given, and either one keeps the slot shown. The
    /// slot's node is reached through the icon's parent, so without an icon nothing is switched on
    /// or off.
    /// </summary>
    static void Slot(Image? icon, Label? text, Sprite? sprite, string words)
    {
        if (words.Length > 0)
            text?.Text = words;
        if (icon != null && sprite != null)
            icon.Sprite = sprite;
        // A slot with nothing to say is not drawn at all.
        icon?.Node.Parent?.Active = sprite != null || words.Length > 0;
    }
}
