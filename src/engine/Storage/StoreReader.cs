using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Unicode;

namespace Orvik.Engine;

/// <summary>Reads a JSON object of named values for all that it still holds.</summary>
static class StoreReader
{
    /// <summary>
    /// Every entry that can still be read, with the last of a name given twice, as the other readers take it: a cut
    /// file keeps the entries before the cut, and damage inside the file costs only the entry that holds it.
    /// <paramref name="damage"/> tells what stopped the reading first, or is null when the text was whole.
    /// </summary>
    public static JsonObject Read(ReadOnlySpan<byte> text, out string? damage)
    {
        if (text.StartsWith("\uFEFF"u8))
            text = text[3..];
        // A text saved again by an editor may come back in another encoding, which its mark tells.
        else if (text.StartsWith((byte[])[0xFF, 0xFE]) || text.StartsWith((byte[])[0xFE, 0xFF]))
            text = Encoding.UTF8.GetBytes(Decoded(text));
        var values = new JsonObject();
        damage = null;
        var bytes = text.ToArray();
        for (int at = 0, resumed = 0; ReadEntries(bytes.AsSpan(at), values, ref damage) is var spoilt and >= 0; )
        {
            // The store writes every quote inside a text as an escape, so past the damage the next comma and quote
            // begin the next entry: the comma becomes a brace, from which the reading goes on. A file spoilt in
            // more places than that is given up.
            if (bytes.AsSpan(at + spoilt).IndexOf(",\""u8) is not (var next and >= 0) || ++resumed > MostResumed)
                break;
            at += spoilt + next;
            bytes[at] = (byte)'{';
        }
        return values;
    }

    const int MostResumed = 100;

    /// <summary>Reads the entries of an object into <paramref name="values"/>; -1, or where the damage began.</summary>
    static int ReadEntries(ReadOnlySpan<byte> text, JsonObject values, ref string? damage)
    {
        var reader = new Utf8JsonReader(text);
        var entry = 0;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                damage ??= "It is not a JSON object.";
                return -1;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                entry = (int)reader.TokenStartIndex;
                // The reader leaves the bytes of a text unchecked, and one that is no UTF-8 would throw only when
                // used: such an entry alone is left out.
                var name = Utf8.IsValid(reader.ValueSpan) ? reader.GetString() : null;
                reader.Read();
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                var value = text[start..(int)reader.BytesConsumed];
                if (name is null || !Utf8.IsValid(value))
                    damage ??= $"The entry \"{name}\" holds bytes that are no text.";
                else if (IsEnded(text[(int)reader.BytesConsumed..]))
                {
                    values.Remove(name);
                    values[name] = JsonNode.Parse(value);
                }
            }
            // Past the closing brace there may be only blanks.
            if (reader.Read())
                damage ??= "There is more after the object.";
            return -1;
        }
        // A text that no UTF-16 can hold is refused only as it is read.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            damage ??= error.Message;
            return Math.Min(entry + 1, text.Length);
        }
    }

    // An entry ends where the object goes on or closes, or where the file was cut; a stray quote ends a text early,
    // and what follows is no end, so that entry is left out with its damage.
    static bool IsEnded(ReadOnlySpan<byte> after) =>
        after.TrimStart(" \t\r\n"u8) is var next && (next.IsEmpty || next[0] is (byte)',' or (byte)'}');

    static string Decoded(ReadOnlySpan<byte> text) =>
        (text[0] == 0xFF ? Encoding.Unicode : Encoding.BigEndianUnicode).GetString(text[2..]);
}
