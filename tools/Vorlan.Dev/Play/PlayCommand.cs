/*
 * Parses the options, then plays the chosen classes one after another, giving each its own
 * session, log and bot. PlayClass boots and enters the game, lets the bot play in slices with a
 * progress row after each, and turns what went wrong into a list of problems. Run holds the
 * summaries and problems back until the last class is done, so the table comes out whole below the
 * progress rows. Order matters during setup: the character must be in a world before a prepared
 * stage is applied, and the bot is built on the result.
 */
using System.Diagnostics;
using System.Globalization;
using Vorlan.Engine.Platform;
using Vorlan.Game.World.Selection;

namespace Vorlan.Dev.Play;

/// <summary>
/// <c>./dev play</c>: plays classes headless on the fake clock and prints their level, world, deaths and
/// coins over game time, then each class's milestones. With --check it fails when a class dies in its first
/// ten minutes, gets stuck, throws, or does not level at all.
/// </summary>
internal static class PlayCommand
{
    public const string Usage = """
          play          plays headless as a sensible player would and prints progress over game time
            --class C     knight, wizard, archer, magicknight, summoner, warlord, fighter, lancer or all
            --hours H     game hours to play (1 by default; fractions allowed)
            --from S      start from a prepared character: level-N, reset-N, reset-N-at-L or endgame
            --data-dir D  keep the saves in D, where the game opens them with --data-dir D
            --every M     a progress line every M game minutes (10 by default)
            --seed N      the dice's seed (1 by default)
            --check       exit 1 when a class dies in its first ten minutes, gets stuck, throws, makes no level,
                          or misses level 10 by minute 5 or level 50 by minute 45
        """;

    /// <summary>
    /// Classes holds indexes into ClassLook.PanelOrder. Hours and Every are in game hours and game
    /// minutes, and Parse lets only values above zero through.
    /// </summary>
    private sealed record Options(
        List<int> Classes,
        double Hours,
        string? From,
        string? DataDir,
        double Every,
        ulong Seed,
        bool Check
    );

    /// <summary>
    /// Problems are printed with or without --check; the option only decides whether they turn the
    /// exit code to 1. A bad argument throws from Parse before any class is played.
    /// </summary>
    public static int Run(string[] args)
    {
        var options = Parse(args);
        var failures = new List<string>();
        var summaries = new List<string>();
        foreach (var panelIndex in options.Classes)
        {
            var name = ClassLook.PanelOrder[panelIndex].Name;
            var (summary, problems) = PlayClass(panelIndex, name, options);
            summaries.Add(summary);
            failures.AddRange(problems.Select(p => $"{name}: {p}"));
        }
        Console.WriteLine();
        Console.WriteLine(
            $"{"class", -12} {"lv10 min", 9} {"lv50 min", 9} {"reset h", 8} {"level", 6} {"resets", 6} {"deaths", 6} {"1st death", 9} {"speed", 7}"
        );
        foreach (var s in summaries)
            Console.WriteLine(s);
        foreach (var f in failures)
            Console.WriteLine("problem: " + f);
        return options.Check && failures.Count > 0 ? 1 : 0;
    }

    private static (string Summary, List<string> Problems) PlayClass(int panelIndex, string name, Options options)
    {
        var log = new BotLog();
        var watch = Stopwatch.StartNew();
        // One class saves straight into the given folder, but several would share it, so each then
        // gets a subfolder by its lower-case name, such as D/knight.
        var dataDir =
            options.DataDir is null ? null
            : options.Classes.Count > 1 ? Path.Combine(options.DataDir, name.ToLowerInvariant())
            : options.DataDir;
        var session = Session.Boot(options.Seed, dataDir);
        // Attached after Boot, so the error count checked at the end leaves out what was logged
        // while booting.
        Host.Log = log;
        session.Create(panelIndex, "Bot" + name);
        session.EnterGame();
        // Session.Ui throws outside a world, so this has to follow EnterGame.
        if (options.From is { } stage)
            Stages.Apply(stage, Session.Ui);
        var bot = new Bot(session);

        Console.WriteLine($"== {name}{(options.From is null ? "" : " from " + options.From)}");
        Console.WriteLine(
            $"{"minutes", 8} {"level", 6} {"resets", 6} {"world", 6} {"deaths", 6} {"coins", 14} {"kills", 8}"
        );
        Print(bot.Now());
        // Total and step are in game seconds, while the bot reports minutes, hence the factors of
        // 60 below.
        var total = options.Hours * 3600;
        var step = options.Every * 60;
        var problems = new List<string>();
        try
        {
            // The half second of slack keeps a rounding remainder in the clock from starting one
            // more tiny slice and printing an extra row.
            while (bot.Minutes * 60 < total - 0.5)
            {
                // The last slice is cut to what is left: --hours 0.25 with --every 10 plays 600
                // seconds, then 300.
                bot.Play(Math.Min(step, total - bot.Minutes * 60));
                Print(bot.Now());
                // Being stuck ends this class only; its summary is still made and the next class
                // still plays.
                if (bot.Stuck)
                {
                    problems.Add(
                        $"stuck: no experience for {Bot.StuckMinutes} minutes at minute {bot.Minutes:F0}: {bot.Describe()}"
                    );
                    break;
                }
            }
        }
        catch (Exception e)
        {
            // Caught here so that a crash in play still yields the tables and summary. The setup
            // above lies outside the try, so an unknown stage ends the whole command.
            problems.Add($"threw at minute {bot.Minutes:F1}: {e}");
        }
        session.Driver.Ticks(2);
        Console.WriteLine($"{"world", 8} {"minutes", 8} {"kills", 7} {"per min", 7} {"levels", 9}");
        foreach (var (world, stay) in bot.Stays)
            Console.WriteLine(
                $"{world, 8} {stay.Minutes, 8:F1} {stay.Kills, 7} {stay.Kills / Math.Max(stay.Minutes, 0.1), 7:F1} {stay.FromLevel + "-" + stay.ToLevel, 9}"
            );
        // Real time since before the boot. Game seconds divided by it give the speed column: 60
        // game minutes in 30 real seconds show as 120x.
        var seconds = watch.Elapsed.TotalSeconds;
        if (log.Errors > 0)
            problems.Add($"{log.Errors} errors in the log, the first: {log.FirstError}");
        // Skipped for a prepared start, as are the level checks below, since those rules describe
        // a new character.
        if (bot.FirstDeath is { } death && death < 10 && options.From is null)
            problems.Add($"died at minute {death:F1}");
        var now = bot.Now();
        // A reset starts the level again, so level 1 counts as no progress only when there was no
        // reset.
        if (now.Level <= 1 && now.Resets == 0 && options.From is null)
            problems.Add("made no level");
        // The pace a new character must keep, as far as this run went.
        foreach (var (level, minutes) in new[] { (10, 5), (50, 45) })
            if (
                options.From is null
                && bot.Minutes >= minutes
                && !(bot.Reached.GetValueOrDefault(level, 1e9) <= minutes)
            )
                problems.Add($"did not reach level {level} within {minutes} minutes");

        // Gives the minute a milestone was reached divided by scale, or "-" if it never was. The
        // "reset h" column passes 60, so 90 minutes show as 1.5.
        string At(int key, double scale) =>
            bot.Reached.TryGetValue(key, out var m) ? (m / scale).ToString("F1", CultureInfo.InvariantCulture) : "-";
        // Column widths must match the heading in Run; the speed takes 6 because the "x" fills the
        // seventh place.
        var summary =
            $"{name, -12} {At(10, 1), 9} {At(50, 1), 9} {At(1001, 60), 8} {now.Level, 6} {now.Resets, 6} {now.Deaths, 6} {(bot.FirstDeath is { } d ? d.ToString("F1", CultureInfo.InvariantCulture) : "-"), 9} {bot.Minutes * 60 / seconds, 6:F0}x";
        return (summary, problems);
    }

    private static void Print(Sample s) =>
        Console.WriteLine(
            $"{s.Minutes, 8:F0} {s.Level, 6} {s.Resets, 6} {s.World, 6} {s.Deaths, 6} {s.Coins, 14:N0} {s.Kills, 8}"
        );

    private static Options Parse(string[] args)
    {
        var classes = new List<int> { 0 };
        double hours = 1,
            every = 10;
        string? from = null,
            dataDir = null;
        ulong seed = 1;
        var check = false;
        for (var i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then passes it. At the end of the
            // arguments i stays put, and the error names the option itself.
            string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--class":
                    classes = ParseClasses(Value());
                    break;
                case "--hours":
                    hours = Number(Value(), "--hours");
                    break;
                case "--every":
                    every = Number(Value(), "--every");
                    break;
                case "--from":
                    from = Value();
                    break;
                case "--data-dir":
                    dataDir = Path.GetFullPath(Value());
                    break;
                case "--seed":
                    seed = ulong.TryParse(Value(), out var s)
                        ? s
                        : throw new ArgumentException("--seed needs a number");
                    break;
                case "--check":
                    check = true;
                    break;
                default:
                    throw new ArgumentException($"Unknown option {args[i]}");
            }
        }
        return new Options(classes, hours, from, dataDir, every, seed, check);
    }

    /// <summary>
    /// The invariant culture reads 0.5 the same on every machine. Zero is refused because a slice
    /// of no length would not bring the play loop nearer its end.
    /// </summary>
    private static double Number(string text, string option) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new ArgumentException($"{option} needs a positive number");

    /// <summary>
    /// "all" must be in lower case, while class names match in any case. The indexes follow the
    /// panel order, which is what Session.Create expects.
    /// </summary>
    internal static List<int> ParseClasses(string text)
    {
        if (text == "all")
            return Enumerable.Range(0, ClassLook.PanelOrder.Length).ToList();
        var index = Array.FindIndex(
            ClassLook.PanelOrder,
            c => string.Equals(c.Name, text, StringComparison.OrdinalIgnoreCase)
        );
        return index >= 0 ? [index] : throw new ArgumentException($"Unknown class {text}");
    }
}
