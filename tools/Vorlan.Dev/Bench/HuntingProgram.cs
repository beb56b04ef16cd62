using System.Diagnostics;
using System.Globalization;

namespace Vorlan.Dev.Bench;

/// <summary>
/// The built program played with the real mouse, as the smoke test plays it: a new Knight learns the first
/// skill, walks out into the first field and hunts there on auto-hunt. Needs xdotool and a display.
/// </summary>
internal sealed class HuntingProgram : IDisposable
{
    private const string WindowName = "^Vorlan$";

    private readonly Process _process;
    private readonly DirectoryInfo _data;
    private readonly Dictionary<string, (int X, int Y)> _points;
    private string _window = "";

    private HuntingProgram(Process process, DirectoryInfo data, Dictionary<string, (int, int)> points)
    {
        _process = process;
        _data = data;
        _points = points;
    }

    private string Log => Path.Combine(_data.FullName, "vorlan.log");

    /// <summary>Starts the program in a fresh data folder; the click points come from the points command at its window's size.</summary>
    public static HuntingProgram Start(string program)
    {
        var points = Points();
        var data = Directory.CreateTempSubdirectory("vorlan-bench-hunt-");
        var start = new ProcessStartInfo(program, ["--data-dir", data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["VORLAN_FrameStats"] = "1";
        var process = Process.Start(start)!;
        return new HuntingProgram(process, data, points);
    }

    /// <summary>Plays from the first start to hunting in the first field; false when a step did not come.</summary>
    public bool Hunt(out string problem)
    {
        problem = "";
        if (!WaitLog("Scene SelectCharacter", 20) || !FindWindow())
            return Fail("the selection screen did not open", out problem);
        Thread.Sleep(500);
        Click("class");
        Click("name");
        Xdo("key", "ctrl+a", "BackSpace");
        Xdo("type", "--delay", "30", "Bench");
        Click("create");
        Thread.Sleep(500);
        Click("play");
        if (!WaitLog("Scene World1", 30))
            return Fail("Play did not open the town", out problem);
        Thread.Sleep(1500);
        Click("finish");
        Click("first-skill");
        Click("plus");
        Drag("first-skill", "skill");
        Click("skills-close");
        // Walk out of the town by holding the pointer to the right of the hero.
        var (x, y) = _points["field"];
        Xdo("mousemove", "--window", _window, $"{x}", $"{y}", "mousedown", "1");
        Thread.Sleep(200);
        Xdo("mousemove", "--window", _window, $"{x + 120}", $"{y}");
        Thread.Sleep(6000);
        Xdo("mouseup", "1");
        Click("auto");
        return true;
    }

    /// <summary>Whether the log shows a kill yet.</summary>
    public bool HasKilled => ReadLog().Contains("First kill", StringComparison.Ordinal);

    /// <summary>The program's resident memory, in MiB.</summary>
    public double ResidentMib() => Status("VmRSS:");

    /// <summary>The most the program has held resident since it started, in MiB.</summary>
    public double PeakResidentMib() => Status("VmHWM:");

    /// <summary>Processor seconds the program has taken, on all its threads.</summary>
    public double ProcessorSeconds()
    {
        // Fields 14 and 15 of the stat line (counted after the name in brackets) are user and system time, in 1/100 s.
        var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (
                long.Parse(fields[11], CultureInfo.InvariantCulture)
                + long.Parse(fields[12], CultureInfo.InvariantCulture)
            ) / 100.0;
    }

    /// <summary>The last frame figures the program logged, if it logs them.</summary>
    public FrameFigures? FrameStats()
    {
        var line = ReadLog().Split('\n').LastOrDefault(l => l.Contains("Frame stats: ", StringComparison.Ordinal));
        if (line is null)
            return null;
        var words = line[(line.IndexOf("Frame stats: ", StringComparison.Ordinal) + 13)..].Split(' ');
        double At(int i) => double.Parse(words[i].TrimEnd(','), CultureInfo.InvariantCulture);
        // "N drawn, I without a tick, T ticks, S screens shaded, at X s"
        return new FrameFigures((long)At(0), (long)At(2), (long)At(6), At(8), At(12));
    }

    private double Status(string field)
    {
        foreach (var line in File.ReadLines($"/proc/{_process.Id}/status"))
            if (line.StartsWith(field, StringComparison.Ordinal))
                return double.Parse(
                        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
                        CultureInfo.InvariantCulture
                    ) / 1024;
        return double.NaN;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    private static bool Fail(string why, out string problem)
    {
        problem = why;
        return false;
    }

    private static Dictionary<string, (int, int)> Points()
    {
        var output = Run(Environment.ProcessPath!, "points", "1280x720");
        var points = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ');
            if (parts.Length == 3 && int.TryParse(parts[1], out var x) && int.TryParse(parts[2], out var y))
                points[parts[0]] = (x, y);
        }
        return points;
    }

    private bool FindWindow()
    {
        for (var i = 0; i < 100 && _window.Length == 0; i++)
        {
            _window = Run("xdotool", "search", "--name", WindowName).Split('\n')[0].Trim();
            if (_window.Length == 0)
                Thread.Sleep(100);
        }
        return _window.Length > 0;
    }

    private void Click(string point)
    {
        var (x, y) = _points[point];
        Xdo("mousemove", "--window", _window, $"{x}", $"{y}", "click", "1");
        Thread.Sleep(300);
    }

    private void Drag(string from, string to)
    {
        var (x0, y0) = _points[from];
        var (x1, y1) = _points[to];
        Xdo("mousemove", "--window", _window, $"{x0}", $"{y0}", "mousedown", "1");
        for (var step = 1; step <= 6; step++)
        {
            Thread.Sleep(50);
            Xdo("mousemove", "--window", _window, $"{x0 + (x1 - x0) * step / 6}", $"{y0 + (y1 - y0) * step / 6}");
        }
        Thread.Sleep(100);
        Xdo("mouseup", "1");
        Thread.Sleep(300);
    }

    private static void Xdo(params string[] args) => Run("xdotool", args);

    private bool WaitLog(string text, int seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds && !_process.HasExited)
        {
            if (ReadLog().Contains(text, StringComparison.Ordinal))
                return true;
            Thread.Sleep(100);
        }
        return false;
    }

    private string ReadLog() => BenchCommand.ReadShared(Log);

    private static string Run(string program, params string[] args)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, args) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}

/// <summary>What the program had drawn when it logged: frames, those without a new tick, ticks, screens shaded, and its clock.</summary>
internal readonly record struct FrameFigures(long Drawn, long Idle, long Ticks, double Shaded, double At);
