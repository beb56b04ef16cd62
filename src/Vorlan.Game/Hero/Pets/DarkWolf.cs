using Vorlan.Game.Data.Config;

namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Wolf mount. Its lasting state lives in the pet item's extension word.</summary>
public class DarkWolf
{
    /// <summary>Bits 16-23 of the extension word: the wolf's type, or the kind of a Dark Bear.</summary>
    public static int GetDarkWolfType(int serial, long presetExtInfo)
    {
        var ext = presetExtInfo != 0 ? presetExtInfo : GameConfig.GetExtInfo(serial);
        return (int)((ext >> 16) & 0xFF);
    }
}
