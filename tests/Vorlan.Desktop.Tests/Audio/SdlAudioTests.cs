using System.Diagnostics;
using SDL;
using Vorlan.Desktop.Audio;
using Vorlan.Engine.Audio;
using static SDL.SDL3;

namespace Vorlan.Desktop.Tests.Audio;

public sealed class SdlAudioTests
{
    [Fact]
    public void Sounds_reach_the_device_and_end_when_their_clip_does()
    {
        using var temp = new TempFolder();
        var capture = temp.File("out.raw");
        // SDL's disk driver writes what the device plays to a file, at a quicker pace than real time.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, capture);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "4");
        using (var audio = SdlAudio.Open())
        {
            Assert.NotNull(audio);
            var tone = new float[SoundClip.SampleRate / 10];
            for (var i = 0; i < tone.Length; i++)
                tone[i] = 0.5f * MathF.Sin(i * 440 * MathF.Tau / SoundClip.SampleRate);
            var clip = new SoundClip("tone", tone);

            var once = audio.Play(clip, 1, loop: false);
            var looped = audio.Play(clip, 0.5f, loop: true, delaySeconds: 0.05);
            looped.Muted = true;
            Assert.True(once.IsPlaying);

            var clock = Stopwatch.StartNew();
            while (once.IsPlaying && clock.Elapsed < TimeSpan.FromSeconds(5))
            {
                audio.Update();
                Thread.Sleep(10);
            }
            Assert.False(once.IsPlaying);
            Assert.True(looped.IsPlaying);
            looped.Stop();
            Assert.False(looped.IsPlaying);
        }
        SDL_ResetHints();
        Assert.True(new FileInfo(capture).Length > 0);
        var bytes = File.ReadAllBytes(capture);
        Assert.Contains(bytes, b => b != 0);
    }
}
