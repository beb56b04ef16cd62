using System.Diagnostics;
using Vorlan.Engine.Platform;
using Vorlan.Testing.Soak;

namespace Vorlan.Dev.Soak;

/// <summary>The long reliability runs: the saving process killed again and again, and the random player.</summary>
internal static class SoakCommand
{
    public const string Usage = """
          ./dev soak kill [--count N] [--seed S]
          ./dev soak monkey [--events N] [--seed S]
          soak kill     starts a saving copy of the game N times (500 by default), kills it at a random moment,
                        and checks that each restart finds the old or the new state of each file
          soak monkey   plays N random events (1000000 by default) from a new and a late hero in turn

        """;

    public static int Run(string[] args)
    {
        if (args.Length == 0)
            throw new ArgumentException("soak needs kill or monkey");
        long count = args[0] == "kill" ? 500 : 1_000_000;
        ulong seed = 1;
        string? folder = null;
        for (var i = 1; i < args.Length; i++)
        {
            if (args[i] is "--count" or "--events" && i + 1 < args.Length && long.TryParse(args[i + 1], out count))
                i++;
            else if (args[i] == "--seed" && i + 1 < args.Length && ulong.TryParse(args[i + 1], out seed))
                i++;
            else if (args[0] == "saver" && folder is null)
                folder = args[i];
            else
                throw new ArgumentException($"Unknown soak argument {args[i]}");
        }
        return args[0] switch
        {
            "kill" => Kill((int)count, seed),
            "monkey" => Monkey(count, seed),
            "saver" when folder is not null => Saver(folder),
            _ => throw new ArgumentException($"Unknown soak run {args[0]}"),
        };
    }

    /// <summary>The child: opens the folder and saves both files in a loop, saying each count before its save.</summary>
    private static int Saver(string folder)
    {
        var store = new WriteBehindFileStore(new DiskFileStore(folder, new MemoryLog()), new MemoryLog());
        var state = SaveKill.Open(store);
        var count = Math.Max(state.HeroCoins, state.WarehouseCoins);
        Console.WriteLine("ready");
        while (true)
        {
            Console.WriteLine(++count);
            SaveKill.Save(count);
        }
    }

    private static int Kill(int kills, ulong seed)
    {
        var random = new Random((int)seed);
        var folder = Directory.CreateTempSubdirectory("vorlan-soak-kill-").FullName;
        var before = SaveKill.Open(new DiskFileStore(folder, new MemoryLog()));
        var self = Environment.ProcessPath!;
        for (var kill = 1; kill <= kills; kill++)
        {
            long lastBegun = 0;
            using (
                var child = Process.Start(
                    new ProcessStartInfo(self, ["soak", "saver", folder]) { RedirectStandardOutput = true }
                )!
            )
            {
                if (child.StandardOutput.ReadLine() != "ready")
                {
                    Console.Error.WriteLine($"kill {kill}: the saver did not start");
                    return 1;
                }
                var reader = Task.Run(() =>
                {
                    while (child.StandardOutput.ReadLine() is { } line)
                        if (long.TryParse(line, out var n))
                            Interlocked.Exchange(ref lastBegun, n);
                });
                Thread.Sleep(random.Next(1, 400));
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
            if (kill % 25 == 0)
                Console.WriteLine(
                    $"{kill} kills: hero at {after.HeroCoins}, warehouse at {after.WarehouseCoins}, last begun {lastBegun}"
                );
            before = after;
        }
        Directory.Delete(folder, recursive: true);
        Console.WriteLine($"{kills} kills, every restart whole");
        return 0;
    }

    private static int Monkey(long events, ulong seed)
    {
        const long Leg = 20_000;
        var clock = Stopwatch.StartNew();
        for (long done = 0, leg = 0; done < events; leg++)
        {
            var legSeed = seed + (ulong)leg;
            var game = leg % 2 == 0 ? NewHero(legSeed) : PlayedGame.LateWizard(legSeed);
            var monkey = new Monkey(game, legSeed)
            {
                Progress = n =>
                    Console.WriteLine(
                        $"  {n} ({clock.Elapsed.TotalSeconds:0} s, {Vorlan.Engine.Scenes.Stage.SceneName})"
                    ),
            };
            monkey.Run(Math.Min(Leg, events - done));
            done += monkey.Events;
            Console.WriteLine($"{done} events ({clock.Elapsed.TotalSeconds:0} s), leg {leg} seed {legSeed}");
        }
        return 0;
    }

    private static PlayedGame NewHero(ulong seed)
    {
        var game = PlayedGame.Boot(seed);
        game.Create(0, "Aldric");
        game.EnterGame();
        return game;
    }
}
