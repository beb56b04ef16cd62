/*
 * Two pure lookups that GameWindow calls for each key event, one for the key and one for the
 * modifiers held with it; a key with no counterpart becomes Key.None, which the window drops.
 */
using SDL;
using Vorlan.Engine.Input;

namespace Vorlan.Desktop.Window;

/// <summary>SDL's key codes and modifiers in the engine's terms.</summary>
internal static class KeyMap
{
    /// <summary>
    /// The two ranges count on F1 to F12 and D1 to D9 being consecutive in Key, as they are in SDL:
    /// SDLK_F3 is 2 past SDLK_F1, so it gives Key.F1 + 2. Zero has its own arm because its code
    /// comes before that of 1.
    /// </summary>
    public static Key Of(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_A => Key.A,
            SDL_Keycode.SDLK_C => Key.C,
            SDL_Keycode.SDLK_V => Key.V,
            SDL_Keycode.SDLK_X => Key.X,
            SDL_Keycode.SDLK_Z => Key.Z,
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => (Key)(
                (int)Key.F1 + (int)(code - SDL_Keycode.SDLK_F1)
            ),
            >= SDL_Keycode.SDLK_1 and <= SDL_Keycode.SDLK_9 => (Key)((int)Key.D1 + (int)(code - SDL_Keycode.SDLK_1)),
            SDL_Keycode.SDLK_0 => Key.D0,
            _ => Key.None,
        };

    public static KeyModifiers Of(SDL_Keymod mod)
    {
        var m = KeyModifiers.None;
        // The mask holds the left and right keys' bits, so either one is enough.
        if ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0)
            m |= KeyModifiers.Shift;
        // The GUI key (Command on a Mac) counts as Control, so shortcuts work with either.
        if ((mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            m |= KeyModifiers.Control;
        if ((mod & SDL_Keymod.SDL_KMOD_ALT) != 0)
            m |= KeyModifiers.Alt;
        return m;
    }
}
