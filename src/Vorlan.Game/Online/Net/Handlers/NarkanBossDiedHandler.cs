/*
 * Closes the event through NarkanBossStartHandler.Reset, then removes the boss from the world and
 * announces the defeat.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The players defeated the Narkan Lord.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossDied)]
public sealed class NarkanBossDiedHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        // Runs ahead of the scene check, so the state is cleared in any scene.
        NarkanBossStartHandler.Reset();
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.EndNarkanBoss();
        var text = L("Narkan Lord has been defeated!");
        Notices.Warning(text);
        Notices.BossLine(text);
        Notices.Badge();
        AudioManager.instance?.Play(AudioListing.MaleDie);
    }
}
