using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Animation;

/// <summary>
/// Plays the states of a controller on this object's children. The loop steps it after the routines; poses are
/// written to the children only when the object is drawn (or on <see cref="ApplyPose"/>), while time, events
/// and state changes run headless too.
/// <para>
/// Requests (<see cref="CrossFade"/>, <see cref="Play"/>) take effect at the next step, so one made before the
/// first step, or inside an event or <see cref="StateBehaviour.OnStateEntered"/>, holds: it wins over the
/// default state and over a one-shot's exit. A request for the state already playing or being entered is
/// ignored, except that a zero-time one restarts a one-shot.
/// </para>
/// <para>
/// An event named "OnPreLaunchSkill" calls the parameterless method of that name, public or protected, of
/// every component of this object that has one. When a clip ends within one step its remaining events still
/// fire once, in order, before the exit; a clip that is interrupted (a request made in one of its events, or a
/// change of state) fires no more.
/// </para>
/// </summary>
public sealed class Animator : Component, IStepped, IDrawable
{
    /// <summary>World units beyond the camera's view within which poses are still worked out.</summary>
    private const float DrawMargin = 4;

    /// <summary>State changes one step may make (a state whose behaviour asks for another, and so on).</summary>
    private const int MaxChangesPerStep = 8;

    // Requests for states a controller lacks, reported once each: callers ask every frame.
    private static readonly HashSet<(string Controller, string State)> Unknown = new();

    private Dictionary<string, float>? _floats;
    private string? _pendingState;
    private float _pendingFade;
    private bool _pendingRestart;

    private AnimatorController? _bound;
    private Binding[] _bindings = [];
    private Dictionary<AnimatorState, int[]>? _trackSlots;
    private Dictionary<AnimatorState, StateBehaviour[]>? _behaviours;
    private AnimatorState? _state;
    private float _time;
    private bool _entered;
    private Vector2[] _fadeFrom = [];
    private float _fadeSeconds;
    private float _fadeElapsed;

    public AnimatorController? Controller { get; set; }

    /// <summary>The state playing (the one being faded into during a cross-fade), or "" before the first step.</summary>
    public string StateName => _state?.Name ?? "";

    public AnimatorState? State => _state;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;

    public bool IsFading => _fadeSeconds > 0;

    public bool IsInState(string name) => _state?.Name == name;

    public float GetFloat(string name) =>
        _floats is not null && _floats.TryGetValue(name, out var v) ? v
        : Controller?.Parameters.TryGetValue(name, out var d) == true ? d
        : 0;

    public void SetFloat(string name, float value)
    {
        _floats ??= new();
        _floats[name] = value;
    }

    /// <summary>Switches to a state at once (a zero-time cross-fade).</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Blends from the current pose into a state over <paramref name="seconds"/>, from the state's start.</summary>
    public void CrossFade(string state, float seconds)
    {
        var target = Controller?.State(state);
        if (target is null)
        {
            lock (Unknown)
                if (Unknown.Add((Controller?.Name ?? "", state)))
                    Host.Log.Warn($"{GameObject} has no animator state {state}");
            return;
        }
        // Until its first step after activation, the state being entered is the default one.
        var entering = _pendingState ?? (_entered && IsActiveNow ? _state?.Name : Controller!.DefaultState);
        if (entering == state && !(seconds <= 0 && !target.Loop))
            return;
        _pendingState = state;
        _pendingFade = MathF.Max(0, seconds);
        _pendingRestart = entering == state;
    }

    protected internal override void OnCreated()
    {
        _bound = null;
        _state = null;
    }

    protected internal override void OnActivated()
    {
        _entered = false;
        _state = null;
        _fadeSeconds = 0;
    }

    protected internal override void OnDeactivated()
    {
        _pendingState = null;
        _pendingRestart = false;
    }

    void IStepped.Step()
    {
        if (Controller is null)
            return;
        Bind();
        if (!_entered)
        {
            _entered = true;
            var first = _pendingState ?? Controller.DefaultState;
            _pendingState = null;
            _pendingRestart = false;
            if (Controller.State(first) is { } state)
                Enter(state, 0);
        }
        ApplyRequests();
        if (_state is not null && IsActive)
            Advance(Time.DeltaTime);
    }

    public void Draw(DrawList list)
    {
        if (_state is null)
            return;
        var (left, bottom, right, top) = list.Camera.View;
        var p = Transform.Position;
        if (p.X < left - DrawMargin || p.X > right + DrawMargin || p.Y < bottom - DrawMargin || p.Y > top + DrawMargin)
            return;
        ApplyPose();
    }

    /// <summary>Writes the current pose to the children now.</summary>
    public void ApplyPose()
    {
        if (_state is null || _trackSlots is null)
            return;
        var slots = _trackSlots[_state];
        var weight = _fadeSeconds > 0 ? Math.Clamp(_fadeElapsed / _fadeSeconds, 0, 1) : 1;
        for (var i = 0; i < _bindings.Length; i++)
        {
            var value = Sample(i, slots);
            if (weight < 1)
                value = Vector2.Lerp(_fadeFrom[i], value, weight);
            _bindings[i].Write(value);
        }
    }

    private Vector2 Sample(int binding, int[] slots) =>
        slots[binding] >= 0 ? _state!.Clip.Tracks[slots[binding]].Sample(_time) : _bindings[binding].Rest;

    private void ApplyRequests()
    {
        for (var i = 0; i < MaxChangesPerStep && _pendingState is { } name; i++)
        {
            var restart = _pendingRestart;
            var fade = _pendingFade;
            _pendingState = null;
            _pendingRestart = false;
            if (Controller!.State(name) is not { } state || (state == _state && !restart))
                continue;
            Enter(state, fade);
        }
    }

    private void Enter(AnimatorState state, float fade)
    {
        if (fade > 0 && _state is not null)
        {
            var from = new Vector2[_bindings.Length];
            var weight = _fadeSeconds > 0 ? Math.Clamp(_fadeElapsed / _fadeSeconds, 0, 1) : 1;
            var slots = _trackSlots![_state];
            for (var i = 0; i < from.Length; i++)
                from[i] = weight < 1 ? Vector2.Lerp(_fadeFrom[i], Sample(i, slots), weight) : Sample(i, slots);
            _fadeFrom = from;
            _fadeSeconds = fade;
            _fadeElapsed = 0;
        }
        else
            _fadeSeconds = 0;
        _state = state;
        _time = 0;
        foreach (var behaviour in _behaviours![state])
        {
            behaviour.OnStateEntered(this, state);
            if (!IsActive)
                return;
        }
    }

    private void Advance(float dt)
    {
        if (_fadeSeconds > 0 && (_fadeElapsed += dt) >= _fadeSeconds)
            _fadeSeconds = 0;

        var state = _state!;
        var clip = state.Clip;
        var speed = state.Speed * (state.SpeedParameter is { } p ? GetFloat(p) : 1);
        var step = MathF.Max(0, dt * speed);
        var from = _time;
        if (state.Loop)
        {
            if (clip.Length <= 0)
                return;
            var span = MathF.Min(step, clip.Length);
            var end = from + span;
            _time = (from + step) % clip.Length;
            if (!Fire(clip, from, MathF.Min(end, clip.Length), false) && end > clip.Length)
                Fire(clip, 0, end - clip.Length, false);
        }
        else
        {
            var end = MathF.Min(from + step, clip.Length);
            var finished = from + step >= clip.Length;
            _time = end;
            var interrupted = Fire(clip, from, end, inclusiveEnd: finished);
            if (interrupted || !finished || _state != state)
                return;
            if (state.Exit is { } exit && _pendingState is null && Controller!.State(exit) is { } next)
                Enter(next, state.ExitFade);
        }
        ApplyRequests();
    }

    /// <summary>Fires the clip's events in [from, to) (or [from, to] at a one-shot's end); true when interrupted.</summary>
    private bool Fire(AnimationClip clip, float from, float to, bool inclusiveEnd)
    {
        var state = _state;
        foreach (var e in clip.Events)
        {
            if (e.Time < from || e.Time > to || (e.Time == to && !inclusiveEnd))
                continue;
            AnimationEvents.Deliver(GameObject, e.Name);
            if (_pendingState is not null || _state != state || !IsActive)
            {
                ApplyRequests();
                return true;
            }
        }
        return false;
    }

    /// <summary>Finds the children the controller's clips key, and remembers their pose as it is now (the rest pose).</summary>
    private void Bind()
    {
        if (_bound == Controller)
            return;
        if (_bound is not null)
        {
            _entered = false;
            _state = null;
            _fadeSeconds = 0;
        }
        _bound = Controller!;
        var index = new Dictionary<(string, AnimatedProperty), int>();
        var bindings = new List<Binding>();
        var pairs = new Dictionary<AnimatorState, List<(int Binding, int Track)>>();
        _behaviours = new();
        foreach (var state in _bound.States.Values)
        {
            var list = pairs[state] = new();
            for (var t = 0; t < state.Clip.Tracks.Count; t++)
            {
                var track = state.Clip.Tracks[t];
                if (!index.TryGetValue((track.Path, track.Property), out var b))
                {
                    if (GameObject.Find(track.Path) is not { } child)
                        continue;
                    b = bindings.Count;
                    index[(track.Path, track.Property)] = b;
                    bindings.Add(new Binding(child.Transform, track.Property));
                }
                list.Add((b, t));
            }
            _behaviours[state] = state.Behaviours.Select(t => (StateBehaviour)Activator.CreateInstance(t)!).ToArray();
        }
        _bindings = bindings.ToArray();
        _trackSlots = new();
        foreach (var (state, list) in pairs)
        {
            // For each binding, the index of the state's track that keys it, or -1 for the rest pose.
            var slots = Enumerable.Repeat(-1, _bindings.Length).ToArray();
            foreach (var (b, t) in list)
                slots[b] = t;
            _trackSlots[state] = slots;
        }
        _fadeFrom = new Vector2[_bindings.Length];
        _floats ??= new();
        foreach (var (name, value) in _bound.Parameters)
            _floats.TryAdd(name, value);
    }

    private readonly struct Binding(Transform target, AnimatedProperty property)
    {
        public Vector2 Rest { get; } =
            property switch
            {
                AnimatedProperty.Position => target.LocalPosition,
                AnimatedProperty.Rotation => new Vector2(target.LocalRotation, 0),
                _ => target.LocalScale,
            };

        public void Write(Vector2 value)
        {
            switch (property)
            {
                case AnimatedProperty.Position:
                    target.LocalPosition = value;
                    break;
                case AnimatedProperty.Rotation:
                    target.LocalRotation = value.X;
                    break;
                default:
                    target.LocalScale = value;
                    break;
            }
        }
    }
}
