/*
 * Packs several small numbers into one long per pet, keyed by serial.
 */
namespace Vorlan.Game.Hero.Pets;

/// <summary>Reads and writes bit fields of a pet's extension word.</summary>
internal static class PetState
{
    /// <summary>
    /// A non-zero preset wins; zero falls back to the stored word.
    /// </summary>
    public static long Word(int serial, long presetExtInfo) =>
        presetExtInfo != 0 ? presetExtInfo : GameConfig.GetExtInfo(serial);

    /// <summary>
    /// With shift 4 and bits 3, word 0x50 gives 5.
    /// </summary>
    public static int Field(int serial, long presetExtInfo, int shift, int bits) =>
        (int)((Word(serial, presetExtInfo) >>> shift) & ((1L << bits) - 1));

    public static void SetField(int serial, int shift, int bits, long value)
    {
        // Bits of value beyond the field's width are dropped.
        var mask = ((1L << bits) - 1) << shift;
        var word = GameConfig.GetExtInfo(serial);
        GameConfig.UpdateExtInfo(serial, (word & ~mask) | ((value << shift) & mask));
    }

    public static int SerialOf(long item) => ItemUtils.GetSerial(item);
}
