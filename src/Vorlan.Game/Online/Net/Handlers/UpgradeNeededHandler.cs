using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The server refuses this version of the game and closes the connection.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgUpgradeNeeded)]
public sealed class UpgradeNeededHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        if (!Notices.InWorld)
            return;
        Notices.Error(L("Please update game to latest version!"));
        Endpoint.instance?.Disconnect();
    }
}
