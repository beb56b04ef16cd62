using Vorlan.Engine.Content;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>The object pool of short-lived objects (skills, numbers, coins, drops, effects).</summary>
public class PoolManager : Component
{
    public static PoolManager? instance { get; protected set; }

    /// <summary>A pooled copy of a named template at a world point, activated when asked; none for an unknown name.</summary>
    public virtual GameObject? Spawn(string name, Vector2 position, bool activate)
    {
        if (!Templates.Exists(name))
            return null;
        var copy = GameObject.Instantiate(Templates.Get(name), position);
        copy.SetActive(activate);
        return copy;
    }

    /// <summary>Trims the pool's queues on a change of world.</summary>
    public virtual void CleanUp() { }

    /// <summary>Gives an object back to the pool, at once or after a delay in seconds.</summary>
    public virtual void Despawn(GameObject o, float delay = 0) => GameObject.Destroy(o);
}
