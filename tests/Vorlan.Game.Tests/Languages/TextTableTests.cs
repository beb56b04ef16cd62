using System.Text.RegularExpressions;
using Vorlan.Game.UI.Inventory;
using Vorlan.Game.World.Selection;

namespace Vorlan.Game.Tests.Languages;

/// <summary>The five text tables against the texts the game shows, and against one another.</summary>
public partial class TextTableTests
{
    // Keys the code builds from pieces: the harmony line of an item, "<color=Purple>" + bonus + its reach.
    private static readonly string[] ComposedKeys =
    [
        .. new[]
        {
            "Defense +200",
            "Additional damage +200",
            "Max Health increase +200",
            "Max Mana increase +200",
            "Max speed +10",
        }.Select(bonus => $"<color=Purple>{bonus}\\nFor game's top 1 player</color>"),
    ];

    // Keys the code picks by value: the classes as the selection screen and the item texts name them.
    private static IEnumerable<string> PickedKeys =>
        ClassLook
            .PanelOrder.SelectMany(c => new[] { c.Name == "MagicKnight" ? "Magic Knight" : c.Name, c.Description })
            .Concat(Enumerable.Range(0, 8).Select(c => ItemText.ClassName(c * 16)));

    public static TheoryData<string> Translations => new(TextKeys.Codes.Where(c => c != "en"));

    [Fact]
    public void The_english_table_holds_every_text_the_code_and_content_translate_and_nothing_else()
    {
        var english = TextKeys.Table("en");
        var wanted = TextKeys.Translated.Concat(TextKeys.Content).Concat(PickedKeys).Where(Worded).ToHashSet();
        var missing = wanted.Where(k => !english.ContainsKey(k)).Order(StringComparer.Ordinal).ToList();
        var known = TextKeys.Literals.Concat(TextKeys.Content).Concat(ComposedKeys).ToHashSet();
        var unused = english.Keys.Where(k => !known.Contains(k)).Order(StringComparer.Ordinal).ToList();
        Assert.True(
            missing.Count + unused.Count == 0,
            "Keys no table holds:\n" + string.Join("\n", missing) + "\nKeys nothing uses:\n" + string.Join("\n", unused)
        );
        // English shows its keys, except a long text kept under a name of its own.
        Assert.All(english.Where(p => !NamedKey(p.Key)), pair => Assert.Equal(pair.Key, pair.Value));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void Each_translation_covers_the_english_table_and_keeps_its_placeholders_and_tags(string code)
    {
        var english = TextKeys.Table("en");
        var table = TextKeys.Table(code);
        var faults = new List<string>();
        foreach (var key in english.Keys)
        {
            if (!table.TryGetValue(key, out var translation) || translation.Length == 0)
                faults.Add($"missing: {key}");
            else if (Marks(key) != Marks(translation))
                faults.Add($"marks differ: {key} -> {translation}");
        }
        faults.AddRange(table.Keys.Where(k => !english.ContainsKey(k)).Select(k => $"not an english key: {k}"));
        Assert.True(faults.Count == 0, $"{code}:\n" + string.Join("\n", faults));
    }

    private static bool NamedKey(string key) => key.All(c => char.IsAsciiLetterUpper(c) || c == '_');

    /// <summary>A key worth a table line: it holds a letter (numbers and signs need no translation) and is no art path.</summary>
    private static bool Worded(string key) => key.Any(char.IsLetter) && !ArtPath().IsMatch(key);

    [GeneratedRegex(@"^[\w-]+(?:/[\w-]+)+$")]
    private static partial Regex ArtPath();

    // Placeholders in order of number, rich-text tags in order, and line breaks by count.
    private static string Marks(string text) =>
        string.Join(",", Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal))
        + " "
        + string.Join(",", Tag().Matches(text).Select(m => m.Value.ToLowerInvariant()))
        + " "
        + Regex.Count(text, @"\\n");

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"</?[a-zA-Z]+(?:=[^>]*)?/?>")]
    private static partial Regex Tag();
}
