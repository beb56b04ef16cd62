/*
 * Runs the game from the selection screen into town and checks that music is playing at both
 * points and the last sound started is the town theme.
 */
using Vorlan.Engine.Audio;

namespace Vorlan.Game.Tests.World;

public class SoundPlayTests
{
    [Fact]
    public void TheTownThemePlaysOnTheSelectionScreenAndAgainInTown()
    {
        var play = WorldPlay.Start();
        var heard = (SilentAudio)Host.Audio;
        Assert.Equal(["TownTheme"], heard.Played);
        Assert.True(AudioManager.instance!.MusicPlaying);

        play.Create(0, "Aldric");
        play.EnterGame();
        Assert.True(AudioManager.instance!.MusicPlaying);
        Assert.Equal("TownTheme", heard.Played[^1]);
    }
}
