namespace Vorlan.Game.Data;

/// <summary>The translation lookup; the key is the English text.</summary>
public static class LanguageUtils
{
    public static string L(string key, bool endSpace = false) => endSpace ? key + " " : key;
}
