namespace Vorlan.Engine.Animation;

/// <summary>
/// The states of an animator. In content/clips/*.yaml (a record with <c>states</c>; it may inherit another):
/// <code>
/// Knight:
///   default: Idle
///   parameters: { AttackSpeed: 1 }
///   states:
///     Idle: { clip: KnightIdle, behaviours: [CharIdleMachineState] }
///     Walk: { clip: KnightWalk }
///     Attack1: { clip: KnightAttack1, loop: false, exit: Idle, fade: 0.1, speedParameter: AttackSpeed }
/// </code>
/// A state loops as its clip says unless <c>loop</c> is given; <c>speed</c> is a constant factor.
/// </summary>
public sealed class AnimatorController(
    string name,
    string defaultState,
    IReadOnlyDictionary<string, AnimatorState> states,
    IReadOnlyDictionary<string, float> parameters
)
{
    public string Name { get; } = name;

    public string DefaultState { get; } = defaultState;

    public IReadOnlyDictionary<string, AnimatorState> States { get; } = states;

    /// <summary>Float parameters and their starting values.</summary>
    public IReadOnlyDictionary<string, float> Parameters { get; } = parameters;

    public AnimatorState? State(string name) => States.GetValueOrDefault(name);
}
