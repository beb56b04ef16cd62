using System.Buffers.Binary;

namespace Vorlan.Game.Data;

/// <summary>A fixed number of 64-bit words kept as 8 little-endian bytes each; outside reads give 0.</summary>
public sealed class ItemBucket(int length)
{
    private readonly byte[] _bytes = new byte[length * 8];

    public int Length => _bytes.Length / 8;

    public long this[int index]
    {
        get => index >= 0 && index < Length ? BinaryPrimitives.ReadInt64LittleEndian(_bytes.AsSpan(index * 8)) : 0;
        set
        {
            if (index >= 0 && index < Length)
                BinaryPrimitives.WriteInt64LittleEndian(_bytes.AsSpan(index * 8), value);
        }
    }
}
