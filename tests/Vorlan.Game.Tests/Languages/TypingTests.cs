using Vorlan.Engine.Input;
using Vorlan.Engine.UI;
using Vorlan.Game.Tests.Online;

namespace Vorlan.Game.Tests.Languages;

/// <summary>Names and chat typed in each of the five languages, with an input method where the script needs one.</summary>
public class TypingTests
{
    // What the player types, and what the input method shows while composing (none for a plain keyboard).
    public static TheoryData<string, string> Words =>
        new()
        {
            { "Aldric", "" },
            { "Trần Thảo", "" },
            { "龙骑士", "longqishi" },
            { "龍騎士", "ㄌㄨㄥˊ" },
            { "ゆうしゃ勇者", "ゆうしゃ" },
        };

    [Theory]
    [MemberData(nameof(Words))]
    public void A_hero_can_be_named_in_every_language(string name, string composing)
    {
        var play = WorldPlay.Start();
        var d = play.Driver;
        d.Click(WorldPlay.ClassButton(0));
        var field = d.Find<InputField>(WorldPlay.NameField);
        d.Click(WorldPlay.NameField);
        field.SelectAll();
        d.Press(Key.Backspace);

        if (composing.Length > 0)
        {
            d.Compose(composing);
            Assert.Equal(composing, field.Composition);
            Assert.Equal("", field.Text);
            d.Compose("");
        }
        d.Type(name);
        Assert.Equal(name, field.Text);
        d.Click(WorldPlay.CreateButton);

        Assert.Equal(name, Players.MainPlayer.Name);
        Assert.Contains(name, d.VisibleTexts());
    }

    [Theory]
    [MemberData(nameof(Words))]
    public async Task A_chat_line_can_be_written_in_every_language(string line, string composing)
    {
        await using var online = await OnlinePlay.SignIn();
        var d = online.Play.Driver;
        d.Click("ChatButton");
        d.Click("ChatDialog/InputField");
        if (composing.Length > 0)
        {
            d.Compose(composing);
            d.Compose("");
        }
        d.Type(line);
        d.Press(Key.Return);

        Assert.True(await online.Until(() => online.Server.World.ReceivedOf(5, 1).Any()));
        var sent = online.Server.World.ReceivedOf(5, 1).Single();
        sent.Take(2);
        Assert.Equal(line, sent.Text());
        // The server's word that the hero entered the battle may come in after the line, so the line is looked
        // for among the chat's lines, not taken to be the last one.
        Assert.True(
            await online.Until(() => OnlinePlay.ChatLines.Any(l => l.EndsWith(line, StringComparison.Ordinal))),
            $"the chat does not show \"{line}\""
        );
    }
}
