using System.Globalization;
using System.Text;

namespace Vorlan.Engine.UI.Text;

/// <summary>
/// Parses the game's rich text: nested &lt;b&gt;, &lt;i&gt;, &lt;color=name|#hex&gt;, &lt;mark=#hex&gt;,
/// &lt;size=n|n%&gt;, &lt;br&gt;, &lt;sprite name=...&gt; and &lt;noparse&gt; (what follows is text, up to
/// &lt;/noparse&gt;). Anything else that looks like a tag is shown as it
/// stands; a closing tag with nothing open is dropped; whatever is left open ends with the text. Newlines are
/// line breaks. The text is normalised to NFC first.
/// </summary>
public static class RichText
{
    private enum Scope : byte
    {
        Bold,
        Italic,
        Colour,
        Mark,
        Size,
    }

    public static List<TextSpan> Parse(string? text)
    {
        var spans = new List<TextSpan>();
        if (string.IsNullOrEmpty(text))
            return spans;
        text = text.Normalize(NormalizationForm.FormC);

        var open = new List<(Scope Scope, Colour? Colour, float? Size)>();
        var run = new StringBuilder();
        var literal = false;
        var i = 0;
        while (i < text.Length)
        {
            var ch = text[i];
            if (ch == '\n')
            {
                Flush();
                spans.Add(Current(SpanKind.LineBreak, ""));
                i++;
                continue;
            }
            if (ch == '\r')
            {
                i++;
                continue;
            }
            if (literal)
            {
                if (string.Compare(text, i, EndLiteral, 0, EndLiteral.Length, StringComparison.OrdinalIgnoreCase) == 0)
                {
                    literal = false;
                    i += EndLiteral.Length;
                    continue;
                }
                run.Append(ch);
                i++;
                continue;
            }
            if (ch == '<' && TagEnd(text, i) is var end and > 0)
            {
                var tag = text.Substring(i + 1, end - i - 1);
                if (Apply(tag))
                {
                    i = end + 1;
                    continue;
                }
            }
            run.Append(ch);
            i++;
        }
        Flush();
        return spans;

        void Flush()
        {
            if (run.Length == 0)
                return;
            spans.Add(Current(SpanKind.Text, run.ToString()));
            run.Clear();
        }

        TextSpan Current(SpanKind kind, string s)
        {
            bool bold = false,
                italic = false;
            Colour? colour = null,
                mark = null;
            float? size = null;
            foreach (var (scope, c, sz) in open)
                switch (scope)
                {
                    case Scope.Bold:
                        bold = true;
                        break;
                    case Scope.Italic:
                        italic = true;
                        break;
                    case Scope.Colour:
                        colour = c ?? colour;
                        break;
                    case Scope.Mark:
                        mark = c ?? mark;
                        break;
                    case Scope.Size:
                        size = sz ?? size;
                        break;
                }
            return new TextSpan(kind, s, bold, italic, colour, mark, size);
        }

        // True when the tag was understood (and so is not shown).
        bool Apply(string tag)
        {
            // "a < b > c" is text: a tag's name follows its bracket at once.
            if (tag.Length == 0 || char.IsWhiteSpace(tag[0]))
                return false;
            var body = tag.Trim();
            if (body[0] == '/')
            {
                var closing = body[1..].Trim();
                if (ScopeOf(closing) is not { } scope)
                    return false;
                var at = open.FindLastIndex(o => o.Scope == scope);
                if (at >= 0)
                {
                    Flush();
                    open.RemoveAt(at);
                }
                return true;
            }

            var (name, value) = Split(body);
            switch (name)
            {
                case "b" when value is null:
                    return Push(Scope.Bold, null, null);
                case "i" when value is null:
                    return Push(Scope.Italic, null, null);
                case "br" or "br/" when value is null:
                    Flush();
                    spans.Add(Current(SpanKind.LineBreak, ""));
                    return true;
                case "color" or "colour" when value is not null:
                    // A colour we cannot read keeps the current one, so its closing tag still pairs up.
                    return Push(Scope.Colour, NamedColours.TryParse(value, out var c) ? c : null, null);
                case "mark" when value is not null:
                    return Push(Scope.Mark, NamedColours.TryParse(value, out var m) ? m : null, null);
                case "size" when value is not null:
                    return Push(Scope.Size, null, ParseSize(value));
                case "noparse" when value is null:
                    literal = true;
                    return true;
                case "sprite":
                    if (SpriteName(body) is not { Length: > 0 } sprite)
                        return false;
                    Flush();
                    spans.Add(Current(SpanKind.Sprite, sprite));
                    return true;
                default:
                    return false;
            }
        }

        bool Push(Scope scope, Colour? colour, float? size)
        {
            Flush();
            open.Add((scope, colour, size));
            return true;
        }
    }

    private const string EndLiteral = "</noparse>";

    /// <summary>Wraps text that must be shown exactly as it stands (a name a player typed) so no tag in it takes effect.</summary>
    public static string Escape(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : $"<noparse>{text.Replace(EndLiteral, "</\u200Bnoparse>", StringComparison.OrdinalIgnoreCase)}{EndLiteral}";

    /// <summary>The plain text a player reads: tags gone, sprites dropped, breaks as newlines.</summary>
    public static string Plain(string? text)
    {
        var sb = new StringBuilder();
        foreach (var span in Parse(text))
            if (span.Kind == SpanKind.Text)
                sb.Append(span.Text);
            else if (span.Kind == SpanKind.LineBreak)
                sb.Append('\n');
        return sb.ToString();
    }

    // The index of the '>' closing a tag that opens at start, or -1 when another '<' or the end comes first.
    private static int TagEnd(string text, int start)
    {
        for (var j = start + 1; j < text.Length; j++)
        {
            if (text[j] == '>')
                return j;
            if (text[j] is '<' or '\n')
                return -1;
        }
        return -1;
    }

    private static Scope? ScopeOf(string name) =>
        name.ToLowerInvariant() switch
        {
            "b" => Scope.Bold,
            "i" => Scope.Italic,
            "color" or "colour" => Scope.Colour,
            "mark" => Scope.Mark,
            "size" => Scope.Size,
            _ => null,
        };

    private static (string Name, string? Value) Split(string body)
    {
        var eq = body.IndexOf('=');
        var space = body.IndexOf(' ');
        if (eq < 0 || space >= 0 && space < eq)
        {
            var name = (space < 0 ? body : body[..space]).ToLowerInvariant();
            return (name, space < 0 ? null : body[(space + 1)..]);
        }
        return (body[..eq].Trim().ToLowerInvariant(), body[(eq + 1)..].Trim());
    }

    private static string? SpriteName(string body)
    {
        var at = body.IndexOf("name=", StringComparison.OrdinalIgnoreCase);
        string value;
        if (at >= 0)
            value = body[(at + 5)..];
        else if (body.StartsWith("sprite=", StringComparison.OrdinalIgnoreCase))
            value = body[7..];
        else
            return null;
        value = value.Trim();
        if (value.Length > 0 && value[0] is '"' or '\'')
        {
            var quote = value[0];
            var close = value.IndexOf(quote, 1);
            return close < 0 ? null : value[1..close];
        }
        var space = value.IndexOf(' ');
        // "<sprite=3/>" closes itself; the slash is no part of the name.
        return (space < 0 ? value : value[..space]).TrimEnd('/');
    }

    private static float? ParseSize(string value)
    {
        var v = value.Trim().Trim('"');
        var percent = v.EndsWith('%');
        if (percent)
            v = v[..^1];
        if (!float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || n <= 0 || n > 400)
            return null;
        // A percentage is stored negative and resolved against the label's size during layout.
        return percent ? -n / 100 : n;
    }
}
