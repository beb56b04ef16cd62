using Vorlan.Engine.Input;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>
/// The real game, headless, played online against the stand-in: the player picks online play on the selection
/// screen, presses Play, and enters the online world through the gate. Other players are stand-in peers.
/// </summary>
internal sealed class SharedWorldPlay : IAsyncDisposable
{
    public const string Gate = "Hud/LonaDialog/Fields/EnterField/AzonaButton";

    private SharedWorldPlay(StandInServer server, WorldPlay play)
    {
        Server = server;
        Play = play;
    }

    public StandInServer Server { get; }
    public WorldPlay Play { get; }
    public List<StandInPeer> Peers { get; } = new();

    public static CharacterData Record => Players.MainPlayer;

    public static BaseCharacter Hero => GameController.instance!.MainPlayer!;

    private static bool HandlesWelcome =>
        typeof(JoinGameHandler).GetCustomAttributes(typeof(HeaderAttr), false).Length > 0;

    /// <summary>The game's own id at the stand-in (the first client to connect).</summary>
    public int Id { get; private set; }

    /// <summary>A game whose Knight (reset 5) is dressed by <paramref name="dress"/> and stands in the online world.</summary>
    public static async Task<SharedWorldPlay> Enter(Action<CharacterData>? dress = null)
    {
        // The online world's table is static: start without an earlier test's players.
        GGame.CleanUp();
        var server = await StandInServer.StartAsync();
        var play = WorldPlay.Start(() =>
        {
            StandInProfile.Apply(server);
            dress?.Invoke(Players.MainPlayer);
            Players.MainPlayer.Save(false);
        });
        var shared = new SharedWorldPlay(server, play);
        // Online play is the selection screen's default.
        Assert.True(WorldPlay.Menu.UseSNSButton.IsOn);
        play.EnterGame();
        Assert.True(await shared.Until(() => server.World.ReceivedOf(5, 16).Any()), "the game did not sign in");
        // The server's welcome is handled with the server's other events; here it is taken as given.
        if (!HandlesWelcome)
            SNSManager.instance!.IsSignIn = true;
        Assert.True(await shared.Until(() => SNSManager.instance is { IsSignIn: true }), "the welcome was not taken");
        shared.Id = server.World.ClientIds.Single();
        UIManager.instance!.LonaDialog!.Show();
        play.Driver.Click(Gate);
        Assert.True(await shared.Until(() => Record.WorldId > Worlds.Online), "the gate did not let the hero in");
        return shared;
    }

    /// <summary>A peer of the class, in the gear given, entering the world.</summary>
    public async Task<(StandInPeer Peer, GCharacter Avatar)> Meet(string name, CharacterData look)
    {
        var peer = await StandInPeer.Enter(Server.World, name, look);
        Peers.Add(peer);
        GCharacter? avatar = null;
        Assert.True(await Until(() => (avatar = GGame.Find(peer.Id)) is not null), $"no avatar for {name}");
        return (peer, avatar!);
    }

    /// <summary>Runs the game (with real time between ticks for the sockets) until the condition holds.</summary>
    public Task<bool> Until(Func<bool> condition, double seconds = 8) => Play.Driver.UntilAsync(condition, seconds);

    /// <summary>Game time passes, with the sockets' messages handled on the way.</summary>
    public async Task Seconds(double seconds)
    {
        var ticks = (int)(seconds * Time.TicksPerSecond);
        for (var i = 0; i < ticks; i++)
        {
            Play.Driver.Ticks();
            if (i % 6 == 0)
                await Task.Delay(1);
        }
    }

    /// <summary>Presses on the world beside the hero and drags by a canvas offset, holding for the seconds given.</summary>
    public async Task Drag(Vector2 by, double holdSeconds)
    {
        var start = Stage.Camera.WorldToCanvas(Hero.Transform.Position + new Vector2(0, 3));
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, start));
        Play.Driver.Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start + by));
        await Seconds(holdSeconds);
        Stage.PushInput(new InputEvent(InputKind.PointerUp, start + by));
        await Seconds(0.1);
    }

    public async ValueTask DisposeAsync()
    {
        foreach (var peer in Peers)
            await peer.DisposeAsync();
        GGame.CleanUp();
        Stage.Reset();
        Endpoint.instance = null;
        await Server.DisposeAsync();
    }
}
