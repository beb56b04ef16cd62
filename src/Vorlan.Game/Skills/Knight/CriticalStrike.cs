namespace Vorlan.Game.Skills.Knight;

/// <summary>A wind stab that aims at the first monster it covers.</summary>
public class CriticalStrike : WindStab
{
    protected override Vector3 AimFor(BaseCharacter skiller, bool facesLeft)
    {
        var ahead = AimAhead(skiller.Transform.Position, facesLeft);
        var monsters = GameController.instance?.QueryHitMonsters(skiller.GameObject, this);
        var x = monsters is { Count: > 0 } ? monsters[0].Transform.Position.X : ahead.X;
        return new Vector3(x, ahead.Y, 0);
    }
}
