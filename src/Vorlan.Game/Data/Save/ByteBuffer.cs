using System.Buffers.Binary;
using System.Text;

namespace Vorlan.Game.Data.Save;

/// <summary>
/// The byte encoding of the save files: little-endian values, texts as a length byte (UTF-8 count + 1), the
/// bytes and a zero byte, and every byte of a file XORed with <see cref="KEY"/>. A writer grows as needed;
/// a read past the end gives 0, false or the empty text and leaves the cursor, and is noted so that a reader can
/// tell a file that stops between two fields (an older, shorter format) from one cut inside a value.
/// </summary>
public sealed class ByteBuffer
{
    /// <summary>The save scramble. Every file ever written carries it: never change it.</summary>
    public const byte KEY = 0x5A;

    /// <summary>The most UTF-8 bytes a text can hold, so that its length byte stays within 255.</summary>
    public const int MaxTextBytes = 254;

    private static readonly UTF8Encoding Utf8 = new(false, false);

    private byte[] _bytes;

    private ByteBuffer(byte[] bytes) => _bytes = bytes;

    public int cursor { get; set; }

    /// <summary>The bytes behind the buffer; a writer's array may be longer than what was put.</summary>
    public byte[] bytes => _bytes;

    public int Length => _bytes.Length;

    /// <summary>Bytes left to read after the cursor.</summary>
    public int Remaining => Math.Max(0, _bytes.Length - cursor);

    /// <summary>Set by the first read that found no bytes left at all: the file stops before that field.</summary>
    public bool ReadPastEnd { get; private set; }

    /// <summary>
    /// Set by a read that found only part of its value, or a text whose length byte runs past the end: no file
    /// this game writes stops there, so the file is damaged.
    /// </summary>
    public bool CutInsideValue { get; private set; }

    /// <summary>
    /// Whether the bytes left can hold <paramref name="count"/> entries of at least <paramref name="entryBytes"/>
    /// bytes each; a negative count never fits.
    /// </summary>
    public bool CanHold(long count, int entryBytes) => count >= 0 && count * entryBytes <= Remaining;

    /// <summary>A writer with room for <paramref name="size"/> bytes to start with; it grows beyond them.</summary>
    public static ByteBuffer Create(int size) => new(new byte[Math.Max(size, 0)]);

    /// <summary>A reader over the given array, which is not copied.</summary>
    public static ByteBuffer From(byte[] bytes) => new(bytes);

    /// <summary>The whole file unscrambled, or null when it is missing, unreadable or empty.</summary>
    public static ByteBuffer? From(string fileName) =>
        Load(fileName, out var buffer) == SaveFileState.Read ? buffer : null;

    /// <summary>Reads the whole file and says what was found, so a caller can tell "new" from "damaged".</summary>
    public static SaveFileState Load(string fileName, out ByteBuffer? buffer)
    {
        buffer = null;
        byte[]? raw;
        try
        {
            raw = Host.Files.Read(fileName);
        }
        catch (Exception e)
        {
            Host.Log.Warn($"Could not read {fileName}: {e.Message}");
            raw = null;
        }
        if (raw == null)
            return Host.Files.Exists(fileName) ? SaveFileState.Unreadable : SaveFileState.Missing;
        if (raw.Length == 0)
            return SaveFileState.Empty;
        Scramble(raw, raw.Length);
        buffer = new ByteBuffer(raw);
        return SaveFileState.Read;
    }

    /// <summary>The bytes put so far (or the whole array of a reader), unscrambled.</summary>
    public byte[] ToArray() => _bytes.AsSpan(0, cursor == 0 ? _bytes.Length : cursor).ToArray();

    /// <summary>
    /// Writes the bytes put so far, scrambled, as the whole file, replacing the old one at once. On failure
    /// the old file stays and the failure is logged.
    /// </summary>
    public bool WriteToFile(string fileName)
    {
        if (cursor == 0)
            cursor = _bytes.Length;
        var scrambled = _bytes.AsSpan(0, cursor).ToArray();
        Scramble(scrambled, scrambled.Length);
        bool written;
        try
        {
            written = Host.Files.Write(fileName, scrambled);
        }
        catch (Exception e)
        {
            Host.Log.Error($"Could not save {fileName}: {e.Message}");
            SaveHealth.Report(false);
            return false;
        }
        if (!written)
            Host.Log.Error($"Could not save {fileName}");
        SaveHealth.Report(written);
        return written;
    }

    public void Put(byte value) => Reserve(1)[0] = value;

    public void Put(bool value) => Put(value ? (byte)1 : (byte)0);

    public void Put(short value) => BinaryPrimitives.WriteInt16LittleEndian(Reserve(2), value);

    public void Put(int value) => BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);

    public void Put(long value) => BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);

    public void Put(float value) => BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);

    /// <summary>
    /// Puts a text. One longer than 254 UTF-8 bytes cannot be held: callers refuse such texts, and should one
    /// slip through it is cut at a character boundary, so the fields after it keep their places.
    /// </summary>
    public void Put(string? value)
    {
        var encoded = Utf8.GetBytes(value ?? "");
        var n = encoded.Length;
        if (n > MaxTextBytes)
        {
            n = FitUtf8(encoded, MaxTextBytes);
            Host.Log.Warn($"A text of {encoded.Length} bytes was cut to {n} to fit the save file");
        }
        var span = Reserve(n + 2);
        span[0] = (byte)(n + 1);
        encoded.AsSpan(0, n).CopyTo(span[1..]);
        span[n + 1] = 0;
    }

    public byte ReadByte() => TryRead(1, out var s) ? s[0] : (byte)0;

    /// <summary>True only for a stored 1.</summary>
    public bool ReadBool() => ReadByte() == 1;

    public short ReadInt16() => TryRead(2, out var s) ? BinaryPrimitives.ReadInt16LittleEndian(s) : (short)0;

    public int ReadInt() => TryRead(4, out var s) ? BinaryPrimitives.ReadInt32LittleEndian(s) : 0;

    public long ReadLong() => TryRead(8, out var s) ? BinaryPrimitives.ReadInt64LittleEndian(s) : 0;

    public float ReadFloat() => TryRead(4, out var s) ? BinaryPrimitives.ReadSingleLittleEndian(s) : 0f;

    public string ReadString()
    {
        if (cursor < 0 || cursor >= _bytes.Length)
        {
            ReadPastEnd = true;
            return "";
        }
        int length = _bytes[cursor];
        cursor++;
        if (length == 0)
            return "";
        if (cursor + length > _bytes.Length)
        {
            CutInsideValue = true;
            return "";
        }
        var text = Utf8.GetString(_bytes, cursor, length);
        cursor += length;
        return text.Contains('\0') ? text.Replace("\0", "") : text;
    }

    /// <summary>The number of UTF-8 bytes of a text, to check it against <see cref="MaxTextBytes"/>.</summary>
    public static int TextBytes(string? text) => Utf8.GetByteCount(text ?? "");

    private bool TryRead(int width, out ReadOnlySpan<byte> span)
    {
        if (cursor < 0 || (long)cursor + width > _bytes.Length)
        {
            ReadPastEnd = true;
            if (cursor >= 0 && cursor < _bytes.Length)
                CutInsideValue = true;
            span = default;
            return false;
        }
        span = _bytes.AsSpan(cursor, width);
        cursor += width;
        return true;
    }

    private Span<byte> Reserve(int width)
    {
        var needed = (long)cursor + width;
        if (needed > _bytes.Length)
        {
            var capacity = Math.Max((long)_bytes.Length * 2, needed);
            Array.Resize(ref _bytes, (int)Math.Min(capacity, Array.MaxLength));
        }
        var span = _bytes.AsSpan(cursor, width);
        cursor += width;
        return span;
    }

    private static void Scramble(byte[] data, int count)
    {
        for (var i = 0; i < count; i++)
            data[i] ^= KEY;
    }

    // The longest prefix of at most max bytes that does not split a character.
    private static int FitUtf8(byte[] encoded, int max)
    {
        var n = max;
        while (n > 0 && (encoded[n] & 0xC0) == 0x80)
            n--;
        return n;
    }
}
