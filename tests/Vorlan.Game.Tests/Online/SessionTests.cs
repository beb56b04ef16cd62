using System.Net;
using System.Net.Sockets;
using System.Text;
using Vorlan.Game.Online;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

public class SessionTests : OnlineTest
{
    private readonly GameObject _loading = new("SnsLoading");

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        UIManager.instance = new UIManager { SnsLoading = _loading };
        GameController.instance = new GameController { WorldInfos = [new WorldInfo { Id = 1, Name = "Town" }] };
        GameController.instance.BuildTables();
        // Both start hidden, so a test that later finds one showing knows the session did it.
        _loading.SetActive(false);
        Chat.Visible = false;
        Session.IsUsingSNS = true;
        // The game info arrives asynchronously. Waiting here also means its request is already
        // counted when a test starts.
        Assert.True(await Until(() => Api.GameInfo is not null), "no game info");
    }

    private static Engine.UI.Button Chat => UIManager.instance!.ChatButton;

    public override async Task DisposeAsync()
    {
        UIManager.instance = null;
        GameController.instance = null;
        await base.DisposeAsync();
    }

    [Fact]
    public async Task The_first_connection_signs_in_at_the_address_of_the_game_info()
    {
        // Blanked so that the address asserted below can only have come from the game info.
        Endpoint.LiveServer.Ip = "";
        await SignedIn();
        Assert.Equal("127.0.0.1", Endpoint.LiveServer.Ip);
        // The second payload byte tells the messages apart: exactly 5/16 and then 5/32, with
        // nothing before, between or after.
        Assert.Equal([16, 32], Server.World.Received.Select(m => (int)m.Payload[1]));
        Assert.Equal(1, Server.World.ReceivedOf(5, 32).Single().Take(3)[2]);
        Assert.True(Chat.Visible);
    }

    [Fact]
    public async Task A_loss_in_the_online_world_sends_the_hero_to_town_and_retries_once_after_five_seconds()
    {
        Players.MainPlayer.WorldId = 101;
        var first = await SignedIn();
        Server.World.Close(first);
        Assert.True(await Until(() => !Endpoint.IsConnected));
        Assert.Equal(1, Players.MainPlayer.WorldId);
        Assert.True(_loading.ActiveSelf);
        Assert.False(Chat.Visible);

        // 4.9 seconds stops just short of the five-second delay, so a retry that came early would
        // fail the next assertion.
        StageFixture.RunSeconds(4.9);
        Assert.False(Endpoint.IsConnected);
        Assert.True(await Until(() => Endpoint.IsConnected));
        // One 5/16 belongs to the first connection and the second to the retry, which shows that
        // it signs in again and does not merely connect.
        Assert.True(await StandInWorld.Eventually(() => Server.World.ReceivedOf(5, 16).Count() == 2));
        Assert.False(_loading.ActiveSelf);
    }

    [Fact]
    public async Task A_loss_in_an_offline_world_retries_without_moving_the_hero()
    {
        Players.MainPlayer.WorldId = 5;
        Server.World.Close(await SignedIn());
        Assert.True(await Until(() => !Endpoint.IsConnected));
        Assert.Equal(5, Players.MainPlayer.WorldId);
        StageFixture.RunSeconds(5);
        Assert.True(await Until(() => Endpoint.IsConnected));
    }

    [Fact]
    public async Task A_failed_retry_hides_the_indicator_and_tries_nothing_more()
    {
        Server.World.Close(await SignedIn());
        Assert.True(await Until(() => !Endpoint.IsConnected));
        var port = Endpoint.LiveServer.Port;
        // Nothing listens on this port, so the retry fails.
        Endpoint.LiveServer.Port = ClosedPort();
        StageFixture.RunSeconds(5);
        Assert.True(await Until(() => !_loading.ActiveSelf));

        // The working port is restored before waiting; otherwise a further retry would fail unseen
        // and the test would pass for the wrong reason. Twelve seconds leaves room for two more
        // five-second delays.
        Endpoint.LiveServer.Port = port;
        StageFixture.RunSeconds(12);
        await Task.Delay(100);
        Stage.RunTick();
        Assert.False(Endpoint.IsConnected);
        Assert.False(Chat.Visible);
        Assert.Single(Server.World.ReceivedOf(5, 16));
    }

    [Theory]
    [InlineData("", 43000)]
    [InlineData("127.0.0.1", 0)]
    public async Task An_unset_server_address_fails_once_and_is_not_retried(string ip, int port)
    {
        // The development server's address is taken as set, without the game info's.
        Endpoint.IsDebug = true;
        Endpoint.DevServer.Ip = ip;
        Endpoint.DevServer.Port = port;
        Session.StartConnectToServer();
        // The log line marks the failed attempt. Counting it again after twelve seconds shows that
        // no second attempt followed.
        Assert.True(await Until(() => Log.Lines.Any(l => l.Contains("Connect:"))));
        Assert.False(_loading.ActiveSelf);
        StageFixture.RunSeconds(12);
        await Task.Delay(100);
        Stage.RunTick();
        Assert.False(Endpoint.IsConnected);
        Assert.Single(Log.Lines, l => l.Contains("Connect:"));
    }

    [Fact]
    public async Task Disconnect_cancels_a_scheduled_retry()
    {
        Server.World.Close(await SignedIn());
        Assert.True(await Until(() => !Endpoint.IsConnected));
        Session.Disconnect();
        StageFixture.RunSeconds(6);
        await Task.Delay(200);
        Stage.RunTick();
        Assert.False(Endpoint.IsConnected);
        // Joins the clients connected now with the senders of past messages, because the closed
        // client may survive only in the latter. One distinct id means no second client appeared.
        Assert.Single(Server.World.ClientIds.Concat(Server.World.Received.Select(m => m.Client)).Distinct());
    }

    [Fact]
    public async Task Disconnect_stops_an_attempt_under_way()
    {
        // A listener on loopback whose queue is full swallows the connect: the attempt would wait for the
        // platform's time-out.
        using var full = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        full.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        full.Listen(0);
        using var waiting = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        waiting.Connect(full.LocalEndPoint!);
        Endpoint.LiveServer.Ip = "127.0.0.1";
        Endpoint.LiveServer.Port = ((IPEndPoint)full.LocalEndPoint!).Port;
        Endpoint.IsDebug = false;
        Endpoint.ReConnect();
        await Task.Delay(50);
        // Guards the test itself: without a pending attempt, Disconnect would have nothing to
        // stop.
        Assert.True(Endpoint.IsAttempting);
        Session.Disconnect();
        Assert.True(await Until(() => !Endpoint.Handover.HasBinary && !Endpoint.IsAttempting, seconds: 3));
        Assert.False(Endpoint.IsConnected);
    }

    [Fact]
    public async Task A_loss_in_character_selection_only_signs_out()
    {
        var id = await SignedIn();
        Stage.LoadSceneNow("SelectCharacter");
        // Set by hand so that the later check for false proves the loss cleared it.
        Session.IsSignIn = true;
        Server.World.Close(id);
        Assert.True(await Until(() => !Endpoint.IsConnected));
        Assert.False(Session.IsSignIn);
        Assert.False(_loading.ActiveSelf);
        StageFixture.RunSeconds(6);
        await Task.Delay(100);
        Stage.RunTick();
        Assert.False(Endpoint.IsConnected);
    }

    [Theory]
    [InlineData(500, "1")]
    [InlineData(200, "1")]
    [InlineData(503, """{"snsServer":"127.0.0.2"}""")]
    public async Task A_game_info_that_is_an_error_or_no_object_keeps_the_configured_server(int status, string body)
    {
        // With the cached copy gone, the second APIManager has to ask the server and so receives
        // the bad answer.
        Host.Files.Delete(CacheUtils.TEXT_CACHE);
        Server.Web.SetNext("/gameinfo", new NextAnswer { Status = status, Body = Encoding.UTF8.GetBytes(body) });
        var services = new GameObject("Services again");
        var api = services.AddComponent<APIManager>();
        Stage.Add(services);
        Assert.True(await Until(() => Server.Web.RequestsTo("/gameinfo").Count() == 2));
        // The condition never holds, so this just runs the game for 0.3 seconds to let the answer
        // be handled; the result is deliberately ignored.
        await Until(() => false, seconds: 0.3);

        await SignedIn();
        Assert.Equal("127.0.0.1", Endpoint.LiveServer.Ip);
        Assert.Null(api.GameInfo);
        // Nothing of it was stored: the next ask goes to the server, which now answers properly.
        Assert.Equal("""{"snsServer":"127.0.0.1"}""", await Answer(api.GetGameInfo));
        // Three requests: one from setup, the bad answer, and this last ask. A stored bad answer
        // would have left the count at two.
        Assert.Equal(3, Server.Web.RequestsTo("/gameinfo").Count());
    }

    /// <summary>
    /// Waits for 5/32 as well as the connection, since being connected does not yet mean signed in.
    /// Use it for a test's first connection: an earlier 5/32 would satisfy the wait at once, and
    /// Single throws unless exactly one client is connected.
    /// </summary>
    private async Task<int> SignedIn()
    {
        Session.StartConnectToServer();
        Assert.True(await Until(() => Endpoint.IsConnected), "no connection");
        Assert.True(await StandInWorld.Eventually(() => Server.World.ReceivedOf(5, 32).Any()), "no sign-in");
        return Server.World.ClientIds.Single();
    }

    /// <summary>
    /// Port 0 makes the system pick a free port; stopping the listener then leaves that number with
    /// nobody behind it.
    /// </summary>
    private static int ClosedPort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
