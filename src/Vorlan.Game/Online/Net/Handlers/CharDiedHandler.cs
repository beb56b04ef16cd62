namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player died: the hero for id 0 (the server revives it later), else an avatar.</summary>
[HeaderAttr(C.CategoryGameAction, C.FlagGameObjDied)]
public sealed class CharDiedHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        if (!WorldMessages.Listening)
            return;
        if (globalId == 0)
        {
            if (WorldMessages.Hero is not { } hero)
                return;
            hero.SetInvisible(false);
            hero.Die(false);
        }
        else
            GGame.Find(globalId)?.Die(false);
    }
}
