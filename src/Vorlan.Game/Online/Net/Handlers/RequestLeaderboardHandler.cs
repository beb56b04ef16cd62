using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// The PK leaderboard the dialog asked for: at most 1000 rows, added to those held. A count beyond the rows the
/// message carries adds only those: no blank rows.
/// </summary>
[HeaderAttr(C.CategoryGame, C.FlagGameRequestLeaderboard)]
public sealed class RequestLeaderboardHandler : BaseHandler
{
    public const int MaxRows = 1000;

    public override void OnMessage(RawBytes data)
    {
        var count = Math.Clamp((int)data.GetShort(), 0, MaxRows);
        for (var i = 0; i < count && !data.IsAtEnd; i++)
            GGame.PkLeaderboard.Add(VizEdevuLeaderboard.Read(data));
        GGame.PkLeaderboardLoaded = true;
        if (!WorldMessages.InWorldScene || UIManager.instance?.VizedevuLeaderboardDialog is not { } dialog)
            return;
        dialog.Requested = false;
        dialog.RefreshIfOpen();
    }
}
