/*
 * Holds the fixed bonus data behind GodItems, which picks a class's array from Sets, takes element
 * setId - 1 and packs each pair into an attribute word of value type 0. S builds the rows of Sets,
 * and AttrNames supplies the text that GodItems translates for an attribute id. The ids join the
 * two tables: an id used in Sets but absent from AttrNames would still be added to the hero, while
 * GetGodAttrFormattedName would return null for it. GodItems only reads these shared tables, and
 * they must stay unchanged while the game runs.
 */
namespace Vorlan.Game.Data.Gods;

/// <summary>The seven god sets of each class: a name and six (attribute id, percent) bonuses, in force order.</summary>
internal static class GodSetTable
{
    /// <summary>
    /// Bonuses are taken by position: AddSetBonuses uses the first inForce pairs, so reordering
    /// them changes what a given count grants. For Knight's first set, inForce 4 adds 10 to
    /// GodAttrs at 1, 3, 5 and 7, and the fifth pair, (15, 30), joins at 5. Attr and Value must
    /// each stay within 0 to 65535, because GodItems.A combines them unmasked: a Value of 65536
    /// would set bit 32, read back as value 0 with type 1, and be skipped by AddSetBonuses.
    /// </summary>
    public record struct GodSet(string Name, (int Attr, int Value)[] Bonuses);

    /// <summary>
    /// Lets each row list its pairs bare: params gathers them into a new array, which the GodSet
    /// keeps without copying, so the number of pairs written is the number of bonuses. GetGodSet
    /// turns them into words in that order, (15, 30) becoming 15 + 30 * 65536 = 1966095. An id may
    /// appear twice in a row, since AddSetBonuses adds to GodAttrs instead of overwriting: Vega's
    /// (26, 10) and (26, 60) contribute 10 with three bonuses in force and 70 with six.
    /// </summary>
    private static GodSet S(string name, params (int, int)[] bonuses) => new(name, bonuses);

    /// <summary>
    /// A row's position is its set id less one, so moving rows changes what existing ids mean;
    /// Knight id 2 is Otus. Keep seven rows per class: GodItems accepts ids 1 to 7 without checking
    /// the array length, so a missing row would throw and an eighth would not be reached. A class
    /// without an entry gives an empty name and an empty bonus list. A repeated class key would
    /// silently replace the earlier entry. Values are percents: (1, 10) alone with Strength 250
    /// gives StrengthGod 25.
    /// </summary>
    public static readonly Dictionary<ClassType, GodSet[]> Sets = new()
    {
        [ClassType.Knight] =
        [
            S("Knight", (1, 10), (3, 10), (5, 10), (7, 10), (15, 30), (27, 10)),
            S("Otus", (2, 10), (64, 10), (8, 10), (6, 10), (16, 30), (65, 40)),
            S("Eplite", (1, 10), (4, 10), (8, 10), (7, 10), (17, 30), (66, 25)),
            S("Karuta", (3, 10), (7, 10), (4, 10), (2, 10), (18, 30), (67, 20)),
            S("Kantata", (1, 10), (64, 10), (8, 10), (26, 10), (19, 30), (69, 80)),
            S("Hion", (2, 10), (7, 10), (4, 10), (67, 20), (20, 30), (66, 25)),
            S("Atlas", (1, 10), (8, 10), (5, 10), (68, 10), (25, 30), (65, 40)),
        ],
        [ClassType.Wizard] =
        [
            S("Apolo", (4, 10), (3, 10), (12, 10), (5, 10), (15, 30), (10, 10)),
            S("Elvis", (1, 10), (2, 10), (6, 10), (8, 10), (16, 30), (9, 10)),
            S("Virgo", (5, 10), (7, 10), (11, 10), (13, 10), (17, 30), (14, 10)),
            S("Heras", (4, 10), (2, 10), (8, 10), (22, 100), (18, 30), (5, 10)),
            S("Aquarius", (28, 10), (4, 10), (1, 10), (21, 100), (19, 30), (6, 10)),
            S("Isis", (1, 10), (3, 10), (4, 10), (24, 100), (20, 30), (26, 10)),
            S("Anubis", (8, 10), (2, 10), (5, 10), (4, 10), (12, 10), (25, 30)),
        ],
        [ClassType.Archer] =
        [
            S("Seto", (2, 10), (7, 10), (5, 10), (4, 10), (15, 30), (128, 50)),
            S("Hemera", (2, 10), (8, 10), (3, 10), (27, 10), (16, 30), (129, 70)),
            S("Kia", (1, 10), (6, 10), (7, 10), (5, 10), (17, 30), (130, 50)),
            S("Norus", (2, 10), (8, 10), (6, 10), (3, 10), (18, 30), (67, 10)),
            S("Aruan", (3, 10), (7, 10), (5, 10), (6, 10), (19, 30), (131, 10)),
            S("Keurono", (1, 10), (4, 10), (8, 10), (27, 10), (20, 30), (26, 10)),
            S("Alko", (2, 10), (7, 10), (6, 10), (68, 10), (27, 10), (132, 60)),
        ],
        [ClassType.MagicKnight] =
        [
            S("Kion", (1, 10), (5, 10), (3, 10), (7, 10), (15, 30), (64, 10)),
            S("Germimi", (2, 10), (6, 10), (8, 10), (7, 10), (16, 30), (67, 10)),
            S("Magic", (4, 10), (8, 10), (68, 10), (2, 10), (17, 30), (69, 70)),
            S("Seth", (1, 10), (4, 10), (7, 10), (8, 10), (18, 30), (26, 10)),
            S("Horus", (3, 10), (8, 10), (2, 10), (6, 10), (19, 30), (192, 15)),
            S("Osiris", (1, 10), (7, 10), (5, 10), (68, 10), (20, 30), (25, 30)),
            S("Apep", (4, 10), (7, 10), (8, 10), (26, 10), (27, 10), (64, 10)),
        ],
        [ClassType.Warlord] =
        [
            S("Odin", (1, 10), (3, 10), (68, 10), (2, 10), (18, 30), (280, 40)),
            S("Balder", (2, 10), (4, 10), (7, 10), (27, 10), (15, 30), (64, 10)),
            S("Tyr", (3, 10), (7, 10), (5, 10), (6, 10), (68, 10), (26, 10)),
            S("Heimdall", (283, 10), (8, 10), (6, 10), (7, 10), (17, 30), (281, 40)),
            S("Agnis", (1, 10), (5, 10), (8, 10), (68, 10), (16, 30), (25, 30)),
            S("Vidar", (283, 10), (3, 10), (2, 10), (6, 10), (20, 30), (282, 15)),
            S("Browii", (4, 10), (8, 10), (26, 10), (69, 10), (19, 30), (64, 10)),
        ],
        [ClassType.Summoner] =
        [
            S("Nyx", (4, 10), (7, 10), (12, 10), (3, 10), (15, 30), (5, 10)),
            S("Chorono", (2, 10), (8, 10), (3, 10), (6, 10), (16, 30), (257, 10)),
            S("Semeden", (3, 10), (8, 10), (7, 10), (68, 10), (17, 30), (256, 10)),
            S("Muren", (4, 10), (8, 10), (2, 10), (64, 10), (18, 30), (258, 60)),
            S("Gaion", (4, 10), (6, 10), (7, 10), (12, 10), (19, 30), (259, 100)),
            S("Gywen", (2, 10), (8, 10), (7, 10), (68, 10), (20, 30), (26, 10)),
            S("Enis", (4, 10), (5, 10), (7, 10), (69, 70), (12, 10), (25, 30)),
        ],
        [ClassType.Fighter] =
        [
            S("Chamer", (4, 10), (5, 10), (28, 10), (2, 20), (15, 30), (300, 90)),
            S("Magni", (3, 10), (6, 10), (27, 10), (1, 20), (16, 30), (301, 90)),
            S("Vega", (2, 10), (7, 10), (26, 10), (5, 30), (17, 30), (26, 60)),
            S("Broy", (1, 10), (8, 10), (25, 10), (7, 30), (18, 30), (5, 70)),
            S("Garuda", (3, 10), (5, 10), (25, 10), (67, 30), (19, 30), (6, 70)),
            S("Khone", (1, 10), (7, 10), (27, 10), (69, 30), (20, 30), (302, 100)),
            S("Vicious", (2, 10), (6, 10), (28, 10), (3, 10), (27, 50), (303, 100)),
        ],
        [ClassType.Lancer] =
        [
            S("Dorov", (1, 10), (4, 10), (5, 10), (8, 10), (15, 30), (27, 40)),
            S("Akhir", (2, 10), (6, 10), (7, 10), (64, 50), (16, 30), (400, 40)),
            S("Anas", (1, 10), (3, 10), (8, 10), (7, 10), (17, 30), (401, 40)),
            S("Loki", (3, 10), (7, 10), (4, 10), (1, 10), (18, 30), (69, 80)),
            S("Carthy", (2, 10), (3, 10), (7, 10), (26, 10), (19, 30), (69, 40)),
            S("Hathor", (2, 10), (7, 10), (4, 10), (68, 10), (20, 30), (67, 20)),
            S("Camill", (1, 10), (8, 10), (5, 10), (6, 10), (25, 30), (402, 40)),
        ],
    };

    /// <summary>The text of each god attribute that has an effect; one placeholder for the value.</summary>
    public static readonly Dictionary<int, string> AttrNames = new()
    {
        [1] = "Increase strength {0}",
        [2] = "Increase agility {0}",
        [3] = "Increase vitality {0}",
        [4] = "Increase energy {0}",
        [5] = "Increase defense {0}",
        [6] = "Increase defense rate {0}",
        [7] = "Increase health {0}",
        [8] = "Increase mana {0}",
        [9] = "Increase fire magic {0}",
        [10] = "Increase ice magic {0}",
        [11] = "Increase lightning magic {0}",
        [12] = "Increase wizardry {0}",
        [13] = "Increase min damage {0}",
        [14] = "Increase max damage {0}",
        [15] = "Ice resistant {0}",
        [16] = "Fire resistant {0}",
        [17] = "Lightning resistant {0}",
        [18] = "Poison resistant {0}",
        [19] = "Curse resistant {0}",
        [20] = "Summon resistant {0}",
        [21] = "Increase ice book {0}",
        [22] = "Increase fire book {0}",
        [24] = "Increase lightning book {0}",
        [25] = "Ignore defense {0}",
        [26] = "Absorb damage {0}",
        [27] = "Increase damage {0}",
        [28] = "Increase attack rating {0}",
        [64] = "Increase skill damage {0}",
        [65] = "Increase single sword damage {0}",
        [66] = "Increase dual sword damage {0}",
        [67] = "Reflect damage {0}",
        [68] = "Increase attack speed {0}",
        [69] = "Increase movement speed {0}",
        [128] = "Increase ice arrow {0}",
        [129] = "Increase fire arrow {0}",
        [130] = "Increase physical arrow {0}",
        [131] = "Double damage rate {0}",
        [132] = "Increase freezing {0}",
        [192] = "Increase critical damage rate {0}",
        [256] = "Increase poison damage {0}",
        [257] = "Increase summon damage {0}",
        [258] = "Increase curse {0}",
        [259] = "Reduce Cooldown {0}",
        [280] = "Increase Pet damage {0}",
        [281] = "Increase Dark Raven Speed {0}",
        [282] = "Increase holy damage rate {0}",
        [283] = "Increase command {0}",
        [300] = "Increase Dark Side damage {0}",
        [301] = "Increase Dragon Roar damage {0}",
        [302] = "Increase fist power {0}",
        [303] = "Increase axe power {0}",
        [400] = "Increase lance power {0}",
        [401] = "Increase spear power {0}",
        [402] = "Increase Whirling Strike rate {0}",
    };
}
