using System.Text;
using Microsoft.Extensions.Time.Testing;
using Vorlan.Game.Online;

namespace Vorlan.Game.Tests.Online;

public class CacheTests : OnlineTest
{
    private static FakeTimeProvider Clock => GameFixture.Clock;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // The game info asked for at creation has been stored.
        Assert.True(await Until(() => Host.Files.Exists(CacheUtils.TEXT_CACHE)));
    }

    public override async Task DisposeAsync()
    {
        // A test may have swapped in a clock of its own, so the system clock is put back.
        Host.Clock = TimeProvider.System;
        await base.DisposeAsync();
    }

    /// <summary>
    /// Both sides of the limit: at 600 seconds the entry still counts, at 601 it does not. An entry
    /// stamped an hour ahead of the clock is served too.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(10 * 60, true)]
    [InlineData(10 * 60 + 1, false)]
    [InlineData(-3600, true)]
    public async Task Game_info_answers_from_the_cache_for_ten_minutes(int secondsLater, bool cached)
    {
        // FakeTimeProvider refuses to go backwards, so an earlier time needs a new instance.
        if (secondsLater >= 0)
            Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        else
            Host.Clock = new FakeTimeProvider(Clock.GetUtcNow().AddSeconds(secondsLater));
        string? answer = null;
        Api.GetGameInfo(a => answer = a);
        // A cached answer arrives inside the call itself; null at this point means the server is
        // being asked.
        Assert.Equal(cached, answer is not null);
        if (!cached)
            Assert.True(await Until(() => answer is not null));
        Assert.Equal("""{"snsServer":"127.0.0.1"}""", answer);
        Assert.Equal(cached ? 1 : 2, Server.Web.RequestsTo("/gameinfo").Count());
    }

    [Fact]
    public async Task Rankings_are_cached_an_hour_per_address()
    {
        await Answer(cb => Api.GetLeaderBoard(1, 3, cb));
        Clock.Advance(TimeSpan.FromMinutes(60));
        string? again = null;
        Api.GetLeaderBoard(1, 3, a => again = a);
        Assert.NotNull(again);
        await Answer(cb => Api.GetLeaderBoard(2, 3, cb));
        Assert.Equal(2, Server.Web.RequestsTo("/leaderboard").Count());
    }

    [Fact]
    public async Task A_failed_answer_is_stored_empty_and_asks_again_next_time()
    {
        Server.Web.SetNext("/leaderboard", new NextAnswer { Drop = true });
        // The dropped request still calls back, with an empty text. The next call must not be
        // served that text, hence two requests in the end.
        Assert.Equal("", await Answer(cb => Api.GetLeaderBoard(1, 1, cb)));
        Assert.Equal("[]", await Answer(cb => Api.GetLeaderBoard(1, 1, cb)));
        Assert.Equal(2, Server.Web.RequestsTo("/leaderboard").Count());
    }

    [Fact]
    public void The_cache_file_is_a_tagged_tree_with_the_minutes_as_an_int_and_the_tick_as_text()
    {
        Host.Files.Delete(CacheUtils.TEXT_CACHE);
        CacheUtils.PutText("k", "v", 10);
        // Read after the write, so the bytes match only because the fake clock stands still in
        // between.
        var tick = Encoding.ASCII.GetBytes(Host.Now.Ticks.ToString());
        byte[] expected =
        [
            2,
            1,
            0,
            0,
            0,
            1,
            (byte)'k',
            2,
            3,
            0,
            0,
            0,
            7,
            .. "content"u8,
            3,
            1,
            (byte)'v',
            9,
            .. "cacheTime"u8,
            4,
            10,
            0,
            0,
            0,
            4,
            .. "tick"u8,
            3,
            (byte)tick.Length,
            .. tick,
        ];
        Assert.Equal(expected, Host.Files.Read(CacheUtils.TEXT_CACHE));
        Assert.Equal("v", CacheUtils.GetText("k"));
    }

    [Fact]
    public void Numbers_and_flags_are_stored_under_their_own_tags_and_read_back_as_text()
    {
        var root = new CacheTree.Object(new());
        string[] texts = ["12", "1.5", "1E+300", "true", "007", "", "9999999999", "638765432109876543"];
        foreach (var (text, i) in texts.Select((t, i) => (t, i)))
            root.Set(((char)('a' + i)).ToString(), new CacheTree.Leaf(text));
        var bytes = CacheTree.Write(root);
        var back = CacheTree.Read(bytes)!;
        Assert.Equal(
            root.Members.Select(m => ((CacheTree.Leaf)m.Value).Text),
            back.Members.Select(m => ((CacheTree.Leaf)m.Value).Text)
        );
        // The tag depends on whether the text survives the trip: 12 fits an int (4), 9999999999
        // does not and goes under 5, while 007 and the 18-digit number stay text (3) and so keep
        // every digit.
        Assert.Equal([4, 7, 5, 6, 3, 3, 5, 3], back.Members.Select(m => TagOf(bytes, m.Key)));
        // A long text's length takes two 7-bit groups.
        var longText = new CacheTree.Object([new("t", new CacheTree.Leaf(new string('x', 200)))]);
        // Seven bytes come first: object tag, four for the count, key length and key. Then 200 =
        // 72 + 128 is written low group first, 0x48 with the continuation bit as 0xC8, then 0x01.
        Assert.Equal(new byte[] { 3, 0xC8, 0x01 }, CacheTree.Write(longText)[7..10]);
    }

    [Fact]
    public async Task An_unreadable_cache_answers_nothing_and_is_left_as_it_was()
    {
        // Announces one member, k, but ends right after its tag, so there is no value to read.
        Host.Files.Write(CacheUtils.TEXT_CACHE, [2, 1, 0, 0, 0, 1, (byte)'k', 9]);
        var damaged = Host.Files.Read(CacheUtils.TEXT_CACHE);
        Assert.Null(CacheUtils.GetText("k"));
        Assert.Equal("""{"snsServer":"127.0.0.1"}""", await Answer(Api.GetGameInfo));
        Assert.Equal(damaged, Host.Files.Read(CacheUtils.TEXT_CACHE));
        Assert.Contains(Log.Lines, l => l.Contains("cache"));
    }

    /// <summary>
    /// Searches bytes instead of parsing: it starts behind the root's tag and count, and the first
    /// length byte followed by the key wins. Keys must therefore be shorter than 128 bytes and not
    /// turn up earlier inside a value.
    /// </summary>
    private static int TagOf(byte[] tree, string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        for (var i = 5; i < tree.Length - keyBytes.Length; i++)
            if (tree[i] == keyBytes.Length && tree.AsSpan(i + 1, keyBytes.Length).SequenceEqual(keyBytes))
                return tree[i + 1 + keyBytes.Length];
        return -1;
    }
}
