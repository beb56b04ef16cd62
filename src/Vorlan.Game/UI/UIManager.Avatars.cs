using Vorlan.Game.Online.Avatars;

namespace Vorlan.Game.UI;

// The online world's PK leaderboard, opened from the menu's PK button, which shows in that world only.
public sealed partial class UIManager
{
    private void BuildAvatarDialogs()
    {
        VizedevuLeaderboardDialog = Dialogs.Add(new VizedevuLeaderboardDialog());
        PkRankingButton.Clicked += () => Toggle(VizedevuLeaderboardDialog);
    }
}
