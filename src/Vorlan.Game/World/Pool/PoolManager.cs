using System.Collections;
using Vorlan.Engine.Content;

namespace Vorlan.Game.World.Pool;

/// <summary>
/// The object pool of the world scene: a first-in first-out queue of idle copies for each template name.
/// Entries of <see cref="pools"/> make copies ahead and bound what travel keeps; any other template is pooled
/// from its first use on, so every short-lived object's template can be asked for by name.
/// </summary>
public class PoolManager : Component
{
    private readonly Dictionary<string, Queue<GameObject>> _queues = new(StringComparer.Ordinal);
    private readonly Dictionary<string, uint> _kept = new(StringComparer.Ordinal);

    public static PoolManager? instance { get; protected set; }

    public List<PoolModel> pools { get; set; } = new();

    /// <summary>Floating numbers shown in this world so far: each takes the next place beside its point.</summary>
    public int NumbersShown { get; set; }

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnActivated()
    {
        var classType = Players.MainPlayer.ClassType;
        foreach (var entry in pools)
        {
            if (entry.item is not { } template)
                continue;
            var queue = new Queue<GameObject>();
            template.SetActive(false);
            _queues[template.Name] = queue;
            _kept[template.Name] = entry.maxAmount;
            if (!entry.IsFor(classType))
                continue;
            for (var i = 0; i < entry.amount; i++)
                queue.Enqueue(Copy(template));
        }
    }

    private GameObject Copy(GameObject template)
    {
        var active = template.ActiveSelf;
        template.SetActive(false);
        try
        {
            var copy = GameObject.Instantiate(template, GameObject);
            copy.Name = template.Name;
            return copy;
        }
        finally
        {
            template.SetActive(active);
        }
    }

    /// <summary>The idle copy given back longest ago, or a new copy; none for a name no template has.</summary>
    public virtual GameObject? Spawn(string name, bool activate)
    {
        if (!_queues.TryGetValue(name, out var queue))
        {
            if (!Templates.Exists(name))
                return null;
            _queues[name] = queue = new Queue<GameObject>();
        }
        GameObject? o = null;
        while (o is null && queue.TryDequeue(out var next))
            if (!next.IsDestroyed)
                o = next;
        if (o is null)
        {
            if (TemplateOf(name) is not { } template)
                return null;
            o = Copy(template);
            o.Name = name;
        }
        if (activate)
            o.SetActive(true);
        return o;
    }

    /// <summary>As <see cref="Spawn(string, bool)"/>, as the component the caller works with.</summary>
    public T? Spawn<T>(string name, bool activate)
        where T : class => Spawn(name, activate)?.GetComponent<T>();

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

    private GameObject? TemplateOf(string name)
    {
        foreach (var entry in pools)
            if (entry.item is { } template && template.Name == name)
                return template;
        return Templates.Exists(name) ? Templates.Get(name) : null;
    }

    /// <summary>Gives an object back at once, or after a delay in seconds.</summary>
    public virtual void Despawn(GameObject o, float delay = 0)
    {
        if (delay > 0 && IsActive)
        {
            StartRoutine(Later(o, delay));
            return;
        }
        if (o.IsDestroyed)
            return;
        if (!_queues.TryGetValue(o.Name, out var queue))
            _queues[o.Name] = queue = new Queue<GameObject>();
        queue.Enqueue(o);
        o.SetParent(GameObject);
        o.Transform.LocalScale = Vector2.One;
        o.SetActive(false);
    }

    private IEnumerator Later(GameObject o, float delay)
    {
        yield return Wait.Seconds(delay);
        Despawn(o);
    }

    /// <summary>Trims every queue with a kept count down to it, destroying the oldest copies.</summary>
    public virtual void CleanUp()
    {
        foreach (var (name, queue) in _queues)
        {
            if (!_kept.TryGetValue(name, out var kept) || kept == 0)
                continue;
            while (queue.Count > kept)
                GameObject.Destroy(queue.Dequeue());
        }
    }

    /// <summary>Idle copies under a name, for tools and tests.</summary>
    public int IdleCount(string name) => _queues.TryGetValue(name, out var q) ? q.Count : 0;
}
