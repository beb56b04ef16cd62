/*
 * Reads the layout facts of an SVG and keeps them per name, so that sprites can be placed without
 * rendering anything. Get answers from the cache or has Read scan the file under Folder; the small
 * parsers at the end turn attributes into numbers, and give null for text that does not fit.
 * SpriteRenderer builds its transform from Size and PivotOf, and SlicedSprite cuts its nine parts
 * by Slice.
 */
using System.Globalization;
using System.Xml;
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Drawing;

/// <summary>
/// What the engine itself needs to know of an SVG file: its canvas size, the pivots of its groups
/// (<c>data-pivot="x y"</c>) and its nine-slice margins (<c>data-slice="left top right bottom"</c>).
/// Pixels stay the renderer's business.
/// </summary>
public sealed class ArtInfo
{
    public const float PixelsPerUnit = 100;

    private static readonly Dictionary<string, ArtInfo> Cache = new();

    private static string? _folder;

    /// <summary>The content/art folder: "art" under <see cref="ContentFiles.Root"/> unless set.</summary>
    public static string Folder
    {
        get
        {
            if (_folder is not null)
                return _folder;
            try
            {
                return Path.Combine(ContentFiles.Root, "art");
            }
            catch (DirectoryNotFoundException)
            {
                return "";
            }
        }
        // Set this before the first Get: names already cached keep what was read from the earlier
        // folder.
        set => _folder = value;
    }

    public required Vector2 Size { get; init; }

    /// <summary>Root pivot: data-pivot on the root, or the bottom centre.</summary>
    public required Vector2 Pivot { get; init; }

    public required IReadOnlyDictionary<string, Vector2> GroupPivots { get; init; }

    /// <summary>Left, top, right, bottom margins in the file's pixels, or null.</summary>
    public Vector4? Slice { get; init; }

    public static bool Exists(string file) => Get(file) is not null;

    public static ArtInfo? Get(string file)
    {
        // Held through the parse as well, so two threads asking for the same new name read the
        // file once.
        lock (Cache)
        {
            if (Cache.TryGetValue(file, out var known))
                return known;
            var info = Read(Path.Combine(Folder, file + ".svg"));
            // A miss is not stored, so a file that appears later is found, at the cost of a disk
            // check per call.
            if (info is not null)
                Cache[file] = info;
            return info;
        }
    }

    /// <summary>
    /// An empty group, or one with no matching id in the file, falls back to the root pivot.
    /// </summary>
    public Vector2 PivotOf(string group) =>
        group.Length == 0 ? Pivot
        : GroupPivots.TryGetValue(group, out var p) ? p
        : Pivot;

    private static ArtInfo? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        // The reader's default setting throws on a DOCTYPE, which SVG files may carry; Ignore
        // skips it.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var size = Vector2.Zero;
        Vector2? pivot = null;
        Vector4? slice = null;
        var groups = new Dictionary<string, Vector2>();
        // Negative until the first element, the root, has been read; its size and pivot must be
        // known before any group needs them.
        var depth = -1;
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element)
                continue;
            if (depth < 0)
            {
                depth = reader.Depth;
                size = ReadSize(reader);
                pivot = Pair(reader.GetAttribute("data-pivot"));
                slice = Quad(reader.GetAttribute("data-slice"));
                continue;
            }
            // A group without its own pivot takes the root's, else the bottom centre: y runs down,
            // so a 200 by 300 canvas gives (100, 300). A repeated id keeps the last.
            if (reader.LocalName == "g" && reader.GetAttribute("id") is { } id)
                groups[id] = Pair(reader.GetAttribute("data-pivot")) ?? pivot ?? new Vector2(size.X / 2, size.Y);
        }
        return new ArtInfo
        {
            Size = size,
            Pivot = pivot ?? new Vector2(size.X / 2, size.Y),
            GroupPivots = groups,
            Slice = slice,
        };
    }

    private static Vector2 ReadSize(XmlReader svg)
    {
        // A viewBox lists min x, min y, width and height, so "0 0 200 300" gives 200 by 300 and
        // wins over the width and height attributes.
        if (Numbers(svg.GetAttribute("viewBox")) is { Length: 4 } box)
            return new Vector2(box[2], box[3]);
        return new Vector2(Number(svg.GetAttribute("width")) ?? 100, Number(svg.GetAttribute("height")) ?? 100);
    }

    private static Vector2? Pair(string? text) => Numbers(text) is { Length: 2 } n ? new Vector2(n[0], n[1]) : null;

    /// <summary>
    /// One number sets all four margins; two or three give null, which means no slicing.
    /// </summary>
    private static Vector4? Quad(string? text) =>
        Numbers(text) switch
        {
            { Length: 4 } n => new Vector4(n[0], n[1], n[2], n[3]),
            { Length: 1 } n => new Vector4(n[0]),
            _ => null,
        };

    /// <summary>
    /// Drops a trailing "px", so "64px" gives 64; "50%" does not parse and gives null.
    /// </summary>
    private static float? Number(string? text) =>
        float.TryParse(text?.TrimEnd('p', 'x'), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;

    /// <summary>
    /// One unreadable part rejects the whole list, so callers never see a half-filled array.
    /// </summary>
    private static float[]? Numbers(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return null;
        return values;
    }
}
