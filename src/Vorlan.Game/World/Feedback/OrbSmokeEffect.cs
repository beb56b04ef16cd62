/*
 * Halves the object's scale on each activation and re-sorts the smoke one step above the sprite on
 * every tick, so later changes of the sprite's order carry over.
 */
using Vorlan.Engine.Particles;

namespace Vorlan.Game.World.Feedback;

/// <summary>An orb with its smoke drawn just over it.</summary>
public class OrbSmokeEffect : Component
{
    public SpriteRenderer? SpriteRenderer;

    public ParticleSystem? ParticleSystem;

    protected override void OnActivated() => Transform.LocalScale = new Vector2(0.5f, 0.5f);

    protected override void Tick()
    {
        if (SpriteRenderer is { } sprite && ParticleSystem is { } smoke)
            smoke.SortingOrder = sprite.SortingOrder + 1;
    }
}
