using Vorlan.Engine.Animation;
using Vorlan.Engine.Audio;
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Hero.Pets;

/// <summary>
/// What the three mounts share: they stand where the rider stands, turn with him, layer their own limbs and
/// the rider's parts by depth, and idle, run and rear with him.
/// </summary>
public abstract class MountPet : BasePet
{
    /// <summary>The cross-fade of every pose change, in seconds.</summary>
    protected const float Fade = 0.05f;

    /// <summary>The state name of the rider's attack pose, the same on all three mounts.</summary>
    public const string MasterAttackState = "DarkHorseMasterAttack";

    public Animator? Animator { get; set; }

    /// <summary>The rider when <see cref="BasePet.FollowType"/> is 1.</summary>
    public GCharacter? GCh { get; set; }

    public AudioSource? StepAudio { get; set; }

    public SpriteRenderer? Body { get; set; }
    public SpriteRenderer? Head { get; set; }
    public SpriteRenderer? Tail { get; set; }
    public SpriteRenderer? Hair { get; set; }
    public SpriteRenderer? legLeft { get; set; }
    public SpriteRenderer? lefLeft2 { get; set; }
    public SpriteRenderer? legRight { get; set; }
    public SpriteRenderer? legRight2 { get; set; }
    public SpriteRenderer? armLeft { get; set; }
    public SpriteRenderer? armLeft2 { get; set; }
    public SpriteRenderer? armRight { get; set; }
    public SpriteRenderer? armRight2 { get; set; }

    /// <summary>0 idle, 1 running; the attack poses leave it.</summary>
    protected int _animState = -1;

    /// <summary>The mount's height in the last frame.</summary>
    protected float _y;

    protected abstract string IdleState { get; }

    protected abstract string RunState { get; }

    /// <summary>
    /// Depth offsets of Body, Head, Tail, Hair, legLeft, lefLeft2, legRight, legRight2, armLeft, armLeft2,
    /// armRight, armRight2.
    /// </summary>
    protected abstract int[] Offsets { get; }

    protected SpriteRenderer?[] Parts =>
        [Body, Head, Tail, Hair, legLeft, lefLeft2, legRight, legRight2, armLeft, armLeft2, armRight, armRight2];

    /// <summary>The rider's object: the hero's or the remote avatar's.</summary>
    protected GameObject? Rider => FollowType == 0 ? MasterCh?.GameObject : GCh?.GameObject;

    protected override void OnActivated() => _animState = -1;

    protected override void Tick() { }

    // After the rider's own step, so the mount stands where he ended the frame and has the last word on depth.
    protected override void LateTick()
    {
        if (Rider is not { } rider || !rider.ActiveInHierarchy)
            return;
        Transform.Position = rider.Transform.Position;
        Transform.Yaw = rider.Transform.Yaw;
        _y = Transform.Position.Y;
        var d = (int)(MathF.Abs(_y - 2) * 100);
        var parts = Parts;
        for (var i = 0; i < parts.Length; i++)
            if (parts[i] is { } part)
                part.SortingOrder = d + Offsets[i];
        if (FollowType == 0 && MasterCh is { } hero)
            SortRider(hero, d);
    }

    private void SortRider(BaseCharacter hero, int d)
    {
        for (var i = 0; i < hero.CharSet.Count; i++)
            if (hero.CharSet[i] is { } part)
                part.SortingOrder = hero.CharSetOrder[i] + d;
        var front = armLeft2?.SortingOrder ?? d;
        var body = Body?.SortingOrder ?? d;
        if (hero.LeftHand is not null)
            hero.LeftHand.SortingOrder = front + 3;
        if (hero.LeftLeg is not null)
            hero.LeftLeg.SortingOrder = front + 1;
        if (hero.Weapon is not null)
            hero.Weapon.SortingOrder = front + 2 + (this is not DarkHorse && hero.IsLeftHandWearingClaw() ? 2 : 0);
        if (hero.WingPart1 is not null)
            hero.WingPart1.SortingOrder = body - 3;
        if (this is DarkBear && hero.WingPart2 is not null)
            hero.WingPart2.SortingOrder = body - 3;
        if (hero.Shield is not null)
            hero.Shield.SortingOrder = body - 1;
        if (hero.RightLeg is not null)
            hero.RightLeg.SortingOrder = body - 2;
        if (hero.RightHand is not null)
            hero.RightHand.SortingOrder = body - 2;
        if (hero.HairEnergy is not null)
            hero.HairEnergy.SortingOrder = (hero.RightHand?.SortingOrder ?? body - 2) - 1;
        if (this is not DarkHorse && hero is Archer archer)
        {
            if (archer.LowerLeftHand is not null && hero.LeftHand is not null)
                archer.LowerLeftHand.SortingOrder = hero.LeftHand.SortingOrder + 1;
            if (archer.BootLeft is not null && hero.LeftLeg is not null)
                archer.BootLeft.SortingOrder = hero.LeftLeg.SortingOrder + 1;
            if (archer.BootRight is not null && hero.RightLeg is not null)
                archer.BootRight.SortingOrder = hero.RightLeg.SortingOrder + 1;
        }
    }

    public override void SyncPosition()
    {
        if (Rider is { } rider)
            Transform.Position = rider.Transform.Position;
    }

    public override void Idle()
    {
        if (_animState == 0)
            return;
        _animState = 0;
        Animator?.CrossFade(IdleState, Fade);
    }

    public override void Run()
    {
        if (_animState == 1)
            return;
        _animState = 1;
        Animator?.CrossFade(RunState, Fade);
    }

    public override void MasterAttack() => Animator?.CrossFade(MasterAttackState, Fade);

    /// <summary>Raised by the run clips on each hoof- or paw-fall.</summary>
    public void PlayStepAudio() => StepAudio?.Play();

    /// <summary>The wolf and the bear fade with an invisible rider; the horse stays opaque.</summary>
    protected void SetPartsAlpha(bool invisible, float invisibleAlpha)
    {
        foreach (var part in Parts)
            if (part is not null)
                part.Tint = part.Tint with { A = invisible ? invisibleAlpha : 1 };
    }
}
