namespace Vorlan.Game.Data.Config;

/// <summary>The account-wide stores of item extension words, socket lists and the serial counter.</summary>
public static partial class GameConfig
{
    /// <summary>The most sockets an item can carry.</summary>
    public const int MaxSockets = 8;

    internal static readonly Dictionary<int, long> _extItemData = new();
    internal static readonly Dictionary<int, List<long>> _sockItemData = new();

    /// <summary>The last serial handed out; a new configuration starts at 1.</summary>
    public static int Serial { get; set; } = 1;

    public static long GetExtInfo(int serial) => _extItemData.TryGetValue(serial, out var ext) ? ext : 0;

    public static void UpdateExtInfo(int serial, long extData) => _extItemData[serial] = extData;

    public static void RemoveExtInfo(int serial) => _extItemData.Remove(serial);

    /// <summary>The item's socket list, changed in place by callers; null when it has none.</summary>
    public static List<long>? GetSocketInfo(long item)
    {
        if (item == 0 || !ItemUtils.IsSocketableCategory(ItemUtils.GetCategory(item)))
            return null;
        return _sockItemData.TryGetValue(ItemUtils.GetSerial(item), out var list) ? list : null;
    }

    /// <summary>Adds one empty socket to a socketable item, up to eight.</summary>
    public static void AddSocketSlot(long item)
    {
        if (item == 0 || !ItemUtils.IsSocketableCategory(ItemUtils.GetCategory(item)))
            return;
        var serial = ItemUtils.GetSerial(item);
        if (!_sockItemData.TryGetValue(serial, out var list))
        {
            _sockItemData[serial] = new List<long> { 0 };
            return;
        }
        if (list.Count < MaxSockets)
            list.Add(0);
    }

    /// <summary>Empties both stores and restarts the counter, as for a new configuration.</summary>
    internal static void ResetItemStores()
    {
        _extItemData.Clear();
        _sockItemData.Clear();
        Serial = 1;
    }
}
