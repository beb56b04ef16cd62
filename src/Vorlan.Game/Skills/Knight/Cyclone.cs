namespace Vorlan.Game.Skills.Knight;

/// <summary>A spin round the hero for two seconds; a dual attack widens it.</summary>
public class Cyclone : BaseSkill
{
    public const float Life = 2;

    protected override void OnLaunch(ISkillCaster caster)
    {
        Place(SkillPlacement.Reversed);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (ShowFor(Life))
            return;
        HitOnce();
    }
}
