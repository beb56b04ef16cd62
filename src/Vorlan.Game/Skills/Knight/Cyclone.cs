using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Knight;

/// <summary>A spin round the hero for two seconds; a dual attack widens it.</summary>
public class Cyclone : BaseSkill
{
    public const float Life = 2;

    public override void Launch(BaseCharacter skiller)
    {
        CastBy(skiller);
        Place(SkillPlacement.Reversed);
        GameObject.SetActive(true);
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        CastBy(skiller);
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
