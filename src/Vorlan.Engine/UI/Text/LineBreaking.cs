namespace Vorlan.Engine.UI.Text;

/// <summary>
/// Where a line may break: after spaces (Latin scripts, Korean), between any two Chinese or Japanese characters,
/// except that closing punctuation and small kana never start a line and opening brackets never end one.
/// </summary>
public static class LineBreaking
{
    private const string NoStart =
        ")]}〕〉》」』】〙〗〟’”｠»ヽヾーァィゥェォッャュョヮヵヶぁぃぅぇぉっゃゅょゎゕゖㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ々〻‐゠–〜～?!‼⁇⁈⁉・、:;,。.，．：；？！）］｝％%°℃…‥";
    private const string NoEnd = "([{〔〈《「『【〘〖〝‘“｟«（［｛＄$£¥￥";

    /// <summary>Whether a line may break between two text elements (grapheme clusters).</summary>
    public static bool CanBreakBetween(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        if (before.Length == 0 || after.Length == 0)
            return false;
        var a = CodePointAt(before, before.Length - (char.IsLowSurrogate(before[^1]) && before.Length > 1 ? 2 : 1));
        var b = CodePointAt(after, 0);
        if (IsSpace(b))
            return false;
        if (NoStart.Contains(after[0]) || NoEnd.Contains(before[^1]))
            return false;
        if (IsSpace(a))
            return true;
        return BreaksAnywhere(a) || BreaksAnywhere(b);
    }

    /// <summary>The code point at a position: a surrogate pair read as one, a lone surrogate as itself.</summary>
    public static int CodePointAt(ReadOnlySpan<char> text, int index) =>
        index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1])
            ? char.ConvertToUtf32(text[index], text[index + 1])
            : text[index];

    public static bool IsSpace(int c) => c is ' ' or '\t' or 0x3000;

    // Korean is written with spaces between words, so it breaks there like Latin text.
    private static bool BreaksAnywhere(int c) =>
        IsWide(c) && c is not (>= 0x1100 and <= 0x115F or >= 0xAC00 and <= 0xD7A3);

    /// <summary>Chinese, Japanese and Korean characters and their full-width punctuation.</summary>
    public static bool IsWide(int c) =>
        c
            is >= 0x1100
                and <= 0x115F
                or >= 0x2E80
                and <= 0xA4CF
                or >= 0xAC00
                and <= 0xD7A3
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFE30
                and <= 0xFE4F
                or >= 0xFF00
                and <= 0xFF60
                or >= 0x20000;
}
