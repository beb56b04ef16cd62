using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Definitions;
using Vorlan.Game.Hero;

namespace Vorlan.Game.Skills;

/// <summary>The base of every skill object, taken from the pool by its effect name.</summary>
public class BaseSkill : Component
{
    /// <summary>The casting hero.</summary>
    public BaseCharacter? Character { get; set; }

    /// <summary>The skill's definition.</summary>
    public SkillModel SkillModel { get; set; } = new();
}
