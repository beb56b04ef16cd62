using System.Collections;

namespace Vorlan.Engine.Scenes;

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
