using System.Collections;

namespace Vorlan.Engine.Scenes;

/// <summary>
/// A read-only view of a list whose foreach walks the list's own enumerator, so that walking the stage's
/// objects, components and controls every tick allocates nothing.
/// </summary>
public readonly struct ReadOnlyItems<T>(List<T> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => items[index];

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>A copy to walk while the list may change; the list's own, so that the view is not boxed for it.</summary>
    public T[] ToArray() => items.ToArray();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}
