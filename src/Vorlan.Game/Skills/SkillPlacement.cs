namespace Vorlan.Game.Skills;

/// <summary>How a skill object is put at its caster.</summary>
public enum SkillPlacement
{
    /// <summary>At the caster plus the definition's offset (x mirrored by facing), turned to 180 − the caster's yaw.</summary>
    Mirrored,

    /// <summary>At the same point, turned like the caster itself.</summary>
    Reversed,

    /// <summary>At the same point, keeping the template's own turn.</summary>
    Unmirrored,

    /// <summary>At the caster's weapon anchor, turned like the caster.</summary>
    WeaponAnchor,

    /// <summary>At <see cref="BaseSkill.AttackTarget"/>, turned like the caster.</summary>
    AtTarget,
}
