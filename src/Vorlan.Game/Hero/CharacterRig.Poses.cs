namespace Vorlan.Game.Hero;

// The poses both figures take: the idle and walk clips by what is ridden, carried and worn, the wing's beat and
// the mounts' gait with them, and the turn toward the way walked. The owner decides when.
public abstract partial class CharacterRig
{
    /// <summary>The cross-fade of a winged figure, which would jump otherwise.</summary>
    protected const float WingFade = 0.05f;

    protected const float LeftYaw = 180;
    protected const float RightYaw = 0;

    public CharacterState CharacterState { get; set; }

    /// <summary>While true the figure takes no part in play (a selection preview is born dead).</summary>
    public bool IsDied { get; set; }

    /// <summary>Seconds of invisibility left.</summary>
    public float InvisibleTime { get; set; }

    /// <summary>
    /// The standing or walking clip: a Warlord on a mount, or with its raven on the safe street, has its own, and
    /// its raven flies beside it when it walks winged; a wolf or bear is sat on; a wing lifts the figure.
    /// <paramref name="spear"/> is added to the clips a spear changes.
    /// </summary>
    protected string PoseClip(bool walking, bool warlord, bool winged, string spear = "")
    {
        if (warlord && IsRiding)
            return "IdleHorse";
        if (warlord && DarkRaven is not null)
        {
            if (walking && winged)
                return "WalkAir";
            if (InSafeStreet())
                return walking ? "WalkRaven" : "IdleRaven";
        }
        if (DarkWolf is not null || DarkBear is not null)
            return "IdleHorse" + spear;
        var pose = walking ? "Walk" : "Idle";
        return (winged ? pose + "Air" : pose) + spear;
    }

    /// <summary>
    /// Stands: the clip, the wing's slow beat (its riding beat where <paramref name="wingRides"/>), the ridden
    /// mount still, and a Warlord's raven asleep on the safe street.
    /// </summary>
    protected void PoseIdle(string clip, float fade, bool wingRides, bool warlord)
    {
        Animator?.CrossFade(clip, fade);
        CharacterState = CharacterState.Idle;
        WingAnimator?.CrossFade(wingRides ? "FlapHorse" : "Flap", WingFade);
        IdleMounts();
        if (warlord && InSafeStreet())
            DarkRaven?.Sleep();
    }

    /// <summary>Walks: the clip, the ridden mount running and, as the walk starts, the wing's flight.</summary>
    protected void PoseWalk(string clip, float fade, bool wingRides)
    {
        Animator?.CrossFade(clip, fade);
        RunMounts();
        if (CharacterState != CharacterState.Walk)
            WingAnimator?.CrossFade(wingRides ? "FlyHorse" : "Fly", WingFade);
        CharacterState = CharacterState.Walk;
    }

    protected void Face(bool left) => Transform.Yaw = left ? LeftYaw : RightYaw;

    /// <summary>Turns toward a step along x; a step straight up or down keeps the facing.</summary>
    protected void FaceStep(float dx)
    {
        if (dx < 0)
            Face(true);
        else if (dx > 0)
            Face(false);
    }
}
