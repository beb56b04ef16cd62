using System.Text;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// Frame layout: ushort total length (header included, little-endian), byte type (0 binary, 1 text), byte 0,
/// then the payload.
/// </summary>
public static class Frames
{
    public const int HeaderSize = 4;
    public const byte Binary = 0;
    public const byte Text = 1;

    public static byte[] Write(byte type, ReadOnlySpan<byte> payload)
    {
        var total = payload.Length + HeaderSize;
        if (total > ushort.MaxValue)
            throw new ArgumentException("A frame holds at most 65531 payload bytes.", nameof(payload));
        var frame = new byte[total];
        frame[0] = (byte)total;
        frame[1] = (byte)(total >> 8);
        frame[2] = type;
        payload.CopyTo(frame.AsSpan(HeaderSize));
        return frame;
    }

    public static byte[] WriteText(string text) => Write(Text, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Parses one read of <paramref name="n"/> bytes. A frame that runs past the read is completed with
    /// <paramref name="readMore"/> (array, offset, count) -> bytes read, 0 when the peer closed; the exact
    /// missing count is asked for, so the stream stays aligned on frame boundaries; a header cut anywhere is
    /// completed the same way. A frame of length 4 carries nothing and is skipped; a length below 4 cannot be
    /// framed and drops the rest of this read. A read that returns nothing drops the incomplete frame.
    /// </summary>
    public static void Parse(
        byte[] data,
        int n,
        Func<byte[], int, int, int> readMore,
        Action<byte[]> binary,
        Action<string> text
    )
    {
        var p = 0;
        var header = new byte[HeaderSize];
        while (p < n)
        {
            var inRead = Math.Min(HeaderSize, n - p);
            Array.Copy(data, p, header, 0, inRead);
            if (inRead < HeaderSize && !ReadExactly(readMore, header, inRead, HeaderSize - inRead))
                return;

            var length = header[0] | header[1] << 8;
            var type = header[2];
            if (length < HeaderSize)
                return;
            if (length == HeaderSize)
            {
                // An empty frame: nothing to hand on, and the frames behind it are still aligned.
                p += HeaderSize;
                continue;
            }

            var payload = new byte[length - HeaderSize];
            // Nothing of the payload lies in this read when the header itself ran past its end.
            var available = Math.Max(0, Math.Min(n, p + length) - (p + HeaderSize));
            if (available > 0)
                Array.Copy(data, p + HeaderSize, payload, 0, available);
            if (available < payload.Length && !ReadExactly(readMore, payload, available, payload.Length - available))
                return;

            p += length;
            if (type == Binary)
                binary(payload);
            else if (type == Text)
                text(Encoding.UTF8.GetString(payload));
        }
    }

    private static bool ReadExactly(Func<byte[], int, int, int> readMore, byte[] into, int offset, int count)
    {
        while (count > 0)
        {
            var got = readMore(into, offset, count);
            if (got <= 0)
                return false;
            offset += got;
            count -= got;
        }
        return true;
    }
}
