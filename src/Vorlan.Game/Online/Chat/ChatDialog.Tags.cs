using System.Text;
using System.Text.RegularExpressions;

namespace Vorlan.Game.Online.Chat;

// What other players write reaches everyone's log, which is drawn as one rich text: markup in it must never
// style a line but its own.
public sealed partial class ChatDialog
{
    /// <summary>
    /// A tag as the log's renderer reads one: its name right after the bracket ("a &lt; b &gt; c" is text),
    /// blanks allowed after a closing slash, no '&lt;' or line break inside.
    /// </summary>
    public static readonly Regex TagRegex = new(
        @"<(/\s*)?(\w+)([^<>\n]*)>",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    );

    /// <summary>Tags that open nothing.</summary>
    private static readonly HashSet<string> SelfClosing = ["sprite", "br", "img"];

    /// <summary>
    /// Drops closing tags that close nothing open and closes what is left open, innermost first. Removing a
    /// tag can join its neighbours into a new one ("&lt;&lt;/x&gt;b&gt;"), so the pass repeats until the text
    /// stays as it is.
    /// </summary>
    public static string BalanceTags(string input)
    {
        if (string.IsNullOrEmpty(input))
            return input;
        var text = input;
        // Each pass removes a tag or ends; the bound only guards against a pattern that would not.
        for (var pass = 0; pass < 256; pass++)
        {
            var balanced = BalanceOnce(text);
            if (balanced == text)
                return balanced;
            text = balanced;
        }
        return RichTextPlain(text);
    }

    private static string BalanceOnce(string input)
    {
        var open = new Stack<string>();
        var result = new StringBuilder(input.Length + 16);
        var last = 0;
        foreach (Match tag in TagRegex.Matches(input))
        {
            result.Append(input, last, tag.Index - last);
            last = tag.Index + tag.Length;
            var name = tag.Groups[2].Value.ToLowerInvariant();
            if (tag.Groups[1].Length > 0)
            {
                // Only the plain form is kept: the renderer ends a literal run at "</noparse>" and nothing looser.
                if (open.Count > 0 && open.Peek() == name && tag.Length == name.Length + 3)
                {
                    open.Pop();
                    result.Append(tag.Value);
                }
                continue;
            }
            result.Append(tag.Value);
            if (!SelfClosing.Contains(name))
                open.Push(name);
        }
        result.Append(input, last, input.Length - last);
        while (open.Count > 0)
            result.Append("</").Append(open.Pop()).Append('>');
        return result.ToString();
    }

    // A text that would not settle loses every bracket, so nothing in it can be read as a tag.
    private static string RichTextPlain(string text) => text.Replace("<", "").Replace(">", "");
}
