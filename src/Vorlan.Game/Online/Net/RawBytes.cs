using System.Buffers.Binary;
using System.Text;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// The message buffer: little-endian fields from the cursor on. A value that does not fit is skipped whole,
/// and a read past the end gives 0, so a short message reads as if its missing fields were 0.
/// </summary>
public sealed class RawBytes
{
    /// <summary>The capacity when writing, the payload when reading.</summary>
    public byte[] mData;

    public int mCursor;

    private RawBytes(byte[] data) => mData = data;

    /// <summary>Set when a text did not fit: the message is then never sent.</summary>
    public bool IsSpoiled { get; private set; }

    public static RawBytes Create(int capacity) => new(new byte[capacity]);

    /// <summary>Points the buffer at a received payload, cursor at its start.</summary>
    internal void Point(byte[] payload)
    {
        mData = payload;
        mCursor = 0;
        IsSpoiled = false;
    }

    public void PutByte(byte value)
    {
        if (Fits(1))
            mData[mCursor++] = value;
    }

    public void PutShort(short value)
    {
        if (!Fits(2))
            return;
        BinaryPrimitives.WriteInt16LittleEndian(mData.AsSpan(mCursor), value);
        mCursor += 2;
    }

    public void PutInt(int value)
    {
        if (!Fits(4))
            return;
        BinaryPrimitives.WriteInt32LittleEndian(mData.AsSpan(mCursor), value);
        mCursor += 4;
    }

    public void PutLong(long value)
    {
        if (!Fits(8))
            return;
        BinaryPrimitives.WriteInt64LittleEndian(mData.AsSpan(mCursor), value);
        mCursor += 8;
    }

    public void PutFloat(float value)
    {
        if (!Fits(4))
            return;
        BinaryPrimitives.WriteSingleLittleEndian(mData.AsSpan(mCursor), value);
        mCursor += 4;
    }

    /// <summary>A short byte count, then the UTF-8 bytes. False, and the message spoiled, when they do not fit.</summary>
    public bool PutString(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        if (bytes.Length > short.MaxValue || !Fits(2 + bytes.Length))
        {
            IsSpoiled = true;
            return false;
        }
        PutShort((short)bytes.Length);
        bytes.CopyTo(mData, mCursor);
        mCursor += bytes.Length;
        return true;
    }

    public byte GetByte() => Holds(1) ? mData[mCursor++] : (byte)0;

    public short GetShort()
    {
        if (!Holds(2))
            return 0;
        var value = BinaryPrimitives.ReadInt16LittleEndian(mData.AsSpan(mCursor));
        mCursor += 2;
        return value;
    }

    public int GetInt()
    {
        if (!Holds(4))
            return 0;
        var value = BinaryPrimitives.ReadInt32LittleEndian(mData.AsSpan(mCursor));
        mCursor += 4;
        return value;
    }

    public long GetLong()
    {
        if (!Holds(8))
            return 0;
        var value = BinaryPrimitives.ReadInt64LittleEndian(mData.AsSpan(mCursor));
        mCursor += 8;
        return value;
    }

    public float GetFloat()
    {
        if (!Holds(4))
            return 0;
        var value = BinaryPrimitives.ReadSingleLittleEndian(mData.AsSpan(mCursor));
        mCursor += 4;
        return value;
    }

    /// <summary>A text whose count or bytes do not lie inside the data reads empty; the count is consumed.</summary>
    public string GetString()
    {
        int count = GetShort();
        if (count <= 0 || !Holds(count))
            return "";
        var text = Encoding.UTF8.GetString(mData, mCursor, count);
        mCursor += count;
        return text;
    }

    /// <summary>Nothing is left to read.</summary>
    public bool IsAtEnd => mCursor >= mData.Length;

    /// <summary>What has been written so far.</summary>
    public byte[] GetByteArray() => mData.AsSpan(0, mCursor).ToArray();

    private bool Fits(int width) => mCursor + width <= mData.Length;

    private bool Holds(int width) => mCursor + width <= mData.Length;
}
