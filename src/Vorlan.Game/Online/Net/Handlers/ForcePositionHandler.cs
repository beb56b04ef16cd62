namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A jump: the hero for object type 0 (whatever the id says), else a player's avatar.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjForcePosition)]
public sealed class ForcePositionHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var objType = data.GetByte();
        var globalId = data.GetInt();
        var x = data.GetFloat();
        var y = data.GetFloat();
        if (!WorldMessages.Listening || !WorldMessages.Finite(x, y))
            return;
        if (objType == 0)
            WorldMessages.Hero?.SetPlayerPosition(new Vector2(x, y));
        else
            GGame.Find(globalId)?.SetPositionImmediately(x, y);
    }
}
