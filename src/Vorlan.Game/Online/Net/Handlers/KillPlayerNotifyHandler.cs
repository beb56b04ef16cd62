namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>One player killed another in the online world; the numbers after the names are the server's.</summary>
[HeaderAttr(C.CategoryMsg, C.FlagMsgKillNotify)]
public sealed class KillPlayerNotifyHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var killer = data.GetString();
        var victim = data.GetString();
        var killerNumber = data.GetShort();
        var victimNumber = data.GetShort();
        if (!Notices.InWorld)
            return;
        var text = Notices.Text(
            "[{0} ({1})] killed [{2} ({3})]!",
            Notices.Name(killer),
            killerNumber,
            Notices.Name(victim),
            victimNumber
        );
        Notices.Error(text);
        Notices.BossLine(text);
    }
}
