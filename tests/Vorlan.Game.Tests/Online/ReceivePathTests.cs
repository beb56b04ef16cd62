using System.Diagnostics;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>
/// What the server may send, through the receive loop, the hand-over and the real handlers, signed in and in
/// town: every message kind cut at every byte (the loop fed by reads that end where asked, since a socket cuts
/// where it likes), and odd but valid frames and a flood of random and damaged messages over the real socket.
/// VORLAN_FUZZ_MESSAGES=100000 runs the long flood.
/// </summary>
public class ReceivePathTests
{
    private static int FloodCount => FuzzMessages.Count(6000);

    [Fact]
    public async Task Every_message_kind_cut_at_every_byte_reaches_its_handler_whole_and_in_order()
    {
        await using var online = await OnlinePlay.SignIn();
        using var recorded = Recorded.Install();
        var random = new Random(5);
        var stream = new List<byte>();
        var cuts = new List<int>();
        var sent = new List<byte[]>();
        var copy = 0;
        foreach (var (category, flag) in FuzzMessages.Keys.Append(((byte)5, (byte)21)))
        {
            var fields = FuzzMessages.Under(category, flag, random).Text("cut").Payload;
            for (var k = 1; k < fields.Length + 8; k++)
                foreach (var fullRead in (bool[])[false, true])
                {
                    // A whole frame before the cut one, so a read holds frames on both sides of the cut; in a full
                    // read, a frame of a type the game skips fills it up to the cut.
                    var before = new WireWriter(6, 250).Int(++copy).Payload;
                    var message = fields.Concat(BitConverter.GetBytes(copy)).ToArray();
                    var readStart = stream.Count;
                    stream.AddRange(WireWriter.FrameOf(0, before));
                    if (fullRead)
                        stream.AddRange(Filler(BaseTcpSocket.BufferSize - (stream.Count - readStart) - k));
                    cuts.Add(stream.Count + k);
                    stream.AddRange(WireWriter.FrameOf(0, message));
                    sent.Add(before);
                    sent.Add(message);
                }
        }

        new Protocols(Endpoint.instance!.Handover).Receive(Reads(stream.ToArray(), cuts));

        Assert.True(await Drain(online, () => recorded.Count(sent) >= sent.Count), "not every message was handled");
        Assert.Equal(sent.Select(Convert.ToHexString), recorded.Of(sent).Select(Convert.ToHexString));
        Assert.Equal(VorlanLoader.World1, Stage.SceneName);
        Assert.Empty(OnlinePlay.Errors());
    }

    [Fact]
    public async Task Odd_frames_and_a_flood_over_the_socket_arrive_whole_and_nothing_throws()
    {
        await using var online = await OnlinePlay.SignIn();
        using var recorded = Recorded.Install();
        var world = online.Server.World;
        var sent = new List<byte[]>();
        var random = new Random(20261229);

        // A text frame repeated across the end of a read, so that the next header is cut two bytes in.
        var marker = Marker(sent, 1);
        await world.SendRaw(
            online.ClientId,
            [.. Repeat(Convert.FromHexString("0A00010070696E67706F"), 830), .. marker]
        );

        var flood = new List<byte>();
        for (var i = 0; i < FloodCount; i++)
            flood.AddRange(OddOrRandom(random, sent));
        flood.AddRange(Marker(sent, 2));
        // The game reads no faster than it dispatches, so the server is held back while the game plays.
        var sending = Task.Run(() => world.SendRaw(online.ClientId, flood.ToArray()));
        Assert.True(
            await Drain(online, () => recorded.Count(sent) >= sent.Count),
            $"{recorded.Count(sent)} of {sent.Count} handled; {string.Join("; ", OnlinePlay.Errors().Take(3))}"
        );
        await sending;

        // A length that cannot be a frame drops the rest of its read only; the next read is taken afresh.
        var lost = new WireWriter(6, 250).Int(-1).Frame();
        await world.SendRaw(online.ClientId, [3, 0, 0, 0, .. lost]);
        await world.SendRaw(online.ClientId, Marker(sent, 3));

        Assert.True(await Drain(online, () => recorded.Count(sent) >= sent.Count), "the last message was not handled");
        Assert.Equal(sent.Select(Convert.ToHexString), recorded.Of(sent).Select(Convert.ToHexString));
        Assert.Equal(VorlanLoader.World1, Stage.SceneName);
        Assert.True(Endpoint.instance!.IsConnected);
        Assert.Empty(OnlinePlay.Errors());
    }

    /// <summary>A frame of a type the game skips.</summary>
    private static byte[] Filler(int length) => WireWriter.FrameOf(2, new byte[length - 4]);

    private static byte[] Marker(List<byte[]> sent, int n)
    {
        var frame = new WireWriter(6, 250).Text("marker").Int(n).Frame();
        sent.Add(frame[4..]);
        return frame;
    }

    /// <summary>A read function over the stream that ends each read at the next cut, and then when it is done.</summary>
    private static Func<byte[], int, int, int> Reads(byte[] stream, List<int> cuts)
    {
        var at = 0;
        var next = 0;
        return (into, offset, count) =>
        {
            while (next < cuts.Count && cuts[next] <= at)
                next++;
            var end = next < cuts.Count ? cuts[next] : stream.Length;
            var n = Math.Min(count, end - at);
            Array.Copy(stream, at, into, offset, n);
            at += n;
            return n;
        };
    }

    private static byte[] Repeat(byte[] frame, int times) =>
        Enumerable.Repeat(frame, times).SelectMany(f => f).ToArray();

    /// <summary>A random or damaged message, or now and then a frame at the edge of what the format allows.</summary>
    private static byte[] OddOrRandom(Random r, List<byte[]> sent)
    {
        byte[] payload;
        switch (r.Next(40))
        {
            case 0:
                return [4, 0, 0, 0];
            case 1:
                return WireWriter.FrameOf((byte)r.Next(2, 256), new byte[r.Next(0, 300)]);
            case 2:
                return WireWriter.FrameOf(1, "ping"u8.ToArray());
            case 3:
                // The longest frame there is, under a key no handler takes.
                payload = new byte[ushort.MaxValue - 4];
                r.NextBytes(payload);
                payload[0] = 7;
                break;
            case 4:
                // A leaderboard that claims the most rows, its rows cut off.
                payload = new WireWriter(6, 32).Short(short.MaxValue).Int(1).Text("Ann").Payload;
                break;
            case 5:
                payload = [(byte)r.Next(256)];
                break;
            default:
                payload = FuzzMessages.Payload(r);
                break;
        }
        sent.Add(payload);
        return WireWriter.FrameOf(0, payload);
    }

    /// <summary>Plays frames until the condition holds, standing a fallen hero up again and closing message boxes.</summary>
    private static async Task<bool> Drain(OnlinePlay online, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20 + FloodCount / 1000))
        {
            online.Play.Driver.Ticks();
            if (Players.MainPlayer.CurrentCharacter is { IsDied: true })
                online.Play.Driver.Advance(6);
            MsgBox.instance?.Hide();
            if (done())
                return true;
            await Task.Yield();
        }
        return done();
    }

    /// <summary>
    /// Every binary payload on its way to its handler, those that no handler takes included. The device wipe and
    /// the version refusal end what these tests play, so they are recorded only; their own tests run them.
    /// </summary>
    private sealed class Recorded : IDisposable
    {
        private readonly Dictionary<int, BaseHandler> _real = new(Endpoint.handlerDictionary!);
        private readonly List<byte[]> _got = new();

        public static Recorded Install()
        {
            var recorded = new Recorded();
            var handlers = Endpoint.handlerDictionary!;
            for (var key = 0; key < 65536; key++)
            {
                var real = key is 5 * 256 + 21 or 5 * 256 + 4 ? null : recorded._real.GetValueOrDefault(key);
                handlers[key] = new Recording(real, recorded._got);
            }
            return recorded;
        }

        private readonly HashSet<string> _wanted = new();
        private readonly List<byte[]> _of = new();
        private int _sentSeen;
        private int _gotSeen;

        /// <summary>What arrived of the given payloads, in arrival order (other traffic of the world left out).</summary>
        public List<byte[]> Of(List<byte[]> sent)
        {
            for (; _sentSeen < sent.Count; _sentSeen++)
                _wanted.Add(Convert.ToHexString(sent[_sentSeen]));
            for (; _gotSeen < _got.Count; _gotSeen++)
                if (_wanted.Contains(Convert.ToHexString(_got[_gotSeen])))
                    _of.Add(_got[_gotSeen]);
            return _of;
        }

        public int Count(List<byte[]> sent) => Of(sent).Count;

        public void Dispose()
        {
            var handlers = Endpoint.handlerDictionary!;
            handlers.Clear();
            foreach (var (key, handler) in _real)
                handlers[key] = handler;
        }
    }

    private sealed class Recording(BaseHandler? inner, List<byte[]> into) : BaseHandler
    {
        public override void OnMessage(RawBytes data)
        {
            into.Add(data.mData.ToArray());
            inner?.OnMessage(data);
        }
    }
}
