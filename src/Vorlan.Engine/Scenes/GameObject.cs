namespace Vorlan.Engine.Scenes;

/// <summary>
/// A node of the stage: a transform, children and components. An object made with <c>new</c> stands alone
/// (a template) until it is added to the stage or parented under an object that is in it.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name, GameObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        if (parent is not null)
            SetParent(parent);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public GameObject? Parent { get; private set; }

    public ReadOnlyItems<GameObject> Children => new(_children);

    public ReadOnlyItems<Component> Components => new(_components);

    /// <summary>Set at once by <see cref="Destroy"/>; the object stays readable for the rest of the call.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Survives scene changes (only for roots).</summary>
    public bool KeepAcrossScenes { get; set; }

    /// <summary>True while this object is part of the running stage (not a template).</summary>
    public bool InStage => Stage.Contains(Root);

    public GameObject Root
    {
        get
        {
            var o = this;
            while (o.Parent is not null)
                o = o.Parent;
            return o;
        }
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Stage.Contains(this));

    public static bool IsGone(GameObject? o) => o is null || o.IsDestroyed;

    /// <summary>Activation hooks run inside this call, for the children too, and not again while active.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed)
            return;
        var was = ActiveInHierarchy;
        _activeSelf = active;
        Stage.Refresh(this, was);
    }

    public void SetParent(GameObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this)
                throw new InvalidOperationException($"{Name} cannot become its own descendant");

        var world = Transform.Position;
        var was = ActiveInHierarchy;
        if (Parent is null)
            Stage.RemoveRoot(this, deactivate: false);
        else
            Parent._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
            Transform.Position = world;
        Stage.Refresh(this, was);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        component.GameObject = this;
        _components.Add(component);
        if (ActiveInHierarchy)
            Stage.ActivateComponent(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in _components)
            if (c is T t)
                return t;
        return null;
    }

    public T? GetComponentInChildren<T>()
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;
        foreach (var child in _children)
            if (child.GetComponentInChildren<T>() is { } found)
                return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into)
        where T : class
    {
        foreach (var c in _components)
            if (c is T t)
                into.Add(t);
        foreach (var child in _children)
            child.GetComponentsInChildren(into);
    }

    /// <summary>A descendant by slash-separated path of names ("WeaponAnchor/Sprite"), or null.</summary>
    public GameObject? Find(string path)
    {
        var o = this;
        foreach (var name in path.Split('/'))
        {
            GameObject? next = null;
            foreach (var child in o._children)
                if (child.Name == name)
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            o = next;
        }
        return o;
    }

    /// <summary>The first descendant of this name, searching depth first, or null.</summary>
    public GameObject? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name)
                return child;
            if (child.FindDeep(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Copies a template (or any object) with its children and components. The copy's references to objects
    /// and components inside the original point at the copy's own. A copy of an active original is added to the
    /// stage active and runs its creation and activation hooks inside this call; a copy of an inactive one stays
    /// inactive, so that its fields can be set first.
    /// </summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, map);
        foreach (var (from, to) in map)
            if (from is Component)
                ComponentCopier.Remap((Component)to, map);

        var active = copy._activeSelf;
        copy._activeSelf = false;
        if (parent is not null)
            copy.SetParent(parent);
        else
            Stage.AddRoot(copy);
        copy.SetActive(active);
        return copy;
    }

    public static GameObject Instantiate(GameObject original, Vector2 position, GameObject? parent = null)
    {
        var active = original._activeSelf;
        original._activeSelf = false;
        try
        {
            var copy = Instantiate(original, parent);
            copy.Transform.Position = position;
            copy.SetActive(active);
            return copy;
        }
        finally
        {
            original._activeSelf = active;
        }
    }

    /// <summary>Runs the deactivation hooks (children still readable), then the removal hooks, and detaches.</summary>
    public static void Destroy(GameObject? o)
    {
        if (o is null || o.IsDestroyed)
            return;
        var wasActive = o.ActiveInHierarchy;
        o.MarkDestroyed();
        if (wasActive)
            Stage.DeactivateTree(o);
        Stage.RemoveTree(o);
        if (o.Parent is null)
            Stage.RemoveRoot(o);
        else
            o.Parent._children.Remove(o);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private static GameObject CopyTree(GameObject original, Dictionary<object, object> map)
    {
        var copy = new GameObject(original.Name) { _activeSelf = original._activeSelf };
        map[original] = copy;
        map[original.Transform] = copy.Transform;
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        copy.Transform.LocalYaw = original.Transform.LocalYaw;
        foreach (var component in original._components)
        {
            var c = component.CloneForCopy();
            c.GameObject = copy;
            copy._components.Add(c);
            map[component] = c;
        }
        foreach (var child in original._children)
        {
            var c = CopyTree(child, map);
            c.Parent = copy;
            copy._children.Add(c);
        }
        return copy;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
