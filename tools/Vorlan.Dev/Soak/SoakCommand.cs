/*
 * Runs two long reliability tests chosen by the first argument. Kill starts this same executable
 * as a child that saves rising counts, kills it after a random delay, reopens the folder and has
 * SaveKill compare what it finds with the state before and the last count the child announced.
 * Parent and child talk only through the child's standard output: "ready", the counts and the word
 * for a refused write. Monkey plays random events in legs, each with a game, seed and start of its
 * own, and merges what the legs reached into one report. Both stop at the first fault with exit
 * code 1.
 */
using System.Diagnostics;
using Vorlan.Engine.Platform;
using Vorlan.Testing.Soak;
using Vorlan.Testing.StandIn;

namespace Vorlan.Dev.Soak;

/// <summary>The long reliability runs: the saving process killed again and again, and the random player.</summary>
internal static class SoakCommand
{
    public const string Usage = """
          ./dev soak kill [--count N] [--seed S] [--disk DIR]
          ./dev soak monkey [--events N] [--seed S] [--from new|reset-5-at-300|endgame|...]
          soak kill     starts a saving copy of the game N times (500 by default), kills it at a random moment,
                        and checks that each restart finds the old or the new state of each file; with --disk,
                        in DIR on a small disk of its own (a tmpfs mounted for the run), filled before each start
                        to leave a random few kilobytes, or now and then all of it; then, without --disk, as many
                        ends of the real program in its window with a sound device, at random moments from its
                        start into the world, and right as going there saves (on a virtual screen of its own)
          soak monkey   plays N random events (1000000 by default) in legs of 20000, from a new hero, one of level 220, one five
                        resets in and one at the endgame in turn (or only from the one named), of every class,
                        every fifth leg signed in to a stand-in server; it ends with what it reached

        """;

    /// <summary>
    /// Besides kill and monkey it takes saver, the child's side of Kill, which the usage text
    /// leaves out. Arguments it can't use throw ArgumentException, which Main reports with the
    /// usage.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length == 0)
            throw new ArgumentException("soak needs kill or monkey");
        long count = args[0] == "kill" ? 500 : 1_000_000;
        ulong seed = 1;
        string? folder = null;
        string? from = null;
        string? disk = null;
        for (var i = 1; i < args.Length; i++)
        {
            // The value is skipped only once it has parsed, so "--count abc" falls through to the
            // branches below and, for kill or monkey, ends as an unknown argument.
            if (args[i] is "--count" or "--events" && i + 1 < args.Length && long.TryParse(args[i + 1], out count))
                i++;
            else if (args[i] == "--seed" && i + 1 < args.Length && ulong.TryParse(args[i + 1], out seed))
                i++;
            else if (args[i] == "--disk" && i + 1 < args.Length)
                disk = args[++i];
            else if (args[i] == "--from" && i + 1 < args.Length)
                from = args[++i];
            else if (args[0] == "saver" && folder is null)
                folder = args[i];
            else
                throw new ArgumentException($"Unknown soak argument {args[i]}");
        }
        return args[0] switch
        {
            "kill" => Kill((int)count, seed, disk),
            "monkey" => Monkey(count, seed, from),
            "saver" when folder is not null => Saver(folder),
            _ => throw new ArgumentException($"Unknown soak run {args[0]}"),
        };
    }

    /// <summary>The child: opens the folder and saves both files in a loop, saying each count before its save.</summary>
    private static int Saver(string folder)
    {
        // A write the disk refuses is told to the parent, which counts them.
        var log = new MemoryLog();
        // The listener goes on the disk store's log before the store is opened, so refusals during
        // opening are reported too.
        log.Written += line =>
        {
            if (line.StartsWith("warn: Could not write", StringComparison.Ordinal))
                Console.WriteLine(Refused);
        };
        var store = new WriteBehindFileStore(new DiskFileStore(folder, log), new MemoryLog());
        var state = SaveKill.Open(store);
        // Starts from the higher of the two saved counts, so each new count is above both files:
        // with the hero at 41 and the warehouse at 42, the first one announced is 43.
        var count = Math.Max(state.HeroCoins, state.WarehouseCoins);
        Console.WriteLine("ready");
        // Has no exit of its own; the parent's kill ends it.
        while (true)
        {
            // Announced before saving, so the parent knows of a count before any file can hold it.
            // Saving first would let a kill leave a count on disk that the parent never heard of.
            Console.WriteLine(++count);
            SaveKill.Save(count);
        }
    }

    private const string Refused = "refused";

    private static int Kill(int kills, ulong seed, string? disk)
    {
        // The seed fixes the delays and free room drawn, though not where in a save a kill lands.
        var random = new Random((int)seed);
        // Filling takes all the free room, so a disk with more than 256 MB free is turned down
        // before anything is written to it.
        if (disk is not null && new DriveInfo(Path.GetFullPath(disk)).AvailableFreeSpace > MaxDiskToFill)
        {
            Console.Error.WriteLine(
                $"{disk} has more than {MaxDiskToFill >> 20} MB free: give it a small disk of its own"
            );
            return 2;
        }
        // The temporary folder is new for each run, while the one on a given disk has a fixed
        // name, so saves left there by an earlier run become the starting state.
        var folder = disk is null
            ? Directory.CreateTempSubdirectory("vorlan-soak-kill-").FullName
            : Directory.CreateDirectory(Path.Combine(disk, "vorlan-soak-kill")).FullName;
        var filler = disk is null ? null : Path.Combine(disk, "filler");
        var before = SaveKill.Open(new DiskFileStore(folder, new MemoryLog()));
        var self = Environment.ProcessPath!;
        int moved = 0,
            stood = 0,
            refused = 0;
        for (var kill = 1; kill <= kills; kill++)
        {
            // Every tenth round empties the filler. In the others the room is below twice
            // FolderSize: with 1000 bytes of saves that is 2 * (1000 + 4096), so 0 to 10191 bytes.
            if (filler is not null)
                Fill(filler, kill % 10 == 0 ? long.MaxValue : random.Next(0, 2 * (int)FolderSize(folder)));
            long lastBegun = 0;
            using (
                var child = Process.Start(
                    new ProcessStartInfo(self, ["soak", "saver", folder]) { RedirectStandardOutput = true }
                )!
            )
            {
                // Starting on a full disk, the saver may be refused writes before it is ready.
                string? first;
                // Refusals are counted and skipped until another line comes; null means the child
                // closed its output without getting ready, which fails the test below.
                while ((first = child.StandardOutput.ReadLine()) == Refused)
                    refused++;
                if (first != "ready")
                {
                    Console.Error.WriteLine($"kill {kill}: the saver did not start");
                    child.Kill();
                    return 1;
                }
                // Reads on another thread while this one sleeps, which keeps the pipe from filling
                // up and blocking the saver. Both counters are shared with this thread, hence
                // Interlocked.
                var reader = Task.Run(() =>
                {
                    while (child.StandardOutput.ReadLine() is { } line)
                        if (long.TryParse(line, out var n))
                            Interlocked.Exchange(ref lastBegun, n);
                        else if (line == Refused)
                            Interlocked.Increment(ref refused);
                });
                Thread.Sleep(random.Next(1, 400));
                // The order matters: once the child is dead its output ends, and waiting for the
                // reader drains the lines still in the pipe. Only then is lastBegun final for the
                // check.
                child.Kill();
                child.WaitForExit();
                reader.Wait();
            }
            var after = SaveKill.Open(new DiskFileStore(folder, new MemoryLog()));
            // The saver says a count before it saves it; the kill may land before the first.
            var fault = SaveKill.Check(
                before,
                after,
                Math.Max(lastBegun, Math.Max(before.HeroCoins, before.WarehouseCoins))
            );
            if (fault is not null)
            {
                Console.Error.WriteLine($"kill {kill}: {fault} (folder kept: {folder})");
                return 1;
            }
            // One file with a new count is enough to count as moved; stood needs both unchanged.
            if (after.HeroCoins == before.HeroCoins && after.WarehouseCoins == before.WarehouseCoins)
                stood++;
            else
                moved++;
            if (kill % 25 == 0)
                Console.WriteLine(
                    $"{kill} kills: hero at {after.HeroCoins}, warehouse at {after.WarehouseCoins}, last begun {lastBegun}"
                );
            // The state just found is the baseline for the next kill, so the saves carry on
            // through the whole run.
            before = after;
        }
        // Reached only when every round passed; a fault returns earlier and leaves the folder for
        // inspection.
        Directory.Delete(folder, recursive: true);
        if (filler is not null)
            File.Delete(filler);
        Console.WriteLine(
            $"{kills} kills{(disk is null ? "" : " on a filled disk")}, every restart whole: {moved} found newer saves, {stood} the same ones; the disk refused {refused} writes"
        );
        // Without a disk, the window runs follow with the same Random, and their result becomes
        // the exit code.
        return disk is null ? WindowKill.Run(kills, random) : 0;
    }

    /// <summary>The most free room a disk given for filling may have: enough for the saves, never a real disk.</summary>
    private const long MaxDiskToFill = 256L << 20;

    /// <summary>
    /// The added 4096 keeps the range of free room above zero even when the folder holds no files
    /// yet.
    /// </summary>
    private static long FolderSize(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles().Sum(f => f.Length) + 4096;

    /// <summary>Fills the disk with the filler file, then frees this many bytes of it again.</summary>
    private static void Fill(string filler, long room)
    {
        var zeros = new byte[64 * 1024];
        // A buffer size of 0 turns off FileStream's own buffering, so a full disk shows up at the
        // Write inside the try.
        using (var stream = new FileStream(filler, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, 0))
        {
            // Appends to the filler left from the round before, so only the room freed since then
            // has to be written.
            stream.Seek(0, SeekOrigin.End);
            try
            {
                while (true)
                    stream.Write(zeros);
            }
            // The disk is full.
            catch (IOException) { }
        }
        var length = new FileInfo(filler).Length;
        // Shortening the file gives the room back: a filler of 10,000,000 bytes and a room of
        // 6,000 leave 9,994,000. A room as large as the filler or larger, such as long.MaxValue,
        // empties it.
        using (var stream = new FileStream(filler, FileMode.Open, FileAccess.Write, FileShare.None, 0))
            stream.SetLength(room >= length ? 0 : length - room);
    }

    /// <summary>The characters the legs start from in turn: a new one, a hero of level 220, one five resets in, one at the endgame.</summary>
    private static readonly PreparedStage?[] Starts =
    [
        null,
        PreparedStage.Level220,
        PreparedStage.Reset5,
        PreparedStage.Endgame,
    ];

    /// <summary>Every so many legs, one plays signed in to a stand-in server on loopback.</summary>
    private const int OnlineEvery = 5;

    /// <summary>
    /// A late hero now and then comes back midway through a story that random play seldom gets through: Selena
    /// just freed and in the town for a while, or Natas come to Cana.
    /// </summary>
    private static void Midway(CharacterData p, PreparedStage? stage, Random dice)
    {
        if (stage is null)
            return;
        if (dice.Next(2) == 0)
            Vorlan.Game.Data.Config.GameConfig.LastRescueSelena = Host.Now.Ticks;
        // The second draw happens only for stages with this status, so the number of draws depends
        // on the stage.
        if (stage.HeroStatus >= 2 && dice.Next(2) == 0)
        {
            foreach (var quest in NatasQuests)
                p.SetQuestReceived(quest);
            // All three quests are received but only 321 and 322 completed, which leaves 323 open
            // for the play that follows.
            p.SetQuestCompleted(NatasQuests[0]);
            p.SetQuestCompleted(NatasQuests[1]);
        }
    }

    private static readonly int[] NatasQuests = [321, 322, 323];

    private static int Monkey(long events, ulong seed, string? from)
    {
        const long Leg = 20_000;
        var clock = Stopwatch.StartNew();
        var reach = new Reach();
        // Naming one start makes every leg use it; null inside the array means a new hero.
        PreparedStage?[] starts = from switch
        {
            null => Starts,
            "new" => [null],
            _ => [PreparedStage.Parse(from)],
        };
        // Advances by the events the monkey reports, and the last leg is cut to what remains:
        // 50,000 events are asked for as 20,000, 20,000 and 10,000 if each leg plays its full
        // share.
        for (long done = 0, leg = 0; done < events; leg++)
        {
            // Each leg's seed follows from the run's seed: seed 1 and leg 4 give 1004, class (1 +
            // 4) % 8 = 5, and a signed-in leg, as 4 % 5 is 4.
            var legSeed = seed * 1000 + (ulong)leg;
            var stage = starts[leg % starts.Length];
            var classIndex = (int)((seed + (ulong)leg) % 8);
            var server =
                leg % OnlineEvery == OnlineEvery - 1 ? StandInServer.StartAsync().GetAwaiter().GetResult() : null;
            // Some minutes before a full hour of any day, when the timed events and free entries come round.
            var dice = new Random((int)legSeed);
            // These draws come before those Midway makes from the same dice, so changing their
            // order or number changes what a seed replays.
            var start = new DateTimeOffset(2026, 1, 1, 0, 0, 0, TimeSpan.Zero)
                .AddDays(dice.Next(365))
                .AddHours(dice.Next(24))
                .AddMinutes(dice.Next(50, 60));
            var game = PlayedGame.Start(
                classIndex,
                stage,
                legSeed,
                server?.Settings(),
                start,
                p => Midway(p, stage, dice)
            );
            var monkey = new Monkey(game, legSeed);
            try
            {
                monkey.Run(Math.Min(Leg, events - done));
            }
            catch (MonkeyFault fault)
            {
                Console.Error.WriteLine($"leg {leg} ({stage?.Name ?? "new"}, class {classIndex}): {fault.Message}");
                Console.Error.WriteLine(fault.InnerException?.ToString() ?? fault.StackTrace);
                // The failing leg's reach is merged first, so the report covers it as well.
                reach.Add(monkey.Reach);
                Console.WriteLine(reach.Report());
                return 1;
            }
            finally
            {
                // Runs after a fault too. The stage and endpoint are static and would otherwise
                // carry over into the next leg; the server goes last, once the endpoint is
                // dropped.
                Vorlan.Engine.Scenes.Stage.Reset();
                Vorlan.Game.Online.Net.Endpoint.instance = null;
                server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
            }
            done += monkey.Events;
            reach.Add(monkey.Reach);
            Console.WriteLine(
                $"{done} events ({clock.Elapsed.TotalSeconds:0} s), leg {leg} seed {legSeed} from {stage?.Name ?? "new"} class {classIndex}{(server is null ? "" : " online")}"
            );
        }
        Console.WriteLine(reach.Report());
        Console.WriteLine($"{events} events in {clock.Elapsed.TotalMinutes:0.0} minutes, nothing broke");
        return 0;
    }
}
