/*
 * Open is the only way to an instance: it starts SDL, creates the window and its context, loads
 * the OpenGL functions and checks the version, undoing what it made when a step fails. The caller
 * then calls PumpEvents to empty SDL's queue through Handle and Swap to show what was drawn, and
 * Dispose at the end. Handle turns input into InputEvents for the stage, and window events into
 * CloseRequested, Minimised and a new pixel size. The pixel size is kept both here and in the
 * static Screen, and UpdatePixelSize writes the two together.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;
using static SDL.SDL3;

namespace Vorlan.Desktop.Window;

/// <summary>
/// The SDL window with its OpenGL 3.3 context. Input is read from SDL's events, never from polled state, so a
/// press and release between two frames is still seen; pointer positions go to the stage in canvas units.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>
    /// Both pointers are owned here from the constructor on, and are non-null because Open checks
    /// them first; Dispose frees them.
    /// </summary>
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    /// <summary>
    /// The last size KeepToLimits tried to change, or null once a size was found to fit.
    /// </summary>
    private Vector2? _setBackFrom;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        _window = window;
        _context = context;
        Gl = gl;
        // Sizes are needed before the first event arrives, so they are read here as well.
        UpdatePixelSize();
    }

    public GL Gl { get; }

    /// <summary>
    /// In real pixels, which on a high-density display outnumber the window's own units; never
    /// below 1.
    /// </summary>
    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>
    /// Also true while the window is hidden, not only when it is minimised.
    /// </summary>
    public bool Minimised { get; private set; }

    /// <summary>
    /// Events only ever set this; clearing it, to refuse a close, is left to the caller.
    /// </summary>
    public bool CloseRequested { get; set; }

    /// <summary>Opens the window, or throws with the one line that says why it cannot.</summary>
    public static GameWindow Open(string title, int width, int height, bool hidden = false)
    {
        Platform.NativeOutput.IntoLog();
        // The click that brings the window to the front also counts as a press inside it.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Ctrl-C and SIGTERM are the program's own to handle, so the game can save first.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"No display to open a window on: {Sdl.Error()}", StartupException.NoDisplay);

        // SDL reads these attributes while creating the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, width, height, flags);
        if (window == null)
        {
            // The reason is read before SDL_Quit, since later SDL calls may replace the last
            // error.
            var reason = Sdl.Error();
            SDL_Quit();
            throw new StartupException($"Cannot open an OpenGL 3.3 window: {reason}", StartupException.NoOpenGl);
        }
        var context = SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = Sdl.Error();
            SDL_DestroyWindow(window);
            SDL_Quit();
            throw new StartupException($"OpenGL 3.3 is not available: {reason}", StartupException.NoOpenGl);
        }
        // The context must be current on this thread before the version query below, or any other
        // OpenGL call, can work.
        SDL_GL_MakeCurrent(window, context);
        // Swap then waits for the display's refresh, where the driver allows it.
        SDL_GL_SetSwapInterval(1);
        // Window managers hold the window to these; KeepToLimits does where there is none.
        SDL_SetWindowMinimumSize(window, (int)Screen.SmallestWindow.X, (int)Screen.SmallestWindow.Y);
        // The 0 leaves the widest ratio unlimited.
        SDL_SetWindowAspectRatio(window, Screen.NarrowestRatio, 0);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var opened = new GameWindow(window, context, gl);
        if (!opened.HasGl33())
        {
            // Read before Dispose, which destroys the context that answers the query.
            var version = gl.GetStringS(StringName.Version);
            opened.Dispose();
            throw new StartupException($"OpenGL 3.3 is not available (found {version})", StartupException.NoOpenGl);
        }
        // SDL sends no text events until text input is started for the window.
        if (!hidden)
            SDL_StartTextInput(window);
        return opened;
    }

    /// <summary>Sets the window's icon from straight-alpha RGBA pixels.</summary>
    public void SetIcon(byte[] rgba, int width, int height)
    {
        // The surface uses these pixels in place without copying them, so the array stays pinned
        // until the surface is destroyed.
        fixed (byte* p = rgba)
        {
            // ABGR8888 names the channels from the highest bits down, which on a little-endian
            // machine is R, G, B, A in memory. A row is width * 4 bytes, so 128 for an icon 32
            // wide.
            var surface = SDL_CreateSurfaceFrom(
                width,
                height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)p,
                width * 4
            );
            // A missing icon does not stop the program.
            if (surface == null)
                return;
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Hands every waiting event to the stage.</summary>
    public void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The order matters: the context goes before its window, and SDL itself last.
        SDL_StopTextInput(_window);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private bool HasGl33()
    {
        Gl.GetInteger(GetPName.MajorVersion, out var major);
        Gl.GetInteger(GetPName.MinorVersion, out var minor);
        // 3.3 and 4.0 pass; 3.2 and 2.1 do not.
        return major > 3 || major == 3 && minor >= 3;
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                // A size set here brings a resize event of its own, which passes through this case
                // again.
                KeepToLimits();
                UpdatePixelSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                // The pixel count can change while the window's size does not, as when it moves to
                // a display of another scale.
                UpdatePixelSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                Minimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
            case SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Minimised = false;
                UpdatePixelSize();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Stage.PushInput(new InputEvent(InputKind.PointerMove, Canvas(e.motion.x, e.motion.y)));
                break;
            // Other buttons match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Stage.PushInput(new InputEvent(InputKind.PointerDown, Canvas(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Stage.PushInput(new InputEvent(InputKind.PointerUp, Canvas(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // With flipped ("natural") scrolling SDL reports the opposite sign, so a flipped
                // -1 is passed on as 1.
                var wheel =
                    e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                Stage.PushInput(
                    new InputEvent(InputKind.Wheel, Canvas(e.wheel.mouse_x, e.wheel.mouse_y), Wheel: wheel)
                );
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
            case SDL_EventType.SDL_EVENT_KEY_UP:
                // Keys without a mapping come back as None and are dropped here; their characters
                // still arrive as text events.
                var key = KeyMap.Of(e.key.key);
                // A held key repeats for typing, but a held back key goes back only once.
                if (key != Key.None && !(key == Key.Escape && e.key.repeat))
                    Stage.PushInput(
                        new InputEvent(
                            e.key.down ? InputKind.KeyDown : InputKind.KeyUp,
                            Key: key,
                            Modifiers: KeyMap.Of(e.key.mod)
                        )
                    );
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                // Copied into a string at once, because SDL owns the event's text and keeps it
                // only for a short while.
                Stage.PushInput(new InputEvent(InputKind.Text, Text: Utf8(e.text.text)));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Stage.PushInput(new InputEvent(InputKind.Composition, Text: Utf8(e.edit.text)));
                break;
        }
    }

    private Vector2 Canvas(float x, float y)
    {
        // SDL gives the pointer in window units: at density 2, (100, 50) is pixel (200, 100). A
        // density of 0 means SDL could not tell, and counts as 1.
        var density = SDL_GetWindowPixelDensity(_window);
        return Screen.PixelToCanvas(new Vector2(x, y) * (density > 0 ? density : 1));
    }

    /// <summary>
    /// Sets a window made smaller or narrower than the interface is laid out for back to the nearest size that
    /// fits, as a window manager would. A size it keeps going back to (the window manager's own choice) is let be,
    /// and so are full screen and maximised windows, which the screen's shape decides.
    /// </summary>
    private void KeepToLimits()
    {
        const SDL_WindowFlags screenSized =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED;
        if ((SDL_GetWindowFlags(_window) & screenSized) != 0)
            return;
        int w,
            h;
        SDL_GetWindowSize(_window, &w, &h);
        var size = new Vector2(w, h);
        var fit = Screen.Fit(size);
        if (fit == size)
            _setBackFrom = null;
        else if (size != _setBackFrom)
        {
            // Remembered before asking, so if the window manager forces the same size again it
            // equals _setBackFrom and no second request is made; otherwise the two would resize
            // the window back and forth without end.
            _setBackFrom = size;
            SDL_SetWindowSize(_window, (int)fit.X, (int)fit.Y);
        }
    }

    private void UpdatePixelSize()
    {
        int w,
            h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        // A size of 0 is raised to 1, so that ratios taken from it stay finite.
        PixelWidth = Math.Max(1, w);
        PixelHeight = Math.Max(1, h);
        Screen.PixelSize = new Vector2(PixelWidth, PixelHeight);
    }

    private static string Utf8(byte* text) => text == null ? "" : Marshal.PtrToStringUTF8((nint)text) ?? "";
}
