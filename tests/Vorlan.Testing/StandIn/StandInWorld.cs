/*
 * Plays the world's server over loopback TCP so that tests can run real clients against it. Accept
 * gives a new connection an id and a read loop of its own; Read cuts the byte stream into frames,
 * and OnMessage records a payload, updates the sender's Client and answers or passes it on. The
 * client list and the record are shared between those loops under _lock, and code that writes to
 * several players works on a snapshot from Everyone or Inside. Writes to one client queue on that
 * client's turn, which SendRaw can hold across pauses. Tests look at Received and push their own
 * messages with Send.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorlan.Game.Data;

namespace Vorlan.Testing.StandIn;

/// <summary>
/// The shared world's server, enough for tests: sign-in, chat, events, entering and leaving the world with
/// the players inside seeing each other, and the relays between them. Every message received is recorded.
/// </summary>
public sealed partial class StandInWorld : IDisposable
{
    /// <summary>Messages relayed to the others inside, the sender's id first.</summary>
    private static readonly HashSet<int> Relayed =
    [
        Key(4, 21),
        Key(6, 18),
        Key(6, 20),
        Key(6, 22),
        Key(6, 34),
        Key(6, 37),
        Key(6, 38),
        Key(6, 40),
        Key(6, 42),
    ];

    /// <summary>Relayed messages whose int after the sender's id names a target; the recipient's own id is sent as 0.</summary>
    private static readonly HashSet<int> Targeted = [Key(6, 34), Key(6, 37)];

    private readonly TcpListener _listener;
    /// <summary>
    /// Guards _clients, _received and _nextId, which the accept loop, the read loops and the test's
    /// thread all touch.
    /// </summary>
    private readonly object _lock = new();
    /// <summary>
    /// Closed clients stay in the list and are filtered out by their Closed flag, so Find still
    /// returns one after it has gone.
    /// </summary>
    private readonly List<Client> _clients = new();
    private readonly List<(int Client, byte[] Payload)> _received = new();
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Incremented before use, so the first client is 1 and 0 stays free to mean "yourself" in
    /// messages.
    /// </summary>
    private int _nextId;

    /// <summary>Listens on loopback at <paramref name="port"/>, or any free port for 0.</summary>
    public StandInWorld(int port = 0)
    {
        _listener = new TcpListener(IPAddress.Loopback, port);
        _listener.Start();
        // Runs on without being awaited. The listener has already started, so a client may connect
        // as soon as the constructor returns.
        _ = Accept();
    }

    /// <summary>
    /// Taken from the bound endpoint, so it gives the real port when 0 was asked for.
    /// </summary>
    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>What a god box opened with 6/1 turns into: category, id, god type.</summary>
    public (byte Category, byte Id, byte GodType) GodBoxItem { get; set; } = (1, 1, 1);

    /// <summary>What a reported kill (6/2) earns, or none: an item (6/2) and experience (6/3).</summary>
    public (byte Category, byte Id, int Experience)? KillReward { get; set; }

    /// <summary>Percent of mana a 6/30 takes from its target.</summary>
    public byte StealManaPercent { get; set; } = 10;

    /// <summary>Damage of every hit the world deals on 4/29, 6/39 and 6/36; the shield takes it first.</summary>
    public int HitDamage { get; set; } = 100;

    /// <summary>Seconds from a death to its revival (6/28).</summary>
    public double RebornSeconds { get; set; } = 1;

    /// <summary>"ping" texts received, over all clients.</summary>
    public int Pings { get; private set; }

    /// <summary>
    /// A copy of the list, so a test can walk it while messages still arrive. Messages too short to
    /// have a category and flag are in it too; text frames are not.
    /// </summary>
    public IReadOnlyList<(int Client, byte[] Payload)> Received
    {
        get
        {
            lock (_lock)
                return _received.ToArray();
        }
    }

    public IReadOnlyList<int> ClientIds
    {
        get
        {
            lock (_lock)
                return _clients.Where(c => !c.Closed).Select(c => c.Id).ToArray();
        }
    }

    /// <summary>
    /// The readers start at the category byte, so a caller reads two bytes before the first field.
    /// The record is copied at the call; messages that come later need a new call.
    /// </summary>
    public IEnumerable<WireReader> ReceivedOf(byte category, byte flag) =>
        Received
            .Where(r => r.Payload.Length >= 2 && r.Payload[0] == category && r.Payload[1] == flag)
            .Select(r => new WireReader(r.Payload));

    /// <summary>
    /// Sends raw bytes to one client, in chunks of the given sizes (the rest in one), pausing between. Nothing
    /// else is written to that client meanwhile, so an answer of the world never lands inside the cut frames.
    /// </summary>
    public async Task SendRaw(int clientId, byte[] bytes, params int[] chunks)
    {
        var client = Find(clientId);
        // The turn is held over the whole loop, pauses included, and given back in the finally
        // even when a write or delay throws.
        await client.Hold();
        try
        {
            var at = 0;
            // The full length is appended as a last chunk and cut down to what is left: 10 bytes
            // with chunks 3 and 4 go out as 3, 4 and 3.
            foreach (var size in chunks.Append(bytes.Length))
            {
                var n = Math.Min(size, bytes.Length - at);
                // Nothing is left, or the caller gave a size of zero or less; either way there is
                // nothing to write for this chunk.
                if (n <= 0)
                    continue;
                client.WriteHeld(bytes.AsSpan(at, n));
                at += n;
                // The pause lets the client read one piece before the next comes, so that it meets
                // frames cut in the middle.
                await Task.Delay(30);
            }
        }
        finally
        {
            client.Release();
        }
    }

    /// <summary>
    /// Blocks while a SendRaw to the same client is under way. An id that was not given out throws.
    /// </summary>
    public void Send(int clientId, WireWriter message) => Find(clientId).Write(message.Frame());

    public void Close(int clientId) => Find(clientId).Shutdown();

    /// <summary>Waits until the condition holds or the time runs out.</summary>
    public static async Task<bool> Eventually(Func<bool> condition, int milliseconds = 5000)
    {
        // Counts the delays and not the clock, so time spent inside the condition comes on top of
        // the limit.
        for (var waited = 0; waited < milliseconds; waited += 10)
        {
            if (condition())
                return true;
            await Task.Delay(10);
        }
        // One more look after the last delay, in case the condition came true during it.
        return condition();
    }

    public void Dispose()
    {
        // Cancelling ends the pending accept and reads; the sockets are closed after that.
        _stop.Cancel();
        _listener.Stop();
        lock (_lock)
            foreach (var client in _clients)
                client.Shutdown();
    }

    /// <summary>
    /// Packs both bytes into one number, so 6/34 becomes 6 * 256 + 34 = 1570. The case labels in
    /// OnMessage spell out the same sum because a label must be a constant.
    /// </summary>
    private static int Key(byte category, byte flag) => category * 256 + flag;

    private Client Find(int id)
    {
        lock (_lock)
            return _clients.First(c => c.Id == id);
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient tcp;
            try
            {
                tcp = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // Cancellation or a stopped listener ends the loop quietly, which is how Dispose
                // stops it.
                return;
            }
            Client client;
            // The id is drawn and the client listed in one step under the lock, before its read
            // loop starts, so a message can't come from a client that Find doesn't know.
            lock (_lock)
                _clients.Add(client = new Client(++_nextId, tcp));
            // A read loop per client, so that a slow or silent one doesn't hold up the others or
            // the accepting.
            _ = Task.Run(() => Read(client));
        }
    }

    private async Task Read(Client client)
    {
        // Bytes not yet handled, kept between reads: TCP keeps no message borders, so one read may
        // bring half a frame or several.
        var pending = new List<byte>();
        var chunk = new byte[4096];
        try
        {
            while (true)
            {
                var n = await client.Stream.ReadAsync(chunk, _stop.Token);
                // Zero bytes means that the other side has closed its end.
                if (n == 0)
                    break;
                pending.AddRange(chunk.AsSpan(0, n).ToArray());
                while (pending.Count >= 4)
                {
                    // Low byte first, and the length counts the 4 header bytes: 10 and 0 mean a
                    // frame of 10 bytes with a payload of 6. Below 4 no next frame could be found,
                    // so the throw ends this client's loop.
                    var length = pending[0] | pending[1] << 8;
                    if (length < 4)
                        throw new InvalidDataException($"frame length {length}");
                    // The frame is still incomplete; its bytes stay in pending until a later read
                    // brings the rest.
                    if (pending.Count < length)
                        break;
                    var type = pending[2];
                    var payload = pending.GetRange(4, length - 4).ToArray();
                    pending.RemoveRange(0, length);
                    // Type 1 holds plain text and is just counted when it reads "ping"; other
                    // types go on as messages.
                    if (type == 1)
                    {
                        if (Encoding.UTF8.GetString(payload) == "ping")
                            Pings++;
                    }
                    else
                        OnMessage(client, payload);
                }
            }
        }
        catch (Exception e)
            when (e
                    is IOException
                        or OperationCanceledException
                        or ObjectDisposedException
                        or InvalidDataException
                        or SocketException
            ) { }
        // Reached however the loop ended, so the others inside hear of a lost connection just as
        // they do of a 6/19.
        Left(client);
        client.Shutdown();
    }

    /// <summary>
    /// Runs on the sender's read loop, so one client's messages are handled in order while those of
    /// different clients may overlap.
    /// </summary>
    private void OnMessage(Client from, byte[] payload)
    {
        // Recorded before anything is parsed, so that short and unknown messages can be checked by
        // tests as well.
        lock (_lock)
            _received.Add((from.Id, payload));
        if (payload.Length < 2)
            return;
        var r = new WireReader(payload);
        var (category, flag) = (r.Byte(), r.Byte());
        var key = Key(category, flag);
        try
        {
            switch (key)
            {
                // Sign-in: the first text is passed over and the second becomes the name. The 17
                // bytes before the resets must be skipped exactly, or the short is read from the
                // wrong place.
                case 5 * 256 + 16:
                    r.Text();
                    from.Name = r.Text();
                    r.Take(4 + 4 + 1 + 4 + 4);
                    from.Resets = r.Short();
                    from.Write(new WireWriter(5, 16).Byte(0).Byte(25).Byte(25).Frame());
                    break;
                case 5 * 256 + 1:
                    var content = r.Text();
                    // Chat goes to all connected clients but the sender, whether inside the world
                    // or not.
                    Broadcast(
                        from,
                        inside: false,
                        c => new WireWriter(5, 1).Text(from.Name).Text(content).Int(from.Id)
                    );
                    break;
                case 5 * 256 + 32:
                    var code = r.Byte();
                    var param = r.Long();
                    // Unlike chat, this goes back to the sender too.
                    foreach (var c in Everyone())
                        c.Write(new WireWriter(5, 32).Text(from.Name).Byte(code).Long(param).Frame());
                    break;
                case 6 * 256 + 16:
                    Enter(from, r);
                    break;
                // Relayed as the default case would do, but the points are stored first because
                // Cast adds them to a buff's time. From a client outside, the guard fails and the
                // default case drops it too.
                case 6 * 256 + 22 when from.Inside:
                    var (skillId, points) = (r.Short(), r.Short());
                    from.SkillPoints[skillId] = points;
                    // The two leading bytes are cut off because Relay writes category and flag
                    // anew, with the sender's id after them.
                    Relay(from, category, flag, payload.AsSpan(2).ToArray(), targeted: false);
                    break;
                case 4 * 256 + 21 when from.Inside:
                    // The buff is remembered before the relay, so that a player who enters later
                    // still hears of it through Arrival.
                    from.Cast(r.Short());
                    Relay(from, category, flag, payload.AsSpan(2).ToArray(), targeted: false);
                    break;
                case 6 * 256 + 19:
                    Left(from);
                    break;
                case 4 * 256 + 26:
                    var attr = r.Short();
                    var value = r.Int();
                    // Attribute 23 sets the current health and 24 the current shield; other codes
                    // are recorded and change nothing here.
                    if (attr == 23)
                        from.Health = value;
                    else if (attr == 24)
                        from.SD = value;
                    break;
                case 6 * 256 + 41:
                    var count = r.Short();
                    for (var i = 0; i < count; i++)
                    {
                        var (attrCode, v) = (r.Short(), r.Int());
                        // 21 is the shield's maximum and 22 the health's; Revive fills the player
                        // up to these.
                        if (attrCode == 21)
                            from.MaxSD = v;
                        else if (attrCode == 22)
                            from.MaxHealth = v;
                    }
                    break;
                case 4 * 256 + 29 when from.Inside:
                    MakeHit(from, r);
                    break;
                case 6 * 256 + 39 when from.Inside:
                    // Skips 12 bytes to reach the point of the hit; players up to 4 away in x and
                    // 3 in y are struck.
                    r.Take(12);
                    var (hx, hy) = (r.Float(), r.Float());
                    foreach (var c in Inside().Where(c => c != from && Within(c, hx, hy, 4, 3)))
                        Hit(from, c, noReflect: false);
                    break;
                case 6 * 256 + 36 when from.Inside:
                    // The sender names who attacked it and deals the damage back to that player.
                    // The hit is marked noReflect, which 4/25 carries in its last byte.
                    var attacker = r.Int();
                    if (Inside().FirstOrDefault(c => c.Id == attacker && c != from) is { } hurt)
                        Hit(from, hurt, noReflect: true);
                    break;
                case 6 * 256 + 18 when from.Inside:
                    (from.X, from.Y) = (r.Float(), r.Float());
                    // The stored position decides later who is in range of a hit and where
                    // arrivals see the player.
                    Relay(from, category, flag, payload.AsSpan(2).ToArray(), targeted: false);
                    break;
                case 6 * 256 + 24 when from.Inside:
                    // C# evaluates arguments from left to right, so these reads follow the order
                    // on the wire: type, id, x, y.
                    ForcePosition(from, r.Byte(), r.Int(), r.Float(), r.Float());
                    break;
                case 6 * 256 + 30 when from.Inside:
                    var target = r.Int();
                    // Matches at most one player, and may be the sender itself; an id that is not
                    // inside gets no answer.
                    foreach (var c in Inside().Where(c => c.Id == target))
                        c.Write(new WireWriter(6, 30).Byte(StealManaPercent).Frame());
                    break;
                case 6 * 256 + 35 when from.Inside:
                    var sleep = r.Float();
                    foreach (var c in Inside().Where(c => c != from && Near(c, from)))
                        c.Write(new WireWriter(6, 35).Float(sleep).Frame());
                    break;
                case 6 * 256 + 32:
                    // One snapshot serves both the count and the rows, so the two agree even when
                    // a client connects meanwhile.
                    var everyone = Everyone();
                    var rows = new WireWriter(6, 32).Short((short)everyone.Count);
                    foreach (var c in everyone)
                        Row(rows, c);
                    from.Write(rows.Frame());
                    break;
                case 6 * 256 + 1:
                    var cell = r.Int();
                    var (boxCategory, boxId, godType) = GodBoxItem;
                    from.Write(new WireWriter(6, 1).Int(cell).Byte(boxCategory).Byte(boxId).Byte(godType).Frame());
                    break;
                // With no KillReward set the pattern fails, and the default case ignores the
                // message because 6/2 is not relayed.
                case 6 * 256 + 2 when KillReward is { } reward:
                    from.Write(new WireWriter(6, 2).Byte(reward.Category).Byte(reward.Id).Frame());
                    from.Write(new WireWriter(6, 3).Int(reward.Experience).Frame());
                    break;
                case 6 * 256 + 31 when from.Inside:
                    var invisible = r.Byte();
                    var time = r.Float();
                    Broadcast(from, inside: true, _ => new WireWriter(6, 31).Byte(invisible).Int(from.Id).Float(time));
                    break;
                default:
                    // Messages with a case of their own come here just when their guard failed.
                    // Unknown ones, and those of a player outside, end with the record.
                    if (Relayed.Contains(key) && from.Inside)
                        Relay(from, category, flag, payload.AsSpan(2).ToArray(), Targeted.Contains(key));
                    break;
            }
        }
        catch (InvalidDataException)
        {
            // A short message is recorded and otherwise ignored.
        }
    }

    /// <summary>
    /// Walks the enter block to pick out the fields the world needs, then keeps the block whole for
    /// Arrival. The skips must match the layout that Arrival reads. A short block throws before
    /// Inside is set, so the player doesn't enter.
    /// </summary>
    private void Enter(Client from, WireReader r)
    {
        var start = r.Position;
        var classValue = r.Short();
        r.Take(16 * 8);
        var skills = r.Short();
        for (var i = 0; i < skills; i++)
        {
            var entry = r.Int();
            // One int packs two shorts, the skill id low and its points high: 0x00030005 is skill
            // 5 with 3 points.
            from.SkillPoints[(short)entry] = (short)(entry >> 16);
        }
        r.Take(5 * 4);
        from.MaxSD = r.Int();
        from.SD = r.Int();
        from.MaxHealth = r.Int();
        from.Health = r.Int();
        r.Take(4);
        // Archers send 8 bytes more at this place, so the class value must be known before going
        // on.
        if (Classes.IsArcher(classValue))
            r.Take(8);
        r.Take(4 * 8);
        // Copied from the class value on, without category and flag, so Arrival can read it from
        // position 0.
        from.Enter = r.Payload.AsSpan(start).ToArray();
        from.ClassValue = classValue;
        // Set after the block is stored, since from here on another client's loop may build an
        // Arrival from it.
        from.Inside = true;
        from.Write(new WireWriter(6, 16).Byte(0).Float(from.X).Float(from.Y).Byte(0).Frame());
        // Both directions are needed: those inside learn of the newcomer, and the newcomer learns
        // of each of them.
        foreach (var other in Inside().Where(c => c != from))
        {
            other.Write(Arrival(from));
            from.Write(Arrival(other));
        }
    }

    /// <summary>6/17 built from the player's enter block.</summary>
    private static byte[] Arrival(Client c)
    {
        var r = new WireReader(c.Enter);
        var classValue = r.Short();
        var w = new WireWriter(6, 17).Byte(1).Int(c.Id).Float(c.X).Float(c.Y).Byte(1).Text(c.Name).Short(classValue);
        w.Byte(0).Bytes(r.Take(16 * 8));
        // The count is read to know how much to copy: 2 skills take 8 bytes, passed on unchanged.
        var skills = r.Short();
        w.Short(skills).Bytes(r.Take(4 * skills));
        // Listed once, so that the count byte fits the entries even if a buff ends in between.
        var running = c.RunningEffects();
        w.Byte((byte)running.Count);
        foreach (var (effect, secondsLeft) in running)
            w.Short(effect).Float(secondsLeft);
        // Passes over the 40 bytes that 6/17 leaves out: the 20 skipped in Enter, the four shield
        // and health values, and 4 more.
        r.Take(9 * 4 + 4);
        if (Classes.IsArcher(classValue))
            w.Bytes(r.Take(8));
        w.Bytes(r.Take(4 * 8));
        return w.Frame();
    }

    /// <summary>Type 0 moves the sender itself, type 1 a player it pulled; that player hears type 0, the rest type 1.</summary>
    private void ForcePosition(Client from, byte type, int id, float x, float y)
    {
        // For type 0 the id is read but not used. A type 1 id that is not inside gives null, and
        // nothing is sent.
        var moved = type == 0 ? from : Inside().FirstOrDefault(c => c.Id == id);
        if (moved is null)
            return;
        (moved.X, moved.Y) = (x, y);
        if (moved != from)
            moved.Write(new WireWriter(6, 24).Byte(0).Int(0).Float(x).Float(y).Frame());
        // The sender is left out because it started the move, and the moved player because it was
        // told above.
        foreach (var other in Inside().Where(c => c != from && c != moved))
            other.Write(new WireWriter(6, 24).Byte(1).Int(moved.Id).Float(x).Float(y).Frame());
    }

    /// <summary>4/29: type 1 names its target; type 0 hits the players around a point.</summary>
    private void MakeHit(Client from, WireReader r)
    {
        var type = r.Byte();
        if (type == 1)
        {
            var target = r.Int();
            if (Inside().FirstOrDefault(c => c.Id == target && c != from) is { } victim)
                Hit(from, victim, noReflect: false);
            return;
        }
        if (type != 0)
            return;
        // Skips a short that the world doesn't use, to reach the point and ranges.
        r.Short();
        var (x, y, rangeX, rangeY) = (r.Float(), r.Float(), r.Float(), r.Float());
        // A range of zero or less falls back to 3 in x and 2 in y.
        foreach (
            var c in Inside().Where(c => c != from && Within(c, x, y, rangeX > 0 ? rangeX : 3, rangeY > 0 ? rangeY : 2))
        )
            Hit(from, c, noReflect: false);
    }

    /// <summary>Fixed damage, shield first; everyone inside hears 4/25, and a kill its announcements.</summary>
    private void Hit(Client attacker, Client victim, bool noReflect)
    {
        // A player waiting for revival takes no further hits, so one death is not counted twice.
        if (victim.Health <= 0)
            return;
        var damage = HitDamage;
        // With damage 100, shield 30 and health 200, the shield takes 30 and falls to 0, health
        // drops by 70 to 130, and broken is true.
        var onShield = Math.Min(victim.SD, damage);
        victim.SD -= onShield;
        victim.Health = Math.Max(0, victim.Health - (damage - onShield));
        // True just for the hit that empties the shield; a hit on an already empty one has
        // onShield 0.
        var broken = onShield > 0 && victim.SD == 0;
        foreach (var c in Inside())
            c.Write(
                new WireWriter(4, 25)
                    .Int(attacker.Id)
                    .Int(IdFor(c, victim))
                    .Byte(onShield > 0 ? (byte)1 : (byte)0)
                    .Int(damage)
                    .Int(victim.Health)
                    .Int(victim.SD)
                    .Byte(broken ? (byte)1 : (byte)0)
                    .Byte(noReflect ? (byte)1 : (byte)0)
                    .Frame()
            );
        if (victim.Health > 0)
            return;

        attacker.Kills++;
        victim.Deaths++;
        foreach (var c in Inside())
            c.Write(new WireWriter(4, 27).Int(IdFor(c, victim)).Frame());
        // The kill and the new scores go to all connected clients, also those outside the world.
        foreach (var c in Everyone())
        {
            c.Write(
                new WireWriter(5, 41)
                    .Text(attacker.Name)
                    .Text(victim.Name)
                    .Short((short)attacker.Kills)
                    .Short((short)victim.Kills)
                    .Frame()
            );
            // Two separate 6/33 messages, the attacker's row first, sent after both counts were
            // raised.
            foreach (var row in new[] { attacker, victim })
                c.Write(Row(new WireWriter(6, 33).Byte(2), row).Frame());
        }
        // Not awaited, so the hit is finished at once and the read loop goes on while the victim
        // lies dead.
        _ = Revive(victim);
    }

    private async Task Revive(Client victim)
    {
        await Task.Delay(TimeSpan.FromSeconds(RebornSeconds));
        // Health stays 0 until here, which is what makes Hit skip the victim during the wait.
        victim.Health = victim.MaxHealth;
        victim.SD = victim.MaxSD;
        foreach (var c in Inside())
            c.Write(new WireWriter(6, 28).Int(IdFor(c, victim)).Float(victim.X).Float(victim.Y).Frame());
    }

    /// <summary>
    /// Appends to the given writer and returns it, so 6/32 can add many rows to one message and
    /// 6/33 can chain a single one.
    /// </summary>
    private static WireWriter Row(WireWriter w, Client c) =>
        w.Int(c.Id).Text(c.Name).Short(c.ClassValue).Short(c.Resets).Short((short)c.Kills).Short((short)c.Deaths);

    /// <summary>A recipient hears its own id as 0.</summary>
    private static int IdFor(Client recipient, Client subject) => recipient == subject ? 0 : subject.Id;

    /// <summary>
    /// A box around the point with its edges included, not a circle.
    /// </summary>
    private static bool Within(Client c, float x, float y, float rangeX, float rangeY) =>
        Math.Abs(c.X - x) <= rangeX && Math.Abs(c.Y - y) <= rangeY;

    private static bool Near(Client a, Client b) => Math.Abs(a.X - b.X) <= 6 && Math.Abs(a.Y - b.Y) <= 3;

    private void Left(Client from)
    {
        if (!from.Inside)
            return;
        // Cleared before the loop, so the leaver is not among those told, and a second call, as
        // when the connection ends after a 6/19, does nothing.
        from.Inside = false;
        foreach (var other in Inside())
            other.Write(new WireWriter(6, 19).Int(from.Id).Frame());
    }

    private void Relay(Client from, byte category, byte flag, byte[] fields, bool targeted)
    {
        foreach (var other in Inside().Where(c => c != from))
        {
            // A fresh copy per recipient, because the target's id may be zeroed in it. When 1
            // targets 2, client 2 reads 1 and 0, while client 3 reads 1 and 2.
            var body = fields.ToArray();
            if (targeted && body.Length >= 4 && BitConverter.ToInt32(body, 0) == other.Id)
                BitConverter.GetBytes(0).CopyTo(body, 0);
            other.Write(new WireWriter(category, flag).Int(from.Id).Bytes(body).Frame());
        }
    }

    /// <summary>
    /// The message is built anew for each recipient, so the callback could vary it by client.
    /// </summary>
    private void Broadcast(Client from, bool inside, Func<Client, WireWriter> message)
    {
        foreach (var other in (inside ? Inside() : Everyone()).Where(c => c != from))
            other.Write(message(other).Frame());
    }

    /// <summary>
    /// Returns a copy, so callers write to sockets without holding _lock.
    /// </summary>
    private List<Client> Everyone()
    {
        lock (_lock)
            return _clients.Where(c => !c.Closed).ToList();
    }

    private List<Client> Inside() => Everyone().Where(c => c.Inside).ToList();

    /// <summary>
    /// One connection with the player's state as the world knows it. It owns the TcpClient, which
    /// Shutdown closes.
    /// </summary>
    private sealed class Client(int id, TcpClient tcp)
    {
        /// <summary>
        /// Keeps a socket write and Shutdown apart, so that Closed can't change between the check
        /// and the write.
        /// </summary>
        private readonly object _write = new();

        // Held by a sender that cuts its bytes over time; whole frames wait behind it.
        private readonly SemaphoreSlim _turn = new(1, 1);

        public int Id { get; } = id;
        public NetworkStream Stream { get; } = tcp.GetStream();
        public string Name { get; set; } = "";
        public bool Inside { get; set; }
        public byte[] Enter { get; set; } = [];
        /// <summary>
        /// Where a player stands until it moves; Enter sends this point back in 6/16.
        /// </summary>
        public float X { get; set; } = 10;
        public float Y { get; set; } = -2;
        public short ClassValue { get; set; }
        public int Health { get; set; }
        public int MaxHealth { get; set; }
        public int SD { get; set; }
        public int MaxSD { get; set; }
        public int Kills { get; set; }
        public int Deaths { get; set; }
        public short Resets { get; set; }
        public bool Closed { get; private set; }

        /// <summary>Skill points of the enter block, which set how long the player's buffs last.</summary>
        public Dictionary<short, short> SkillPoints { get; } = new();

        /// <summary>
        /// End time by effect, so casting again replaces the old time. Locked because the player's
        /// own loop writes it while another player's entering may read it.
        /// </summary>
        private readonly Dictionary<short, DateTime> _effects = new();

        /// <summary>A cast: a buff runs on the player for its skill's time, which arrivals hear of.</summary>
        public void Cast(short skillId)
        {
            if (Game.Data.Definitions.GameData.GetSkillById(skillId) is not { } skill)
                return;
            if (EffectOf(skill.SkillEffectName) is not { } effect)
                return;
            // An ExistSecond of 30 with 5 points lasts 35 seconds; a skill without stored points
            // adds 0.
            var seconds = skill.ExistSecond + SkillPoints.GetValueOrDefault(skillId);
            lock (_effects)
                _effects[effect] = DateTime.UtcNow.AddSeconds(seconds);
        }

        /// <summary>The buffs still running, with their seconds left, as 6/17 lists them.</summary>
        public List<(short Effect, float SecondsLeft)> RunningEffects()
        {
            // The same moment serves the filter and the subtraction, so no listed buff has a
            // negative time left.
            var now = DateTime.UtcNow;
            lock (_effects)
                return _effects
                    .Where(e => e.Value > now)
                    .Select(e => (e.Key, (float)(e.Value - now).TotalSeconds))
                    .ToList();
        }

        /// <summary>
        /// Names outside this list give null, and Cast then remembers nothing.
        /// </summary>
        private static short? EffectOf(string? effectName) =>
            effectName switch
            {
                "Prayer" => 16,
                "ManaShield" => 17,
                "Reflex" => 18,
                "IncreaseSpeed" => 19,
                "IncreaseDamage" => 20,
                _ => null,
            };

        /// <summary>
        /// Must be paired with Release. Waits without blocking a thread, as the holder may keep the
        /// turn over several pauses.
        /// </summary>
        public Task Hold() => _turn.WaitAsync();

        public void Release() => _turn.Release();

        public void Write(ReadOnlySpan<byte> bytes)
        {
            // The turn can't be taken twice by the same caller: whoever holds it must use
            // WriteHeld, or this waits forever.
            _turn.Wait();
            try
            {
                WriteHeld(bytes);
            }
            finally
            {
                _turn.Release();
            }
        }

        /// <summary>Writes while this caller holds the turn.</summary>
        public void WriteHeld(ReadOnlySpan<byte> bytes)
        {
            lock (_write)
            {
                // Writes to a closed client are dropped, and so is a failed write below, so one
                // lost player doesn't break a message to the rest.
                if (Closed)
                    return;
                try
                {
                    Stream.Write(bytes);
                    Stream.Flush();
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException) { }
            }
        }

        /// <summary>
        /// Doesn't wait for the turn, so it can close in the middle of a SendRaw, whose later
        /// chunks are then dropped. Calling it twice is harmless.
        /// </summary>
        public void Shutdown()
        {
            lock (_write)
            {
                Closed = true;
                tcp.Close();
            }
        }
    }
}
