/*
 * Extends the part layering of OrkMonster with wings, a hand overlay and a lightning bolt. Each
 * attack stretches the bolt to the hero once, through the helper shared with ElfMonster.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>A winged caster drawn in parts, striking with lightning.</summary>
public class FairyMonster : OrkMonster
{
    public SpriteRenderer? Fingure;
    public SpriteRenderer? LightningSprite;
    public SpriteRenderer? WingPart1;
    public SpriteRenderer? WingPart2;
    public GameObject? Lightning;

    protected override void Tick()
    {
        base.Tick();
        var m = SpriteRenderer?.SortingOrder ?? 0;
        // Read after the base tick has placed the hand at m - 3: with a body at 100 the hand is
        // 97, Weapon 98, Fingure 99 and the bolt 102.
        var r = RightHand?.SortingOrder ?? m;
        var tint = SpriteRenderer?.Tint ?? Colour.White;
        Layer(Fingure, tint, r + 2);
        Layer(Weapon, tint, r + 1);
        if (WingPart1 is { } w1)
            w1.SortingOrder = m - 1;
        if (WingPart2 is { } w2)
            w2.SortingOrder = m - 1;
        if (LightningSprite is { } bolt)
            bolt.SortingOrder = r + 5;
    }

    public override void Attack()
    {
        base.Attack();
        ElfMonster.StretchBolt(Lightning, this);
    }
}
