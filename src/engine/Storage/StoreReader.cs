using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Orvik.Engine;

/// <summary>Reads a JSON object of named values for all that it still holds.</summary>
static class StoreReader
{
    /// <summary>
    /// The entries up to the first damage, with the last of a name given twice, as the other readers take it; an entry
    /// whose text is no UTF-8 is left out alone.
    /// <paramref name="damage"/> tells what stopped the reading, or is null when the text was whole.
    /// </summary>
    public static JsonObject Read(ReadOnlySpan<byte> text, out string? damage)
    {
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        // A text saved again by an editor may come back in another encoding, which its mark tells.
        else if (text.StartsWith((byte[])[0xFF, 0xFE]) || text.StartsWith((byte[])[0xFE, 0xFF]))
            text = Encoding.UTF8.GetBytes(Decoded(text));
        var values = new JsonObject();
        string? spoilt = null;
        var reader = new Utf8JsonReader(text);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                damage = "It is not a JSON object.";
                return values;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // The reader leaves the bytes of a text unchecked, and one that is no UTF-8 would throw only when
                // used: such an entry alone is left out.
                var name = Utf8.IsValid(reader.ValueSpan) ? reader.GetString() : null;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var entry = text[start..(int)reader.BytesConsumed];
                if (name is null || !Utf8.IsValid(entry))
                {
                    spoilt = $"The entry \"{name}\" holds bytes that are no text.";
                    continue;
                }
                values.Remove(name);
                values[name] = JsonNode.Parse(entry);
            }
            // Past the closing brace there may be only blanks.
            damage = reader.Read() ? "There is more after the object." : spoilt;
        }
        // A text that no UTF-16 can hold is refused only as it is read.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            damage = error.Message;
        }
        return values;
    }

    static string Decoded(ReadOnlySpan<byte> text) =>
        (text[0] == 0xFF ? Encoding.Unicode : Encoding.BigEndianUnicode).GetString(text[2..]);
}
