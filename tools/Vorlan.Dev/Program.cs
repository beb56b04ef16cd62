/*
 * Dispatches the developer command line: the first argument picks a command, the rest go to that
 * command's Run, and the number it returns becomes the process exit code. Bad arguments are
 * signalled by throwing ArgumentException, which Main turns into a message, the usage text and
 * exit code 2. The soak runs start this same executable again with "soak saver" and "points", so
 * those words are also called from code.
 */
using Vorlan.Dev.Bench;
using Vorlan.Dev.Gallery;
using Vorlan.Dev.Play;
using Vorlan.Dev.Soak;

namespace Vorlan.Dev;

/// <summary>Developer commands; none of them ships in the game.</summary>
public static class Program
{
    /// <summary>
    /// Joined from the commands' own Usage texts, which must stay const for this one to be const.
    /// </summary>
    private const string Usage =
        """
            Usage: ./dev gallery DIR [--lang L] [--size WxH] [--page NAME] [--only TEXT]
                   ./dev server [--env FILE] [--port N] [--stage S] [[--class C] --seed DIR]...
                   ./dev points WxH
                   ./dev play [--class C] [--hours H] [--from STAGE] [--data-dir DIR] [--every M] [--seed N] [--check]

              gallery DIR   draws PNGs with the real renderer into DIR/screens, worlds, monsters, heroes, skills, items
              --lang L      the language to show (en, vi, cn, tw, jp); en by default
              --size WxH    the window size in pixels; 1920x1080 by default
              --page NAME   draw only that page (Bosses for BossesPage)
              --only TEXT   draw only the shots whose folder/name contains the text
              server        runs the stand-in web and world server on loopback until interrupted, and prints
                            the VORLAN_ settings that point a game at it (--env FILE writes them there too)
              --port N      the web API on port N and the world on N+1, so a restarted stand-in is found again
              --seed DIR    makes DIR a game's data folder holding a hero ready for the gate: geared, skills, potions
              --class C     the class of the seeds after it (knight by default; any class but the lancer)
              --stage S     the seeded heroes' play-bot stage (endgame by default; reset-5 dies in a few player hits)

            """
        + PointsCommand.Usage
        + PlayCommand.Usage
        + BenchCommand.Usage
        + SoakCommand.Usage;

    public static int Main(string[] args)
    {
        // The length is tested first, because args[0] would throw on an empty array.
        if (args.Length == 0 || args[0] is "--help" or "-h")
        {
            Console.WriteLine(Usage);
            // Help that was asked for succeeds with 0; a missing command counts as misuse and
            // gives 2.
            return args.Length == 0 ? 2 : 0;
        }
        try
        {
            // The command word is cut off: "soak kill --count 5" reaches SoakCommand as "kill",
            // "--count", "5".
            return args[0] switch
            {
                "gallery" => GalleryCommand.Run(args[1..]),
                "server" => ServerCommand.Run(args[1..]),
                "play" => PlayCommand.Run(args[1..]),
                "points" => PointsCommand.Run(args[1..]),
                "bench" => BenchCommand.Run(args[1..]),
                "soak" => SoakCommand.Run(args[1..]),
                _ => throw new ArgumentException($"Unknown command {args[0]}"),
            };
        }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
    }
}
