/*
 * Layers nine parts round the body of a Ghost1 thrower, whose base tick moves the ball and runs
 * the monster before tint and depth are read.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>The dragon: a ball thrower of nine parts.</summary>
public class GreatDragon : Ghost1
{
    public SpriteRenderer? Head;
    public SpriteRenderer? BottomHead;
    public SpriteRenderer? FrontRightLeg;
    public SpriteRenderer? FrontLeftLeg;
    public SpriteRenderer? RearRightLeg;
    public SpriteRenderer? RearLeftLeg;
    public SpriteRenderer? Tail;
    public SpriteRenderer? RightWing;
    public SpriteRenderer? LeftWing;

    /// <summary>
    /// RespawnRedBall puts the ball here on activation and after each flight.
    /// </summary>
    protected override Vector2 BallRest => new(3.2f, 0.42f);

    protected override void Tick()
    {
        base.Tick();
        // Without a body only the layering is skipped; the ball has already been handled.
        if (SpriteRenderer is not { } body)
            return;
        var m = body.SortingOrder;
        var tint = body.Tint;
        // With the body at 100, the head and right wing get 102, the near legs and jaw 101, and
        // the far legs, tail and left wing 99.
        OrkMonster.Layer(Head, tint, m + 2);
        OrkMonster.Layer(BottomHead, tint, m + 1);
        OrkMonster.Layer(FrontRightLeg, tint, m - 1);
        OrkMonster.Layer(FrontLeftLeg, tint, m + 1);
        OrkMonster.Layer(RearRightLeg, tint, m - 1);
        OrkMonster.Layer(RearLeftLeg, tint, m + 1);
        OrkMonster.Layer(Tail, tint, m - 1);
        OrkMonster.Layer(RightWing, tint, m + 2);
        OrkMonster.Layer(LeftWing, tint, m - 1);
    }
}
