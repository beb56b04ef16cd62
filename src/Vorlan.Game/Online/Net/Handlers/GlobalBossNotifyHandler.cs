/*
 * Puts one translated warning in the message log and the chat's boss line, with a badge; the event
 * state in GlobalBossStartHandler is not touched.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Goblin Legion is a minute away.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossNotify)]
public sealed class GlobalBossNotifyHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        if (!Notices.InWorld)
            return;
        var text = L("Goblin Legion will attack in 1 minute!");
        Notices.Warning(text);
        Notices.BossLine(text);
        Notices.Badge();
    }
}
