/*
 * Works out the main damage of a blow and takes it off the monster's health. MainDamage rolls b.D
 * from the blow's range and passes the same Blow through a fixed chain of stages, which change D
 * in place and mark special hits in b.Marks. Some stages scale the running D, while others replace
 * it with a fresh roll from Min and Max, so their order decides the result. The last stage stores
 * the resistance in b.E and the final damage in b.M, and the later parts of the blow build on
 * both.
 */
using Vorlan.Game.Hero.Pets;
using Vorlan.Game.World.Spawning;
using C = Vorlan.Game.Data.Characters.CharacterData;

namespace Vorlan.Game.World.Monsters;

// A blow's main damage: the range rolled for the caster's class, then each bonus and factor in turn, then fear and
// resistance.
public partial class BaseMonster
{
    /// <summary>Main damage at or above this is taken as a broken value and becomes 0.</summary>
    private const int DamageCeiling = 2_010_235_469;

    private void MainDamage(Blow b)
    {
        if (b.HasSkill)
        {
            // The range has to be raised before the roll, because the excellent, critical, holy
            // and super power stages read Min and Max again.
            ClassRange(b);
            b.D = Dice.Range(b.Min, b.Max);
            HitTest(b);
            NpcBuff(b);
            DoubleDamage(b);
            Excellent(b);
            Critical(b);
        }
        else
            b.D = Dice.Range(b.Min, b.Max);
        Holy(b);
        if (b.HasSkill)
        {
            Resonance(b);
            SuperPower(b);
        }
        // This has to follow every stage that can set a special mark, since it leaves marked blows
        // alone.
        PlainEarring(b);
        if (b.HasSkill)
        {
            MagicMastery(b);
            PetFactor(b);
            WarlordBonus(b);
            Wrath(b);
            WolfBonus(b);
            FenrirLegend(b);
        }
        // The ceiling is tested before Fear, so a fear roll replaces a zeroed value too.
        if (b.D >= DamageCeiling)
            b.D = 0;
        Fear(b);
        Resistance(b);
        if (EliteIgnoreNormalDmg == 0)
            TakeOff(b.M);
    }

    private static void ClassRange(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        var id = b.SkillId;
        if (b.ClassType == C.Fighter)
        {
            if (C.FistList.Contains(id))
                RaiseRange(b, hero.FistMasteryPercent);
            else if (C.AxList.Contains(id))
                RaiseRange(b, hero.AxMasteryPercent);
            else if (C.FightingSpiritList.Contains(id))
            {
                RaiseRange(b, hero.FightingSpiritAddDamage);
                var attr =
                    id == 1545 ? hero.GodAttrs[301]
                    : id == 1546 ? hero.GodAttrs[300]
                    : 0;
                // The second raise builds on the first: a Min of 100 with 50 % and then 20 %
                // becomes 150 and then 180.
                if (attr > 0)
                    RaiseRange(b, attr);
            }
        }
        else if (b.ClassType == C.Lancer)
        {
            if (C.LanceList.Contains(id))
                RaiseRange(b, hero.LanceMasteryPercent);
            else if (C.JavelinList.Contains(id))
                RaiseRange(b, hero.JavelinMasteryPercent);
        }
    }

    private static void RaiseRange(Blow b, int percent)
    {
        b.Min += PercentOf(b.Min, percent);
        b.Max += PercentOf(b.Max, percent);
    }

    private void HitTest(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        // A successful legend roll lifts the rate to the largest int, which leads into the branch
        // for a sure hit.
        var rate = hero.TotalAttackRate;
        if (hero.LegendIgnoreDefenseRate > 0 && Percent(hero.LegendIgnoreDefenseRate))
            rate = int.MaxValue;
        if (DefenseRate <= rate)
        {
            // The ignore sources add up to one percentage chance; if it fails, half the defence
            // comes off, so Defense 301 costs 150.
            var ignore =
                hero.GodAttrs[25] + hero.LegendIgnoreDefense + (b.ClassType == C.Fighter ? hero.FIgnoreDefenseRate : 0);
            if (Percent(ignore))
                b.Marks |= DamageKind.DefenseIgnored;
            else
                b.D -= (int)Defense / 2;
        }
        else if (Dice.Range(0f, DefenseRate) >= rate)
            b.D = 0;
        else
            b.D = unchecked(b.D * 20) / 100;
        b.D = NotBelowZero(b.D);
    }

    private static void NpcBuff(Blow b)
    {
        if (b.Hero is { IsUsingNPCBuff: true } && Players.MainPlayer.ResetCount <= 4)
            b.D += Dice.Range(50, 200);
    }

    private static void DoubleDamage(Blow b)
    {
        // Hit sets ClassType to -1 when there is no hero, so a class match is what makes the
        // non-null use of Hero hold here and in the stages below.
        if (b.ClassType == C.Archer && b.Hero!.GodAttrs[131] > 0 && Percent(b.Hero.GodAttrs[131]))
            b.D = unchecked(b.D * 2);
    }

    private static void Excellent(Blow b)
    {
        if (b.Hero is not { } hero || !Percent(hero.ExcellentDamageRate))
            return;
        b.Marks |= DamageKind.Excellent;
        // Replaces the running D, even one that HitTest set to 0. A Max of 1000 gives 1600 to 2000
        // before the earring.
        b.D = WithEarring(b.Max + (int)Dice.Range(0.6f * b.Max, b.Max), hero.EarringExcellentDmg);
    }

    private static void Critical(Blow b)
    {
        if (b.ClassType != C.MagicKnight || !Percent(b.Hero!.CriticalDamageRate))
            return;
        // The roll can fall inside the normal range: Min 100 and Max 200 give 110 to 400. The
        // result is kept either way, but only one above Max earns the mark.
        b.D = WithEarring((int)Dice.Range(1.1f * b.Min, 2f * b.Max), b.Hero.EarringCriticalDmg);
        if (b.D > b.Max)
            b.Marks |= DamageKind.Critical;
    }

    private static void Holy(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        if (b.HasSkill && b.ClassType == C.Warlord && Percent(hero.HolyDamageRate))
            b.D = WithEarring((int)Dice.Range(1.1f * b.Min, 2.2f * b.Max), hero.EarringHolyDmg);
        else if (!b.HasSkill && b.IsRaven && Percent(hero.HolyDamageRate) && Percent(hero.HolyDamagePetRate))
            b.D = (int)Dice.Range(1.1f * b.Min, 2.2f * b.Max);
        else
            return;
        if (b.D > b.Max)
            b.Marks |= DamageKind.Holy;
    }

    private static void Resonance(Blow b)
    {
        if (b.ClassType != C.Fighter || !Percent(b.Hero!.ResonaneDamageRate))
            return;
        var mul = b.Hero.ResonaneDamageMul;
        // Multipliers up to 1.4 and from 15 on are ignored, not clamped. Others scale the running
        // D, so earlier bonuses are kept.
        if (mul <= 1.4f || mul >= 15)
            return;
        b.D = WithEarring((int)(mul * b.D), b.Hero.EarringResonanceDmg);
        b.Marks |= DamageKind.Resonance;
    }

    private static void SuperPower(Blow b)
    {
        if (b.Hero is not { } hero)
            return;
        // Super power would replace D and lose what a strong resonance had just multiplied, so
        // such a blow keeps its resonance.
        if (b.ClassType == C.Fighter && hero.ResonaneDamageMul >= 6 && b.Marks.HasFlag(DamageKind.Resonance))
            return;
        if (!Percent(hero.SuperPowerDamageRate))
            return;
        var (low, high) = SuperPowerFactors(b.ClassType);
        b.D = WithEarring((int)Dice.Range(low * b.Min, high * b.Max), hero.EarringSuperPowerDmg);
        if (b.D > b.Max)
            b.Marks |= DamageKind.SuperPower;
    }

    /// <summary>
    /// Low multiplies Min and High multiplies Max: a Knight with a range of 100 to 200 rolls
    /// between 300 and 1200.
    /// </summary>
    internal static (float Low, float High) SuperPowerFactors(int classType) =>
        classType switch
        {
            C.Knight => (3.0f, 6.0f),
            C.Wizard => (1.5f, 2.3f),
            C.Archer => (2.0f, 4.0f),
            C.MagicKnight => (1.1f, 3.0f),
            C.Warlord => (3.5f, 5.0f),
            C.Summoner => (1.5f, 3.0f),
            C.Fighter => (3.3f, 6.0f),
            C.Lancer => (3.4f, 6.0f),
            _ => (1.5f, 3.0f),
        };

    private static void PlainEarring(Blow b)
    {
        // DefenseIgnored and Wrath are not in this set, so a blow that only ignored defence still
        // gets the plain earring.
        const DamageKind Special =
            DamageKind.SuperPower | DamageKind.Resonance | DamageKind.Holy | DamageKind.Critical | DamageKind.Excellent;
        if ((b.Marks & Special) != 0 || b.Hero is not { } hero)
            return;
        b.D = WithEarring(b.D, b.HasSkill ? hero.EarringDmg : hero.EarringPetDmg);
    }

    private static void MagicMastery(Blow b)
    {
        var hero = b.Hero!;
        var id = b.SkillId;
        int p;
        if (b.ClassType == C.Wizard)
            p =
                C.FireMagicList.Contains(id) ? hero.IncreaseFireMagicPercent
                : C.IceMagicList.Contains(id) ? hero.IncreaseIceMagicPercent
                : C.LightningMagicList.Contains(id) ? hero.IncreaseLightningMagicPercent
                : 0;
        else if (b.ClassType == C.Summoner)
            p =
                C.SummonMagicList.Contains(id) ? hero.IncreaseSummonMaigcPercent
                : C.PoisonMagicList.Contains(id) ? hero.IncreasePoisonMaigcPercent
                : 0;
        else
            return;
        b.D += PercentOf(b.D, p);
    }

    private static void PetFactor(Blow b)
    {
        if (b.Hero?.PetObj is not { } pet)
            return;
        // The factor stays on the blow, where the element and thrust parts use it again: a buff of
        // 50 makes F 1.5.
        b.F = pet.GetDamageBuff() / 100f + 1;
        b.D = (int)(b.F * b.D);
    }

    private static void WarlordBonus(Blow b)
    {
        if (b.ClassType != C.Warlord)
            return;
        var hero = b.Hero!;
        var v = hero.WLIncreasingDamage;
        // The cap is written back to the hero, not just applied to this blow.
        if (v > 150)
        {
            hero.WLIncreasingDamage = 150;
            v = 150;
        }
        if (v <= 1)
            return;
        // The bonus is divided among the mounts: 150 with horse and raven counts as 50, which adds
        // 500 to a D of 1000.
        var mounts = (hero.DarkHorse is not null ? 1 : 0) + (hero.DarkRaven is not null ? 1 : 0);
        var used = mounts switch
        {
            2 => v / 3,
            1 => v / 2,
            _ => v,
        };
        b.D += (int)(used * b.D / 100);
    }

    private static void Wrath(Blow b)
    {
        if (b.ClassType != C.Lancer)
            return;
        var hero = b.Hero!;
        var w = hero.LWrathRate;
        if (w > 500)
        {
            hero.LWrathRate = 500;
            w = 500;
        }
        if (w < 2)
            return;
        b.Marks |= DamageKind.Wrath;
        // The bonus comes from the hero's defence, not from D: defence 400 with rates of 50 and
        // 100 adds 600.
        b.D += (int)(unchecked(hero.TotalDefense * (hero.LWrathRateMaster + w)) / 100f);
    }

    private static void WolfBonus(Blow b)
    {
        if (b.Hero?.DarkWolf is not { } wolf)
            return;
        var type = DarkWolf.GetDarkWolfType(wolf.S, 0);
        if (type is 3 or 4)
            b.D = (int)(b.D * 1.2f);
        else if (type == 1)
            b.D = (int)(b.D * 1.1f);
    }

    private static void FenrirLegend(Blow b)
    {
        var v = b.Hero!.LegendDmgWhenRideFenrir;
        // Values outside 1 to 199 add nothing at all.
        if (v is >= 1 and <= 199)
            b.D += PercentOf(b.D, v);
    }

    /// <summary>
    /// Listed skills pass unchanged. Another skill gets a small roll in place of its damage and
    /// loses its extra parts, and a blow without a skill drops to 0.
    /// </summary>
    private void Fear(Blow b)
    {
        if (!WillFearRandomSkill)
            return;
        if (!b.HasSkill)
            b.D = 0;
        else if (!WorldManager.FearSkillId.Contains(b.SkillId))
        {
            b.D = Dice.Range(0, 100);
            b.HasExtras = false;
        }
    }

    private void Resistance(Blow b)
    {
        // A negative EliteRes counts as full resistance. The hero's ignore percentage then shrinks
        // it, never below 0: 0.5 with 50 ignored leaves 0.25, so a D of 1000 gives an M of 750.
        var e = EliteRes < 0 ? 1 : EliteRes;
        if (b.HasSkill && b.Hero is { EliteIgnoreDefense: > 0 } hero)
            e = Math.Max(0, e * (1 - hero.EliteIgnoreDefense / 100f));
        b.E = e;
        // The goblin boss takes every blow as 1 before resistance, whatever the stages made of D.
        var x = MonsterId == MonsterIds.GoblinBoss ? 1 : b.D;
        b.M = NotBelowZero(Resisted(x, e));
    }

    private static int Resisted(int x, float e) => (int)(x - e * x);
}
