/*
 * Works out what a skill does at its learned level. TotalSkillDamage is the core: WithBookBonus
 * raises the level, the skill's base and step turn it into damage, then ArrowBonus, the Warlord's
 * share and the god percentage are added in that order. Skill level, class and right-hand item
 * come from this record, while god attributes, weapon damage and the pet come from
 * CurrentCharacter and count as nothing when it is null. An unknown skill id gives 0 damage, cost
 * or time.
 */
namespace Vorlan.Game.Data.Characters;

// Skill damage, mana cost and buff values, from the skill's definition, its learned level and the hand items.
public partial class CharacterData
{
    /// <summary>
    /// Membership in the fire, ice and lightning lists decides which Wizard book strengthens a
    /// skill. The ids are not one range (120 is among them), so a new skill has to be listed here
    /// to get the bonus.
    /// </summary>
    [Ids(IdKind.Skill)]
    public static readonly int[] FireMagicList = [256, 262, 264, 267, 120, 269];

    [Ids(IdKind.Skill)]
    public static readonly int[] IceMagicList = [257, 259, 263, 265, 271];

    [Ids(IdKind.Skill)]
    public static readonly int[] LightningMagicList = [258, 260, 266, 268, 270];

    /// <summary>
    /// The three shot lists play the same part for the Archer's arrows in ArrowBonus.
    /// </summary>
    [Ids(IdKind.Skill)]
    public static readonly int[] FireShotList = [513, 516, 519, 521];

    [Ids(IdKind.Skill)]
    public static readonly int[] IceShotList = [514, 518, 522];

    [Ids(IdKind.Skill)]
    public static readonly int[] PhysicalShotList = [512, 515, 517, 520, 523];

    [Ids(IdKind.Skill)]
    public static readonly int[] SummonMagicList = [1033, 1032, 1029];

    [Ids(IdKind.Skill)]
    public static readonly int[] PoisonMagicList = [1024, 1028, 1031, 1034, 1035];

    [Ids(IdKind.Skill)]
    public static readonly int[] FistList = [1536, 1537, 1538, 1539, 1547];

    [Ids(IdKind.Skill)]
    public static readonly int[] AxList = [1540, 1541, 1542];

    [Ids(IdKind.Skill)]
    public static readonly int[] FightingSpiritList = [1545, 1546, 1548];

    [Ids(IdKind.Skill)]
    public static readonly int[] LanceList = [1792, 1793, 1795, 1798, 1804];

    [Ids(IdKind.Skill)]
    public static readonly int[] JavelinList = [1794, 1797, 1805, 1799];

    // God attribute ids read by the skill formulas.
    private const int GodIceBook = 21;
    private const int GodFireBook = 22;
    private const int GodLightningBook = 24;
    private const int GodSkillDamage = 64;
    private const int GodIceArrow = 128;
    private const int GodFireArrow = 129;
    private const int GodPhysicalArrow = 130;

    public int GetTotalMinSkillDamage(int skillId) => TotalSkillDamage(skillId, max: false);

    public int GetTotalMaxSkillDamage(int skillId) => TotalSkillDamage(skillId, max: true);

    public float GetTotalManaCost(int skillId)
    {
        if (GameData.GetSkillById(skillId) is not { } skill)
            return 0;
        // Uses the learned level without any book bonus, so a book raises damage but not cost.
        var cost = skill.ManaConst + skill.ManaStepBase * GetSkillPoint(skillId);
        // The pet takes off a percentage: a cost of 60 with a reduction of 10 becomes 54.
        if (CurrentCharacter?.PetObj is { } pet)
            cost = cost * (100 - pet.GetReduceMana()) / 100;
        return cost;
    }

    /// <summary>
    /// Level 45 gives the full skill damage, lower levels a share and higher ones more. An
    /// unlearned skill still yields 1 through the lower bound.
    /// </summary>
    public int GetIceMinDamage(int skillId) =>
        Math.Max(1, (int)(GetSkillPoint(skillId) / 45.0f * GetTotalMinSkillDamage(skillId)));

    public int GetIceMaxDamage(int skillId) =>
        Math.Max(1, (int)(GetSkillPoint(skillId) / 45.0f * GetTotalMaxSkillDamage(skillId)));

    /// <summary>
    /// Each learned level adds one second to the skill's own duration.
    /// </summary>
    public float GetExistTime(int skillId) =>
        GameData.GetSkillById(skillId) is { } skill ? skill.ExistSecond + GetSkillPoint(skillId) : 0;

    public int GetManaShieldDedense(int skillId)
    {
        if (GameData.GetSkillById(skillId) is not { } skill)
            return 0;
        var p = GetSkillPoint(skillId);
        // This bonus is separate from WithBookBonus: it knows book ids 1 to 3 only and reads no
        // god attribute. A super book of level 9 turns skill level 10 into 1.5 * (10 + 9 + 3) =
        // 33.
        if (p > 0 && ClassType == Wizard && GameData.GetItemModel(RightHandItem) is { } book)
        {
            var matches = book.Id switch
            {
                1 => FireMagicList.Contains(skillId),
                2 => IceMagicList.Contains(skillId),
                3 => LightningMagicList.Contains(skillId),
                _ => false,
            };
            if (matches)
                p = (int)(
                    (ItemUtils.IsSuper(RightHandItem) ? 1.5f : 1.0f) * (p + ItemUtils.GetLevel(RightHandItem) + 3)
                );
        }
        return (int)(skill.MinDamage + skill.DamageStepBase * p);
    }

    /// <summary>
    /// A percentage of Health that starts at 30 and grows by the step per level: step 1, level 10
    /// and 500 Health give 40 percent, so 200.
    /// </summary>
    public int GetHealthPointBuff(int skillId) =>
        GameData.GetSkillById(skillId) is { } skill
            ? (int)((skill.DamageStepBase * GetSkillPoint(skillId) + 30) * Health / 100)
            : 0;

    private int TotalSkillDamage(int skillId, bool max)
    {
        if (GameData.GetSkillById(skillId) is not { } skill)
            return 0;
        var p = WithBookBonus(skillId, GetSkillPoint(skillId));
        var c = (int)((max ? skill.MaxDamage : skill.MinDamage) + skill.DamageStepBase * p);
        c += ArrowBonus(skillId, max);
        if (SkillIds.WarlordScaled.Contains(skillId))
        {
            // These attributes come from the main player, not from this record. Energy 100 and
            // Strength 200 add 500 / 50 = 10, plus 100 for the minimum or 150 for the maximum.
            var player = Players.MainPlayer;
            c += (player.Energy + 2 * player.Strength) / 50 + (max ? 150 : 100);
        }
        // Raised last, so the percentage also covers the arrow and Warlord parts.
        return RaisedByGod(c, GodSkillDamage);
    }

    // The Wizard's book of the skill's element raises the learned level it counts with.
    private int WithBookBonus(int skillId, int p)
    {
        // An unlearned skill stays at level 0 whatever the book.
        if (p <= 0 || ClassType != Wizard || GameData.GetItemModel(RightHandItem) is not { } book)
            return p;
        int godAttr;
        if (book.Id is 1 or 4 && FireMagicList.Contains(skillId))
            godAttr = GodFireBook;
        else if (book.Id is 2 or 5 && IceMagicList.Contains(skillId))
            godAttr = GodIceBook;
        else if (book.Id is 3 or 6 && LightningMagicList.Contains(skillId))
            godAttr = GodLightningBook;
        else
            return p;
        // Books 4 to 6 count their item level three times. For skill level 10 and item level 9 the
        // sum is 10 + 27 + 3 = 40, against 22 for books 1 to 3, before Quality multiplies it.
        var k = book.Id >= 4 ? 3 : 1;
        p = (int)(Quality(RightHandItem, false) * (p + k * ItemUtils.GetLevel(RightHandItem) + 3));
        return RaisedByGod(p, godAttr);
    }

    // The Archer's arrows of the skill's kind add a percentage of the hero's weapon damage.
    private int ArrowBonus(int skillId, bool max)
    {
        if (ClassType != Archer || GameData.GetItemModel(RightHandItem) is not { } arrows)
            return 0;
        int godAttr;
        if (arrows.Id is 2 or 5 && IceShotList.Contains(skillId))
            godAttr = GodIceArrow;
        else if (arrows.Id is 1 or 4 && FireShotList.Contains(skillId))
            godAttr = GodFireArrow;
        else if (arrows.Id is 3 or 6 && PhysicalShotList.Contains(skillId))
            godAttr = GodPhysicalArrow;
        else
            return 0;
        // Arrows 1 of level 9 give 2.5 * 9 + 3 = 25.5, times 2.1 for fire = 53.55, cut to 53
        // percent.
        var d = (arrows.Id >= 4 ? 6.6f : 2.5f) * ItemUtils.GetLevel(RightHandItem) + 3;
        if (arrows.Id is 1 or 4)
            d *= 2.1f;
        // One factor for either property; an item with both is not raised twice.
        if (ItemUtils.IsSuper(RightHandItem) || ItemUtils.IsLegendItem(RightHandItem))
            d *= 1.9f;
        var percent = (int)d;
        // The god attribute adds percentage points here, unlike RaisedByGod, which scales the
        // value itself.
        if (GodAttr(godAttr) is var g and > 0)
            percent += g;
        var weapon = max ? CurrentCharacter?.TotalMaxDamage ?? 0 : CurrentCharacter?.TotalMinDamage ?? 0;
        return (int)(percent * weapon / 100.0f);
    }

    // x raised by the hero's god attribute in percent, when it is above 0.
    private int RaisedByGod(int x, int godAttr)
    {
        var g = GodAttr(godAttr);
        // 200 with an attribute of 15 becomes 230.
        return g > 0 ? x + (int)(g * x / 100.0f) : x;
    }

    private int GodAttr(int id) => CurrentCharacter?.GodAttrs[id] ?? 0;
}
