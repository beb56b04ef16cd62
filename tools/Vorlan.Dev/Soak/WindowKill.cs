using System.Diagnostics;
using System.Globalization;
using Vorlan.Engine.Platform;
using Vorlan.Testing.Soak;

namespace Vorlan.Dev.Soak;

/// <summary>
/// The real program in its window, with a sound device (SDL's dummy or disk driver), ended again and again at a
/// random moment: starting, at the selection screen, on its way into the world, right as going there saves the hero
/// and the account, and in the world.
/// Most ends are a kill; every fifth is a SIGTERM, which must quit with 0 within five seconds. Each restart must
/// find the hero and the account whole, and come up to the selection screen again.
/// </summary>
internal static class WindowKill
{
    private const string LogName = "vorlan.log";
    private static readonly TimeSpan QuitWithin = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan StartWithin = TimeSpan.FromSeconds(30);

    private enum Moment
    {
        Starting,
        Selecting,
        Entering,
        Saving,
        InWorld,
    }

    public static int Run(int kills, Random random)
    {
        var program = Path.GetFullPath(
            Path.Combine(AppContext.BaseDirectory, "..", "..", "Vorlan.Desktop", "release", "Vorlan")
        );
        if (!File.Exists(program))
        {
            Console.Error.WriteLine($"window: no program at {program}; build it first");
            return 1;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("window: no X display to open the window on");
            return 1;
        }
        var points = Points();
        var folder = Directory.CreateTempSubdirectory("vorlan-soak-window-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        var before = SaveKill.Open(new DiskFileStore(data, new MemoryLog()));
        // Else each start would ask for a rating first, and Play would wait behind the question.
        Host.Settings.SetInt(Game.UI.Kit.RateDialog.NeverRateSetting, 1);
        Host.Settings.Save();
        var seen = new Dictionary<Moment, int>();
        int terms = 0,
            slowest = 0;
        var clock = Stopwatch.StartNew();
        for (var kill = 1; kill <= kills; kill++)
        {
            var moment = (Moment)random.Next(Enum.GetValues<Moment>().Length);
            var term = kill % 5 == 0;
            var fault = Once(program, data, folder, points, moment, term, random, out var quitMs);
            if (fault is null)
            {
                var after = SaveKill.Open(new DiskFileStore(data, new MemoryLog()));
                fault =
                    after.Problem
                    ?? (
                        after.Account != before.Account
                            ? $"a new account {after.Account} replaced {before.Account}"
                            : null
                    );
                before = after;
            }
            if (fault is not null)
            {
                Console.Error.WriteLine($"window kill {kill} ({moment}{(term ? ", SIGTERM" : "")}): {fault}");
                Console.Error.WriteLine($"  folder kept: {folder}");
                return 1;
            }
            seen[moment] = seen.GetValueOrDefault(moment) + 1;
            if (term)
            {
                terms++;
                slowest = Math.Max(slowest, quitMs);
            }
            if (kill % 25 == 0)
                Console.WriteLine($"{kill} window kills ({clock.Elapsed.TotalSeconds:0} s)");
        }
        Directory.Delete(folder, recursive: true);
        var moments = string.Join(", ", seen.OrderBy(p => p.Key).Select(p => $"{p.Value} {Told(p.Key)}"));
        Console.WriteLine(
            $"{kills} ends of the real window with a sound device, every restart whole ({moments}); {terms} by SIGTERM, each quit with 0, the slowest in {slowest} ms"
        );
        return 0;
    }

    private static string Told(Moment moment) =>
        moment switch
        {
            Moment.Starting => "while starting",
            Moment.Selecting => "at the selection screen",
            Moment.Entering => "on the way into the world",
            Moment.Saving => "right as going in saves",
            _ => "in the world",
        };

    /// <summary>One start and end; the reason it went wrong, or null.</summary>
    private static string? Once(
        string program,
        string data,
        string folder,
        IReadOnlyDictionary<string, string> points,
        Moment moment,
        bool term,
        Random random,
        out int quitMs
    )
    {
        quitMs = 0;
        var log = Path.Combine(data, LogName);
        File.Delete(log);
        var start = new ProcessStartInfo(program, ["--data-dir", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var disk = random.Next(2) == 0;
        start.Environment["SDL_AUDIO_DRIVER"] = disk ? "disk" : "dummy";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(folder, "sound.raw");
        using var watcher = new FileSystemWatcher(data, "*.tmp");
        using var saving = new ManualResetEventSlim();
        watcher.Created += (_, _) => saving.Set();
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            if (moment == Moment.Starting)
            {
                // From the log's first line on, the game takes the signals itself; before it, the runtime is
                // still starting and ends on SIGTERM as every program does, with nothing of the game to keep.
                if (!WaitForLog(log, "started", StartWithin, game))
                    return Died(game, "the restart did not begin", log);
                Thread.Sleep(random.Next(0, 1500));
            }
            else
            {
                if (!WaitForLog(log, "Scene SelectCharacter", StartWithin, game))
                    return Died(game, "the restart did not reach the selection screen", log);
                var window = Window(game);
                if (window is null)
                    return Died(game, "no window", log);
                if (moment == Moment.Selecting)
                    Thread.Sleep(random.Next(0, 1500));
                else
                {
                    // Going into the world saves the hero and the account: in this one the end comes right as
                    // that save begins, when its temporary file has just been made.
                    if (moment == Moment.Saving)
                        watcher.EnableRaisingEvents = true;
                    Click(window, points["play"]);
                    if (moment == Moment.Entering)
                        Thread.Sleep(random.Next(0, 2500));
                    // The button may not take clicks yet on a loaded machine: then it is pressed once more.
                    else if (!WaitForWorld(moment == Moment.Saving ? saving.WaitHandle : null, log, game))
                    {
                        Click(window, points["play"]);
                        if (!WaitForWorld(moment == Moment.Saving ? saving.WaitHandle : null, log, game))
                            return Died(game, "Play did not open the world", log);
                    }
                    if (moment == Moment.Saving)
                        Thread.Sleep(random.Next(0, 3));
                    else if (moment == Moment.InWorld)
                    {
                        Thread.Sleep(1000);
                        Click(window, points["finish"]);
                        Thread.Sleep(random.Next(0, 6000));
                    }
                }
            }
            if (game.HasExited)
                return $"it ended by itself with {game.ExitCode}: {errors.Result}";
            if (!term)
            {
                game.Kill();
                game.WaitForExit();
                return null;
            }
            var asked = Stopwatch.StartNew();
            using (var signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
                signal.WaitForExit();
            if (!game.WaitForExit(QuitWithin))
                return Died(game, $"SIGTERM did not end it within {QuitWithin.TotalSeconds:0} s", log);
            quitMs = (int)asked.ElapsedMilliseconds;
            game.WaitForExit();
            return game.ExitCode == 0 ? null : $"SIGTERM ended it with {game.ExitCode}: {errors.Result}{output.Result}";
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    private static string Died(Process game, string what, string log)
    {
        if (!game.HasExited)
            game.Kill();
        game.WaitForExit();
        var tail = File.Exists(log) ? string.Join("\n  ", File.ReadLines(log).TakeLast(8)) : "no log";
        return $"{what}\n  {tail}";
    }

    /// <summary>Waits for the save that going into the world makes, or else for the world's scene.</summary>
    private static bool WaitForWorld(WaitHandle? save, string log, Process game) =>
        save is null
            ? WaitForLog(log, "Scene World1", TimeSpan.FromSeconds(8), game)
            : save.WaitOne(TimeSpan.FromSeconds(8));

    private static bool WaitForLog(string log, string text, TimeSpan within, Process game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < within && !game.HasExited)
        {
            try
            {
                using var reader = new StreamReader(
                    new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
                );
                if (reader.ReadToEnd().Contains(text, StringComparison.Ordinal))
                    return true;
            }
            catch (IOException) { }
            Thread.Sleep(50);
        }
        return false;
    }

    private static string? Window(Process game)
    {
        for (var i = 0; i < 100; i++)
        {
            var found = Xdotool(
                "search",
                "--pid",
                game.Id.ToString(CultureInfo.InvariantCulture),
                "--name",
                "^Vorlan$"
            );
            if (found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() is { } id)
                return id;
            Thread.Sleep(50);
        }
        return null;
    }

    private static void Click(string window, string point)
    {
        var xy = point.Split(' ');
        Xdotool("mousemove", "--window", window, xy[0], xy[1], "click", "1");
        Thread.Sleep(300);
    }

    private static string Xdotool(params string[] args)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var text = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return text;
    }

    /// <summary>The click points of the real window at its first size, from the points command.</summary>
    private static Dictionary<string, string> Points()
    {
        using var points = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["points", "1280x720"]) { RedirectStandardOutput = true }
        )!;
        var lines = points.StandardOutput.ReadToEnd();
        points.WaitForExit();
        return lines
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => l.Split(' ', 2))
            .ToDictionary(p => p[0], p => p[1]);
    }
}
