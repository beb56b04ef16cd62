namespace Vorlan.Engine.Input;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,

    /// <summary>Composed input that is not yet committed (an input method's preedit).</summary>
    Composition,
}
