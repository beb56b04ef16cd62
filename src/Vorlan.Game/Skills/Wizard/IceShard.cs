using Vorlan.Game.Hero;

namespace Vorlan.Game.Skills.Wizard;

/// <summary>A shard of ice thrown like the fire ball, its crystal drawn over its frost.</summary>
public class IceShard : FireBall
{
    public override void Launch(BaseCharacter skiller)
    {
        base.Launch(skiller);
        var y = Transform.Position.Y;
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(y, 132);
        if (GameObject.GetComponent<Vorlan.Engine.Particles.ParticleSystem>() is { } own)
            own.SortingOrder = SpellMath.Depth(y, 131);
    }
}
