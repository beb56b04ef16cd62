using Vorlan.Engine.Scenes;

namespace Vorlan.Game.UI;

/// <summary>The head-up display and the holder of every in-game dialog.</summary>
public sealed class UIManager : Component
{
    public static UIManager? instance { get; private set; }

    /// <summary>The reconnect indicator of the online session.</summary>
    public GameObject? SnsLoading { get; set; }

    public GameObject? ChatButton { get; set; }

    public GameObject? ChatBadge { get; set; }

    public GameObject? ChatDialog { get; set; }

    public GameObject? VizedevuLeaderboardDialog { get; set; }

    protected override void OnCreated() => instance = this;

    protected override void OnRemoved()
    {
        if (instance == this)
            instance = null;
    }
}
