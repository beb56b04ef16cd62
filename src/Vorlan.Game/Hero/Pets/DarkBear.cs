using Vorlan.Game.Data.Config;

namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Bear mount. Its lasting state lives in the pet item's extension word.</summary>
public class DarkBear
{
    /// <summary>Bits 32-39 of the extension word: the bear's bonus power, 0-255.</summary>
    public static byte GetBonusPower(int serial, long presetExtInfo)
    {
        var ext = presetExtInfo != 0 ? presetExtInfo : GameConfig.GetExtInfo(serial);
        return (byte)((ext >> 32) & 0xFF);
    }
}
