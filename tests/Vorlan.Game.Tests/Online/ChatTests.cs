using Vorlan.Engine.Input;
using Vorlan.Engine.UI.Text;
using Vorlan.Game.Online.Chat;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class ChatTests
{
    /// <summary>
    /// An open tag is closed at the end, a stray closing one is dropped, and closing an outer tag
    /// first closes those inside it. Names match in any case, and a space after the bracket makes
    /// it plain text. In "&lt;&lt;/x&gt;b&gt;" dropping the stray tag joins the rest into a new
    /// &lt;b&gt;, which must be closed as well.
    /// </summary>
    [Theory]
    [InlineData("<b>bold", "<b>bold</b>")]
    [InlineData("text</i>", "text")]
    [InlineData("<color=red><b>x</color>", "<color=red><b>x</b></color>")]
    [InlineData("<sprite=3/>", "<sprite=3/>")]
    [InlineData("<</x>b>", "<b></b>")]
    [InlineData("<B>loud</b>", "<B>loud</b>")]
    [InlineData("<noparse>x</noparse >", "<noparse>x</noparse>")]
    [InlineData("<b<i>>", "<b<i>></i>")]
    [InlineData("< color ></color>", "< color >")]
    [InlineData("< b >x</ b>", "< b >x")]
    [InlineData("", "")]
    public void Markup_is_balanced(string input, string balanced) =>
        Assert.Equal(balanced, ChatDialog.BalanceTags(input));

    [Fact]
    public void Whatever_a_player_writes_is_stable_once_balanced_and_leaves_nothing_open()
    {
        // Fragments as well as whole tags, so that joining them also forms broken, nested and
        // split markup.
        string[] pieces =
        [
            "<",
            ">",
            "/",
            "b",
            "i",
            "color=red",
            "size=80",
            "noparse",
            "sprite=2",
            "</",
            " ",
            "x",
            "\n",
            "<b>",
            "</b>",
            "</color>",
            "</noparse>",
        ];
        // The fixed seed gives the same 3000 texts on each run, so a text named in a failure can
        // be reproduced.
        var random = new Random(3);
        for (var n = 0; n < 3000; n++)
        {
            var text = string.Concat(
                Enumerable.Range(0, random.Next(1, 14)).Select(_ => pieces[random.Next(pieces.Length)])
            );
            var safe = ChatDialog.SafeText(text);
            Assert.Equal(safe, ChatDialog.BalanceTags(safe));
            // The text stands once inside the bold name and once after it, as in a chat line. The
            // last run must be exactly "after" without style; a tag left open would colour, size
            // or slant it.
            var after = RichText.Parse("<b>[" + safe + "]</b>: " + safe + "\nafter").Last();
            Assert.True(
                after is { Text: "after", Bold: false, Italic: false, Colour: null, Size: null },
                $"{text} styles what follows"
            );
            // A name inside a notice keeps the notice's colour on what follows it.
            var notice = RichText.Parse("<color=red>" + safe + "|won</color>").Last();
            // Only the end of the run is compared, since the player's text may share a run with
            // what follows it.
            Assert.True(
                notice is { Colour: not null } && notice.Text.EndsWith("|won"),
                $"{text} ends a notice's colour early"
            );
        }
    }

    [Fact]
    public void Only_known_emoji_survive_in_text_from_elsewhere()
    {
        // The picture path and the number 99 are removed whole, while the spaces around them stay.
        Assert.Equal(
            "hi <sprite=3/> there ",
            ChatDialog.SafeText("hi <sprite=3/> there <sprite=icons/close/><sprite=99/>")
        );
        Assert.Equal("emoji/love", Engine.UI.Text.TextLayout.SpritePath("3"));
    }

    [Fact]
    public async Task A_line_typed_and_sent_goes_to_the_server_whole_and_stands_in_the_log_cut_at_768()
    {
        await using var online = await OnlinePlay.SignIn();
        var driver = online.Play.Driver;
        // Lit by hand, so that its absence after the click proves that opening the chat puts it
        // out.
        OnlinePlay.Ui.ChatBadge.Show();
        driver.Click("ChatButton");
        Assert.True(OnlinePlay.Chat.IsActive);
        Assert.False(OnlinePlay.Ui.ChatBadge.Visible);

        driver.Click("ChatDialog/EmojiButton");
        driver.Click("ChatDialog/Emoji3");
        driver.Click("ChatDialog/InputField");
        driver.Type(" hello <b>all");
        driver.Press(Key.Return);
        Assert.True(await online.Until(() => online.Server.World.ReceivedOf(5, 1).Any()));
        // The server gets the line as typed, with the bold tag still open; only the copy in the
        // log is balanced.
        Assert.Equal("<sprite=3/> hello <b>all", Sent(online).Single());
        Assert.Equal("<b>[Tester]</b>: <sprite=3/> hello <b>all</b>", OnlinePlay.ChatLines[^1]);
        Assert.Equal("", OnlinePlay.Chat.InputField.Text);

        OnlinePlay.Chat.InputField.Text = new string('a', 800);
        driver.Click("ChatDialog/SendButton");
        Assert.True(await online.Until(() => online.Server.World.ReceivedOf(5, 1).Count() == 2));
        Assert.Equal(768, Sent(online)[^1].Length);
        Assert.EndsWith(new string('a', 768), OnlinePlay.ChatLines[^1]);
        // The check before this one would also pass for a longer run of the letter, so this sets
        // the upper bound.
        Assert.DoesNotContain(new string('a', 769), OnlinePlay.ChatLines[^1]);
    }

    [Fact]
    public async Task Below_level_50_without_a_reset_the_chat_says_why_and_sends_nothing()
    {
        // One level short and no reset, so neither way of earning the chat is met.
        await using var online = await OnlinePlay.SignIn(prepare: p => (p.ResetCount, p.Level) = (0, 49));
        OnlinePlay.Chat.Open();
        OnlinePlay.Chat.InputField.Text = "hello";
        OnlinePlay.Chat.OnSendButton();
        // Gives a line sent by mistake time to arrive before the absence of one is checked.
        await online.Sync();
        Assert.Contains(
            "<color=red>You have to reach at least level 50 or reset 1 to chat!</color>",
            OnlinePlay.ChatLines
        );
        Assert.Empty(online.Server.World.ReceivedOf(5, 1));
    }

    [Fact]
    public async Task Another_players_line_lights_the_badge_and_the_log_keeps_its_last_500_lines()
    {
        await using var online = await OnlinePlay.SignIn();
        await online.Deliver(new WireWriter(5, 1).Text("Ann").Text("first").Int(4));
        Assert.True(OnlinePlay.Ui.ChatBadge.Visible);
        for (var i = 0; i < 520; i++)
            OnlinePlay.Chat.AddMessage("Bo", "line " + i);
        Assert.Equal(ChatDialog.MaxEntries, OnlinePlay.Chat.Contents.Count);
        Assert.Equal("<b>[Bo]</b>: line 20", OnlinePlay.Chat.Contents[0]);
        Assert.Equal("\n", OnlinePlay.Chat.Contents[^1]);
    }

    /// <summary>The chat texts the stand-in received, in order.</summary>
    private static List<string> Sent(OnlinePlay online) =>
        online
            .Server.World.ReceivedOf(5, 1)
            .Select(r =>
            {
                // Text reads from the current position, so the two bytes in front of it are
                // stepped over first.
                r.Take(2);
                return r.Text();
            })
            .ToList();
}
