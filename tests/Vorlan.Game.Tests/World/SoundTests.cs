using Vorlan.Engine.Audio;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Config;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game.Tests.World;

public class SoundTests : GameTest
{
    private SilentAudio Heard => (SilentAudio)Host.Audio;

    public SoundTests()
    {
        StageFixture.Reset();
        Host.Clock = GameFixture.Clock;
        AudioManager.instance = null;
    }

    private static AudioManager OpenScene(string scene)
    {
        AudioManager manager = null!;
        Stage.RegisterScene(
            scene,
            () =>
            {
                var root = new GameObject("Sound");
                manager = root.AddComponent<AudioManager>();
                Stage.Add(root);
            }
        );
        Stage.LoadSceneNow(scene);
        Stage.RunTick();
        return manager;
    }

    [Fact]
    public void EveryListedEffectHasItsSound()
    {
        var missing = Enum.GetValues<AudioListing>().Where(a => !Sounds.Exists(a.ToString())).ToList();
        Assert.Empty(missing);
        Assert.Equal(33, Enum.GetValues<AudioListing>().Length);
        Assert.True(Sounds.Exists(new AudioManager().Music));
    }

    [Fact]
    public void TheSelectionSceneStartsItsMusicAndANewManagerTakesOver()
    {
        var first = OpenScene(VorlanLoader.SelectCharacter);
        Assert.Same(first, AudioManager.instance);
        Assert.Equal(["TownTheme"], Heard.Played);
        Assert.True(first.MusicPlaying);

        var second = OpenScene("Other");
        Assert.Same(second, AudioManager.instance);
    }

    [Fact]
    public void WithTheMusicOffTheSceneIsSilentUntilTheOptionComesOn()
    {
        GameConfig.Music = false;
        var manager = OpenScene(VorlanLoader.SelectCharacter);
        manager.PlayMusic();
        Assert.Empty(Heard.Played);

        GameConfig.Music = true;
        manager.OnTurnMusic(true);
        Assert.Equal(["TownTheme"], Heard.Played);
        Assert.Equal(1, manager.MusicVolume);
    }

    [Fact]
    public void SwitchingTheMusicOffSilencesItWithoutStoppingIt()
    {
        var manager = OpenScene(VorlanLoader.SelectCharacter);
        GameConfig.Music = false;
        manager.OnTurnMusic(false);
        Assert.True(manager.MusicPlaying);
        Assert.Equal(0, manager.MusicVolume);
        GameConfig.Music = true;
        manager.OnTurnMusic(true);
        Assert.Equal(["TownTheme"], Heard.Played);
        Assert.Equal(1, manager.MusicVolume);
    }

    [Fact]
    public void TheWorldSceneWaitsForTheTownAndPlayingAgainKeepsOneMusic()
    {
        var manager = OpenScene(VorlanLoader.World1);
        Assert.Empty(Heard.Played);
        manager.PlayMusic();
        manager.PlayMusic();
        Assert.Equal(["TownTheme"], Heard.Played);
    }

    [Fact]
    public void AnEffectStillPlayingIsNeitherRestartedNorDoubled()
    {
        var manager = OpenScene(VorlanLoader.World1);
        var coin = Sounds.Get("Coin").Seconds;
        manager.Play(AudioListing.Coin);
        GameFixture.Clock.Advance(TimeSpan.FromSeconds(coin / 2));
        manager.Play(AudioListing.Coin);
        Assert.Equal(["Coin"], Heard.Played);
        GameFixture.Clock.Advance(TimeSpan.FromSeconds(coin));
        manager.Play(AudioListing.Coin);
        Assert.Equal(["Coin", "Coin"], Heard.Played);
    }

    [Fact]
    public void ADelayedEffectRestartsEvenWhilePlaying()
    {
        var manager = OpenScene(VorlanLoader.World1);
        manager.Play(AudioListing.Hit1);
        manager.PlayDelay(AudioListing.Hit1, 0.1f);
        Assert.Equal(["Hit1", "Hit1"], Heard.Played);
    }

    [Fact]
    public void WithTheSoundOffNoEffectPlays()
    {
        var manager = OpenScene(VorlanLoader.World1);
        GameConfig.Sound = false;
        manager.Play(AudioListing.Click);
        manager.PlayDelay(AudioListing.LevelUp, 1);
        Assert.Empty(Heard.Played);
    }

    [Fact]
    public void AnObjectWithItsOwnSoundFollowsTheSoundOption()
    {
        var manager = OpenScene(VorlanLoader.World1);
        var skill = new GameObject("Skill");
        var client = skill.AddComponent<AudioClient>();
        client.audio.Sound = "Explode";
        Stage.Add(skill);
        Stage.RunTick();
        Assert.Equal([client], manager.audioClients);
        manager.AddAudioClient(client);
        Assert.Single(manager.audioClients);

        GameConfig.Sound = false;
        manager.OnTurnAudio(false);
        Assert.Equal(0, client.audio.Volume);
        GameConfig.Sound = true;
        manager.OnTurnAudio(true);
        Assert.Equal(1, client.audio.Volume);
        client.audio.Play();
        Assert.Equal(["Explode"], Heard.Played);

        GameObject.Destroy(skill);
        Stage.RunTick();
        Assert.Empty(manager.audioClients);
    }

    [Fact]
    public void AnObjectActivatedWithTheSoundOffStartsSilent()
    {
        OpenScene(VorlanLoader.World1);
        GameConfig.Sound = false;
        var skill = new GameObject("Skill");
        var client = skill.AddComponent<AudioClient>();
        Stage.Add(skill);
        Stage.RunTick();
        Assert.Equal(0, client.audio.Volume);
    }
}
