using Vorlan.Engine.Animation;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Hero;

/// <summary>On the idle state of the character animators: entering it ends an attack or a flinch.</summary>
public sealed class CharIdleMachineState : StateBehaviour
{
    /// <summary>The character found last; borrowed.</summary>
    public BaseCharacter? temp;

    public override void OnStateEntered(Animator animator, AnimatorState state)
    {
        temp = animator.GameObject.GetComponent<BaseCharacter>();
        if (temp is not null)
        {
            temp.Idle();
            return;
        }
        animator.GameObject.GetComponent<GCharacter>()?.Idle();
    }
}
