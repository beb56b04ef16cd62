using Vorlan.Engine.Audio;

namespace Vorlan.Game.World;

/// <summary>
/// An object that plays a sound of its own (a skill's effect, a pet). Its source is silenced while the sound
/// option is off. In a template: <c>AudioClient: { audio: { Sound: Name } }</c>, then <c>audio.Play()</c>.
/// </summary>
public class AudioClient : Component
{
    public AudioSource audio { get; set; } = new();

    protected override void OnActivated() => TurnAudio(GameConfig.Sound);

    protected override void OnStarted() => AudioManager.instance?.AddAudioClient(this);

    protected override void OnRemoved()
    {
        audio.Stop();
        AudioManager.instance?.RemoveAudioClient(this);
    }

    public void TurnAudio(bool on) => audio.Volume = on ? 1 : 0;
}
