using Vorlan.Engine.Drawing;
using Vorlan.Engine.Particles;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One lane of a fire scream: a rushing flame.</summary>
public class FireScreamStrike : Component
{
    public SpriteRenderer? SpriteRenderer;
    public ParticleSystem? Fire;

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
        Fire?.Play();
    }
}
