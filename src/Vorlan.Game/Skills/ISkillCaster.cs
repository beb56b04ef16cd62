namespace Vorlan.Game.Skills;

/// <summary>
/// The one view a skill has of whoever cast it: the hero or a remote player's avatar. A cast is written once
/// against this; <see cref="IsRemote"/> is the gate that turns mana, damage, reports and messages off.
/// </summary>
public interface ISkillCaster
{
    GameObject Object { get; }

    /// <summary>The exact class value (Knight 0 ... Lancer 112).</summary>
    int ClassType { get; }

    bool IsDied { get; }

    /// <summary>A remote player's avatar: its casts only draw.</summary>
    bool IsRemote { get; }

    bool FacesLeft { get; }

    /// <summary>Rides one of the three mounts (skills start higher then).</summary>
    bool IsRiding { get; }

    Transform? WeaponAnchorTransform { get; }

    /// <summary>How long a held laser lasts and how fast it sweeps, as the caster's rig keeps them.</summary>
    float DestructionLaserTime { get; }

    short DestructionLaserSpeed { get; }

    /// <summary>The weapon held at the anchor, whose turn some slashes copy; none with empty hands.</summary>
    Transform? WeaponObjectTransform => null;
}
