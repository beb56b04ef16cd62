using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Hero;
using Vorlan.Game.Online.Net;
using Vorlan.Game.UI;

namespace Vorlan.Game.Skills.Warlord;

/// <summary>The Warlord's battle cry: a banner of flame at the weapon while every blow strikes harder.</summary>
public class IncreaseWarlordDamage : BaseSkill, IRunningBuff
{
    public float _life;

    public void SetRemainingLife(float seconds) => _life = seconds;

    /// <summary>The damage raise in percent by the cry's points.</summary>
    public static float SkillPointToDamage(int point) => point * 2 + 48;

    public override void Launch(BaseCharacter skiller)
    {
        _launchByGChar = false;
        Character = skiller;
        GCharacter = null;
        var record = Players.MainPlayer;
        skiller.WLIncreasingDamage = SkillPointToDamage(record.GetSkillPoint(SkillModel.Id));
        _life = record.GetExistTime(SkillModel.Id);
        if (UIManager.instance is { } ui)
            ui.BuffSkillTimeValue = (int)_life;
        Place(SkillPlacement.WeaponAnchor);
        GameObject.SetActive(true);
        skiller.WLDamageCall += 1;
    }

    public override void LaunchByGCharacter(GCharacter skiller)
    {
        _launchByGChar = true;
        GCharacter = skiller;
        Character = null;
        _life = skiller.GetExistTime(SkillModel.Id);
        Place(SkillPlacement.WeaponAnchor);
        GameObject.SetActive(true);
        skiller.FollowingSkill.Add(this);
    }

    protected override void Tick()
    {
        if (Caster is not { } caster || caster.Object.IsDestroyed || caster.IsDied)
        {
            if (IsLocal && Character is { } hero)
                hero.WLIncreasingDamage = hero.WLDamageCall = 0;
            GCharacter?.FollowingSkill.Remove(this);
            ReturnToPool();
            return;
        }
        Transform.Position = (caster.WeaponAnchorTransform ?? caster.Object.Transform).Position;
        _timeExist += Time.DeltaTime;
        if (_timeExist < _life)
            return;
        if (IsLocal && Character is { } h)
        {
            h.WLDamageCall -= 1;
            if (h.WLDamageCall <= 0)
                h.WLDamageCall = (int)(h.WLIncreasingDamage = 0);
        }
        else
            GCharacter?.FollowingSkill.Remove(this);
        ReturnToPool();
    }
}
