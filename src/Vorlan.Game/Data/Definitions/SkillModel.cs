/*
 * Holds the settings of one skill, with initialisers standing in for whatever is not set. When
 * RecordBinder fills it, property names are the record's keys, so renaming one makes existing
 * records fail with an unknown key. The Ref attributes mark strings that refer to text, art,
 * animator states or templates.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Game.Data.Definitions;

/// <summary>The definition of one skill, looked up by skill id.</summary>
public sealed class SkillModel
{
    public short Id { get; set; } = 1;

    [Ref(RefKind.Text)]
    public string Name { get; set; } = "Slash";

    [Ref(RefKind.Text)]
    public string Description { get; set; } = "";

    [Ref(RefKind.Art)]
    public string? Icon { get; set; }
    public int MinLevel { get; set; } = 1;
    /// <summary>
    /// Starts as an empty list, not null; a bound value replaces the whole list instead of adding
    /// to it.
    /// </summary>
    public List<ClassType> ForClass { get; set; } = new();
    public float MinDamage { get; set; } = 2.0f;
    public float MaxDamage { get; set; } = 10.0f;
    public float ManaConst { get; set; }
    public bool KillAround { get; set; }
    public float Range { get; set; } = 2.0f;
    public float RangeY { get; set; } = 0.3f;

    /// <summary>Seconds the skill object lives.</summary>
    public float ExistSecond { get; set; }

    /// <summary>
    /// Written in a record as two numbers, [x, y].
    /// </summary>
    public Vector2 DeltaPosition { get; set; }

    [Ref(RefKind.AnimatorState)]
    public string? AnimationName { get; set; }

    [Ref(RefKind.Template)]
    public string? SkillEffectName { get; set; }

    /// <summary>Seconds between casts.</summary>
    public float CoolDown { get; set; }

    public float DamageStepBase { get; set; } = 2.0f;
    public float ManaStepBase { get; set; } = 0.5f;
    public bool HasIceDamage { get; set; }
    public bool HasPoisonDamage { get; set; }
    public bool HasFireDamage { get; set; }
    public bool HasThrust { get; set; }
    public bool HasHitSound { get; set; }
    /// <summary>
    /// Stays 0 when unset; being unsigned, it makes the binder refuse a negative id.
    /// </summary>
    public ushort PrerequisiteSkillId { get; set; }
    public float SpeedMultiple { get; set; } = 1.0f;
    public ushort PrerequisiteQuestId { get; set; }
    public bool IsPassive { get; set; }
    public bool CanUseWithPet { get; set; } = true;
    public bool CanContinue { get; set; }
    public bool AllowAttackFromFar { get; set; }
    public bool AllowTwoWeaponAttack { get; set; }

    public override string ToString() => $"{Id} {Name}";
}
