namespace Vorlan.Engine.Audio;

/// <summary>White noise from a seed (xorshift32), the same sequence on every machine.</summary>
public struct Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value, -1 to 1.</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>A stable seed from a text (string hashes change between runs).</summary>
    public static uint SeedOf(string text, int salt)
    {
        var h = 2166136261u;
        foreach (var c in text)
            h = (h ^ c) * 16777619u;
        return (h ^ (uint)salt) * 16777619u;
    }
}
