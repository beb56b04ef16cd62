using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class EndpointTests : OnlineTest
{
    /// <summary>
    /// A message's first two bytes form its key, first * 256 + second, so 6 and 250 give 1786.
    /// </summary>
    private const int TestKey = 6 * 256 + 250;

    private readonly Recorder _recorder = new();
    /// <summary>
    /// True for an opened connection, false for a lost or failed one.
    /// </summary>
    private readonly List<bool> _events = new();

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Endpoint.handlerDictionary![TestKey] = _recorder;
        Endpoint.ConnectionCallback.Add(_events.Add);
    }

    public override async Task DisposeAsync()
    {
        Endpoint.handlerDictionary!.Remove(TestKey);
        await base.DisposeAsync();
    }

    [Fact]
    public void Sixty_messages_go_out_a_frame_and_a_close_waits_behind_them()
    {
        for (var i = 0; i < 100; i++)
            Endpoint.Handover.QueueBinary([6, 250, (byte)i]);
        Endpoint.Handover.RaiseClose();

        // The 100 messages take frames of 60 and 40. The close has to wait for a third frame
        // although the second had room left.
        Stage.RunTick();
        Assert.Equal(60, _recorder.Values.Count);
        Stage.RunTick();
        Assert.Equal(100, _recorder.Values.Count);
        Assert.Empty(_events);
        Stage.RunTick();
        Assert.Equal([false], _events);
        Assert.Equal(Enumerable.Range(0, 100).Select(i => (byte)i), _recorder.Values);
    }

    [Fact]
    public void The_open_event_is_handled_alone_in_its_frame()
    {
        // Queued before the open event on purpose: the event still goes first, and the message
        // waits a frame.
        Endpoint.Handover.QueueBinary([6, 250, 1]);
        Endpoint.Handover.RaiseOpen();
        Stage.RunTick();
        Assert.Equal([true], _events);
        Assert.True(Endpoint.IsConnected);
        Assert.Empty(_recorder.Values);
        Stage.RunTick();
        Assert.Equal([1], _recorder.Values);
    }

    [Fact]
    public void An_unknown_or_empty_message_is_dropped_and_the_next_one_handled()
    {
        // No handler has the key 6, 251, and the empty message has no key at all. Neither may stop
        // the third, handled in the same tick.
        Endpoint.Handover.QueueBinary([6, 251, 9]);
        Endpoint.Handover.QueueBinary([]);
        Endpoint.Handover.QueueBinary([6, 250, 2]);
        Stage.RunTick();
        Assert.Equal([2], _recorder.Values);
    }

    [Fact]
    public async Task Frames_from_the_server_reach_their_handler_whole_however_they_are_cut()
    {
        var id = await Connect();
        var frames = Enumerable.Range(1, 3).SelectMany(i => new WireWriter(6, 250).Byte((byte)i).Frame()).ToArray();
        // The three frames are sent as one run of bytes cut into small uneven pieces, so cuts need
        // not fall where a frame ends.
        await Server.World.SendRaw(id, frames, 1, 1, 3, 2, 4);
        Assert.True(await Until(() => _recorder.Values.Count == 3));
        Assert.Equal([1, 2, 3], _recorder.Values);
    }

    [Fact]
    public async Task A_ping_goes_out_only_after_more_than_180_idle_seconds()
    {
        await Connect();
        MsgSenders.SendNarkanBossHit();
        // Exactly 180 seconds is not yet enough; the further 0.01 is.
        Endpoint.Step(180f);
        await Task.Delay(100);
        Assert.Equal(0, Server.World.Pings);
        Endpoint.Step(0.01f);
        Assert.True(await StandInWorld.Eventually(() => Server.World.Pings == 1));
        // 179 + 2 seconds would pass the limit, but the message sent in between starts the idle
        // time again, so the count stays at one.
        Endpoint.Step(179f);
        MsgSenders.SendNarkanBossHit();
        Endpoint.Step(2f);
        await Task.Delay(100);
        Assert.Equal(1, Server.World.Pings);
    }

    [Fact]
    public async Task A_server_that_closes_is_a_lost_connection()
    {
        var id = await Connect();
        Server.World.Close(id);
        Assert.True(await Until(() => !Endpoint.IsConnected));
        Assert.Equal([true, false], _events);
    }

    [Theory]
    [InlineData("localhost")]
    [InlineData("")]
    public async Task An_address_that_is_not_numeric_fails_like_a_lost_connection(string ip)
    {
        // Both servers get the address, so it does not matter which one is chosen.
        Endpoint.DevServer.Ip = ip;
        Endpoint.LiveServer.Ip = ip;
        Endpoint.ReConnect();
        Assert.True(await Until(() => _events.Count > 0));
        Assert.Equal([false], _events);
        Assert.False(Endpoint.IsConnected);
    }

    [Fact]
    public async Task A_flooding_server_is_held_back_and_every_message_still_arrives_in_order()
    {
        var id = await Connect();
        const int count = 20_000;
        var flood = Flood(count, i => (byte)i);
        // Runs beside the game loop, since the write cannot finish until frames have made room for
        // it.
        var sending = Task.Run(() => Server.World.SendRaw(id, flood));

        // A slow game: a frame every few milliseconds, while the server writes as fast as it is let.
        var most = (Messages: 0, Bytes: 0);
        Assert.True(
            await Until(
                () =>
                {
                    var held = Endpoint.Handover.Held;
                    // Sampled at each check of the condition, which also keeps the game draining.
                    most = (Math.Max(most.Messages, held.Messages), Math.Max(most.Bytes, held.Bytes));
                    return _recorder.Values.Count == count;
                },
                30
            ),
            $"{_recorder.Values.Count} of {count} handled"
        );
        await sending;

        Assert.InRange(most.Messages, 1, MessageHandover.MostMessages);
        // The byte limit may be passed by one message, at most 65,535 bytes, let in while there
        // was still room.
        Assert.InRange(most.Bytes, 1, MessageHandover.MostBytes + ushort.MaxValue);
        // Marks wrap after 255, so this compares the order, and the wait above has already made
        // sure of the count.
        Assert.Equal(Enumerable.Range(0, count).Select(i => (byte)i), _recorder.Values);
        Assert.True(Endpoint.IsConnected);
    }

    [Fact]
    public async Task A_close_behind_a_flood_of_texts_is_handled_within_a_few_frames()
    {
        var id = await Connect();
        var texts = Enumerable.Range(0, 5000).SelectMany(_ => Frames.WriteText("ping")).ToArray();
        await Server.World.SendRaw(id, [.. texts, .. new WireWriter(6, 250).Byte(7).Frame()]);
        Server.World.Close(id);
        Assert.True(await Until(() => _recorder.Values.Count == 1));

        var frames = 0;
        // The condition counts its own checks; the first part is true each time and serves only to
        // count.
        Assert.True(await Until(() => ++frames > 0 && !Endpoint.IsConnected, 30));
        // The wait is bound to MostTexts, not to the 5000 texts that were sent.
        Assert.InRange(frames, 1, MessageHandover.MostTexts + 2);
        Assert.Equal([true, false], _events);
    }

    [Fact]
    public async Task A_receive_held_back_by_a_full_hand_over_lets_go_on_a_close_and_the_next_connection_works()
    {
        var id = await Connect();
        // Marks stay between 0 and 199, so the 255 sent later can only come from the second
        // connection.
        var flood = Flood(40_000, i => (byte)(i % 200));
        var sending = Task.Run(() => Server.World.SendRaw(id, flood));
        // Disconnecting earlier would miss the case: the hand-over must be full for the receive to
        // be waiting.
        Assert.True(
            await StandInWorld.Eventually(() => Endpoint.Handover.Held.Messages >= MessageHandover.MostMessages)
        );

        Endpoint.Disconnect();
        Assert.True(await Until(() => !Endpoint.IsConnected, 30));
        var next = await Connect();
        Server.World.Send(next, new WireWriter(6, 250).Byte(255).Byte(1));
        Assert.True(
            await Until(() => _recorder.Values.Count > 0 && _recorder.Values[^1] == 255 && Endpoint.IsConnected)
        );
        // Ends the server's side of the first connection, so that the flood still being written
        // can finish.
        Server.World.Close(id);
        await sending;
    }

    [Fact]
    public void Nothing_is_sent_while_not_connected()
    {
        GameSenders.SendLeaveVizedevu();
        Stage.RunTick();
        Assert.Empty(Server.World.Received);
    }

    /// <summary>Test messages of a kilobyte each, marked one by one.</summary>
    private static byte[] Flood(int count, Func<int, byte> mark) =>
        Enumerable
            .Range(0, count)
            .SelectMany(i => new WireWriter(6, 250).Byte(mark(i)).Bytes(new byte[1000]).Frame())
            .ToArray();

    private sealed class Recorder : BaseHandler
    {
        public List<byte> Values { get; } = new();

        /// <summary>
        /// Takes one byte and ignores the rest, which lets the flood carry a kilobyte of filler.
        /// </summary>
        public override void OnMessage(RawBytes data) => Values.Add(data.GetByte());
    }
}
