namespace Vorlan.Engine.Animation;

/// <summary>
/// A named moment of a clip. It calls the method of that name (no parameters, public or protected) on every
/// component of the animator's object that has one.
/// </summary>
public sealed record ClipEvent(float Time, string Name, int Line = 0);
