namespace Vorlan.Game.Skills;

/// <summary>
/// The end of a skill's picture: opaque for <see cref="Hold"/> seconds of life, then a fade whose progress
/// grows by <see cref="Rate"/> × frame time with alpha 1 − <see cref="Slope"/> × progress, back to the pool
/// once the progress reaches <see cref="End"/>.
/// </summary>
public readonly record struct SkillFade(float Rate, float Slope, float End = 1)
{
    /// <summary>The contract's own: a quarter-second fade after the definition's life.</summary>
    public static readonly SkillFade Quarter = new(4, 1);

    /// <summary>Two seconds after the life, transparent after one.</summary>
    public static readonly SkillFade Slow = new(0.5f, 2);

    /// <summary>Two seconds after the life, transparent after a third of a second.</summary>
    public static readonly SkillFade Vanish = new(0.5f, 6);

    /// <summary>A half-second fade.</summary>
    public static readonly SkillFade Half = new(2, 1);

    /// <summary>A one-second fade.</summary>
    public static readonly SkillFade Second = new(1, 1);
}
