/*
 * Plays the web ranking and the gear showcase opened from its rows, from button click to drawn
 * text. Tests either have devices upload their heroes to the server or queue a made-up
 * `/leaderboard` answer, built with `Entry` and `Ranked`. Requests finish in the background, so
 * each step that needs one waits with `Until` before checking. `InField` gives the usual start:
 * Aldric in the field with his hero already uploaded.
 */
using System.Text;
using System.Text.Json;
using Vorlan.Game.Online;
using Vorlan.Game.Online.Rankings;
using Vorlan.Game.UI;
using static Vorlan.Game.Tests.Online.CloudPlay;

namespace Vorlan.Game.Tests.Online;

/// <summary>The web ranking and the showcase in the field, against the stand-in.</summary>
public sealed class RankingPlayTests : IAsyncLifetime
{
    private StandInServer _server = null!;

    public async Task InitializeAsync() => _server = await StandInServer.StartAsync();

    public async Task DisposeAsync()
    {
        Engine.Scenes.Stage.Reset();
        await _server.DisposeAsync();
    }

    private static RankingDialog Ranking => UIManager.instance!.RankingDialog!;

    private static ShowCaseDialog ShowCase => UIManager.instance!.ShowCaseDialog!;

    [Fact]
    public void Another_players_gear_opens_from_the_ranking_with_only_its_own_words()
    {
        var b = new CloudDevice(_server, "device-b");
        var play = b.Start(() => CloudDevice.SeedHero("Bob"));
        PlayOffline(play);
        var sword = Players.MainPlayer.RightHandItem;
        APIManager.instance!.SubmitCharacter(Players.MainPlayer);
        // Bob's hero must have reached the server before the second device starts, or the ranking
        // would have no row for him.
        Until(play, () => _server.Web.RequestsTo("/character").Any());

        var a = new CloudDevice(_server, "device-a");
        play = a.Start(() => CloudDevice.SeedHero("Aldric"));
        PlayOffline(play);
        // Here the same serial names one of Aldric's own items, legendary and with another gem.
        var serial = ItemUtils.GetSerial(sword);
        GameConfig.UpdateExtInfo(serial, 0x1F << 16);
        var mine = ItemUtils.SetSerial(ItemUtils.CreateItem(ItemCategory.Sword, 1), serial);
        GameConfig.AddSocketSlot(mine);
        GameConfig.GetSocketInfo(mine)![0] = ItemUtils.SetSuper(ItemUtils.CreateItem(ItemCategory.Gem, 30));

        play.Driver.Click("RankingButton");
        Until(play, () => Ranking.ShownRows > 0);
        Assert.Equal(2, Ranking.LastCategory);
        Assert.Equal("Bob", play.Driver.TextOf("RankingDialog/Row0/CharName"));
        // Aldric has not uploaded his hero here, so he has no rank to show.
        Assert.Equal("Your rank: ?", play.Driver.TextOf("RankingDialog/YourRank"));
        play.Driver.Click("RankingDialog/Row0");

        Assert.True(play.Driver.IsVisible("ShowCaseDialog"));
        Assert.Equal("Bob", play.Driver.TextOf("ShowCaseDialog/UserName"));
        var hand = ShowCase.Rows.Single(r => r.ItemType == DraggingItemType.RightHandWeapon);
        Assert.Equal(sword, hand.Value);
        Assert.Equal(0, hand.Item.GetFloat("_Legend"));
        // The index is the gem's id less 25: Bob's gem 27 gives 2, where Aldric's gem 30 under the
        // same serial would give 5.
        Assert.Equal(27 - 25, hand.Item.GetFloat("_GemIndex"));
        Assert.False(play.Driver.IsVisible("ShowCaseDialog/LeftEarring"));
        play.Driver.Click("ShowCaseDialog/RightHandWeapon");
        Assert.True(play.Driver.IsVisible("ItemDetailDialog"));
        // The detail dialog gets the sword with its serial set to 0, so the serial can't lead to
        // Aldric's own item data.
        Assert.Equal(ItemUtils.SetSerial(sword, 0), UIManager.instance!.ItemDetailDialog.ShownItem);
    }

    [Fact]
    public void A_ranking_opened_on_a_tab_draws_from_its_first_row()
    {
        var play = InField();
        // Opens straight on tab 1, without drawing the default tab 2 first.
        Ranking.Show(1);
        Until(play, () => Ranking.ShownRows > 0);
        Assert.Equal(1, Ranking.ShownRows);
        Assert.Equal("Aldric", play.Driver.TextOf("RankingDialog/Row0/CharName"));
        Assert.Equal("1,000", play.Driver.TextOf("RankingDialog/Row0/GoldValue"));
        Assert.Equal("Your rank: 1", play.Driver.TextOf("RankingDialog/YourRank"));
    }

    [Fact]
    public void An_error_page_shows_the_notice_and_is_not_kept()
    {
        var play = InField();
        // The queued answer serves one request only, so reopening gets the server's real ranking.
        // The count of two requests below shows that the error page was not kept as a result.
        _server.Web.SetNext("/leaderboard", new NextAnswer { Status = 500, Body = "<html>down</html>"u8.ToArray() });
        play.Driver.Click("RankingButton");
        Until(play, () => Ranking.MaintantObj.Visible);
        Assert.True(play.Driver.IsVisible("RankingDialog/MaintantObj"));

        play.Driver.Click("RankingDialog/Close");
        play.Driver.Click("RankingButton");
        Until(play, () => Ranking.ShownRows > 0);
        Assert.Equal(2, _server.Web.RequestsTo("/leaderboard").Count());
        Assert.False(Ranking.MaintantObj.Visible);
    }

    [Fact]
    public void A_slow_answer_for_a_tab_left_behind_is_not_drawn()
    {
        var play = InField();
        _server.Web.SetNext(
            "/leaderboard",
            new NextAnswer { Delay = TimeSpan.FromMilliseconds(600), Body = Ranked(Entry("Slowpoke", "x")) }
        );
        play.Driver.Click("RankingButton");
        // The slow answer must meet the first tab's request, so the second tab is asked for only once it is in.
        Until(play, () => _server.Web.RequestsTo("/leaderboard").Any());
        play.Driver.Click("RankingDialog/Tab1");
        Until(play, () => Ranking.ShownRows > 0);
        // 900 ms outlasts the 600 ms delay, and the ticks after it give the game its chance to
        // draw the late answer. Without both, the test would pass before that answer arrived.
        Thread.Sleep(900);
        play.Driver.Ticks(5);
        Assert.Equal(1, Ranking.LastCategory);
        Assert.Equal("Aldric", play.Driver.TextOf("RankingDialog/Row0/CharName"));
        Assert.True(play.Driver.IsVisible("RankingDialog/Row0/Gold"));
    }

    [Fact]
    public void A_long_ranking_builds_301_rows_and_still_finds_the_player()
    {
        var play = InField();
        // Entry 5 has the player's name but another device, so a match on name alone would give
        // rank 6. The true entry at index 339 has rank 340, beyond the rows that are built.
        var entries = Enumerable
            .Range(0, 350)
            .Select(i => i == 339 ? Entry("Aldric", "device-a") : Entry(i == 5 ? "Aldric" : "Hero" + i, "other"))
            .ToArray();
        _server.Web.SetNext("/leaderboard", new NextAnswer { Body = Ranked(entries) });
        play.Driver.Click("RankingButton");
        Until(play, () => play.Driver.TextOf("RankingDialog/YourRank").Length > 0);
        Assert.Equal(RankingDialog.MaxRows, Ranking.ShownRows);
        // The scroll height covers all 350 entries at 135 each, 47,250, though only `MaxRows` of
        // them have a row.
        Assert.Equal(350 * 135, Ranking.Content.MinSize.Y);
        Assert.Equal("Your rank: 340", play.Driver.TextOf("RankingDialog/YourRank"));
    }

    /// <summary>
    /// A damaged entry must still open. Armor that is no number reads as 0 and shows its text, and
    /// a part with no socket data gets null rather than an empty list.
    /// </summary>
    [Fact]
    public void A_showcase_reads_missing_parts_as_none()
    {
        var play = InField();
        var warlord = Entry("Vex", "other");
        warlord["classType"] = "64";
        var raven = ItemUtils.CreateItem(ItemCategory.Pet, 16);
        var ring = ItemUtils.CreateItem(ItemCategory.Ring, 1);
        warlord["RightHandWeapon"] = raven.ToString();
        warlord["Ring2"] = ring.ToString();
        warlord["Armor"] = "not a number";
        warlord["GodItems"] = "7_7_7_7_7_0";
        // Seven zeros put the 200 in the eighth place; together with pet 16 in the right hand it
        // must set `hasDarkRavenlv200`.
        warlord["ExtInfo"] = string.Join("_", Enumerable.Repeat("0", 7).Append((200L).ToString()));
        // Holds a single socket group, which goes to the armor and leaves none for `Ring2`.
        warlord["SocketItem"] = "1,2";
        _server.Web.SetNext("/leaderboard", new NextAnswer { Body = Ranked(warlord) });
        play.Driver.Click("RankingButton");
        Until(play, () => Ranking.ShownRows > 0);
        play.Driver.Click("RankingDialog/Row0");

        var rows = ShowCase.Rows.ToDictionary(r => r.ItemType);
        Assert.Null(rows[DraggingItemType.Ring2].SocketInfo);
        Assert.Equal([1L, 2L], rows[DraggingItemType.Armor].SocketInfo);
        Assert.Equal(0, rows[DraggingItemType.Armor].Value);
        Assert.True(play.Driver.IsVisible("ShowCaseDialog/Armor/Text"));
        Assert.True(ShowCaseRow.hasDarkRavenlv200);
        Assert.Equal(6, rows[DraggingItemType.Ring2].GetGodSetCount(7));
    }

    /// <summary>
    /// Waits until the upload has arrived, so a ranking asked for afterwards already includes
    /// Aldric.
    /// </summary>
    private WorldPlay InField()
    {
        var play = new CloudDevice(_server, "device-a").Start(() => CloudDevice.SeedHero("Aldric"));
        PlayOffline(play);
        APIManager.instance!.SubmitCharacter(Players.MainPlayer);
        Until(play, () => _server.Web.RequestsTo("/character").Any());
        return play;
    }

    /// <summary>
    /// Values are strings, numbers included. No gear keys are set, so a test adds just the parts it
    /// needs.
    /// </summary>
    private static Dictionary<string, string> Entry(string name, string device) =>
        new()
        {
            ["charName"] = name,
            ["deviceId"] = device,
            ["classType"] = "0",
            ["level"] = "100",
            ["resetCount"] = "3",
            ["relifeCount"] = "0",
            ["coin"] = "5000",
        };

    /// <summary>
    /// The order of the arguments is the ranking order: the first entry has rank 1.
    /// </summary>
    private static byte[] Ranked(params Dictionary<string, string>[] entries) =>
        Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entries));
}
