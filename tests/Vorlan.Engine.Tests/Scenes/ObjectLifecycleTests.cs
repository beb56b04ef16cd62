/*
 * Checks when component hooks run, what a cloned object shares with its source, how routines wait
 * and how the stage turns elapsed seconds into ticks. Recorder components append to one static
 * log, so the order of hooks across parent and child can be compared as a single list. The
 * constructor resets the stage and that log, because xUnit builds a new instance of the class for
 * each test while static state lives on.
 */
using System.Collections;

namespace Vorlan.Engine.Tests.Scenes;

public sealed class ObjectLifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so that entries from several recorders land in one sequence; it has to be
        /// cleared between tests.
        /// </summary>
        public static readonly List<string> Log = new();
        public string Tag = "";
        public bool DeactivateOnActivate;
        public GameObject? Child;
        public List<int> Numbers = new();

        protected override void OnCreated() => Log.Add($"{Tag} created");

        protected override void OnStarted() => Log.Add($"{Tag} started");

        protected override void OnActivated()
        {
            // Logged before the object switches itself off, so the "deactivated" entry that the
            // nested call causes comes after this one.
            Log.Add($"{Tag} activated");
            if (DeactivateOnActivate)
                GameObject.SetActive(false);
        }

        /// <summary>
        /// Reading the child's name here shows whether the child can still be reached while its
        /// parent is going down.
        /// </summary>
        protected override void OnDeactivated() =>
            Log.Add($"{Tag} deactivated, child {(Child is null ? "none" : Child.Name)}");

        protected override void Tick() => Log.Add($"{Tag} tick");

        protected override void OnRemoved() => Log.Add($"{Tag} removed");
    }

    public ObjectLifecycleTests()
    {
        StageFixture.Reset();
        Recorder.Log.Clear();
    }

    [Fact]
    public void Activation_runs_inside_the_call_for_children_too_and_starts_before_the_first_tick()
    {
        var parent = new GameObject("parent");
        parent.AddComponent<Recorder>().Tag = "p";
        var child = new GameObject("child", parent);
        child.AddComponent<Recorder>().Tag = "c";
        // Inactive before it joins the stage, so not even the created hook runs yet.
        parent.SetActive(false);
        Stage.Add(parent);
        Assert.Empty(Recorder.Log);

        parent.SetActive(true);
        // The repeated call must change nothing: the list below holds each hook once.
        parent.SetActive(true);
        Assert.Equal(["p created", "p activated", "c created", "c activated"], Recorder.Log);

        Recorder.Log.Clear();
        Stage.RunTick();
        // Both starts come before either tick, so a tick can rely on components of other objects
        // having started.
        Assert.Equal(["p started", "c started", "p tick", "c tick"], Recorder.Log);
    }

    [Fact]
    public void A_hook_may_deactivate_its_own_object()
    {
        var o = new GameObject("shy");
        var r = o.AddComponent<Recorder>();
        r.Tag = "s";
        r.DeactivateOnActivate = true;
        o.SetActive(false);
        Stage.Add(o);
        o.SetActive(true);
        Stage.RunTick();
        Assert.False(o.ActiveInHierarchy);
        // The object went inactive before the tick, so neither "started" nor "tick" appears.
        Assert.Equal(["s created", "s activated", "s deactivated, child none"], Recorder.Log);
    }

    [Fact]
    public void A_copy_points_at_its_own_children_and_owns_its_lists()
    {
        var template = new GameObject("template");
        var child = new GameObject("hand", template);
        var r = template.AddComponent<Recorder>();
        r.Tag = "t";
        r.Child = child;
        r.Numbers.Add(1);
        template.SetActive(false);

        var copy = GameObject.Instantiate(template);
        Assert.False(copy.ActiveSelf);
        Assert.Empty(Recorder.Log);

        var copied = copy.GetComponent<Recorder>()!;
        // The reference inside the copied component is redirected to the copy's own "hand", not
        // left on the template's.
        Assert.Same(copy.Find("hand"), copied.Child);
        copied.Numbers.Add(2);
        // The list was duplicated: adding 2 through the copy leaves the template with [1].
        Assert.Equal([1], r.Numbers);

        copy.SetActive(true);
        Assert.Equal(["t created", "t activated"], Recorder.Log);
    }

    [Fact]
    public void Destroying_deactivates_with_children_readable_and_is_seen_at_once()
    {
        var o = new GameObject("doomed");
        var child = new GameObject("kid", o);
        var r = o.AddComponent<Recorder>();
        r.Tag = "d";
        r.Child = child;
        Stage.Add(o);
        // Drops the created and activated entries that adding the object caused, leaving just
        // those of its destruction.
        Recorder.Log.Clear();

        GameObject.Destroy(o);

        Assert.True(o.IsDestroyed);
        Assert.True(GameObject.IsGone(child));
        Assert.Equal(["d deactivated, child kid", "d removed"], Recorder.Log);
        Stage.RunTick();
        Assert.DoesNotContain("d tick", Recorder.Log);
    }

    private sealed class Waiter : Component
    {
        public int Steps;

        public IEnumerator Run()
        {
            Steps++;
            yield return Wait.Seconds(0.5);
            Steps++;
            // Steps gets no higher than 2 here, so this wait never ends by itself and the routine
            // can stop only through its owner.
            yield return Wait.Until(() => Steps > 100);
        }
    }

    [Fact]
    public void Routines_wait_game_seconds_and_end_with_their_owner()
    {
        var o = Stage.Add(new GameObject("waiter"));
        var w = o.AddComponent<Waiter>();
        var routine = w.StartRoutine(w.Run());
        // The body runs up to its first yield inside StartRoutine, before any tick.
        Assert.Equal(1, w.Steps);

        StageFixture.RunSeconds(0.49);
        Assert.Equal(1, w.Steps);
        // Brings the total to 0.51 seconds, just past the half-second wait; at 0.49 it was still
        // pending.
        StageFixture.RunSeconds(0.02);
        Assert.Equal(2, w.Steps);

        o.SetActive(false);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void The_loop_runs_sixty_ticks_a_second_and_caps_catching_up()
    {
        // A hundred steps of 0.01 make one second. No step is as long as a tick, so the remainder
        // must carry over from call to call to reach 60.
        Assert.Equal(60, Enumerable.Range(0, 100).Sum(_ => Stage.Advance(0.01)));
        // Five seconds would be 300 ticks; the cap runs 6 of them.
        Assert.Equal(6, Stage.Advance(5));
    }

    [Fact]
    public void The_loop_knows_how_long_until_the_next_tick_is_due()
    {
        Stage.Advance(0.01);
        Assert.Equal(Time.TickSeconds - 0.01, Stage.SecondsToNextTick, 6);
        // Stops 0.0001 short of the tick. The next 0.0002 crosses it by 0.0001, which is then
        // taken off the wait for the following one.
        Assert.Equal(0, Stage.Advance(Stage.SecondsToNextTick - 1e-4));
        Assert.Equal(1, Stage.Advance(2e-4));
        Assert.InRange(Stage.SecondsToNextTick, Time.TickSeconds - 2e-4, Time.TickSeconds);
    }
}
