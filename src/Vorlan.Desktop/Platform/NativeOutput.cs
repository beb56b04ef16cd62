using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorlan.Desktop.Platform;

/// <summary>
/// Keeps the console calm: what SDL and the sound library have to say goes to the game's log instead, and SDL is
/// kept from knocking on a Wayland display that cannot be there, which the Wayland library reports on the
/// console however SDL goes on.
/// </summary>
internal static unsafe class NativeOutput
{
    private const string Wayland = "wayland";
    private const string X11 = "x11";

    private static bool _routed;

    /// <summary>Before SDL_Init; once is enough, later calls do nothing.</summary>
    public static void IntoLog()
    {
        if (_routed)
            return;
        _routed = true;
        SDL_SetLogOutputFunction(&SdlLine, IntPtr.Zero);
        var compiled = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(i => SDL_GetVideoDriver(i) ?? "");
        // A hint, so the player's own SDL_VIDEO_DRIVER still comes first.
        if (VideoDriver(Environment.GetEnvironmentVariables(), compiled) is { } driver)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);
        QuietAlsa();
    }

    /// <summary>
    /// The video driver to use, or null for SDL's own choice: X11 where there is an X display and no Wayland
    /// display can be reached, which is when no socket is handed over and the display's name is relative to a
    /// runtime folder that is not set. (A list without Wayland's would not do: SDL then also takes drivers it
    /// otherwise keeps for when they are asked for by name, and starts without any display.)
    /// </summary>
    public static string? VideoDriver(IDictionary environment, IEnumerable<string> compiled)
    {
        string Get(string name) => environment[name] as string ?? "";
        var wayland =
            Get("WAYLAND_SOCKET").Length > 0
            || Get("WAYLAND_DISPLAY").StartsWith('/')
            || Get("XDG_RUNTIME_DIR").StartsWith('/');
        var drivers = compiled.ToList();
        return !wayland && Get("DISPLAY").Length > 0 && drivers.Contains(X11) && drivers.Contains(Wayland) ? X11 : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SdlLine(IntPtr userdata, int category, SDL_LogPriority priority, byte* message)
    {
        var text = $"SDL: {Marshal.PtrToStringUTF8((nint)message)}";
        if (priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN)
            Host.Log.Warn(text);
        else
            Host.Log.Info(text);
    }

    // The sound library prints its errors, many of them on a machine without a sound card, unless given a
    // handler of its own. The handler takes printf-style arguments; the fixed ones are all it needs.
    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> h);

    private static void QuietAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out _))
            return;
        try
        {
            SetAlsaErrorHandler(&AlsaLine);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void AlsaLine(byte* file, int line, byte* function, int error, byte* format) =>
        Host.Log.Info(
            $"Sound library: {Marshal.PtrToStringUTF8((nint)function)}: {Marshal.PtrToStringUTF8((nint)format)}"
        );
}
