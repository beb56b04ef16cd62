namespace Vorlan.Game.Online.Net.Handlers;

/// <summary>A player's Dark Wolf attacks; code 1 makes its storm strike true.</summary>
[HeaderAttr(C.CategoryGame, C.FlagGameFenrirAttack)]
public sealed class FenrirAttackHandler : BaseHandler
{
    public override void OnMessage(RawBytes data)
    {
        var globalId = data.GetInt();
        var code = data.GetByte();
        if (!WorldMessages.Listening || GGame.Find(globalId)?.DarkWolf is not { } wolf)
            return;
        wolf.AttackCode = code;
        wolf.Attack();
    }
}
