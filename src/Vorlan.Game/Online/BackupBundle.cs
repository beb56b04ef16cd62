using System.Buffers.Binary;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Online;

/// <summary>
/// The config file and the character files of slots 0 to 7, packed for the cloud:
/// int version, ushort L, L config bytes, then per slot ushort N and N bytes (0 for an empty slot).
/// A bundle carries no file names: each slot's file is named from the slot names of the bundle's own config.
/// </summary>
public static class BackupBundle
{
    public const int Slots = 8;
    public const string UploadName = "data.vkcx";

    /// <summary>Result codes of the reader.</summary>
    public const string Done = "";
    public const string DownloadFailed = "100";
    public const string TooShort = "101";
    public const string BadConfig = "102";
    public const string BadSlot = "103";
    public const string NewerVersion = "200";

    /// <summary>The bundle of the files on the device; null when one is missing, empty or too large to pack.</summary>
    public static byte[]? Build(int version)
    {
        var config = Readable(GameConfig.ConfigFileName);
        if (config is null)
            return null;
        var slots = new byte[Slots][];
        for (var slot = 0; slot < Slots; slot++)
        {
            if (GameConfig.GetCharacterFileName(slot) is not { } name)
            {
                slots[slot] = [];
                continue;
            }
            if (Readable(name) is not { } file)
                return null;
            slots[slot] = file;
        }

        var bundle = new byte[6 + config.Length + slots.Sum(s => 2 + s.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(bundle, version);
        var p = 4;
        foreach (var part in slots.Prepend(config))
        {
            BinaryPrimitives.WriteUInt16LittleEndian(bundle.AsSpan(p), (ushort)part.Length);
            part.CopyTo(bundle, p + 2);
            p += 2 + part.Length;
        }
        return bundle;
    }

    /// <summary>
    /// Checks the whole bundle, then writes it; nothing is written unless all of it is sound.
    /// <paramref name="clearFirst"/> runs between the check and the writes (a login wipes the device there);
    /// a failed write puts back what it and the writes changed. Returns <see cref="Done"/> or the code of the
    /// first fault.
    /// </summary>
    public static string Restore(byte[] bundle, int uniVersion, Action? clearFirst = null)
    {
        if (Check(bundle, uniVersion, out var config, out var files) is { } fault)
            return fault;
        return Write(config, files, clearFirst) ? Done : BadSlot;
    }

    private static string? Check(
        byte[] b,
        int uniVersion,
        out byte[] config,
        out List<(string Name, byte[] Bytes)> files
    )
    {
        config = [];
        files = new();
        var n = b.Length;
        if (n <= 3)
            return TooShort;
        if (BinaryPrimitives.ReadInt32LittleEndian(b) > uniVersion)
            return NewerVersion;
        if (n < 6)
            return TooShort;
        int length = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(4));
        if (length == 0 || 6 + length > n)
            return BadConfig;
        config = b.AsSpan(6, length).ToArray();
        if (GameConfig.ReadCharacterNames(config) is not { } names)
            return BadConfig;

        var p = 6 + length;
        for (var slot = 0; slot < Slots && p < n; slot++)
        {
            if (p + 2 > n)
                return BadSlot;
            int size = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(p));
            p += 2;
            if (size == 0)
                continue;
            if (p + size > n || slot >= names.Length || string.IsNullOrEmpty(names[slot]))
                return BadSlot;
            files.Add((GameConfig.CharacterFileName(names[slot]), b.AsSpan(p, size).ToArray()));
            p += size;
        }
        return null;
    }

    /// <summary>Character files first, the config that names them last; a failed write puts back what was there.</summary>
    private static bool Write(byte[] config, List<(string Name, byte[] Bytes)> files, Action? clearFirst)
    {
        var writes = files.Append((GameConfig.ConfigFileName, config)).ToList();
        var touched = writes.Select(w => w.Item1).ToList();
        var heldBefore = GameConfig.SaveFileNames().Skip(1).ToList();
        if (clearFirst is not null)
            touched.AddRange(GameConfig.SaveFileNames());
        var before = new Dictionary<string, byte[]?>();
        foreach (var name in touched)
        {
            if (before.ContainsKey(name))
                continue;
            var old = Host.Files.Exists(name) ? Host.Files.Read(name) : null;
            if (old is null && Host.Files.Exists(name))
                return false;
            before[name] = old;
        }

        // Whatever the restore overwrites or removes is kept aside first, as a damaged file is.
        if (!GameConfig.KeepAside(touched.Concat(heldBefore), "replaced"))
        {
            Host.Log.Warn("Restore: the files on the device could not be kept aside; nothing was restored");
            return false;
        }
        clearFirst?.Invoke();
        foreach (var (name, bytes) in writes)
        {
            if (Host.Files.Write(name, bytes))
                continue;
            Host.Log.Warn($"Restore: could not write {name}; the files on the device are put back");
            foreach (var (oldName, oldBytes) in before)
            {
                if (oldBytes is null)
                    Host.Files.Delete(oldName);
                else
                    Host.Files.Write(oldName, oldBytes);
            }
            if (clearFirst is not null)
                GameConfig.LoadConfig();
            return false;
        }
        GameConfig.LoadConfig();
        // The device's data is replaced: a character that the restored slots do not name goes with it.
        var held = GameConfig.SaveFileNames().ToHashSet();
        foreach (var name in heldBefore.Where(n => !held.Contains(n)))
            Host.Files.Delete(name);
        return true;
    }

    private static byte[]? Readable(string name)
    {
        var bytes = Host.Files.Read(name);
        return bytes is { Length: > 0 and <= ushort.MaxValue } ? bytes : null;
    }
}
