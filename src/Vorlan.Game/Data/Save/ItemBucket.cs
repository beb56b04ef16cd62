using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace Vorlan.Game.Data.Save;

/// <summary>A fixed grid of item words over a byte array, 8 little-endian bytes a cell; 0 is an empty cell.</summary>
public sealed class ItemBucket
{
    private readonly byte[] _data;

    /// <summary>Wraps the array without copying it; its length should be a multiple of 8.</summary>
    public ItemBucket(byte[] data)
    {
        _data = data;
        Item = new ItemBucketCells(this);
    }

    public int Length => _data.Length / 8;

    /// <summary>Reads outside the grid give 0; writes outside it are ignored.</summary>
    [IndexerName("Cell")]
    public long this[int index]
    {
        get => index >= 0 && index < Length ? BinaryPrimitives.ReadInt64LittleEndian(_data.AsSpan(index * 8, 8)) : 0;
        set
        {
            if (index >= 0 && index < Length)
                BinaryPrimitives.WriteInt64LittleEndian(_data.AsSpan(index * 8, 8), value);
        }
    }

    /// <summary>The same cells as <see cref="this[int]"/>, under the name the item rules use.</summary>
    public ItemBucketCells Item { get; }

    public long[] GetItems()
    {
        var items = new long[Length];
        for (var i = 0; i < items.Length; i++)
            items[i] = this[i];
        return items;
    }
}
