/*
 * Turns command line arguments into a folder of PNG files. Run parses the arguments, then opens
 * one hidden window, offscreen target and renderer that all shots share. For each shot of the
 * pages found by reflection, it resets the stage, lets the page build it, runs the page's seconds
 * of game time, draws the frame and saves it. Bad arguments throw before a window is opened or a
 * folder made.
 */
using System.Globalization;
using System.Reflection;
using Vorlan.Desktop;
using Vorlan.Desktop.Rendering;
using Vorlan.Desktop.Window;

namespace Vorlan.Dev.Gallery;

/// <summary>Draws every shot of every page with the real renderer, offscreen, on a fake clock.</summary>
internal static class GalleryCommand
{
    public static readonly string[] Folders = ["screens", "worlds", "monsters", "heroes", "skills", "items"];

    public static int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
            throw new ArgumentException("gallery needs a folder");
        var output = Path.GetFullPath(args[0]);
        var language = "en";
        string? only = null;
        string? pageName = null;
        int width = 1920,
            height = 1080;
        // The output folder is argument 0, so options start at 1. Each takes the argument after
        // it; an option standing last without a value falls through to the exception.
        for (var i = 1; i < args.Length; i++)
        {
            if (args[i] == "--lang" && i + 1 < args.Length)
                language = args[++i];
            else if (args[i] == "--size" && i + 1 < args.Length)
                (width, height) = Size(args[++i]);
            else if (args[i] == "--only" && i + 1 < args.Length)
                only = args[++i];
            else if (args[i] == "--page" && i + 1 < args.Length)
                pageName = args[++i];
            else
                throw new ArgumentException($"Unknown gallery argument {args[i]}");
        }

        var context = new GalleryContext(language, width, height, DesktopHost.ContentFolder);
        StageFixture.Language = language;
        StageFixture.Reset();
        Stage.RethrowHookErrors = false;
        Vorlan.Engine.Content.ContentFiles.Root = context.ContentFolder;
        var fonts = Fonts.Load();
        var shaper = new TextShaper(fonts);
        TextMetrics.Measurer = shaper;

        // Disposal runs in reverse order, so the renderer and target go before the window whose Gl
        // they were given.
        using var window = GameWindow.Open("Vorlan gallery", width, height, hidden: true);
        using var target = new OffscreenTarget(window.Gl, width, height);
        using var renderer = new Renderer(window.Gl, context.ArtFolder, shaper);
        var list = new DrawList();
        foreach (var folder in Folders)
            Directory.CreateDirectory(Path.Combine(output, folder));

        var count = 0;
        // The suffix is left off on the command line: "--page Heroes" picks HeroesPage. The match
        // is exact, and a name that fits no page draws nothing.
        foreach (var page in Pages().Where(p => pageName is null || p.GetType().Name == pageName + "Page"))
        foreach (var shot in page.Shots(context))
        {
            // Matches any part of folder and shot name, so "heroes/" takes a whole folder; shots
            // that don't match are skipped before they are built.
            if (only is not null && !$"{page.FolderOf(shot)}/{shot}".Contains(only, StringComparison.Ordinal))
                continue;
            // Clears what the last shot left on the stage. Language and size are applied after it
            // and before Build, so that the page is set up with them.
            StageFixture.Reset();
            Stage.RethrowHookErrors = false;
            Vorlan.Engine.Platform.Host.Settings.SetString("lang", language);
            Vorlan.Engine.UI.Canvas.TextLanguage = Vorlan.Game.Data.Localisation.LanguageManager.LetterformsOf(
                language
            );
            Screen.PixelSize = new Vector2(width, height);
            page.Build(shot, context);
            StageFixture.RunSeconds(page.Seconds);
            Stage.Draw(list);
            // Bound before rendering so that the frame lands in the target that SavePng reads.
            target.Bind();
            renderer.Render(list, width, height, Time.SinceStart);
            var path = Path.Combine(output, page.FolderOf(shot), shot + ".png");
            target.SavePng(path);
            Console.WriteLine(Path.GetRelativePath(output, path));
            count++;
        }
        Console.WriteLine($"{count} pictures in {output}");
        return 0;
    }

    /// <summary>
    /// A page needs a public constructor without parameters to be created here; sorting by name
    /// keeps the drawing order steady.
    /// </summary>
    private static IEnumerable<GalleryPage> Pages() =>
        Assembly
            .GetExecutingAssembly()
            .GetTypes()
            .Where(t => t.IsSubclassOf(typeof(GalleryPage)) && !t.IsAbstract)
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (GalleryPage)Activator.CreateInstance(t)!);

    /// <summary>
    /// Accepts two whole numbers from 64 to 8192 around a lower-case x: "1920x1080" passes, while
    /// "1920X1080" and "32x32" throw.
    /// </summary>
    private static (int, int) Size(string text)
    {
        var parts = text.Split('x');
        if (
            parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var h)
            && w is >= 64 and <= 8192
            && h is >= 64 and <= 8192
        )
            return (w, h);
        throw new ArgumentException($"Not a size: {text} (try 1920x1080)");
    }
}
