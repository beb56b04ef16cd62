namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player starts an attack or a cast; its avatar replays it (a nonzero side faces left).</summary>
[HeaderAttr(C.CategoryGameAction, C.FlagGameObjAttack)]
public sealed class CharAttackHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var skillId = data.GetShort();
        var launchDualSkill = data.GetByte();
        var speed = data.GetFloat();
        var side = data.GetByte();
        if (!WorldMessages.Listening || !WorldMessages.Finite(speed))
            return;
        GGame.Find(globalId)?.Attack(skillId, launchDualSkill == 1, speed, side);
    }
}
