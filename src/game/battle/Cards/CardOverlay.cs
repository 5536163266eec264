/*
 * Builds and fills a card drawn in the world from shapes, sprites and labels, not from interface
 * nodes. Template makes the node tree and hands its changeable parts to the component; SetCardData
 * then writes one card's name, cost, art and colours into them and clears the glow, which SetAim
 * recolours while the card is held. The root node marks the aiming point and the drawn card hangs
 * above it. The collider and TargetBoxSize both come from the same small box.
 */
using System.Globalization;
using Orvik.Data;
using Orvik.UI;
using Orvik.Utils;
using SkiaSharp;

namespace Orvik.Card;

/// <summary>The enlarged card that follows the pointer over the battlefield while a hand card is held.</summary>
public sealed class CardOverlay : Component
{
    /// <summary>Its size at a scale of 1, in world units.</summary>
    public static readonly Vector2 Size = new(3, 3.9f);

    /// <summary>The box around the pointer in which a fighter is taken for the card's target.</summary>
    static readonly Vector2 TargetBox = new(1.1f, 1.1f);

    /// <summary>
    /// Nothing means that no fighter is under the box; Invalid means that one is there but may not
    /// take this card.
    /// </summary>
    public enum Aim
    {
        Nothing,
        Valid,
        Invalid,
    }

    public required Label cardNameTextMeshPro { get; init; }
    public required Label cardManaAmoountTextMeshPro { get; init; }
    public required ShapeRenderer cardTemplateSpriteRenderer { get; init; }
    public required ShapeRenderer cardTextAreaSpriteRenderer { get; init; }
    public required SpriteRenderer cardSpriteRenderer { get; init; }
    public required SpriteRenderer cardTypeIconSpriteRenderer { get; init; }
    public required ShapeRenderer aimRenderer { get; init; }

    /// <summary>
    /// Each call builds a separate overlay whose name, cost and art are still empty, so SetCardData
    /// has to run before it shows a card.
    /// </summary>
    public static Node Template()
    {
        // The parts take the sorting orders 1000 to 1009 from back to front: the glow lies behind
        // the shadow and body, and the mana figure lies over the rest. A part put in between needs
        // the later ones moved up.
        const int order = 1000;
        var (half, radius) = (Size / 2, 0.28f);
        // The body grown by 0.22 on each side, so that only a rim of that width shows around the
        // card. The corner radius grows by nearly as much, which keeps the rim even.
        var glow = Rounded(half + new Vector2(0.22f), radius + 0.2f);
        var body = Rounded(half, radius);
        // Shapes are drawn with y pointing down.
        var text = Rounded(new(half.X - 0.16f, 0.42f), 0.16f, down: 1.12f);
        // A node's y points up, so the frame's -0.58 here and the Art node's +0.58 are the same
        // place. Change both together, or the picture leaves its frame; the text area and the Name
        // node are paired in the same way at 1.12.
        var artFrame = Rounded(new(half.X - 0.14f, 1.12f), 0.16f, down: -0.58f);
        // The card hangs above the pointer, so that the fighter under the pointer, which it aims at, stays in sight.
        var card = new Node("Card")
            .At(0, half.Y + 0.2f)
            .Add(
                Shape("Aim", glow, Color.Clear, order, 0).As(out ShapeRenderer aim),
                Shape("Shadow", Rounded(half, radius), Palette.Ink.WithAlpha(0.35f), order + 1, 0).At(0.12f, -0.2f),
                Shape("Template", body, Palette.Grey, order + 2, 0.09f).As(out ShapeRenderer template),
                Shape("Art Frame", artFrame, Palette.Ink, order + 3, 0),
                new Node("Art")
                    .At(0, 0.58f)
                    .With(new SpriteRenderer { SortingLayer = SortingLayer.Overlay, SortingOrder = order + 4 })
                    .As(out SpriteRenderer art),
                Shape("Text Area", text, Palette.Paper, order + 5, 0.05f).As(out ShapeRenderer textArea),
                new Node("Name")
                    .At(0, -1.12f)
                    .Sized(2.6f, 0.7f)
                    .With(
                        new Label
                        {
                            FontSize = 0.38f,
                            MinFontSize = 0.2f,
                            Color = Palette.Ink,
                            Bold = true,
                            SortingLayer = SortingLayer.Overlay,
                            SortingOrder = order + 6,
                        }
                    )
                    .As(out Label name),
                new Node("Type")
                    .At(half.X - 0.32f, half.Y - 0.32f)
                    .Scaled(0.3f)
                    .With(new SpriteRenderer { SortingLayer = SortingLayer.Overlay, SortingOrder = order + 7 })
                    .As(out SpriteRenderer type),
                new Node("Mana")
                    .At(-half.X + 0.22f, half.Y - 0.22f)
                    .Scaled(0.55f)
                    .With(
                        new SpriteRenderer(Sprite.Load("icons/mana"))
                        {
                            SortingLayer = SortingLayer.Overlay,
                            SortingOrder = order + 8,
                        }
                    )
                    .Add(
                        new Node("Amount")
                            .At(0, -0.12f)
                            .With(
                                new Label
                                {
                                    FontSize = 0.8f,
                                    Outline = Palette.Ink,
                                    SortingLayer = SortingLayer.Overlay,
                                    SortingOrder = order + 9,
                                }
                            )
                            .As(out Label mana)
                    )
            );
        // The target box sits at the root's origin, while the card's centre is raised by 1.95 +
        // 0.2 = 2.15, which puts its lower edge 0.2 above the aiming point. Moving the card node
        // therefore does not move the aim.
        return new Node("Card Overlay")
            .With(new BoxCollider(TargetBox.X, TargetBox.Y) { IsTrigger = true })
            .Add(card)
            .With(
                new CardOverlay
                {
                    cardNameTextMeshPro = name,
                    cardManaAmoountTextMeshPro = mana,
                    cardTemplateSpriteRenderer = template,
                    cardTextAreaSpriteRenderer = textArea,
                    cardSpriteRenderer = art,
                    cardTypeIconSpriteRenderer = type,
                    aimRenderer = aim,
                }
            );
    }

    /// <summary>The targeting box in the world, as the overlay is now placed and scaled.</summary>
    public Vector2 TargetBoxSize => TargetBox * MathF.Abs(Node.LocalScale.X);

    /// <summary>
    /// Writes each of the component's seven parts, so nothing of the card shown before is left when
    /// the overlay is used again.
    /// </summary>
    public void SetCardData(
        string cardName,
        float manaAmount,
        Sprite cardTypeSprite,
        Sprite cardSprite,
        CardRarity rarity
    )
    {
        cardNameTextMeshPro.Text = cardName;
        // The cost is a float but is shown as a whole number, in the same digits whatever the
        // player's language.
        cardManaAmoountTextMeshPro.Text = manaAmount.ToString("0", CultureInfo.InvariantCulture);
        cardSpriteRenderer.Sprite = cardSprite;
        // The art fills the frame whatever its own size.
        var fit = Math.Min((Size.X - 0.4f) / cardSprite.Size.X, 2.1f / cardSprite.Size.Y);
        // The smaller ratio is used, so the whole picture fits within 2.6 by 2.1 units, uncropped
        // and undistorted. A sprite of 4 by 3 gives 0.65 and 0.7; 0.65 is taken and the picture
        // becomes 2.6 by 1.95.
        cardSpriteRenderer.Node.LocalScale = new(fit);
        cardTypeIconSpriteRenderer.Sprite = cardTypeSprite;
        // These colours are separate from those in CardFace.ColorOf and match them only for epic
        // cards, so a new rarity colour has to be set in both places.
        switch (rarity)
        {
            case CardRarity.Rare:
                SetCardOverlayColor("4F4F4F", "A4A4A4");
                break;
            case CardRarity.Epic:
                SetCardOverlayColor("967CFF", "8A97FF");
                break;
            case CardRarity.Legendary:
                SetCardOverlayColor("FFF24C", "E2D47D");
                break;
            default:
                SetCardOverlayColor("", "");
                break;
        }
        // The glow keeps its colour until SetAim is called, so one left from the last card would
        // otherwise show on this one.
        SetAim(Aim.Nothing);
    }

    /// <summary>An empty colour leaves the part white.</summary>
    public void SetCardOverlayColor(string templateHex, string textAreaHex)
    {
        // Length is the only test made here: fewer than six characters count as no colour, and
        // anything longer goes to GetColorFromString as it is.
        cardTemplateSpriteRenderer.Fill =
            templateHex.Length >= 6 ? UtilsClass.GetColorFromString(templateHex) : Color.White;
        cardTextAreaSpriteRenderer.Fill =
            textAreaHex.Length >= 6 ? UtilsClass.GetColorFromString(textAreaHex) : Color.White;
    }

    /// <summary>A green glow over a fighter it may be played on, a red one over a fighter it may not.</summary>
    public void SetAim(Aim aim) =>
        aimRenderer.Fill = aim switch
        {
            Aim.Valid => Palette.Green.WithAlpha(0.85f),
            Aim.Invalid => Palette.Red.WithAlpha(0.85f),
            _ => Color.Clear,
        };

    /// <summary>
    /// Makes a rounded rectangle from half its width and height, centred on x = 0 and shifted down
    /// the y axis. A half height of 1.12 with down at -0.58 runs from -1.70 to 0.54.
    /// </summary>
    static SKPath Rounded(Vector2 half, float radius, float down = 0)
    {
        // The builder is disposed on return, but the detached path is an object of its own and
        // lives on in the renderer.
        using var path = new SKPathBuilder();
        path.AddRoundRect(new SKRoundRect(new SKRect(-half.X, down - half.Y, half.X, down + half.Y), radius));
        return path.Detach();
    }

    /// <summary>
    /// The fill is only a starting value for the glow, body and text area, which SetAim and
    /// SetCardOverlayColor overwrite; the shadow and art frame keep theirs.
    /// </summary>
    static Node Shape(string name, SKPath path, Color fill, int order, float outline) =>
        new Node(name).With(
            new ShapeRenderer(path)
            {
                Fill = fill,
                Outline = Palette.Ink,
                OutlineWidth = outline,
                SortingLayer = SortingLayer.Overlay,
                SortingOrder = order,
            }
        );
}
