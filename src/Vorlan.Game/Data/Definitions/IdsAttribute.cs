namespace Vorlan.Game.Data.Definitions;

/// <summary>
/// Marks ids that rules test: a constant, a table of ids, or on a class every integer constant in it. The
/// content check finds each one defined, and a skill marked with a class offered to that class.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class, AllowMultiple = false)]
public sealed class IdsAttribute(IdKind kind) : Attribute
{
    public IdKind Kind { get; } = kind;

    /// <summary>The category of item ids.</summary>
    public ItemCategory Category { get; init; }

    /// <summary>For skill ids: the class whose rules read them, which the skill must be offered to.</summary>
    public ClassType ForClass { get; init; } = AnyClass;

    public const ClassType AnyClass = (ClassType)(-1);
}
