using System.Runtime.InteropServices;
using Vorlan.Engine.Drawing;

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
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        // Premultiplied, an opaque pixel is one whose top byte is full.
        const uint notOpaque = 0xFEFFFFFF;
        Span<int> from = height <= 1024 ? stackalloc int[height] : new int[height];
        Span<int> to = height <= 1024 ? stackalloc int[height] : new int[height];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            from[y] = to[y] = 0;
            // The row's one opaque run, if its opaque pixels make one.
            var start = row.IndexOfAnyExceptInRange(0u, notOpaque);
            if (start < 0)
                continue;
            var end = row.LastIndexOfAnyExceptInRange(0u, notOpaque) + 1;
            if (row[start..end].IndexOfAnyInRange(0u, notOpaque) < 0)
                (from[y], to[y]) = (start, end);
        }
        return Largest(from, to);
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
