using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace Vorlan.Testing.StandIn;

// The server's events: notices to everyone, and the two boss scripts, driven by a test or by hand through
// "/control/world/event/NAME". A boss's reward goes to each player who hit it (5/36, 5/56 received).
public sealed partial class StandInWorld
{
    /// <summary>Diamonds each hit on the Goblin Legion earns, up to 999.</summary>
    public short DiamondsPerHit { get; set; } = 5;

    // Where each boss's fight began among the messages received: only the hits after it count for its rewards.
    private int _goblinFrom;
    private int _narkanFrom;

    /// <summary>Sends a message to every client connected.</summary>
    public void SendToAll(WireWriter message)
    {
        var frame = message.Frame();
        foreach (var c in Everyone())
            c.Write(frame);
    }

    /// <summary>
    /// Sends raw bytes to one client one byte a write, a millisecond apart, so each read holds a byte or few;
    /// other frames for that client wait until it is done.
    /// </summary>
    public async Task Trickle(int clientId, byte[] bytes)
    {
        var client = Find(clientId);
        await client.Hold();
        try
        {
            for (var i = 0; i < bytes.Length; i++)
            {
                client.WriteHeld(bytes.AsSpan(i, 1));
                await Task.Delay(1);
            }
        }
        finally
        {
            client.Release();
        }
    }

    /// <summary>The Goblin Legion is announced and attacks a world.</summary>
    public void StartGoblinLegion(short worldId, byte creeps)
    {
        _goblinFrom = Received.Count;
        SendToAll(new WireWriter(5, 33));
        SendToAll(new WireWriter(5, 34).Short(worldId).Byte(creeps));
    }

    /// <summary>The Legion leaves: winners by hits are announced, every hitter gets a reward, then the end.</summary>
    public void EndGoblinLegion()
    {
        var ranked = HitsBy(5, 36, _goblinFrom).OrderByDescending(h => h.Value).ToList();
        for (var place = 0; place < ranked.Count; place++)
        {
            var (client, hits) = (ranked[place].Key, ranked[place].Value);
            var prize = (byte)(place < 3 ? place + 1 : 0);
            if (prize > 0)
                SendToAll(new WireWriter(5, 38).Text(client.Name).Byte(prize));
            var diamonds = (short)Math.Min(999, hits * DiamondsPerHit);
            client.Write(new WireWriter(5, 39).Short((short)hits).Short(diamonds).Byte(prize).Frame());
        }
        SendToAll(new WireWriter(5, 35));
    }

    /// <summary>The Narkan Lord is announced and attacks a world, between two bounds of x.</summary>
    public void StartNarkan(short worldId, float left, float right, long health)
    {
        _narkanFrom = Received.Count;
        SendToAll(new WireWriter(5, 53));
        SendToAll(new WireWriter(5, 54).Short(worldId).Float(left).Float(right).Long(health));
    }

    public void NarkanAttack(string target) => SendToAll(new WireWriter(5, 57).Text(target));

    /// <summary>The Narkan Lord falls: its hitters get their reward while it still stands, then it dies.</summary>
    public void DefeatNarkan()
    {
        foreach (var client in HitsBy(5, 56, _narkanFrom).Keys)
            client.Write(new WireWriter(5, 59).Frame());
        SendToAll(new WireWriter(5, 58));
    }

    private Dictionary<Client, int> HitsBy(byte category, byte flag, int from)
    {
        var ids = Received
            .Skip(from)
            .Where(r => r.Payload.Length >= 2 && r.Payload[0] == category && r.Payload[1] == flag)
            .GroupBy(r => r.Client)
            .ToDictionary(g => g.Key, g => g.Count());
        lock (_lock)
            return _clients.Where(c => !c.Closed && ids.ContainsKey(c.Id)).ToDictionary(c => c, c => ids[c.Id]);
    }

    /// <summary>
    /// "goblin?world=3&amp;creeps=5", "goblin-end", "narkan?world=3&amp;left=-10&amp;right=10&amp;health=5000",
    /// "narkan-attack?target=NAME", "narkan-defeat", "reborn?seconds=30" (from a death to its revival),
    /// "notice?flag=40" (a message with no fields).
    /// </summary>
    internal string Control(string name, IQueryCollection query)
    {
        string Get(string key, string fallback) => query[key].ToString() is { Length: > 0 } v ? v : fallback;
        short Short(string key, string fallback) => short.Parse(Get(key, fallback), CultureInfo.InvariantCulture);
        float Float(string key, string fallback) => float.Parse(Get(key, fallback), CultureInfo.InvariantCulture);
        switch (name)
        {
            case "goblin":
                StartGoblinLegion(Short("world", "2"), (byte)Short("creeps", "5"));
                break;
            case "goblin-end":
                EndGoblinLegion();
                break;
            case "narkan":
                StartNarkan(
                    Short("world", "2"),
                    Float("left", "-10"),
                    Float("right", "10"),
                    long.Parse(Get("health", "5000"), CultureInfo.InvariantCulture)
                );
                break;
            case "narkan-attack":
                NarkanAttack(Get("target", ""));
                break;
            case "narkan-defeat":
                DefeatNarkan();
                break;
            case "reborn":
                RebornSeconds = Float("seconds", "1");
                break;
            case "notice":
                SendToAll(new WireWriter(5, (byte)Short("flag", "40")));
                break;
            default:
                throw new FormatException($"no event {name}");
        }
        return "ok";
    }
}
