namespace Vorlan.Game.Skills.Lancer;

/// <summary>A two-second spin of the lance with one area hit; it stands on the far side of the caster's offset.</summary>
public class DestructionSpin : BaseSkill
{
    private const float Life = 2;

    protected override void OnLaunch(ISkillCaster caster)
    {
        PlaceBehind();
        GameObject.SetActive(true);
    }

    /// <summary>The offset taken against the facing, turned like the caster.</summary>
    private void PlaceBehind()
    {
        if (Caster is not { } caster)
            return;
        var c = caster.Object.Transform;
        var d = SkillModel.DeltaPosition;
        Transform.Position = c.Position + new Vector2(-LancerSkills.FacingSign(caster) * d.X, d.Y);
        Transform.Yaw = c.Yaw;
    }

    protected override void Tick()
    {
        _timeExist += Time.DeltaTime;
        if (_timeExist >= Life)
        {
            ReturnToPool();
            return;
        }
        HitOnce();
    }
}
