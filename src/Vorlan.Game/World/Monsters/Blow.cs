using Vorlan.Game.Skills;

namespace Vorlan.Game.World.Monsters;

/// <summary>The working values of one blow as it passes through the stages of <see cref="BaseMonster.Hit"/>.</summary>
internal sealed class Blow
{
    public BaseSkill? Skill;
    public BaseCharacter? Hero;
    public int SkillId;
    public int ClassType;
    public int Min;
    public int Max;
    public bool IsReflect;
    public bool IsPoisonOnly;
    public bool PetDam;
    public bool IsRaven;

    /// <summary>Main damage as it is worked out.</summary>
    public int D;

    /// <summary>Main damage that lands, after resistance.</summary>
    public int M;

    /// <summary>Sum of the socket parts; a kill pays only when M or S is at least 1.</summary>
    public int S;

    /// <summary>The pet factor, reused by the element and thrust parts.</summary>
    public float F = 1;

    /// <summary>The resistance fraction.</summary>
    public float E;

    /// <summary>False when fear strips the blow of its element, thrust and socket parts.</summary>
    public bool HasExtras = true;

    public bool PetSocketDone;

    public DamageKind Marks;

    public bool HasSkill => Skill is not null;
}
