using Vorlan.Engine.Audio;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game.World;

/// <summary>
/// The sound of the current scene: one source for each <see cref="AudioListing"/> effect, the background music,
/// and the objects with sounds of their own that follow the sound option. The effects are named in
/// content/sound by their listing names; <see cref="Music"/> names the piece.
/// </summary>
public class AudioManager : Component
{
    private static readonly AudioListing[] Listing = Enum.GetValues<AudioListing>();

    private readonly AudioSource[] _au = new AudioSource[Listing.Length];
    private readonly AudioSource _bgMusic = new() { Loop = true };

    /// <summary>The manager of the current scene; a newly created one replaces the previous.</summary>
    public static AudioManager? instance { get; set; }

    /// <summary>The scene's piece of music in content/sound/music.</summary>
    public string Music { get; set; } = "TownTheme";

    public List<AudioClient> audioClients { get; } = new();

    /// <summary>Starts rendering every effect and the music in the background, so that none waits when first played.</summary>
    public static void Prepare(string music = "TownTheme") =>
        Sounds.Prepare(Listing.Select(a => a.ToString()).Append(music));

    protected override void OnCreated()
    {
        instance = this;
        foreach (var audio in Listing)
            _au[(int)audio] = new AudioSource { Sound = audio.ToString() };
        _bgMusic.Sound = Music;
        Prepare(Music);
    }

    protected override void OnStarted()
    {
        // In the world scene the music waits for the town: the display starts it there, and so does travel.
        if (GameConfig.Music && Stage.SceneName != VorlanLoader.World1)
            _bgMusic.Play();
    }

    protected override void OnRemoved()
    {
        foreach (var source in _au)
            source?.Stop();
        _bgMusic.Stop();
        if (instance == this)
            instance = null;
    }

    /// <summary>Plays the effect from its start unless the sound option is off or it is still playing.</summary>
    public virtual void Play(AudioListing audio)
    {
        if (!GameConfig.Sound || Source(audio) is not { } source || source.IsPlaying)
            return;
        source.Play();
    }

    /// <summary>Plays the effect after <paramref name="delayTime"/> seconds, restarting it if it plays.</summary>
    public virtual void PlayDelay(AudioListing audio, float delayTime)
    {
        if (!GameConfig.Sound || Source(audio) is not { } source)
            return;
        source.Play(Math.Max(delayTime, 0));
    }

    /// <summary>Starts the music when the music option is on and it is not playing already.</summary>
    public virtual void PlayMusic()
    {
        if (GameConfig.Music && !_bgMusic.IsPlaying)
            _bgMusic.Play();
    }

    /// <summary>
    /// After the music option changed: off only silences the music, which keeps running, so that on needs no restart.
    /// </summary>
    public void OnTurnMusic(bool on)
    {
        _bgMusic.Volume = on ? 1 : 0;
        if (!_bgMusic.IsPlaying)
            _bgMusic.Play();
    }

    /// <summary>After the sound option changed: the clients follow it; the effects test the option when played.</summary>
    public void OnTurnAudio(bool on)
    {
        foreach (var client in audioClients.ToList())
            client.TurnAudio(on);
    }

    public void AddAudioClient(AudioClient a)
    {
        if (!audioClients.Contains(a))
            audioClients.Add(a);
        a.TurnAudio(GameConfig.Sound);
    }

    public void RemoveAudioClient(AudioClient a) => audioClients.Remove(a);

    /// <summary>Whether the music is running (it may be running silent).</summary>
    public bool MusicPlaying => _bgMusic.IsPlaying;

    /// <summary>The music's volume: 1, or 0 while the music option is off.</summary>
    public float MusicVolume => _bgMusic.Volume;

    private AudioSource? Source(AudioListing audio) =>
        (int)audio >= 0 && (int)audio < _au.Length ? _au[(int)audio] : null;
}
