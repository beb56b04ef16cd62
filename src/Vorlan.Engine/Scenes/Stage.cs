using System.Collections.Concurrent;
using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Scenes;

/// <summary>
/// The running game: the objects of the current scene (and those kept across scenes), the loop that ticks
/// them 60 times a game second, the interface layers over them, and scene changes. Main thread only.
/// A tick: input, <c>Tick</c> of every active component in tree order, routines, animators and particles,
/// layers, <c>LateTick</c>, then a pending scene change.
/// </summary>
public static partial class Stage
{
    private const int MaxTicksPerAdvance = 6;

    private static readonly List<GameObject> Roots = new();
    private static readonly HashSet<GameObject> RootSet = new();
    private static readonly List<Component> Walk = new();
    private static readonly List<Component> WithRoutines = new();
    private static readonly List<Component> Stepping = new();
    private static readonly List<StageLayer> LayerList = new();
    private static readonly Dictionary<string, Action> Scenes = new();
    private static readonly Queue<InputEvent> InputQueue = new();
    private static readonly ConcurrentQueue<Action> MainThreadQueue = new();
    private static readonly HashSet<string> ReportedFailures = new();

    /// <summary>Canvas units a tap may wander between press and release.</summary>
    private const float TapSlop = 24;

    private static double _accumulator;
    private static Vector2? _pressAt;
    private static string? _pendingScene;

    public static Camera Camera { get; private set; } = new();

    public static string SceneName { get; private set; } = "";

    /// <summary>Raised after a scene has been built, with its name.</summary>
    public static event Action<string>? SceneLoaded;

    /// <summary>True in tests: a hook's exception fails the test instead of being logged.</summary>
    public static bool RethrowHookErrors { get; set; }

    public static ReadOnlyItems<GameObject> RootObjects => new(Roots);

    public static ReadOnlyItems<StageLayer> Layers => new(LayerList);

    /// <summary>Raised once when the program is about to end (window closed, Ctrl-C, SIGTERM), on the main thread.</summary>
    public static event Action? Quitting;

    public static void RaiseQuitting()
    {
        var handlers = Quitting;
        Quitting = null;
        handlers?.Invoke();
    }

    public static void AddLayer(StageLayer layer) => LayerList.Add(layer);

    public static void RemoveLayer(StageLayer layer) => LayerList.Remove(layer);

    public static void RegisterScene(string name, Action build) => Scenes[name] = build;

    /// <summary>Queues work from another thread; it runs on the main thread at the start of the next tick.</summary>
    public static void Post(Action action) => MainThreadQueue.Enqueue(action);

    public static void PushInput(InputEvent e) => InputQueue.Enqueue(e);

    /// <summary>Changes scene at the end of the current tick.</summary>
    public static void LoadScene(string name)
    {
        if (!Scenes.ContainsKey(name))
            throw new ArgumentException($"No scene {name}", nameof(name));
        _pendingScene = name;
    }

    /// <summary>Changes scene at once (start-up and tests).</summary>
    public static void LoadSceneNow(string name)
    {
        _pendingScene = null;
        foreach (var layer in LayerList)
            layer.OnSceneUnloading(SceneName);
        foreach (var root in Roots.ToArray())
            if (!root.KeepAcrossScenes)
                GameObject.Destroy(root);
        SceneName = name;
        Scenes[name]();
        SceneLoaded?.Invoke(name);
    }

    public static GameObject Add(GameObject root)
    {
        if (root.Parent is not null)
            throw new ArgumentException($"{root.Name} has a parent", nameof(root));
        AddRoot(root);
        return root;
    }

    /// <summary>Runs as many whole ticks as the elapsed real time holds, catching up at most a tenth of a second.</summary>
    public static int Advance(double seconds)
    {
        _accumulator = Math.Min(_accumulator + seconds, MaxTicksPerAdvance * Time.TickSeconds);
        var ticks = 0;
        while (_accumulator >= Time.TickSeconds - 1e-9)
        {
            _accumulator -= Time.TickSeconds;
            RunTick();
            ticks++;
        }
        return ticks;
    }

    /// <summary>Real seconds until <see cref="Advance"/> next runs a tick; nothing changes on the stage before then.</summary>
    public static double SecondsToNextTick => Math.Max(0, Time.TickSeconds - 1e-9 - _accumulator);

    public static void RunTick()
    {
        Time.Frame++;
        Time.SinceStart = Time.Frame * Time.TickSeconds;
        while (MainThreadQueue.TryDequeue(out var action))
            Guard("posted work", action);
        DispatchInput();
        Pointer.Advance();

        CollectWalk();
        foreach (var c in Walk)
            if (!c.IsStarted && c.IsActiveNow)
            {
                c.IsStarted = true;
                Guard(c, "OnStarted", static c => c.OnStarted());
            }
        foreach (var c in Walk)
            if (c.IsActiveNow && HookTable.Ticks(c))
                Guard(c, "Tick", static c => c.Tick());
        StepRoutines();
        foreach (var c in Walk)
            if (c.IsActiveNow && c is IStepped)
                Guard(c, "Step", static c => ((IStepped)c).Step());
        foreach (var layer in LayerList)
            Guard(layer, "layer tick", static l => l.Tick());
        foreach (var c in Walk)
            if (c.IsActiveNow && HookTable.LateTicks(c))
                Guard(c, "LateTick", static c => c.LateTick());
        foreach (var layer in LayerList)
            Guard(layer, "layer late tick", static l => l.LateTick());
        Walk.Clear();

        Pointer.BackPressed = false;
        Pointer.Keys.Clear();
        if (_pendingScene is { } scene)
            LoadSceneNow(scene);
    }

    /// <summary>Fills the list with this frame's world and interface.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        list.Camera = Camera;
        foreach (var root in Roots)
            DrawTree(root, list);
        foreach (var layer in LayerList)
            layer.Draw(list);
    }

    /// <summary>Destroys everything, forgets layers and scenes' state, and rewinds time. For tests and the driver.</summary>
    public static void Reset()
    {
        foreach (var root in Roots.ToArray())
            GameObject.Destroy(root);
        Roots.Clear();
        RootSet.Clear();
        LayerList.Clear();
        WithRoutines.Clear();
        InputQueue.Clear();
        MainThreadQueue.Clear();
        ReportedFailures.Clear();
        SceneLoaded = null;
        Quitting = null;
        _pendingScene = null;
        _pressAt = null;
        _accumulator = 0;
        SceneName = "";
        Camera = new Camera();
        Pointer.Reset();
        Time.Reset();
    }

    /// <summary>Whether a canvas point lies over any interface layer.</summary>
    public static bool IsOverInterface(Vector2 canvasPoint)
    {
        foreach (var layer in LayerList)
            if (layer.IsOver(canvasPoint))
                return true;
        return false;
    }

    internal static bool Contains(GameObject root) => RootSet.Contains(root);

    internal static void AddRoot(GameObject root)
    {
        if (!RootSet.Add(root))
            return;
        Roots.Add(root);
        if (root.ActiveInHierarchy)
            ActivateTree(root);
    }

    internal static void RemoveRoot(GameObject root, bool deactivate = true)
    {
        if (!RootSet.Remove(root))
            return;
        Roots.Remove(root);
        if (deactivate && !root.IsDestroyed)
            DeactivateTree(root);
    }

    internal static void Refresh(GameObject o, bool wasActive)
    {
        var now = o.ActiveInHierarchy;
        if (now && !wasActive)
            ActivateTree(o);
        else if (!now && wasActive)
            DeactivateTree(o);
    }

    internal static void TrackRoutines(Component c)
    {
        if (!c.HasRoutines)
            WithRoutines.Add(c);
    }

    internal static void ActivateComponent(Component c)
    {
        if (c.IsActiveNow || !c.GameObject.ActiveInHierarchy)
            return;
        c.IsActiveNow = true;
        if (!c.IsCreated)
        {
            c.IsCreated = true;
            Guard(c, "OnCreated", static c => c.OnCreated());
        }
        if (c.IsActiveNow && c.GameObject.ActiveInHierarchy)
            Guard(c, "OnActivated", static c => c.OnActivated());
    }

    internal static void DeactivateTree(GameObject o)
    {
        foreach (var c in o.Components)
        {
            if (!c.IsActiveNow)
                continue;
            c.IsActiveNow = false;
            c.StopAllRoutines();
            Guard(c, "OnDeactivated", static c => c.OnDeactivated());
        }
        foreach (var child in o.Children.ToArray())
            DeactivateTree(child);
    }

    internal static void RemoveTree(GameObject o)
    {
        foreach (var c in o.Components)
            if (c.IsCreated)
                Guard(c, "OnRemoved", static c => c.OnRemoved());
        foreach (var child in o.Children.ToArray())
            RemoveTree(child);
    }

    private static void ActivateTree(GameObject o)
    {
        if (!o.ActiveInHierarchy)
            return;
        foreach (var c in o.Components.ToArray())
            ActivateComponent(c);
        foreach (var child in o.Children.ToArray())
            ActivateTree(child);
    }

    private static void CollectWalk()
    {
        Walk.Clear();
        foreach (var root in Roots)
            CollectTree(root);
    }

    private static void CollectTree(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        foreach (var c in o.Components)
            if (c.IsActiveNow)
                Walk.Add(c);
        foreach (var child in o.Children)
            CollectTree(child);
    }

    private static void StepRoutines()
    {
        Stepping.Clear();
        Stepping.AddRange(WithRoutines);
        WithRoutines.Clear();
        foreach (var c in Stepping)
        {
            if (c.IsActiveNow)
                Guard(c, "routine", static c => c.StepRoutines());
            if (c.HasRoutines && !WithRoutines.Contains(c))
                WithRoutines.Add(c);
        }
        Stepping.Clear();
    }

    private static void DrawTree(GameObject o, DrawList list)
    {
        if (!o.ActiveSelf || o.IsDestroyed)
            return;
        foreach (var c in o.Components)
            if (c is IDrawable drawable && c.IsActiveNow)
                drawable.Draw(list);
        foreach (var child in o.Children)
            DrawTree(child, list);
    }

    private static void DispatchInput()
    {
        while (InputQueue.TryDequeue(out var e))
        {
            var taken = false;
            for (var i = LayerList.Count - 1; i >= 0 && !taken; i--)
                taken = LayerList[i].HandleInput(e);
            if (e.Kind == InputKind.KeyDown)
            {
                if (!taken && e.Key == Key.Escape)
                    Pointer.BackPressed = true;
                if (!taken)
                    Pointer.Keys.Add(e.Key);
            }
            var over = taken || IsOverInterface(e.Position);
            Pointer.Offer(e, over);
            OfferTap(e, over);
        }
    }

    /// <summary>
    /// A tap is a press and release close together on the world; a drag (walking by the joystick) is none, so it
    /// never opens what it happens to end on.
    /// </summary>
    private static void OfferTap(in InputEvent e, bool overInterface)
    {
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                _pressAt = overInterface ? null : e.Position;
                break;
            case InputKind.PointerUp:
                if (_pressAt is { } at && !overInterface && Vector2.Distance(at, e.Position) <= TapSlop)
                    Taps.Release(Camera.CanvasToWorld(e.Position));
                _pressAt = null;
                break;
        }
    }

    internal static void Guard(Component c, string hook, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Fail(WhereOf(c, hook), e);
        }
    }

    /// <summary>A hook of every tick: the action is a static one, so that neither it nor the name is made each time.</summary>
    private static void Guard(Component c, string hook, Action<Component> action)
    {
        try
        {
            action(c);
        }
        catch (Exception e)
        {
            Fail(WhereOf(c, hook), e);
        }
    }

    private static void Guard(StageLayer layer, string where, Action<StageLayer> action)
    {
        try
        {
            action(layer);
        }
        catch (Exception e)
        {
            Fail(where, e);
        }
    }

    private static string WhereOf(Component c, string hook) => $"{c.GameObject} {c.GetType().Name}.{hook}";

    private static void Guard(string where, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Fail(where, e);
        }
    }

    /// <summary>Logs a failed hook once and goes on, or rethrows it named by where it happened.</summary>
    private static void Fail(string where, Exception e)
    {
        if (!RethrowHookErrors)
        {
            if (ReportedFailures.Add($"{where}|{e.GetType().Name}|{e.Message}"))
                Host.Log.Error($"{where} failed: {e}");
            return;
        }
        if (e is HookFailure)
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
        throw new HookFailure(where, e);
    }
}
