namespace Orvik.UI;

/// <summary>What a button does, told by its colour.</summary>
public enum Tone
{
    Confirm,
    Neutral,
    Buy,
    Danger,
}

public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2B2233");
    public static readonly Color Paper = Color.Hex("#FFF4DC");
    public static readonly Color Parchment = Color.Hex("#EBD7AE");
    public static readonly Color Navy = Color.Hex("#24344D");
    public static readonly Color Green = Color.Hex("#5CC04A");
    public static readonly Color Blue = Color.Hex("#4597E8");
    public static readonly Color Gold = Color.Hex("#FFC93C");
    public static readonly Color Red = Color.Hex("#EC5A43");
    public static readonly Color Grey = Color.Hex("#B7B2BE");

    /// <summary>Laid over a screen while a box has the player's attention.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.6f);

    public static Color Of(Tone tone) =>
        tone switch
        {
            Tone.Confirm => Green,
            Tone.Buy => Gold,
            Tone.Danger => Red,
            _ => Blue,
        };

    public static Color Shade(Color color) => Color.Lerp(color, Ink, 0.33f);

    /// <summary>Rich text with its bright green and red words darkened, so that they can be read on paper.</summary>
    public static string OnPaper(string text) =>
        text.Replace("<color=green>", "<color=#3A8A2C>").Replace("<color=red>", "<color=#C63A25>");
}

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Backdrop = -10;
    public const int Hud = 0;
    public const int Panels = 10;
    public const int PopUps = 100;
    public const int Overlays = 200;
    public const int Loading = 300;
    public const int Toasts = 400;
}
