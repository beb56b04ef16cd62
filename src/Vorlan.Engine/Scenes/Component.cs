using System.Collections;

namespace Vorlan.Engine.Scenes;

/// <summary>
/// Behaviour attached to an object. The hooks run on the main thread:
/// <see cref="OnCreated"/> once, the first time the object is active in the stage (all of a scene's come
/// before any <see cref="OnStarted"/>); <see cref="OnStarted"/> once, just before the first tick;
/// <see cref="OnActivated"/>/<see cref="OnDeactivated"/> on each change of activity (also when taken from or
/// given back to the pool); <see cref="Tick"/> and then <see cref="LateTick"/> each tick; <see cref="OnRemoved"/>
/// when destroyed; <see cref="OnTapped"/> on a tap released over the object.
/// </summary>
public abstract class Component
{
    private RoutineSet? _routines;

    public GameObject GameObject { get; internal set; } = null!;

    public Transform Transform => GameObject.Transform;

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsActiveNow { get; set; }

    /// <summary>False once the object is destroyed; safe to read on a component that is gone.</summary>
    public bool IsAlive => GameObject is { IsDestroyed: false };

    public bool IsActive => GameObject.ActiveInHierarchy;

    protected internal virtual void OnCreated() { }

    protected internal virtual void OnStarted() { }

    protected internal virtual void OnActivated() { }

    protected internal virtual void OnDeactivated() { }

    protected internal virtual void Tick() { }

    protected internal virtual void LateTick() { }

    protected internal virtual void OnRemoved() { }

    /// <summary>A tap released on this object's collider; the world ignores taps over the interface.</summary>
    protected internal virtual void OnTapped() { }

    /// <summary>Starts a routine that runs to its first yield now, then once a tick until it ends.</summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (!IsActive)
            throw new InvalidOperationException($"{GameObject.Name} is inactive and cannot start a routine");
        _routines ??= new RoutineSet();
        Stage.TrackRoutines(this);
        return _routines.Start(body);
    }

    public void StopRoutine(Routine? routine) => _routines?.Stop(routine);

    public void StopAllRoutines() => _routines?.StopAll();

    internal bool HasRoutines => _routines is { Count: > 0 };

    internal void StepRoutines() => _routines?.Step();

    public T? GetComponent<T>()
        where T : class => GameObject.GetComponent<T>();

    /// <summary>A shallow copy for a copied object; the engine then points its references at the copy's own objects.</summary>
    internal Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy._routines = null;
        copy.IsCreated = false;
        copy.IsStarted = false;
        copy.IsActiveNow = false;
        return copy;
    }
}
