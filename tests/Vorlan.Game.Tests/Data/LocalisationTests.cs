/*
 * Checks the translation lookup, the shipped language tables and some small text, time and vector
 * helpers. Constructing a LanguageManager loads the table named by the "lang" setting and makes
 * that manager the one L and LB use, so the setting has to be written before the constructor runs.
 * Registered texts are held in the manager's localList and are translated again when the language
 * changes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Vorlan.Engine.UI;
using Vorlan.Game.Data.Gods;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.Data;

public class LocalisationTests : GameTest
{
    /// <summary>
    /// The loader answers only for the one table name, so a test whose setting names another
    /// language gets no table.
    /// </summary>
    private static LanguageManager Manager(string table, string code = "vi") =>
        new(name => name == "lang/" + code ? table : null);

    /// <summary>
    /// Fields are trimmed and lose their outer quotes, but a doubled quote inside stays doubled.
    /// Fields past the second do not disturb the key and translation.
    /// </summary>
    [Theory]
    [InlineData("Hello, Xin chào", "Hello", "Xin chào")]
    [InlineData("  Hello  ,  Xin chào  ", "Hello", "Xin chào")]
    [InlineData("\"Hi, you\",\"Chào, bạn\"", "Hi, you", "Chào, bạn")]
    [InlineData("a,b,c", "a", "b")]
    [InlineData("\"say \"\"x\"\"\",y", "say \"\"x\"\"", "y")]
    public void TableLinesSplitAtCommasOutsideQuotes(string line, string key, string translation)
    {
        var fields = LanguageManager.CsvParser(line);
        Assert.Equal(key, fields[0]);
        Assert.Equal(translation, fields[1]);
    }

    /// <summary>
    /// A trailing comma does not produce an empty second field, so a key without a translation
    /// falls under the two-field minimum.
    /// </summary>
    [Theory]
    [InlineData("lonely")]
    [InlineData("lonely,")]
    [InlineData("")]
    public void LinesWithOneFieldAddNothing(string line) => Assert.True(LanguageManager.CsvParser(line).Count < 2);

    [Fact]
    public void KeysTranslateFormatsFillAndMissingKeysShowThemselves()
    {
        Host.Settings.SetString("lang", "vi");
        // A line break is written in the table as a backslash and an n, since a real one would end
        // the entry. The repeated Blank lines show that an empty translation may occur twice
        // without harm.
        Manager("Error code: {0},Mã lỗi: {0}\nLine one\\nLine two,Dòng một\\nDòng hai\nBlank,\nBlank,\n");
        Assert.Equal("Mã lỗi: 100", L("Error code: {0}|100"));
        // The real line break in the key is escaped before the lookup. L returns the translation
        // still escaped, while LB turns it back into a line break.
        Assert.Equal("Dòng một\\nDòng hai", L("Line one\nLine two"));
        Assert.Equal("Dòng một\nDòng hai", LB("Line one\nLine two"));
        // The flag appends a space, which happens even when the key is missing.
        Assert.Equal("Missing ", L("Missing", true));
        Assert.Equal("Blank", L("Blank"));
        // Arguments follow the key after bars and are filled in even without a translation.
        Assert.Equal("Total: 3 of 5", L("Total: {0} of {1}|3|5"));
        Assert.Equal("", L(""));
        // One argument cannot fill {1}, so formatting fails and the bare text comes back instead
        // of an exception.
        Assert.Equal("Broken {1}", L("Broken {1}|x"));
    }

    [Fact]
    public void WithoutAManagerKeysPassThroughUntouched()
    {
        // With no manager nothing is processed: the bar and its argument stay, and the flag adds
        // no space.
        Assert.Equal("Error code: {0}|100", L("Error code: {0}|100", true));
        Assert.Equal("a\\nb", LB("a\\nb"));
    }

    [Fact]
    public void ChangingTheLanguageStoresItAndRetranslatesRegisteredTexts()
    {
        // File-backed settings are needed here because the test opens a second FileSettings later
        // to prove the choice was written to storage.
        Host.Settings = new FileSettings(Host.Files);
        var tables = new Dictionary<string, string> { ["lang/en"] = "", ["lang/jp"] = "Play,プレイ" };
        var manager = new LanguageManager(name => tables.GetValueOrDefault(name));
        var shown = "Play ";
        var exists = true;
        // The three callbacks say whether the text still exists, read it and write it. The
        // trailing space in "Play " is trimmed, or the key would not match the table.
        var label = new Localization(() => exists, () => shown, t => shown = t);
        label.OnStarted();
        Assert.Equal("Play", shown);
        manager.OnLanguageChanged(LanguageType.jp);
        Assert.Equal("プレイ", shown);
        Assert.Equal("jp", Host.Settings.GetString("lang"));
        Assert.Equal("jp", new FileSettings(Host.Files).GetString("lang"));
        // Once the owner is gone the setter must not be called, so the Japanese text stays after
        // the switch to English.
        exists = false;
        manager.OnLanguageChanged("en");
        Assert.Equal("プレイ", shown);
        label.Destroy();
        Assert.Empty(manager.localList);
    }

    [Fact]
    public void TheTextsOfAClosedDialogAreLetGoAndForgotten()
    {
        Host.Settings = new FileSettings(Host.Files);
        var tables = new Dictionary<string, string> { ["lang/en"] = "", ["lang/jp"] = "Play,プレイ" };
        var manager = new LanguageManager(name => tables.GetValueOrDefault(name));
        var shown = FixedText.Translate(new Label("Play"), "Play");
        // Created in a separate method so that no local in this one keeps the label alive through
        // the collection.
        var closed = TranslatedAndDropped();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(closed.TryGetTarget(out _));
        // A language change also clears out entries whose label was collected, which leaves only
        // the one still shown.
        manager.OnLanguageChanged("jp");
        Assert.Equal("プレイ", shown.Text);
        Assert.Single(manager.localList);
    }

    /// <summary>
    /// Inlining would move the temporary label into the caller's frame, where it could survive the
    /// collection and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Label> TranslatedAndDropped() => new(FixedText.Translate(new Label("Play"), "Play"));

    [Fact]
    public void TheEnglishTableHoldsEveryItemSkillAndSetName()
    {
        var manager = new LanguageManager();
        Assert.All(GameData.AllItems, m => Assert.Contains(m.Name!, manager.data.Keys));
        Assert.All(GameData.SkillModels, s => Assert.Contains(s.Name, manager.data.Keys));
        // Steps through the eight class values 0, 16, up to 112 with seven sets each, so 56 set
        // names must be in the table.
        for (var cls = 0; cls < 128; cls += 16)
        for (var set = 1; set <= 7; set++)
            Assert.Contains(GodItems.GetGodName(cls, set), manager.data.Keys);
        // English keys are themselves the displayed text, so key and value must match; TERMS_TEXT
        // is the one key that stands for a longer text.
        Assert.All(manager.data.Where(p => p.Key != "TERMS_TEXT"), pair => Assert.Equal(pair.Key, pair.Value));
    }

    [Fact]
    public void EveryTranslationHasAnEnglishKeyAndTheSamePlaceholders()
    {
        // Loaded before the loop changes the setting, so that this is the English table the others
        // are measured against.
        var english = new LanguageManager().data;
        foreach (var code in Enum.GetNames<LanguageType>().Where(c => c != "en"))
        {
            Host.Settings.SetString("lang", code);
            var table = new LanguageManager().data;
            Assert.NotEmpty(table);
            foreach (var (key, translation) in table)
            {
                Assert.Contains(key, english.Keys);
                Assert.Equal(Placeholders(key), Placeholders(translation));
            }
        }
        Host.Settings.SetString("lang", "vi");
        _ = new LanguageManager();
        Assert.Equal("Kháng băng 30%", GodItems.GetGodAttrFormattedName(GodItems.A(15, 30, 0)));

        // Sorting lets a translation reorder its placeholders, so "{1} of {0}" matches "{0} of
        // {1}", but dropping or repeating one is caught.
        static string Placeholders(string text) =>
            string.Join(
                ",",
                System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).Order()
            );
    }

    /// <summary>
    /// Leftover seconds are dropped from a minute upwards: 7325 is 2 * 3600 + 2 * 60 + 5 and reads
    /// as 2 hours, 2 minutes.
    /// </summary>
    [Theory]
    [InlineData(59, "59 seconds")]
    [InlineData(60, "1 minutes")]
    [InlineData(3600, "1 hour(s)")]
    [InlineData(3660, "1 hour(s), 1 minutes")]
    [InlineData(7325, "2 hour(s), 2 minutes")]
    public void DurationsReadInHoursAndMinutes(int seconds, string text)
    {
        _ = Manager("", "en");
        Assert.Equal(text, TimeUtils.GetNiceTimeString(seconds));
    }

    [Fact]
    public void NumbersGroupThousandsAndVectorsTurnCounterClockwise()
    {
        // Read from the current culture so that the expected strings hold on machines with other
        // regional settings.
        var group = CultureInfo.CurrentCulture.NumberFormat.NumberGroupSeparator;
        Assert.Equal("0", StringUtils.ToNumberString(0));
        Assert.Equal($"1{group}234{group}567", StringUtils.ToNumberString(1234567));
        Assert.Equal($"-2{group}000", StringUtils.ToNumberString(-2000L));
        Assert.Equal($"1{group}235", StringUtils.ToNumberString(1234.6f));
        // The angle is in degrees. Five decimals are compared because the cosine of 90 degrees is
        // not exactly 0 in floating point.
        var turned = VectorUtils.Rotate(new Vector2(1, 0), 90);
        Assert.Equal(0, turned.X, 5);
        Assert.Equal(1, turned.Y, 5);
    }

    [Fact]
    public void TheTickCountsLocalMillisecondsSince1970()
    {
        var utc = GameFixture.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        GameFixture.Clock.SetLocalTimeZone(
            TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(7), "east", "east")
        );
        // The tick follows the local clock, so the zone of seven hours east adds 25,200,000 ms to
        // the UTC value.
        Assert.Equal(utc + 7 * 3_600_000, TimeUtils.GetTick());
    }

    [Fact]
    public void CharacterFileNamesHashNonAsciiAsQuestionMarks()
    {
        // The fixed digest guards file names already in use: a change of encoding or letter case
        // would make saved characters unfindable.
        Assert.Equal("E0A67C8C63F8F7362917ABEF6CA24C6B", Encrypt.MD5("Hero"));
        Assert.Equal(Encrypt.MD5("a??"), Encrypt.MD5("a名字"));
    }
}
