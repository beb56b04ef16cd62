namespace Vorlan.Game.Hero;

// Combat values that the online world is told about.
public partial class BaseCharacter
{
    public int TotalAttackRatePvP { get; set; }
    public int TotalDefenseRatePvP { get; set; }
    public int IncreaseAttackSpeedBuff { get; set; }

    /// <summary>Health added by the health buff; its whole part counts.</summary>
    public float HealthPointBuff { get; set; }

    // Chances in percent.
    public byte ExcellentDamageRate { get; set; }
    public short CriticalDamageRate { get; set; }
    public short HolyDamageRate { get; set; }
    public byte SuperPowerDamageRate { get; set; }

    // The Archer's skill values 604 and 603.
    public float RapidArrow { get; set; }
    public float HeavenFallRangeX { get; set; }
}
