namespace Vorlan.Engine.Input;

/// <summary>
/// The mouse as the game's one touch, as the world sees it after the interface has had its turn. A press and a
/// release inside one tick are still seen as Began on one tick and Ended on the next.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(TouchPhase Phase, Vector2 Position, bool OverInterface)> Pending = new();
    private static bool _down;

    public static TouchPhase Phase { get; private set; }

    /// <summary>Canvas units.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>
    /// Whether the touch began over the interface; the world then ignores it. While a tap is handed to the
    /// world it is false: a tap is a press and release on the world, even when both came within one tick,
    /// before the touch's own phases reach the pointer.
    /// </summary>
    public static bool IsOverInterface
    {
        get => _overInterface && !IsTapping;
        private set => _overInterface = value;
    }

    private static bool _overInterface;

    /// <summary>A world tap is being delivered to the objects under it.</summary>
    internal static bool IsTapping { get; set; }

    /// <summary>The back key (Escape) was pressed this tick.</summary>
    public static bool BackPressed { get; internal set; }

    /// <summary>Keys pressed this tick, for shortcuts that no control took.</summary>
    public static IReadOnlyList<Key> KeysPressed => Keys;

    internal static readonly List<Key> Keys = new();

    internal static void Offer(in InputEvent e, bool overInterface)
    {
        switch (e.Kind)
        {
            case InputKind.PointerDown:
                _down = true;
                Pending.Enqueue((TouchPhase.Began, e.Position, overInterface));
                break;
            case InputKind.PointerMove when _down:
                Pending.Enqueue((TouchPhase.Moved, e.Position, false));
                break;
            case InputKind.PointerMove:
                Position = e.Position;
                break;
            case InputKind.PointerUp when _down:
                _down = false;
                Pending.Enqueue((TouchPhase.Ended, e.Position, false));
                break;
        }
    }

    /// <summary>Moves to the next phase: at most one begin or end a tick, the moves in between merged.</summary>
    internal static void Advance()
    {
        if (Phase == TouchPhase.Ended)
            Phase = TouchPhase.None;
        else if (Phase is TouchPhase.Began or TouchPhase.Moved)
            Phase = TouchPhase.Stationary;

        while (Pending.TryPeek(out var next))
        {
            if (next.Phase == TouchPhase.Moved && Phase is TouchPhase.None or TouchPhase.Ended)
            {
                Pending.Dequeue();
                continue;
            }
            if (next.Phase == TouchPhase.Began && Phase != TouchPhase.None)
                break;
            Pending.Dequeue();
            Position = next.Position;
            if (next.Phase == TouchPhase.Began)
                IsOverInterface = next.OverInterface;
            Phase = next.Phase;
            if (next.Phase != TouchPhase.Moved)
                break;
        }
    }

    internal static void Reset()
    {
        Pending.Clear();
        _down = false;
        Phase = TouchPhase.None;
        IsOverInterface = false;
        BackPressed = false;
        Keys.Clear();
    }
}
