/*
 * Checks how leaderboard messages change the shared `GGame.PkLeaderboard` list and in what order
 * the dialog shows it. `Row` and `Answer` build messages, and `Deliver` runs their handlers
 * directly, with no connection. The list is static, so it is cleared before and after every test.
 */
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>The PK leaderboard's rows as the server's answers and changes shape them, and their order.</summary>
public class LeaderboardTests : IDisposable
{
    public LeaderboardTests()
    {
        GGame.CleanUp();
        HeroPlay.Knight();
    }

    public void Dispose() => GGame.CleanUp();

    private static void Deliver(WireWriter message)
    {
        var data = RawBytes.Create(0);
        data.Point(message.Payload);
        // Reading the two key bytes also moves the reader on to the first field, where the handler
        // expects to start.
        var key = data.GetByte() * 256 + data.GetByte();
        HandlerRegistry.BuildForGame()[key].OnMessage(data);
    }

    private static WireWriter Row(WireWriter w, int id, short resets, short kills, short deaths) =>
        w.Int(id).Text("P" + id).Short(16).Short(resets).Short(kills).Short(deaths);

    /// <summary>
    /// `count` is what the message claims and `rows` what it carries, so the two can disagree.
    /// </summary>
    private static WireWriter Answer(short count, int rows)
    {
        var w = new WireWriter(6, 32).Short(count);
        for (var i = 0; i < rows; i++)
            Row(w, i + 1, 1, 0, 0);
        return w;
    }

    [Fact]
    public void An_answer_holds_at_most_a_thousand_rows_and_no_more_than_it_carries_and_a_negative_count_none()
    {
        Deliver(Answer(-5, 3));
        Assert.Empty(GGame.PkLeaderboard);
        Deliver(Answer(short.MaxValue, 2));
        Assert.Equal([1, 2], GGame.PkLeaderboard.Select(r => r.GlobalId));
        GGame.CleanUp();
        Deliver(Answer(5000, 1001));
        Assert.Equal(1000, GGame.PkLeaderboard.Count);
    }

    [Fact]
    public void A_change_sets_kills_and_deaths_of_a_known_row_and_adds_only_with_operation_zero()
    {
        // Row 1 is known and 9 is not. Operation 2 on row 9 adds nothing, 0 on row 1 changes only
        // kills and deaths, 0 on row 9 adds it, and 1 removes row 1.
        Deliver(Row(new WireWriter(6, 32).Short(1), 1, 4, 2, 1));
        Deliver(Row(new WireWriter(6, 33).Byte(2), 9, 1, 1, 1));
        Assert.Single(GGame.PkLeaderboard);
        Deliver(new WireWriter(6, 33).Byte(0).Int(1).Text("Renamed").Short(32).Short(9).Short(7).Short(3));
        var row = GGame.PkLeaderboard.Single();
        Assert.Equal(
            ("P1", (short)16, (short)4, (short)7, (short)3),
            (row.Name, row.ClassType, row.ResetCount, row.PkCount, row.DiedCount)
        );
        Deliver(Row(new WireWriter(6, 33).Byte(0), 9, 1, 1, 1));
        Assert.Equal(2, GGame.PkLeaderboard.Count);
        Deliver(Row(new WireWriter(6, 33).Byte(1), 1, 0, 0, 0));
        Assert.Equal(9, GGame.PkLeaderboard.Single().GlobalId);
    }

    [Fact]
    public void Rows_rank_by_kills_then_fewer_deaths_then_more_resets()
    {
        // Row 4 leads with 8 kills; 3 beats the other two with one death against two; 2 beats 1 by
        // nine resets to five. They are sent in reverse, so arrival order cannot pass.
        var w = new WireWriter(6, 32).Short(4);
        Row(w, 1, 5, 3, 2);
        Row(w, 2, 9, 3, 2);
        Row(w, 3, 1, 3, 1);
        Row(w, 4, 1, 8, 9);
        Deliver(w);
        var dialog = UIManager.instance!.VizedevuLeaderboardDialog!;
        WorldPlay.Player.WorldId = 101;
        dialog.Open();
        Assert.Equal([4, 3, 2, 1], GGame.PkLeaderboard.Select(r => r.GlobalId));
        Assert.Equal(["1", "2", "3", "4"], dialog.Rows.Take(4).Select(r => r.Rank.Text));
        Assert.Equal("P4", dialog.Rows[0].CharName.Text);
    }
}
