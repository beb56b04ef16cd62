using System.Text.RegularExpressions;

namespace Vorlan.Game.Tests.Languages;

/// <summary>The language as a player meets it: chosen in the options, kept over a restart, on every screen.</summary>
public partial class LanguagePlayTests
{
    private const string Hero = "Aldric";

    // Words that stay as they are in every language: the hero's name and the usual abbreviations.
    // and each language's own name on its toggle.
    private static readonly HashSet<string> Kept = [Hero, "HP", "MP", "OK", "UTC", "Lv", "English"];

    private static readonly (string Opener, string Dialog)[] Screens =
    [
        ("CharAttrButton", "CharacterAttributeDialog"),
        ("SkillButton", "SkillDialog"),
        ("InventoryButton", "InventoryDialog"),
        ("MapButton", "MapDialog"),
        ("SettingButton", "OptionDialog"),
        ("QuestButton", "QuestDialog"),
        ("ShopButton", "ShopDialog"),
        ("EventButton", "EventDialog"),
    ];

    /// <summary>A game on the selection screen, on a data folder kept from an earlier one and fonts of its own.</summary>
    private static WorldPlay Play(IFileStore? files = null, Func<string, string, bool>? canDraw = null) =>
        WorldPlay.Start(OnHost(files, canDraw));

    /// <summary>A new Knight in the town, the settings kept in the data folder.</summary>
    private static WorldPlay InTown(Func<string, string, bool>? canDraw = null) =>
        WorldPlay.NewHero(0, name: Hero, boot: OnHost(null, canDraw));

    private static Action OnHost(IFileStore? files, Func<string, string, bool>? canDraw) =>
        () =>
        {
            if (files is not null)
                Host.Files = files;
            Host.Settings = new FileSettings(Host.Files);
            if (canDraw is not null)
                Host.CanDraw = canDraw;
        };

    [Fact]
    public void A_language_chosen_in_the_options_changes_the_open_screens_at_once_and_survives_a_restart()
    {
        var play = InTown();
        var d = play.Driver;
        d.Click("SettingButton");
        Assert.Contains("Options", d.VisibleTexts());

        d.Click("OptionDialog/jp");

        var shown = d.VisibleTexts();
        Assert.Contains("設定", shown);
        Assert.DoesNotContain("Options", shown);
        Assert.Equal("jp", Host.Settings.GetString("lang"));

        var files = Host.Files;
        play = Play(files);
        Assert.Contains("プレイ", play.Driver.VisibleTexts());
        Assert.DoesNotContain("Play", play.Driver.VisibleTexts());
    }

    [Theory]
    [InlineData("cn", "Chinese")]
    [InlineData("jp", "Japanese")]
    public void Without_a_font_for_its_script_a_language_is_refused_in_english_and_the_game_stays_readable(
        string code,
        string script
    )
    {
        // A machine whose fonts draw Latin and Vietnamese letters only.
        static bool LatinOnly(string text, string _) => text.All(c => c < 0x2E80);
        var play = InTown(LatinOnly);
        var d = play.Driver;
        d.Click("SettingButton");

        d.Click("OptionDialog/" + code);

        Assert.Contains($"no {script} font", WorldPlay.Message);
        Assert.Contains("Options", d.VisibleTexts());
        Assert.True(d.Find<Engine.UI.Toggle>("OptionDialog/en").IsOn);
        Assert.False(d.Find<Engine.UI.Toggle>("OptionDialog/" + code).IsOn);
        Assert.Equal("en", Host.Settings.GetString("lang") ?? "en");
        d.Click("MsgBox/OK");
        d.Click("OptionDialog/vi");
        Assert.Contains("Tùy chọn", d.VisibleTexts());

        // Chosen where the fonts were, started where they are not: the game reads in English.
        Host.Settings.SetString("lang", code);
        Host.Settings.Save();
        play = Play(Host.Files, LatinOnly);
        Assert.Contains("Play", play.Driver.VisibleTexts());
        Assert.Equal("en", Host.Settings.GetString("lang"));
    }

    [Theory]
    [InlineData("jp")]
    [InlineData("vi")]
    public void Every_text_on_the_menu_screens_comes_from_the_table(string code)
    {
        var play = Play();
        Host.Settings.SetString("lang", code);
        Host.Settings.Save();
        play = Play(Host.Files);
        var untranslated = new List<string>();
        var table = TextKeys.Table(code);
        var values = table.Values.Select(v => v.Replace("\\n", "\n")).ToHashSet();
        void Look(string screen)
        {
            // The name field offers a name of its own.
            var named = play.Driver.TryFind(WorldPlay.NameField) is Engine.UI.InputField { IsShown: true } field
                ? field.Text
                : null;
            foreach (var text in play.Driver.VisibleTexts().Where(t => t != named))
                if (Untranslated(text, values, table) is { } word)
                    untranslated.Add($"{screen}: \"{text}\" ({word})");
        }

        Look("selection");
        for (var i = 0; i < 8; i++)
        {
            play.Driver.Click(WorldPlay.ClassButton(i));
            Look("create panel");
        }
        play.Create(0, Hero);
        play.EnterGame();
        Look("display");
        foreach (var (opener, dialog) in Screens)
        {
            play.Driver.Click(opener);
            Look(dialog);
            play.Driver.Click(dialog + "/Close");
        }
        play.Driver.Click("InventoryButton");
        play.Driver.Click("InventoryDialog/Cell0/Item");
        Look("ItemDetailDialog");
        Assert.True(untranslated.Count == 0, string.Join("\n", untranslated.Distinct()));
    }

    /// <summary>
    /// An English word left in a text once every translation it holds is taken out; null when there is none.
    /// </summary>
    private static string? Untranslated(string text, HashSet<string> values, Dictionary<string, string> table)
    {
        if (values.Contains(text))
            return null;
        var rest = Tag().Replace(text, " ");
        foreach (var value in values.Where(v => v.Length > 1 && rest.Contains(v)).OrderByDescending(v => v.Length))
            rest = rest.Replace(value, " ");
        // A Latin word that the language's own texts use is a name it keeps (Narkan, Azona, Mana).
        foreach (Match word in Word().Matches(rest))
            if (!Kept.Contains(word.Value) && !table.Values.Any(v => Regex.IsMatch(v, $@"\b{word.Value}\b")))
                return word.Value;
        return null;
    }

    [GeneratedRegex(@"<[^>]+>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\b[A-Za-z]{3,}\b")]
    private static partial Regex Word();
}
