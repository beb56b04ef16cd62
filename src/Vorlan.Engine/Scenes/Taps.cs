/*
 * Gathers tap areas under active roots into a shared list, then calls OnTapped on active
 * components wherever the area holds the point.
 */
using Vorlan.Engine.Input;

namespace Vorlan.Engine.Scenes;

/// <summary>Delivers a released world tap to the objects whose tap area holds the point.</summary>
internal static class Taps
{
    private static readonly List<TapArea> Areas = new();

    public static void Release(Vector2 world)
    {
        Areas.Clear();
        foreach (var root in Stage.RootObjects)
            if (root.ActiveInHierarchy)
                root.GetComponentsInChildren(Areas);
        Pointer.IsTapping = true;
        try
        {
            foreach (var area in Areas)
            {
                // Tested just before delivery, because an earlier handler may have deactivated or
                // moved this area.
                if (!area.IsActiveNow || !area.Contains(world))
                    continue;
                // The array copy lets a handler add or remove components mid-loop.
                foreach (var c in area.GameObject.Components.ToArray())
                    if (c.IsActiveNow)
                        Stage.Guard(c, "OnTapped", c.OnTapped);
            }
        }
        finally
        {
            // Runs even when a handler's exception escapes, so the flag cannot stay set.
            Pointer.IsTapping = false;
            Areas.Clear();
        }
    }
}
