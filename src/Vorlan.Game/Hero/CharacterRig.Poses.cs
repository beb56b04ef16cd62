using Vorlan.Game.Data;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Hero;

// The state and poses both figures share: the idle and walk clips by what is ridden, carried and worn, the wing's
// beat and the mounts' gait with them, the turn toward the way walked, the flinch and the fall. The owner decides
// when.
public abstract partial class CharacterRig
{
    public CharacterState CharacterState { get; set; }

    /// <summary>While true the figure takes no part in play (a selection preview is born dead).</summary>
    public bool IsDied { get; set; }

    /// <summary>Seconds of invisibility left.</summary>
    public float InvisibleTime { get; set; }

    /// <summary>Buff and follow skills running on the figure; each adds itself to its list and is drawn on it.</summary>
    public List<BaseSkill> FollowingSkill { get; } = new();
    public List<BaseSkill> ReflexSkill { get; } = new();
    public List<BaseSkill> IncreaseSpeedSkill { get; } = new();

    /// <summary>The cross-fade of a winged figure, which would jump otherwise.</summary>
    protected const float WingFade = 0.05f;

    protected const float LeftYaw = 180;
    protected const float RightYaw = 0;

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

    /// <summary>The flinch; a dead or already hurt figure stays as it is.</summary>
    public void Hurt()
    {
        if (IsDied || CharacterState == CharacterState.Hurt)
            return;
        CharacterState = CharacterState.Hurt;
        Animator?.CrossFade(IsRiding ? "HurtHorse" : "Hurt", 0);
    }

    /// <summary>The fall: the death clip, the wing at rest, and the cry, a woman's for the Archer, Summoner and Lancer.</summary>
    protected void Fall(int classType)
    {
        Animator?.CrossFade("Die", 0);
        WingAnimator?.CrossFade("Idle", 0);
        var female = Classes.IsArcher(classType) || Classes.IsSummoner(classType) || Classes.IsLancer(classType);
        AudioManager.instance?.Play(female ? AudioListing.FemaleDie : AudioListing.MaleDie);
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
