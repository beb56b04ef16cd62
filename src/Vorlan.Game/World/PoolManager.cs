using System.Collections;
using Vorlan.Engine.Content;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.World;

/// <summary>
/// The object pool of short-lived objects (skills, numbers, coins, drops, effects): a queue of idle copies for
/// each template name, filled by <see cref="Despawn"/> and emptied by <see cref="Spawn"/>.
/// </summary>
public class PoolManager : Component
{
    private readonly Dictionary<string, Queue<GameObject>> _idle = new(StringComparer.Ordinal);
    private readonly Dictionary<GameObject, string> _names = new();

    public static PoolManager? instance { get; protected set; }

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// The oldest idle object of the named pool, or a new copy of the template of that name; activated when
    /// asked. None when no template has that name.
    /// </summary>
    public virtual GameObject? Spawn(string name, bool activate)
    {
        GameObject? o = null;
        if (_idle.TryGetValue(name, out var queue))
            while (o is null && queue.TryDequeue(out var next))
                if (!next.IsDestroyed)
                    o = next;
        if (o is null)
        {
            if (!Templates.Exists(name))
                return null;
            var template = Templates.Get(name);
            var active = template.ActiveSelf;
            template.SetActive(false);
            try
            {
                o = GameObject.Instantiate(template, GameObject);
            }
            finally
            {
                template.SetActive(active);
            }
            o.Name = name;
            _names[o] = name;
        }
        if (activate)
            o.SetActive(true);
        return o;
    }

    /// <summary>As <see cref="Spawn(string, bool)"/>, put at a world point first.</summary>
    public GameObject? Spawn(string name, Vector2 position, bool activate)
    {
        var o = Spawn(name, false);
        if (o is null)
            return null;
        o.Transform.Position = position;
        if (activate)
            o.SetActive(true);
        return o;
    }

    /// <summary>Gives an object back to its pool, at once or after a delay in seconds.</summary>
    public virtual void Despawn(GameObject o, float delay = 0)
    {
        if (delay > 0 && IsActive)
        {
            StartRoutine(Later(o, delay));
            return;
        }
        if (o.IsDestroyed)
            return;
        if (!_names.TryGetValue(o, out var name))
        {
            GameObject.Destroy(o);
            return;
        }
        o.SetParent(GameObject);
        o.Transform.LocalScale = Vector2.One;
        o.SetActive(false);
        if (!_idle.TryGetValue(name, out var queue))
            _idle[name] = queue = new Queue<GameObject>();
        if (!queue.Contains(o))
            queue.Enqueue(o);
    }

    private IEnumerator Later(GameObject o, float delay)
    {
        yield return Wait.Seconds(delay);
        Despawn(o);
    }

    /// <summary>Takes back every object handed out, for a change of world.</summary>
    public virtual void CleanUp()
    {
        foreach (var o in _names.Keys.ToArray())
            if (!o.IsDestroyed && o.ActiveSelf)
                Despawn(o);
    }
}
