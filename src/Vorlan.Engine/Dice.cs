namespace Vorlan.Engine;

/// <summary>
/// The game's one random source. Seeded, so that a seed and the same inputs replay the same game.
/// Integer ranges exclude the upper bound; float ranges include it.
/// </summary>
public static class Dice
{
    private static ulong _state = (ulong)Environment.TickCount64 | 1;

    public static void Seed(ulong seed) => _state = seed;

    /// <summary>
    /// An integer in [min, max). Equal bounds give that value; reversed bounds give a value in (max, min],
    /// so a range from v down to 0 gives 1 to v.
    /// </summary>
    public static int Range(int min, int max)
    {
        if (min == max)
            return min;
        if (min < max)
            return (int)(min + (long)Below((ulong)((long)max - min)));
        return (int)(max + 1L + (long)Below((ulong)((long)min - max)));
    }

    /// <summary>An integer from min to max, both included.</summary>
    public static int Between(int min, int max) => Range(min, max + 1);

    /// <summary>A float in [min, max], both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Unit();

    /// <summary>A percent roll in [0, 100).</summary>
    public static int Roll() => Range(0, 100);

    /// <summary>A float in [0, 1].</summary>
    public static float Unit() => (Next() >> 40) / (float)((1UL << 24) - 1);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, Next());
        BitConverter.TryWriteBytes(bytes[8..], Next());
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }

    private static ulong Below(ulong bound) => Next() % bound;

    // SplitMix64: small, fast, and the same sequence on every platform.
    private static ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
