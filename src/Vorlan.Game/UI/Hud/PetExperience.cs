using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.UI.Hud;

/// <summary>
/// Experience and level of a Dark Raven or Dark Horse in its extension word: level in bits 0-7, experience in
/// bits 32-63; the next level needs 15 times the character table's entry for it.
/// </summary>
public static class PetExperience
{
    public const int TableFactor = 15;

    public static int CurrentExp(int serial) => (int)(PetState.Word(serial, 0) >> 32);

    public static void SetCurrentExp(int serial, int exp) => PetState.SetField(serial, 32, 32, (uint)exp);

    public static void SetLevel(int serial, int level) => PetState.SetField(serial, 0, 8, level & 0xFF);

    public static int NextLevelExp(int serial)
    {
        var table = GameData.experienceTable;
        var level = DarkRaven.GetLevel(serial, 0);
        return TableFactor * table[Math.Min(level + 1, table.Length - 1)];
    }
}
