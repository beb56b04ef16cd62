using Vorlan.Engine.Content;
using Vorlan.Game.Data.Items;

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

    /// <summary>The shop's tabs, in order; each is one file of content/shop.</summary>
    public static readonly string[] ShopTabs = ["Potions", "Weapons", "Staff", "Bow", "Armors", "Misc", "Resources"];

    /// <summary>Loads the definitions from the content folder into <see cref="GameData"/> unless already there.</summary>
    public static void EnsureLoaded()
    {
        if (!GameData.IsLoaded)
            GameData.Install(Load(path => ContentFiles.ReadText(path), ContentFiles.List));
    }

    /// <summary>Loads from any source of text files (the content folder, or a test's own files).</summary>
    public static DefinitionSet Load(Func<string, string?> read, Func<string, string, IReadOnlyList<string>> list)
    {
        var set = new DefinitionSet();
        LoadItems(set, ReadAll(read, list("items", "*.yaml")));
        LoadSkills(set, ReadAll(read, list("skills", "*.yaml")));
        LoadShop(set, ReadAll(read, list("shop", "*.yaml")));
        return set;
    }

    private static List<YamlRecord> ReadAll(Func<string, string?> read, IReadOnlyList<string> files) =>
        files
            .SelectMany(file =>
                YamlRecords.Parse(file, read(file) ?? throw new ContentException(file, 0, "cannot be read"))
            )
            .ToList();

    private static void LoadItems(DefinitionSet set, List<YamlRecord> records)
    {
        var seen = new Dictionary<int, YamlRecord>();
        foreach (var (record, keys) in YamlRecords.Resolve(records))
        {
            if (record.IsAbstract)
                continue;
            var stem = Stem(record.File);
            if (!ItemFiles.TryGetValue(stem, out var kind))
                throw record.Error(
                    $"items/{stem}.yaml is not an item file; expected one of {string.Join(", ", ItemFiles.Keys)}"
                );
            var hasCategory = keys.Any(k => k.Key == nameof(ItemModel.Category));
            var hasId = keys.Any(k => k.Key == nameof(ItemModel.Id));
            if (!hasId)
                throw record.Error($"item {record.Name} needs an Id");
            var model = RecordBinder.Bind<ItemModel>(keys);
            if (!hasCategory && kind.Category is { } category)
                model.Category = category;
            if (model.Category == ItemCategory.None)
                throw record.Error($"item {record.Name} needs a Category");
            model.Name ??= record.Name;
            if (seen.TryGetValue(model.Key, out var earlier))
                throw record.Error(
                    $"{model.Category} {model.Id} is already defined by {earlier.Name} at {earlier.File}:{earlier.Line}"
                );
            seen[model.Key] = record;
            set.Add(kind.Array, model);
        }
    }

    private static void LoadSkills(DefinitionSet set, List<YamlRecord> records)
    {
        var seen = new Dictionary<int, YamlRecord>();
        foreach (var (record, keys) in YamlRecords.Resolve(records))
        {
            if (record.IsAbstract)
                continue;
            if (keys.All(k => k.Key != nameof(SkillModel.Id)))
                throw record.Error($"skill {record.Name} needs an Id");
            var skill = RecordBinder.Bind<SkillModel>(keys);
            if (keys.All(k => k.Key != nameof(SkillModel.Name)))
                skill.Name = record.Name;
            if (seen.TryGetValue(skill.Id, out var earlier))
                throw record.Error(
                    $"skill {skill.Id} is already defined by {earlier.Name} at {earlier.File}:{earlier.Line}"
                );
            seen[skill.Id] = record;
            set.Skills.Add(skill);
        }
        foreach (var skill in set.Skills)
        {
            if (skill.PrerequisiteSkillId != 0 && !seen.ContainsKey(skill.PrerequisiteSkillId))
                throw seen[skill.Id]
                    .Error($"skill {skill.Id} needs skill {skill.PrerequisiteSkillId}, which is not defined");
        }
    }

    private static void LoadShop(DefinitionSet set, List<YamlRecord> records)
    {
        var items = set.Items.Values.SelectMany(l => l).ToDictionary(m => m.Key);
        foreach (var tab in ShopTabs)
            set.Shop[tab] = new List<ShopModel>();
        foreach (var (record, keys) in YamlRecords.Resolve(records))
        {
            if (record.IsAbstract)
                continue;
            var tab = ShopTabs.FirstOrDefault(t =>
                string.Equals(t, Stem(record.File), StringComparison.OrdinalIgnoreCase)
            );
            if (tab == null)
                throw record.Error(
                    $"shop/{Stem(record.File)}.yaml is not a shop tab; expected one of {string.Join(", ", ShopTabs)}"
                );
            var entry = RecordBinder.Bind<ShopModel>(
                keys,
                (key, target) =>
                {
                    if (key.Key != "Item")
                        return false;
                    target.ItemModel = ResolveItem(key, items);
                    return true;
                }
            );
            if (entry.ItemModel == null && string.IsNullOrEmpty(entry.ProductId))
                throw record.Error($"shop entry {record.Name} sells neither an Item nor a ProductId");
            set.Shop[tab].Add(entry);
        }
    }

    /// <summary>An item reference is "Category Id", for example "Sword 12".</summary>
    private static ItemModel ResolveItem(ResolvedKey key, Dictionary<int, ItemModel> items)
    {
        var text = key.From.Scalar(key.Value);
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (
            parts.Length != 2
            || !Enum.TryParse<ItemCategory>(parts[0], out var category)
            || !Enum.IsDefined(category)
            || !byte.TryParse(parts[1], out var id)
        )
            throw key.From.Error(
                key.Value,
                $"'Item' must be a category and an id, for example \"Sword 12\", not '{text}'"
            );
        return items.GetValueOrDefault((int)category * 256 + id)
            ?? throw key.From.Error(key.Value, $"no item {category} {id} is defined");
    }

    private static string Stem(string file)
    {
        var name = file[(file.LastIndexOf('/') + 1)..];
        var dot = name.LastIndexOf('.');
        return dot < 0 ? name : name[..dot];
    }
}
