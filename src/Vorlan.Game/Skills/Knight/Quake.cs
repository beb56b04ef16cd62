namespace Vorlan.Game.Skills.Knight;

/// <summary>The ground breaks before the hero; a dual attack breaks it wide.</summary>
public class Quake : BaseSkill
{
    protected override void Tick()
    {
        HitOnce();
        _timeExist += Time.DeltaTime;
        FadeAfter(SkillModel.ExistSecond, SkillFade.Slow);
    }
}
