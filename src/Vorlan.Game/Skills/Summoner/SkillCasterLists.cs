using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The owner's list of skills drawn on it, for either kind of caster.</summary>
internal static class SkillCasterLists
{
    public static List<BaseSkill>? FollowingSkills(this ISkillCaster caster) =>
        caster switch
        {
            BaseCharacter hero => hero.FollowingSkill,
            GCharacter avatar => avatar.FollowingSkill,
            _ => null,
        };
}
