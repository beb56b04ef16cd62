using Vorlan.Engine.Drawing;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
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

    public override void Launch(BaseCharacter skiller)
    {
        base.Launch(skiller);
        var record = Players.MainPlayer;
        var a = record.GetSkillPoint(SkillModel.Id);
        _life = SkillPointToExistTime(a) + BookBonus(record.RightHandItem);
        skiller.IncreaseSpeedSkill.Add(this);
        skiller.IncreaseMovementSpeedBuff = SkillPointToMovementSpeed(a);
        skiller.IncreaseAttackSpeedBuff = a;
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue2 = (int)_life;
        var c = Curse(skiller);
        if (c <= 0)
            return;
        skiller.IncreaseMovementSpeedBuff += skiller.IncreaseMovementSpeedBuff * c / 100;
        skiller.IncreaseAttackSpeedBuff += unchecked(skiller.IncreaseAttackSpeedBuff * c) / 100;
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        base.LaunchByGCharacter(skiller);
        _life = SkillPointToExistTime(skiller.GetSkillPoint(SkillModel.Id)) + BookBonus(skiller.RightWeapon);
        skiller.IncreaseSpeedSkill.Add(this);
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
