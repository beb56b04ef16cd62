namespace Vorlan.Game.Data.Localisation;

/// <summary>Translation of every shown text. The key is the English text; "format|arg|arg" fills a format.</summary>
public static class LanguageUtils
{
    public static string L(string key, bool endSpace = false) =>
        LanguageManager.instance is { } manager ? manager.GetStringByKey(key) + (endSpace ? " " : "") : key;

    /// <summary>As <see cref="L"/>, with backslash-n turned into line breaks.</summary>
    public static string LB(string key) =>
        LanguageManager.instance is { } manager ? manager.GetStringByKey(key).Replace("\\n", "\n") : key;
}
