namespace Vorlan.Game.Data.Localisation;

/// <summary>The languages; each name is the code of its text table, lang/&lt;code&gt;.</summary>
public enum LanguageType
{
    en = 0,
    vi = 1,
    cn = 2,
    tw = 3,
    jp = 4,
}
