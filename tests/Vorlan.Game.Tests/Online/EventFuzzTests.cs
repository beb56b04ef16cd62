/*
 * Feeds thousands of random payloads into the hand-over of a signed-in game and checks that it
 * keeps running, stays in town and can still save. Each round queues up to 60 messages, times the
 * tick that handles them, then revives the hero and closes any message box before the next.
 */
using System.Diagnostics;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

/// <summary>
/// Random and damaged server messages through the real drain, signed in, in town. The count is short here;
/// VORLAN_FUZZ_MESSAGES=100000 runs the long form.
/// </summary>
public class EventFuzzTests
{
    private static int Count => FuzzMessages.Count(4000);

    [Fact]
    public async Task Random_and_mutated_messages_neither_crash_nor_hang_nor_damage_the_saves()
    {
        await using var online = await OnlinePlay.SignIn();
        // A fixed seed repeats the same messages on each run.
        var random = new Random(20261229);
        var handover = Endpoint.instance!.Handover;
        var slowest = TimeSpan.Zero;
        for (var sent = 0; sent < Count; )
        {
            // The inner loop advances the total, and 60 is as many as one frame handles.
            for (var i = 0; i < 60 && sent < Count; i++, sent++)
                handover.QueueBinary(FuzzMessages.Payload(random));
            var frame = Stopwatch.StartNew();
            online.Play.Driver.Ticks();
            slowest = frame.Elapsed > slowest ? frame.Elapsed : slowest;
            // A fallen hero stands up again in town, as a player's would.
            if (Players.MainPlayer.CurrentCharacter is { IsDied: true })
                online.Play.Driver.Advance(6);
            MsgBoxClosed();
        }
        // Further ticks let effects of the last messages play out before anything is judged.
        online.Play.Driver.Ticks(10);

        Assert.Equal(VorlanLoader.World1, Stage.SceneName);
        Assert.True(slowest < TimeSpan.FromSeconds(2), $"one frame took {slowest}");
        Assert.DoesNotContain(OnlinePlay.Errors(), e => e.Contains("failed on", StringComparison.Ordinal));
        Assert.InRange(GameConfig.Diamond, 0, 90_000);

        // Messages may rightly have changed the hero, so the values are taken now and compared
        // only with what a save and reload gives back.
        var (name, classType, level) = (
            Players.MainPlayer.Name,
            Players.MainPlayer.ClassType,
            Players.MainPlayer.Level
        );
        Assert.True(Players.MainPlayer.Save(false));
        Assert.True(GameConfig.Save());
        GameConfig.LoadConfig();
        var reread = new CharacterData();
        reread.LoadCharacter(0);
        Assert.Equal((name, classType, level), (reread.Name, reread.ClassType, reread.Level));
    }

    private static void MsgBoxClosed() => Vorlan.Game.UI.MsgBox.instance?.Hide();
}
