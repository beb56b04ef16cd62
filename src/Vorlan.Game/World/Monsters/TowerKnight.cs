namespace Vorlan.Game.World.Monsters;

/// <summary>A knight of the towers, drawn in parts with a shield; it never fades.</summary>
public class TowerKnight : OrkMonster
{
    public SpriteRenderer? Shield;

    protected override void Tick()
    {
        base.Tick();
        if (SpriteRenderer is not { } body)
            return;
        var solid = body.Tint.WithAlpha(1);
        body.Tint = solid;
        var m = body.SortingOrder;
        foreach (var part in new[] { Head, LeftHand, RightHand, Weapon, LeftLeg, RightReg })
            if (part is not null)
                part.Tint = solid;
        Layer(Shield, solid, m + 2);
    }
}
