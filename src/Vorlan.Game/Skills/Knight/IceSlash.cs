namespace Vorlan.Game.Skills.Knight;

/// <summary>A cold slash that fades from its first frame, in its own colour; it lives one second.</summary>
public class IceSlash : BaseSkill
{
    public Colour SkillColor = new(0.6f, 0.85f, 1, 1);

    protected override void OnActivated()
    {
        base.OnActivated();
        SkillColor = SkillColor.WithAlpha(1);
    }

    protected override void Tick()
    {
        HitOnce();
        FadeNow(SkillFade.Second, SkillColor);
    }
}
