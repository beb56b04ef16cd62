/*
 * Shows one translated warning in the message log and on the chat's Narkan line, then the badge;
 * NarkanBossStartHandler's state is left unchanged.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Narkan Lord is a minute away.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossNotify)]
public sealed class NarkanBossNotifyHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        if (!Notices.InWorld)
            return;
        var text = L("Narkan Lord will attack in 1 minute!");
        Notices.Warning(text);
        Notices.NarkanLine(text);
        Notices.Badge();
    }
}
