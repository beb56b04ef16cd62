using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>
/// The Goblin Legion's attack begins. Its statics are the event's state, which the world reads when it creates
/// the boss and its creeps.
/// </summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossStart)]
public sealed class GlobalBossStartHandler : BaseHandler
{
    /// <summary>The world the Legion attacks; 0 while there is none.</summary>
    public static int GlobalBossWorldId;

    /// <summary>Creeps around the boss.</summary>
    public static byte CreepCount;

    /// <summary>The boss's position, stored by the world when it first creates the boss.</summary>
    public static float GlobalBossPosX;

    public static float GlobalBossPosY;

    /// <summary>The boss has been created once and its position is stored.</summary>
    public static bool GlobalBossCreated;

    public override void OnMessage(RawBytes data)
    {
        GlobalBossWorldId = data.GetShort();
        CreepCount = data.GetByte();
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.CheckAndCreateGlobalBoss();
        var text = L("Goblin Legion is attacking your continent!!!");
        Notices.Error(text);
        Notices.BossLine(text);
        Notices.Badge();
        AudioManager.instance?.Play(AudioListing.BattleStart);
    }
}
