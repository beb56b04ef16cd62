using System.Text;
using System.Text.RegularExpressions;
using Vorlan.Engine.Content;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Tests.Languages;

/// <summary>
/// Where the game's texts come from: the keys that the code and the content hand to the text tables, every string
/// the code holds, and the tables themselves as they lie on disk. Keys are in table form: a line break is
/// backslash-n, and a formatted text "format|arg" stands for its format.
/// </summary>
internal static partial class TextKeys
{
    public static readonly string[] Codes = Enum.GetNames<LanguageType>();

    private static readonly string GameSource = Path.GetFullPath(
        Path.Combine(ContentFiles.Root, "..", "src", "Vorlan.Game")
    );

    // The calls that translate their first argument: the two lookups and the small wrappers around them.
    [GeneratedRegex(@"(?<![\w.])(?:LanguageUtils\.)?(?:L|LB|T|T1|LanguageText)\(\s*(?=\$?@?"")")]
    private static partial Regex TranslatingCall();

    // A C# string: plain, verbatim or interpolated (its holes stay in, braces as written).
    [GeneratedRegex(@"(\$?@|@\$|\$)?""((?:[^""\\\n]|\\.|"""")*)""")]
    private static partial Regex StringLiteral();

    // Fields of the content files whose values the game shows through the tables.
    [GeneratedRegex(
        @"^\s*-?\s*(?:Name|Description|QuestName|QuestDescription|ShopDescription|MonsterName|WarpName|InShopName):\s*(.+?)\s*$",
        RegexOptions.Multiline
    )]
    private static partial Regex DefinitionText();

    [GeneratedRegex(@"\b(?:Messages|PlayerDieMessages|FindingDescriptions?):\s*\[(.*?)\]")]
    private static partial Regex TemplateLines();

    // The same lists written one item a line.
    [GeneratedRegex(
        @"^[ \t]*(?:Messages|PlayerDieMessages|FindingDescriptions?):[ \t]*\r?\n((?:[ \t]+-[ \t].*\r?\n?)+)",
        RegexOptions.Multiline
    )]
    private static partial Regex BlockLines();

    [GeneratedRegex(@"WorldLabel:\s*\{\s*Key:\s*(""[^""]*""|[^,}]+)")]
    private static partial Regex WorldLabelKey();

    [GeneratedRegex(@"""((?:[^""\\]|\\.)*)""")]
    private static partial Regex QuotedYaml();

    private static readonly Lazy<Code> Scanned = new(ScanCode);
    private static readonly Lazy<HashSet<string>> ContentKeys = new(ScanContent);

    /// <summary>Every literal the code passes straight to a lookup.</summary>
    public static IReadOnlySet<string> Translated => Scanned.Value.Translated;

    /// <summary>Every string the code holds, in table form, with the format of each formatted one.</summary>
    public static IReadOnlySet<string> Literals => Scanned.Value.Literals;

    /// <summary>The names, descriptions and lines of the content that the game translates.</summary>
    public static IReadOnlySet<string> Content => ContentKeys.Value;

    /// <summary>A table as written: key to translation, later lines replacing earlier ones.</summary>
    public static Dictionary<string, string> Table(string code)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = ContentFiles.ReadText($"lang/{code}.txt") ?? "";
        foreach (var line in text.Split('\n'))
        {
            var fields = LanguageManager.CsvParser(line.TrimEnd('\r'));
            if (fields.Count >= 2)
                table[fields[0]] = fields[1];
        }
        return table;
    }

    /// <summary>The key a text stands for in a table: its format when it is "format|arg".</summary>
    public static string KeyOf(string text)
    {
        var bar = text.IndexOf('|');
        return (bar >= 0 ? text[..bar] : text).Replace("\n", "\\n").Trim();
    }

    private sealed record Code(HashSet<string> Translated, HashSet<string> Literals);

    private static Code ScanCode()
    {
        var translated = new HashSet<string>(StringComparer.Ordinal);
        var literals = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            var calls = new HashSet<int>(TranslatingCall().Matches(source).Select(m => m.Index + m.Length));
            foreach (Match m in StringLiteral().Matches(source))
            {
                var prefix = m.Groups[1].Value;
                var body = Unescape(m.Groups[2].Value, prefix.Contains('@'));
                // An interpolated text is a key only up to its first hole.
                if (prefix.Contains('$'))
                {
                    var hole = FirstHole(body);
                    if (hole < body.Length && body.IndexOf('|') is var bar && (bar < 0 || bar > hole))
                        body = body[..hole];
                    body = body.Replace("{{", "{").Replace("}}", "}");
                    if (body.IndexOf('|') is var cut and >= 0)
                        body = body[..cut];
                }
                if (body.Length == 0)
                    continue;
                var key = KeyOf(body);
                literals.Add(key);
                // A literal that a call joins to more text is only the start of its key.
                if (calls.Contains(m.Index) && !JoinedOn(source, m.Index + m.Length))
                    translated.Add(key);
            }
        }
        return new Code(translated, literals);
    }

    private static bool JoinedOn(string source, int end)
    {
        while (end < source.Length && char.IsWhiteSpace(source[end]))
            end++;
        return end < source.Length && source[end] == '+';
    }

    private static int FirstHole(string body)
    {
        for (var i = 0; i < body.Length; i++)
        {
            if (body[i] != '{')
                continue;
            if (i + 1 < body.Length && body[i + 1] == '{')
            {
                i++;
                continue;
            }
            return i;
        }
        return body.Length;
    }

    private static string Unescape(string body, bool verbatim)
    {
        if (verbatim)
            return body.Replace("\"\"", "\"");
        var text = new StringBuilder(body.Length);
        for (var i = 0; i < body.Length; i++)
        {
            if (body[i] != '\\' || i + 1 == body.Length)
            {
                text.Append(body[i]);
                continue;
            }
            text.Append(
                body[++i] switch
                {
                    'n' => '\n',
                    't' => '\t',
                    '0' => '\0',
                    var c => c,
                }
            );
        }
        return text.ToString();
    }

    private static HashSet<string> ScanContent()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        void Add(string text)
        {
            if (text.Length > 0)
                keys.Add(KeyOf(text));
        }
        foreach (var file in Directory.EnumerateFiles(ContentFiles.Root, "*.yaml", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            var folder = Path.GetRelativePath(ContentFiles.Root, file).Split(Path.DirectorySeparatorChar)[0];
            var definitions = folder != "templates";
            if (definitions)
                foreach (Match m in DefinitionText().Matches(text))
                    Add(YamlValue(m.Groups[1].Value));
            foreach (Match m in TemplateLines().Matches(text))
            foreach (Match line in QuotedYaml().Matches(m.Groups[1].Value))
                Add(UnescapeYaml(line.Groups[1].Value));
            foreach (Match m in BlockLines().Matches(text))
            foreach (var line in m.Groups[1].Value.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                Add(YamlValue(line.Trim().TrimStart('-').Trim()));
            foreach (Match m in WorldLabelKey().Matches(text))
                Add(YamlValue(m.Groups[1].Value));
        }
        return keys;
    }

    private static string YamlValue(string raw)
    {
        if (raw.StartsWith('"') && raw.LastIndexOf('"') is var end and > 0)
            return UnescapeYaml(raw[1..end]);
        if (raw.StartsWith('\'') && raw.EndsWith('\''))
            return raw[1..^1].Replace("''", "'");
        var comment = raw.IndexOf(" #", StringComparison.Ordinal);
        return (comment >= 0 ? raw[..comment] : raw).Trim();
    }

    private static string UnescapeYaml(string body) => Unescape(body, verbatim: false);
}
