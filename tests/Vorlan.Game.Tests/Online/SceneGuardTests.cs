/*
 * Hands messages about the online world straight to their handlers, with no connection, while the
 * character selection screen is up, and checks that the scene stays and no game object appears.
 * The game state is static, so it is cleaned before and after.
 */
using Vorlan.Game.Online.Net;

namespace Vorlan.Game.Tests.Online;

public class SceneGuardTests
{
    [Fact]
    public void News_of_the_online_world_on_the_selection_screen_touches_nothing()
    {
        GGame.CleanUp();
        WorldPlay.Start();
        GGame.OnEnterRequested();
        var handlers = HandlerRegistry.BuildForGame();
        WireWriter[] messages =
        [
            new WireWriter(6, 17).Byte(1).Int(3).Float(1).Float(-3).Byte(1).Text("Bo").Short(16).Bytes(new byte[200]),
            new WireWriter(4, 27).Int(0),
            new WireWriter(6, 28).Int(0).Float(1).Float(1),
            new WireWriter(6, 16).Byte(0).Float(1).Float(1).Byte(0),
            new WireWriter(4, 25).Int(3).Int(0).Byte(1).Int(50).Int(0).Int(0).Byte(1).Byte(0),
            new WireWriter(6, 1).Int(0).Byte(1).Byte(5).Byte(1),
            new WireWriter(6, 35).Float(3),
        ];
        foreach (var message in messages)
        {
            var data = RawBytes.Create(0);
            data.Point(message.Payload);
            // The calls run left to right, so 6/17 looks up 6 * 256 + 17 = 1553 and leaves the
            // cursor on the first field.
            handlers[data.GetByte() * 256 + data.GetByte()].OnMessage(data);
        }
        Assert.Equal(VorlanLoader.SelectCharacter, Stage.SceneName);
        Assert.Empty(GGame.Obj);
        GGame.CleanUp();
    }
}
