using Vorlan.Dev.Gallery;

namespace Vorlan.Dev;

/// <summary>Developer commands; none of them ships in the game.</summary>
public static class Program
{
    private const string Usage = """
        Usage: ./dev gallery DIR [--lang L] [--size WxH] [--page NAME] [--only TEXT]

          gallery DIR   draws PNGs with the real renderer into DIR/screens, worlds, monsters, heroes, skills, items
          --lang L      the language to show (en, vi, cn, tw, jp); en by default
          --size WxH    the window size in pixels; 1920x1080 by default
          --page NAME   draw only that page (Bosses for BossesPage)
          --only TEXT   draw only the shots whose folder/name contains the text
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is "--help" or "-h")
        {
            Console.WriteLine(Usage);
            return args.Length == 0 ? 2 : 0;
        }
        try
        {
            return args[0] switch
            {
                "gallery" => GalleryCommand.Run(args[1..]),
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
