namespace Vorlan.Game.Data.Items;

public static partial class ItemUtils
{
    /// <summary>How many sockets the item may carry, by its tier, harmony, god type and legend options.</summary>
    public static int GetMaxSocketSlot(long item)
    {
        if (item == 0 || !IsSocketableCategory(GetCategory(item)))
            return 0;
        var model = GameData.GetItemModel(item);
        if (model == null)
            return 0;
        var harmony = HasHarmony(item);
        var slots = model.HeroLevelRequired switch
        {
            0 => harmony ? 2 : 1,
            1 => harmony ? 4 : 2,
            2 => (GetGodType(item) == SpecialGodType ? 3 : 4) + (harmony ? 3 : 0),
            _ => -1,
        };
        if (slots < 0)
            return 0;
        return slots + (IsLegendItem(item) ? 1 : 0);
    }

    public static int GetItemSocketSlot(long item) => GameConfig.GetSocketInfo(item)?.Count ?? 0;

    public static int GetItemSocketAvailableSlot(long item) =>
        GameConfig.GetSocketInfo(item)?.Count(gem => gem == 0) ?? 0;

    /// <summary>Puts the gem in the first empty socket; nothing when there is none.</summary>
    public static void SetSocketGem(long item, long gem)
    {
        var sockets = GameConfig.GetSocketInfo(item);
        if (sockets == null)
            return;
        var free = sockets.IndexOf(0);
        if (free >= 0)
            sockets[free] = gem;
    }

    /// <summary>The colour index of the last coloured gem in the sockets (gem id − 25), 0 when none.</summary>
    public static byte GetLastGemSocketItemWithColor(long item) =>
        GetLastGemSocketItemWithColor(GameConfig.GetSocketInfo(item));

    /// <summary>The same for a given socket list (another player's item), 0 when none.</summary>
    public static byte GetLastGemSocketItemWithColor(IEnumerable<long>? sockets)
    {
        byte colour = 0;
        if (sockets == null)
            return 0;
        foreach (var gem in sockets)
        {
            if (gem != 0 && IsSuper(gem))
                colour = unchecked((byte)(GetId(gem) - 25));
        }
        return colour;
    }
}
