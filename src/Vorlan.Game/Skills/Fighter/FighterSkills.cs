namespace Vorlan.Game.Skills.Fighter;

/// <summary>What the Fighter's skills share: the facing and the nearest target on either side.</summary>
public static class FighterSkills
{
    public static int FacingSign(ISkillCaster caster) => caster.FacesLeft ? -1 : 1;

    /// <summary>The nearest living target within the skill's reach, either side; none without a game.</summary>
    public static Vorlan.Engine.Scenes.Transform? TargetAround(BaseCharacter hero, BaseSkill skill) =>
        GameController.instance?.GetMonsterInRange(
            hero.GameObject,
            skill.SkillModel.Range,
            skill.SkillModel.RangeY,
            true
        );
}
