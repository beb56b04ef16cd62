namespace Vorlan.Game.World.Scenery;

/// <summary>A small seeded source for scattering scenery, apart from the game's dice so that play draws stay the same.</summary>
public struct ScatterRandom(ulong seed)
{
    private ulong _state = seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    /// <summary>A value in [0, 1).</summary>
    public float Unit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 7;
        _state ^= _state << 17;
        return (_state >> 40) / (float)(1UL << 24);
    }

    public float Range(float min, float max) => min + (max - min) * Unit();

    public int Index(int count) => Math.Min(count - 1, (int)(Unit() * count));
}
