namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The server events' state lives in the handlers' statics for the process; a fresh game forgets it.</summary>
internal static class BossEvents
{
    internal static void ResetAll()
    {
        JoinGameHandler.GoblinHour = JoinGameHandler.GoblinMinute = 25;
        GlobalBossStartHandler.GlobalBossWorldId = 0;
        GlobalBossStartHandler.CreepCount = 0;
        GlobalBossStartHandler.GlobalBossPosX = GlobalBossStartHandler.GlobalBossPosY = 0;
        GlobalBossStartHandler.GlobalBossCreated = false;
        NarkanBossStartHandler.Reset();
    }
}
