using Vorlan.Engine.Platform;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.Data.Config;
using Vorlan.Game.Data.Save;
using Vorlan.Game.Tests.Data;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

public class SaveNoticeTests
{
    [Fact]
    public void WhileSavesFailThePlayerIsToldOnceAndAgainWhenTheyWork()
    {
        var play = WorldPlay.Start();
        play.Create(0, "Aldric");
        play.EnterGame();
        WorldPlay.CloseEveryDialog();
        var disk = GameFixture.Files;
        Host.Files = new FailingFileStore(disk) { FailAt = 1, Dies = true };

        Players.MainPlayer.Save(false);
        play.Driver.Ticks(2);
        Assert.Equal(L(SaveHealth.FailingText), WorldPlay.Message);
        play.Driver.Click("MsgBox/Lines/Buttons/OK");

        // Play goes on; later failures say nothing more.
        Players.MainPlayer.Coin += 5;
        Assert.False(Players.MainPlayer.Save(false));
        Assert.False(GameConfig.Save());
        play.Driver.Ticks(2);
        Assert.Null(WorldPlay.Message);

        Host.Files = disk;
        Assert.True(Players.MainPlayer.Save(false));
        play.Driver.Ticks(2);
        Assert.Equal(L(SaveHealth.WorkingText), WorldPlay.Message);
    }
}
