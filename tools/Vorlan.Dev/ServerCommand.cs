using System.Runtime.InteropServices;
using Vorlan.Testing.StandIn;

namespace Vorlan.Dev;

/// <summary>
/// The stand-in web and world server on loopback, for games started by hand: it prints the environment that
/// points a game at it and runs until interrupted.
/// </summary>
public static class ServerCommand
{
    private const int SeedLevel = 50;

    private static readonly string[] SeedNames = ["Ayla", "Brom", "Cora", "Dane"];

    public static int Run(string[] args)
    {
        string? envFile = null;
        var seeds = new List<string>();
        var port = 0;
        for (var i = 0; i < args.Length; i++)
        {
            if (args[i] == "--env" && i + 1 < args.Length)
                envFile = args[++i];
            else if (args[i] == "--port" && i + 1 < args.Length)
                port = int.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            else if (args[i] == "--seed" && i + 1 < args.Length)
                seeds.Add(Path.GetFullPath(args[++i]));
            else
                throw new ArgumentException($"Unknown server argument {args[i]}");
        }
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };
        using var terminate = PosixSignalRegistration.Create(
            PosixSignal.SIGTERM,
            context =>
            {
                context.Cancel = true;
                stop.Cancel();
            }
        );
        Run(envFile, seeds, port, stop.Token).GetAwaiter().GetResult();
        return 0;
    }

    private static async Task Run(string? envFile, List<string> seeds, int port, CancellationToken stop)
    {
        await using var server = await StandInServer.StartAsync(port, port == 0 ? 0 : port + 1);
        for (var i = 0; i < seeds.Count; i++)
        {
            Directory.CreateDirectory(seeds[i]);
            // Each profile starts from the game's stores as a fresh process has them.
            Vorlan.Testing.GameFixture.Start();
            StandInProfile.Apply(server, $"stand-in-device-{i + 1}", SeedNames[i % SeedNames.Length], seeds[i]);
            // People open their dialogs from level 10 only, and chat, accounts and backup ask for level 50.
            var hero = Vorlan.Game.Data.Characters.Players.MainPlayer;
            if (hero.Level < SeedLevel)
            {
                hero.Level = SeedLevel;
                hero.Save(false);
            }
            Console.WriteLine(
                $"{seeds[i]}: {SeedNames[i % SeedNames.Length]}, a Knight of reset {StandInProfile.SeedResets}, level {SeedLevel}"
            );
        }
        var lines = server
            .Settings()
            .OrderBy(s => s.Key, StringComparer.Ordinal)
            .Select(s => $"VORLAN_{s.Key}={s.Value}")
            .ToList();
        if (envFile is not null)
            await File.WriteAllLinesAsync(envFile, lines, stop);
        Console.WriteLine("Stand-in server on loopback. Start a game pointed at it with:");
        Console.WriteLine(
            $"  env $(cat {envFile ?? "ENVFILE"}) artifacts/bin/Vorlan.Desktop/release/Vorlan --data-dir DIR"
        );
        Console.WriteLine(
            $"World controls: {server.Url("/control/world/clients")}, .../send, .../close, .../event/NAME"
        );
        foreach (var line in lines)
            Console.WriteLine(line);
        Console.Out.Flush();
        try
        {
            await Task.Delay(Timeout.Infinite, stop);
        }
        catch (OperationCanceledException) { }
    }
}
