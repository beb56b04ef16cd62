using Vorlan.Game.Data;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Online.Net;

// Poses and casts: the avatar plays the states of its class's animator, and the attack clips' release events
// start the cast through the skill objects, which draw a remote cast without mana, damage or messages.
public sealed partial class GCharacter
{
    /// <summary>A short cross-fade with wings, which would jump otherwise; none without.</summary>
    public float GetTimeTransition() => WingObject is not null ? WingFade : 0;

    public string GetCorrectIdleAnimName() => PoseClip(walking: false, IsWarlord, WingObject is not null);

    public string GetCorrectWalkAnimName() => PoseClip(walking: true, IsWarlord, WingObject is not null);

    /// <summary>The idle pose; a walking or hurt avatar is left as it is.</summary>
    public void Idle()
    {
        if (CharacterState is CharacterState.Walk or CharacterState.Hurt)
            return;
        PoseIdle(GetCorrectIdleAnimName(), GetTimeTransition(), IsWarlord && IsRiding, IsWarlord);
    }

    /// <summary>Walks toward <see cref="TargetPos"/>.</summary>
    public void Move()
    {
        SetInvisible(false, 0);
        _shouldIdle = false;
        PoseWalk(GetCorrectWalkAnimName(), GetTimeTransition(), IsWarlord && IsRiding);
    }

    /// <summary>Replays an attack or cast; <paramref name="side"/> nonzero faces left.</summary>
    public void Attack(int skillId, bool launchDualSkill, float speed, int side)
    {
        SetInvisible(false, 0);
        if (skillId == 0)
            return;
        if (GameData.GetSkillById(skillId) is not { } skill || LeftWeapon == 0)
            return;
        if (!skill.CanUseWithPet && (DarkWolf is not null || DarkBear is not null))
            return;
        if (skillId is HeroIds.EarthShake or HeroIds.Furious)
        {
            if (DarkHorse is null)
                return;
            DarkHorse.CurrentSkillSlot = -1;
            DarkHorse.CurrentSkillName = skill.SkillEffectName ?? "";
            DarkHorse.Attack();
        }
        IsLaunchingDualSkill = launchDualSkill;
        _currentSkillEffect = skill.SkillEffectName ?? "";
        var animation = skill.AnimationName ?? "";
        _currentAnimName = launchDualSkill
            ? "Dual" + animation + (DarkWolf is not null || DarkBear is not null ? "Horse" : "")
            : animation + (IsRiding ? "Horse" : "");
        if (skill.CanContinue && skillId == HeroIds.DestructionLaser && DestructionLaserTime > 0)
        {
            _currentAnimName += "Cont";
            _currentSkillEffect += "Cont";
        }
        Transform.Yaw = side != 0 ? 180 : 0;
        Animator?.CrossFade(_currentAnimName, 0);
        Animator?.SetFloat("AttackSpeed", speed);
        CharacterState = CharacterState.Attack;
    }

    /// <summary>The release of an attack clip.</summary>
    public void OnPreLaunchSkill()
    {
        LaunchSkill(false);
        if (DarkHorse is not null)
            DarkHorse.MasterAttack();
        else
            DarkWolf?.MasterAttack();
    }

    /// <summary>The second weapon's release of a dual clip; an Archer turns to shoot behind.</summary>
    public void OnPreLaunchSkillDual()
    {
        if (Classes.IsArcher(ClassType))
            Transform.Yaw = 180 - (int)Transform.Yaw;
        LaunchSkill(false);
    }

    /// <summary>Starts the cast's skill object for this avatar; a cast without a pooled object draws nothing.</summary>
    public void LaunchSkill(bool consumeMana)
    {
        var effect = _currentSkillEffect;
        if (IsLaunchingDualSkill)
            effect = effect switch
            {
                "Cyclone" => "DualCyclone",
                "Quake" => "DualQuake",
                "Crash" => "DualCrash",
                _ => effect,
            };
        if (effect.Length == 0 || PoolManager.instance?.Spawn<BaseSkill>(effect, false) is not { } skill)
            return;
        skill.WillConsumeMana = false;
        skill.LaunchByGCharacter(this);
    }
}
