/*
 * Adds an incoming chat line to the chat dialog and, when the sender has an avatar, to its label.
 */
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>Another player's chat line; it also shows over that player's head.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgChat)]
public sealed class ChatHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var name = data.GetString();
        var content = data.GetString();
        var globalId = data.GetInt();
        if (!Notices.InWorld)
            return;
        UIManager.instance?.ChatDialog.AddMessage(name, content);
        Notices.Badge();
        // Id 0 stands for no remote player, so such a line appears in the dialog only.
        if (globalId > 0)
            GGame.OnCharacterChat(globalId, content);
    }
}
