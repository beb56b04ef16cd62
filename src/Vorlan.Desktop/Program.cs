using System.Runtime.InteropServices;
using Vorlan.Desktop.Rendering;
using Vorlan.Desktop.Window;
using Vorlan.Engine.Content;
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

    /// <summary>Waits for work done elsewhere; its mistakes surface here as if made on this thread.</summary>
    private static T Ready<T>(Task<T> work)
    {
        Ready((Task)work);
        return work.Result;
    }

    private static void Ready(Task work)
    {
        try
        {
            work.GetAwaiter().GetResult();
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerExceptions[0]);
        }
    }

    /// <summary>
    /// What needs no window, made on another thread while SDL opens it: the title put on the stage and drawn
    /// into a list, its images rasterised for the size the window is asked to open at, and the services.
    /// </summary>
    private static Task<EarlyImages> Prepare(DesktopHost host) =>
        Task.Run(() =>
        {
            Screen.PixelSize = new Vector2(WindowWidth, WindowHeight);
            VorlanGame.ShowTitle();
            var title = new DrawList();
            Stage.Draw(title);
            var early = EarlyImages.Start(title, Screen.PixelSize, ArtInfo.Folder);
            host.StartServices();
            return early;
        });

    /// <summary>Opens the window; if it cannot, lets the work meanwhile end first, as it writes to the log.</summary>
    private static GameWindow OpenWindow(Task<EarlyImages> preparing)
    {
        try
        {
            return GameWindow.Open(Title, WindowWidth, WindowHeight);
        }
        catch
        {
            try
            {
                preparing.Result.Dispose();
            }
            catch (AggregateException) { }
            throw;
        }
    }

    /// <summary>Starts the game once its content is read; the moment it started, as a stopwatch timestamp.</summary>
    private static long StartGame(Task content)
    {
        Ready(content);
        VorlanGame.Start();
        return System.Diagnostics.Stopwatch.GetTimestamp();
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
        var held = StartupCollections.Hold();
        SvgWarmUp.Start();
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
        using var host = DesktopHost.Open(options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Host.Log.Error($"Unhandled: {e.ExceptionObject}");
        var preparing = Prepare(host);
        // Disposed in the reverse order: the renderer, then the sound, and the window, which takes SDL down, last.
        using var window = OpenWindow(preparing);
        var early = Ready(preparing);
        using var attached = host.AttachWindow();
        using var renderer = OpenRenderer(window, host, early);
        // Full fences on both sides, so that a signal meanwhile is seen by one or the other.
        Interlocked.Exchange(ref loop, new GameLoop(window, renderer) { EachFrame = host.Update });
        if (Volatile.Read(ref stopping) != 0)
            loop.RequestStop();

        // When the window is ready before the title's images and the content is read already, the game starts
        // meanwhile, so that its first scene's wait begins sooner; its boot scene shows the title as it stands,
        // so the first frame is the same either way.
        long? startedAt = null;
        if (Volatile.Read(ref stopping) == 0 && content.IsCompleted && !early.IsDone)
            startedAt = StartGame(content);
        loop.ShowFirstFrame();

        // Asked to stop before the game began, there is nothing of it to keep and no need to wait for it.
        if (Volatile.Read(ref stopping) == 0)
        {
            startedAt ??= StartGame(content);
            Icon.Apply(window, icon);
        }
        StartupCollections.Release(held);

        try
        {
            loop.Run(startedAt ?? System.Diagnostics.Stopwatch.GetTimestamp());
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
