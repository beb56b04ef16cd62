/*
 * Moves the running event to another world: the shared state in GlobalBossStartHandler is
 * rewritten first, then the player is told and the world rebuilds the boss from it.
 */
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player found the Goblin Legion, and it moved to another world.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossRunAway)]
public sealed class GlobalBossRunAwayHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var finder = data.GetString();
        var foundIn = data.GetShort();
        var movesTo = data.GetShort();
        var creeps = data.GetByte();
        // Stored in any scene, since the world reads these statics when it creates the boss.
        GlobalBossStartHandler.GlobalBossWorldId = movesTo;
        GlobalBossStartHandler.CreepCount = creeps;
        if (!Notices.InWorld)
            return;
        var place = GameController.instance?.GetWorldInfo(foundIn).Name ?? "";
        var found = Notices.Text("{0} has found the Goblin Legion at {1}", Notices.Name(finder), L(place));
        Notices.Warning(found);
        Notices.EventLine(found);
        var moved = L("Goblin Legion has attacked in the other place!");
        Notices.Warning(moved);
        Notices.BossLine(moved);
        var world = GameController.instance?.WorldManager;
        // The old boss is ended before the check, which works from the new world id and creep
        // count.
        world?.EndGlobalBoss();
        world?.CheckAndCreateGlobalBoss();
        Notices.Badge();
    }
}
