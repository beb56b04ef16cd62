/*
 * Names the stages of a touch, None being the default value.
 */
namespace Vorlan.Engine.Input;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
