using Vorlan.Game.Tests.Data;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Tests.World;

public class SaveNoticeTests
{
    [Fact]
    public void WhileSavesFailThePlayerIsToldOnceAndAgainWhenTheyWork()
    {
        var play = WorldPlay.NewHero(0);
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

        // The disk takes writes again: the periodic save writes what was lost meanwhile, and says so.
        Host.Files = disk;
        play.Driver.Advance(11);
        Assert.Equal(L(SaveHealth.WorkingText), WorldPlay.Message);
        var saved = new CharacterData();
        Assert.True(saved.LoadCharacter(0));
        Assert.Equal(Players.MainPlayer.Coin, saved.Coin);
    }

    // Saves handed to the writer thread fail after the game was told they were taken: the player still hears of
    // it at once, not at some later save.
    [Fact]
    public void AFailureOnDiskBehindTheGamesBackIsToldWithoutWaitingForTheNextSave()
    {
        var play = WorldPlay.NewHero(0);
        WorldPlay.CloseEveryDialog();
        var full = new FailingFileStore(GameFixture.Files) { FailAt = 1, Dies = true };
        using var behind = new WriteBehindFileStore(full, new MemoryLog());
        Host.Files = behind;

        Assert.True(Players.MainPlayer.Save(false));
        behind.Flush();
        play.Driver.Ticks(2);

        Assert.Equal(L(SaveHealth.FailingText), WorldPlay.Message);
    }
}
