using Vorlan.Game.Data.Save;

namespace Vorlan.Game.Data.Config;

// Reading the slot names of a config file that is not (yet) the device's, such as one inside a backup bundle.
public static partial class GameConfig
{
    /// <summary>
    /// The ten slot names of a config file as stored (scrambled), without applying anything; null when its
    /// extension table shows the file damaged before the second name list.
    /// </summary>
    public static string[]? ReadCharacterNames(ReadOnlySpan<byte> configFile)
    {
        var plain = configFile.ToArray();
        for (var i = 0; i < plain.Length; i++)
            plain[i] ^= ByteBuffer.KEY;
        var b = ByteBuffer.From(plain);

        // Fields 1 to 9: version, serial, seven options.
        Skip(b, 4 + 4 + 7);
        var first = ReadNames(b);
        // Fields 11 to 41.
        Skip(b, 1 + 4 + 6 + 8 + 8 + WarehousePageCells * 8 + 4 + 2 + 4 + 8 + 3 + 4 + 8 + 4 + 8 + 8 + 1 + 4 + 8 + 8);
        var count = b.ReadInt();
        if (count < 0 || count > MaxTableCount || b.Remaining < count * 12L)
            return null;
        Skip(b, count * 12);
        // Fields 43 to 57.
        Skip(b, 8 + 2 + 8 + 1 + 8 + 2 + 4 + 4 + 4 + 8);
        var second = ReadNames(b);
        return [.. first, .. second];
    }
}
