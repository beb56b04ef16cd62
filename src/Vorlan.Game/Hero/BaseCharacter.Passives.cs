/*
 * Turns the skill points of the hero's class, and for some passives the wing bonus, into rates,
 * ranges, counts and raised totals. ClassPassives picks one branch by class group and writes
 * straight into the hero's fields, so the base totals must be built before it runs, and built anew
 * before it runs again. The Knight's and Lancer's branches also call Dash, which sets the
 * permission, range and speed that the walking code checks before it rushes at a monster. The two
 * wing tables supply that speed.
 */
namespace Vorlan.Game.Hero;

// Each class turns its passive points into its passive values; some passives raise the totals built so far.
// b is the wing's passive bonus, counted as points by the passives that say n + b.
public partial class BaseCharacter
{
    /// <summary>
    /// Most assignments stand under a test for points, and only some fields are zeroed here first.
    /// The others keep their former value when the points are gone, unless the caller clears them.
    /// </summary>
    private void ClassPassives(CharacterData record, int b)
    {
        int n(int id) => record.GetSkillPoint(id);
        float pv(int id, int k) => PassiveValue(id, k);
        // Raises build on each other: a second call works on totals the first has already lifted.
        void RaiseDamage(float p)
        {
            TotalMinDamage = Raise(TotalMinDamage, p);
            TotalMaxDamage = Raise(TotalMaxDamage, p);
        }

        // Integer division puts sixteen class values into one branch: 16 to 31 all give 1. From
        // 128 up no case matches and nothing is changed.
        switch (ClassType / 16)
        {
            case 0:
                // This adds to the rate already gathered instead of replacing it; the casts drop
                // the fraction.
                if (n(33) >= 1)
                    ExcellentDamageRate += (byte)(int)pv(33, n(33));
                // The bonus alone is enough: 0 points with b = 5 count as 5.
                if (n(34) + b >= 1)
                    RaiseDamage(pv(34, n(34) + b));
                Dash(record, n(36), pv(36, n(36)), KnightDashSpeed);
                // Zeroed first, so a hero whose points were taken back loses the fury as well.
                FuryRate = 0;
                FuryCount = 0;
                if (n(37) >= 1)
                {
                    FuryRate = pv(37, n(37));
                    // The count falls by one for each ten points: 1 point gives 26, 100 give 16,
                    // 209 give 6. From 210 on it stays at 6.
                    FuryCount = (byte)(n(37) < 210 ? 26 - n(37) / 10 : 6);
                }
                break;
            case 1:
                if (n(300) + b >= 1)
                    IncreaseFireMagicPercent = (short)(int)pv(300, n(300) + b);
                if (n(301) + b >= 1)
                    IncreaseIceMagicPercent = (short)(int)pv(301, n(301) + b);
                if (n(302) + b >= 1)
                    IncreaseLightningMagicPercent = (short)(int)pv(302, n(302) + b);
                if (n(303) >= 1)
                {
                    // The speed is the bare number of points; only the time goes through the
                    // passive's formula.
                    DestructionLaserSpeed = (short)n(303);
                    DestructionLaserTime = pv(303, n(303));
                }
                break;
            case 2:
                if (n(600) >= 1)
                    DoubleSkillRate = (byte)(int)pv(600, n(600));
                if (n(601) >= 1)
                {
                    TotalAttackSpeed += (int)pv(601, n(601));
                    // The product is cut to a whole number, so 5 points give 1 and not 1.5.
                    MovementSpeedRune += (int)(0.3f * n(601));
                }
                if (n(602) + b >= 1)
                    RaiseDamage(pv(602, n(602) + b));
                if (n(604) >= 1)
                {
                    RapidArrow = n(604);
                    // Here the value is a factor, not an amount for Raise. The clamp keeps it from
                    // lowering damage or lifting it by more than half, and it acts on totals that
                    // skill 602 has already raised.
                    var m = Math.Clamp(pv(604, n(604)), 1.0f, 1.5f);
                    TotalMinDamage = (int)(TotalMinDamage * m);
                    TotalMaxDamage = (int)(TotalMaxDamage * m);
                }
                if (n(603) >= 1)
                {
                    HeavenFall = true;
                    // 64 points give a range of 2 + 2 = 4.
                    HeavenFallRangeX = 2 + n(603) / 32f;
                }
                if (n(605) >= 1)
                {
                    InstantShotRate = pv(605, n(605));
                    InstantShotRange = 4 + n(605) / 25f;
                }
                break;
            case 3:
                if (n(800) >= 1)
                {
                    CriticalDamageRate = (byte)(int)pv(800, n(800));
                    // The raise comes after the cast to byte, so the result may go beyond 255.
                    if (GodAttrs[GodAttr.MagicKnightCritical] >= 1)
                        CriticalDamageRate = (short)Raise(CriticalDamageRate, GodAttrs[GodAttr.MagicKnightCritical]);
                }
                // Skill 34 also serves the first branch, but here its value is the skill's
                // MinDamage plus 4 a point: with MinDamage 0, 10 points and b = 5 it is 60. An
                // unknown skill counts as 0.
                if (n(34) + b >= 1)
                    RaiseDamage((GameData.GetSkillById(34)?.MinDamage ?? 0) + 4 * (n(34) + b));
                if (n(802) + b >= 1)
                    RaiseDamage(pv(802, n(802) + b));
                // A rate of 0 switches the proc off, since CheckActiveMagicReact goes on only when
                // its roll is below the rate.
                MagicReactRate = 0;
                MagicReactTime = 0;
                if (n(803) >= 1)
                {
                    var v = pv(803, n(803));
                    // A value of 18 gives a rate of 10 + 25 = 35 and a time of 12 - 0.1 = 11.9.
                    MagicReactRate = (byte)(int)(v / 1.8f + 25);
                    MagicReactTime = v / 1.5f - 0.1f;
                }
                // While the proc runs, its factors act after the raises above. They rely on fresh
                // totals: a second pass over the same ones would make the damage ninefold.
                if (IsUsingMagicReact)
                {
                    MovementSpeedRune += 50;
                    TotalMinDamage *= 3;
                    TotalMaxDamage *= 3;
                    TotalDefense *= 2;
                }
                break;
            case 4:
                if (n(1112) + b >= 1)
                    RaiseDamage(pv(1112, n(1112) + b));
                if (n(1113) + b >= 1)
                    PetMasteryPercent = (short)(int)pv(1113, n(1113) + b);
                if (n(1114) >= 1)
                {
                    TotalDefense = Raise(TotalDefense, pv(1114, n(1114)));
                    TotalDefenseRate = Raise(TotalDefenseRate, pv(1114, n(1114)));
                }
                if (n(1115) >= 1)
                    HolyDamageRate = (byte)(int)pv(1115, n(1115));
                // This stands outside the test for skill 1115, so it raises whatever rate is held
                // even without points there.
                if (GodAttrs[GodAttr.WarlordHoly] >= 1)
                    HolyDamageRate = (short)Raise(HolyDamageRate, GodAttrs[GodAttr.WarlordHoly]);
                if (n(1116) >= 1)
                    HolyDamagePetRate = (byte)(int)pv(1116, n(1116));
                if (n(1117) >= 1)
                {
                    ChaosDanceRange = 2 + n(1117) / 40f;
                    ChaosDanceRate = (byte)(int)pv(1117, n(1117));
                    // Whole hundreds count: 1 to 99 points give 1, 100 give 2, 250 give 3.
                    ChaosDanceCount = (byte)(n(1117) / 100 + 1);
                }
                break;
            case 5:
                if (n(1100) + b >= 1)
                    IncreaseSummonMaigcPercent = (short)(int)pv(1100, n(1100) + b);
                if (n(1101) + b >= 1)
                    IncreasePoisonMaigcPercent = (short)(int)pv(1101, n(1101) + b);
                break;
            case 6:
                if (n(1568) + b >= 1)
                    FistMasteryPercent = (short)(int)pv(1568, n(1568) + b);
                if (n(1569) + b >= 1)
                    AxMasteryPercent = (short)(int)pv(1569, n(1569) + b);
                if (n(1570) >= 1)
                {
                    FPassiveIncreaseDefenseRate = (short)(int)pv(1570, n(1570));
                    FPassiveAddIgnoreDefense = 0.5f * n(1570);
                }
                // Own points are needed to open this passive, yet b still counts in its damage.
                // The fire count takes whole eighteens, so 17 points give 0 and 40 give 2, while
                // the range grows with each point.
                if (n(1571) >= 1)
                {
                    FightingSpiritDRAddFireCount = (byte)(n(1571) / 18);
                    FightingSpiritAddDamage = (short)(int)pv(1571, n(1571) + b);
                    FightingSpiritDSAddRange = n(1571) / 45f;
                }
                if (n(1572) >= 1)
                {
                    ResonaneDamageRate = (byte)(int)pv(1572, n(1572));
                    ResonaneDamageMul = record.ResonanceMul(n(1572));
                }
                if (n(1573) >= 1)
                {
                    FrenzyRate = (byte)(int)pv(1573, n(1573));
                    FrenzyRange = 2 + n(1573) / 32f;
                }
                break;
            case 7:
                if (n(1824) + b >= 1)
                    LanceMasteryPercent = (short)(int)pv(1824, n(1824) + b);
                if (n(1825) + b >= 1)
                    JavelinMasteryPercent = (short)(int)pv(1825, n(1825) + b);
                // The range is worked out even for 0 points, but Dash then returns before using
                // it.
                Dash(record, n(1827), pv(1827, n(1827)), LancerDashSpeed);
                if (n(1826) + b >= 1)
                    LWrathRateMaster = (int)pv(1826, n(1826) + b);
                if (n(1828) >= 1)
                {
                    // One value feeds both rates, so they cannot differ after this line.
                    WhirlingRate = WhirlingERate = (byte)(int)pv(1828, n(1828));
                    WhirlingERange = 2 + n(1828) / 32f;
                }
                break;
        }
    }

    private void Dash(CharacterData record, int points, float range, Func<CharacterData, int, float> speed)
    {
        // Cleared first, so lost points or a removed wing end an earlier dash. With points but no
        // wing the permission is set while the speed stays 0.
        IsCanApproachTarget = false;
        ApproachSpeed = 0;
        if (points < 1)
            return;
        IsCanApproachTarget = true;
        ApproachTargetRange = range;
        if (GameData.GetItemModel(record.Wing) is { } wing)
            ApproachSpeed = speed(record, wing.Id);
    }

    /// <summary>Dash speed of the Knight by the id of its wing.</summary>
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    public static readonly IReadOnlyDictionary<int, float> KnightDashWings = new Dictionary<int, float>
    {
        [32] = 12,
        [16] = 10,
        [1] = 6,
    };

    /// <summary>Dash speed of the Lancer by the id of its wing, which must carry the chip attribute.</summary>
    [Ids(IdKind.Item, Category = ItemCategory.Wing)]
    public static readonly IReadOnlyDictionary<int, float> LancerDashWings = new Dictionary<int, float>
    {
        [39] = 12,
        [23] = 10,
        [8] = 6,
    };

    /// <summary>
    /// A wing missing from the table gives 0, a dash without extra speed. The record goes unread;
    /// it is there to fit the delegate that Dash takes for both classes.
    /// </summary>
    private static float KnightDashSpeed(CharacterData record, int wingId) => KnightDashWings.GetValueOrDefault(wingId);

    /// <summary>The Lancer dashes only with a chip-attribute wing.</summary>
    private static float LancerDashSpeed(CharacterData record, int wingId) =>
        ItemUtils.HasChipAttribute(record.Wing) ? LancerDashWings.GetValueOrDefault(wingId) : 0;
}
