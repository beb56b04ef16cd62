namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Raven. Its extension word: level in bits 0-7, health 8-15, type 16-18, jewel order 24-31.
/// </summary>
public class DarkRaven : BasePet
{
    public static int GetLevel(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 0, 8);

    public static int GetHP(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 8, 8);

    public static void SetHP(long item, int hp) => PetState.SetField(PetState.SerialOf(item), 8, 8, hp & 0xFF);

    public static void SetLevel(long item, byte level) => PetState.SetField(PetState.SerialOf(item), 0, 8, level);

    public static int GetCurrentExp(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 32, 32);

    public static void SetCurrentExp(long item, int exp) =>
        PetState.SetField(PetState.SerialOf(item), 32, 32, (uint)exp);

    /// <summary>The command a Warlord needs to use a Dark Raven or Dark Horse.</summary>
    public static int GetCommandRequired(int serial, long presetExtInfo) => GetLevel(serial, presetExtInfo) * 10 + 185;

    /// <summary>The damage range of a raven (or a horse) word: level × 150 plus a base, plus a share of the Command.</summary>
    public static int GetMinDamage(int serial, long presetExtInfo) =>
        GetLevel(serial, presetExtInfo) * 150 + DamageBase(serial, presetExtInfo) + Command() / 8;

    public static int GetMaxDamage(int serial, long presetExtInfo) =>
        GetLevel(serial, presetExtInfo) * 150 + DamageBase(serial, presetExtInfo) + Command() / 4;

    private static int DamageBase(int serial, long presetExtInfo) =>
        GetDarRavenType(serial, presetExtInfo) == 1 ? 9000 : 180;

    private static int Command() =>
        Vorlan.Game.Data.Characters.Players.MainPlayer.Command
        + Vorlan.Game.Data.Characters.Players.MainPlayer.CommandGod;

    public static int GetDarRavenType(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 16, 3);

    public static void SetDarkRavenType(long item, int type) =>
        PetState.SetField(PetState.SerialOf(item), 16, 3, type >= 6 ? 0 : type);

    /// <summary>Four 2-bit jewel entries, the lowest first.</summary>
    public static int GetJewelOrder(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 24, 8);

    public static void SetJewelOrder(long item, int order) =>
        PetState.SetField(PetState.SerialOf(item), 24, 8, order & 0xFF);

    /// <summary>Puts the raven to sleep: it stops acting until woken.</summary>
    public virtual void Sleep() => IsSleeping = true;

    public bool IsSleeping { get; protected set; }

    /// <summary>Wakes the raven; it flies beside the hero again.</summary>
    public virtual void UnSleep() => IsSleeping = false;

    /// <summary>The point the raven strikes at next, or none.</summary>
    public Vector2? AttackTarget { get; set; }
}
