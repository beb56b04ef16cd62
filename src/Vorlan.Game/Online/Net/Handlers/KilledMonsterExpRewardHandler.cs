/*
 * Passes the server's experience to the UI's UpdateExp and logs the gain.
 */
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>Experience the server adds to a reported kill, below level 300.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameKilledMonsterExp)]
public sealed class KilledMonsterExpRewardHandler : BaseHandler
{
    public const int LevelCap = 300;

    public override void OnMessage(RawBytes data)
    {
        var experience = data.GetInt();
        // Without a hero or a UI the reward is dropped, not kept for later. Level 299 still
        // receives it in full; level 300 gets nothing.
        if (WorldMessages.Hero is null || Players.MainPlayer.Level >= LevelCap || UIManager.instance is not { } ui)
            return;
        ui.UpdateExp(experience);
        CoolMessage.instance?.AddMessage($"<color=#4bb253>{L("Obtained")} {experience} {L("Exp")}</color>");
    }
}
