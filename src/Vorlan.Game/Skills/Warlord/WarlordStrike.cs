using Vorlan.Engine.Particles;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One piece of a Warlord's strike: a picture shown opaque at each use, and the particles it starts.</summary>
public abstract class WarlordStrike : Component
{
    public SpriteRenderer? SpriteRenderer;

    /// <summary>The particle systems that start with the piece, in order.</summary>
    protected abstract IEnumerable<ParticleSystem?> Particles { get; }

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
        foreach (var particles in Particles)
            particles?.Play();
    }
}
