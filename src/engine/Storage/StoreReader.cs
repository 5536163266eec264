using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvik.Engine;

/// <summary>Reads a JSON object of named values for all that it still holds.</summary>
static class StoreReader
{
    /// <summary>
    /// The entries up to the first damage, with the last of a name given twice, as the other readers take it.
    /// <paramref name="damage"/> tells what stopped the reading, or is null when the text was whole.
    /// </summary>
    public static JsonObject Read(ReadOnlySpan<byte> text, out string? damage)
    {
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        var values = new JsonObject();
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
                var name = reader.GetString()!;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var value = JsonNode.Parse(text[start..(int)reader.BytesConsumed]);
                values.Remove(name);
                values[name] = value;
            }
            // Past the closing brace there may be only blanks.
            damage = reader.Read() ? "There is more after the object." : null;
        }
        catch (JsonException error)
        {
            damage = error.Message;
        }
        return values;
    }
}
