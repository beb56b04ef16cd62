namespace Vorlan.Game.Data.Items;

// Extension word of equipment: bits 0-15 god type, 16-20 legend options, 24-31 special options,
// 32-34 unique option value, 35 primitive flag, 36 primitive gender (1 male).
// Readers take a word the caller already holds, or read the store when it passes 0.
public static partial class ItemUtils
{
    /// <summary>The god type that marks a special item forming no set.</summary>
    public const int SpecialGodType = 1024;

    private const long UniqueMask = 0x7L << 32;

    private static long Ext(long item, long extValue) =>
        extValue != 0 ? extValue : GameConfig.GetExtInfo(GetSerial(item));

    private static void UpdateExt(long item, Func<long, long> change)
    {
        var serial = GetSerial(item);
        GameConfig.UpdateExtInfo(serial, change(GameConfig.GetExtInfo(serial)));
    }

    public static int GetGodType(long item, long extValue = 0)
    {
        if (extValue == 0 && GetSerial(item) == 0)
            return 0;
        return GetGodTypeOfExInfo(Ext(item, extValue));
    }

    public static int GetGodTypeOfExInfo(long extInfo) => (int)(extInfo & 0xFFFF);

    /// <summary>Writes a god type above 0; a god type cannot be cleared this way.</summary>
    public static void SetGodType(long item, int godType)
    {
        if (godType <= 0)
            return;
        UpdateExt(item, ext => (ext & ~0xFFFFL) | (uint)godType);
    }

    public static bool IsLegendItem(long item, long extValue = 0) =>
        IsLegendCategory(GetCategory(item)) && ((Ext(item, extValue) >> 16) & 0x1F) != 0;

    public static bool HasLegendOpt(long item, long extValue, int op) => ((Ext(item, extValue) >> (16 + op)) & 1) != 0;

    public static void SetLegendOption(long item, int option)
    {
        if (option >= 0)
            UpdateExt(item, ext => ext | (1L << (16 + option)));
    }

    public static bool GetSpecialOption(long item, long extValue, int op) =>
        ((Ext(item, extValue) >> (24 + op)) & 1) != 0;

    public static int GetSpecialOptionCount(long item, long extValue) =>
        BitOperations.PopCount((ulong)((Ext(item, extValue) >> 24) & 0xFF));

    public static void SetSpecialOption(long item, int op)
    {
        if (op >= 0)
            UpdateExt(item, ext => ext | (1L << (24 + op)));
    }

    public static int GetUniqueOptionValue(long item, long extValue) => (int)((Ext(item, extValue) >> 32) & 0x7);

    public static void SetUniqueOptionValue(long item, long count)
    {
        var value = Math.Clamp(count, 0, 7);
        UpdateExt(item, ext => (ext & ~UniqueMask) | (value << 32));
    }

    public static bool IsPrimitive(long item, long extValue) => ((Ext(item, extValue) >> 35) & 1) != 0;

    public static void SetPrimitive(long item, bool isPrimitive) =>
        UpdateExt(item, ext => isPrimitive ? ext | (1L << 35) : ext & ~(1L << 35));

    /// <summary>1 for male, 0 for female.</summary>
    public static int PrimitiveGender(long item, long extValue) => (int)((Ext(item, extValue) >> 36) & 1);

    public static void SetPrimitiveGender(long item, int gender) =>
        UpdateExt(item, ext => gender != 0 ? ext | (1L << 36) : ext & ~(1L << 36));
}
