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

    // A method or constructor head, with its parameters.
    [GeneratedRegex(
        @"(?<!\bnew\s+)\b(\w+)\(((?:[^()]|\([^()]*\))*)\)\s*(?:=>|\{|:\s*(?:base|this)\b|\r?\n\s*\{|\r?\n\s*:)"
    )]
    private static partial Regex MethodHead();

    // A lookup of an element of a list: L(TabNames[i]).
    [GeneratedRegex(@"(?<![\w.])(?:L|LB)\(\s*(\w+)\[")]
    private static partial Regex ListLookup();

    // A dialog handing its title to the dialog kit, which translates it.
    [GeneratedRegex(@":\s*base\(\s*(?:""[^""]*""|\w+),\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex DialogTitle();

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
        var sources = Directory
            .EnumerateFiles(GameSource, "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText)
            .ToList();
        var wrappers = Wrappers(sources);
        foreach (var source in sources)
        {
            foreach (Match m in DialogTitle().Matches(source))
                translated.Add(KeyOf(Unescape(m.Groups[1].Value, false)));
            foreach (var key in WrappedKeys(source, wrappers))
                translated.Add(key);
            foreach (var key in ListedKeys(source))
                translated.Add(key);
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
                // A literal that a call joins to more text is only the start of its key, unless it is a whole
                // format followed by its arguments.
                var whole = !JoinedOn(source, m.Index + m.Length) || body.Contains('|');
                if (calls.Contains(m.Index) && whole)
                    translated.Add(key);
            }
        }
        return new Code(translated, literals);
    }

    // A method that translates one of its string parameters: its class, name, number of parameters and that place;
    // one whose last parameter is a params list takes any number from there on.
    private sealed record Wrapper(string Class, string Name, int Arity, int Place, bool Open)
    {
        public bool Takes(int arguments) => Open ? arguments >= Arity - 1 : arguments == Arity;
    }

    // A type's declaration, not the word in a comment.
    [GeneratedRegex(@"^[ \t]*(?:\w+[ \t]+)*(?:class|struct|record)[ \t]+(\w+)", RegexOptions.Multiline)]
    private static partial Regex TypeHead();

    private static string ClassAt(string source, int index) =>
        TypeHead().Matches(source[..index]).LastOrDefault()?.Groups[1].Value ?? "";

    /// <summary>Every method of the game's code that hands a string parameter to a lookup.</summary>
    private static List<Wrapper> Wrappers(List<string> sources)
    {
        var wrappers = new List<Wrapper>();
        foreach (var source in sources)
        {
            var heads = MethodHead().Matches(source);
            for (var h = 0; h < heads.Count; h++)
            {
                var end = h + 1 < heads.Count ? heads[h + 1].Index : source.Length;
                var body = source[(heads[h].Index + heads[h].Length)..end];
                var parameters = SplitArguments(heads[h].Groups[2].Value);
                for (var i = 0; i < parameters.Count; i++)
                {
                    var words = parameters[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (words.Length < 2 || words[^2].TrimEnd('?') != "string")
                        continue;
                    var name = Regex.Escape(words[^1]);
                    if (
                        Regex.IsMatch(
                            body,
                            $@"(?<![\w.])(?:LanguageUtils\.)?(?:L|LB|T|T1|LanguageText)\(\s*{name}\s*(?:[,)]|\+\s*""\|"")"
                        )
                        || Regex
                            .Matches(body, @"\bTranslate\(")
                            .Any(t => SplitArguments(Enclosed(body, t.Index + t.Length)).LastOrDefault() == words[^1])
                    )
                        wrappers.Add(
                            new Wrapper(
                                ClassAt(source, heads[h].Index),
                                heads[h].Groups[1].Value,
                                parameters.Count,
                                i,
                                parameters[^1].StartsWith("params ", StringComparison.Ordinal)
                            )
                        );
                }
            }
        }
        return wrappers;
    }

    /// <summary>The literals a source hands to the wrappers at their translated places.</summary>
    private static IEnumerable<string> WrappedKeys(string source, List<Wrapper> wrappers)
    {
        foreach (var wrapper in wrappers)
        {
            // A call by the bare name stays inside the wrapper's class; any other names the class first.
            var pattern = $@"(?<![\w.])(?:({Regex.Escape(wrapper.Class)})\.)?{Regex.Escape(wrapper.Name)}\(";
            foreach (Match call in Regex.Matches(source, pattern))
            {
                if (!call.Groups[1].Success && ClassAt(source, call.Index) != wrapper.Class)
                    continue;
                var arguments = SplitArguments(Enclosed(source, call.Index + call.Length));
                if (!wrapper.Takes(arguments.Count))
                    continue;
                var argument = arguments[wrapper.Place];
                if (
                    StringLiteral().Match(argument) is { Success: true } literal
                    && literal.Length == argument.Length
                    && literal.Groups[1].Value.Length == 0
                )
                    yield return KeyOf(Unescape(literal.Groups[2].Value, false));
            }
        }
    }

    /// <summary>The literals of every list whose elements a lookup takes.</summary>
    private static IEnumerable<string> ListedKeys(string source)
    {
        foreach (var name in ListLookup().Matches(source).Select(m => m.Groups[1].Value).Distinct())
        foreach (
            Match list in Regex.Matches(source, $@"\b{Regex.Escape(name)}\s*=\s*(?:new\s*(?:\w+\s*)?\[\s*\]\s*)?[\[{{]")
        )
        foreach (Match literal in StringLiteral().Matches(Enclosed(source, list.Index + list.Length)))
            if (literal.Groups[1].Value.Length == 0)
                yield return KeyOf(Unescape(literal.Groups[2].Value, false));
    }

    // Whether the character at i opens, closes or lies inside a string literal; an escaped one is stepped over.
    private static bool InString(string text, ref int i, ref bool inString)
    {
        var c = text[i];
        if (inString)
        {
            if (c == '\\')
                i++;
            else if (c == '"')
                inString = false;
            return true;
        }
        inString = c == '"';
        return inString;
    }

    // The text from an opening bracket's inside up to its matching close.
    private static string Enclosed(string source, int start)
    {
        var depth = 1;
        var inString = false;
        for (var i = start; i < source.Length; i++)
        {
            if (InString(source, ref i, ref inString))
                continue;
            var c = source[i];
            if (c is '(' or '[' or '{')
                depth++;
            else if (c is ')' or ']' or '}' && --depth == 0)
                return source[start..i];
        }
        return source[start..];
    }

    // Arguments or parameters split at the commas outside brackets and strings.
    private static List<string> SplitArguments(string list)
    {
        var parts = new List<string>();
        var depth = 0;
        var inString = false;
        var from = 0;
        for (var i = 0; i < list.Length; i++)
        {
            if (InString(list, ref i, ref inString))
                continue;
            var c = list[i];
            if (c is '(' or '[' or '{' or '<')
                depth++;
            else if (c is ')' or ']' or '}' or '>')
                depth--;
            else if (c == ',' && depth == 0)
            {
                parts.Add(list[from..i]);
                from = i + 1;
            }
        }
        parts.Add(list[from..]);
        return parts.Select(p => p.Trim()).Where(p => p.Length > 0).ToList();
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
