using System.Buffers.Binary;

namespace Vorlan.Game.Tests.Data;

/// <summary>
/// Damaged copies of a good save file (its plain bytes), of the kinds a player's disk, tools and tinkering make:
/// cut anywhere or to a few bytes, flipped bits, random bytes, a count or length set past the end, and a stored
/// value the game cannot use.
/// </summary>
internal static class Damage
{
    public const int Kinds = 6;

    /// <summary>A field of the good file: its place, its width in bytes, and whether it holds a float.</summary>
    public readonly record struct Field(int Offset, int Width, bool IsFloat = false);

    private static readonly long[] Counts = [1_000, 29_184, 65_535, 999, 255, 217, 1 << 20];
    private static readonly float[] BadFloats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity];
    private static readonly int[] BadInts = [int.MaxValue, int.MinValue, -1, 0, 301, 1 << 30];

    public static byte[] Make(byte[] good, Random random, int kind, Field[] counts, Field[] values)
    {
        switch (kind)
        {
            case 0:
                return good[..random.Next(good.Length)];
            case 1:
                var flipped = good.ToArray();
                for (var i = random.Next(1, 8); i > 0; i--)
                    flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                return flipped;
            case 2:
                var bytes = new byte[random.Next(1, 4_000)];
                random.NextBytes(bytes);
                return bytes;
            case 3:
                return Set(good, counts[random.Next(counts.Length)], PastTheEnd(good, random));
            case 4 when values.Length > 0:
                var field = values[random.Next(values.Length)];
                return field.IsFloat
                    ? Set(good, field, BitConverter.SingleToInt32Bits(BadFloats[random.Next(BadFloats.Length)]))
                    : Set(good, field, BadInts[random.Next(BadInts.Length)]);
            default:
                return good[..random.Next(Math.Min(good.Length, 40))];
        }
    }

    // A count the rest of the file cannot hold, or one just a little over what it holds.
    private static long PastTheEnd(byte[] good, Random random) =>
        random.Next(3) == 0 ? random.Next(2, good.Length) : Counts[random.Next(Counts.Length)];

    private static byte[] Set(byte[] good, Field field, long value)
    {
        var copy = good.ToArray();
        var span = copy.AsSpan(field.Offset, field.Width);
        switch (field.Width)
        {
            case 1:
                span[0] = (byte)value;
                break;
            case 2:
                BinaryPrimitives.WriteInt16LittleEndian(span, (short)value);
                break;
            default:
                BinaryPrimitives.WriteInt32LittleEndian(span, (int)value);
                break;
        }
        return copy;
    }
}
