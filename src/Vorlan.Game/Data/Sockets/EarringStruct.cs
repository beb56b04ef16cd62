namespace Vorlan.Game.Data.Sockets;

/// <summary>
/// Earring options: nine 4-bit fields of the extension word from bit 16 up (damage, pet, socket, excellent,
/// critical, holy, element, resonance, super power), each point worth 30 %.
/// </summary>
public sealed class EarringStruct
{
    public const int OptionCount = 9;

    public static int GetOption(long extInfo, int field) => (int)((extInfo >> (16 + 4 * field)) & 0xF);

    /// <summary>Rolls the options of a new earring into its extension word and gives it a gem colour.</summary>
    public static long GenerateRandomEarringOption(long item)
    {
        var serial = ItemUtils.GetSerial(item);
        var ext = GameConfig.GetExtInfo(serial);
        var count = OptionCountFor(Dice.Range(0, 1000));
        for (var i = 0; i < count; i++)
        {
            var value = ValueFor(Dice.Range(0, 1000));
            if (Enumerable.Range(0, OptionCount).All(f => GetOption(ext, f) != 0))
                break;
            int field;
            do field = Dice.Range(0, OptionCount);
            while (GetOption(ext, field) != 0);
            ext |= (long)value << (16 + 4 * field);
            GameConfig.UpdateExtInfo(serial, ext);
        }
        return ItemUtils.SetAmount(item, (byte)Dice.Range(0, 8));
    }

    /// <summary>Adds the nine fields of a worn earring to the hero's sums.</summary>
    public static void CalculateEarring(BaseCharacter ch, long item)
    {
        var ext = GameConfig.GetExtInfo(ItemUtils.GetSerial(item));
        ch.EarringDmg += GetOption(ext, 0);
        ch.EarringPetDmg += GetOption(ext, 1);
        ch.EarringSocketDmg += GetOption(ext, 2);
        ch.EarringExcellentDmg += GetOption(ext, 3);
        ch.EarringCriticalDmg += GetOption(ext, 4);
        ch.EarringHolyDmg += GetOption(ext, 5);
        ch.EarringElementDmg += GetOption(ext, 6);
        ch.EarringResonanceDmg += GetOption(ext, 7);
        ch.EarringSuperPowerDmg += GetOption(ext, 8);
    }

    private static int OptionCountFor(int r) =>
        r switch
        {
            0 => 9,
            <= 4 => 8,
            <= 14 => 7,
            <= 29 => 6,
            <= 59 => 5,
            <= 119 => 4,
            <= 239 => 3,
            <= 479 => 2,
            _ => 1,
        };

    private static int ValueFor(int c) =>
        c switch
        {
            0 => Dice.Range(1, 16),
            <= 4 => Dice.Range(1, 14),
            <= 14 => Dice.Range(1, 12),
            <= 29 => Dice.Range(1, 10),
            <= 59 => Dice.Range(1, 8),
            <= 119 => Dice.Range(1, 6),
            <= 239 => Dice.Range(1, 4),
            _ => 1,
        };
}
