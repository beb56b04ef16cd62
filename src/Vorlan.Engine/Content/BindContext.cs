namespace Vorlan.Engine.Content;

/// <summary>What binding needs besides the values: how to find objects by path, and where mistakes go.</summary>
public sealed class BindContext(List<ContentError> errors, Func<string, GameObject?>? findObject = null)
{
    public List<ContentError> Errors { get; } = errors;

    /// <summary>An object of the template being built by its path from the root ("." for the root); null outside templates.</summary>
    public Func<string, GameObject?>? FindObject { get; } = findObject;
}
