using System.Collections;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.UI;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// The online session: connects when the player chose online play, signs in, and retries once, 5 seconds
/// after a lost connection. Lives for the process with the other services of both scenes.
/// </summary>
public sealed class SNSManager : Component
{
    public const int OnlineWorlds = 100;
    public const float RetrySeconds = 5;

    private bool _tryReconnect;
    private bool _first = true;
    private Routine? _retry;

    public static SNSManager? instance { get; private set; }

    /// <summary>The player chose online play for this visit of the world scene.</summary>
    public bool IsUsingSNS { get; set; }

    /// <summary>The server has accepted the join.</summary>
    public bool IsSignIn { get; set; }

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        IsSignIn = false;
        Endpoint.instance?.ConnectionCallback.Add(ConnectionStatus);
    }

    protected override void OnRemoved()
    {
        Endpoint.instance?.ConnectionCallback.Remove(ConnectionStatus);
        if (instance == this)
            instance = null;
    }

    /// <summary>Takes the server address from the game info unless in debug, then connects.</summary>
    public void StartConnectToServer()
    {
        if (Endpoint.instance is not { } endpoint)
            return;
        if (!endpoint.IsDebug && APIManager.instance?.GameInfo is not null)
            endpoint.LiveServer.Ip = APIManager.instance.GameInfoText("snsServer");
        endpoint.ReConnect();
    }

    /// <summary>Closes the session for good: no retry stays scheduled and no attempt keeps running.</summary>
    public void Disconnect()
    {
        _tryReconnect = false;
        _first = true;
        StopRoutine(_retry);
        _retry = null;
        Endpoint.instance?.Disconnect();
    }

    public void ConnectionStatus(bool connected)
    {
        if (connected)
            Opened();
        else
            Lost();
    }

    /// <summary>Sends the join for the character in play, then the "entered the battle" event.</summary>
    public void SignInIfConnect()
    {
        if (Endpoint.instance is not { IsConnected: true } || Players.MainPlayer is not { } player)
            return;
        MsgSenders.SendJoinGame(player);
        MsgSenders.SendUserEvent(UserEvents.EnteredBattle);
    }

    public IEnumerator WaitToReconnect(float waitSeconds)
    {
        yield return Wait.Seconds(waitSeconds);
        _retry = null;
        Endpoint.instance?.ReConnect();
    }

    private static bool InWorldScene => Stage.SceneName == VorlanLoader.World1;

    private void Opened()
    {
        if (InWorldScene)
        {
            UIManager.instance?.SnsLoading?.SetActive(false);
            if (_tryReconnect || _first)
            {
                _first = false;
                UIManager.instance?.ChatButton.Show();
                SignInIfConnect();
            }
        }
        _tryReconnect = false;
    }

    private void Lost()
    {
        IsSignIn = false;
        // What the server said before the loss no longer holds, wherever the hero stands.
        GGame.StopListening();
        if (!InWorldScene)
            return;
        var ui = UIManager.instance;
        ui?.ChatBadge.Hide();
        ui?.ChatButton.Hide();
        ui?.ChatDialog.Hide();
        ui?.SnsLoading?.SetActive(false);
        // No server address is set: the attempt failed like the network, and trying again cannot help.
        if (!IsUsingSNS || _tryReconnect || Endpoint.instance is not { HasServerAddress: true })
            return;

        ui?.SnsLoading?.SetActive(true);
        StopRoutine(_retry);
        _retry = IsActive ? StartRoutine(WaitToReconnect(RetrySeconds)) : null;
        _tryReconnect = true;
        if (Players.MainPlayer is { WorldId: > OnlineWorlds })
        {
            GGame.CleanUp();
            GameController.instance?.WrapZone(1, -1, true, true);
            ui?.VizedevuLeaderboardDialog?.SetActive(false);
        }
    }
}
