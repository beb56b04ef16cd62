/*
 * Turns parsed content nodes into typed .NET values and stores them in the members of an object.
 * Bind finds the member for each key and passes its value to TryConvert, which asks Convert to
 * choose a rule by target type; lists, dictionaries and nested objects come back through
 * TryConvert or Bind, so nesting recurses. The private converters return null for success and a
 * message for failure, and mistakes collect in the context's Errors instead of stopping at the
 * first. Object paths need a context with FindObject, which Templates supplies only after the
 * whole object tree is built.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using Vorlan.Engine.Animation;
using Vorlan.Engine.Particles;

namespace Vorlan.Engine.Content;

/// <summary>
/// Sets public fields and properties of an object from a content mapping, by reflection. Values: numbers,
/// strings, bools, enums (by name), vectors ("x y" or [x, y], "x y z" or [x, y, z]), colours ("#rrggbb", "#rrggbbaa"), lists and
/// arrays (sequences), string-keyed dictionaries and plain objects (mappings), objects and components of the
/// same template by path from its root ("." is the root), other templates (<c>{ template: Name }</c>), and
/// clips, animator controllers and particle effects by name. Every unknown key or bad value is an error at its line.
/// </summary>
public static class PropertyBinder
{
    /// <summary>
    /// Caches lookups by runtime type and exact name. A failed lookup is stored too, as null, so a
    /// repeated unknown key costs no second reflection search.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MemberInfo?> Members = new();

    /// <summary>Sets each key of <paramref name="map"/> on <paramref name="target"/>; returns false when any failed.</summary>
    public static bool Bind(object target, ContentNode map, BindContext context)
    {
        // A null mapping sets nothing and succeeds, so a component listed without properties keeps
        // its defaults.
        if (map.IsNull)
            return true;
        if (map.Map is null)
        {
            context.Errors.Add(map.Error($"expected the properties of {target.GetType().Name} as a mapping"));
            return false;
        }
        // A failure does not end the loop, so one pass reports the mistakes of all keys. Members
        // set before or after a bad key keep their new values, so on false the target is only
        // partly bound.
        var ok = true;
        foreach (var (key, value) in map.Map)
        {
            // A key that is not plain text becomes the empty name, which matches no member and is
            // reported as such.
            var name = key.Scalar ?? "";
            var member = MemberOf(target.GetType(), name);
            if (member is null)
            {
                context.Errors.Add(key.Error($"{target.GetType().Name} has no settable member {name}"));
                ok = false;
                continue;
            }
            var type = member is FieldInfo f ? f.FieldType : ((PropertyInfo)member).PropertyType;
            if (!TryConvert(value, type, context, out var converted))
            {
                ok = false;
                continue;
            }
            // Reflection wraps whatever a property setter throws in TargetInvocationException. The
            // inner message is the useful one, so a setter that rejects its value becomes an error
            // at that value's line.
            try
            {
                if (member is FieldInfo field)
                    field.SetValue(target, converted);
                else
                    ((PropertyInfo)member).SetValue(target, converted);
            }
            catch (TargetInvocationException e)
            {
                context.Errors.Add(value.Error($"{name}: {e.InnerException?.Message ?? e.Message}"));
                ok = false;
            }
        }
        return ok;
    }

    /// <summary>A new object with the mapping's keys set; throws a <see cref="ContentException"/> with every mistake.</summary>
    public static T Make<T>(ContentNode map)
        where T : new()
    {
        var target = new T();
        var errors = new List<ContentError>();
        // This context has no object finder, so a member that refers to an object by path fails
        // here, while a { template: Name } reference can still resolve.
        if (!Bind(target, map, new BindContext(errors)))
            throw new ContentException(errors);
        return target;
    }

    /// <summary>Converts a node to a value of the type, or adds an error at the node's line and returns false.</summary>
    public static bool TryConvert(ContentNode node, Type type, BindContext context, out object? value)
    {
        var problem = Convert(node, type, context, out value);
        if (problem is null)
            return true;
        // An empty problem means the parts were reported one by one already.
        if (problem.Length > 0)
            context.Errors.Add(node.Error(problem));
        return false;
    }

    /// <summary>
    /// Null means success, text is a problem for TryConvert to report, and an empty text is a
    /// failure whose details are already in the errors. The out value counts only when null is
    /// returned, since some failing branches have assigned it by then. The order of the tests below
    /// matters.
    /// </summary>
    private static string? Convert(ContentNode node, Type type, BindContext context, out object? value)
    {
        value = null;
        // Unwraps int? to int, for example; a boxed int can be stored in an int? member as it is.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.IsNull ? null : Convert(node, inner, context, out value);
        // Must precede the null test below, so that a string member goes through Text and gets a
        // string, not null.
        if (type == typeof(string))
            return Text(node, out value);
        // Null clears a member of any other reference type. A non-nullable value type goes on to
        // its own rule.
        if (node.IsNull && !type.IsValueType)
            return null;

        if (type.IsEnum)
            return EnumValue(node, type, out value);
        if (type == typeof(bool))
            return node.Scalar switch
            {
                "true" => Set(out value, true),
                "false" => Set(out value, false),
                _ => $"expected true or false, found {node}",
            };
        if (IsNumber(type))
            return Number(node, type, out value);
        // Floats returns null when it succeeds, so ?? then runs Set, which also returns null: "1
        // 2" gives (1, 2). On failure the message passes straight through and the vector is not
        // made.
        if (type == typeof(Vector2))
            return Floats(node, 2, out var v2) ?? Set(out value, new Vector2(v2[0], v2[1]));
        if (type == typeof(Vector3))
            return Floats(node, 3, out var v3) ?? Set(out value, new Vector3(v3[0], v3[1], v3[2]));
        if (type == typeof(FloatRange))
            return FloatRange.TryParse(node.Scalar, out var range)
                ? Set(out value, range)
                : $"expected a number or two numbers separated by a space, found {node}";
        // The leading # is required here, whatever else TryHex may accept.
        if (type == typeof(Colour))
            return node.Scalar is { } hex && Colour.TryHex(hex, out var c) && hex.StartsWith('#')
                ? Set(out value, c)
                : $"expected a colour \"#rrggbb\" or \"#rrggbbaa\", found {node}";
        // Must come before the plain-object case, or a { template: Name } mapping for a component
        // with a parameterless constructor would be bound as the properties of a new component.
        if (type == typeof(GameObject) || type == typeof(Transform) || typeof(Component).IsAssignableFrom(type))
            return Reference(node, type, context, out value);
        // A scalar is looked up by name, while a mapping falls through to the cases below, so such
        // content can also be written inline if its type can be constructed.
        if (NamedContent(type) is { } lookup)
        {
            if (node.Scalar is { } name)
                return lookup(name) is { } found ? Set(out value, found) : $"no {Kind(type)} named {name}";
            if (node.Map is null)
                return $"expected the name of a {Kind(type)}";
        }
        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            var problem = Items(node, element, context, out var items);
            if (problem is not null)
                return problem;
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i], i);
            return Set(out value, array);
        }
        // Only List itself matches, not a class derived from it or an interface such as
        // IReadOnlyList.
        if (IsGeneric(type, typeof(List<>)))
        {
            var problem = Items(node, type.GetGenericArguments()[0], context, out var items);
            if (problem is not null)
                return problem;
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items)
                list.Add(item);
            return Set(out value, list);
        }
        if (IsGeneric(type, typeof(Dictionary<,>)) && type.GetGenericArguments()[0] == typeof(string))
        {
            if (node.Map is null)
                return "expected a mapping";
            // Filled through the indexer, so a repeated key overwrites instead of throwing. Bad
            // values are reported one by one by TryConvert, hence the empty problem at the end.
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            var ok = true;
            foreach (var (k, v) in node.Map)
                if (TryConvert(v, type.GetGenericArguments()[1], context, out var item))
                    dictionary[k.Scalar ?? ""] = item;
                else
                    ok = false;
            value = dictionary;
            return ok ? null : "";
        }
        // Value types are let in without a constructor check because Activator can always make
        // their default. A struct stays boxed in instance while Bind sets its members, so the
        // changes are in the value returned.
        if (node.Map is not null && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null))
        {
            var instance = Activator.CreateInstance(type)!;
            value = instance;
            return Bind(instance, node, context) ? null : "";
        }
        return $"cannot set a {type.Name} from content";
    }

    /// <summary>
    /// Takes either a path, resolved by the context's finder, or a one-key mapping naming a
    /// template; Pick then extracts the wanted type from the object found.
    /// </summary>
    private static string? Reference(ContentNode node, Type type, BindContext context, out object? value)
    {
        value = null;
        if (node.Map is not null)
        {
            if (node.Map.Count != 1 || node.Get("template") is not { Scalar: { } name })
                return "expected a path or { template: Name }";
            // Tested first so that an unknown name gets its own message; Templates.Get would throw
            // ArgumentException, which the catch below does not cover.
            if (!Templates.Exists(name))
                return $"no template named {name}";
            GameObject template;
            try
            {
                // May build the other template now. Templates caches an object before binding its
                // properties, so templates that refer to each other end here with the cached
                // object, whose own properties may not be set yet.
                template = Templates.Get(name);
            }
            catch (ContentException)
            {
                // The other template's errors are replaced by this single line at the reference.
                return $"the template {name} has mistakes of its own";
            }
            return Pick(template, type, $"template {name}", out value);
        }
        if (node.Scalar is not { } path)
            return "expected a path from the template's root";
        if (context.FindObject is null)
            return "objects can only be referred to inside a template";
        var target = context.FindObject(path);
        if (target is null)
            return $"no object at {path}";
        return Pick(target, type, path, out value);
    }

    /// <summary>
    /// Returns the first component, in the target's order, that is of the type or derives from it,
    /// so a member typed as a base class gets whichever match comes first.
    /// </summary>
    private static string? Pick(GameObject target, Type type, string where, out object? value)
    {
        value = null;
        if (type == typeof(GameObject))
            return Set(out value, target);
        if (type == typeof(Transform))
            return Set(out value, target.Transform);
        foreach (var c in target.Components)
            if (type.IsInstanceOfType(c))
                return Set(out value, c);
        return $"{where} has no {type.Name}";
    }

    /// <summary>
    /// Converts each element even after one fails. On failure the list lacks the bad ones and
    /// positions have shifted, so callers use it only when null is returned.
    /// </summary>
    private static string? Items(ContentNode node, Type element, BindContext context, out List<object?> items)
    {
        items = new();
        if (node.Sequence is null)
            return "expected a sequence";
        var ok = true;
        foreach (var item in node.Sequence)
            if (TryConvert(item, element, context, out var converted))
                items.Add(converted);
            else
                ok = false;
        return ok ? null : "";
    }

    /// <summary>
    /// Unquoted numbers and bools are accepted as their text: 12 becomes "12".
    /// </summary>
    private static string? Text(ContentNode node, out object? value)
    {
        value = node.Scalar ?? "";
        return node.Map is null && node.Sequence is null ? null : "expected a text";
    }

    private static string? EnumValue(ContentNode node, Type type, out object? value)
    {
        value = null;
        // TryParse would also take "3" as a numeric value, so text starting with a digit is
        // refused. The digit test must stay last: TryParse fails on empty text, which keeps s[0]
        // in range.
        if (node.Scalar is { } s && Enum.TryParse(type, s, ignoreCase: false, out var parsed) && !char.IsDigit(s[0]))
            return Set(out value, parsed);
        return $"expected one of {string.Join(", ", Enum.GetNames(type))}, found {node}";
    }

    /// <summary>
    /// Every numeric type is parsed as a double first, so 1e3 is a valid int of 1000. NaN and
    /// infinities are refused, as is 1e300 for a float, because the cast would make it infinite.
    /// </summary>
    private static string? Number(ContentNode node, Type type, out object? value)
    {
        value = null;
        if (
            node.Scalar is not { } s
            || !double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)
            || !double.IsFinite(d)
            || type == typeof(float) && !float.IsFinite((float)d)
        )
            return $"expected a number, found {node}";
        try
        {
            if (type == typeof(float))
                return Set(out value, (float)d);
            if (type == typeof(double))
                return Set(out value, d);
            // ChangeType would round 2.5 silently, so fractions are stopped here; 2.0 passes.
            if (d != Math.Floor(d))
                return $"expected a whole number, found {s}";
            // Throws OverflowException when the target cannot hold the number, such as 300 for a
            // byte or -1 for a uint.
            value = System.Convert.ChangeType(d, type, CultureInfo.InvariantCulture);
            return null;
        }
        catch (OverflowException)
        {
            return $"{s} is out of range for {type.Name}";
        }
    }

    private static string? Floats(ContentNode node, int count, out float[] values)
    {
        values = new float[count];
        var parts = node.Sequence is { } items
            ? items.Select(i => i.Scalar).ToArray()
            : node.Scalar?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        // A wrong count skips the loop, which keeps parts[i] in range. Repeated spaces do not
        // count as parts, and a nested item in a sequence has a null scalar, which fails to parse.
        var ok = parts.Length == count;
        for (var i = 0; ok && i < count; i++)
            ok = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]);
        return ok
            ? null
            : $"expected {(count == 2 ? "two numbers, \"x y\" or [x, y]" : "three numbers, \"x y z\" or [x, y, z]")}, found {node}";
    }

    /// <summary>
    /// Number relies on ChangeType for the whole-number types, so a type added here must be one it
    /// can make from a double.
    /// </summary>
    private static bool IsNumber(Type type) =>
        type == typeof(int)
        || type == typeof(float)
        || type == typeof(double)
        || type == typeof(long)
        || type == typeof(uint)
        || type == typeof(ulong)
        || type == typeof(short)
        || type == typeof(ushort)
        || type == typeof(byte)
        || type == typeof(sbyte);

    /// <summary>
    /// Null means the type is not looked up by name, and Convert goes on to its structural cases.
    /// </summary>
    private static Func<string, object?>? NamedContent(Type type)
    {
        if (type == typeof(AnimatorController))
            return Clips.FindController;
        if (type == typeof(AnimationClip))
            return Clips.Find;
        if (type == typeof(ParticleSettings))
            return ParticleEffects.Find;
        return ContentTypes.NamedLookup(type);
    }

    /// <summary>
    /// Used only in messages; a type given its own lookup above shows its bare type name unless it
    /// is added here too.
    /// </summary>
    private static string Kind(Type type) =>
        type == typeof(AnimatorController) ? "animator controller"
        : type == typeof(AnimationClip) ? "clip"
        : type == typeof(ParticleSettings) ? "particle effect"
        : type.Name;

    /// <summary>
    /// Assigns and reports success in one expression, which lets the switch arms and conditionals
    /// in Convert return directly.
    /// </summary>
    private static string? Set(out object? value, object v)
    {
        value = v;
        return null;
    }

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Finds public instance members, inherited ones included, by case-sensitive name; a field is
    /// tried before a property. Readonly and const fields are passed over.
    /// </summary>
    private static MemberInfo? MemberOf(Type type, string name) =>
        Members.GetOrAdd(
            (type, name),
            static key =>
            {
                var (t, n) = key;
                const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
                if (t.GetField(n, flags) is { IsInitOnly: false, IsLiteral: false } field)
                    return field;
                // CanWrite is also true for a private setter, so the setter's own visibility is
                // checked. An init-only setter passes when public, and reflection can call it
                // after construction.
                if (t.GetProperty(n, flags) is { CanWrite: true } property && property.SetMethod!.IsPublic)
                    return property;
                return null;
            }
        );
}
