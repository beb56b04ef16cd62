/*
 * Hands a known avatar its destination and speed, then starts it with Move; its present position
 * is not set here.
 */
namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>Where a player walks to, and how fast; its avatar walks there smoothly.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameObjMove)]
public sealed class ObjectMoveHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var posX = data.GetFloat();
        var posY = data.GetFloat();
        var speed = data.GetFloat();
        // One number that is not finite discards the whole message, leaving the avatar's earlier
        // target and speed.
        if (!WorldMessages.Listening || !WorldMessages.Finite(posX, posY, speed))
            return;
        if (GGame.Find(globalId) is not { } avatar)
            return;
        avatar.TargetPos = new Vector2(posX, posY);
        avatar.MovingSpeed = speed;
        avatar.Move();
    }
}
