using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlan.Game.Online.Chat;

/// <summary>The emoji a chat line may hold, written "&lt;sprite=N/&gt;" with N their index here.</summary>
public static class ChatEmoji
{
    public static readonly string[] Names =
    [
        "smile",
        "laugh",
        "wink",
        "love",
        "cool",
        "surprised",
        "sad",
        "cry",
        "angry",
        "sleepy",
        "heart",
        "star",
        "fire",
        "sword",
        "coin",
        "gift",
    ];

    private static readonly Regex SpriteTag = new(
        @"<\s*/?\s*sprite\b[^<>\n]*>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    private static readonly Regex Emoji = new(@"^<sprite=(\d{1,2})/?>$", RegexOptions.CultureInvariant);

    public static string Art(int index) => "emoji/" + Names[index];

    /// <summary>The tag the picker types for an emoji.</summary>
    public static string Tag(int index) => "<sprite=" + index.ToString(CultureInfo.InvariantCulture) + "/>";

    /// <summary>Where an inline sprite's art lies: an emoji's index names its picture; other names are art paths.</summary>
    public static string SpritePath(string name) =>
        int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
        && index >= 0
        && index < Names.Length
            ? Art(index)
            : name;

    /// <summary>Keeps the emoji of a text from elsewhere and drops every other sprite, so nobody can show any art.</summary>
    public static string KeepOnlyEmoji(string text) => SpriteTag.Replace(text, m => IsEmoji(m.Value) ? m.Value : "");

    /// <summary>
    /// Text from elsewhere shown as it was typed, markup and all, with only its emoji drawn as pictures.
    /// </summary>
    public static string EscapeKeepingEmoji(string text)
    {
        var shown = new System.Text.StringBuilder();
        var at = 0;
        foreach (Match tag in SpriteTag.Matches(text))
        {
            if (!IsEmoji(tag.Value))
                continue;
            shown.Append(Engine.UI.Text.RichText.Escape(text[at..tag.Index])).Append(tag.Value);
            at = tag.Index + tag.Length;
        }
        return shown.Append(Engine.UI.Text.RichText.Escape(text[at..])).ToString();
    }

    private static bool IsEmoji(string tag) =>
        Emoji.Match(tag) is { Success: true } e
        && int.Parse(e.Groups[1].Value, CultureInfo.InvariantCulture) < Names.Length;
}
