/*
 * Rewrites the reference fields of a component that CloneForCopy has just copied shallowly.
 * GameObject.Instantiate calls Remap for each copied component, with a map from every original
 * object, transform and component to its copy. Remap takes the type's cached field list, and
 * Replace picks the new value for each field.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlan.Engine.Scenes;

/// <summary>
/// Finishes a copied component: references to objects of the copied tree point at the copy's own, and
/// collections are copied so that two copies never share mutable state.
/// </summary>
internal static class ComponentCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>
    /// The map must already cover the whole tree, since a component may refer to an object copied
    /// after it. A field naming a child inside the tree becomes that child's copy; one naming an
    /// object outside it is not in the map and stays.
    /// </summary>
    public static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var field in FieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            if (value is null)
                continue;
            var replaced = Replace(value, map);
            if (!ReferenceEquals(replaced, value))
                field.SetValue(copy, replaced);
        }
    }

    private static object Replace(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Transform or Component:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case Array array:
                var arrayCopy = (Array)array.Clone();
                // Clone has already copied value-type elements, so looping over them would only
                // box each one.
                if (!array.GetType().GetElementType()!.IsValueType)
                    for (var i = 0; i < arrayCopy.Length; i++)
                        if (arrayCopy.GetValue(i) is { } item)
                            arrayCopy.SetValue(ReplaceItem(item, map), i);
                return arrayCopy;
            case IList list when IsGeneric(value, typeof(List<>)):
                // The count selects the capacity constructor, so adding the items does not regrow
                // the list.
                var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                foreach (var item in list)
                    listCopy.Add(item is null ? null : ReplaceItem(item, map));
                return listCopy;
            case IDictionary when IsGeneric(value, typeof(Dictionary<,>)):
            case IEnumerable when IsGeneric(value, typeof(HashSet<>)) || IsGeneric(value, typeof(Queue<>)):
                return Activator.CreateInstance(value.GetType(), value)!;
            default:
                return value;
        }
    }

    private static object ReplaceItem(object item, Dictionary<object, object> map) =>
        item is GameObject or Transform or Component && map.TryGetValue(item, out var mapped) ? mapped : item;

    /// <summary>
    /// Matches the exact generic type only: a class derived from List&lt;T&gt; fails here and keeps
    /// its reference.
    /// </summary>
    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsByType.GetOrAdd(
            type,
            static t =>
            {
                var fields = new List<FieldInfo>();
                // GetFields does not return a base class's private fields, so each level is read
                // by itself, with DeclaredOnly preventing repeats. The walk ends before Component,
                // whose own fields CloneForCopy and CopyTree set.
                for (var c = t; c is not null && c != typeof(Component); c = c.BaseType)
                    fields.AddRange(
                        c.GetFields(
                                BindingFlags.Instance
                                    | BindingFlags.Public
                                    | BindingFlags.NonPublic
                                    | BindingFlags.DeclaredOnly
                            )
                            .Where(f => !f.FieldType.IsValueType && f.FieldType != typeof(string))
                    );
                return fields.ToArray();
            }
        );
}
