/*
 * Chooses a typeface for each character, preferring the embedded Inter files and asking the
 * system's font manager for the rest. `Load` unpacks Inter once through `LoadInter` and
 * `ReadArchive`; after that `Pick` answers from its cache or falls to `Find`, and `CanDraw` is
 * built on `Pick`. The faces handed out come from `FaceOf`, which keeps one per typeface and
 * styling. Both dictionaries are shared state under one lock, taken in `Pick` and `Inter`, so
 * `Find` and `FaceOf` must be called with it held.
 */
using System.Reflection;
using System.Runtime.Loader;
using System.Text;
using SkiaSharp;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// The game's type: Inter in six weights for Latin and Vietnamese, and the system's fonts for whatever Inter
/// lacks, picked per character with the text's language so that Chinese and Japanese get their own letterforms.
/// </summary>
internal sealed class Fonts
{
    private const string InterResource = "Inter.dll";

    // Weight of each Inter file, lightest first.
    private static readonly (int Weight, string File)[] InterFiles =
    [
        (100, "Inter-Thin.ttf"),
        (300, "Inter-Light.ttf"),
        (400, "Inter-Regular.ttf"),
        (500, "Inter-Medium.ttf"),
        (600, "Inter-SemiBold.ttf"),
        (700, "Inter-Bold.ttf"),
    ];

    /// <summary>
    /// In the order of `InterFiles`: `InterFor` finds an index there and uses it here.
    /// </summary>
    private readonly SKTypeface[] _inter;
    private readonly Dictionary<(SKTypeface, bool, bool), FontFace> _faces = new();
    /// <summary>
    /// A null is stored too, so a character no font has is searched for only once.
    /// </summary>
    private readonly Dictionary<(int CodePoint, int Weight, bool Italic, string Language), FontFace?> _picked = new();
    private readonly object _lock = new();

    private Fonts(SKTypeface[] inter) => _inter = inter;

    public static Fonts Load() => new(LoadInter());

    /// <summary>The face that draws a character, or null when no font on the machine has it.</summary>
    public FontFace? Pick(int codePoint, int weight, bool italic, string language)
    {
        lock (_lock)
        {
            var key = (codePoint, weight, italic, language);
            if (_picked.TryGetValue(key, out var known))
                return known;
            var face = Find(codePoint, weight, italic, language);
            _picked[key] = face;
            return face;
        }
    }

    /// <summary>Whether some font here draws every letter of a text in a language's letterforms.</summary>
    public bool CanDraw(string text, string language)
    {
        // Runes join surrogate pairs into one code point. Whitespace and control characters need
        // no glyph, so a text of nothing else, or an empty one, passes.
        foreach (var letter in text.EnumerateRunes())
            if (
                !Rune.IsWhiteSpace(letter)
                && !Rune.IsControl(letter)
                && Pick(letter.Value, 400, false, language) is null
            )
                return false;
        return true;
    }

    public FontFace Inter(int weight, bool italic)
    {
        lock (_lock)
            return FaceOf(InterFor(weight), weight > 700, italic);
    }

    private FontFace? Find(int codePoint, int weight, bool italic, string language)
    {
        var inter = InterFor(weight);
        // From 0x2E80 up the system is asked first even where Inter has the glyph, as only that
        // search takes the language into account.
        if (codePoint < 0x2E80 && Has(inter, codePoint))
            return FaceOf(inter, weight > 700, italic);
        var languages = language.Length == 0 ? Array.Empty<string>() : new[] { language };
        var system = SKFontManager.Default.MatchCharacter(
            null,
            Math.Clamp(weight, 100, 900),
            (int)SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright,
            languages,
            codePoint
        );
        // A match more than 150 lighter than asked is emboldened: for 700, a 500 is (650 < 700)
        // but a 600 is not (750). A slant is added only when the match came back upright.
        if (system is not null)
            return FaceOf(
                system,
                system.FontWeight + 150 < weight,
                italic && system.FontSlant == SKFontStyleSlant.Upright
            );
        // Inter can succeed here only for code points from 0x2E80 up; lower ones were already
        // tried above.
        return Has(inter, codePoint) ? FaceOf(inter, weight > 700, italic) : null;
    }

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private SKTypeface InterFor(int weight)
    {
        // The strict comparison leaves a tie with the lighter file: 200 lies 100 from both 100 and
        // 300 and gets 100. Anything above 700 gets the 700 file, which the callers embolden.
        var best = 0;
        for (var i = 0; i < InterFiles.Length; i++)
            if (Math.Abs(InterFiles[i].Weight - weight) < Math.Abs(InterFiles[best].Weight - weight))
                best = i;
        return _inter[best];
    }

    private FontFace FaceOf(SKTypeface typeface, bool embolden, bool slant)
    {
        var key = (typeface, embolden, slant);
        // Ids run 1, 2, 3 in order of creation and stay unique because no face is ever removed.
        if (!_faces.TryGetValue(key, out var face))
            _faces[key] = face = new FontFace(_faces.Count + 1, typeface, embolden, slant);
        return face;
    }

    /// <summary>
    /// Inter comes inside a resource DLL whose one resource is a small archive: a 32-bit index size, then the index
    /// (version, count, and per file its path, offset and size), then the files.
    /// </summary>
    private static SKTypeface[] LoadInter()
    {
        using var dll =
            typeof(Fonts).Assembly.GetManifestResourceStream(InterResource)
            ?? throw new InvalidOperationException("The Inter font is missing from the program");
        var context = new AssemblyLoadContext("fonts", isCollectible: true);
        try
        {
            var assembly = context.LoadFromStream(dll);
            using var archive =
                assembly.GetManifestResourceStream("!AvaloniaResources")
                ?? throw new InvalidOperationException("The Inter font archive is empty");
            var files = ReadArchive(archive);
            // The bytes are copied and the array is filled before the context unloads, so no
            // typeface depends on the DLL.
            return InterFiles
                .Select(f =>
                    SKTypeface.FromData(SKData.CreateCopy(files[f.File]))
                    ?? throw new InvalidOperationException($"Cannot read {f.File}")
                )
                .ToArray();
        }
        finally
        {
            context.Unload();
        }
    }

    private static Dictionary<string, byte[]> ReadArchive(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var indexSize = reader.ReadInt32();
        // Offsets count from the end of the index, and the size field itself takes 4 bytes: with
        // an index of 200, offset 1000 is at 1204.
        var dataStart = 4 + indexSize;
        reader.ReadInt32();
        var count = reader.ReadInt32();
        var index = new List<(string Path, int Offset, int Size)>();
        for (var i = 0; i < count; i++)
            index.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));
        var files = new Dictionary<string, byte[]>();
        foreach (var (path, offset, size) in index)
        {
            if (!path.EndsWith(".ttf", StringComparison.Ordinal))
                continue;
            stream.Position = dataStart + offset;
            // Keyed by bare file name, as `InterFiles` has no folders.
            files[Path.GetFileName(path)] = reader.ReadBytes(size);
        }
        return files;
    }
}
