namespace Vorlan.Engine.Animation;

/// <summary>
/// Code placed on an animator state (its <c>behaviours</c> in the controller). Each animator has its own
/// instance for each state, made when the animator is created.
/// </summary>
public abstract class StateBehaviour
{
    /// <summary>Runs when the animator enters the state, also when it is restarted. A request made here holds.</summary>
    public virtual void OnStateEntered(Animator animator, AnimatorState state) { }
}
