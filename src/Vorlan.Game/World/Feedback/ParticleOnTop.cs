using Vorlan.Engine.Particles;

namespace Vorlan.Game.World.Feedback;

/// <summary>Keeps a particle system drawn just over its sprite.</summary>
public class ParticleOnTop : Component
{
    public SpriteRenderer? MainRenderer;

    public ParticleSystem? ParticleRenderer;

    protected override void Tick()
    {
        if (MainRenderer is { } main && ParticleRenderer is { } particles)
            particles.SortingOrder = main.SortingOrder + 2;
    }
}
