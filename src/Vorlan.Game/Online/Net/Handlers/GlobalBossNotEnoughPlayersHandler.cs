using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>Too few players came for the Goblin Legion, so its event ends.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossNotEnoughPlayers)]
public sealed class GlobalBossNotEnoughPlayersHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        if (!Notices.InWorld)
            return;
        var text = L("Event has ended because of not enough players");
        Notices.Warning(text);
        Notices.EventLine(text);
        Notices.Badge();
    }
}
