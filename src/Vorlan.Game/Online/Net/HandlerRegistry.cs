/*
 * Finds the handler classes by reflection and creates one shared instance of each, so a handler
 * needs only its HeaderAttr to be registered.
 */
using System.Reflection;

namespace Vorlan.Game.Online.Net;

/// <summary>One instance of every handler class of the game, filed under the key of its header.</summary>
public static class HandlerRegistry
{
    public static Dictionary<int, BaseHandler> Build(IEnumerable<Type> types)
    {
        var table = new Dictionary<int, BaseHandler>();
        foreach (var type in types)
        {
            // Activator needs a concrete class with a public parameterless constructor.
            if (type.IsAbstract || !typeof(BaseHandler).IsAssignableFrom(type))
                continue;
            if (type.GetCustomAttribute<HeaderAttr>() is not { } header)
                continue;
            // Two handlers for one key stop the build instead of one silently replacing the other.
            if (table.TryGetValue(header.Key, out var other))
                throw new InvalidOperationException(
                    $"{type.Name} and {other.GetType().Name} both handle {header.Category}/{header.Flag}"
                );
            table[header.Key] = (BaseHandler)Activator.CreateInstance(type)!;
        }
        return table;
    }

    /// <summary>
    /// Ordinal sorting by name keeps the creation order the same on every run.
    /// </summary>
    public static Dictionary<int, BaseHandler> BuildForGame() =>
        Build(typeof(BaseHandler).Assembly.GetTypes().OrderBy(t => t.FullName, StringComparer.Ordinal));
}
