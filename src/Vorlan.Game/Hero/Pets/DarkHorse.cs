using Vorlan.Engine.Animation;
using Vorlan.Engine.Drawing;
using Vorlan.Game.Online.Net;
using Vorlan.Game.Skills;
using Vorlan.Game.UI;
using Vorlan.Game.World;
using Vorlan.Game.World.Pool;

namespace Vorlan.Game.Hero.Pets;

/// <summary>The Dark Horse mount.</summary>
public class DarkHorse : BasePet
{
    /// <summary>The front leg's far part: the horse skills start a unit below it.</summary>
    public SpriteRenderer? armRight2;

    /// <summary>The remote rider, when the horse carries another player.</summary>
    public GCharacter? GCh { get; set; }

    /// <summary>The effect and hot-bar slot of the horse skill the rider asked for.</summary>
    public string CurrentSkillName { get; set; } = "";

    public int CurrentSkillSlot { get; set; }

    /// <summary>Walking bonus in percent, above the riding bonus every horse gives.</summary>
    public virtual float GetAdditionalMoveSpeed() => 0;

    /// <summary>Percent of a blow the horse takes off its rider.</summary>
    public virtual float GetAbsorbDamage() => 0;

    public virtual int GetAdditionalDefense() => 0;

    /// <summary>The horse rears for the skill named in <see cref="CurrentSkillName"/>; Furious starts at once.</summary>
    public virtual void Attack()
    {
        GetComponent<Animator>()?.CrossFade("DarkHorseAttack", 0.05f);
        AudioManager.instance?.Play(AudioListing.HorseSkill);
        if (CurrentSkillName == "Furious")
            StartSkill("Furious");
    }

    /// <summary>The stamp of the attack clip: the camera shakes, and Earth Shake starts.</summary>
    public void StartAttack()
    {
        GameController.instance?.MainCamera?.PlayShakeAnim();
        if (CurrentSkillName == "EarthShake")
            StartSkill("EarthShake");
    }

    private void StartSkill(string name)
    {
        if (PoolManager.instance?.Spawn<BaseSkill>(name, false) is not { } skill)
            return;
        skill.WillConsumeMana = true;
        skill.Transform.Position = (armRight2?.Transform ?? Transform).Position - new Vector2(0, 1);
        if (GCh is not null)
        {
            skill.LaunchByGCharacter(GCh);
            return;
        }
        if (MasterCh is null)
            return;
        skill.Launch(MasterCh);
        if (skill.SkillModel.CoolDown > 0 && CurrentSkillSlot >= 0)
            UIManager.instance?.ShowCooldown(CurrentSkillSlot);
    }
}
