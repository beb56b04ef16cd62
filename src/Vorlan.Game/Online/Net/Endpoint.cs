using System.Globalization;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// The online world's connection as the game sees it. Socket threads only queue; everything else, the
/// handlers and the connection callbacks included, runs here on the main thread, once per frame.
/// </summary>
public sealed class Endpoint : Component
{
    private static Endpoint? _instance;
    internal static Dictionary<int, BaseHandler>? handlerDictionary;

    private readonly MessageHandover _handover = new();
    private readonly Protocols _protocols;
    private float _time;
    private readonly int _packagePerFrame = 60;

    public Endpoint()
    {
        _protocols = new Protocols(_handover);
    }

    /// <summary>The endpoint of the process; looked up among the stage's objects while unset.</summary>
    public static Endpoint? instance
    {
        get => _instance is { IsAlive: true } ? _instance : _instance = Find();
        set => _instance = value;
    }

    /// <summary>Connect to the development server, keep the game info's address out, and log open and close.</summary>
    public bool IsDebug { get; set; } = Host.AppSetting(OnlineSettings.SnsDebug) != "0";

    public ServerInfo LiveServer { get; } = Server(OnlineSettings.SnsLiveIp, OnlineSettings.SnsLivePort);

    public ServerInfo DevServer { get; } = Server(OnlineSettings.SnsDevIp, OnlineSettings.SnsDevPort);

    public int TimeOutToPingSeconds { get; set; } = 180;

    /// <summary>True from the handled open event to the handled close event.</summary>
    public bool IsConnected { get; internal set; }

    public List<Action<bool>> ConnectionCallback { get; } = new();

    /// <summary>The one buffer pointed at each received payload in turn.</summary>
    public RawBytes RawBytes { get; } = RawBytes.Create(0);

    internal MessageHandover Handover => _handover;

    /// <summary>The server that <see cref="ReConnect"/> dials has an address and a port at all.</summary>
    public bool HasServerAddress => (IsDebug ? DevServer : LiveServer) is { Ip.Length: > 0, Port: > 0 };

    internal bool IsAttempting => _protocols.IsAttempting;

    protected override void OnCreated()
    {
        _instance = this;
        handlerDictionary ??= HandlerRegistry.BuildForGame();
    }

    protected override void OnRemoved()
    {
        if (_instance == this)
            _instance = null;
        _protocols.CancelAttempt();
        if (_protocols.HasSocket)
            _protocols.Close();
    }

    /// <summary>Starts one connect attempt on a worker thread, unless connected or an attempt runs already.</summary>
    public void ReConnect()
    {
        if (IsConnected)
            return;
        var server = IsDebug ? DevServer : LiveServer;
        _protocols.StartClient(server.Ip, server.Port);
    }

    public void Send(RawBytes message)
    {
        if (!IsConnected || message.IsSpoiled)
            return;
        _protocols.Send(message);
        _time = 0;
    }

    /// <summary>Closes the connection and stops an attempt under way, which then reports itself as a close.</summary>
    public void Disconnect()
    {
        _protocols.CancelAttempt();
        _protocols.Close();
    }

    protected override void Tick() => Step(Time.DeltaTime);

    /// <summary>The per-frame work: one hand-over step, then the idle ping.</summary>
    internal void Step(float deltaTime)
    {
        Drain();
        if (!IsConnected)
            return;
        _time += deltaTime;
        if (_time > TimeOutToPingSeconds)
        {
            _protocols.Send("ping");
            _time = 0;
        }
    }

    private void Drain()
    {
        if (_handover.TakeOpen())
        {
            IsConnected = true;
            if (IsDebug)
                Host.Log.Info("OnOpen");
            Notify(true);
        }
        else if (_handover.HasBinary)
        {
            for (var i = 0; i < _packagePerFrame && _handover.TakeBinary() is { } payload; i++)
                Dispatch(payload);
        }
        else if (_handover.TakeText() is not null)
        {
            // The server's texts carry nothing the game reads.
        }
        else if (_handover.TakeClose())
        {
            IsConnected = false;
            if (IsDebug)
                Host.Log.Info("OnClose");
            Notify(false);
        }
    }

    private void Dispatch(byte[] payload)
    {
        RawBytes.Point(payload);
        var category = RawBytes.GetByte();
        var flag = RawBytes.GetByte();
        if (handlerDictionary is null || !handlerDictionary.TryGetValue(category * 256 + flag, out var handler))
            return;
        try
        {
            handler.OnMessage(RawBytes);
        }
        catch (Exception e)
        {
            // One bad message must not stop the ones behind it.
            Host.Log.Error($"{handler.GetType().Name} failed on {category}/{flag}: {e}");
        }
    }

    private void Notify(bool connected)
    {
        foreach (var callback in ConnectionCallback.ToArray())
            callback(connected);
    }

    private static ServerInfo Server(string ipKey, string portKey) =>
        new()
        {
            Ip = Host.AppSetting(ipKey),
            Port = int.TryParse(Host.AppSetting(portKey), NumberStyles.None, CultureInfo.InvariantCulture, out var p)
                ? p
                : 0,
        };

    private static Endpoint? Find()
    {
        foreach (var root in Stage.RootObjects)
            if (root.GetComponentInChildren<Endpoint>() is { IsAlive: true } found)
                return found;
        return null;
    }
}
