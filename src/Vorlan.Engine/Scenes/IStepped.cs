namespace Vorlan.Engine.Scenes;

/// <summary>
/// A component the loop steps after the routines and before <c>LateTick</c>: animators, particle systems and
/// trails, so that what a <c>Tick</c> asked of them this frame is seen in the same frame, whatever the
/// order of components.
/// </summary>
internal interface IStepped
{
    void Step();
}
