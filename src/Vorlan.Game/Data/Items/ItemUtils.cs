namespace Vorlan.Game.Data.Items;

/// <summary>
/// Rules of the 64-bit item word. Bits: 0-4 category, 5 chip attribute, 6 harmony, 7 super, 8-15 id,
/// 16-20 upgrade level, 21-23 infinity level, 24-31 option flags (or stack amount, gem type), 32-63 serial.
/// </summary>
public static partial class ItemUtils
{
    private const long ChipBit = 1L << 5;
    private const long HarmonyBit = 1L << 6;
    private const long SuperBit = 1L << 7;
    private const long LevelMask = 0x1FL << 16;
    private const long InfinityMask = 0x7L << 21;
    private const long OptionMask = 0xFFL << 24;
    private const long LowWordMask = 0xFFFFFFFFL;

    /// <summary>A new item word with the next serial of the account. Each option is 0 or 1.</summary>
    public static long CreateItem(
        int category,
        int id,
        int level = 0,
        int option1 = 0,
        int option2 = 0,
        int option3 = 0,
        int option4 = 0,
        int option5 = 0,
        int option6 = 0,
        int option7 = 0,
        long option8 = 0
    )
    {
        GameConfig.Serial = unchecked(GameConfig.Serial + 1);
        long word =
            (long)category
            | ((long)id << 8)
            | ((long)level << 16)
            | ((long)option1 << 24)
            | ((long)option2 << 25)
            | ((long)option3 << 26)
            | ((long)option4 << 27)
            | ((long)option5 << 28)
            | ((long)option6 << 29)
            | ((long)option7 << 30)
            | (option8 << 31);
        return (word & LowWordMask) | ((long)GameConfig.Serial << 32);
    }

    public static long CreateItem(ItemCategory category, int id, int level = 0) => CreateItem((int)category, id, level);

    public static int GetCategory(long item) => (int)(item & 0x1F);

    public static int GetId(long item) => (int)((item >> 8) & 0xFF);

    public static int GetLevel(long item) => (int)((item >> 16) & 0x1F);

    public static int GetInfinityLevel(long item) => (int)((item >> 21) & 0x7);

    public static long SetLevel(long item, int level) => (item & ~LevelMask) | (((long)level << 16) & LevelMask);

    public static long SetInfinityLevel(long item, int infinityLevel) =>
        (item & ~InfinityMask) | (((long)infinityLevel << 21) & InfinityMask);

    public static bool IsSuper(long item) => (item & SuperBit) != 0;

    public static long SetSuper(long item) => item | SuperBit;

    public static bool HasChipAttribute(long item) => (item & ChipBit) != 0;

    public static long SetChipAttribute(long item) => item | ChipBit;

    public static bool HasHarmony(long item) => (item & HarmonyBit) != 0;

    public static long SetHarmony(long item) => item | HarmonyBit;

    public static long RemoveHarmony(long item) => item & ~HarmonyBit;

    public static bool GetOption(long item, int optionIndex) => ((item >> (24 + optionIndex)) & 1) != 0;

    public static long SetOption(long item, int option) => item | (1L << (24 + option));

    public static long ClearOption(long item) => item & ~OptionMask;

    /// <summary>Clears one of the eight option bits drawn at random, which may already be clear.</summary>
    public static long Clear1RandomOption(long item) => item & ~(1L << (24 + Dice.Range(0, 8)));

    public static int GetOptionCount(long item) => BitOperations.PopCount((ulong)(item & OptionMask));

    public static int GetAmount(long item) => (int)((item >> 24) & 0xFF);

    public static long SetAmount(long item, byte amount) => (item & ~OptionMask) | ((long)amount << 24);

    /// <summary>One more in the stack; 255 wraps to 0.</summary>
    public static long IncreaseConsumeItem(long item) => SetAmount(item, unchecked((byte)(GetAmount(item) + 1)));

    /// <summary>One fewer in the stack; 0 wraps to 255.</summary>
    public static long DecreaseConsumeItem(long item) => SetAmount(item, unchecked((byte)(GetAmount(item) - 1)));

    public static byte GetGemType(long item) => (byte)((item >> 24) & 0xFF);

    public static int GetMysteryPoint(long item) => (int)((item >> 16) & 0xFFFF);

    public static long SetMysteryPoint(long item, ushort value) => (item & ~(0xFFFFL << 16)) | ((long)value << 16);

    /// <summary>The remaining period of an expiring pet in seconds; bit 31 marks a count of minutes.</summary>
    public static int GetPeriodInSecond(long item)
    {
        var period = (int)((item >> 16) & 0x7FFF);
        return ((item >> 31) & 1) != 0 ? period * 60 : period;
    }

    /// <summary>Writes the period and its unit (0 seconds, 1 minutes). The serial is dropped.</summary>
    public static long SetPeriod(long item, int secondOrMinute, short value) =>
        (item & 0xFFFF) | ((long)(value & 0x7FFF) << 16) | ((long)(secondOrMinute & 1) << 31);

    public static int GetSerial(long item) => (int)(item >> 32);

    public static long SetSerial(long item, int serial) => (item & LowWordMask) | ((long)serial << 32);

    public static int GetHarmonyDamage(long item) =>
        HarmonyCategory(item) is ItemCategory.Sword or ItemCategory.Staff or ItemCategory.Bow or ItemCategory.Pendant
            ? 200
            : 0;

    public static int GetHarmonyDefense(long item) =>
        HarmonyCategory(item) is ItemCategory.Armor or ItemCategory.Shield ? 200 : 0;

    public static int GetHarmonyHP(long item) => HarmonyCategory(item) is ItemCategory.Ring ? 200 : 0;

    public static int GetHarmonyMP(long item) => HarmonyCategory(item) is ItemCategory.Book ? 200 : 0;

    public static int GetHarmonySpeed(long item) => HarmonyCategory(item) is ItemCategory.Arrow ? 10 : 0;

    public static bool IsHealingPotion(long item) =>
        GetCategory(item) == (int)ItemCategory.Consumable && GetId(item) is 1 or 3 or 5 or 8 or 10;

    public static bool IsManaPotion(long item) =>
        GetCategory(item) == (int)ItemCategory.Consumable && GetId(item) is 2 or 4 or 6 or 9 or 11;

    public static bool IsSDPotion(long item) =>
        GetCategory(item) == (int)ItemCategory.Consumable && GetId(item) is 32 or 33 or 34;

    /// <summary>Armor, Shield, Sword, Staff, Bow, Ring, Pendant, Book, Arrow and Scepter.</summary>
    public static bool IsSocketableCategory(int category) =>
        (ItemCategory)category
            is ItemCategory.Armor
                or ItemCategory.Shield
                or ItemCategory.Sword
                or ItemCategory.Staff
                or ItemCategory.Bow
                or ItemCategory.Ring
                or ItemCategory.Pendant
                or ItemCategory.Book
                or ItemCategory.Arrow
                or ItemCategory.Scepter;

    public static bool IsPrimitiveCategory(int category) => IsSocketableCategory(category);

    /// <summary>The socketable categories and Wing.</summary>
    public static bool IsLegendCategory(int category) =>
        IsSocketableCategory(category) || category == (int)ItemCategory.Wing;

    /// <summary>Armor, Shield, Ring, Wing, Book and Arrow.</summary>
    public static bool IsArmorOptionGroup(int category) =>
        (ItemCategory)category
            is ItemCategory.Armor
                or ItemCategory.Shield
                or ItemCategory.Ring
                or ItemCategory.Wing
                or ItemCategory.Book
                or ItemCategory.Arrow;

    /// <summary>Sword, Staff, Bow, Pendant and Scepter.</summary>
    public static bool IsWeaponOptionGroup(int category) =>
        (ItemCategory)category
            is ItemCategory.Sword
                or ItemCategory.Staff
                or ItemCategory.Bow
                or ItemCategory.Pendant
                or ItemCategory.Scepter;

    // The category of a word with the harmony flag; None for any other word.
    private static ItemCategory HarmonyCategory(long item) =>
        item != 0 && HasHarmony(item) ? (ItemCategory)GetCategory(item) : ItemCategory.None;
}
