/*
 * Runs a stack of iterators, the top one being current, so that a routine can yield another and
 * resume when it ends. RoutineSet steps it once at the start and then each tick. An empty stack
 * means ended or stopped.
 */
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
                // The outer iterator resumes within this same step, so finishing a nested one
                // costs no extra tick.
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    return;
                case Wait wait:
                    // The loop tests the wait at once, so one that is already over does not delay
                    // the routine.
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
