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

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

public enum Key
{
    None,
    Escape,
    Return,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Space,
    A,
    C,
    V,
    X,
    Z,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    D0,
}

/// <summary>
/// One input event. Pointer positions are in canvas units: the canvas is 1080 high with y up and (0, 0) at the
/// bottom left; its width follows the window's ratio.
/// </summary>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "",
    float Wheel = 0
);
