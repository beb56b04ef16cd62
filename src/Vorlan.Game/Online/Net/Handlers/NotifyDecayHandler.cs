/*
 * Finds caster and target, then launches the announced number of pooled drops from the caster's
 * avatar at the target's transform.
 */
using Vorlan.Game.Skills.Summoner;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A Summoner's decay drops fall on the hero (id 0) or a player; nothing is damaged here.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameNotifyDecay)]
public sealed class NotifyDecayHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var casterId = data.GetInt();
        var targetId = data.GetInt();
        var amount = data.GetByte();
        if (!WorldMessages.Listening || GGame.Find(casterId) is not { } caster)
            return;
        Transform? target = targetId == 0 ? WorldMessages.Hero?.Transform : GGame.Find(targetId)?.Transform;
        if (target is null)
            return;
        // An amount of 3 launches drops with Index 0, 1 and 2; an amount of 0 launches none.
        for (var i = 0; i < amount; i++)
        {
            // When the pool gives no drop, the remaining ones are skipped.
            if (PoolManager.instance?.Spawn<PoisonDrops>("PoisonDrops", false) is not { } drop)
                return;
            // Target and index are set before the launch.
            drop.TartgetMonster = null;
            drop.TartgetMonsterG = target;
            drop.Index = i;
            drop.LaunchByGCharacter(caster);
        }
    }
}
