using Vorlan.Engine.Drawing;
using Vorlan.Engine.Particles;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One fire chain of a fire burst: a head turned to its heading, with sparks and flames behind.</summary>
public class FireBurstStrike : Component
{
    public SpriteRenderer? SpriteRenderer;
    public ParticleSystem? Chain;
    public ParticleSystem? Fire;

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
        Chain?.Play();
        Fire?.Play();
    }
}
