using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orvik.Engine;

/// <summary>
/// JSON for plain records: public fields in their order, and any member marked <c>[JsonInclude]</c>. Enumerations are
/// numbers, and no culture has a say.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropUnmarkedProperties } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Empty text gives the default; damaged text throws a <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string text) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);

    static void DropUnmarkedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (
                member.AttributeProvider is System.Reflection.PropertyInfo property
                && !property.IsDefined(typeof(System.Text.Json.Serialization.JsonIncludeAttribute), inherit: true)
            )
                type.Properties.Remove(member);
        }
    }
}
