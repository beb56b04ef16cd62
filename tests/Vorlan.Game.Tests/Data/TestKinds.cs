/*
 * Builds a compact DefinitionSet that tests install in place of the real game content. Install
 * hands a newly built set to GameData, and Set fills it by group through the Kind helper and then
 * adds four skills. Tests rely on the ids, classes and hero levels here, so an id that looks spare
 * may be a starter item or part of a worked number elsewhere. Installing comes before
 * GameConfig.Init where a test uses both.
 */
namespace Vorlan.Game.Tests.Data;

/// <summary>A small set of item kinds and skills: every starter and newcomer item, and a few of each other kind.</summary>
internal static class TestKinds
{
    public static void Install() => GameData.Install(Set());

    /// <summary>
    /// Builds a new set on each call, so a caller may add to its own set before installing it
    /// without touching another test's.
    /// </summary>
    public static DefinitionSet Set()
    {
        var set = new DefinitionSet();
        set.Add(
            "Armors",
            [
                .. new[] { 0, 1, 2, 3, 7, 64, 80, 96, 112 }.Select(id => Kind(ItemCategory.Armor, id, sell: 100)),
                Kind(ItemCategory.Armor, 48, hero: 2, classes: [ClassType.Knight]),
            ]
        );
        set.Add("Shields", Kind(ItemCategory.Shield, 1, sell: 80), Kind(ItemCategory.Shield, 12, hero: 2));
        set.Add(
            "Swords",
            [
                .. new[] { 1, 2, 3, 96, 104, 112 }.Select(id => Kind(ItemCategory.Sword, id, sell: 120)),
                Kind(ItemCategory.Sword, 130, hero: 2, classes: [ClassType.Wizard]),
            ]
        );
        set.Add(
            "Staves",
            Kind(ItemCategory.Staff, 1, sell: 90),
            Kind(ItemCategory.Staff, 2),
            Kind(ItemCategory.Staff, 50)
        );
        set.Add("Bows", Kind(ItemCategory.Bow, 1), Kind(ItemCategory.Bow, 2));
        set.Add("Scepters", Kind(ItemCategory.Scepter, 1));
        // The skill damage test needs both: 4 is a fire book, which does nothing for ice skill
        // 257, and 5 is an ice book.
        set.Add("Books", Kind(ItemCategory.Book, 4), Kind(ItemCategory.Book, 5));
        set.Add("Arrows", Kind(ItemCategory.Arrow, 1));
        set.Add("Wings", Kind(ItemCategory.Wing, 3, classes: [ClassType.Archer]), Kind(ItemCategory.Wing, 20));
        set.Add(
            "Misc",
            Kind(ItemCategory.Ring, 1, hero: 2, classes: [ClassType.Fighter]),
            Kind(ItemCategory.Pendant, 1, sell: 50),
            Kind(ItemCategory.Pendant, 7, hero: 2)
        );
        set.Add(
            "Gems",
            [
                .. new[] { 1, 2, 5, 9, 10, 11, 13, 14, 16, 26, 27, 37, 55, 56, 58, 60 }.Select(id =>
                    Kind(ItemCategory.Gem, id, sell: 10)
                ),
            ]
        );
        set.Add(
            "Consumables",
            [.. new[] { 1, 2, 3, 10, 11, 32 }.Select(id => Kind(ItemCategory.Consumable, id, sell: 5))]
        );
        // Range takes a start and a count, so this gives ids 1 to 5.
        set.Add("Quests", [.. Enumerable.Range(1, 5).Select(id => Kind(ItemCategory.Box, id))]);
        set.Add(
            "Pets",
            Kind(ItemCategory.Pet, 1, sell: 300),
            Kind(ItemCategory.Pet, 16),
            Kind(ItemCategory.Pet, 17),
            Kind(ItemCategory.Pet, 33)
        );
        set.Add("Earrings", Kind(ItemCategory.Earring, 1, sell: 500));
        set.Add("Unidentifieds", Kind(ItemCategory.Unidentified, 1));
        // Skills 35 and 32 are passive and so are subtracted from the soul point budget; skill 1
        // below is not.
        set.Skills.Add(new SkillModel { Id = 35, IsPassive = true });
        set.Skills.Add(new SkillModel { Id = 32, IsPassive = true });
        set.Skills.Add(
            new SkillModel
            {
                Id = 1,
                MinDamage = 10,
                MaxDamage = 20,
                DamageStepBase = 3,
            }
        );
        // The expected skill damage in the formula tests, such as 10 + 3 × 2 = 16, comes from this
        // minimum and step.
        set.Skills.Add(
            new SkillModel
            {
                Id = 257,
                MinDamage = 10,
                MaxDamage = 20,
                DamageStepBase = 3,
            }
        );
        return set;
    }

    /// <summary>
    /// Leaves price and hero level at 0 and the class list empty unless they are given. The id is
    /// cast to a byte, so it must lie between 0 and 255; 256 would wrap to 0 and clash with another
    /// kind.
    /// </summary>
    public static ItemModel Kind(
        ItemCategory category,
        int id,
        int sell = 0,
        int hero = 0,
        ClassType[]? classes = null
    ) =>
        new()
        {
            Category = category,
            Id = (byte)id,
            Name = $"{category} {id}",
            SellPrice = sell,
            HeroLevelRequired = hero,
            ForClass = [.. classes ?? []],
        };
}
