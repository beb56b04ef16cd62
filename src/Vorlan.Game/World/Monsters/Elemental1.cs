/*
 * Adds four body parts and a glow to the ball throwing of Ghost1. Activation writes the effect
 * level into the materials, and each frame the parts copy the tint and depth that the base tick
 * left on the body.
 */
namespace Vorlan.Game.World.Monsters;

/// <summary>A ball thrower drawn in parts, its whole body glowing with its effect level.</summary>
public class Elemental1 : Ghost1
{
    public SpriteRenderer? Head;
    public SpriteRenderer? LeftHand;
    public SpriteRenderer? RightHand;
    public SpriteRenderer? Rear;

    protected override Vector2 BallRest => new(0.2f, -0.334f);

    protected override void OnActivated()
    {
        base.OnActivated();
        // The shader takes a number as its switch: level 0 gives 0, level 3 gives 1.
        var super = EffectLevel > 0 ? 1 : 0;
        SpriteRenderer?.SetFloat("_Super", super);
        foreach (var part in new[] { Head, LeftHand, RightHand, Rear })
        {
            part?.SetFloat("_Level", EffectLevel);
            part?.SetFloat("_Super", super);
        }
    }

    protected override void Tick()
    {
        base.Tick();
        if (SpriteRenderer is not { } body)
            return;
        var m = body.SortingOrder;
        OrkMonster.Layer(Head, body.Tint, m + 1);
        OrkMonster.Layer(LeftHand, body.Tint, m + 2);
        OrkMonster.Layer(RightHand, body.Tint, m - 1);
        OrkMonster.Layer(Rear, body.Tint, m - 1);
        // Runs after the base tick, so it replaces the height-based order FlyBall gives a ball in
        // flight.
        if (RedBall is { } ball)
            ball.SortingOrder = m - 1;
    }
}
