using Vorlan.Game.Online;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>A fresh game pointed at a fresh stand-in, with the services of both scenes running in "World1".</summary>
public abstract class OnlineTest : IAsyncLifetime
{
    protected StandInServer Server { get; private set; } = null!;
    protected StandInProfile Profile { get; private set; } = null!;
    protected Endpoint Endpoint { get; private set; } = null!;
    protected APIManager Api { get; private set; } = null!;
    protected SNSManager Session { get; private set; } = null!;
    protected GameObject Services { get; private set; } = null!;

    protected MemoryLog Log => (MemoryLog)Host.Log;

    public virtual async Task InitializeAsync()
    {
        StageFixture.Reset();
        GameFixture.Start();
        Server = await StandInServer.StartAsync();
        // The stores are static: start from an empty account whatever an earlier test left.
        GameConfig.ClearAllData();
        Profile = StandInProfile.Apply(Server);
        MsgBox.instance = new MsgBox();
        Stage.RegisterScene("World1", () => { });
        Stage.RegisterScene("SelectCharacter", () => { });
        Stage.LoadSceneNow("World1");
        Services = OnlineServices.Create();
        Services.AddComponent<VorlanLoader>().LoadsFirstScene = false;
        Endpoint = Services.GetComponent<Endpoint>()!;
        Api = Services.GetComponent<APIManager>()!;
        Session = Services.GetComponent<SNSManager>()!;
        Api.Web.RequestTimeout = TimeSpan.FromSeconds(2);
        Stage.Add(Services);
        Stage.RunTick();
    }

    public virtual async Task DisposeAsync()
    {
        Stage.Reset();
        Endpoint.instance = null;
        await Server.DisposeAsync();
    }

    /// <summary>Runs ticks (with a little real time between) until the condition holds; false on time-out.</summary>
    protected static Task<bool> Until(Func<bool> condition, double seconds = 5) =>
        GameSteps.UntilAsync(Stage.RunTick, condition, seconds);

    /// <summary>Connects the endpoint to the stand-in world and returns the client id there.</summary>
    protected async Task<int> Connect()
    {
        var before = Server.World.ClientIds.ToHashSet();
        Endpoint.ReConnect();
        Assert.True(await Until(() => Endpoint.IsConnected), "the endpoint did not connect");
        Assert.True(await StandInWorld.Eventually(() => Server.World.ClientIds.Any(id => !before.Contains(id))));
        return Server.World.ClientIds.First(id => !before.Contains(id));
    }

    protected async Task<string> Answer(Action<Action<string>> request)
    {
        string? answer = null;
        request(a => answer = a);
        Assert.True(await Until(() => answer is not null), "no answer came");
        return answer!;
    }
}
