/*
 * Reads little-endian fields from the front of a payload, each through Take, which checks the
 * length and moves the position.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vorlan.Testing.StandIn;

/// <summary>The stand-in's own reading of one payload; reading past the end throws, so tests see short messages.</summary>
public sealed class WireReader(byte[] payload)
{
    private int _p;

    public byte[] Payload { get; } = payload;

    public int Position => _p;

    public int Left => Payload.Length - _p;

    public byte Byte() => Take(1)[0];

    public short Short() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long Long() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public string Text()
    {
        // Counts UTF-8 bytes, not characters; a negative count is refused by Take.
        var count = Short();
        return Encoding.UTF8.GetString(Take(count));
    }

    public ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Left)
            throw new InvalidDataException($"message ends at {Payload.Length}, wanted {count} more at {_p}");
        // A view into the payload, not a copy. When the check above throws, the position stays
        // where it was.
        var span = Payload.AsSpan(_p, count);
        _p += count;
        return span;
    }
}
