/*
 * Checks how Animator enters, fades and leaves states, fires clip events and poses child objects.
 * The constructor parses Yaml into a controller and puts a Hero with an Arm on the stage. Tests
 * ask for states with Play or CrossFade, move time on with RunTick or RunSeconds, and call Draw
 * when they need a pose. Callbacks write to the static Log, which shows their order; it and
 * IdleProbe.OnEnter outlive a test, so the constructor clears both.
 */
using Vorlan.Engine.Animation;
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Idle turns the arm 90 degrees a second. Walk has no tracks, so the arm rests at 0 under it.
    /// Swing's last event falls exactly on its end, after which Attack exits to Idle.
    /// </summary>
    private const string Yaml = """
        Idle: { length: 1, loop: true, tracks: { Arm: { rotation: [[0, 0], [1, 90]] } } }
        Walk: { length: 1, loop: true }
        Swing:
          length: 0.5
          tracks: { Arm: { position: [[0, "0 0"], [0.5, "1 0"]] } }
          events: [[0.1, OnPreLaunchSkill], [0.3, OnHit], [0.5, OnEnd]]
        Hero:
          default: Idle
          parameters: { AttackSpeed: 1 }
          states:
            Idle: { clip: Idle, behaviours: [IdleProbe] }
            Walk: { clip: Walk }
            Attack: { clip: Swing, exit: Idle, speedParameter: AttackSpeed }
        """;

    private static readonly List<string> Log = new();

    public sealed class IdleProbe : StateBehaviour
    {
        /// <summary>
        /// Lets a test make a request from inside the entry of Idle. It is static because the
        /// controller names the behaviour by type, so the test holds no instance.
        /// </summary>
        public static Action<Animator>? OnEnter;

        public override void OnStateEntered(Animator animator, AnimatorState state)
        {
            Log.Add("enter " + state.Name);
            OnEnter?.Invoke(animator);
        }
    }

    /// <summary>
    /// Its methods carry the names of the events in Swing, which is how the events reach them.
    /// </summary>
    private class Receiver : Component
    {
        public string? InterruptWith;
        public string? RequestOnActivated;

        protected override void OnActivated()
        {
            if (RequestOnActivated is { } state)
                GetComponent<Animator>()!.CrossFade(state, 0.1f);
        }

        public void OnHit() => Log.Add("OnHit");

        public void OnEnd() => Log.Add("OnEnd");

        protected void OnPreLaunchSkill()
        {
            Log.Add("OnPreLaunchSkill");
            if (InterruptWith is { } state)
                GetComponent<Animator>()!.CrossFade(state, 0);
        }
    }

    /// <summary>
    /// Sits on a child of the hero with a method of the same name; its entry must stay out of the
    /// log.
    /// </summary>
    private sealed class Bystander : Component
    {
        public void OnHit() => Log.Add("bystander");
    }

    private readonly GameObject _hero;
    private readonly GameObject _arm;
    private readonly Animator _animator;
    private readonly Receiver _receiver;

    public AnimatorTests()
    {
        StageFixture.Reset();
        Log.Clear();
        IdleProbe.OnEnter = null;
        // Comes before the parsing because the Yaml names IdleProbe, a type of this assembly.
        ContentTypes.Register(typeof(AnimatorTests).Assembly);
        var (_, controllers, errors) = Clips.Parse(("clips/hero.yaml", Yaml));
        Assert.Empty(errors);

        _hero = new GameObject("Hero");
        _arm = new GameObject("Arm", _hero);
        // Added ahead of the animator so that it wakes first, which the test of requests on
        // activation relies on.
        _receiver = _hero.AddComponent<Receiver>();
        _animator = _hero.AddComponent<Animator>();
        _animator.Controller = controllers["Hero"];
        new GameObject("Other", _hero).AddComponent<Bystander>();
        Stage.Add(_hero);
    }

    private static void Draw() => Stage.Draw(new DrawList());

    [Fact]
    public void The_default_state_is_entered_on_the_first_update_and_poses_are_worked_out_only_when_drawn()
    {
        StageFixture.RunSeconds(0.5);
        Assert.Equal("Idle", _animator.StateName);
        Assert.Equal(["enter Idle"], Log);
        Assert.Equal(0, _arm.Transform.LocalRotation);

        Draw();
        // Half a second at 90 degrees a second.
        Assert.Equal(45, _arm.Transform.LocalRotation, 0.5f);

        // Moved away, the hero is no longer posed: at 0.75 seconds Idle would give 67.5 degrees,
        // but the arm keeps its 45.
        _hero.Transform.LocalPosition = new Vector2(100, 0);
        StageFixture.RunSeconds(0.25);
        Draw();
        Assert.Equal(45, _arm.Transform.LocalRotation, 0.5f);

        // Switching the object off and on starts the default state again from time zero.
        _hero.SetActive(false);
        _hero.SetActive(true);
        Stage.RunTick();
        Assert.Equal("Idle", _animator.StateName);
        Assert.True(_animator.StateTime < 0.02f);
    }

    [Fact]
    public void A_request_before_the_first_update_holds_over_the_default_state()
    {
        _animator.CrossFade("Walk", 0.2f);
        Stage.RunTick();
        Assert.Equal("Walk", _animator.StateName);
        Assert.Empty(Log);

        // Asked again by a component that wakes before the animator, as a reused object does.
        _hero.SetActive(false);
        _receiver.RequestOnActivated = "Walk";
        _hero.SetActive(true);
        Stage.RunTick();
        Assert.Equal("Walk", _animator.StateName);
        Assert.Empty(Log);

        // Cleared before copying, so the copy does not ask for Walk when it wakes and Play alone
        // decides its state.
        _receiver.RequestOnActivated = null;
        var copy = GameObject.Instantiate(_hero);
        copy.SetActive(false);
        var animator = copy.GetComponent<Animator>()!;
        animator.Play("Attack");
        copy.SetActive(true);
        Stage.RunTick();
        Assert.Equal("Attack", animator.StateName);
    }

    [Fact]
    public void A_cross_fade_to_the_state_playing_or_being_entered_is_ignored_but_a_zero_time_one_restarts_a_one_shot()
    {
        StageFixture.RunSeconds(0.5);
        // Neither call restarts the looping Idle, so its time runs on past 0.5 and no second entry
        // is logged.
        _animator.CrossFade("Idle", 0.2f);
        _animator.Play("Idle");
        Stage.RunTick();
        Assert.True(_animator.StateTime > 0.5f);
        Assert.Equal(["enter Idle"], Log);

        _animator.CrossFade("Walk", 0.3f);
        // Asked again before the tick that enters Walk, and below once more while the fade is
        // still running.
        _animator.CrossFade("Walk", 0.3f);
        Stage.RunTick();
        StageFixture.RunSeconds(0.1);
        _animator.CrossFade("Walk", 0.3f);
        Stage.RunTick();
        Assert.Equal("Walk", _animator.StateName);
        Assert.True(_animator.StateTime > 0.1f);

        _animator.Play("Attack");
        StageFixture.RunSeconds(0.2);
        Assert.Equal(["enter Idle", "OnPreLaunchSkill"], Log);
        // A timed fade to the running Attack is dropped, so its time passes 0.2.
        _animator.CrossFade("Attack", 0.1f);
        Stage.RunTick();
        Assert.True(_animator.StateTime > 0.2f);

        // With zero time Attack starts over: its event at 0.1 fires a second time and the time is
        // near 0.2, not 0.4.
        _animator.CrossFade("Attack", 0);
        StageFixture.RunSeconds(0.2);
        Assert.Equal(["enter Idle", "OnPreLaunchSkill", "OnPreLaunchSkill"], Log);
        Assert.True(_animator.StateTime < 0.25f);
    }

    [Fact]
    public void A_clip_that_ends_within_one_tick_fires_each_event_once_in_order_before_the_exit()
    {
        Stage.RunTick();
        Log.Clear();
        // At speed 100 the half second clip lasts 0.005 seconds.
        _animator.SetFloat("AttackSpeed", 100);
        _animator.Play("Attack");
        Stage.RunTick();

        Assert.Equal(["OnPreLaunchSkill", "OnHit", "OnEnd", "enter Idle"], Log);
        Assert.Equal("Idle", _animator.StateName);
        // A further second of the looping Idle must add nothing to the four entries.
        StageFixture.RunSeconds(1);
        Assert.Equal(4, Log.Count);
    }

    [Fact]
    public void The_speed_parameter_scales_the_state_it_is_bound_to()
    {
        Stage.RunTick();
        // At speed 2, 0.2 seconds reach 0.4 in the clip, still before its end at 0.5, and 0.3
        // seconds reach 0.6, past it.
        _animator.SetFloat("AttackSpeed", 2);
        _animator.Play("Attack");
        StageFixture.RunSeconds(0.2);
        Assert.Equal("Attack", _animator.StateName);
        StageFixture.RunSeconds(0.1);
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void A_request_made_in_an_event_holds_and_the_interrupted_clip_fires_no_more()
    {
        Stage.RunTick();
        Log.Clear();
        // The request comes from the first event, while OnHit, OnEnd and the exit to Idle are due
        // in the same tick; all three must be dropped.
        _receiver.InterruptWith = "Walk";
        _animator.SetFloat("AttackSpeed", 100);
        _animator.Play("Attack");
        Stage.RunTick();
        StageFixture.RunSeconds(1);

        Assert.Equal(["OnPreLaunchSkill"], Log);
        Assert.Equal("Walk", _animator.StateName);
    }

    [Fact]
    public void A_request_made_in_OnStateEntered_holds_and_one_for_the_state_being_entered_is_ignored()
    {
        // Idle asks for itself each time it is entered. The two entries counted below are the
        // default one and the exit from Attack.
        IdleProbe.OnEnter = a => a.CrossFade("Idle", 0);
        Stage.RunTick();
        _animator.SetFloat("AttackSpeed", 100);
        _animator.Play("Attack");
        Stage.RunTick();
        Assert.Equal("Idle", _animator.StateName);
        Assert.Equal(2, Log.Count(l => l == "enter Idle"));

        // Attack's exit enters Idle, whose entry asks for Walk, and Walk must win within that
        // tick.
        IdleProbe.OnEnter = a => a.CrossFade("Walk", 0.1f);
        _animator.Play("Attack");
        Stage.RunTick();
        Assert.Equal("Walk", _animator.StateName);
    }

    [Fact]
    public void Events_reach_public_and_protected_methods_of_the_animators_own_object_only()
    {
        Stage.RunTick();
        _animator.Play("Attack");
        // Long enough to pass all three events and the exit at 0.5 seconds.
        StageFixture.RunSeconds(0.6);
        Assert.Equal(["enter Idle", "OnPreLaunchSkill", "OnHit", "OnEnd", "enter Idle"], Log);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_at_its_start_over_its_seconds()
    {
        StageFixture.RunSeconds(0.5);
        _animator.CrossFade("Walk", 0.5f);
        StageFixture.RunSeconds(0.25);
        Draw();
        // The fade starts at 45 degrees and leads to Walk's 0, so halfway through its 0.5 seconds
        // the arm stands at 22.5.
        Assert.Equal(22.5f, _arm.Transform.LocalRotation, 1.5f);
        StageFixture.RunSeconds(0.3);
        Draw();
        Assert.Equal(0, _arm.Transform.LocalRotation);
        Assert.False(_animator.IsFading);
    }

    [Fact]
    public void A_copy_of_a_playing_figure_poses_its_own_children()
    {
        StageFixture.RunSeconds(0.5);
        // Takes the original out of posing, so its arm stays at 0 and a copy that turned the wrong
        // arm would show.
        _hero.Transform.LocalPosition = new Vector2(100, 0);
        var copy = GameObject.Instantiate(_hero, Vector2.Zero);
        StageFixture.RunSeconds(0.5);
        Draw();

        // The copy plays Idle from its start; had it carried on from 0.5 seconds, the loop would
        // be back near 0 or 90 degrees.
        Assert.Equal(45, copy.Find("Arm")!.Transform.LocalRotation, 0.5f);
        Assert.Equal(0, _arm.Transform.LocalRotation);
    }
}
