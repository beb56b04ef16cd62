/*
 * Checks how the camera follows and shakes, and how its drag joystick answers the pointer, with a
 * knight in the town. Pointer events are pushed to the stage and ticks are run after them, before
 * their effect is read.
 */
using Vorlan.Engine.Input;

namespace Vorlan.Game.Tests.Hero;

public class CameraTests
{
    [Fact]
    public void The_camera_closes_a_twelfth_of_its_gap_each_frame_keeps_its_height_and_shakes_when_asked()
    {
        var play = HeroPlay.Knight();
        HeroPlay.Stand(24);
        var camera = ActionCamera.instance!;
        camera.SetCamPosition(12, 7);
        Assert.Equal(new Vector2(12, 0), Stage.Camera.Position);

        play.Ticks();
        // The hero stands at 24 and the camera at 12, so one frame closes 12 / 12 = 1 and x
        // becomes 13. The height stays 0 although the hero is at -3.
        Assert.Equal(13, Stage.Camera.Position.X, 0.01f);
        Assert.Equal(0, Stage.Camera.Position.Y);

        camera.PlayShakeAnim();
        play.Ticks(6);
        Assert.NotEqual(Vector2.Zero, Stage.Camera.Shake);
        play.Seconds(1);
        Assert.Equal(Vector2.Zero, Stage.Camera.Shake);
    }

    [Fact]
    public void The_joystick_shows_under_the_finger_its_knob_stays_within_reach_and_a_press_on_a_button_walks_nobody()
    {
        var play = HeroPlay.Knight();
        var camera = ActionCamera.instance!;
        var hero = HeroPlay.Hero;
        var start = Stage.Camera.WorldToCanvas(hero.Transform.Position + new Vector2(0, 3));
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, start));
        play.Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start + new Vector2(500, 0)));
        play.Ticks(3);

        Assert.True(camera.IsHeld);
        Assert.True(camera.ControllKnob!.IsShown);
        Assert.Equal(ActionCamera.MaxDistanceControl, camera.KnobDistance, 0.5f);

        Stage.PushInput(new InputEvent(InputKind.PointerUp, start + new Vector2(500, 0)));
        play.Ticks(2);
        Assert.False(camera.ControllKnob.IsShown);
        // Read after the release, so that the distance walked during the drag does not count
        // against the press on the bar.
        var x = hero.Transform.Position.X;

        play.Play.Driver.Click("Hud/HotBar");
        play.Ticks(10);
        Assert.Equal(x, hero.Transform.Position.X);
        Assert.False(camera.IsHeld);
    }
}
