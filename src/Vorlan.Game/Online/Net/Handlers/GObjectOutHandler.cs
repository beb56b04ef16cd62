/*
 * Takes the avatar out of GGame.Obj before cleaning and destroying it, through the controller when
 * there is one. The leaderboard is searched by the same id even when no avatar was found.
 */
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player leaves the online world: its avatar goes, and so does its leaderboard row.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjOut)]
public sealed class GObjectOutHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        if (GGame.Obj.Remove(globalId, out var avatar) && avatar.IsAlive)
        {
            avatar.Clean();
            if (GameController.instance is { } game)
                game.DestroyGObject(avatar);
            else
                avatar.SafeDestroy();
        }
        // FindIndex gives -1 when the player has no row.
        var row = GGame.PkLeaderboard.FindIndex(r => r.GlobalId == globalId);
        if (row < 0)
            return;
        GGame.PkLeaderboard.RemoveAt(row);
        UIManager.instance?.VizedevuLeaderboardDialog?.RefreshIfOpen();
    }
}
