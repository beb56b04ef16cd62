/*
 * Checks music, effects and the sound options against the play log of a silent output. The
 * constructor resets the shared stage, clock and manager; OpenScene then loads a scene with one
 * AudioManager and runs a tick, after which a test calls the manager and reads Heard.Played. An
 * option changed while sounds are live is set in GameConfig first and then announced through
 * OnTurnMusic or OnTurnAudio. Tests without a scene check sound names in the effect list, the
 * templates and a parsed node.
 */
using Vorlan.Engine.Audio;
using Vorlan.Engine.Content;

namespace Vorlan.Game.Tests.World;

public class SoundTests : GameTest
{
    /// <summary>
    /// The cast holds only while Host.Audio is the silent output itself; the test that installs
    /// Device keeps its own reference to the log instead.
    /// </summary>
    private SilentAudio Heard => (SilentAudio)Host.Audio;

    public SoundTests()
    {
        StageFixture.Reset();
        Host.Clock = GameFixture.Clock;
        // The instance is static, so a manager left by an earlier test would otherwise still be
        // current here.
        AudioManager.instance = null;
    }

    /// <summary>
    /// Returns the manager made by the scene's builder. The builder runs for the load, so the
    /// variable is null until then, and the tick gives the manager its first frame before a test
    /// looks at it.
    /// </summary>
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
        // An effect finds its sound by the name of its enum member, so renaming only one of the
        // two fails here.
        var missing = Enum.GetValues<AudioListing>().Where(a => !Sounds.Exists(a.ToString())).ToList();
        Assert.Empty(missing);
        Assert.Equal(33, Enum.GetValues<AudioListing>().Length);
        Assert.True(Sounds.Exists(new AudioManager().Music));
    }

    [Fact]
    public void EverySoundATemplateNamesExists()
    {
        ContentTypes.Register(typeof(AudioManager).Assembly);
        var missing = new List<string>();
        foreach (var name in Templates.Names)
        {
            GameObject template;
            try
            {
                template = Templates.Get(name);
            }
            catch (Exception e) when (e is ContentException or ArgumentException)
            {
                continue; // a template that cannot be built is the content check's to report
            }
            foreach (var (path, sound) in SoundsOf(template, name))
                if (!Sounds.Exists(sound))
                    missing.Add($"{path} plays {sound}");
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Walks the object and then its children, lengthening the path at each level: a source named
    /// audio in an AudioClient on child Body of template Horse is reported as
    /// Horse/Body/AudioClient.audio. Sources with a null or empty sound are skipped.
    /// </summary>
    private static IEnumerable<(string Path, string Sound)> SoundsOf(GameObject o, string path)
    {
        foreach (var component in o.Components)
        {
            // The manager names its music in a string, which the scan for AudioSource members
            // below would not find.
            if (component is AudioManager manager)
                yield return (path, manager.Music);
            foreach (var p in component.GetType().GetProperties())
                if (
                    p.PropertyType == typeof(AudioSource)
                    && p.GetValue(component) is AudioSource { Sound.Length: > 0 } a
                )
                    yield return ($"{path}/{component.GetType().Name}.{p.Name}", a.Sound);
            foreach (var f in component.GetType().GetFields())
                if (f.FieldType == typeof(AudioSource) && f.GetValue(component) is AudioSource { Sound.Length: > 0 } a)
                    yield return ($"{path}/{component.GetType().Name}.{f.Name}", a.Sound);
        }
        foreach (var child in o.Children)
        foreach (var found in SoundsOf(child, path + "/" + child.Name))
            yield return found;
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

    /// <summary>
    /// With the option off, neither opening the scene nor PlayMusic starts anything, so
    /// OnTurnMusic(true) has to start the theme, not just turn it up.
    /// </summary>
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

    /// <summary>
    /// Off means volume 0 on music that keeps running. The log still holds one entry after the
    /// option returns, so the theme was turned up again, not restarted.
    /// </summary>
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
        // For a clip of length c, the second call comes at c/2 and is dropped; the third comes at
        // 1.5c, after the first has ended, and plays.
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
        // The clock has not moved, so Hit1 is still playing. Play would drop this call, but
        // PlayDelay goes through, and the log takes the entry at once, not after 0.1 seconds.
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
        // The client joined the list when its object went live; adding it again by hand must not
        // list it twice.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnADeviceOrWithoutOneMusicStillRenderingStartsWhenReadyAndCountsAsPlaying(bool device)
    {
        // Without a device the program plays into a silent output, which must not stall the scene's first frame either.
        var silent = new SilentAudio { WaitsForMusic = false };
        Host.Audio = device ? new Device(silent) : silent;
        var played = silent.Played;
        // Done before the scene opens so that the theme has to be rendered anew; a ready one would
        // already be in the log at the next check.
        Sounds.Reload();
        var manager = OpenScene(VorlanLoader.SelectCharacter);
        Assert.Empty(played);
        Assert.True(manager.MusicPlaying);
        // Asked again while the start is still pending; the final check, one tick after the first
        // start, shows that it was not doubled.
        manager.PlayMusic();
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Stage.RunTick();
                    return played.Count > 0;
                },
                TimeSpan.FromSeconds(20)
            )
        );
        Stage.RunTick();
        Assert.Equal(["TownTheme"], played);
    }

    /// <summary>A sound output that is not the silent one, as a real device would be.</summary>
    private sealed class Device(SilentAudio heard) : IAudioOutput
    {
        public IVoice Play(SoundClip clip, float volume, bool loop, double delaySeconds = 0) =>
            heard.Play(clip, volume, loop, delaySeconds);
    }

    [Fact]
    public void ATemplateNamesTheSoundOfItsClient()
    {
        var node = ContentReader.Parse("t.yaml", "audio: { Sound: HorseSkill, Loop: true }")!;
        var client = new AudioClient();
        var errors = new List<ContentError>();
        Assert.True(PropertyBinder.Bind(client, node, new BindContext(errors)), string.Join("; ", errors));
        Assert.Equal(("HorseSkill", true), (client.audio.Clip?.Name, client.audio.Loop));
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
        // OnTurnAudio is not called after the object is added, so the client has to pick up the
        // option when it goes live.
        Assert.Equal(0, client.audio.Volume);
    }
}
