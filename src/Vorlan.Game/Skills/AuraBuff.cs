namespace Vorlan.Game.Skills;

/// <summary>
/// A counted buff whose aura first shows at the caster plus the offset as it stands, whichever way the caster
/// faces, then keeps with the caster just behind the sword hand.
/// </summary>
public abstract class AuraBuff : CountedBuff
{
    public SpriteRenderer? Renderer;

    /// <summary>How far the aura rises over the caster's feet while it follows; none unless a buff says so.</summary>
    protected virtual float Rise(ISkillCaster caster) => 0;

    protected override void PlaceAtStart(ISkillCaster caster) =>
        Transform.Position = caster.Object.Transform.Position + SkillModel.DeltaPosition;

    protected override void Follow(ISkillCaster caster)
    {
        var at = caster.Object.Transform.Position;
        at.Y += Rise(caster);
        Transform.Position = at;
        SortBehindHand(Renderer);
    }
}
