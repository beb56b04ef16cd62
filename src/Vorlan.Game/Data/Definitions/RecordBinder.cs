/*
 * Builds a typed definition from the key list that YamlRecords.Resolve produces. Bind walks the
 * keys, offers each to the caller's hook, and sets the property of the same name with what Convert
 * returns. Convert handles lists and vectors by calling itself on their parts and leaves single
 * values to Parse, whose null becomes an error worded by Describe. Errors go through the record
 * that stated the key, so a bad inherited value is reported in the parent's file.
 */
using System.Globalization;
using System.Reflection;
using YamlDotNet.RepresentationModel;

namespace Vorlan.Game.Data.Definitions;

/// <summary>Sets the properties of a definition from the keys of its record; any unknown key is an error.</summary>
public static class RecordBinder
{
    /// <summary>Binds every key that <paramref name="special"/> does not take itself.</summary>
    public static T Bind<T>(List<ResolvedKey> keys, Func<ResolvedKey, T, bool>? special = null)
        where T : new()
    {
        var target = new T();
        foreach (var key in keys)
        {
            // The hook comes first, so it can take a key that has no property, or whose property
            // type Parse cannot read.
            if (special != null && special(key, target))
                continue;
            // The match is case-sensitive. Properties that no key names keep the value their
            // initialiser gave them.
            var property = typeof(T).GetProperty(key.Key, BindingFlags.Public | BindingFlags.Instance);
            if (property == null || !property.CanWrite)
                throw key.From.Error(key.KeyNode, $"unknown key '{key.Key}' for a {typeof(T).Name}");
            property.SetValue(target, Convert(key, key.Value, property.PropertyType));
        }
        return target;
    }

    public static object Convert(ResolvedKey key, YamlNode node, Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = type.GetGenericArguments()[0];
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            // A lone value counts as a list of one, so "ForClass: Knight" and "ForClass: [Knight]"
            // bind alike.
            var items = node is YamlSequenceNode seq ? seq.Children : (IEnumerable<YamlNode>)[node];
            foreach (var item in items)
                list.Add(Convert(key, item, element));
            return list;
        }
        if (type == typeof(Vector2))
        {
            if (node is YamlSequenceNode { Children.Count: 2 } pair)
                return new Vector2(
                    (float)Convert(key, pair.Children[0], typeof(float)),
                    (float)Convert(key, pair.Children[1], typeof(float))
                );
            throw key.From.Error(node, $"'{key.Key}' takes two numbers: [x, y]");
        }
        var text = key.From.Scalar(node);
        var value = Parse(text, type);
        return value ?? throw key.From.Error(node, $"'{key.Key}' cannot be '{text}': expected {Describe(type)}");
    }

    private static object? Parse(string text, Type type)
    {
        var inv = CultureInfo.InvariantCulture;
        // Only a leading sign is allowed: "1.0", "1,000" and padded text fail, as does a value
        // outside the type, such as 70000 for a short.
        const NumberStyles integer = NumberStyles.AllowLeadingSign;
        if (type == typeof(string))
            return text;
        if (type == typeof(int))
            return int.TryParse(text, integer, inv, out var i) ? i : null;
        if (type == typeof(short))
            return short.TryParse(text, integer, inv, out var s) ? s : null;
        if (type == typeof(ushort))
            return ushort.TryParse(text, integer, inv, out var us) ? us : null;
        if (type == typeof(byte))
            return byte.TryParse(text, integer, inv, out var b) ? b : null;
        // NaN and infinities parse as floats, so IsFinite is needed to refuse them.
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f) ? f : null;
        if (type == typeof(bool))
            return text switch
            {
                "true" => true,
                "false" => false,
                _ => null,
            };
        // Checking the names first keeps out numbers such as "1", which Enum.Parse would accept;
        // case must match too.
        if (type.IsEnum)
            return Enum.GetNames(type).Contains(text) ? Enum.Parse(type, text) : null;
        return null;
    }

    /// <summary>
    /// Float is tested before the last branch because it also has MinValue and MaxValue; a short
    /// reads "from -32768 to 32767".
    /// </summary>
    private static string Describe(Type type) =>
        type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type))
        : type == typeof(bool) ? "true or false"
        : type == typeof(float) ? "a number"
        : $"a whole number from {type.GetField("MinValue")?.GetValue(null)} to {type.GetField("MaxValue")?.GetValue(null)}";
}
