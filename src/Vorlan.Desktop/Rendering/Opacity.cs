using System.Runtime.InteropServices;

namespace Vorlan.Desktop.Rendering;

/// <summary>Finds where an image is opaque, so that the renderer can draw it there without blending.</summary>
internal static class Opacity
{
    /// <summary>
    /// The largest rectangle of premultiplied RGBA pixels (<paramref name="width"/> to a row, y down) inside which
    /// every sample is opaque, the linear filter's reach included; empty when there is none.
    /// </summary>
    public static Rect Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        Span<int> from = height <= 1024 ? stackalloc int[height] : new int[height];
        Span<int> to = height <= 1024 ? stackalloc int[height] : new int[height];
        Runs(rgba, width, height, from, to);
        return Largest(from, to);
    }

    /// <summary>
    /// Rectangles that follow the opaque shape down its height, one for each of <paramref name="count"/> bands
    /// of rows (a band whose rows have no common opaque run gives none), so that a mountain or a hill hides what
    /// lies behind its slopes and not only behind its largest rectangle. They meet without a gap.
    /// </summary>
    public static Rect[] Bands(ReadOnlySpan<byte> rgba, int width, int height, int count)
    {
        Span<int> from = height <= 1024 ? stackalloc int[height] : new int[height];
        Span<int> to = height <= 1024 ? stackalloc int[height] : new int[height];
        Runs(rgba, width, height, from, to);
        int first = 0,
            last = height - 1;
        while (first < height && to[first] <= from[first])
            first++;
        while (last > first && to[last] <= from[last])
            last--;
        var bands = new List<Rect>();
        for (var band = 0; band < count && last - first >= 2; band++)
        {
            // Rows top to bottom give the rectangle between texel lines top + 1 and bottom, as the largest does.
            var top = first + (last - first) * band / count;
            var bottom = first + (last - first) * (band + 1) / count + 1;
            bottom = Math.Min(bottom, last);
            if (bottom - top < 2)
                continue;
            int left = 0,
                right = int.MaxValue;
            for (var y = top; y <= bottom; y++)
                (left, right) = (Math.Max(left, from[y]), Math.Min(right, to[y]));
            if (right - left > 2)
                bands.Add(new Rect(left + 1, top + 1, right - left - 2, bottom - top - 1));
        }
        return [.. bands];
    }

    /// <summary>Each row's one opaque run, from and to (empty where the row's opaque pixels do not make one run).</summary>
    private static void Runs(ReadOnlySpan<byte> rgba, int width, int height, Span<int> from, Span<int> to)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        // Premultiplied, an opaque pixel is one whose top byte is full.
        const uint notOpaque = 0xFEFFFFFF;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            from[y] = to[y] = 0;
            var start = row.IndexOfAnyExceptInRange(0u, notOpaque);
            if (start < 0)
                continue;
            var end = row.LastIndexOfAnyExceptInRange(0u, notOpaque) + 1;
            if (row[start..end].IndexOfAnyInRange(0u, notOpaque) < 0)
                (from[y], to[y]) = (start, end);
        }
    }

    /// <summary>The largest rectangle inside the rows' opaque runs, shrunk by a pixel so that the filter reads only them.</summary>
    private static Rect Largest(ReadOnlySpan<int> from, ReadOnlySpan<int> to)
    {
        var best = default(Rect);
        var bestArea = 0f;
        var widest = 0;
        for (var y = 0; y < from.Length; y++)
            widest = Math.Max(widest, to[y] - from[y]);
        for (var top = 0; top < from.Length; top++)
        {
            // Nothing from this top on can beat the best any more.
            if ((float)(widest - 2) * (from.Length - top - 1) <= bestArea)
                break;
            int left = from[top],
                right = to[top];
            for (var bottom = top; bottom < from.Length; bottom++)
            {
                left = Math.Max(left, from[bottom]);
                right = Math.Min(right, to[bottom]);
                if (right - left <= 2)
                    break;
                var area = (float)(right - left - 2) * (bottom - top - 1);
                if (area > bestArea)
                {
                    bestArea = area;
                    best = new Rect(left + 1, top + 1, right - left - 2, bottom - top - 1);
                }
                // Nor anything taller from this top.
                if ((float)(right - left - 2) * (from.Length - top - 1) <= bestArea)
                    break;
            }
        }
        return best;
    }
}
