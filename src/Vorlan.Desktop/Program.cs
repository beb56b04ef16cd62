using System.Runtime.InteropServices;
using Vorlan.Desktop.Rendering;
using Vorlan.Desktop.Window;
using Vorlan.Engine.Content;
using Vorlan.Engine.Drawing;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
using Vorlan.Game;

namespace Vorlan.Desktop;

public static class Program
{
    public const string Title = "Vorlan";
    private const int WindowWidth = 1280;
    private const int WindowHeight = 720;

    public static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(Options.Usage);
                return 0;
            }
            if (options.Version)
            {
                Console.WriteLine($"{Title} {DesktopHost.Version}");
                return 0;
            }
            return Run(options);
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    /// <summary>Waits for content read elsewhere; its mistakes surface here as if read on this thread.</summary>
    private static void Ready(Task reading)
    {
        try
        {
            reading.GetAwaiter().GetResult();
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
    }

    private static Renderer OpenRenderer(GameWindow window, DesktopHost host, EarlyImages early)
    {
        try
        {
            return new Renderer(window.Gl, ArtInfo.Folder, host.Shaper, early);
        }
        catch (InvalidOperationException e)
        {
            throw new StartupException($"OpenGL 3.3 cannot draw the game: {e.Message}", StartupException.NoOpenGl);
        }
    }

    private static int Run(Options options)
    {
        NativeHeap.Tune();
        // Ctrl-C and SIGTERM are taken from the first moment, so that one that comes while the game is still
        // starting also ends it the usual way, and never by the runtime's own abrupt exit.
        GameLoop? loop = null;
        var stopping = 0;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        // Neither the content nor the icon needs the window, so they are read on other threads while it opens.
        ContentFiles.Root = DesktopHost.ContentFolder;
        var content = Task.Run(() => Parallel.Invoke(VorlanGame.ContentReaders));
        var icon = Icon.Start();
        using var host = DesktopHost.Start(options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Host.Log.Error($"Unhandled: {e.ExceptionObject}");
        // The title's images, most of the first frame's work, are rasterised on other threads while the window
        // opens, for the size it is asked to open at.
        Screen.PixelSize = new Vector2(WindowWidth, WindowHeight);
        VorlanGame.ShowTitle();
        var title = new DrawList();
        Stage.Draw(title);
        var early = EarlyImages.Start(title, Screen.PixelSize, ArtInfo.Folder);
        // Disposed in the reverse order: the renderer, then the sound, and the window, which takes SDL down, last.
        using var window = GameWindow.Open(Title, WindowWidth, WindowHeight);
        using var attached = host.AttachWindow();
        using var renderer = OpenRenderer(window, host, early);
        // Full fences on both sides, so that a signal meanwhile is seen by one or the other.
        Interlocked.Exchange(ref loop, new GameLoop(window, renderer) { EachFrame = host.Update });
        if (Volatile.Read(ref stopping) != 0)
            loop.RequestStop();
        loop.ShowFirstFrame();

        // Asked to stop before the game began, there is nothing of it to keep and no need to wait for it.
        if (Volatile.Read(ref stopping) == 0)
        {
            Ready(content);
            VorlanGame.Start();
            Icon.Apply(window, icon);
        }

        try
        {
            loop.Run();
        }
        catch (Exception e)
        {
            // Hooks are guarded by the stage; what arrives here broke the loop itself, so nothing is saved.
            Host.Log.Error($"The game stopped: {e}");
            Console.Error.WriteLine($"Vorlan stopped after an error: {e.Message} (see {FileLog.FileName})");
            return 1;
        }

        Host.Log.Info("Quitting");
        Stage.RaiseQuitting();
        Host.Settings.Save();
        Host.Files.Flush();
        return 0;

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            Interlocked.Exchange(ref stopping, 1);
            Volatile.Read(ref loop)?.RequestStop();
        }
    }
}
