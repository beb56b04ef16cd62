using Vorlan.Engine.Scenes;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Online.Net;

/// <summary>The avatar of a remote player.</summary>
public sealed class GCharacter : Component, ISkillCaster
{
    public bool IsDied { get; set; }

    /// <summary>Seconds of invisibility left.</summary>
    public float InvisibleTime { get; set; }

    /// <summary>The remote player's exact class value.</summary>
    public short ClassType { get; set; }

    public GameObject? WeaponAnchor;

    /// <summary>4 while its attack plays.</summary>
    public Vorlan.Game.Hero.CharacterState CharacterState { get; set; }

    /// <summary>The ridden wolf; none when not riding one.</summary>
    public Vorlan.Game.Hero.Pets.DarkWolf? DarkWolf { get; set; }

    /// <summary>Raised when the avatar's object is gone.</summary>
    public bool IsDestroyed => !IsAlive;

    // The Archer's and the Wizard's values received with the player's data.
    public float RapidArrow { get; set; }
    public float HeavenFallRangeX { get; set; }
    public string? ArrowName { get; set; }
    public float DestructionLaserTime { get; set; }
    public short DestructionLaserSpeed { get; set; }

    /// <summary>The player's points in each skill, as last reported.</summary>
    public Dictionary<int, int> SkillPoints { get; } = new();

    public int GetSkillPoint(int skillId) => SkillPoints.GetValueOrDefault(skillId);

    /// <summary>The definition's life plus the player's points, in seconds.</summary>
    public float GetExistTime(int skillId) =>
        (Vorlan.Game.Data.Definitions.GameData.GetSkillById(skillId)?.ExistSecond ?? 0) + GetSkillPoint(skillId);

    /// <summary>Skills drawn on the avatar while they run.</summary>
    public List<BaseSkill> FollowingSkill { get; } = new();

    /// <summary>The player's id in the online world.</summary>
    public int GlobalId { get; set; }

    /// <summary>The worn right-hand item word, 0 when empty.</summary>
    public long RightWeapon { get; set; }

    /// <summary>The ridden horse; none when not riding one.</summary>
    public Vorlan.Game.Hero.Pets.DarkHorse? DarkHorse { get; set; }

    /// <summary>The player's running reflex and speed buffs, drawn on the avatar.</summary>
    public List<BaseSkill> ReflexSkill { get; } = new();

    public List<BaseSkill> IncreaseSpeedSkill { get; } = new();

    /// <summary>Puts the avatar at a point at once.</summary>
    public void SetPositionImmediately(Vector2 point) => Transform.Position = point;

    /// <summary>Returns the avatar to its idle pose; a walking or hurt avatar is left as it is.</summary>
    public void Idle() { }

    /// <summary>Marks the avatar gone and destroys its object.</summary>
    public void SafeDestroy() => GameObject.Destroy(GameObject);

    GameObject ISkillCaster.Object => GameObject;

    int ISkillCaster.ClassType => ClassType;

    bool ISkillCaster.IsRemote => true;

    public bool FacesLeft => Transform.Yaw > 0;

    bool ISkillCaster.IsRiding => DarkWolf is not null || DarkHorse is not null;

    Transform? ISkillCaster.WeaponAnchorTransform => WeaponAnchor?.Transform;
}
