namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A Summoner's sleep reached the hero: it cannot act for the given seconds.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameMakeSleep)]
public sealed class MakeSleepHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var time = data.GetFloat();
        if (WorldMessages.Listening && WorldMessages.Finite(time) && WorldMessages.Hero is { } hero)
            hero.SleepTime = time;
    }
}
