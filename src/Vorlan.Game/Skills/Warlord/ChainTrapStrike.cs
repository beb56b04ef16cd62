using Vorlan.Engine.Drawing;
using Vorlan.Engine.Particles;
using Vorlan.Engine.Scenes;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>One chain of a chain trap: its picture and the sparks along it.</summary>
public class ChainTrapStrike : Component
{
    public SpriteRenderer? SpriteRenderer;
    public ParticleSystem? Chain;

    protected override void OnActivated()
    {
        if (SpriteRenderer is not null)
            SpriteRenderer.Tint = SpriteRenderer.Tint.WithAlpha(1);
        Chain?.Play();
    }
}
