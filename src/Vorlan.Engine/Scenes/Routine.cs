using System.Collections;

namespace Vorlan.Engine.Scenes;

/// <summary>A resumable routine: an iterator stepped once a tick on the main thread until it ends or is stopped.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private Wait? _wait;

    internal Routine(IEnumerator body) => _stack.Push(body);

    public bool IsRunning => _stack.Count > 0;

    internal void Stop() => _stack.Clear();

    internal void Step()
    {
        while (_stack.Count > 0)
        {
            if (_wait is not null)
            {
                if (!_wait.IsOver())
                    return;
                _wait = null;
            }

            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case Wait wait:
                    _wait = wait;
                    break;
                case Routine other:
                    _wait = Wait.While(() => other.IsRunning);
                    break;
                case IEnumerator nested:
                    _stack.Push(nested);
                    break;
                default:
                    throw new InvalidOperationException($"A routine yielded {top.Current.GetType().Name}");
            }
        }
    }
}

/// <summary>The routines of one owner. They end when the owner is deactivated or destroyed.</summary>
public sealed class RoutineSet
{
    private readonly List<Routine> _routines = new();

    public int Count => _routines.Count;

    public Routine Start(IEnumerator body)
    {
        var routine = new Routine(body);
        _routines.Add(routine);
        routine.Step();
        if (!routine.IsRunning)
            _routines.Remove(routine);
        return routine;
    }

    public void Stop(Routine? routine)
    {
        if (routine is null)
            return;
        routine.Stop();
        _routines.Remove(routine);
    }

    public void StopAll()
    {
        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    private readonly List<Routine> _stepping = new();

    /// <summary>Steps each routine once; ones started during the step wait for the next tick.</summary>
    public void Step()
    {
        if (_routines.Count == 0)
            return;
        _stepping.Clear();
        _stepping.AddRange(_routines);
        foreach (var routine in _stepping)
        {
            if (!routine.IsRunning)
                continue;
            routine.Step();
            if (!routine.IsRunning)
                _routines.Remove(routine);
        }
        _stepping.Clear();
    }
}
