namespace Vorlan.Game.Skills.MagicKnight;

/// <summary>
/// A giant blade of light that grows from the weapon: it strikes once at launch, then stays on the weapon anchor
/// and turns with the weapon for its life. With the weapon gone it keeps its last turn; with the caster gone it ends.
/// </summary>
public class GiantSlash : BaseSkill
{
    protected override void OnLaunch(ISkillCaster caster)
    {
        Follow(atLaunch: true);
        GameObject.SetActive(true);
        if (IsLocal && GameController.instance is { } game)
            HitAll(game.QueryHitMonsters(caster.Object, this));
    }

    protected override void Tick()
    {
        if (CasterGone(out _))
        {
            ReturnToPool();
            return;
        }
        _timeExist += Time.DeltaTime;
        Follow(atLaunch: false);
        if (_timeExist >= SkillModel.ExistSecond)
            ReturnToPool();
    }

    /// <summary>
    /// Onto the caster's anchor, the offset mirrored by its facing; turned as the anchor at launch and as the
    /// weapon afterwards.
    /// </summary>
    private void Follow(bool atLaunch)
    {
        if (Caster is not { } caster)
            return;
        var anchor = caster.WeaponAnchorTransform ?? caster.Object.Transform;
        var d = SkillModel.DeltaPosition;
        Transform.Position = anchor.Position + new Vector2((caster.FacesLeft ? -1 : 1) * d.X, d.Y);
        Transform.Yaw = caster.Object.Transform.Yaw;
        var turn = atLaunch ? anchor : caster.WeaponObjectTransform;
        if (turn is not null)
            Transform.LocalRotation = turn.Rotation * (caster.FacesLeft ? -1 : 1);
    }
}
