/*
 * Builds two canvases and leaves their behaviour to the components attached to them. Build makes
 * the reveal, whose pictures, name and rarity start blank and are handed to a RevealCanvas.
 * FirstCountries makes the choice between three countries with the help of Choice and passes the
 * buttons to a FirstCountryUnlockCanvasUI. Each call creates a new canvas.
 */
using Orvik.UI;

namespace Orvik.Menus;

/// <summary>The reveal of a country, and the first choice of a new player.</summary>
static class RevealScreen
{
    public static Node Build()
    {
        var rays = Ui.Picture(Sprite.Load("campaign/rays"), 1100, 1100).Named("Rays");
        // Body and eyes have the same size and place, so the eyes, added later, lie over the body.
        // The flag hangs just below the 300-unit square.
        var country = Ui.Area(
                300,
                300,
                Ui.Picture(null, 300, 300).As(out Image body),
                Ui.Picture(null, 300, 300).As(out Image eyes),
                Ui.Picture(null, 240, 60).Pinned(Anchor.Bottom, 0, -60).As(out Image flag)
            )
            .Named("Country")
            .At(0, 40);
        // The background comes first to lie behind the rest, and it blocks the pointer so that
        // nothing underneath can be pressed during the reveal.
        var canvas = Ui.Canvas(
            "Reveal",
            CanvasOrder.Overlays,
            Ui.Group("Background").With(new Image { BlocksPointer = true }).As(out Image background),
            rays,
            Ui.Title(Texts.Otherss("revealed"), 40).Sized(600, 60).Pinned(Anchor.Top, 0, -30),
            country,
            Ui.Title("", 44).Sized(700, 64).Pinned(Anchor.Center, 0, -200).As(out Label name),
            Ui.Title("", 28).Sized(400, 44).Pinned(Anchor.Center, 0, -250).As(out Label rarity),
            Ui.Button("OK", Tone.Confirm, out var ok).Named("reveal_ok").Sized(220, 66).Pinned(Anchor.Bottom, 0, 26)
        );
        return canvas.With(
            new RevealCanvas
            {
                canvasImage = background,
                rotatingImage = rays,
                okButton = ok,
                countryTransform = country,
                countryBodyImage = body,
                flagImage = flag,
                countryNameTextMesh = name,
                rarityTextMesh = rarity,
                countryEyesImage = eyes,
            }
        );
    }

    public static Node FirstCountries()
    {
        // Three choices of 200 and two gaps of 60 take 720 of the dialog's 900 units.
        var dialog = Ui.Dialog(
            Texts.Otherss("first_country_title"),
            900,
            480,
            out var close,
            Ui.Row(
                    60,
                    Choice("German Empire", out var germany),
                    Choice("France", out var france),
                    Choice("Great Britain", out var britain)
                )
                .Pinned(Anchor.Center, 0, 30),
            Ui.Button(Texts.Otherss("first_country_select"), Tone.Confirm, out var select, "tick")
                .Sized(280, 70)
                .Pinned(Anchor.Bottom, 0, 26)
        );
        // The choice is not to be skipped.
        close.Node.Active = false;
        // One step below the pop-ups, so that a pop-up can still appear over the choice.
        return Ui.Canvas("First Country", CanvasOrder.PopUps - 1, Ui.Veil(dialog))
            .With(
                new FirstCountryUnlockCanvasUI
                {
                    germanyButton = germany,
                    franceButton = france,
                    britainButton = britain,
                    selectButton = select,
                }
            );
    }

    static Node Choice(string countryName, out Button button)
    {
        // An unknown name gives null here, yet the choice is still built with a null icon, so the
        // button is assigned in either case.
        var country = Orvik.Utils.UtilsClass.GetCountryByName(countryName);
        // The picture ends 162 units from the top and the name takes 166 to 216 of the 230.
        return Ui.Pressable(countryName, Tone.Neutral, button = new Button())
            .Sized(200, 230)
            .Add(
                Ui.Picture(country?.countryIcon, 150, 150).Pinned(Anchor.Top, 0, -12),
                Ui.Title(Orvik.Utils.UtilsClass.Translate(country?.Name), 22).Stretched(8, 166, 8, 14)
            );
    }
}
