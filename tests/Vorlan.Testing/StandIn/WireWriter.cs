/*
 * Builds a message by chained calls that append little-endian fields after category and flag, then
 * puts the four-byte header before it that StandInWorld reads.
 */
using System.Buffers.Binary;
using System.Text;

namespace Vorlan.Testing.StandIn;

/// <summary>The stand-in's own message writer, kept apart from the game's so that a fault cannot cancel out.</summary>
public sealed class WireWriter
{
    private readonly List<byte> _bytes = new();

    public WireWriter(byte category, byte flag)
    {
        _bytes.Add(category);
        _bytes.Add(flag);
    }

    public WireWriter Byte(byte v)
    {
        _bytes.Add(v);
        return this;
    }

    public WireWriter Short(short v) => Raw(2, b => BinaryPrimitives.WriteInt16LittleEndian(b, v));

    public WireWriter Int(int v) => Raw(4, b => BinaryPrimitives.WriteInt32LittleEndian(b, v));

    public WireWriter Long(long v) => Raw(8, b => BinaryPrimitives.WriteInt64LittleEndian(b, v));

    public WireWriter Float(float v) => Raw(4, b => BinaryPrimitives.WriteSingleLittleEndian(b, v));

    public WireWriter Text(string v)
    {
        var bytes = Encoding.UTF8.GetBytes(v);
        // The prefix is the number of UTF-8 bytes, as WireReader.Text expects, so "é" is written
        // with a 2.
        Short((short)bytes.Length);
        _bytes.AddRange(bytes);
        return this;
    }

    public WireWriter Bytes(ReadOnlySpan<byte> v)
    {
        _bytes.AddRange(v.ToArray());
        return this;
    }

    public byte[] Payload => _bytes.ToArray();

    /// <summary>The payload in a binary frame.</summary>
    public byte[] Frame() => FrameOf(0, Payload);

    public static byte[] FrameOf(byte type, byte[] payload)
    {
        // The length includes the header: a payload of 6 gives 10, sent as 10 and 0, low byte
        // first. It has two bytes, so a frame must stay below 65536.
        var total = payload.Length + 4;
        var frame = new byte[total];
        frame[0] = (byte)(total & 0xFF);
        frame[1] = (byte)(total >> 8);
        frame[2] = type;
        frame[3] = 0;
        payload.CopyTo(frame, 4);
        return frame;
    }

    /// <summary>
    /// Lets the callback fill a buffer of the exact width and appends it; Short(258) adds 2 and 1.
    /// </summary>
    private WireWriter Raw(int width, SpanAction write)
    {
        var b = new byte[width];
        write(b);
        _bytes.AddRange(b);
        return this;
    }

    private delegate void SpanAction(Span<byte> bytes);
}
