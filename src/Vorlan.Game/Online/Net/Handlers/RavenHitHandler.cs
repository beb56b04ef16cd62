namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player's Dark Raven strikes the hero (id 0) or another player; it only shows.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameRavenHit)]
public sealed class RavenHitHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var ownerId = data.GetInt();
        var targetId = data.GetInt();
        var ravenSkill = data.GetByte();
        if (!WorldMessages.Listening || GGame.Find(ownerId)?.DarkRaven is not { } raven)
            return;
        var target = targetId == 0 ? WorldMessages.Hero?.Transform : GGame.Find(targetId)?.Transform;
        if (target is not null)
            raven.RemoteAttack(target.Position, ravenSkill);
    }
}
