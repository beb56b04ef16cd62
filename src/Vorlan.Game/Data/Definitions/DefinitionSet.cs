using Vorlan.Engine.Content;

namespace Vorlan.Game.Data.Definitions;

/// <summary>Definitions gathered by a loader (or a test) before <see cref="GameData.Install"/>.</summary>
public sealed class DefinitionSet
{
    /// <summary>Item models by the name of the array that holds them (Armors, Misc, ...).</summary>
    public Dictionary<string, List<ItemModel>> Items { get; } = new(StringComparer.Ordinal);

    public List<SkillModel> Skills { get; } = new();

    /// <summary>Shop entries by tab.</summary>
    public Dictionary<string, List<ShopModel>> Shop { get; } = new(StringComparer.Ordinal);

    /// <summary>The record each definition was read from, for checks that point at the content.</summary>
    public Dictionary<object, ContentNode> Places { get; } = new(ReferenceEqualityComparer.Instance);

    public ItemModel[] Array(string name) => Items.TryGetValue(name, out var list) ? list.ToArray() : [];

    public DefinitionSet Add(string array, params ItemModel[] models)
    {
        if (!Items.TryGetValue(array, out var list))
            Items[array] = list = new List<ItemModel>();
        list.AddRange(models);
        return this;
    }
}
