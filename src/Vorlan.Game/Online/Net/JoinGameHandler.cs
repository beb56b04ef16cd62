using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net;

/// <summary>The server's welcome into the online world; it names the hour the Goblin Legion attacks.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgJoinGame)]
public sealed class JoinGameHandler : BaseHandler
{
    /// <summary>Local hour of the Goblin Legion's attack; 25 while no server has named one.</summary>
    public static int GoblinHour { get; set; } = 25;

    public static int GoblinMinute { get; set; } = 25;

    public override void OnMessage(RawBytes data)
    {
        var result = data.GetByte();
        GoblinHour = data.GetByte();
        GoblinMinute = data.GetByte();
        if (result != 0 || SNSManager.instance is not { } session)
            return;
        session.IsSignIn = true;
        UIManager.instance?.ChatButton.Show();
    }
}
