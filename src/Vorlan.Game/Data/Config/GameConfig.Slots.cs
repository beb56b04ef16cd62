using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

// The ten character slots, their file names, the wipe of all local data, and the clean-up of the item stores.
public static partial class GameConfig
{
    public const int SlotCount = 10;
    public const string CharacterFileSuffix = ".vkc";

    public static string? GetCharacterNameBySlot(int slot) =>
        slot switch
        {
            >= 0 and < 5 => CharacterNameList[slot],
            >= 5 and < SlotCount => CharacterNameList2[slot - 5],
            _ => null,
        };

    public static string? GetCurrentCharacterName() => GetCharacterNameBySlot(CurrentCharacterIndex);

    public static string? GetCharacterFileName(int slot) =>
        GetCharacterNameBySlot(slot) is { Length: > 0 } name ? CharacterFileName(name) : null;

    public static string? GetCurrentCharacterFileName() => GetCharacterFileName(CurrentCharacterIndex);

    public static string CharacterFileName(string name) => Encrypt.MD5(name) + CharacterFileSuffix;

    /// <summary>
    /// Whether a name can be stored: not empty, no NUL (stripped on read, which would change the file name),
    /// and short enough for the length byte of the save encoding.
    /// </summary>
    public static bool IsStorableName(string? name) =>
        !string.IsNullOrEmpty(name) && !name.Contains('\0') && ByteBuffer.TextBytes(name) <= ByteBuffer.MaxTextBytes;

    /// <summary>
    /// Makes a character in the slot and writes its file; false when the name cannot be stored, another slot
    /// already uses its file name, or a file left under that name could not be set aside.
    /// </summary>
    public static bool CreateCharacter(string name, int classType, int slot, bool seasonHero)
    {
        if (!IsStorableName(name) || slot < 0 || slot >= SlotCount)
            return false;
        var fileName = CharacterFileName(name);
        for (var s = 0; s < SlotCount; s++)
        {
            if (GetCharacterFileName(s) == fileName)
                return false;
        }
        // A file no slot names (a damaged one, or left by a failed wipe) is kept aside, never overwritten.
        if (!KeepOldFile(fileName))
            return false;

        var previousSlot = CurrentCharacterIndex;
        SetSlotName(slot, name);
        CurrentCharacterIndex = (byte)slot;
        if (Save() && new CharacterData().CreateCharacter(name, classType, seasonHero))
            return true;
        // Not written whole: the slot stays free, as it is on disk.
        SetSlotName(slot, "");
        CurrentCharacterIndex = previousSlot;
        Save();
        return false;
    }

    public static void DeleteCharacter(int slot)
    {
        var fileName = GetCharacterFileName(slot);
        if (fileName == null)
            return;
        Host.Files.Delete(fileName);
        SetSlotName(slot, "");
        CurrentCharacterIndex = (byte)HighestNamedSlot();
        Save();
    }

    /// <summary>
    /// Wipes the account's local data and starts again from a new configuration. The files go aside first, as a
    /// damaged file does; when one cannot be kept, nothing is wiped.
    /// </summary>
    public static void ClearAllData() => ClearAllData(keepAside: true);

    /// <summary>The wipe; <paramref name="keepAside"/> false only where the caller has kept the files aside itself.</summary>
    internal static void ClearAllData(bool keepAside)
    {
        if (keepAside && !KeepAside(SaveFileNames(), "wiped"))
        {
            Host.Log.Error("The saves of this device were not wiped: they could not be kept aside first");
            return;
        }
        var heroes = string.Join(
            ", ",
            Enumerable.Range(0, SlotCount).Select(GetCharacterNameBySlot).Where(n => n is { Length: > 0 })
        );
        Host.Log.Warn($"The saves of this device are wiped (heroes: {(heroes.Length > 0 ? heroes : "none")})");
        Warehouse = new ItemBucket(new byte[WarehousePageCells * 8]);
        ExtWarehouse = new ItemBucket(new byte[ExtWarehouseCells * 8]);
        Diamond = 0;
        WarehouseCoin = 0;
        Account = "";
        AccountToken = "";
        AccountId = "";
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetCharacterFileName(slot) is not { } fileName)
                continue;
            // Emptied first, so that a file that cannot be deleted still reads as no file.
            Host.Files.Write(fileName, []);
            DeleteCharacter(slot);
        }
        Host.Files.Write(ConfigFileName, []);
        Host.Settings.Delete(FirstTimeSetting);
        Host.Settings.Save();
        _wiping = true;
        try
        {
            LoadConfig();
        }
        finally
        {
            _wiping = false;
        }
        CharacterNameList = EmptyNames();
        CharacterNameList2 = EmptyNames();
    }

    /// <summary>
    /// Drops the extension words and socket lists of serials that no item of the account holds any more.
    /// Skipped while a named character cannot be read, since its items would look gone.
    /// </summary>
    public static void CheckAndCleanExtInfo()
    {
        var items = new List<long>();
        items.AddRange(Warehouse.GetItems());
        items.AddRange(ExtWarehouse.GetItems());
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (GetCharacterFileName(slot) == null)
                continue;
            var character = new CharacterData();
            if (!character.LoadCharacter(slot))
            {
                Host.Log.Warn($"The item stores were not cleaned: the character of slot {slot} could not be read");
                return;
            }
            items.AddRange(character.AllItems());
        }
        // In play, the record and the ground hold items that no file has yet.
        if (Players.MainPlayer.CurrentCharacter != null)
        {
            items.AddRange(Players.MainPlayer.AllItems());
            if (GameController.instance?.WorldManager is { } world)
                items.AddRange(world.ItemDroppedList.Select(d => d.Item));
        }

        var ext = new Dictionary<int, long>();
        var sockets = new Dictionary<int, List<long>>();
        foreach (var item in items)
        {
            if (item == 0)
                continue;
            var serial = ItemUtils.GetSerial(item);
            if (_extItemData.GetValueOrDefault(serial) is var word and not 0)
                ext.TryAdd(serial, word);
            if (_sockItemData.TryGetValue(serial, out var list))
                sockets.TryAdd(serial, list);
        }
        _extItemData.Clear();
        foreach (var (serial, word) in ext)
            _extItemData[serial] = word;
        _sockItemData.Clear();
        foreach (var (serial, list) in sockets)
            _sockItemData[serial] = list;
    }

    private static void SetSlotName(int slot, string name)
    {
        if (slot < 5)
            CharacterNameList[slot] = name;
        else
            CharacterNameList2[slot - 5] = name;
    }

    // The highest named slot of 0-4, else of 5-9, else 0.
    private static int HighestNamedSlot()
    {
        for (var slot = 4; slot >= 0; slot--)
        {
            if (CharacterNameList[slot].Length > 0)
                return slot;
        }
        for (var slot = 9; slot >= 5; slot--)
        {
            if (CharacterNameList2[slot - 5].Length > 0)
                return slot;
        }
        return 0;
    }

    /// <summary>The config file and the character files it names: what a wipe or a restore replaces.</summary>
    internal static List<string> SaveFileNames()
    {
        var names = new List<string> { ConfigFileName };
        for (var slot = 0; slot < SlotCount; slot++)
            if (GetCharacterFileName(slot) is { } name)
                names.Add(name);
        return names;
    }

    /// <summary>
    /// Sets aside each of the files that holds anything, before a wipe or a restore replaces it; false as soon
    /// as one could not be kept, and the caller then replaces nothing.
    /// </summary>
    internal static bool KeepAside(IEnumerable<string> fileNames, string reason)
    {
        foreach (var name in fileNames.Distinct())
        {
            if (!Host.Files.Exists(name) || Host.Files.Read(name) is { Length: 0 })
                continue;
            if (SetAside(name, reason) is null)
                return false;
        }
        return true;
    }

    private static bool KeepOldFile(string fileName)
    {
        var state = ByteBuffer.Load(fileName, out _);
        return state is SaveFileState.Missing or SaveFileState.Empty || SetAside(fileName, "replaced") != null;
    }
}
