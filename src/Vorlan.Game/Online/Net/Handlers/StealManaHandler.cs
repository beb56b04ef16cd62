/*
 * Takes a percentage of the hero's current mana, not of the maximum, and redraws the player's
 * stats.
 */
using Vorlan.Game.UI;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A Warlord stole part of the hero's mana.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjStealMana)]
public sealed class StealManaHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var percent = data.GetByte();
        if (!WorldMessages.Listening || WorldMessages.Hero is null)
            return;
        var record = Players.MainPlayer;
        // The loss is rounded down: 30 percent of 250 mana takes 75 and leaves 175.
        var lost = (int)(percent * record.CurrentMana / 100f);
        record.CurrentMana = Math.Max(0, record.CurrentMana - lost);
        UIManager.instance?.UpdatePlayerStat();
    }
}
