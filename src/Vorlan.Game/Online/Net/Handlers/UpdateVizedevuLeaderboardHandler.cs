using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// One change of the PK leaderboard: operation 1 removes the player's row, any other sets its kills and
/// deaths, and 0 adds a row for a player not listed. Changes before the first full answer are ignored: the
/// answer holds them, and the dialog must still ask for it.
/// </summary>
[HeaderAttr(C.CategoryGame, C.FlagGameUpdateLeaderboard)]
public sealed class UpdateVizedevuLeaderboardHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var operation = data.GetByte();
        var received = VizEdevuLeaderboard.Read(data);
        if (!GGame.PkLeaderboardLoaded)
            return;
        var rows = GGame.PkLeaderboard;
        var at = rows.FindIndex(r => r.GlobalId == received.GlobalId);
        if (at >= 0 && operation == 1)
            rows.RemoveAt(at);
        else if (at >= 0)
        {
            rows[at].PkCount = received.PkCount;
            rows[at].DiedCount = received.DiedCount;
        }
        else if (operation == 0)
            rows.Add(received);
        else
            return;
        UIManager.instance?.VizedevuLeaderboardDialog?.RefreshIfOpen();
    }
}
