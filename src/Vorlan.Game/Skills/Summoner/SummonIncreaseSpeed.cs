using Vorlan.Game.UI;
using static Vorlan.Game.Skills.Summoner.SummonerRules;

namespace Vorlan.Game.Skills.Summoner;

/// <summary>The Summoner's haste: a spinning wind under the feet that quickens walking and casting.</summary>
public class SummonIncreaseSpeed : SummonerBuffSkill
{
    /// <summary>The spinning picture, turned a degree each frame.</summary>
    public SpriteRenderer? Effect;

    public static float SkillPointToExistTime(int point) => point * 0.15f + 8;

    public static float SkillPointToMovementSpeed(int point) => point * 0.95f + 10;

    protected override float LifeOf(int points) => SkillPointToExistTime(points);

    protected override void Launched(BaseCharacter hero, int points)
    {
        hero.IncreaseMovementSpeedBuff = SkillPointToMovementSpeed(points);
        hero.IncreaseAttackSpeedBuff = points;
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue2 = (int)_life;
        var c = Curse(hero);
        if (c <= 0)
            return;
        hero.IncreaseMovementSpeedBuff += hero.IncreaseMovementSpeedBuff * c / 100;
        hero.IncreaseAttackSpeedBuff += unchecked(hero.IncreaseAttackSpeedBuff * c) / 100;
    }

    protected override void Tick()
    {
        if (Effect is not null && Caster is { IsDied: false })
            Effect.Transform.LocalRotation -= 1;
        FollowOwner();
    }

    protected override List<BaseSkill>? Owned =>
        LaunchByGChar ? GCharacter?.IncreaseSpeedSkill : Character?.IncreaseSpeedSkill;

    /// <summary>The hero's speeds end with its last haste, and at once when it dies.</summary>
    protected override void OnBuffEnded(bool ownerDied)
    {
        if (LaunchByGChar || Character is not { } hero)
            return;
        if (!ownerDied && hero.IncreaseSpeedSkill.Count > 0)
            return;
        hero.IncreaseMovementSpeedBuff = 0;
        hero.IncreaseAttackSpeedBuff = 0;
    }
}
