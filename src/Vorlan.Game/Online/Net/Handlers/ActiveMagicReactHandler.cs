namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A MagicKnight's Magic React starts; its avatar shows it for the given seconds.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameMagicReact)]
public sealed class ActiveMagicReactHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var time = data.GetFloat();
        if (WorldMessages.Listening && WorldMessages.Finite(time))
            GGame.Find(globalId)?.ActiveMagicReact(time);
    }
}
