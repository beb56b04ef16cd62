namespace Vorlan.Game.Data;

public static class ItemUtils
{
    public static int GetSerial(long item) => (int)(item >> 32);

    /// <summary>The god type: the low 16 bits of the stored extension word, 0 for an item without serial.</summary>
    public static int GetGodType(long item) =>
        GetSerial(item) == 0 ? 0 : (int)(GameConfig.GetExtInfo(GetSerial(item)) & 0xFFFF);
}
