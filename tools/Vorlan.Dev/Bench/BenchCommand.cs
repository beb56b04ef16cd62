/*
 * Runs groups of speed measurements and prints their figures on standard output, with notes and
 * failures on standard error. Run reads the arguments, sets the content folder and text measurer
 * for the whole process, then hands the wanted groups one after another to Take, which catches an
 * exception so that the later groups still run. BusyFrames, Window, Saves, Headless and Growth
 * drive a game inside this process through PlayedGame, whose controller, hero and UI are static,
 * so they must not overlap. Launch and Field start the built program instead and learn its
 * progress from its log, Field by way of HuntingProgram.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlan.Desktop;
using Vorlan.Desktop.Rendering;
using Vorlan.Desktop.Window;
using Vorlan.Engine.Platform;
using Vorlan.Testing.Soak;

namespace Vorlan.Dev.Bench;

/// <summary>
/// Measures the game's speed figures and prints one "name value" a line. The frame figures tick the real game
/// headless; the window figures draw it with the real renderer at 1280x720; the launch figures start the
/// built program and read its log.
/// </summary>
internal static class BenchCommand
{
    public const string Usage = """
          ./dev bench [--only NAME] [--hours H] [--allocations] [--program PATH]
          bench         prints the speed figures, one "name value" a line (a benchmark, not a test)
          --only NAME   take only the figures whose name starts with NAME (first, busy, field, hitch, save, ...)
          --program P   starts P for the launch and field figures instead of this tree's build (to pair two builds)
          --hours H     game hours of the memory growth run; 6 by default
          --allocations lists the types the busy frames allocate most, by sampled bytes

        """;

    private const int Width = 1280;
    private const int Height = 720;
    /// <summary>
    /// The scale figure multiplies this by ten, so it compares 60 monsters with 600.
    /// </summary>
    private const int BusyMonsters = 60;

    /// <summary>
    /// Set by Run and read by BusyFrames; Run does not clear it, so it holds for the rest of the
    /// process.
    /// </summary>
    private static bool _tallyAllocations;
    /// <summary>
    /// Full path from --program, or null to let BuiltProgram look in this tree's build output.
    /// </summary>
    private static string? _program;

    /// <summary>
    /// Returns 0 when no wanted measure threw and 1 otherwise. A measure that ends early with a
    /// note, such as a launch without a built program, does not count as failed. A wrong argument
    /// throws before anything is measured.
    /// </summary>
    public static int Run(string[] args)
    {
        string? only = null;
        var hours = 6;
        for (var i = 0; i < args.Length; i++)
        {
            // An option that needs a value but stands last fails its length test, falls through to
            // the final else and is reported as unknown.
            if (args[i] == "--only" && i + 1 < args.Length)
                only = args[++i];
            else if (args[i] == "--program" && i + 1 < args.Length)
                _program = Path.GetFullPath(args[++i]);
            else if (args[i] == "--allocations")
                _tallyAllocations = true;
            else if (args[i] == "--hours" && i + 1 < args.Length && int.TryParse(args[i + 1], out hours) && hours > 1)
                i++;
            else
                throw new ArgumentException($"Unknown bench argument {args[i]}");
        }
        // Compares with the short names in the Take calls below, and one match runs the whole
        // group. "busy" starts both BusyFrames and Window, while "hitch" starts Window and so
        // prints the drawing figures as well.
        bool Wanted(string name) => only is null || name.StartsWith(only, StringComparison.Ordinal);

        // These are process-wide and must be in place before the first measure. Shaper() later
        // casts the same measurer back to TextShaper for the renderer, so putting another kind
        // here would make Window throw.
        Vorlan.Engine.Content.ContentFiles.Root = DesktopHost.ContentFolder;
        TextMetrics.Measurer = new TextShaper(Fonts.Load());
        var failed = 0;
        // Counts a failure and goes on, so one broken measure costs only its own remaining
        // figures; those it had already printed stand.
        void Take(bool wanted, Action measure)
        {
            if (!wanted)
                return;
            try
            {
                measure();
            }
            catch (Exception e)
            {
                failed++;
                Console.Error.WriteLine($"  (a measure failed: {e})");
            }
        }
        Take(Wanted("first_frame") || Wanted("selection"), Launch);
        Take(Wanted("busy_frame") || Wanted("busy_alloc") || Wanted("scale"), () => BusyFrames(Wanted("scale")));
        Take(Wanted("field") || Wanted("resident") || Wanted("peak"), Field);
        Take(Wanted("busy_draw") || Wanted("busy_window") || Wanted("hitch"), Window);
        Take(Wanted("save"), Saves);
        Take(Wanted("headless"), Headless);
        Take(Wanted("growth"), () => Growth(hours));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the system's language, so a script
    /// can read the line. At most three decimals are kept: 12.34567 prints as 12.346 and 2 as 2.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    /// <summary>
    /// Goes to standard error so that standard output holds nothing but "name value" lines.
    /// </summary>
    private static void Note(string text) => Console.Error.WriteLine($"  ({text})");

    /// <summary>
    /// Nearest-rank percentile, which sorts the caller's list in place. The median of 3 values is
    /// index ceil(1.5) - 1 = 1, and the 99th percentile of 380 is index ceil(376.2) - 1 = 376. The
    /// list must not be empty, as Math.Clamp throws when its upper bound is -1. NaN sorts below
    /// every number.
    /// </summary>
    private static double Percentile(List<double> values, double p)
    {
        values.Sort();
        return values[Math.Clamp((int)Math.Ceiling(p * values.Count) - 1, 0, values.Count - 1)];
    }

    /// <summary>Starts the built program three times in a fresh data folder; the median of each figure.</summary>
    private static string? BuiltProgram()
    {
        // Without --program the path is worked out from this tool's own output folder, two levels
        // up and across to the desktop project's release build, so it depends on both projects
        // sharing one output tree.
        var program =
            _program ?? Path.Combine(AppContext.BaseDirectory, "..", "..", "Vorlan.Desktop", "release", "Vorlan");
        if (File.Exists(program))
            return program;
        Note($"no built program at {Path.GetFullPath(program)}: dotnet build src/Vorlan.Desktop -c Release");
        return null;
    }

    /// <summary>
    /// Prints the median of three launches. A new data folder for each run keeps one launch from
    /// finding the saves or the log of the one before, and the finally block removes it even when
    /// the launch throws.
    /// </summary>
    private static void Launch()
    {
        if (BuiltProgram() is not { } program)
            return;
        var first = new List<double>();
        var selection = new List<double>();
        for (var run = 0; run < 3; run++)
        {
            var data = Directory.CreateTempSubdirectory("vorlan-bench-");
            try
            {
                var (frame, ready) = LaunchOnce(program, data.FullName);
                first.Add(frame);
                selection.Add(ready);
            }
            finally
            {
                data.Delete(recursive: true);
            }
        }
        Print("first_frame_ms", Percentile(first, 0.5));
        Print("selection_ms", Percentile(selection, 0.5));
    }

    /// <summary>
    /// Times both marks from just before the process is created, so the system's own start-up cost
    /// is included. The log is polled with a 2 ms pause, which limits how finely the marks can be
    /// told apart. A mark not seen within 30 seconds, or before the program exits, stays NaN.
    /// </summary>
    private static (double First, double Selection) LaunchOnce(string program, string data)
    {
        var log = Path.Combine(data, "vorlan.log");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(
            new ProcessStartInfo(program, ["--data-dir", data])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        double first = double.NaN,
            ready = double.NaN;
        try
        {
            while (clock.Elapsed.TotalSeconds < 30 && !process.HasExited && double.IsNaN(ready))
            {
                var text = ReadShared(log);
                // The NaN test keeps the time of the first sighting, since the text stays in the
                // log on later polls. The loop ends at the selection mark, so the first frame has
                // to be logged by then to be counted.
                if (double.IsNaN(first) && text.Contains("First frame", StringComparison.Ordinal))
                    first = clock.Elapsed.TotalMilliseconds;
                if (text.Contains("Scene SelectCharacter", StringComparison.Ordinal))
                    ready = clock.Elapsed.TotalMilliseconds;
                Thread.Sleep(2);
            }
        }
        finally
        {
            if (!process.HasExited)
                Process.GetProcessById(process.Id).Kill();
            // Launch deletes the data folder next, so the program must have ended and let go of
            // its log.
            process.WaitForExit();
        }
        return (first, ready);
    }

    /// <summary>
    /// Opens the log with write sharing because the program still holds it open while it is polled.
    /// A file that does not exist yet raises an IOException too and reads as empty, so callers that
    /// wait for a text just try again.
    /// </summary>
    internal static string ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            return "";
        }
    }

    /// <summary>Milliseconds of each frame: one tick and the draw list built from it.</summary>
    private static List<double> Frames(PlayedGame game, DrawList list, int count, out long allocated)
    {
        // Sized up front so that adding a time does not grow the list inside the span where
        // allocations are counted.
        var times = new List<double>(count);
        allocated = 0;
        for (var i = 0; i < count; i++)
        {
            // Kept ahead of both readings so that its time and its allocations stay out of the
            // figures.
            game.KeepFighting();
            // Counts this thread only; memory allocated on other threads during the tick is not in
            // the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.Driver.Ticks();
            Stage.Draw(list);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return times;
    }

    /// <summary>
    /// Plays 600 frames and throws their times away, so that just-in-time compiling and first-use
    /// work do not count, then measures 1800. With scale it crowds the same game and measures
    /// again.
    /// </summary>
    private static void BusyFrames(bool scale)
    {
        var game = PlayedGame.LateWizard();
        game.Fight(BusyMonsters);
        var list = new DrawList();
        Frames(game, list, 600, out _);
        // Created after the warm-up so that start-up allocations stay out of the list; a null here
        // makes the using and the Report call do nothing.
        using var tally = _tallyAllocations ? new AllocationTally() : null;
        var busy = Frames(game, list, 1800, out var allocated);
        tally?.Report();
        Note(
            $"{PlayedGame.Controller.WorldManager!.Monsters.Count(m => !m.IsDied)} monsters, {list.Items.Length} items, auto-hunt {PlayedGame.Ui.AutoHuntButton.IsOn}, state {PlayedGame.Hero.CharacterState}, died {PlayedGame.Hero.IsDied}, health {Players.MainPlayer.CurrentHealth}, mana {Players.MainPlayer.CurrentMana}, kills {Players.MainPlayer.MonsterKilled}"
        );
        var mean = busy.Average();
        Print("busy_frame_p99_ms", Percentile(busy, 0.99));
        Print("busy_alloc_bytes", allocated / (double)busy.Count);
        if (!scale)
            return;
        game.Fight(BusyMonsters * 10);
        Frames(game, list, 300, out _);
        var crowded = Frames(game, list, 900, out _);
        // Ratio of mean frame times, not of the 99th percentiles: 2 ms at 60 monsters and 9 ms at
        // 600 print 4.5. A cost that grew in step with the monsters would come near 10.
        Print("scale_10x", crowded.Average() / mean);
    }

    private static void Window()
    {
        using var window = GameWindow.Open("Vorlan bench", Width, Height);
        using var renderer = new Renderer(window.Gl, Path.Combine(DesktopHost.ContentFolder, "art"), Shaper());
        var list = new DrawList();
        var frame = Stopwatch.StartNew();
        // Times drawing, presenting and event handling together, without the game tick, which
        // callers run themselves. All callers share the one stopwatch, so calls must not nest.
        double DrawFrame()
        {
            frame.Restart();
            Stage.Draw(list);
            renderer.Render(list, window.PixelWidth, window.PixelHeight, Time.SinceStart);
            window.Swap();
            window.PumpEvents();
            return frame.Elapsed.TotalMilliseconds;
        }

        var game = PlayedGame.LateWizard();
        game.Fight(BusyMonsters);
        // These 120 frames fill the renderer's caches before the clock starts.
        for (var i = 0; i < 120; i++)
        {
            game.KeepFighting();
            game.Driver.Ticks();
            DrawFrame();
        }
        var clock = Stopwatch.StartNew();
        const int frames = 600;
        var calls = 0;
        var shaded = 0.0;
        for (var i = 0; i < frames; i++)
        {
            game.KeepFighting();
            game.Driver.Ticks();
            DrawFrame();
            calls += renderer.DrawCalls;
            shaded += renderer.ShadedScreens;
        }
        // The counters are read after each frame and summed, so this is a mean per frame; the
        // frame rate further down also includes the game's ticks.
        Print("busy_draw_calls", calls / (double)frames);
        Print("busy_shaded_screens", shaded / frames);
        Print("busy_atlas_mib", renderer.AtlasMib);
        Print("busy_window_fps", frames / clock.Elapsed.TotalSeconds);

        // A fresh game, so that nothing has been shown yet: travel, each skill's first cast and each dialog's first showing.
        game = PlayedGame.LateWizard();
        // Draws the new game once untimed, so that its opening frame is not charged to the first
        // step.
        DrawFrame();
        var hitches = new List<(double Ms, string What)>();
        // A step's time is the action, one tick and the first frame drawn after it. The ten
        // untimed ticks and frames that follow let late work finish before the next step is
        // measured.
        void Step(string what, Action act)
        {
            var start = Stopwatch.GetTimestamp();
            act();
            game.Driver.Ticks();
            var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds + DrawFrame();
            hitches.Add((ms, what));
            for (var i = 0; i < 10; i++)
            {
                game.Driver.Ticks();
                DrawFrame();
            }
        }
        foreach (var world in new[] { 2, 3, Worlds.Town })
            Step($"travel to {world}", () => PlayedGame.Controller.WrapZone(world, 0, false, false));
        var ui = PlayedGame.Ui;
        // Finds the dialogs by reflection, so a new public property on UIManager is measured
        // without a change here if its type derives from GameDialog. OfType drops the properties
        // that are null.
        foreach (
            var dialog in typeof(Vorlan.Game.UI.UIManager)
                .GetProperties()
                .Where(p => p.PropertyType.IsSubclassOf(typeof(Vorlan.Game.UI.Kit.GameDialog)))
                .Select(p => p.GetValue(ui) as Vorlan.Game.UI.Kit.GameDialog)
                .OfType<Vorlan.Game.UI.Kit.GameDialog>()
        )
        {
            Step($"show {dialog.Name}", dialog.Show);
            dialog.Hide();
        }
        PlayedGame.Hero.SetPlayerPosition(new Vector2(-20, -3));
        game.Fight(10);
        PlayedGame.Ui.InventoryDialog.Hide();
        Step("first ice storm", () => game.Driver.Ticks(120));
        // Only the slowest step becomes a figure; its name goes to the notes, so a change in
        // hitch_ms can be traced to a step.
        var worst = hitches.MaxBy(h => h.Ms);
        Note($"longest: {worst.What}");
        Print("hitch_ms", worst.Ms);
    }

    /// <summary>
    /// Half a minute of the built program hunting in the first field, played from its first start with the real
    /// mouse: the processor it takes (all threads, the driver's included) and for each frame it draws, how many
    /// frames it draws against the game's ticks and how much of the screen each shades (from the figures it logs
    /// with FrameStats on; a build without them gives only processor and memory), and the most it holds in memory
    /// while hunting and at any time since it started.
    /// </summary>
    private static void Field()
    {
        if (BuiltProgram() is not { } program)
            return;
        // Disposing kills the program and deletes its data folder, on the early return below too.
        using var hunting = HuntingProgram.Start(program);
        if (!hunting.Hunt(out var problem))
        {
            Note($"field: {problem}");
            return;
        }
        Thread.Sleep(2000);
        // The processor time and frame counts are running totals, so they are read before and
        // after the half minute and subtracted.
        var (cpu0, stats0, clock) = (hunting.ProcessorSeconds(), hunting.FrameStats(), Stopwatch.StartNew());
        var most = 0.0;
        for (var second = 0; second < 30; second++)
        {
            Thread.Sleep(1000);
            // Sampled once a second, so a short spike can be missed here; the peak printed at the
            // end comes from the system's own record.
            most = Math.Max(most, hunting.ResidentMib());
        }
        var (cpu1, stats1, seconds) = (hunting.ProcessorSeconds(), hunting.FrameStats(), clock.Elapsed.TotalSeconds);
        Note(hunting.HasKilled ? "hunting: monsters killed" : "hunting: no kill yet");
        // Sums all threads and so can pass 100: 45 processor seconds in 30 real ones print 150.
        Print("field_cpu_percent", (cpu1 - cpu0) / seconds * 100);
        // Needs two different log entries, which also keeps the divisions below from dividing by
        // zero. Rates use the program's own logged time, since an entry may be older than the
        // moment it is read.
        if (stats0 is { } a && stats1 is { } b && b.Drawn > a.Drawn && b.At > a.At)
        {
            var drawn = b.Drawn - a.Drawn;
            Print("field_cpu_ms_per_frame", (cpu1 - cpu0) * 1000 / drawn);
            Print("field_frames_per_second", drawn / (b.At - a.At));
            Print("field_ticks_per_second", (b.Ticks - a.Ticks) / (b.At - a.At));
            Print("field_frames_without_tick_percent", (b.Idle - a.Idle) * 100.0 / drawn);
            Print("field_shaded_screens", (b.Shaded - a.Shaded) / drawn);
        }
        else
            Note("field: the program logs no frame figures");
        Print("resident_mib", most);
        Print("peak_resident_mib", hunting.PeakResidentMib());
    }

    private static TextShaper Shaper() => (TextShaper)TextMetrics.Measurer!;

    /// <summary>What a save of both files costs the game's thread, with the program's own file store on disk.</summary>
    private static void Saves()
    {
        var folder = Directory.CreateTempSubdirectory("vorlan-bench-save-");
        try
        {
            // Declared inside the try so that the store is disposed before the finally block
            // deletes the folder it writes to.
            using var store = new WriteBehindFileStore(
                new DiskFileStore(folder.FullName, new MemoryLog()),
                new MemoryLog()
            );
            PlayedGame.LateWizard(files: store);
            var times = new List<double>();
            for (var i = 0; i < 400; i++)
            {
                // Changes the hero before each save, so that successive saves do not hold the same
                // data.
                Players.MainPlayer.Coin++;
                var start = Stopwatch.GetTimestamp();
                Players.MainPlayer.SaveBoth();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // A save comes at most every few frames in play; give the writer the time a frame gives it.
                Thread.Sleep(16);
            }
            store.Flush();
            // Drops the first 20 saves as warm-up and takes the 99th percentile of the other 380,
            // which leaves three slower ones above it.
            Print("save_ms", Percentile(times.Skip(20).ToList(), 0.99));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Game seconds a real second, a new Knight hunting in the first field with nothing drawn.</summary>
    private static void Headless()
    {
        var game = PlayedGame.Boot();
        game.Create(0, "Aldric");
        Players.MainPlayer.SetStarterSkill();
        game.EnterGame();
        PlayedGame.Hero.SetPlayerPosition(new Vector2(-20, -3));
        game.Driver.Click("Hud/HotBar/AutoHuntButton");
        // Lets the hunt get going for ten game seconds before the clock starts.
        game.Driver.Advance(10);
        var seconds = 120;
        var clock = Stopwatch.StartNew();
        game.Driver.Advance(seconds);
        // Game seconds over real seconds: 120 played in 1.5 print 80.
        Print("headless_speedup", seconds / clock.Elapsed.TotalSeconds);
    }

    /// <summary>The managed heap after hours of hunting through every world, against after the first hour.</summary>
    private static void Growth(int hours)
    {
        var game = PlayedGame.LateWizard();
        var worlds = Enumerable.Range(1, 200).Where(w => w != Worlds.Town).ToList();
        // Keep the worlds the hero can enter.
        var open = new List<int>();
        // Tries to travel to each number and keeps it only if the hero's world really changed to
        // it, so refused worlds take no share of the hours.
        foreach (var world in worlds)
        {
            PlayedGame.Controller.WrapZone(world, 0, false, false);
            if (Players.MainPlayer.WorldId == world)
                open.Add(world);
            game.Driver.Ticks(2);
        }
        Note($"{open.Count} worlds");
        // Splits a game hour evenly among the open worlds: 50 worlds get 72 seconds each. The loop
        // below advances whole seconds, so 70 worlds, at 51.4, get 52 each and the hour runs
        // slightly over.
        var perWorld = 3600.0 / open.Count;
        double firstHour = 0;
        for (var hour = 1; hour <= hours; hour++)
        {
            foreach (var world in open)
            {
                PlayedGame.Controller.WrapZone(world, 0, false, false);
                PlayedGame.CloseDialogs();
                // Checked after every journey, because a hero who stopped hunting would make the
                // remaining hours idle.
                if (!PlayedGame.Ui.AutoHuntButton.IsOn)
                    PlayedGame.Ui.AutoHuntButton.IsOn = true;
                for (var s = 0; s < perWorld; s++)
                {
                    // Lifts health that has fallen to zero back to 1 before each second, so the
                    // hunt can go on.
                    Players.MainPlayer.CurrentHealth = Math.Max(Players.MainPlayer.CurrentHealth, 1);
                    game.Driver.Advance(1);
                }
            }
            // The baseline is taken after a full round of the worlds, so what is loaded once per
            // world is already in it and the figure shows only later growth.
            if (hour == 1)
                firstHour = Heap();
        }
        // A heap of 120 MiB against 100 after the first hour prints 20; a negative figure means it
        // shrank.
        Print("growth_percent", (Heap() / firstHour - 1) * 100);
    }

    /// <summary>
    /// Finalizers can release further objects, so collecting and waiting is repeated before the
    /// reading. It covers managed memory only, not what the renderer or other native code holds.
    /// </summary>
    private static double Heap()
    {
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
