namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Wolf mount; its type (also the Dark Bear's) lies in bits 16-23 of the extension word.</summary>
public class DarkWolf : BasePet
{
    public static int GetDarkWolfType(int serial, long presetExtInfo) => PetState.Field(serial, presetExtInfo, 16, 8);

    public static void SetDarkWolfType(long item, int type) =>
        PetState.SetField(PetState.SerialOf(item), 16, 8, type & 0xFF);

    /// <summary>The attack the wolf makes next, told to the online world.</summary>
    public byte AttackCode { get; set; }

    /// <summary>The side skill: the wolf's own attack; its event takes the mana.</summary>
    public virtual void Attack() { }
}
