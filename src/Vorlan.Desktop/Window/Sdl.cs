using static SDL.SDL3;

namespace Vorlan.Desktop.Window;

internal static class Sdl
{
    /// <summary>The last SDL error, or a placeholder when SDL gave none.</summary>
    public static string Error()
    {
        var error = SDL_GetError();
        return string.IsNullOrEmpty(error) ? "no reason given" : error;
    }
}
