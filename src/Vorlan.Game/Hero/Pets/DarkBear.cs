using Vorlan.Engine;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Bear mount. Its extension word: element grade in bits 24-31, bonus power 32-39, remaining life
/// in seconds 40-63.
/// </summary>
public class DarkBear : BasePet
{
    public static int GetDarkBearElementType(int serial, long presetExtInfo) =>
        PetState.Field(serial, presetExtInfo, 24, 8);

    public static void SetDarkBearElementType(int serial, int t) => PetState.SetField(serial, 24, 8, t & 0xFF);

    public static byte GetBonusPower(int serial, long presetExtInfo) =>
        (byte)PetState.Field(serial, presetExtInfo, 32, 8);

    public static void SetRandomBonusPower(int serial)
    {
        var roll = Dice.Roll();
        var power =
            roll < 50 ? Dice.Range(0, 100)
            : roll < 75 ? Dice.Range(0, 200)
            : Dice.Range(0, 255);
        PetState.SetField(serial, 32, 8, power);
    }

    public static int GetLifeTime(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 40, 24);

    public static void SetLifeTime(int serial, int seconds) => PetState.SetField(serial, 40, 24, seconds);
}
