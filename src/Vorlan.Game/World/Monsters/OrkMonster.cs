namespace Vorlan.Game.World.Monsters;

/// <summary>
/// A monster drawn in parts: each part takes the body's colour (fading, tints) and a depth beside the body's.
/// Four-legged figures fill the same six slots with their head, legs and tail.
/// </summary>
public class OrkMonster : Goblin1
{
    public SpriteRenderer? Head;
    public SpriteRenderer? LeftHand;
    public SpriteRenderer? RightHand;
    public SpriteRenderer? Weapon;
    public SpriteRenderer? LeftLeg;
    public SpriteRenderer? RightReg;

    protected override void Tick()
    {
        base.Tick();
        LayerParts();
    }

    protected void LayerParts()
    {
        if (SpriteRenderer is not { } body)
            return;
        var m = body.SortingOrder;
        var tint = body.Tint;
        Layer(Head, tint, m + 1);
        Layer(LeftHand, tint, m + 1);
        Layer(RightHand, tint, m - 3);
        Layer(Weapon, tint, m - 2);
        Layer(LeftLeg, tint, m - 1);
        Layer(RightReg, tint, m - 2);
    }

    protected internal static void Layer(SpriteRenderer? part, Colour tint, int order)
    {
        if (part is null)
            return;
        part.Tint = tint;
        part.SortingOrder = order;
    }
}
