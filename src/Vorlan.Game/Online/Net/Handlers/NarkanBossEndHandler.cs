/*
 * Ends the event as a defeat does, by Reset and EndNarkanBoss, but with its own text and no sound.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Narkan Lord withdrew undefeated.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossEnd)]
public sealed class NarkanBossEndHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        // Precedes the scene check, so no old state outlives the event.
        NarkanBossStartHandler.Reset();
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.EndNarkanBoss();
        var text = L("Narkan Lord has retreated!");
        Notices.Warning(text);
        Notices.BossLine(text);
        Notices.Badge();
    }
}
