/*
 * Turns an item word into the bonuses it gives. Damage, defence and movement figures start from
 * the item's GameData model and grow with its level, while the percentage bonuses are taken from
 * the character's own health, mana, defence rate and attack rate. Two methods look at worn pieces
 * instead: GetGodSetCount counts matching set pieces, and ResonanceMul compares the two hand
 * items. A missing model or an unmet condition gives 0, and results are returned to the caller,
 * not stored.
 */
using Vorlan.Game.Hero.Pets;

namespace Vorlan.Game.Data.Characters;

// What an item adds to the character, the god-set piece count and the resonance of two matching weapons.
public partial class CharacterData
{
    public const int SpecialGodType = ItemUtils.SpecialGodType;

    /// <summary>Special attribute of a wing, by special option 0 to 8.</summary>
    private static readonly int[] WingSpecialAttributes = [0, 2, 10, 10, 2, 4, 10, 10, 10];

    /// <summary>1.5 for a super item, else 1.6 for a legend item (or when the caller says so), else 1.0.</summary>
    public static float Quality(long item, bool isLegend) =>
        ItemUtils.IsSuper(item) ? 1.5f
        : isLegend || ItemUtils.IsLegendItem(item) ? 1.6f
        : 1.0f;

    public int GetWeaponMinDamage(long item, bool isLegend) => WeaponDamage(item, isLegend, max: false);

    public int GetWeaponMaxDamage(long item, bool isLegend) => WeaponDamage(item, isLegend, max: true);

    /// <summary>
    /// Wings do not go through Quality: a legend wing gets 1.6, but a super wing gets no factor
    /// here.
    /// </summary>
    public int GetWingDamagePlus(long item)
    {
        if (GameData.GetItemModel(item) is not { } m)
            return 0;
        var v = m.BaseMultipleDamage * ItemUtils.GetLevel(item) + m.MaxDamage;
        if (ItemUtils.IsLegendItem(item))
            v *= 1.6f;
        // The two 2% bonuses compound, and each is cut to a whole number before the next step: 240
        // becomes 244, then 248.
        if (ItemUtils.GetOption(item, 0))
            v = (int)(v * 102 / 100);
        if (ItemUtils.GetSpecialOption(item, 0, 0))
            v = (int)(v * 102 / 100);
        return (int)v;
    }

    public int GetWingMovementPlus(long item)
    {
        if (GameData.GetItemModel(item) is not { } m)
            return 0;
        var plus = m.Id switch
        {
            < 16 => 20,
            < 32 => 35,
            _ => 40,
        };
        // Only the first listed class counts. The level bonus is cut to a whole number, so an
        // Archer wing with id 5 at level 13 gives 20 + 19 = 39.
        if (m.ForClass.Count > 0 && m.ForClass[0] == Data.ClassType.Archer)
            plus += (int)((m.Id == 3 ? 1.0f : 1.5f) * ItemUtils.GetLevel(item));
        return plus;
    }

    public int GetAdditionalWizardlyDamage(long item, bool isLegend)
    {
        if (GameData.GetItemModel(item) is not { } m)
            return 0;
        var v = Quality(item, isLegend) * (m.BaseMultipleDamage * ItemUtils.GetLevel(item) + m.IncreaseWizardPercent);
        // Option 0 adds a flat 2 after the quality factor, unlike the 2% it adds to weapon and
        // wing damage.
        return (int)(ItemUtils.GetOption(item, 0) ? v + 2 : v);
    }

    public int GetItemDefense(long item)
    {
        if (GameData.GetItemModel(item) is not { } m || m.Category == ItemCategory.Sword)
            return 0;
        // Passing false means that only the item's own legend flag can bring the 1.6 factor.
        return (int)(Quality(item, false) * (m.BaseMultipleDamage * ItemUtils.GetLevel(item) + m.Defense));
    }

    /// <summary>
    /// 4% of the character's health, rounded down, so 1030 gives 41. The 4L makes the product a
    /// long, which keeps a large total from overflowing before the division.
    /// </summary>
    public int GetAdditionalHealthPoint(long item) =>
        item != 0 && ItemUtils.GetOption(item, 0) ? (int)(GetHealthPoint() * 4L / 100) : 0;

    public int GetAdditionalManaPoint(long item) =>
        item != 0 && ItemUtils.GetOption(item, 1) ? (int)(GetManaPoint() * 4L / 100) : 0;

    public int GetAdditionalDefenseRate(long item) =>
        item != 0 && ItemUtils.GetCategory(item) != (int)ItemCategory.Sword && ItemUtils.GetOption(item, 7)
            ? (int)(GetDefenseRate() * 10L / 100)
            : 0;

    public int GetAdditionalAttackRate(long item) =>
        item != 0 && ItemUtils.GetOption(item, 1) ? (int)(GetAttackRate() * 10L / 100) : 0;

    /// <summary>
    /// The range test on op must come before the table lookup, which has entries for 0 to 8 only.
    /// </summary>
    public int GetSpecialAttributeValue(long item, int op) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Wing
        && op is >= 0 and < 9
        && ItemUtils.GetSpecialOption(item, 0, op)
            ? WingSpecialAttributes[op]
            : 0;

    /// <summary>The number of bonuses of a god set in force from the worn pieces.</summary>
    public int GetGodSetCount(int setType)
    {
        // Without this test a setType of 0 would count worn pieces whose god type reads 0.
        if (setType <= 0)
            return 0;
        long[] pieces = [Pendant, ArmorItem, LeftHandItem, RightHandItem, LeftRing, RightRing];
        var n = pieces.Count(item => item != 0 && ItemUtils.GetGodType(item) == setType);
        // The first piece earns nothing, so 2 pieces give 1 and 5 give 4, but a full 6 give 6. The
        // Warlord arm must stay above the range arm, which also matches 5; there a great raven in
        // the right hand completes the set.
        return n switch
        {
            5 when ClassType == Warlord && HasGreatDarkRaven() => 6,
            >= 1 and <= 5 => n - 1,
            _ => n,
        };
    }

    /// <summary>The multiplier of the Fighter's resonance for two matching weapons; 0 when they do not match.</summary>
    public float ResonanceMul(int point)
    {
        long left = LeftHandItem,
            right = RightHandItem;
        if (left == 0 || right == 0)
            return 0;
        if (GameData.GetItemModel(left) is not { } lm || GameData.GetItemModel(right) is not { } rm)
            return 0;
        if (lm.Category != rm.Category || lm.Id != rm.Id || !IsHighGrade(left, lm) || !IsHighGrade(right, rm))
            return 0;
        var level = ItemUtils.GetLevel(left);
        if (level < 15 || level != ItemUtils.GetLevel(right))
            return 0;
        // Bits 24 to 31 of both item words must be identical, not merely have as many bits set.
        const long optionBits = 0xFFL << 24;
        if ((left & optionBits) != (right & optionBits))
            return 0;
        var infinity = ItemUtils.GetInfinityLevel(left);
        if (infinity != ItemUtils.GetInfinityLevel(right) || ItemUtils.HasHarmony(left) != ItemUtils.HasHarmony(right))
            return 0;

        // At level 15 point has no effect and the base is 1.5. With point 100 and level 17 it is
        // 1.6 + 1.5 = 3.1; harmony makes it 3.4 and infinity level 2 makes it 3.5.
        var r = point * 0.008f * (level - 15) + 1.5f;
        if (ItemUtils.HasHarmony(left))
            r += 0.3f;
        if (infinity >= 1)
            r += infinity * 0.05f;
        var god = ItemUtils.GetGodType(left);
        // Reading only the left model is enough, because category and id were found equal above.
        if (lm.HeroLevelRequired == 2 && god != SpecialGodType && god == ItemUtils.GetGodType(right))
            r += point * 0.008f + 3;
        return r;
    }

    private static bool IsHighGrade(long item, ItemModel model) =>
        ItemUtils.IsSuper(item) || ItemUtils.IsLegendItem(item) || model.HeroLevelRequired >= 2;

    /// <summary>
    /// Stays in floating point until the final cast, so there is one rounding down: a super weapon
    /// with a base sum of 100 gives 150, or 153 with option 0.
    /// </summary>
    private int WeaponDamage(long item, bool isLegend, bool max)
    {
        if (GameData.GetItemModel(item) is not { } m)
            return 0;
        var v =
            Quality(item, isLegend)
            * (m.BaseMultipleDamage * ItemUtils.GetLevel(item) + (max ? m.MaxDamage : m.MinDamage));
        if (ItemUtils.GetOption(item, 0))
            v = v * 102 / 100;
        return (int)v;
    }

    private const int GreatRavenLevel = 200;
    private const int DarkRavenPetId = 16;

    /// <summary>
    /// The raven must be in the right hand, and its level is looked up by the serial of that item.
    /// </summary>
    private bool HasGreatDarkRaven() =>
        CurrentCharacter?.DarkRaven != null
        && ItemUtils.GetCategory(RightHandItem) == (int)ItemCategory.Pet
        && ItemUtils.GetId(RightHandItem) == DarkRavenPetId
        && DarkRaven.GetLevel(ItemUtils.GetSerial(RightHandItem), 0) >= GreatRavenLevel;
}
