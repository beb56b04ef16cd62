/*
 * Turns the fields of an accepted gift answer into a change of the saved game. Grant picks a path
 * by the type in field 1, and the item, diamond and coin paths parse their own fields from field 2
 * on and check them before they change anything. Each path that gives something saves before it
 * returns null; a returned text is the refusal. Coins are saved with the main player, the other
 * gifts through GameConfig.
 */
using System.Globalization;
using Vorlan.Game.Quests;

namespace Vorlan.Game.Online.Accounts;

/// <summary>What an accepted gift code gives: an item, diamonds, coins or a fresh Hell Forces entry.</summary>
public static class GiftGrant
{
    public const int MaxDiamondGift = 50_000;
    public const int MaxDiamondBalance = 210_000;
    public const int MaxCoinGift = 999_999_999;
    public const long MaxCoinBalance = 2_000_000_000;

    /// <summary>
    /// The first page plus the whole pages of the extension; the integer division drops a remainder
    /// smaller than a page.
    /// </summary>
    private const int WarehousePages = 1 + GameConfig.ExtWarehouseCells / GameConfig.WarehousePageCells;

    public const string MaxDiamondText = "Can't receive Diamond because you have reached maximum diamond!";
    public const string NotGrantedText = "Can not receive gift at this time!, please try again later.";

    /// <summary>
    /// Grants the gift of an accepted answer ("1", type, values...). Returns null when something was given,
    /// else the untranslated text that says why not.
    /// </summary>
    public static string? Grant(string[] parts)
    {
        if (!Int(parts, 1, out var type))
            return NotGrantedText;
        return type switch
        {
            1 => GrantItem(parts),
            2 => GrantDiamonds(parts),
            3 => GrantCoins(parts),
            4 => GrantHellForcesEntry(),
            _ => NotGrantedText,
        };
    }

    private static string? GrantItem(string[] parts)
    {
        // Fields 2 to 4 fill numbers 0 to 2, which are range-checked below, and fields 5 to 12
        // fill the other eight. One missing or unreadable field refuses the whole gift.
        var numbers = new int[11];
        for (var i = 0; i < numbers.Length; i++)
            if (!Int(parts, 2 + i, out numbers[i]))
                return NotGrantedText;
        // Out of range, a value would spill into the next field of the item word.
        if (numbers[0] is < 1 or > 31 || numbers[1] is < 0 or > 255 || numbers[2] is < 0 or > 31)
            return NotGrantedText;
        if (GameData.GetItem(numbers[0], numbers[1]) is null)
            return NotGrantedText;
        // Each non-zero value becomes 1, so a 7 or a -1 reaches CreateItem as a plain 1.
        var o = numbers[3..].Select(v => v != 0 ? 1 : 0).ToArray();
        var item = ItemUtils.CreateItem(
            numbers[0],
            numbers[1],
            numbers[2],
            o[0],
            o[1],
            o[2],
            o[3],
            o[4],
            o[5],
            o[6],
            o[7]
        );
        if (Flag(parts, 13))
            item = ItemUtils.SetSuper(item);
        if (Flag(parts, 14))
            item = ItemUtils.SetHarmony(item);
        // With no empty cell the item is dropped at the hero instead. That needs a main player, so
        // without one the gift is refused while nothing has changed yet.
        if (!PutInWarehouse(item))
        {
            if (GameController.instance?.MainPlayer is null)
                return NotGrantedText;
            QuestUi.DropAtHero(item);
        }
        GameConfig.Save();
        return null;
    }

    /// <summary>The first empty cell of the warehouse, page by page.</summary>
    private static bool PutInWarehouse(long item)
    {
        for (var page = 0; page < WarehousePages; page++)
        for (var cell = 0; cell < GameConfig.WarehousePageCells; cell++)
            if (GameConfig.GetWarehouseItem(cell, page) == 0)
            {
                // A stored 0 marks an empty cell, and the cell goes before the page in both calls.
                // Saving is left to GrantItem.
                GameConfig.SetWarehouseItem(cell, page, item);
                return true;
            }
        return false;
    }

    private static string? GrantDiamonds(string[] parts)
    {
        if (!Int(parts, 2, out var d))
            return NotGrantedText;
        if (d is < 1 or > MaxDiamondGift)
            return NotGrantedText;
        // Widened to long so the sum cannot overflow. A gift that does not fit is refused whole:
        // 200,000 + 10,000 is granted, 200,000 + 10,001 is not.
        if ((long)GameConfig.Diamond + d > MaxDiamondBalance)
            return MaxDiamondText;
        GameConfig.Diamond += d;
        GameConfig.Save();
        return null;
    }

    /// <summary>Coins up to the gift ceiling; a balance already above it is never cut down.</summary>
    private static string? GrantCoins(string[] parts)
    {
        if (!Int(parts, 2, out var c) || c is < 1 or > MaxCoinGift)
            return NotGrantedText;
        var player = Players.MainPlayer;
        long coins = player.Coin;
        if (coins >= MaxCoinBalance)
            return NotGrantedText;
        // Unlike diamonds, coins are given in part when they do not all fit. The sum is made in
        // long: 1,999,999,999 + 999,999,999 passes the int range, but is cut to 2,000,000,000,
        // which the cast can hold.
        player.Coin = (int)Math.Min(coins + c, MaxCoinBalance);
        player.Save(false);
        return null;
    }

    private static string? GrantHellForcesEntry()
    {
        // This gift reads no further fields, so it has no refusal: it stores the present time and
        // saves.
        GameConfig.LastEnterHellForcesFree = Vorlan.Engine.Platform.Host.Now.Ticks;
        GameConfig.Save();
        return null;
    }

    private static bool Int(string[] parts, int index, out int value)
    {
        // A short answer or an unreadable field gives false and 0 rather than an exception. Signs
        // are accepted, so callers must check the range themselves.
        value = 0;
        return index < parts.Length
            && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>
    /// Only exactly 1 switches a flag on; a missing or unreadable field counts as off.
    /// </summary>
    private static bool Flag(string[] parts, int index) => Int(parts, index, out var v) && v == 1;
}
