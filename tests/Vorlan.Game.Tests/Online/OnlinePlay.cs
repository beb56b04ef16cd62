using Vorlan.Game.Online.Chat;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>
/// The real game, played through the driver, signed in to a stand-in world over loopback with a character of
/// reset 5 in town.
/// </summary>
internal sealed class OnlinePlay : IAsyncDisposable
{
    private int _syncs;

    private OnlinePlay(StandInServer server, WorldPlay play)
    {
        Server = server;
        Play = play;
    }

    public StandInServer Server { get; }

    public WorldPlay Play { get; }

    public int ClientId { get; private set; }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("not in the game scene");

    public static ChatDialog Chat => Ui.ChatDialog;

    /// <summary>The chat log's lines, without their breaks and without the lines that only synchronised.</summary>
    public static List<string> ChatLines =>
        Chat.Contents.Where(c => c != "\n" && !c.Contains(SyncName, StringComparison.Ordinal)).ToList();

    private const string SyncName = "stand-in-sync";

    public static async Task<OnlinePlay> SignIn(string name = "Tester", Action<CharacterData>? prepare = null)
    {
        var server = await StandInServer.StartAsync();
        var play = WorldPlay.NewHero(
            0,
            r =>
            {
                r.ResetCount = 5;
                r.Level = 200;
                prepare?.Invoke(r);
            },
            name,
            boot: () => Host.AppSettings = server.Settings()
        );
        var online = new OnlinePlay(server, play);
        Assert.True(await online.Until(() => SNSManager.instance?.IsSignIn == true), "the game did not sign in");
        online.ClientId = server.World.ClientIds.Single();
        return online;
    }

    /// <summary>Plays frames, with a little real time between for the sockets, until the condition holds.</summary>
    public Task<bool> Until(Func<bool> condition, double seconds = 10) => Play.Driver.UntilAsync(condition, seconds);

    /// <summary>Sends messages to the game and plays until it has handled them all.</summary>
    public async Task Deliver(params WireWriter[] messages)
    {
        foreach (var message in messages)
            Server.World.Send(ClientId, message);
        await Sync();
    }

    /// <summary>Plays until a chat line sent behind everything before it has come in.</summary>
    public async Task Sync()
    {
        var marker = "sync " + ++_syncs;
        Server.World.Send(ClientId, new WireWriter(5, 1).Text(SyncName).Text(marker).Int(0));
        Assert.True(
            await Until(() => Chat.Contents.Any(c => c.Contains(marker, StringComparison.Ordinal))),
            "the game did not read what was sent"
        );
    }

    public static bool Logged(string text) => WorldPlay.Logged(text);

    /// <summary>The error lines of the game's log.</summary>
    public static List<string> Errors() =>
        ((MemoryLog)Host.Log).Lines.Where(l => l.StartsWith("error:", StringComparison.Ordinal)).ToList();

    public async ValueTask DisposeAsync()
    {
        Stage.Reset();
        Endpoint.instance = null;
        Host.AppSettings = new Dictionary<string, string>();
        await Server.DisposeAsync();
    }
}
