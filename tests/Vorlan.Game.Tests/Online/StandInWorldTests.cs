using System.Net;
using System.Net.Sockets;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

/// <summary>The stand-in's world, seen from the game on one side and a bare socket on the other.</summary>
public class StandInWorldTests : OnlineTest
{
    private const short ManaShield = 259;

    [Fact]
    public async Task Players_inside_see_each_other_and_hear_relays_with_their_own_id_as_zero()
    {
        using var other = new TcpClient();
        await other.ConnectAsync(IPAddress.Loopback, Server.World.Port);
        var stream = other.GetStream();
        stream.Write(
            new WireWriter(5, 16).Text("bo").Text("Bo").Bytes(new byte[CharacterInfo.Size]).Text("d2").Frame()
        );
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Count == 1));
        // Must be read before Connect: Single throws once the game is a second client.
        var otherId = Server.World.ClientIds.Single();
        stream.Write(new WireWriter(6, 16).Bytes(EnterBlockOf(Players.MainPlayer)).Frame());

        await Connect();
        var me = Server.World.ClientIds.Single(id => id != otherId);
        GameSenders.SendEnterVizEdevu(Players.MainPlayer);
        GameSenders.SendRavenHit(otherId, 1);

        var seen = await ReadUntil(stream, 6, 34);
        // Seven bytes are category, flag, one byte and the four-byte id, so index 3 is the id's
        // first byte. It equals the whole id only while that is below 256.
        Assert.Contains(seen, m => m[0] == 6 && m[1] == 17 && new WireReader(m).Take(7)[3] == me);
        var relay = new WireReader(seen.Last());
        relay.Take(2);
        // The hit was aimed at otherId, yet its owner reads 0 there, while the sender's id arrives
        // unchanged.
        Assert.Equal((me, 0, (byte)1), (relay.Int(), relay.Int(), relay.Byte()));
    }

    [Fact]
    public async Task A_deadly_hit_reports_the_damage_the_death_the_kill_and_the_revival()
    {
        // 5000 exceeds the victim's 800 health and 300 SD together, so a single hit kills.
        Server.World.HitDamage = 5000;
        // Keeps the revival well within the five seconds ReadUntil allows.
        Server.World.RebornSeconds = 0.1;
        using var other = new TcpClient();
        await other.ConnectAsync(IPAddress.Loopback, Server.World.Port);
        var stream = other.GetStream();
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Count == 1));
        var otherId = Server.World.ClientIds.Single();
        var victim = new CharacterData
        {
            ClassType = 16,
            CurrentHealth = 800,
            CurrentSD = 300,
        };
        stream.Write(new WireWriter(6, 16).Bytes(EnterBlockOf(victim)).Frame());

        await Connect();
        GameSenders.SendEnterVizEdevu(Players.MainPlayer);
        // Waits until the hero is inside, and uses up the earlier frames before the hit is sent.
        await ReadUntil(stream, 6, 17);
        GameSenders.SendMakeHit(otherId, 100, 10, 20);

        var seen = await ReadUntil(stream, 6, 28);
        var hit = new WireReader(seen.First(m => m[0] == 4 && m[1] == 25));
        hit.Take(2);
        var me = Server.World.ClientIds.Single(id => id != otherId);
        Assert.Equal((me, 0, (byte)1, 5000, 0, 0), (hit.Int(), hit.Int(), hit.Byte(), hit.Int(), hit.Int(), hit.Int()));
        var keys = seen.Select(m => $"{m[0]}/{m[1]}").ToList();
        // Everything from the hit onwards must match exactly, in order. The list ends at 6/28
        // because ReadUntil stops there.
        Assert.Equal(["4/25", "4/27", "5/41", "6/33", "6/33", "6/28"], keys.SkipWhile(k => k != "4/25"));
    }

    [Fact]
    public async Task One_who_arrives_hears_of_the_buffs_running_on_the_players_inside()
    {
        using var caster = new TcpClient();
        await caster.ConnectAsync(IPAddress.Loopback, Server.World.Port);
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Count == 1));
        var casterId = Server.World.ClientIds.Single();
        // The skill id sits in the low 16 bits and 7 above them: 259 + 458752 = 459011. That 7
        // comes back below as seconds added to the buff's duration.
        var wizard = new CharacterData { ClassType = 16, SkillLearned = [ManaShield | 7 << 16] };
        caster.GetStream().Write(new WireWriter(6, 16).Bytes(EnterBlockOf(wizard)).Frame());
        caster.GetStream().Write(new WireWriter(4, 21).Short(ManaShield).Byte(0).Float(1).Byte(0).Frame());
        // The wizard has not learned 257, so this cast must not add a second buff to the count
        // checked below.
        caster.GetStream().Write(new WireWriter(4, 21).Short(257).Byte(0).Float(1).Byte(0).Frame());
        // Both casts must have been received before the watcher enters, or its arrival message
        // could miss the buff.
        Assert.True(await StandInWorld.Eventually(() => Server.World.ReceivedOf(4, 21).Count() == 2));

        using var watcher = new TcpClient();
        await watcher.ConnectAsync(IPAddress.Loopback, Server.World.Port);
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Count == 2));
        watcher.GetStream().Write(new WireWriter(6, 16).Bytes(EnterBlockOf(Players.MainPlayer)).Frame());
        var arrival = new WireReader((await ReadUntil(watcher.GetStream(), 6, 17)).Last());

        arrival.Take(2 + 1);
        Assert.Equal(casterId, arrival.Int());
        arrival.Take(4 + 4 + 1);
        arrival.Text();
        arrival.Take(2 + 1 + 16 * 8);
        // Short reads the count first, then Take skips four bytes for each entry, leaving the
        // reader at the buff count.
        arrival.Take(4 * arrival.Short());
        Assert.Equal(1, arrival.Byte());
        Assert.Equal(17, arrival.Short());
        var lasts = Game.Data.Definitions.GameData.GetSkillById(ManaShield)!.ExistSecond + 7;
        // The message carries the time left, so up to three seconds may have passed since the
        // cast.
        Assert.InRange(arrival.Float(), lasts - 3, lasts);
    }

    [Fact]
    public async Task A_frame_sent_while_bytes_are_cut_up_waits_behind_them()
    {
        using var other = new TcpClient();
        await other.ConnectAsync(IPAddress.Loopback, Server.World.Port);
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Count == 1));
        var id = Server.World.ClientIds.Single();
        var cut = new WireWriter(6, 250).Byte(1).Frame();
        var whole = new WireWriter(6, 251).Byte(2).Frame();

        // The cut-up send holds the client from its first byte on.
        var sending = Server.World.SendRaw(id, cut, 1, 1, 1);
        // SendRaw has already started when Send is called. Task.Run lets Send wait on another
        // thread without holding up the test.
        await Task.WhenAll(sending, Task.Run(() => Server.World.Send(id, new WireWriter(6, 251).Byte(2))));

        var got = new byte[cut.Length + whole.Length];
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        await other.GetStream().ReadExactlyAsync(got, timeout.Token);
        // A whole frame slipped in between the pieces would change the byte order and fail here.
        Assert.Equal(cut.Concat(whole), got);
    }

    private static byte[] EnterBlockOf(CharacterData ch)
    {
        var m = RawBytes.Create(EnterBlock.SizeOf(ch));
        EnterBlock.Write(m, ch);
        return m.GetByteArray();
    }

    /// <summary>
    /// Returns each payload without its header, in order of arrival, with the matching one last. A
    /// single five-second limit covers the entire loop, so a message that never comes ends in an
    /// exception, not a hang.
    /// </summary>
    private static async Task<List<byte[]>> ReadUntil(NetworkStream stream, byte category, byte flag)
    {
        var got = new List<byte[]>();
        var header = new byte[4];
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        while (true)
        {
            await stream.ReadExactlyAsync(header, timeout.Token);
            // The first two header bytes hold the frame length, low byte first, with the four
            // header bytes counted in. For example 11 and 0 leave a payload of 7.
            var payload = new byte[(header[0] | header[1] << 8) - 4];
            await stream.ReadExactlyAsync(payload, timeout.Token);
            got.Add(payload);
            if (payload[0] == category && payload[1] == flag)
                return got;
        }
    }
}
