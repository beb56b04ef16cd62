namespace Vorlan.Game.Hero;

// Every combat, rune, passive, chip, legend, elite and buff value that the attribute calculation, the
// passives and the skills write; the damage intake, the monster hit rule and the display read them.
public partial class BaseCharacter
{
    public int TotalMinDamage { get; set; }
    public int TotalMaxDamage { get; set; }

    public float DamageDecreasePercent { get; set; }
    public float HealingAfterKillingMonsterPercent { get; set; }
    public float RestoreManaAfterKillingMonsterPercent { get; set; }

    /// <summary>Knight with a second sword: chance in percent that an attack is dual.</summary>
    protected int _dualRate;

    public int MaxDamageRune { get; set; }
    public int ReplenishLifeRune { get; set; }
    public int ElementDamageRune { get; set; }
    public int DefenseRune { get; set; }
    public int AttackSpeedRune { get; set; }
    public int IncreaseGoldRune { get; set; }

    // Class passive values; each is written only for its class.
    public bool IsCanApproachTarget { get; set; }
    public float ApproachSpeed { get; set; }
    public float ApproachTargetRange { get; set; }
    public float FuryRate { get; set; }
    public byte FuryCount { get; set; }
    public float DestructionLaserTime { get; set; }
    public short DestructionLaserSpeed { get; set; }
    public byte DoubleSkillRate { get; set; }
    public bool HeavenFall { get; set; }
    public float InstantShotRate { get; set; }
    public float InstantShotRange { get; set; }
    public byte MagicReactRate { get; set; }
    public float MagicReactTime { get; set; }
    public bool IsUsingMagicReact { get; set; }
    public short PetMasteryPercent { get; set; }
    public short HolyDamagePetRate { get; set; }
    public byte ChaosDanceRate { get; set; }
    public byte ChaosDanceCount { get; set; }
    public float ChaosDanceRange { get; set; }
    public short FistMasteryPercent { get; set; }
    public short AxMasteryPercent { get; set; }
    public short FPassiveIncreaseDefenseRate { get; set; }
    public float FPassiveAddIgnoreDefense { get; set; }
    public short FightingSpiritAddDamage { get; set; }
    public byte FightingSpiritDRAddFireCount { get; set; }
    public float FightingSpiritDSAddRange { get; set; }
    public short ResonaneDamageRate { get; set; }
    public float ResonaneDamageMul { get; set; }
    public byte FrenzyRate { get; set; }
    public float FrenzyRange { get; set; }
    public short LanceMasteryPercent { get; set; }
    public short JavelinMasteryPercent { get; set; }
    public int LWrathRateMaster { get; set; }
    public float WhirlingERange { get; set; }

    // Weapon features of hero-level class items.
    public bool EnableChipAttr { get; set; }
    public byte ChipCrawAttr { get; set; }
    public byte ChipAxAttr { get; set; }

    // Legend values, in percent.
    public int LegendManaLost { get; set; }
    public int LegendIgnoreDefense { get; set; }
    public int LegendEnhancedDamage { get; set; }
    public int LegendEnhancedDefense { get; set; }
    public int LegendPreventEnemiesDamage { get; set; }
    public int LegendIgnoreDefenseRate { get; set; }
    public int LegendDmgWhenRideFenrir { get; set; }
    public int LegendDefenseRateWhenRideFenrir { get; set; }

    public int EliteIgnoreDefense { get; set; }
    public int EliteAbsorbDamage { get; set; }

    // Buff values and counters, written by the buff skills only.
    public float ManaShieldDefense { get; set; }
    public int ManaShieldCount { get; set; }
    public int HealthPointBuffCount { get; set; }
    public float WLIncreasingDamage { get; set; }
    public int WLDamageCall { get; set; }
    public short FIncreaseDefenseRate { get; set; }
    public int FIncreaseDefenseRateCount { get; set; }
    public byte FIgnoreDefenseRate { get; set; }
    public int FIgnoreDefenseRateCount { get; set; }
    public short LWrathRate { get; set; }
    public int LWrathRateCount { get; set; }
    public float IncreaseMovementSpeedBuff { get; set; }
    public bool IsUsingNPCBuff { get; set; }
}
