using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orvik.Engine;

/// <summary>
/// JSON for plain records: public fields in their order, and any member marked <c>[JsonInclude]</c>. Enumerations are
/// numbers, and no culture has a say.
/// </summary>
/// <remarks>
/// What a file holds is never trusted to be in range. A number is read within <see cref="Largest"/> either way, or
/// within its member's <see cref="WithinAttribute"/>, so that nothing read can overflow into a value that cannot be
/// written again; a whole number may not have a fraction. An enumeration member that the game does not know leaves the
/// member as a new record has it, unless <see cref="KnownOnlyAttribute"/> makes the record damaged.
/// </remarks>
public static class Json
{
    /// <summary>The greatest size of any stored number, far above what the game keeps and far below an overflow.</summary>
    public const double Largest = 1e9;

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new StoredSingle(), new StoredDouble(), new StoredInt() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropUnmarkedProperties, KeepInRange } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Empty text gives the default; damaged text throws a <see cref="JsonException"/>.</summary>
    public static T? Read<T>(string text) => Read<T>(text, out _);

    /// <summary>As <see cref="Read{T}(string)"/>, and counts the values that were out of range and so were mended.</summary>
    public static T? Read<T>(string text, out int mended)
    {
        var mends = Mends.Current;
        var before = mends?.Count ?? 0;
        var record = string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
        mended = (mends?.Count ?? 0) - before;
        return record;
    }

    static void DropUnmarkedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
                type.Properties.Remove(member);
        }
    }

    static void KeepInRange(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set || member.AttributeProvider is not MemberInfo info)
                continue;
            var name = $"{type.Type.Name}.{info.Name}";
            if (member.PropertyType.IsEnum && !member.PropertyType.IsDefined(typeof(FlagsAttribute)))
                member.Set = KnownMembers(set, member.PropertyType, name, info.IsDefined(typeof(KnownOnlyAttribute)));
            else if (info.GetCustomAttribute<WithinAttribute>() is { } range)
                member.Set = (record, value) =>
                {
                    var number = Convert.ToDouble(value);
                    if (range.Clamp(number) != number)
                        Mend($"{name} is {number}, so it is read as {range.Clamp(number)}.");
                    set(record, Convert.ChangeType(range.Clamp(number), member.PropertyType));
                };
        }
    }

    static Action<object, object?> KnownMembers(
        Action<object, object?> set,
        Type type,
        string name,
        bool isKnownOnly
    ) =>
        (record, value) =>
        {
            if (value is not null && Enum.IsDefined(type, value))
                set(record, value);
            else if (isKnownOnly)
                throw new JsonException($"{name} is {Convert.ToInt64(value)}, which is no {type.Name}.");
            else
                Mend(
                    $"{name} is {Convert.ToInt64(value)}, which is no {type.Name}, so it is read as a new record has it."
                );
        };

    static void Mend(string what)
    {
        Log.Info(what);
        if (Mends.Current is { } mends)
            mends.Count++;
    }

    /// <summary>A number read within bounds; one that is not finite is written as its bound, or 0 for no number.</summary>
    static double Bounded(double value) => double.IsNaN(value) ? 0 : Math.Clamp(value, -Largest, Largest);

    // A number too great for a double, such as 1e400, is still a number: it is read as its bound.
    static double ReadNumber(ref Utf8JsonReader reader)
    {
        if (
            reader.TokenType != JsonTokenType.Number
            || !(
                reader.TryGetDouble(out var value)
                || double.TryParse(
                    reader.ValueSpan,
                    System.Globalization.NumberStyles.Float,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out value
                )
            )
        )
            throw new JsonException($"A number was expected, not {reader.TokenType}.");
        if (Bounded(value) != value)
            Mend($"A stored number, {value}, is read as {Bounded(value)}.");
        return Bounded(value);
    }

    static double Written(double value)
    {
        if (double.IsFinite(value))
            return value;
        Log.Info($"A number that is not finite ({value}) is written as {Bounded(value)}.");
        return Bounded(value);
    }

    /// <summary>The values mended while this run read its records.</summary>
    sealed class Mends
    {
        public int Count;

        public static Mends? Current => Host.IsRunning ? Host.Current.State<Mends>() : null;
    }

    sealed class StoredSingle : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)ReadNumber(ref reader);

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : (float)Written(value));
    }

    sealed class StoredDouble : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            ReadNumber(ref reader);

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Written(value));
    }

    sealed class StoredInt : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var value = ReadNumber(ref reader);
            return value == Math.Floor(value)
                ? (int)value
                : throw new JsonException($"A whole number was expected, not {value}.");
        }

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}

/// <summary>Marks an enumeration for which no other member may stand in: one that the game does not know is damage.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KnownOnlyAttribute : Attribute;
