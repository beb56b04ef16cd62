using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Fighter;

/// <summary>
/// The Fighter's guard: a higher defence rate while it lasts. Each cast overwrites the value and counts itself;
/// the value goes when the last running guard ends or the hero dies.
/// </summary>
public class IncreaseDefenseRateSkill : BaseSkill
{
    public const int SkillIdGuard = 1543;

    private float _life;

    /// <summary>Two percent a point, raised by the defence passive's share of itself.</summary>
    public static short Rate(int points, short passive)
    {
        var b = 2 * Math.Max(points, 0);
        return (short)(b + (int)(passive * b / 100f));
    }

    public override void Launch(BaseCharacter skiller)
    {
        Character = skiller;
        GCharacter = null;
        _launchByGChar = false;
        var id = SkillModel.Id;
        skiller.FIncreaseDefenseRate = Rate(Players.MainPlayer.GetSkillPoint(id), skiller.FPassiveIncreaseDefenseRate);
        skiller.FIncreaseDefenseRateCount++;
        _life = Players.MainPlayer.GetExistTime(id);
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue = (int)_life;
        Transform.Position = skiller.Transform.Position;
        GameObject.SetActive(true);
        FighterSkills.RefreshSheet();
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        GCharacter = skiller;
        Character = null;
        _launchByGChar = true;
        _life = skiller.GetExistTime(SkillModel.Id);
        Transform.Position = skiller.Transform.Position;
        skiller.FollowingSkill.Add(this);
        GameObject.SetActive(true);
    }

    protected override void Tick()
    {
        if (Caster is not { } caster || GameObject.IsGone(caster.Object) || caster.IsDied)
        {
            if (IsLocal && Character is { } dead)
            {
                dead.FIncreaseDefenseRate = 0;
                dead.FIncreaseDefenseRateCount = 0;
            }
            GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }
        Transform.Position = caster.Object.Transform.Position;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal && Character is { } hero)
        {
            var last = hero.FIncreaseDefenseRateCount == 1;
            hero.FIncreaseDefenseRateCount--;
            if (hero.FIncreaseDefenseRateCount < 0 || last)
            {
                hero.FIncreaseDefenseRateCount = Math.Max(0, hero.FIncreaseDefenseRateCount);
                hero.FIncreaseDefenseRate = 0;
            }
            FighterSkills.RefreshSheet();
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }
}
