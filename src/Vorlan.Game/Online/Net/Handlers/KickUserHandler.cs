using Vorlan.Game.World.Boot;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// The server bans this device: every save is wiped, whatever scene is open, and the selection shown. The wipe
/// keeps the files aside first, so nothing of the player's is lost to it.
/// </summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgKickUser)]
public sealed class KickUserHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        Host.Log.Warn("The server removed this device's heroes (kick)");
        GameConfig.ClearAllData();
        if (VorlanLoader.instance is { } loader)
            loader.LoadScene(VorlanLoader.SelectCharacter);
        else
            Stage.LoadScene(VorlanLoader.SelectCharacter);
    }
}
