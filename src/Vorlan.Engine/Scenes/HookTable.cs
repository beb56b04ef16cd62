/*
 * Lets Stage.RunTick avoid guarded calls to empty base hooks. Reflection answers the first
 * question about a type, and the cached pair serves later ticks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlan.Engine.Scenes;

/// <summary>Which component types override the per-tick hooks, so that the loop skips the rest.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool Tick, bool LateTick)> Known = new();

    public static bool Ticks(Component c) => Of(c.GetType()).Tick;

    public static bool LateTicks(Component c) => Of(c.GetType()).LateTick;

    private static (bool Tick, bool LateTick) Of(Type type) =>
        Known.GetOrAdd(
            type,
            static t => (Overrides(t, nameof(Component.Tick)), Overrides(t, nameof(Component.LateTick)))
        );

    /// <summary>
    /// DeclaringType names the most derived class that defines the method, so an override inherited
    /// from an intermediate base counts too.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType
        != typeof(Component);
}
