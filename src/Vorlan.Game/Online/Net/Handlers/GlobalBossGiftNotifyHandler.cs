using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player won one of the Goblin Legion's prizes.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgGlobalBossGiftNotify)]
public sealed class GlobalBossGiftNotifyHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var winner = data.GetString();
        var prize = data.GetByte();
        if (!Notices.InWorld)
            return;
        var text = Notices.Text("[{0}] wins the {1} prize!", Notices.Name(winner), GetPrizeString(prize));
        Notices.Warning(text);
        Notices.EventLine(text);
        Notices.Badge();
    }

    /// <summary>The prize's place, translated; an unknown one is "zero", as it stands.</summary>
    public static string GetPrizeString(int prize) =>
        prize switch
        {
            1 => L("1st"),
            2 => L("2nd"),
            3 => L("3rd"),
            _ => "zero",
        };
}
