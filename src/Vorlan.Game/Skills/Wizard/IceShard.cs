namespace Vorlan.Game.Skills.Wizard;

/// <summary>A shard of ice thrown like the fire ball, its crystal drawn over its frost.</summary>
public class IceShard : FireBall
{
    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        // The hero's shard is sorted by its height; the avatar's keeps the template's order.
        if (caster.IsRemote)
            return;
        var y = Transform.Position.Y;
        if (SpriteRenderer is not null)
            SpriteRenderer.SortingOrder = SpellMath.Depth(y, 132);
        if (GameObject.GetComponent<Vorlan.Engine.Particles.ParticleSystem>() is { } own)
            own.SortingOrder = SpellMath.Depth(y, 131);
    }
}
