/*
 * Checks how queued pointer events turn into touch phases and into taps on world objects. Events
 * are pushed to the stage first and take effect when a tick runs, so each test queues its input,
 * ticks and then reads the result.
 */
using Vorlan.Engine.Input;

namespace Vorlan.Engine.Tests.Scenes;

public sealed class PointerTests
{
    public PointerTests() => StageFixture.Reset();

    [Fact]
    public void A_press_and_release_inside_one_tick_is_seen_as_began_then_ended()
    {
        Stage.PushInput(new InputEvent(InputKind.PointerDown, new Vector2(100, 100)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, new Vector2(100, 100)));

        // Both events wait in the queue before the first tick, yet the release is held back a tick
        // so that code polling the phase cannot miss the press.
        var phases = new List<TouchPhase>();
        for (var i = 0; i < 3; i++)
        {
            Stage.RunTick();
            phases.Add(Pointer.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
    }
}

public sealed class TapTests
{
    private sealed class Counter : Component
    {
        public int Taps;

        protected override void OnTapped() => Taps++;
    }

    public TapTests() => StageFixture.Reset();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(300, 0)]
    public void A_release_near_the_press_taps_the_object_there_and_a_drag_does_not(float wander, int taps)
    {
        var o = Stage.Add(new GameObject("npc"));
        o.AddComponent<TapArea>().Size = new Vector2(20, 20);
        var counter = o.AddComponent<Counter>();
        // Input events carry canvas coordinates, so the object's place at the world origin is
        // converted first.
        var at = Stage.Camera.WorldToCanvas(Vector2.Zero);

        // Only the press moves: the release lands on the object in all three cases, and 300 units
        // of travel is too far for a tap.
        Stage.PushInput(new InputEvent(InputKind.PointerDown, at - new Vector2(wander, 0)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, at));
        Stage.RunTick();

        Assert.Equal(taps, counter.Taps);
    }
}
