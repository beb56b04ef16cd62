using System.Globalization;
using System.Text;
using Vorlan.Engine.Content;
using Vorlan.Engine.UI;

namespace Vorlan.Game.Data.Localisation;

/// <summary>
/// The text table of the chosen language. One per scene: the newest becomes <see cref="instance"/>. Until one
/// exists every text shows its key, which is the English text.
/// </summary>
public sealed class LanguageManager
{
    public const string LanguageSetting = "lang";

    private static readonly char[] FieldTrim = [' ', '\t', ','];

    private readonly List<Localization> _localList = new();

    /// <summary>Reads a text table by name ("lang/en"); null when there is none.</summary>
    private readonly Func<string, string?> _readTable;

    public LanguageManager()
        : this(name => ContentFiles.ReadText(name + ".txt")) { }

    public LanguageManager(Func<string, string?> readTable)
    {
        _readTable = readTable;
        instance = this;
        var code = Host.Settings.GetString(LanguageSetting) ?? "en";
        // A language chosen on a machine with the fonts for it, and started on one without: read in English.
        if (!CanShow(code))
        {
            Host.Log.Warn($"No font on this machine draws the {code} texts; showing English");
            code = "en";
            Host.Settings.SetString(LanguageSetting, code);
        }
        LoadLanguage(code);
    }

    public static LanguageManager? instance { get; set; }

    /// <summary>Key (English text, line breaks written as backslash-n) to translation.</summary>
    public Dictionary<string, string> data { get; private set; } = new(StringComparer.Ordinal);

    public IReadOnlyList<Localization> localList => _localList;

    public void LoadLanguage(LanguageType type) => LoadLanguage(type.ToString());

    /// <summary>The letterforms a language's texts are drawn with: Japanese and Chinese share letters but not shapes.</summary>
    public static string LetterformsOf(string code) =>
        code switch
        {
            "cn" => "zh-CN",
            "tw" => "zh-TW",
            "jp" => "ja",
            _ => "",
        };

    /// <summary>Whether this machine has fonts for every letter of a language's table.</summary>
    public bool CanShow(string code)
    {
        // Asked once a language for the fonts the platform has; a platform that swaps them starts again.
        if (_shownBy != Host.CanDraw)
        {
            Shown.Clear();
            _shownBy = Host.CanDraw;
        }
        if (!Shown.TryGetValue(code, out var can))
        {
            var letters = new HashSet<Rune>();
            foreach (var line in ReadTable(code)?.Split('\n') ?? [])
                if (CsvParser(line.TrimEnd('\r')) is { Count: >= 2 } fields)
                    letters.UnionWith(
                        fields[1].EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r))
                    );
            Shown[code] = can = Host.CanDraw(string.Concat(letters), LetterformsOf(code));
        }
        return can;
    }

    private static readonly Dictionary<string, bool> Shown = new(StringComparer.Ordinal);
    private static Func<string, string, bool>? _shownBy;

    public void LoadLanguage(string code)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var text = ReadTable(code);
        if (text != null)
        {
            foreach (var line in text.Split('\n'))
            {
                var fields = CsvParser(line.TrimEnd('\r'));
                if (fields.Count >= 2)
                    table[fields[0]] = fields[1];
            }
        }
        data = table;
        Canvas.TextLanguage = LetterformsOf(code);
    }

    private string? ReadTable(string code)
    {
        try
        {
            return _readTable("lang/" + code);
        }
        catch (Exception e) when (e is ArgumentException or IOException)
        {
            Host.Log.Warn($"No text table for language {code}: {e.Message}");
            return null;
        }
    }

    public bool OnLanguageChanged(LanguageType lang) => OnLanguageChanged(lang.ToString());

    /// <summary>Switches to a language and retranslates the scene; false, changing nothing, when it cannot be drawn.</summary>
    public bool OnLanguageChanged(string lang)
    {
        if (!CanShow(lang))
            return false;
        Host.Settings.SetString(LanguageSetting, lang);
        Host.Settings.Save();
        LoadLanguage(lang);
        ForgetVanishedTexts();
        foreach (var localization in _localList.ToList())
            localization.OnLanguageChanged();
        return true;
    }

    public void AddLocalization(Localization localize)
    {
        // Dialogs are built anew with every scene; what their closed predecessors registered goes now and
        // then, so that the list stays as long as the texts that are still there.
        if (_localList.Count >= _forgetAt)
        {
            ForgetVanishedTexts();
            _forgetAt = Math.Max(ForgetFloor, 2 * _localList.Count);
        }
        if (!_localList.Contains(localize))
            _localList.Add(localize);
    }

    private const int ForgetFloor = 256;
    private int _forgetAt = ForgetFloor;

    private void ForgetVanishedTexts() => _localList.RemoveAll(localization => !localization.TextExists);

    public void RemoveLocalization(Localization localize) => _localList.Remove(localize);

    /// <summary>The translation of a key; a key "format|arg|arg" translates the format and fills it.</summary>
    public string GetStringByKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        var parts = key.Split('|');
        var format = Lookup(parts[0]);
        if (parts.Length == 1)
            return format;
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, parts[1..]);
        }
        catch (FormatException)
        {
            Host.Log.Warn($"Text '{format}' does not fit its {parts.Length - 1} argument(s)");
            return format;
        }
    }

    private string Lookup(string key)
    {
        var escaped = key.Replace("\n", "\\n");
        if (data.TryGetValue(escaped, out var translation) && translation.Length > 0)
            return translation;
        // A table line loses the blanks round its fields, so "Level: " is written "Level:"; the blanks come back.
        var trimmed = escaped.Trim();
        if (trimmed.Length == escaped.Length || !data.TryGetValue(trimmed, out translation) || translation.Length == 0)
            return escaped;
        var start = escaped.IndexOf(trimmed, StringComparison.Ordinal);
        return escaped[..start] + translation + escaped[(start + trimmed.Length)..];
    }

    /// <summary>The fields of one table line: comma separated, commas inside double quotes kept.</summary>
    public static List<string> CsvParser(string csvText)
    {
        var fields = new List<string>();
        var lastEnd = -1;
        var inQuotes = false;
        for (var i = 0; i < csvText.Length; i++)
        {
            var c = csvText[i];
            if (c == '"')
                inQuotes = !inQuotes;
            else if (c == ',' && !inQuotes)
            {
                fields.Add(csvText[(lastEnd + 1)..(i + 1)].Trim(FieldTrim));
                lastEnd = i;
                inQuotes = false;
            }
        }
        if (lastEnd != csvText.Length - 1)
            fields.Add(csvText[(lastEnd + 1)..].Trim());
        for (var i = 0; i < fields.Count; i++)
        {
            var field = fields[i];
            if (field.Length >= 2 && field[0] == '"' && field[^1] == '"')
                fields[i] = field[1..^1];
        }
        return fields;
    }
}
