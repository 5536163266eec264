using SkiaSharp;

namespace Orvik.Map;

/// <summary>The colours and line widths of a <see cref="MapStyle"/>. Widths are in pixels, whatever the zoom.</summary>
public sealed record MapLook
{
    static readonly MapLook Political = new()
    {
        Sea = 0xFF66B2E4,
        Shallows = [(34, 0xFF74BCE9), (22, 0xFF86C7EE), (10, 0xFF9FD5F3)],
        Scenery = 0xFFEFE4C8,
        Ink = 0xFF2B2233,
        BorderWidth = 2.2f,
        SeaLink = 0xFFFFFFFF,
        Label = 0xFFFFFFFF,
        LabelOutline = 0xFF2B2233,
        Star = 0xFFFFC93C,
    };

    // An engraver shows shallows as fine lines along the coast: each line is a dark band, nearly covered by the next.
    static readonly MapLook Atlas = new()
    {
        Sea = 0xFFCFD8BE,
        Shallows =
        [
            (46, 0xFFB9C4AB),
            (44, 0xFFCBD6BD),
            (29, 0xFFA9B69F),
            (27, 0xFFC6D3BB),
            (16, 0xFF96A590),
            (14, 0xFFC0CFB8),
            (8, 0xFF83937F),
            (6, 0xFFBACBB5),
        ],
        Scenery = 0xFFE9DCBE,
        Ink = 0xFF54381F,
        BorderWidth = 1.6f,
        SeaLink = 0xFF54381F,
        Label = 0xFF3F2915,
        LabelOutline = 0xFFF6EACB,
        LabelSlant = -0.22f,
        Star = 0xFFC4452E,
        IsEngraved = true,
    };

    public required SKColor Sea { get; init; }

    /// <summary>Bands along the coast, the widest first.</summary>
    public required (float Width, SKColor Color)[] Shallows { get; init; }
    public required SKColor Scenery { get; init; }
    public required SKColor Ink { get; init; }
    public required float BorderWidth { get; init; }
    public required SKColor SeaLink { get; init; }
    public required SKColor Label { get; init; }
    public required SKColor LabelOutline { get; init; }
    public float LabelSlant { get; init; }
    public required SKColor Star { get; init; }

    /// <summary>Land is a pale wash with a strong band along each border, under a grid, a compass and a frame.</summary>
    public bool IsEngraved { get; init; }

    public static MapLook Of(MapStyle style) => style == MapStyle.Atlas ? Atlas : Political;
}
