namespace Vorlan.Game.Hero;

/// <summary>
/// What a drawn item's shader shows: its upgrade level, the super, legend and god marks, and the colour of its last
/// socket gem (none to leave the part's own). The hero reads its items' marks from the local store, an avatar
/// from the extension words the server sent with them.
/// </summary>
public readonly record struct ItemGlow(int Level, bool Super, bool Legend, bool God, int? GemIndex)
{
    /// <summary>No glow at all.</summary>
    public static readonly ItemGlow None = new(0, false, false, false, 0);

    /// <summary>One of the hero's own items at the given level: marks and sockets as the local store keeps them.</summary>
    public static ItemGlow Stored(long item, int level) =>
        new(
            level,
            ItemUtils.IsSuper(item),
            ItemUtils.IsLegendItem(item),
            ItemUtils.GetGodType(item) is >= 1 and <= 1023,
            ItemUtils.GetLastGemSocketItemWithColor(item)
        );

    /// <summary>
    /// Another player's item: the marks come from the extension word sent with it, never from the local store,
    /// whose serials belong to other items.
    /// </summary>
    public static ItemGlow Received(long item, long ext, int? gemIndex = 0) =>
        new(ItemUtils.GetLevel(item), ItemUtils.IsSuper(item), IsLegend(item, ext), IsGod(ext), gemIndex);

    /// <summary>A legend item as its extension word says.</summary>
    public static bool IsLegend(long item, long ext) =>
        item != 0 && ItemUtils.IsLegendCategory(ItemUtils.GetCategory(item)) && ((ext >> 16) & 0x1F) != 0;

    /// <summary>A god item as its extension word says.</summary>
    public static bool IsGod(long ext) => ItemUtils.GetGodTypeOfExInfo(ext) is >= 1 and <= 1023;
}
