namespace Vorlan.Game.Craft;

/// <summary>One requirement row of a recipe.</summary>
public enum RowState
{
    Failed,
    Passed,

    /// <summary>Not tested: counts as passed, drawn as not passed.</summary>
    Untested,
}
