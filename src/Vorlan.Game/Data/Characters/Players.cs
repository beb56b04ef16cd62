namespace Vorlan.Game.Data.Characters;

/// <summary>The record of the character in play, and the coin ceiling.</summary>
public static class Players
{
    /// <summary>A character's coins stay below this.</summary>
    public const int MaxCoins = 2_147_000_000;

    public static CharacterData MainPlayer { get; set; } = new();

    /// <summary>
    /// Whether <paramref name="amount"/> more coins keep the record below the ceiling. Added in 64 bits, so a
    /// large gain cannot wrap negative and slip under the test.
    /// </summary>
    public static bool CanAddCoins(CharacterData character, long amount) => (long)character.Coin + amount < MaxCoins;

    /// <summary>Adds the coins when the total stays below the ceiling; answers whether they were added.</summary>
    public static bool TryAddCoins(CharacterData character, long amount)
    {
        if (amount < 0 || !CanAddCoins(character, amount))
            return false;
        character.Coin = (int)(character.Coin + amount);
        return true;
    }

    internal static void Reset() => MainPlayer = new CharacterData();
}
