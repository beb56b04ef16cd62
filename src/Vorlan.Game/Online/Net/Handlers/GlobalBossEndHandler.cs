/*
 * Clears the event state held by GlobalBossStartHandler, then has the world end the boss and tells
 * the player.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Goblin Legion's attack is over; the next one stores a fresh position.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossEnd)]
public sealed class GlobalBossEndHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        // Cleared before the scene check, so an end that arrives outside the game scene still
        // counts.
        GlobalBossStartHandler.GlobalBossWorldId = 0;
        GlobalBossStartHandler.GlobalBossCreated = false;
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.EndGlobalBoss();
        var text = L("Goblin Legion has retreated!");
        Notices.Warning(text);
        Notices.BossLine(text);
        Notices.Badge();
    }
}
