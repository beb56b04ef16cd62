/*
 * Keeps numbers in one byte array that doubles when a write lands beyond its end, while reads
 * never grow it. Offsets count bytes, so an int at 0 fills bytes 0 to 3 and a long at 2 would
 * overwrite part of it.
 */
using System.Buffers.Binary;

namespace Vorlan.Game.Data.Save;

/// <summary>A growable store of 32- and 64-bit values at fixed byte offsets chosen by its owner.</summary>
public sealed class DataBucket
{
    private byte[] _data = new byte[1024];

    public int Length => _data.Length;

    public void PutValue(int offset, int value)
    {
        Fit(offset, 4);
        BinaryPrimitives.WriteInt32LittleEndian(_data.AsSpan(offset, 4), value);
    }

    public void PutLong(int offset, long value)
    {
        Fit(offset, 8);
        BinaryPrimitives.WriteInt64LittleEndian(_data.AsSpan(offset, 8), value);
    }

    /// <summary>0 unless the value lies wholly inside the store.</summary>
    public int GetValue(int offset) =>
        Inside(offset, 4) ? BinaryPrimitives.ReadInt32LittleEndian(_data.AsSpan(offset, 4)) : 0;

    public long GetLong(int offset) =>
        Inside(offset, 8) ? BinaryPrimitives.ReadInt64LittleEndian(_data.AsSpan(offset, 8)) : 0;

    public void Resize(int newLength) => Array.Resize(ref _data, newLength);

    private bool Inside(int offset, int width) => offset >= 0 && (long)offset + width <= _data.Length;

    /// <summary>
    /// Must run before the span is taken, since growing replaces the array. An int at offset 1022
    /// needs 1026 bytes, so 1024 becomes 2048.
    /// </summary>
    private void Fit(int offset, int width)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(offset);
        while ((long)offset + width > _data.Length)
            Resize(_data.Length * 2);
    }
}
