/*
 * Checks SVG files as text and XML, without drawing them, and collects findings as strings.
 * CheckFile first gathers the ids, style declarations and variables of the whole document, because
 * a reference may come before the thing it names. It then tests colours from style rules,
 * variables and attributes, followed by path data, point lists and links. The helpers that judge a
 * value return null when they find nothing wrong, or the end of a sentence that CheckFile
 * completes with the file name and line.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Vorlan.Desktop.Rendering;

/// <summary>
/// Finds the mistakes in art files that the SVG renderer passes over in silence: a colour it cannot read, or a
/// variable that no rule declares, draws black; a reference to a missing gradient draws nothing; broken path data
/// draws nothing from the mistake on. Each finding reads "file:line: what is wrong".
/// </summary>
internal static partial class ArtLint
{
    /// <summary>
    /// These names serve both as style properties and as attributes, and using a variable in one of
    /// them marks it as a colour.
    /// </summary>
    private static readonly string[] ColourProperties =
    [
        "fill",
        "stroke",
        "stop-color",
        "flood-color",
        "lighting-color",
        "color",
    ];

    // Arguments each path command takes, repeated as often as the data goes on.
    private static readonly Dictionary<char, int> PathArity = new()
    {
        ['M'] = 2,
        ['L'] = 2,
        ['H'] = 1,
        ['V'] = 1,
        ['C'] = 6,
        ['S'] = 4,
        ['Q'] = 4,
        ['T'] = 2,
        ['A'] = 7,
        ['Z'] = 0,
    };

    /// <summary>Every finding in every SVG under the art folder, file names relative to it.</summary>
    public static List<string> CheckFolder(string artFolder)
    {
        var findings = new List<string>();
        if (!Directory.Exists(artFolder))
            return findings;
        // Ordinal order keeps the findings in the same sequence whatever order the file system
        // lists the files in.
        foreach (
            var path in Directory
                .EnumerateFiles(artFolder, "*.svg", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
        )
            findings.AddRange(CheckFile(path, "art/" + Path.GetRelativePath(artFolder, path).Replace('\\', '/')));
        return findings;
    }

    public static List<string> CheckFile(string path, string name)
    {
        var findings = new List<string>();
        XDocument doc;
        try
        {
            // Without SetLineInfo the nodes carry no positions and LineOf would give 0 throughout.
            doc = XDocument.Load(path, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            // With no tree to inspect, this is the only finding for the file.
            findings.Add($"{name}:{e.LineNumber}: not well-formed XML: {e.Message}");
            return findings;
        }

        var ids = doc.Descendants().Select(e => (string?)e.Attribute("id")).OfType<string>().ToHashSet();
        var declarations = new List<(string Property, string Value, int Line)>();
        foreach (var style in doc.Descendants().Where(e => e.Name.LocalName == "style"))
            declarations.AddRange(Declarations(style.Value, LineOf(style)));
        foreach (var element in doc.Descendants())
            if ((string?)element.Attribute("style") is { } inline)
                declarations.AddRange(Declarations(inline, LineOf(element)));
        var variables = declarations.Where(d => d.Property.StartsWith("--", StringComparison.Ordinal)).ToList();
        // Scope is not considered: a variable declared in any rule or inline style counts as
        // declared for the whole file.
        var declared = variables.Select(v => v.Property).ToHashSet();

        void CheckColour(string value, int line, string where)
        {
            if (ColourProblem(value.Trim(), ids, declared) is { } problem)
                findings.Add($"{name}:{line}: {where} \"{value.Trim()}\" {problem}");
        }

        foreach (var (property, value, line) in declarations)
            if (ColourProperties.Contains(property))
                CheckColour(value, line, property);
        // Variables can hold widths or other values too, so only those used where a colour belongs
        // are tested as colours.
        foreach (var (variable, value, line) in variables)
            if (
                !value.TrimStart().StartsWith("var(", StringComparison.Ordinal)
                && IsColourVariable(variable, doc, declarations)
            )
                CheckColour(value, line, variable);

        foreach (var element in doc.Descendants())
        {
            var line = LineOf(element);
            foreach (var attribute in element.Attributes())
                if (ColourProperties.Contains(attribute.Name.LocalName))
                    CheckColour(attribute.Value, line, attribute.Name.LocalName);
            if (
                element.Name.LocalName == "path"
                && PathProblem((string?)element.Attribute("d") ?? "") is { } pathProblem
            )
                findings.Add($"{name}:{line}: path data {pathProblem}");
            // An odd count of numbers leaves an x without its y: "0,0 10,0 5" has five. A missing
            // attribute counts as zero and passes.
            if (
                element.Name.LocalName is "polygon" or "polyline"
                && Number().Matches((string?)element.Attribute("points") ?? "").Count % 2 != 0
            )
                findings.Add($"{name}:{line}: {element.Name.LocalName} points come in pairs");
            var href =
                (string?)element.Attribute("href")
                ?? (string?)element.Attribute(XName.Get("href", "http://www.w3.org/1999/xlink"));
            // Only links within the file are checked; a link that does not start with # does not
            // match the pattern.
            if (href is ['#', .. var target] && !ids.Contains(target))
                findings.Add($"{name}:{line}: {element.Name.LocalName} refers to #{target}, which the file lacks");
        }
        return findings;
    }

    private static bool IsColourVariable(
        string variable,
        XDocument doc,
        List<(string Property, string Value, int Line)> declarations
    )
    {
        var use = $"var({variable}";
        return declarations.Any(d =>
                ColourProperties.Contains(d.Property) && d.Value.Contains(use, StringComparison.Ordinal)
            )
            || doc.Descendants()
                .SelectMany(e => e.Attributes())
                .Any(a =>
                    ColourProperties.Contains(a.Name.LocalName) && a.Value.Contains(use, StringComparison.Ordinal)
                );
    }

    /// <summary>Why a paint value draws other than meant, or null when it is sound.</summary>
    private static string? ColourProblem(string value, HashSet<string> ids, HashSet<string> declared)
    {
        if (value.StartsWith("var(", StringComparison.Ordinal))
        {
            // A missing closing parenthesis leaves this empty, so the value is reported as not a
            // variable.
            var inner = value.EndsWith(')') ? value[4..^1] : "";
            var comma = inner.IndexOf(',');
            var variable = (comma < 0 ? inner : inner[..comma]).Trim();
            if (!variable.StartsWith("--", StringComparison.Ordinal))
                return "is not a variable";
            if (declared.Contains(variable))
                return null;
            // The fallback matters only when the variable is undeclared, and may be another
            // variable. With neither declared, "var(--a, var(--b, red))" is cut at its first
            // comma, then "var(--b, red)" is judged the same way, and finally "red" passes.
            return comma < 0
                ? $"uses {variable}, which no rule declares"
                : ColourProblem(inner[(comma + 1)..].Trim(), ids, declared);
        }
        if (value.StartsWith("url(", StringComparison.Ordinal))
        {
            var close = value.IndexOf(')');
            // Quotes are stripped, so url('#g') and url(#g) both look for the id "g".
            var reference = close < 0 ? "" : value[4..close].Trim().Trim('\'', '"');
            if (!reference.StartsWith('#') || !ids.Contains(reference[1..]))
                return $"refers to {reference}, which the file lacks";
            return null;
        }
        return IsColour(value) ? null : "is not a colour";
    }

    private static bool IsColour(string value)
    {
        var lower = value.ToLowerInvariant();
        if (lower is "none" or "transparent" or "currentcolor" or "inherit")
            return true;
        // The lengths include the #: three or four digits in the short form, six or eight in the
        // long one, the larger of each having alpha.
        if (lower.StartsWith('#'))
            return lower.Length is 4 or 5 or 7 or 9 && lower[1..].All(char.IsAsciiHexDigit);
        if (FunctionalColour().IsMatch(lower))
            return true;
        // FromName also knows the desktop's system colours, which are excluded here, and returns a
        // colour that is not a known one for a name it lacks.
        return lower.All(char.IsAsciiLetterLower)
            && System.Drawing.Color.FromName(lower) is { IsKnownColor: true, IsSystemColor: false };
    }

    /// <summary>Why path data stops drawing part-way, or null when every command has its arguments.</summary>
    private static string? PathProblem(string data)
    {
        // The scan keeps the current command and how many arguments it has had; a command is
        // judged when the next one begins or the data ends. "M0 0 L5" passes M with two arguments,
        // then fails at the end because L has one of its two. Positions in the messages count from
        // zero.
        var i = 0;
        var command = '\0';
        var arguments = 0;
        var first = true;
        while (true)
        {
            while (i < data.Length && (char.IsWhiteSpace(data[i]) || data[i] == ','))
                i++;
            if (i >= data.Length)
                break;
            var c = data[i];
            if (char.IsAsciiLetter(c))
            {
                var upper = char.ToUpperInvariant(c);
                if (!PathArity.ContainsKey(upper))
                    return $"has an unknown command '{c}' at {i}";
                if (first && upper != 'M')
                    return "must start with a move (M)";
                if (command != '\0' && !Complete(command, arguments))
                    return $"'{command}' lacks arguments before {i}";
                first = false;
                command = c;
                arguments = 0;
                i++;
                continue;
            }
            if (command == '\0')
                return "must start with a move (M)";
            var arity = PathArity[char.ToUpperInvariant(command)];
            if (arity == 0)
                return $"has a number after '{command}' at {i}";
            // Arguments may run on for several rounds of one command, so the remainder gives the
            // place within the current round; in an arc, places 3 and 4 are the flags.
            var position = arguments % arity;
            if (char.ToUpperInvariant(command) == 'A' && position is 3 or 4)
            {
                // Arc flags are single digits and may stand unseparated ("a5 5 0 01 9 9").
                if (c is not ('0' or '1'))
                    return $"has an arc flag that is not 0 or 1 at {i}";
                i++;
            }
            else
            {
                var match = Number().Match(data, i);
                // Match searches onward from i, so a number found further along must be rejected
                // or the characters before it would be skipped unseen.
                if (!match.Success || match.Index != i)
                    return $"has '{data[i]}' where a number should be, at {i}";
                i += match.Length;
            }
            arguments++;
        }
        // No command was met, so the data was empty or only separators, which is not reported.
        if (first)
            return null;
        return Complete(command, arguments) ? null : $"'{command}' lacks arguments at the end";
    }

    private static bool Complete(char command, int arguments)
    {
        var arity = PathArity[char.ToUpperInvariant(command)];
        // A command that takes arguments needs at least one full round: L with 4 is two lines,
        // while L with 0 or 5 is incomplete.
        return arity == 0 ? arguments == 0 : arguments > 0 && arguments % arity == 0;
    }

    private static IEnumerable<(string Property, string Value, int Line)> Declarations(string css, int firstLine)
    {
        var line = firstLine;
        var at = 0;
        foreach (Match m in Declaration().Matches(css))
        {
            // Only line breaks since the previous match are added, so each counts once. With
            // firstLine 10, "fill:red;" followed by "stroke:blue" on the next line gives 10 and
            // 11.
            line += css.AsSpan(at, m.Index - at).Count('\n');
            at = m.Index;
            yield return (m.Groups[1].Value.Trim(), m.Groups[2].Value.Trim(), line);
        }
    }

    private static int LineOf(XObject node) => node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0;

    /// <summary>
    /// A value ends at a semicolon or brace, so the last declaration in a rule needs no semicolon.
    /// </summary>
    [GeneratedRegex(@"([-\w]+)\s*:\s*([^;{}]+)")]
    private static partial Regex Declaration();

    /// <summary>
    /// A sign or second decimal point starts a new number, as path data allows: "10-5" is 10 and
    /// -5, "1.5.5" is 1.5 and .5.
    /// </summary>
    [GeneratedRegex(@"[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// Checks the function's name and the characters inside it, not how many numbers there are or
    /// their ranges.
    /// </summary>
    [GeneratedRegex(@"^(?:rgb|rgba|hsl|hsla)\([\d\s.,%/+-]+\)$")]
    private static partial Regex FunctionalColour();
}
