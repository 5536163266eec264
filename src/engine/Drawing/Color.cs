/*
 * Carries colours as floats that are multiplied as tints or interpolated, and converts them to
 * bytes only when an SKColor is needed. Nothing is clamped before that conversion, so a channel
 * may lie outside 0 to 1 in between. Hex text is parsed by TryHex, and Hex turns its failure into
 * an exception.
 */
using System.Globalization;

namespace Orvik.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>"#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");

    public static bool TryHex(string text, out Color color)
    {
        var digits = text.TrimStart('#');
        // Without alpha digits the colour is opaque: "#FF8000" becomes FF8000FF, so R is 1, G
        // 128/255, B 0 and A 1.
        if (digits.Length == 6)
            digits += "FF";
        // The length test rejects shorter numbers that parse, such as "FFF"; the colour then means
        // nothing.
        var isValid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) && digits.Length == 8;
        color = new((value >> 24) / 255f, (byte)(value >> 16) / 255f, (byte)(value >> 8) / 255f, (byte)value / 255f);
        return isValid;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 gives 128, and 1 gives 255.5, cut to 255.
    /// </summary>
    static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
