namespace Vorlan.Engine.Input;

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
