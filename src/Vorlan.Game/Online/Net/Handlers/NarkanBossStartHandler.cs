using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>The Narkan Lord's attack begins. Its statics are the event's state, which the world reads.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgNarkanBossStart)]
public sealed class NarkanBossStartHandler : BaseHandler
{
    /// <summary>The world the Narkan Lord attacks; 0 while there is none.</summary>
    public static int NarkanBossWorldId;

    /// <summary>The two announced numbers: the left and right bound of the boss's x.</summary>
    public static float NarkanBossPosX;

    public static float NarkanBossPosY;

    public static bool NarkanBossCreated;

    /// <summary>The announced health; nothing shows or uses it.</summary>
    public static long NarkanHp;

    public override void OnMessage(RawBytes data)
    {
        NarkanBossWorldId = data.GetShort();
        NarkanBossPosX = data.GetFloat();
        NarkanBossPosY = data.GetFloat();
        NarkanHp = data.GetLong();
        if (!Notices.InWorld)
            return;
        GameController.instance?.WorldManager?.CheckAndCreateNarkanBoss();
        var text = L("Warning! Narkan Lord is attacking!!!");
        Notices.Error(text);
        Notices.BossLine(text);
        Notices.Badge();
        AudioManager.instance?.Play(AudioListing.BattleStart);
    }

    /// <summary>The Narkan Lord's event is over: nothing is announced any more.</summary>
    public static void Reset()
    {
        NarkanBossWorldId = 0;
        NarkanBossPosX = 0;
        NarkanBossPosY = 0;
        NarkanBossCreated = false;
        NarkanHp = 0;
    }
}
