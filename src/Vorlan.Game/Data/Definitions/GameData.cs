namespace Vorlan.Game.Data.Definitions;

/// <summary>
/// The definitions of items, skills and shop entries with their lookup tables, and the experience table.
/// Built once before anything reads them and never changed afterwards.
/// </summary>
public static class GameData
{
    /// <summary>The highest index of <see cref="experienceTable"/>.</summary>
    public const int MaxExperienceLevel = 301;

    private static Dictionary<int, ItemModel> _items = new();
    private static Dictionary<int, SkillModel> _skill = new();

    /// <summary>Entry L is the total experience at which level L begins.</summary>
    public static readonly int[] experienceTable = BuildExperienceTable();

    public static SkillModel[] SkillModels { get; private set; } = [];

    public static ItemModel[] Armors { get; private set; } = [];
    public static ItemModel[] Shields { get; private set; } = [];
    public static ItemModel[] Swords { get; private set; } = [];
    public static ItemModel[] Staves { get; private set; } = [];
    public static ItemModel[] Bows { get; private set; } = [];
    public static ItemModel[] Gems { get; private set; } = [];

    /// <summary>Rings and pendants, and nothing else: all of it can drop as a super item.</summary>
    public static ItemModel[] Misc { get; private set; } = [];

    public static ItemModel[] Consumables { get; private set; } = [];
    public static ItemModel[] Quests { get; private set; } = [];
    public static ItemModel[] Wings { get; private set; } = [];
    public static ItemModel[] Books { get; private set; } = [];
    public static ItemModel[] Pets { get; private set; } = [];
    public static ItemModel[] Arrows { get; private set; } = [];
    public static ItemModel[] Events { get; private set; } = [];
    public static ItemModel[] EventsNotCombine { get; private set; } = [];
    public static ItemModel[] Scepters { get; private set; } = [];
    public static ItemModel[] Unidentifieds { get; private set; } = [];
    public static ItemModel[] Earrings { get; private set; } = [];
    public static ItemModel[] Mysteries { get; private set; } = [];

    /// <summary>The shop's entries by tab: Potions, Weapons, Staff, Bow, Armors, Misc, Resources.</summary>
    public static IReadOnlyDictionary<string, ShopModel[]> Shop { get; private set; } =
        new Dictionary<string, ShopModel[]>();

    public static bool IsLoaded { get; private set; }

    /// <summary>The nineteen item arrays, in the order the lookup table is built from.</summary>
    public static IEnumerable<ItemModel[]> ItemArrays =>
        [
            Armors,
            Shields,
            Swords,
            Staves,
            Bows,
            Gems,
            Misc,
            Consumables,
            Quests,
            Wings,
            Books,
            Pets,
            Arrows,
            Events,
            EventsNotCombine,
            Scepters,
            Unidentifieds,
            Earrings,
            Mysteries,
        ];

    public static IEnumerable<ItemModel> AllItems => ItemArrays.SelectMany(a => a);

    public static SkillModel? GetSkillById(int id) => _skill.GetValueOrDefault(id);

    public static ItemModel? GetItem(int category, int id) => _items.GetValueOrDefault(category * 256 + id);

    public static ItemModel? GetItem(ItemCategory category, int id) => GetItem((int)category, id);

    public static ItemModel? GetItemModel(long item) =>
        item == 0 ? null : GetItem(ItemUtils.GetCategory(item), ItemUtils.GetId(item));

    /// <summary>The tab's shop entries, empty for an unknown tab.</summary>
    public static ShopModel[] ShopTab(string tab) => Shop.GetValueOrDefault(tab) ?? [];

    /// <summary>Installs the definitions and builds the lookup tables; each key is the model's own.</summary>
    public static void Install(DefinitionSet set)
    {
        SkillModels = set.Skills.ToArray();
        Armors = set.Array(nameof(Armors));
        Shields = set.Array(nameof(Shields));
        Swords = set.Array(nameof(Swords));
        Staves = set.Array(nameof(Staves));
        Bows = set.Array(nameof(Bows));
        Gems = set.Array(nameof(Gems));
        Misc = set.Array(nameof(Misc));
        Consumables = set.Array(nameof(Consumables));
        Quests = set.Array(nameof(Quests));
        Wings = set.Array(nameof(Wings));
        Books = set.Array(nameof(Books));
        Pets = set.Array(nameof(Pets));
        Arrows = set.Array(nameof(Arrows));
        Events = set.Array(nameof(Events));
        EventsNotCombine = set.Array(nameof(EventsNotCombine));
        Scepters = set.Array(nameof(Scepters));
        Unidentifieds = set.Array(nameof(Unidentifieds));
        Earrings = set.Array(nameof(Earrings));
        Mysteries = set.Array(nameof(Mysteries));
        Shop = set.Shop.ToDictionary(p => p.Key, p => p.Value.ToArray());

        var skills = new Dictionary<int, SkillModel>();
        foreach (var skill in SkillModels)
            skills[skill.Id] = skill;
        var items = new Dictionary<int, ItemModel>();
        foreach (var model in AllItems)
            items[model.Key] = model;
        _skill = skills;
        _items = items;
        IsLoaded = true;
    }

    /// <summary>Empties every table; the next <see cref="DefinitionLoader.EnsureLoaded"/> loads the content again.</summary>
    public static void Clear()
    {
        Install(new DefinitionSet());
        IsLoaded = false;
    }

    private static int[] BuildExperienceTable()
    {
        var table = new int[MaxExperienceLevel + 1];
        for (var level = 1; level <= MaxExperienceLevel; level++)
        {
            long total = 10L * (level + 8) * (level - 1) * (level - 1);
            if (level >= 257)
            {
                long k = level - 256;
                total += 1000L * (k + 9) * k * k;
            }
            table[level] = (int)total;
        }
        return table;
    }
}
