/*
 * Shows one country's reveal and destroys itself when OK is pressed. SetCountryAndShow fills in
 * the pictures, colours and texts, hides the parts that will grow and schedules AnimateCountry.
 * Meanwhile Update turns the rays and fills the flag from the first frame.
 */
using Orvik.Core;
using Orvik.Data;
using Orvik.Utils;

namespace Orvik.UI;

/// <summary>The celebration of a newly revealed country: its ball grows in over turning rays as its flag fills.</summary>
public sealed class RevealCanvas : Component
{
    const float RaysPerSecond = 20;

    public required Image canvasImage { get; init; }
    public required Node rotatingImage { get; init; }
    public required Button okButton { get; init; }
    public required Node countryTransform { get; init; }
    public required Image countryBodyImage { get; init; }
    public required Image flagImage { get; init; }
    public required Label countryNameTextMesh { get; init; }
    public required Label rarityTextMesh { get; init; }

    /// <summary>Laid over the body in the figure's own proportions, so that the ball beams at its reveal.</summary>
    public Image? countryEyesImage { get; init; }

    /// <summary>
    /// Meant for one call on each canvas, as every call adds another handler to the OK button.
    /// </summary>
    public void SetCountryAndShow(CountryballData country, Action? customAction)
    {
        flagImage.FillAmount = 0;
        countryBodyImage.Sprite = country.countryBodySprite;
        // The body's sprite must be set before this, because Dress measures it. A country with a
        // vehicle gets no eyes.
        Dress(countryEyesImage, country.vehicle == null ? Sprite.Load("eyes/happy") : null);
        var c = country.countryColor;
        canvasImage.Color = Toward(c, 0.3f).WithAlpha(0.7f);
        rotatingImage.Get<Image>().Color = Toward(c, 0.5f).WithAlpha(0.7f);
        flagImage.Sprite = country.flagSprite;
        countryNameTextMesh.Text = UtilsClass.Translate(country.Name);
        rarityTextMesh.Text = UtilsClass.Translate(country.rarity);
        rarityTextMesh.Color = UtilsClass.GetCountryRarityColor(country.rarity);
        SoundManager.PlaySound(country.rarity == CountryballRarity.Common ? Sound.TrumpetSound : Sound.CountryReveal);
        okButton.OnClick += () =>
        {
            customAction?.Invoke();
            Node.Destroy();
        };
        // AnimateCountry grows these same four nodes from zero to full size; a node added to only
        // one of the two places would stay hidden or not grow in.
        foreach (var node in new[] { countryTransform, okButton.Node, rarityTextMesh.Node, countryNameTextMesh.Node })
            node.LocalScale = Vector3.Zero;
        After(1, AnimateCountry);
    }

    public void AnimateCountry()
    {
        Tween.Scale(countryTransform, Vector3.One, 1).Eased(Ease.InOutQuad);
        Tween.Scale(countryNameTextMesh.Node, Vector3.One, 0.5f).Eased(Ease.InOutQuad);
        Tween.Scale(rarityTextMesh.Node, Vector3.One, 1.3f).Eased(Ease.InOutQuad);
        Tween.Scale(okButton.Node, Vector3.One, 1.3f).Eased(Ease.InOutQuad);
    }

    protected override void Update()
    {
        rotatingImage.Rotation += RaysPerSecond * Time.Delta;
        // Grows by the time passed, so the flag is full after about one second, and Min holds it
        // at 1.
        flagImage.FillAmount = Math.Min(1, flagImage.FillAmount + Time.Delta);
    }

    void Dress(Image? part, Sprite? sprite)
    {
        if (part == null)
            return;
        // No sprite means the part is hidden, so one from an earlier country can't remain.
        part.Node.Active = sprite != null;
        if (sprite == null || countryBodyImage.Sprite is not { } body)
            return;
        part.Sprite = sprite;
        // Drawn width over the sprite's own width: a body 200 wide shown at 100 gives 0.5, and
        // eyes of 80 × 40 become 40 × 20.
        var scale = countryBodyImage.Node.Size.X / body.Size.X;
        part.Node.Sized(sprite.Size.X * scale, sprite.Size.Y * scale);
    }

    /// <summary>
    /// A share of 0 leaves the colour as it is and 1 gives white; with 0.3 a channel of 0.5 becomes
    /// 0.65.
    /// </summary>
    static Color Toward(Color c, float share) => Color.Lerp(c, Color.White, share);
}
