namespace Vorlan.Game.Skills.Knight;

/// <summary>A wave that swells from nothing; also the Knight's fury proc.</summary>
public class CrashSkill : BaseSkill
{
    /// <summary>The scale the wave swells toward; its sprite is drawn tiny to match.</summary>
    public Vector2 _largeVector = new(500, 500);

    /// <summary>Share of the remaining growth taken per second (times frame time).</summary>
    private const float GrowRate = 0.25f;

    protected override void OnActivated()
    {
        base.OnActivated();
        Transform.LocalScale = Vector2.Zero;
    }

    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale + (_largeVector - scale) * Math.Clamp(Time.DeltaTime * GrowRate, 0, 1);
        FadeAfter(SkillModel.ExistSecond, SkillFade.Slow);
    }
}
