/*
 * Derives health, mana, SD, defense, speed, damage and hit rates from attributes and level on each
 * call, without storing them. Most formulas read the short properties, which add the god part to
 * each attribute, and choose their arm by Family; a class value of 128 or more has no family and
 * gives 0. HandleLevelUp is the place where results are stored: it raises the level and writes the
 * new maxima to Health and Mana. Reborn only refills from those stored values.
 */
using ClassFamily = Vorlan.Game.Data.ClassType;

namespace Vorlan.Game.Data.Characters;

// The character's own combat values. Formulas with a decimal factor run in single precision in the written
// order and truncate toward zero; integer divisions truncate too.
public partial class CharacterData
{
    /// <summary>
    /// Summed at each read, so a changed attribute or god part counts at the next call with no
    /// refresh.
    /// </summary>
    private int S => Strength + StrengthGod;
    private int A => Agility + AgilityGod;
    private int V => Vitality + VitalityGod;
    private int E => Energy + EnergyGod;
    private int C => Command + CommandGod;
    private int L => Level;

    /// <summary>The class family by the range of sixteen values; values below 0 count as Knight.</summary>
    private ClassFamily? Family =>
        ClassType switch
        {
            < 16 => ClassFamily.Knight,
            < 32 => ClassFamily.Wizard,
            < 48 => ClassFamily.Archer,
            < 64 => ClassFamily.MagicKnight,
            < 80 => ClassFamily.Warlord,
            < 96 => ClassFamily.Summoner,
            < 112 => ClassFamily.Fighter,
            < 128 => ClassFamily.Lancer,
            _ => null,
        };

    /// <summary>
    /// A new Knight with Vitality 25 at level 1 and no god part has 75 + 2 + 33 = 110, the health
    /// in GetKnightStarter. A change here can part the two, as the starter values are written out
    /// separately.
    /// </summary>
    public int GetHealthPoint() =>
        Family switch
        {
            ClassFamily.Knight => 3 * V + 2 * L + 33,
            ClassFamily.Wizard => L + 2 * V + 29,
            ClassFamily.Archer => L + 2 * V + 39,
            ClassFamily.MagicKnight => L + 2 * V + 57,
            ClassFamily.Warlord => (int)((L - 1) * 1.5f + 50 + 2 * V),
            ClassFamily.Summoner => L + 2 * V + 33,
            ClassFamily.Fighter => (int)((L - 1) * 1.3f + 50 + 2 * V),
            ClassFamily.Lancer => 2 * (V + L) + 38,
            _ => 0,
        };

    /// <summary>
    /// The Knight's level part is an integer division, so it grows on every second level: levels 1
    /// and 2 add 0, level 3 adds 1.
    /// </summary>
    public int GetManaPoint() =>
        Family switch
        {
            ClassFamily.Knight => E + (L - 1) / 2 + 10,
            ClassFamily.Wizard => 2 * (E + L) - 2,
            ClassFamily.Archer => (int)((E + L) * 1.5f + 6),
            ClassFamily.MagicKnight => L + 2 * E + 7,
            ClassFamily.Warlord => (int)((E - 15) * 1.5f + (L + 39)),
            ClassFamily.Summoner => (int)((E + L) * 1.5f + 4),
            ClassFamily.Fighter => (int)((E + L) * 1.3f + 14),
            ClassFamily.Lancer => (int)(E * 1.5f + (L + 9)),
            _ => 0,
        };

    /// <summary>SD from the base attributes (without god parts), the defense and the level.</summary>
    public int GetSDPoint()
    {
        // The level part is quadratic: 30 at level 30, 120 at level 60. Agility's god part still
        // counts a little, because GetDefense includes it.
        var sd = (int)((Strength + Agility + Vitality + Energy) * 1.2f + GetDefense() * 0.5f + L * L / 30f);
        // Tests the exact class value, not the family, so other values in the Knight range miss
        // this part. It is also 0 until the first reset.
        if (ClassType == Knight)
            sd += GetSkillPoint(SkillIds.KnightSdPassive) * ResetCount;
        return sd;
    }

    /// <summary>
    /// Divisors are whole and never 0. A Knight with 20 agility gets 20 / 3 = 6.
    /// </summary>
    public int GetDefense() => Family is { } f ? A / DefenseDivisor(f) : 0;

    public int GetAttackSpeed() => Family is { } f ? A / SpeedDivisor(f) : 0;

    /// <summary>
    /// The Summoner's divisor is fractional, which is why this method has its own arms instead of a
    /// whole-number divisor helper.
    /// </summary>
    public int GetDefenseRate() =>
        Family switch
        {
            ClassFamily.Knight or ClassFamily.Wizard or ClassFamily.MagicKnight => A / 3,
            ClassFamily.Archer or ClassFamily.Lancer => A / 4,
            ClassFamily.Warlord => A / 7,
            ClassFamily.Summoner => (int)(A / 3.5f),
            ClassFamily.Fighter => A / 8,
            _ => 0,
        };

    /// <summary>
    /// Each level adds 2 whatever the class: a Knight with 20 agility at level 10 has 10 + 20 = 30.
    /// </summary>
    public int GetDefenseRatePvP() => Family is { } f ? A / PvPDefenseDivisor(f) + 2 * L : 0;

    /// <summary>
    /// Fighter and Lancer divide each attribute on its own, so both remainders are lost: strength
    /// 32 and vitality 25 give 4 + 1 = 5. Merging the fractions would change results.
    /// </summary>
    public int GetMinDamage() =>
        Family switch
        {
            ClassFamily.Knight => S / 6,
            ClassFamily.Wizard or ClassFamily.Summoner => E / 9,
            ClassFamily.Archer => (S + 2 * A) / 14,
            ClassFamily.MagicKnight => (E + 2 * S) / 12,
            ClassFamily.Warlord => (E + 2 * S) / 14,
            ClassFamily.Fighter => S / 7 + V / 15,
            ClassFamily.Lancer => A / 10 + S / 8,
            _ => 0,
        };

    /// <summary>
    /// Each divisor is smaller than its counterpart in GetMinDamage, which keeps the maximum at or
    /// above the minimum for attributes that are not negative. Keep that relation when changing
    /// either.
    /// </summary>
    public int GetMaxDamage() =>
        Family switch
        {
            ClassFamily.Knight => S / 4,
            ClassFamily.Wizard or ClassFamily.Summoner => E / 4,
            ClassFamily.Archer => (S + 2 * A) / 8,
            ClassFamily.MagicKnight => (E + 2 * S) / 8,
            ClassFamily.Warlord => (E + 2 * S) / 10,
            ClassFamily.Fighter => S / 5 + V / 12,
            ClassFamily.Lancer => A / 6 + S / 4,
            _ => 0,
        };

    /// <summary>
    /// The cast covers the whole sum, so fractions add up before they are cut: a Knight with
    /// agility 20, strength 30 at level 1 has 30 + 5 + 7.5 = 42.5, thus 42. Command counts only for
    /// the Warlord.
    /// </summary>
    public int GetAttackRate() =>
        Family switch
        {
            ClassFamily.Knight or ClassFamily.Wizard or ClassFamily.MagicKnight or ClassFamily.Archer => (int)(
                A * 1.5f + 5 * L + S * 0.25f
            ),
            ClassFamily.Warlord => (int)((A + 2 * L) * 2.5f + S / 6.0f + C / 10.0f),
            ClassFamily.Summoner => (int)(S * 0.25f + (5 * L + A)),
            ClassFamily.Fighter => (int)(A * 2.5f + 5 * L + V / 6.0f + E * 0.25f),
            ClassFamily.Lancer => (int)(A * 1.25f + 5 * L + S * 0.25f),
            _ => 0,
        };

    /// <summary>
    /// Agility and three points per level carry this rate; strength plays no part, and only the
    /// Fighter adds energy.
    /// </summary>
    public int GetAttackRatePvP() =>
        Family switch
        {
            ClassFamily.Knight => (int)(A * 4.5f + 3 * L),
            ClassFamily.Wizard or ClassFamily.Warlord or ClassFamily.Summoner => (int)(A * 4f + 3 * L),
            ClassFamily.MagicKnight => (int)(A * 3.5f + 3 * L),
            ClassFamily.Archer => (int)(A * 0.6f + 3 * L),
            ClassFamily.Fighter => (int)(A * 3.5f + 3 * L + E / 5.0f),
            ClassFamily.Lancer => (int)(A * 3f + 3 * L),
            _ => 0,
        };

    /// <summary>One level up: points by class, a skill point, full health and mana, experience at the threshold.</summary>
    public void HandleLevelUp()
    {
        // The level must rise first, since health, mana and the experience threshold below are all
        // computed from it.
        Level++;
        // Matches exact class values, so others gain no points even when they belong to a family.
        // HeroStatus matters only for the four classes that get 5 or 6.
        Point += ClassType switch
        {
            Knight or Wizard or Archer or Summoner => HeroStatus != 0 ? 6 : 5,
            MagicKnight or Warlord or Fighter or Lancer => 7,
            _ => 0,
        };
        SkillPoint++;
        // The maxima are stored before the current values copy them; the other way round the
        // character would be filled to the old level's amounts.
        Health = GetHealthPoint();
        Mana = GetManaPoint();
        CurrentHealth = Health;
        CurrentMana = Mana;
        var table = GameData.experienceTable;
        // Replaces the experience instead of adding to it, so a surplus over the threshold is
        // dropped. Levels past the table use its last entry.
        Experience = table[Math.Clamp(Level, 0, table.Length - 1)];
    }

    /// <summary>
    /// Does not recompute the maxima, so an attribute changed since they were stored has no effect
    /// here.
    /// </summary>
    public void Reborn()
    {
        CurrentHealth = Health;
        CurrentMana = Mana;
    }

    /// <summary>
    /// The last arm serves the Lancer, which has no arm of its own. A new family would silently
    /// share its 7.
    /// </summary>
    private static int DefenseDivisor(ClassFamily family) =>
        family switch
        {
            ClassFamily.Knight => 3,
            ClassFamily.Wizard => 4,
            ClassFamily.Archer => 10,
            ClassFamily.MagicKnight => 5,
            ClassFamily.Warlord => 7,
            ClassFamily.Summoner => 3,
            ClassFamily.Fighter => 6,
            _ => 7,
        };

    /// <summary>
    /// A larger divisor means slower: 100 agility gives the Fighter 12 and the Archer 2. The last
    /// arm is the Lancer's.
    /// </summary>
    private static int SpeedDivisor(ClassFamily family) =>
        family switch
        {
            ClassFamily.Knight => 15,
            ClassFamily.Wizard => 10,
            ClassFamily.Archer => 50,
            ClassFamily.MagicKnight => 15,
            ClassFamily.Warlord => 10,
            ClassFamily.Summoner => 20,
            ClassFamily.Fighter => 8,
            _ => 20,
        };

    /// <summary>
    /// Used by GetDefenseRatePvP alone; the Lancer takes the last arm, 5.
    /// </summary>
    private static int PvPDefenseDivisor(ClassFamily family) =>
        family switch
        {
            ClassFamily.Knight => 2,
            ClassFamily.Wizard => 4,
            ClassFamily.Archer => 10,
            ClassFamily.MagicKnight => 4,
            ClassFamily.Warlord => 2,
            ClassFamily.Summoner => 4,
            ClassFamily.Fighter => 10,
            _ => 5,
        };
}
