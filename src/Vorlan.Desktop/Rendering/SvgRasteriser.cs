using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Model;
using Svg.Skia;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Turns an art file, or one group of it, into pixels. A group is drawn alone in the file's own coordinates
/// (its siblings along the way hidden), then trimmed to what it covers plus a transparent border that the
/// glow and the linear filter may read. Safe to call from several threads.
/// </summary>
internal sealed class SvgRasteriser(string artFolder, int maxSide = 4096)
{
    /// <summary>Transparent bitmap pixels kept around the trimmed picture.</summary>
    public const int Border = 6;

    // Elements that draw nothing by themselves and must stay for the rest to resolve.
    private static readonly HashSet<string> Keep =
    [
        "defs",
        "style",
        "title",
        "desc",
        "metadata",
        "linearGradient",
        "radialGradient",
        "clipPath",
        "mask",
        "filter",
        "pattern",
        "symbol",
        "marker",
    ];

    private readonly ConcurrentDictionary<string, XDocument?> _files = new();

    public RasterImage Rasterise(ImageKey key, float scale) => Rasterise(key, [scale])[0];

    /// <summary>One image at several scales, its file read and its picture made once for all of them.</summary>
    public RasterImage[] Rasterise(ImageKey key, IReadOnlyList<float> scales)
    {
        var images = new RasterImage[scales.Count];
        Array.Fill(images, RasterImage.Empty);
        var doc = Load(key.File);
        if (doc?.Root is not { } root)
            return images;
        var info = ArtInfo.Get(key.File);
        var size = info?.Size ?? new Vector2(100, 100);

        var svgText = key.Group.Length == 0 ? doc.ToString(SaveOptions.DisableFormatting) : Isolate(root, key);
        if (svgText is null)
        {
            Host.Log.Warn($"No group {key.Group} in art/{key.File}.svg");
            return images;
        }

        using var svg = new SKSvg();
        using (var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText)))
            svg.Load(stream, key.Css.Length == 0 ? null : new SvgParameters(null, key.Css));
        if (svg.Picture is not { } picture)
            return images;
        for (var i = 0; i < images.Length; i++)
            images[i] = Draw(picture, scales[i], size);
        return images;
    }

    private RasterImage Draw(SKPicture picture, float scale, Vector2 size)
    {
        // The picture is laid out in the file's width and height; the engine counts in viewBox pixels.
        var cull = picture.CullRect;
        var toFile = cull.Width > 0 ? size.X / cull.Width : 1;
        // A picture too big for an atlas page is drawn at the largest scale that fits, never cropped.
        var limit = maxSide - 2 * Border - 2;
        var largest = MathF.Max(cull.Width, cull.Height) * scale * toFile;
        if (largest > limit)
            scale *= limit / largest;
        var pixelsPerPicture = scale * toFile;
        var width = Math.Max(1, (int)MathF.Ceiling(cull.Width * pixelsPerPicture));
        var height = Math.Max(1, (int)MathF.Ceiling(cull.Height * pixelsPerPicture));

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(pixelsPerPicture);
            canvas.Translate(-cull.Left, -cull.Top);
            canvas.DrawPicture(picture);
        }
        return Trim(bitmap, scale, new Vector2(cull.Left, cull.Top) * toFile, size);
    }

    private XDocument? Load(string file) =>
        _files.GetOrAdd(
            file,
            f =>
            {
                var path = Path.Combine(artFolder, f + ".svg");
                try
                {
                    return XDocument.Load(path);
                }
                catch (Exception e) when (e is IOException or System.Xml.XmlException or UnauthorizedAccessException)
                {
                    Host.Log.Warn($"Cannot read art/{f}.svg: {e.Message}");
                    return null;
                }
            }
        );

    private static string? Isolate(XElement root, ImageKey key)
    {
        var copy = new XElement(root);
        var target = copy.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == key.Group);
        if (target is null)
            return null;
        for (var node = target; node.Parent is { } parent; node = parent)
            foreach (var sibling in parent.Elements())
                if (sibling != node && !Keep.Contains(sibling.Name.LocalName))
                    sibling.SetAttributeValue("display", "none");
        return copy.ToString(SaveOptions.DisableFormatting);
    }

    private static RasterImage Trim(SKBitmap bitmap, float scale, Vector2 origin, Vector2 canvas)
    {
        var pixels = bitmap.GetPixelSpan();
        int w = bitmap.Width,
            h = bitmap.Height;
        int left = w,
            right = -1,
            top = h,
            bottom = -1;
        // Premultiplied, a pixel with no alpha is all zero: each row is searched for its first and last other one.
        for (var y = 0; y < h; y++)
        {
            var row = MemoryMarshal.Cast<byte, uint>(pixels.Slice(y * bitmap.RowBytes, w * 4));
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
            top = Math.Min(top, y);
            bottom = y;
        }
        if (right < 0)
            return RasterImage.Empty;

        var tw = right - left + 1 + 2 * Border;
        var th = bottom - top + 1 + 2 * Border;
        var topLeft = origin + new Vector2(left - Border, top - Border) / scale;
        var image = new RasterImage(tw, th, topLeft, scale, canvas);
        var output = image.Pixels;
        for (var y = top; y <= bottom; y++)
            pixels
                .Slice(y * bitmap.RowBytes + left * 4, (right - left + 1) * 4)
                .CopyTo(output[(((y - top + Border) * tw + Border) * 4)..]);
        Extrude(output, tw, th, left == 0, top == 0, right == w - 1, bottom == h - 1);
        image.Measure(
            (left == 0 ? Sides.Left : 0)
                | (top == 0 ? Sides.Top : 0)
                | (right == w - 1 ? Sides.Right : 0)
                | (bottom == h - 1 ? Sides.Bottom : 0)
        );
        return image;
    }

    /// <summary>
    /// Where the picture runs to the canvas edge, copies the edge pixels out over the border there, so that a
    /// stretched image (a flat colour, a backdrop) keeps a hard edge at its canvas instead of fading over the
    /// magnified border. The renderer never draws past the canvas, so the copies only feed the filter.
    /// </summary>
    private static void Extrude(Span<byte> span, int width, int height, bool left, bool top, bool right, bool bottom)
    {
        for (var y = Border; y < height - Border; y++)
        {
            var row = span.Slice(y * width * 4, width * 4);
            for (var x = 0; x < Border; x++)
            {
                if (left)
                    row.Slice(Border * 4, 4).CopyTo(row.Slice(x * 4, 4));
                if (right)
                    row.Slice((width - Border - 1) * 4, 4).CopyTo(row.Slice((width - 1 - x) * 4, 4));
            }
        }
        for (var y = 0; y < Border; y++)
        {
            if (top)
                span.Slice(Border * width * 4, width * 4).CopyTo(span.Slice(y * width * 4, width * 4));
            if (bottom)
                span.Slice((height - Border - 1) * width * 4, width * 4)
                    .CopyTo(span.Slice((height - 1 - y) * width * 4, width * 4));
        }
    }
}
