namespace Vorlan.Game.Hero;

/// <summary>The hero in the world: the combat values the online messages report.</summary>
public class BaseCharacter
{
    public int TotalMinDamage { get; set; }
    public int TotalMaxDamage { get; set; }
    public int TotalAttackRate { get; set; }
    public int TotalAttackRatePvP { get; set; }
    public int TotalAttackSpeed { get; set; }
    public int IncreaseAttackSpeedBuff { get; set; }
    public int TotalDefense { get; set; }
    public int TotalDefenseRate { get; set; }
    public int TotalDefenseRatePvP { get; set; }
    public float HealthPointBuff { get; set; }
    public int ExcellentDamageRate { get; set; }
    public int CriticalDamageRate { get; set; }
    public int HolyDamageRate { get; set; }
    public int SuperPowerDamageRate { get; set; }
    public float RapidArrow { get; set; }
    public float HeavenFallRangeX { get; set; }
    public int SocketPhysicalDamage { get; set; }
    public int SocketPoisonDamage { get; set; }
    public int SocketIceDamage { get; set; }
    public int SocketFireDamage { get; set; }
    public int SocketLightningDamage { get; set; }
    public int SocketSummonDamage { get; set; }
    public int SocketPetDamage { get; set; }
    public int ResPhysical { get; set; }
    public int ResPoison { get; set; }
    public int ResIce { get; set; }
    public int ResFire { get; set; }
    public int ResLightning { get; set; }
    public int ResSummon { get; set; }
    public int ResCurse { get; set; }
}
