using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Config;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The server bans this device: every save is wiped, whatever scene is open, and the selection shown.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgKickUser)]
public sealed class KickUserHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        GameConfig.ClearAllData();
        if (VorlanLoader.instance is { } loader)
            loader.LoadScene(VorlanLoader.SelectCharacter);
        else
            Stage.LoadScene(VorlanLoader.SelectCharacter);
    }
}
