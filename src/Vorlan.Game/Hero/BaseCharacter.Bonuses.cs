namespace Vorlan.Game.Hero;

// The hero's values that god sets, socket gems and earrings add to; all recomputed by each attribute calculation.
public partial class BaseCharacter
{
    public int TotalDefense { get; set; }
    public int TotalDefenseRate { get; set; }
    public int TotalAttackSpeed { get; set; }
    public int TotalAttackRate { get; set; }

    // Percent bonuses of the class passives; 0 without them.
    public short IncreaseFireMagicPercent { get; set; }
    public short IncreaseIceMagicPercent { get; set; }
    public short IncreaseLightningMagicPercent { get; set; }
    public short IncreaseSummonMaigcPercent { get; set; }
    public short IncreasePoisonMaigcPercent { get; set; }

    public int SocketPhysicalDamage { get; set; }
    public int SocketPoisonDamage { get; set; }
    public int SocketIceDamage { get; set; }
    public int SocketFireDamage { get; set; }
    public int SocketLightningDamage { get; set; }
    public int SocketSummonDamage { get; set; }
    public int SocketPetDamage { get; set; }

    // Resistances in percent.
    public int ResPhysical { get; set; }
    public int ResPoison { get; set; }
    public int ResIce { get; set; }
    public int ResFire { get; set; }
    public int ResLightning { get; set; }
    public int ResSummon { get; set; }
    public int ResCurse { get; set; }

    // Earring points, 30 % each.
    public int EarringDmg { get; set; }
    public int EarringPetDmg { get; set; }
    public int EarringSocketDmg { get; set; }
    public int EarringExcellentDmg { get; set; }
    public int EarringCriticalDmg { get; set; }
    public int EarringHolyDmg { get; set; }
    public int EarringElementDmg { get; set; }
    public int EarringResonanceDmg { get; set; }
    public int EarringSuperPowerDmg { get; set; }

    public int ReflectRune { get; set; }
    public int MovementSpeedRune { get; set; }

    /// <summary>The Lancer's whirling strike chances, in percent.</summary>
    public byte WhirlingRate { get; set; }

    public byte WhirlingERate { get; set; }
}
