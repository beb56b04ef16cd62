using System.Collections;

namespace Vorlan.Engine.UI;

/// <summary>
/// A node of the interface tree on a <see cref="Canvas"/> (canvas units, 1080 high, y up). A control sits at
/// its <see cref="Anchor"/> in its parent's content (the parent less its padding) with its <see cref="Pivot"/>
/// there, moved by <see cref="Position"/>; or fills the parent on the axes of <see cref="Stretch"/>. Its size is
/// <see cref="Size"/> where that is set on an axis, else its content's. Rows, columns and grids place their
/// children themselves. Later children draw over earlier ones and are hit first.
/// </summary>
public partial class Control
{
    private readonly List<Control> _children = new();
    private bool _visible = true;
    private bool _shown;
    private RoutineSet? _routines;
    private Canvas? _canvas;
    private Action? _tick;

    public Control(string name = "") => Name = name;

    public string Name { get; set; }

    public Control? Parent { get; private set; }

    public Vorlan.Engine.Scenes.ReadOnlyItems<Control> Children => new(_children);

    public Canvas? Canvas => _canvas ?? Parent?.Canvas;

    /// <summary>Names from the root down, joined by '/'.</summary>
    public string Path => Parent is null || Parent.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Whether the control is meant to be seen; it is shown only when its parents are too.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;
            _visible = value;
            RefreshShown();
        }
    }

    /// <summary>Visible, with every parent visible, on a canvas.</summary>
    public bool IsShown => _shown;

    /// <summary>False greys buttons out and refuses clicks, drags and typing, for the children too.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && (Parent?.IsInteractable ?? true);

    /// <summary>Group alpha: multiplies this control's and its children's opacity.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the pointer hits this control's rectangle (and so nothing beneath it).</summary>
    public bool BlocksPointer { get; set; }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    public T Add<T>(T child)
        where T : Control => Insert(_children.Count, child);

    public T Insert<T>(int index, T child)
        where T : Control
    {
        if (child == this || IsInside(child))
            throw new ArgumentException($"{child.Name} cannot hold its own parent", nameof(child));
        child.RemoveFromParent();
        _children.Insert(Math.Clamp(index, 0, _children.Count), child);
        child.Parent = this;
        child.RefreshShown();
        return child;
    }

    public void Remove(Control child)
    {
        if (!_children.Remove(child))
            return;
        child.Parent = null;
        child.RefreshShown();
    }

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Moves the control over its siblings.</summary>
    public void BringToFront()
    {
        if (Parent is not { } p || p._children[^1] == this)
            return;
        p._children.Remove(this);
        p._children.Add(this);
    }

    /// <summary>Whether this control is <paramref name="ancestor"/> or lies inside it.</summary>
    public bool IsInside(Control ancestor)
    {
        for (var c = this; c is not null; c = c.Parent)
            if (c == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Finds a control by a path of names separated by '/': each name is looked for among the descendants of the
    /// one before (nearest first), so "InventoryDialog/Close" needs no names in between.
    /// </summary>
    public Control? Find(string path)
    {
        Control? at = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            at = at.FindDescendant(name);
            if (at is null)
                return null;
        }
        return at;
    }

    public T Get<T>(string path)
        where T : Control =>
        Find(path) as T ?? throw new KeyNotFoundException($"No {typeof(T).Name} at {path} under {Name}");

    public IEnumerable<Control> Descendants()
    {
        foreach (var child in _children)
        {
            yield return child;
            foreach (var d in child.Descendants())
                yield return d;
        }
    }

    private Control? FindDescendant(string name)
    {
        var queue = new Queue<Control>(_children);
        while (queue.TryDequeue(out var c))
        {
            if (c.Name == name)
                return c;
            foreach (var child in c._children)
                queue.Enqueue(child);
        }
        return null;
    }

    /// <summary>Starts a routine stepped once a tick while the control is shown; hiding it stops its routines.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (!_shown)
            throw new InvalidOperationException($"{Name} is not shown and cannot start a routine");
        _routines ??= new RoutineSet();
        return _routines.Start(body);
    }

    public void StopRoutine(Routine? routine) => _routines?.Stop(routine);

    public void StopAllRoutines() => _routines?.StopAll();

    /// <summary>The text a player reads on this control: its own, or that of its shown children, one a line.</summary>
    public virtual string ReadText() =>
        string.Join("\n", _children.Where(c => c._shown).Select(c => c.ReadText()).Where(t => t.Length > 0));

    /// <summary>Adds this control's own pictures (its children draw after it, over it).</summary>
    protected internal virtual void Draw(DrawContext context) { }

    /// <summary>Adds pictures over the children (a caret, a highlight).</summary>
    protected internal virtual void DrawOver(DrawContext context) { }

    /// <summary>Runs when the control becomes shown (made visible, or its parent shown), before its children's.</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs when the control stops being shown; its routines have already stopped.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Runs once a tick while shown, after the control's routines.</summary>
    protected virtual void Tick() { }

    internal void AttachTo(Canvas canvas)
    {
        _canvas = canvas;
        RefreshShown();
    }

    internal void RunTick()
    {
        if (!_shown)
            return;
        if (_routines is { Count: > 0 } routines)
            HookGuard.Run(this, "routine", routines.Step);
        if (_shown)
            HookGuard.Run(this, nameof(Tick), _tick ??= Tick);
        for (var i = 0; i < _children.Count; i++)
            if (_shown)
                _children[i].RunTick();
    }

    private void RefreshShown()
    {
        var now = _visible && (Parent?._shown ?? _canvas is not null);
        if (now == _shown)
            return;
        _shown = now;
        if (now)
            HookGuard.Run(this, nameof(OnShown), OnShown);
        else
        {
            StopAllRoutines();
            HookGuard.Run(this, nameof(OnHidden), OnHidden);
        }
        // The hook may have changed the control's visibility; that call has already updated the children.
        if (_shown != now)
            return;
        foreach (var child in _children.ToArray())
            child.RefreshShown();
    }

    public override string ToString() => $"{GetType().Name} {Path}";
}
