/*
 * Splits a label's text with one regular expression and gives each piece the style in force where
 * it stands. A tag yields no piece, except br, which becomes a line break; the others change a
 * list of open tags, from which the style is worked out. TextLayout takes the pieces in this order
 * and reads their first character, so none may be empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvik.Engine;

/// <summary>How a piece of text looks. Its size is a multiple of the label's.</summary>
readonly record struct TextStyle(bool Bold, bool Italic, Color Color, float Size);

/// <summary>Cuts text into words, spaces and line breaks, reading the tags b, i, color, size and br, closed or not.</summary>
static partial class RichText
{
    static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.5f, 0),
        ["purple"] = new(0.63f, 0.13f, 0.94f),
        ["grey"] = new(0.5f, 0.5f, 0.5f),
    };

    public static List<(string Text, TextStyle Style)> Parse(string text, TextStyle plain, float fontSize)
    {
        var pieces = new List<(string, TextStyle)>();
        var open = new List<(string Name, string Value)>();
        var style = plain;
        foreach (Match match in Piece().Matches(text))
        {
            var name = match.Groups["tag"].Value;
            if (name is "" or "br")
            {
                pieces.Add((name == "br" ? "\n" : match.Value, style));
                continue;
            }
            if (!match.Groups["close"].Success)
                open.Add((name, match.Groups["value"].Value.Trim('"')));
            else if (open.FindLastIndex(tag => tag.Name == name) is >= 0 and var index)
                open.RemoveAt(index);
            // Worked out from the plain style each time, so tags may close in any order: after b,
            // i and a closing b, the i still applies.
            style = open.Aggregate(plain, (outer, tag) => Apply(outer, tag.Name, tag.Value, fontSize));
        }
        return pieces;
    }

    /// <summary>
    /// Sizes replace each other and do not multiply: at a font size of 22, "44" gives 2 and "50%"
    /// gives 0.5. An unreadable value leaves the style as it was.
    /// </summary>
    static TextStyle Apply(TextStyle style, string tag, string value, float fontSize) =>
        tag switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "color" when NamedColors.TryGetValue(value, out var color) || Color.TryHex(value, out color) => style with
            {
                Color = color,
            },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                style with
                {
                    Size = size / (value.EndsWith('%') ? 100 : fontSize),
                },
            _ => style,
        };

    /// <summary>
    /// The last branch takes a "&lt;" that opens no known tag, so an unknown tag stays visible as
    /// text.
    /// </summary>
    [GeneratedRegex("""<(?<close>/)?(?<tag>br|b|i|color|size)(=(?<value>[^<>]*))?>|\n| +|[^ \n<]+|<""")]
    private static partial Regex Piece();
}
