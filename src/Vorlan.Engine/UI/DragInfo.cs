namespace Vorlan.Engine.UI;

/// <summary>
/// A drag in progress, handed to the source's drag events and to the drop target. Positions are canvas units;
/// <see cref="Data"/> is whatever the source wants the target to receive.
/// </summary>
public sealed class DragInfo
{
    internal DragInfo(Control source, Vector2 start)
    {
        Source = source;
        Start = start;
        Position = start;
    }

    public Control Source { get; }

    public Vector2 Start { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous drag event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The control under the pointer that accepts drops, or null.</summary>
    public Control? Target { get; internal set; }

    public object? Data { get; set; }
}
