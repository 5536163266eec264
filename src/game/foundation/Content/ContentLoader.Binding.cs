/*
 * Turns parsed YAML values into objects by reflection. Bind chooses the way by the target type: a
 * registered form first, then text, list or dictionary, and otherwise an object whose fields are
 * bound by name; lists, dictionaries and objects call Bind again for their parts. Each map key
 * extends the Place, so a mistake names its path. Fail records the mistake and gives null, which
 * the callers skip, so that reading goes on. The tables of properties and kinds are shared by all
 * loaders in the process, while errors, forms and definitions belong to one loader.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvik.Content;

public sealed partial class ContentLoader
{
    /// <summary>The field that names the subclass, where a definition's type is abstract.</summary>
    const string KindField = "kind";

    static readonly ConcurrentDictionary<Type, Dictionary<string, Field>> FieldsByType = new();
    static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> KindsByType = new();

    /// <summary>Gives null after reporting a mistake.</summary>
    object? Bind(Type type, YamlValue value, Place place)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (_forms.TryGetValue(type, out var form))
            return form(value, place);
        // A type that has definitions is written as the key of one. ReadDefinitions calls
        // BindObject directly for this reason: through Bind, its own entries would be expected to
        // be keys.
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum || _definitions.ContainsKey(type))
            return Expect<YamlText>(value, place) is { } text ? BindText(type, text, place) : null;
        if (type.IsAssignableTo(typeof(IList)))
            return Expect<YamlList>(value, place) is { } list ? BindList(type, list, place) : null;
        if (type.IsAssignableTo(typeof(IDictionary)))
            return Expect<YamlMap>(value, place) is { } map ? BindDictionary(type, map, place) : null;
        return BindObject(type, value, place);
    }

    object? BindText(Type type, YamlText value, Place place)
    {
        var text = value.Text;
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : Refuse("true or false");
        if (type == typeof(int))
            return int.TryParse(text, invariant, out var whole) ? whole : Refuse("a whole number");
        // NumberStyles.Float allows no thousands separators, so "1,5" is refused instead of being
        // read as 15. NaN has to be stopped here, since it would pass both comparisons in
        // CheckRange.
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, invariant, out var number) && float.IsFinite(number)
                ? number
                : Refuse("a number");
        // IsDefined accepts only the exact name of a member; Enum.Parse alone would also take a
        // number such as "2".
        if (type.IsEnum)
            return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : Refuse($"a member of {type.Name}");
        // Only definition types may get this far, so another primitive type needs a branch of its
        // own above.
        return _definitions[type].GetValueOrDefault(text) ?? Refuse($"the key of a {type.Name}");

        object? Refuse(string wanted) => Fail(place, value.Line, $"\"{text}\" is not {wanted}");
    }

    IList BindList(Type type, YamlList list, Place place)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // Refused items are null and drop out, which shifts the later ones; the recorded error
        // marks the result as unfit for use.
        var items = list.Items.Select(item => Bind(itemType, item, place)).OfType<object>().ToArray();
        var array = Array.CreateInstance(itemType, items.Length);
        // Unboxes the values into an array of the item type, which the list's constructor needs:
        // an object array is no sequence of int.
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : (IList)Create(type, array);
    }

    IDictionary BindDictionary(Type type, YamlMap map, Place place)
    {
        var dictionary = (IDictionary)Create(type);
        var given = new HashSet<string>();
        foreach (var (keyText, valueText) in map.Pairs)
        {
            var inner = place.Into(keyText.Text);
            if (!given.Add(keyText.Text))
            {
                Fail(inner, keyText.Line, "given twice");
                continue;
            }
            var key = Bind(type.GenericTypeArguments[0], keyText, inner);
            var value = Bind(type.GenericTypeArguments[1], valueText, inner);
            // Assigned by index because different texts can bind to equal keys: "1" and "01" are
            // both the int 1, and Add would throw on the second.
            if (key is not null && value is not null)
                dictionary[key] = value;
        }
        return dictionary;
    }

    object? BindObject(Type type, YamlValue value, Place place)
    {
        if (Expect<YamlMap>(value, place) is not { } map)
            return null;
        if (type.IsAbstract)
        {
            var kinds = KindsOf(type);
            // A missing kind is looked up as an empty name, which no class has, so it gets the
            // same message as a wrong one.
            if (!kinds.TryGetValue(map.TextOf(KindField) ?? "", out var kind))
                return Fail(place, map.Line, $"{KindField} must be one of {string.Join(", ", kinds.Keys)}");
            type = kind;
            // BindFields would report the kind as an unknown field. The copy leaves the shared
            // parsed tree unchanged.
            map = map with { Pairs = [.. map.Pairs.Where(pair => pair.Key.Text != KindField)] };
        }

        // Mistakes made before this object do not stop its own check below, but one in any of its
        // fields does.
        var errorsBefore = _errors.Count;
        var target = Create(type);
        var given = new HashSet<string>();
        BindFields(target, map, place, given);
        RequireFields(type, given, place, map.Line);
        if (_errors.Count == errorsBefore && target is ICheckedContent content)
            foreach (var mistake in content.FindMistakes())
                Fail(place, map.Line, mistake);
        // Returned even with mistakes, so that ReadDefinitions can still register its key and
        // later references to it raise no further errors.
        return target;
    }

    /// <summary>
    /// The caller owns the set of given names. ReadMerged passes the same one for each of its
    /// files, so a field that stands in two of them is reported as given twice.
    /// </summary>
    void BindFields(object target, YamlMap map, Place place, HashSet<string> given)
    {
        var fields = FieldsOf(target.GetType());
        foreach (var (key, value) in map.Pairs)
        {
            var inner = place.Into(key.Text);
            if (!fields.TryGetValue(key.Text, out var field))
                Fail(inner, key.Line, "no such field");
            else if (!given.Add(key.Text))
                Fail(inner, key.Line, "given twice");
            else if (Bind(field.Property.PropertyType, value, inner) is { } bound)
            {
                if (field.Range is { } range)
                    CheckRange(Convert.ToDouble(bound, CultureInfo.InvariantCulture), range, inner, value.Line);
                field.Property.SetValue(target, bound);
            }
        }
    }

    /// <summary>
    /// Both ends are allowed. G6 hides the digits that a float gains as a double, so 0.1 is not
    /// shown as 0.10000000149.
    /// </summary>
    void CheckRange(double number, WithinAttribute range, Place place, int line)
    {
        if (number < range.Min)
            Fail(place, line, FormattableString.Invariant($"{number:G6} is less than {range.Min}"));
        else if (number > range.Max)
            Fail(place, line, FormattableString.Invariant($"{number:G6} is more than {range.Max}"));
    }

    /// <summary>
    /// Activator does not enforce required members, so it is done here. A field that was given but
    /// refused counts as given, and is not also reported as missing.
    /// </summary>
    void RequireFields(Type type, HashSet<string> given, Place place, int line)
    {
        foreach (var (name, field) in FieldsOf(type))
            if (field.IsRequired && !given.Contains(name))
                Fail(place.Into(name), line, "missing");
    }

    T? Expect<T>(YamlValue value, Place place)
        where T : YamlValue
    {
        if (value is not T)
            Fail(place, value.Line, $"expected {Describe(typeof(T))}, found {Describe(value.GetType())}");
        return value as T;

        static string Describe(Type shape) =>
            shape == typeof(YamlMap) ? "a map"
            : shape == typeof(YamlList) ? "a list"
            : "a single value";
    }

    static object Create(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new InvalidOperationException($"Cannot create a {type}.");

    static Dictionary<string, Field> FieldsOf(Type type) =>
        FieldsByType.GetOrAdd(type, static owner =>
            owner.GetProperties().Where(IsAuthored).ToDictionary(p => p.Name, p => new Field(p))
        );

    /// <summary>
    /// The compiler marks an init accessor with this modifier on its return value. A property with
    /// a plain set is thus no field for files, and has to be filled in code.
    /// </summary>
    static bool IsAuthored(PropertyInfo property) =>
        property.GetSetMethod()?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true;

    /// <summary>
    /// Searches only the assembly of the abstract type. Two concrete subclasses with the same short
    /// name would make ToDictionary throw.
    /// </summary>
    static Dictionary<string, Type> KindsOf(Type type) =>
        KindsByType.GetOrAdd(type, static family =>
            family.Assembly.GetTypes().Where(t => t.IsSubclassOf(family) && !t.IsAbstract).ToDictionary(t => t.Name)
        );

    sealed record Field(PropertyInfo Property)
    {
        public bool IsRequired { get; } = Property.IsDefined(typeof(RequiredMemberAttribute));
        public WithinAttribute? Range { get; } = Property.GetCustomAttribute<WithinAttribute>();
    }
}
