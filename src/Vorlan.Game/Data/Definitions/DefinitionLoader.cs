/*
 * Reads YAML records into one DefinitionSet and hands it to GameData.Install, which turns it into
 * arrays and lookup tables. Items, skills and shop entries follow the same path: the record is
 * checked as a ContentNode, bound to its model by PropertyBinder, checked again and added to the
 * set. The node is also kept in Places, so that later checks can point at the content. Shop
 * entries refer to items, so the items must be loaded first.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Game.Data.Definitions;

/// <summary>
/// Loads the item, skill and shop definitions from content/items, content/skills and content/shop. Strict:
/// an unknown key, a bad value, a repeated id or a missing reference stops the load with file and line.
/// </summary>
public static class DefinitionLoader
{
    /// <summary>Each item file fills one array; a record without a Category takes the file's.</summary>
    private static readonly Dictionary<string, (string Array, ItemCategory? Category)> ItemFiles = new(
        StringComparer.Ordinal
    )
    {
        ["armors"] = ("Armors", ItemCategory.Armor),
        ["shields"] = ("Shields", ItemCategory.Shield),
        ["swords"] = ("Swords", ItemCategory.Sword),
        ["staves"] = ("Staves", ItemCategory.Staff),
        ["bows"] = ("Bows", ItemCategory.Bow),
        ["gems"] = ("Gems", ItemCategory.Gem),
        ["rings"] = ("Misc", ItemCategory.Ring),
        ["pendants"] = ("Misc", ItemCategory.Pendant),
        ["consumables"] = ("Consumables", ItemCategory.Consumable),
        ["quests"] = ("Quests", ItemCategory.Quest),
        // Boxes have no array of their own; they sit with the quest items, which nothing draws from.
        ["boxes"] = ("Quests", ItemCategory.Box),
        ["wings"] = ("Wings", ItemCategory.Wing),
        ["books"] = ("Books", ItemCategory.Book),
        ["pets"] = ("Pets", ItemCategory.Pet),
        ["arrows"] = ("Arrows", ItemCategory.Arrow),
        ["events"] = ("Events", ItemCategory.Event),
        ["cards"] = ("EventsNotCombine", ItemCategory.EventNotCombine),
        ["scepters"] = ("Scepters", ItemCategory.Scepter),
        ["unidentified"] = ("Unidentifieds", ItemCategory.Unidentified),
        ["earrings"] = ("Earrings", ItemCategory.Earring),
        ["mysteries"] = ("Mysteries", ItemCategory.Mystery),
    };

    /// <summary>The key of a shop entry that names the item sold.</summary>
    private const string ShopItemKey = "Item";

    /// <summary>The shop's tabs, in order; each is one file of content/shop.</summary>
    public static readonly string[] ShopTabs = ["Potions", "Weapons", "Staff", "Bow", "Armors", "Misc", "Resources"];

    /// <summary>Loads the definitions from the content folder into <see cref="GameData"/> unless already there.</summary>
    public static void EnsureLoaded()
    {
        // Load finishes before Install starts, so a content mistake leaves GameData as it was and
        // IsLoaded false, and the next call tries again.
        if (!GameData.IsLoaded)
            GameData.Install(Load(path => ContentFiles.ReadText(path), ContentFiles.List));
    }

    /// <summary>Loads from any source of text files (the content folder, or a test's own files).</summary>
    public static DefinitionSet Load(Func<string, string?> read, Func<string, string, IReadOnlyList<string>> list)
    {
        // LoadShop looks up what LoadItems has put in the set, so it must run after it.
        var set = new DefinitionSet();
        LoadItems(set, RecordSet.Read(list("items", "*.yaml"), read));
        LoadSkills(set, RecordSet.Read(list("skills", "*.yaml"), read));
        LoadShop(set, RecordSet.Read(list("shop", "*.yaml"), read));
        return set;
    }

    private static void LoadItems(DefinitionSet set, RecordSet records)
    {
        // Shared by all item files and keyed by category and id together: Ring 3 and Pendant 3 can
        // coexist, but two records for Ring 3 cannot, even in different files.
        var seen = new Dictionary<int, (string Name, ContentNode Node)>();
        foreach (var (name, node) in records.Resolved())
        {
            // The lookup is ordinal, so the file name must match in case: swords.yaml is accepted,
            // Swords.yaml is not.
            var stem = Stem(node.File);
            if (!ItemFiles.TryGetValue(stem, out var kind))
                throw node.Mistake(
                    $"items/{stem}.yaml is not an item file; expected one of {string.Join(", ", ItemFiles.Keys)}"
                );
            // Asked of the node because ItemModel.Id defaults to 1; after binding, a forgotten id
            // would pass for item 1.
            if (node.Get(nameof(ItemModel.Id)) is null)
                throw node.Mistake($"item {name} needs an Id");
            var model = PropertyBinder.Make<ItemModel>(node);
            // The bound model cannot show whether Category was written, since it defaults to
            // Armor. Without this step a sword record that omits it would become an armor.
            if (node.Get(nameof(ItemModel.Category)) is null && kind.Category is { } category)
                model.Category = category;
            if (model.Category == ItemCategory.None)
                throw node.Mistake($"item {name} needs a Category");
            model.Name ??= name;
            if (seen.TryGetValue(model.Key, out var earlier))
                throw node.Mistake(
                    $"{model.Category} {model.Id} is already defined by {earlier.Name} at {earlier.Node.File}:{earlier.Node.Line}"
                );
            seen[model.Key] = (name, node);
            // The file picks the array even when the record writes a Category of its own; that
            // Category changes only the lookup key.
            set.Add(kind.Array, model);
            set.Places[model] = node;
        }
    }

    private static void LoadSkills(DefinitionSet set, RecordSet records)
    {
        var seen = new Dictionary<int, (string Name, ContentNode Node)>();
        foreach (var (name, node) in records.Resolved())
        {
            if (node.Get(nameof(SkillModel.Id)) is null)
                throw node.Mistake($"skill {name} needs an Id");
            var skill = PropertyBinder.Make<SkillModel>(node);
            // Goes by whether the record writes Name, not by the bound value as for items.
            if (node.Get(nameof(SkillModel.Name)) is null)
                skill.Name = name;
            if (seen.TryGetValue(skill.Id, out var earlier))
                throw node.Mistake(
                    $"skill {skill.Id} is already defined by {earlier.Name} at {earlier.Node.File}:{earlier.Node.Line}"
                );
            seen[skill.Id] = (name, node);
            set.Skills.Add(skill);
            set.Places[skill] = node;
        }
        // Runs after all skills are read, so a prerequisite may stand later or in another file. A
        // PrerequisiteSkillId of 0 means none.
        foreach (var skill in set.Skills)
        {
            if (skill.PrerequisiteSkillId != 0 && !seen.ContainsKey(skill.PrerequisiteSkillId))
                throw seen[skill.Id]
                    .Node.Mistake($"skill {skill.Id} needs skill {skill.PrerequisiteSkillId}, which is not defined");
        }
    }

    private static void LoadShop(DefinitionSet set, RecordSet records)
    {
        // ToDictionary throws on a repeated key; LoadItems has already refused duplicates.
        var items = set.Items.Values.SelectMany(l => l).ToDictionary(m => m.Key);
        // Gives a tab without entries an empty list, and lets the loop below add without checking.
        foreach (var tab in ShopTabs)
            set.Shop[tab] = new List<ShopModel>();
        foreach (var (name, node) in records.Resolved())
        {
            // Case is ignored, so potions.yaml fills Potions; the spelling in ShopTabs becomes the
            // key, as the set's shop dictionary is case-sensitive.
            var tab = ShopTabs.FirstOrDefault(t =>
                string.Equals(t, Stem(node.File), StringComparison.OrdinalIgnoreCase)
            );
            if (tab == null)
                throw node.Mistake(
                    $"shop/{Stem(node.File)}.yaml is not a shop tab; expected one of {string.Join(", ", ShopTabs)}"
                );
            // The item sold is named as "Category Id"; the rest are the entry's own properties.
            var item = node.Get(ShopItemKey);
            // Item holds text such as "Sword 12", not a model, so it is taken out before binding
            // and resolved separately. The copy keeps the file and line for error messages.
            var entry = PropertyBinder.Make<ShopModel>(
                ContentNode.OfMap(node.File, node.Line, node.Map!.Where(p => p.Key.Scalar != ShopItemKey).ToList())
            );
            if (item is not null)
                entry.ItemModel = ResolveItem(item, items);
            if (entry.ItemModel == null && string.IsNullOrEmpty(entry.ProductId))
                throw node.Mistake($"shop entry {name} sells neither an Item nor a ProductId");
            set.Shop[tab].Add(entry);
            set.Places[entry] = node;
        }
    }

    /// <summary>An item reference is "Category Id", for example "Sword 12".</summary>
    private static ItemModel ResolveItem(ContentNode value, Dictionary<int, ItemModel> items)
    {
        // A value that is not a scalar becomes empty text, gives no parts and fails the check
        // below.
        var text = value.Scalar ?? "";
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Enum.TryParse also accepts numbers, so IsDefined turns away those that match no
        // category. Names are case-sensitive, and the byte limits ids to 0 to 255.
        if (
            parts.Length != 2
            || !Enum.TryParse<ItemCategory>(parts[0], out var category)
            || !Enum.IsDefined(category)
            || !byte.TryParse(parts[1], out var id)
        )
            throw value.Mistake($"'Item' must be a category and an id, for example \"Sword 12\", not '{text}'");
        // Same formula as ItemModel.Key: a category of value 3 with id 12 gives 780. As ids stay
        // below 256, categories cannot overlap.
        return items.GetValueOrDefault((int)category * 256 + id)
            ?? throw value.Mistake($"no item {category} {id} is defined");
    }

    private static string Stem(string file)
    {
        // Without a slash LastIndexOf gives -1, so the slice starts at 0 and keeps the whole name:
        // "items/swords.yaml" and "swords.yaml" both end as "swords".
        var name = file[(file.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        return dot < 0 ? name : name[..dot];
    }
}
