using Vorlan.Game.Skills;
using Vorlan.Game.UI;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// The Dark Horse mount. Its level, health and experience lie where the raven keeps them; it carries the
/// Warlord's two horse skills.
/// </summary>
public class DarkHorse : MountPet
{
    public const string Furious = "Furious";
    public const string EarthShake = "EarthShake";

    /// <summary>The effect and hot-bar slot of the horse skill the rider asked for; the slot is -1 for a remote rider.</summary>
    public string CurrentSkillName { get; set; } = "";

    public int CurrentSkillSlot { get; set; }

    protected override string IdleState => "Idle";

    protected override string RunState => "DarkHorseRun";

    protected override int[] Offsets { get; } = [8, 9, 7, 8, 9, 10, 6, 7, 9, 10, 6, 7];

    public static int GetAdditionalDefense(int serial, long presetExtInfo) =>
        Players.MainPlayer.Agility / 20 + DarkRaven.GetLevel(serial, presetExtInfo) * 2 + 5;

    public static int GetAdditionalDefense(long presetExtInfo) => GetAdditionalDefense(0, presetExtInfo);

    /// <summary>Percent of a blow the horse takes off its rider.</summary>
    public static int GetAbsorbDamage(int serial, long presetExtInfo) =>
        (DarkRaven.GetLevel(serial, presetExtInfo) + 30) / 4;

    public static int GetAbsorbDamage(long presetExtInfo) => GetAbsorbDamage(0, presetExtInfo);

    /// <summary>Walking bonus in percent, above the riding bonus every horse gives.</summary>
    public static int GetAdditionalMoveSpeed(int serial, long presetExtInfo)
    {
        var level = DarkRaven.GetLevel(serial, presetExtInfo);
        return level >= 100 ? (level - 100) / 4 : 0;
    }

    public static int GetAdditionalMoveSpeed(long presetExtInfo) => GetAdditionalMoveSpeed(0, presetExtInfo);

    public virtual float GetAdditionalMoveSpeed() => GetAdditionalMoveSpeed(S, 0);

    public virtual float GetAbsorbDamage() => GetAbsorbDamage(S, 0);

    public virtual int GetAdditionalDefense() => GetAdditionalDefense(S, 0);

    protected override void OnActivated()
    {
        base.OnActivated();
        CurrentSkillName = "";
        if (FollowType == 0)
            DarkRaven.CheckAndUpdateExp(S);
        Idle();
    }

    /// <summary>Rears for the horse skill named in <see cref="CurrentSkillName"/>; "Furious" starts at once.</summary>
    public virtual void Attack()
    {
        Animator?.CrossFade("DarkHorseAttack", Fade);
        AudioManager.instance?.Play(AudioListing.HorseSkill);
        if (CurrentSkillName == Furious)
            StartSkill(Furious, showCooldown: true);
    }

    /// <summary>Raised by the attack clip as the hooves come down: the ground shakes, and "EarthShake" starts.</summary>
    public void StartAttack()
    {
        GameController.instance?.MainCamera?.PlayShakeAnim();
        if (CurrentSkillName == EarthShake)
            StartSkill(EarthShake, showCooldown: FollowType == 0);
    }

    private void StartSkill(string name, bool showCooldown)
    {
        if (PoolManager.instance?.Spawn(name, false) is not { } o || o.GetComponent<BaseSkill>() is not { } skill)
            return;
        skill.WillConsumeMana = true;
        var at = (armRight2 is not null ? armRight2.Transform.Position : Transform.Position) + new Vector2(0, -1);
        o.Transform.Position = at;
        if (FollowType == 1)
        {
            if (GCh is not null)
                skill.LaunchByGCharacter(GCh);
            return;
        }
        if (MasterCh is null)
            return;
        skill.Launch(MasterCh);
        if (showCooldown && skill.SkillModel.CoolDown > 0 && CurrentSkillSlot >= 0)
            UIManager.instance?.ShowCooldown(CurrentSkillSlot);
    }
}
