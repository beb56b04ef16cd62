using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;

namespace Vorlan.Engine.Tests.Scenes;

public sealed class PointerTests
{
    public PointerTests() => StageFixture.Reset();

    [Fact]
    public void A_press_and_release_inside_one_tick_is_seen_as_began_then_ended()
    {
        Stage.PushInput(new InputEvent(InputKind.PointerDown, new Vector2(100, 100)));
        Stage.PushInput(new InputEvent(InputKind.PointerUp, new Vector2(100, 100)));

        var phases = new List<TouchPhase>();
        for (var i = 0; i < 3; i++)
        {
            Stage.RunTick();
            phases.Add(Pointer.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
    }
}
