using System.Net;
using System.Net.Sockets;
using Vorlan.Game.Online.Net;

namespace Vorlan.Testing.StandIn;

/// <summary>
/// Another player of the stand-in's world, played by a test over a bare socket: it signs in, enters with a
/// character's enter block, sends what a game would, and keeps every message the server sends it.
/// </summary>
public sealed class StandInPeer : IAsyncDisposable
{
    private readonly TcpClient _tcp;
    private readonly NetworkStream _stream;
    private readonly List<byte[]> _received = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task _reader;

    private StandInPeer(TcpClient tcp, int id)
    {
        _tcp = tcp;
        _stream = tcp.GetStream();
        Id = id;
        _reader = Task.Run(Read);
    }

    /// <summary>The peer's global id in the world (what the others call it).</summary>
    public int Id { get; }

    /// <summary>Signs in under a name and enters the world as the character; returns once the server let it in.</summary>
    public static async Task<StandInPeer> Enter(StandInWorld world, string name, CharacterData look)
    {
        var before = world.ClientIds.ToHashSet();
        var tcp = new TcpClient();
        await tcp.ConnectAsync(IPAddress.Loopback, world.Port);
        var stream = tcp.GetStream();
        stream.Write(
            new WireWriter(5, 16).Text(name).Text(name).Bytes(new byte[CharacterInfo.Size]).Text(name).Frame()
        );
        if (!await StandInWorld.Eventually(() => world.ClientIds.Any(id => !before.Contains(id))))
            throw new TimeoutException("the peer did not connect");
        var peer = new StandInPeer(tcp, world.ClientIds.First(id => !before.Contains(id)));
        await peer.WaitFor(5, 16);
        var block = RawBytes.Create(EnterBlock.SizeOf(look));
        EnterBlock.Write(block, look);
        peer.Send(new WireWriter(6, 16).Bytes(block.GetByteArray()));
        await peer.WaitFor(6, 16);
        return peer;
    }

    public void Send(WireWriter message) => _stream.Write(message.Frame());

    public void Walk(float x, float y, float speed = 1) => Send(new WireWriter(6, 18).Float(x).Float(y).Float(speed));

    public void Attack(short skillId, bool dual = false, float speed = 1, bool facesLeft = false) =>
        Send(
            new WireWriter(4, 21)
                .Short(skillId)
                .Byte(dual ? (byte)1 : (byte)0)
                .Float(speed)
                .Byte(facesLeft ? (byte)1 : (byte)0)
        );

    public void ChangeClothes(short slot, long item, long ext = 0) =>
        Send(new WireWriter(6, 20).Short(slot).Long(item).Long(ext));

    /// <summary>A blow aimed at one player by its global id.</summary>
    public void Hit(int targetId) => Send(new WireWriter(4, 29).Byte(1).Int(targetId).Int(100).Int(10).Int(20));

    public void Leave() => Send(new WireWriter(6, 19));

    public IReadOnlyList<WireReader> ReceivedOf(byte category, byte flag)
    {
        lock (_received)
            return _received
                .Where(m => m.Length >= 2 && m[0] == category && m[1] == flag)
                .Select(m => new WireReader(m))
                .ToList();
    }

    /// <summary>Waits for a message of the key (and, given one, passing the test); the reader is past category and flag.</summary>
    public async Task<WireReader> WaitFor(byte category, byte flag, Func<WireReader, bool>? test = null)
    {
        WireReader? found = null;
        var ok = await StandInWorld.Eventually(() =>
        {
            foreach (var m in ReceivedOf(category, flag))
            {
                m.Take(2);
                var probe = new WireReader(m.Payload);
                probe.Take(2);
                if (test is null || test(probe))
                {
                    found = m;
                    return true;
                }
            }
            return false;
        });
        return ok ? found! : throw new TimeoutException($"no {category}/{flag} reached the peer");
    }

    private async Task Read()
    {
        var header = new byte[4];
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                await _stream.ReadExactlyAsync(header, _stop.Token);
                var payload = new byte[(header[0] | header[1] << 8) - 4];
                await _stream.ReadExactlyAsync(payload, _stop.Token);
                lock (_received)
                    _received.Add(payload);
            }
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException) { }
    }

    public async ValueTask DisposeAsync()
    {
        _stop.Cancel();
        _tcp.Dispose();
        try
        {
            await _reader;
        }
        catch (Exception e) when (e is IOException or OperationCanceledException or ObjectDisposedException) { }
    }
}
