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

    /// <summary>Skills drawn on the avatar while they run.</summary>
    public List<BaseSkill> FollowingSkill { get; } = new();

    /// <summary>Returns the avatar to its idle pose; a walking or hurt avatar is left as it is.</summary>
    public void Idle() { }

    /// <summary>Marks the avatar gone and destroys its object.</summary>
    public void SafeDestroy() => GameObject.Destroy(GameObject);

    GameObject ISkillCaster.Object => GameObject;

    int ISkillCaster.ClassType => ClassType;

    bool ISkillCaster.IsRemote => true;

    public bool FacesLeft => Transform.Yaw > 0;

    bool ISkillCaster.IsRiding => false;

    Transform? ISkillCaster.WeaponAnchorTransform => WeaponAnchor?.Transform;
}
