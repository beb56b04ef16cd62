namespace Vorlan.Game.Data.Definitions;

/// <summary>What an id named by the rules is the id of.</summary>
public enum IdKind
{
    Skill,
    Monster,
    World,

    /// <summary>An item of the category the mark gives.</summary>
    Item,
}
