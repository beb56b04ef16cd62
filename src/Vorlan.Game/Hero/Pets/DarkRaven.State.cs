namespace Vorlan.Game.Hero.Pets;

// The raven's state in its item's extension word, and the figures that follow from it and the owner's command.
public partial class DarkRaven
{
    /// <summary>Experience needed for a level is this many times the character table's entry.</summary>
    private const int ExpFactor = 15;

    public static int GetLevel(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 0, 8);

    public static int GetLevel(long presetExtInfo) => GetLevel(0, presetExtInfo);

    public static void SetLevel(long raven, byte level) => PetState.SetField(PetState.SerialOf(raven), 0, 8, level);

    public static int GetHP(long presetExtInfo) => GetHP(0, presetExtInfo);

    public static int GetDarRavenType(long presetExtInfo) => GetDarRavenType(0, presetExtInfo);

    public static int GetCurrentExp(int serial, long presetExtInfo) =>
        (int)(PetState.Word(serial, presetExtInfo) >> 32);

    public static int GetCurrentExp(long presetExtInfo) => GetCurrentExp(0, presetExtInfo);

    public static void SetCurrentExp(long raven, int xp) =>
        PetState.SetField(PetState.SerialOf(raven), 32, 32, (uint)xp);

    public static int GetNextLevelExp(int serial, long presetExtInfo)
    {
        var table = GameData.experienceTable;
        var next = GetLevel(serial, presetExtInfo) + 1;
        return ExpFactor * table[next < table.Length ? next : table.Length - 1];
    }

    public static int GetNextLevelExp(long presetExtInfo) => GetNextLevelExp(0, presetExtInfo);

    /// <summary>Raises an experience below the start of the current level to that start.</summary>
    public static void CheckAndUpdateExp(int serial)
    {
        var level = GetLevel(serial, 0);
        if (level is < 1 or > 199)
            return;
        var start = ExpFactor * GameData.experienceTable[level];
        if (GetCurrentExp(serial, 0) < start)
            PetState.SetField(serial, 32, 32, (uint)start);
    }

    public static int GetCommandRequired(long presetExtInfo) => GetCommandRequired(0, presetExtInfo);

    /// <summary>Command of the character in play with his god bonus: it strengthens every pet.</summary>
    private static int Command => Players.MainPlayer.Command + Players.MainPlayer.CommandGod;

    public static int GetAttackSpeed(int serial, long presetExtInfo) =>
        GetLevel(serial, presetExtInfo) * 4 / 5 + Command / 50 + 20;

    public static int GetAttackSpeed(long presetExtInfo) => GetAttackSpeed(0, presetExtInfo);

    public static int GetAttackRate(int serial) =>
        GetLevel(serial, 0) * 51 + (GetDarRavenType(serial, 0) == 1 ? 50000 : 1000) + Command / 20;

    public static int GetMinDamage(int serial, long presetExtInfo) =>
        GetLevel(serial, presetExtInfo) * 150 + DamageBase(serial, presetExtInfo) + Command / 8;

    public static int GetMinDamage(long presetExtInfo) => GetMinDamage(0, presetExtInfo);

    public static int GetMaxDamage(int serial, long presetExtInfo) =>
        GetLevel(serial, presetExtInfo) * 150 + DamageBase(serial, presetExtInfo) + Command / 4;

    public static int GetMaxDamage(long presetExtInfo) => GetMaxDamage(0, presetExtInfo);

    private static int DamageBase(int serial, long presetExtInfo) =>
        GetDarRavenType(serial, presetExtInfo) == 1 ? 9000 : 180;

    public static int GetHP(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 8, 8);

    public static void SetHP(long item, int hp) => PetState.SetField(PetState.SerialOf(item), 8, 8, hp & 0xFF);

    /// <summary>The command a Warlord needs to use a Dark Raven or Dark Horse.</summary>
    public static int GetCommandRequired(int serial, long presetExtInfo) => GetLevel(serial, presetExtInfo) * 10 + 185;

    public static int GetDarRavenType(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 16, 3);

    public static void SetDarkRavenType(long item, int type) =>
        PetState.SetField(PetState.SerialOf(item), 16, 3, type is >= 0 and <= 5 ? type : 0);

    /// <summary>Four 2-bit jewel entries, the lowest first.</summary>
    public static int GetJewelOrder(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 24, 8);

    public static void SetJewelOrder(long item, int order) =>
        PetState.SetField(PetState.SerialOf(item), 24, 8, order & 0xFF);
}
