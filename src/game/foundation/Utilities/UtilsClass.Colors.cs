/*
 * Turns hex strings into colours with channels from 0 to 1, and keeps the game's fixed colours in
 * that form.
 */
using Orvik.Data;

namespace Orvik.Utils;

public static partial class UtilsClass
{
    /// <summary>Reads "RRGGBB" or "RRGGBBAA".</summary>
    public static Color GetColorFromString(string hex) =>
        new(
            Hex_to_Dec01(hex[..2]),
            Hex_to_Dec01(hex[2..4]),
            Hex_to_Dec01(hex[4..6]),
            hex.Length >= 8 ? Hex_to_Dec01(hex[6..8]) : 1
        );

    /// <summary>
    /// Throws on text that is not hexadecimal.
    /// </summary>
    public static int Hex_to_Dec(string hex) => Convert.ToInt32(hex, 16);

    public static float Hex_to_Dec01(string hex) => Hex_to_Dec(hex) / 255f;

    /// <summary>
    /// Red FF gives 1, green A5 gives 165 / 255, about 0.65, blue 00 gives 0, and six digits leave
    /// alpha at 1.
    /// </summary>
    public static Color GetOrangeColor() => GetColorFromString("FFA500");

    /// <summary>
    /// A rarity outside the four cases gets white.
    /// </summary>
    public static Color GetCountryRarityColor(CountryballRarity rarity) =>
        GetColorFromString(
            rarity switch
            {
                CountryballRarity.Common => "BCB8B1",
                CountryballRarity.Rare => "FFAF36",
                CountryballRarity.Epic => "85FF69",
                CountryballRarity.Legendary => "88AAFF",
                _ => "FFFFFF",
            }
        );

    public static Color GetTransparentColor(Color color, float alpha) => color.WithAlpha(alpha);
}
