using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Vorlan.Engine.Animation;

/// <summary>Delivers a clip event to the components of an object that have a parameterless method of its name.</summary>
public static class AnimationEvents
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    /// <summary>The receiving method of a component type, or null. Private methods of base classes are not seen.</summary>
    public static MethodInfo? Receiver(Type componentType, string eventName) =>
        Methods.GetOrAdd(
            (componentType, eventName),
            static key =>
                key.Item1.GetMethod(key.Item2, Flags, Type.EmptyTypes) is { IsPrivate: false } m
                && m.DeclaringType != typeof(Component)
                    ? m
                    : null
        );

    /// <summary>Whether some component of the object would receive the event.</summary>
    public static bool IsReceived(GameObject o, string eventName) =>
        o.Components.Any(c => Receiver(c.GetType(), eventName) is not null);

    public static void Deliver(GameObject o, string eventName)
    {
        foreach (var c in o.Components.ToArray())
        {
            if (Receiver(c.GetType(), eventName) is not { } method || !c.IsActive)
                continue;
            try
            {
                method.Invoke(c, null);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            }
        }
    }
}
