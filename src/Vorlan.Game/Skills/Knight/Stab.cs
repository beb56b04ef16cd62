namespace Vorlan.Game.Skills.Knight;

/// <summary>A thrust that flies on ahead; it vanishes soon after its life but drifts on unseen.</summary>
public class Stab : BaseSkill
{
    private const float Drift = 0.1f;

    protected override void OnLaunch(ISkillCaster caster)
    {
        base.OnLaunch(caster);
        Transform.Yaw = caster.Object.Transform.Yaw;
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        // Turned like the caster: a yaw of 0 faces right.
        var forward = Transform.Yaw <= 0 ? 1 : -1;
        if (!FadeAfter(SkillModel.ExistSecond, SkillFade.Vanish))
            Transform.Position += new Vector2(forward * Drift, 0);
    }
}
