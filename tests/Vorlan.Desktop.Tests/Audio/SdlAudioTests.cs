/*
 * Plays sounds through SDL's disk driver, so the tests need no sound card and can read back what
 * was played. Hints choose the driver and its output file, and must be set before SdlAudio.Open.
 * Voices move on only while the test keeps calling Update, hence the polling loops with a time
 * limit. Hints and Host.Log belong to the whole process, so the tests put them back.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Vorlan.Desktop.Audio;
using Vorlan.Desktop.Platform;
using Vorlan.Engine.Audio;
using Vorlan.Engine.Platform;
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
            // A tenth of a second of a 440 Hz sine at half volume: short enough to end soon, and
            // plainly not silence in the captured file.
            var tone = new float[SoundClip.SampleRate / 10];
            for (var i = 0; i < tone.Length; i++)
                tone[i] = 0.5f * MathF.Sin(i * 440 * MathF.Tau / SoundClip.SampleRate);
            var clip = new SoundClip("tone", tone);

            var once = audio.Play(clip, 1, loop: false);
            var looped = audio.Play(clip, 0.5f, loop: true, delaySeconds: 0.05);
            // A muted loop must still count as playing; it is checked after the single sound has
            // ended.
            looped.Muted = true;
            Assert.True(once.IsPlaying);

            var clock = Stopwatch.StartNew();
            // The five-second limit keeps a voice that never ends from hanging the run; the
            // assertion after the loop then fails instead.
            while (once.IsPlaying && clock.Elapsed < TimeSpan.FromSeconds(5))
            {
                audio.Update();
                Thread.Sleep(10);
            }
            Assert.False(once.IsPlaying);
            Assert.True(looped.IsPlaying);
            // Only Stop ends a looped voice, and IsPlaying must turn false at once, without
            // another Update.
            looped.Stop();
            Assert.False(looped.IsPlaying);
        }
        SDL_ResetHints();
        // Read only after the using block has closed the audio, so the device is done with the
        // file. A byte other than zero shows that the tone itself arrived, not just silence.
        Assert.True(new FileInfo(capture).Length > 0);
        var bytes = File.ReadAllBytes(capture);
        Assert.Contains(bytes, b => b != 0);
    }

    [Fact]
    public void A_long_sound_is_handed_to_SDL_a_few_seconds_ahead_and_plays_to_its_end()
    {
        using var temp = new TempFolder();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, temp.File("out.raw"));
        // The scale multiplies the playing time: at 0.1 the twenty-second clip lasts about two
        // seconds. The check after the loop asks for more than 20 * 0.1 * 0.8 = 1.6 seconds, which
        // leaves room for timing while still catching a sound cut short.
        SDL_SetHint(SDL_HINT_AUDIO_DISK_TIMESCALE, "0.1");
        using var audio = SdlAudio.Open();
        SDL_ResetHints();
        Assert.NotNull(audio);
        const int seconds = 20;
        var clip = new SoundClip("theme", Enumerable.Repeat(0.25f, seconds * SoundClip.SampleRate).ToArray());
        var once = (SdlVoice)audio.Play(clip, 1, loop: false);
        var looped = (SdlVoice)audio.Play(clip, 1, loop: true);
        // Five seconds of float samples in bytes, a quarter of the clip, so handing the whole clip
        // over at once would break the bound.
        var ahead = 5 * SoundClip.SampleRate * sizeof(float);

        var clock = Stopwatch.StartNew();
        while (once.IsPlaying && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            // The single sound may have an empty queue just before it is seen to end. The loop has
            // to keep at least one byte queued, or there would be a gap.
            Assert.InRange(once.QueuedBytes, 0, ahead);
            Assert.InRange(looped.QueuedBytes, 1, ahead);
            audio.Update();
            Thread.Sleep(10);
        }
        Assert.False(once.IsPlaying);
        // Both started together, so the loop has gone round its end by now and goes on.
        Assert.True(clock.Elapsed > TimeSpan.FromSeconds(seconds * 0.1 * 0.8));
        audio.Update();
        Assert.True(looped.IsPlaying);
        Assert.InRange(looped.QueuedBytes, 1, ahead);
    }

    [Fact]
    public void Sound_closed_after_SDL_let_it_go_touches_nothing_SDL_has_freed()
    {
        using var temp = new TempFolder();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, temp.File("out.raw"));
        var audio = SdlAudio.Open();
        SDL_ResetHints();
        Assert.NotNull(audio);
        var clip = new SoundClip("hum", Enumerable.Repeat(0.25f, SoundClip.SampleRate).ToArray());
        var playing = audio.Play(clip, 1, loop: true);
        var ended = audio.Play(clip, 1, loop: false);
        // Both voices have been through an Update before the subsystem goes, so the calls below
        // act on voices that were really in use.
        audio.Update();
        // SDL_Quit in the program does the same: it frees every stream and the device itself.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        // Dispose and the voices' members run after SDL has freed its side. None may throw or
        // crash, and both voices must report that they have stopped.
        audio.Dispose();
        playing.Volume = 0.5f;
        ended.Stop();
        Assert.False(playing.IsPlaying);
        Assert.False(ended.IsPlaying);
    }

    [Fact]
    public void What_SDL_and_the_sound_library_say_goes_to_the_log()
    {
        var log = new MemoryLog();
        // The log is shared by the whole process, so the old one is kept and put back in the
        // finally block even when an assertion fails.
        var before = Host.Log;
        Host.Log = log;
        try
        {
            // Has to come before the device is opened, because the lines looked for below are
            // written during the opening.
            NativeOutput.IntoLog();
            // The disk driver warns that it is one, through SDL's log; the device says what it opened as.
            using var temp = new TempFolder();
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
            SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, temp.File("out.raw"));
            SdlAudio.Open()?.Dispose();
            SDL_ResetHints();
            Assert.Contains(
                log.Lines,
                l => l.StartsWith("warn: SDL: You are using the SDL disk", StringComparison.Ordinal)
            );
            Assert.Contains(log.Lines, l => l.StartsWith("info: Sound through disk: ", StringComparison.Ordinal));

            // The sound library, where there is one, complains about a device it does not know.
            if (!NativeLibrary.TryLoad("libasound.so.2", out _))
                return;
            // A nonzero result means the device was refused, which is what makes the library print
            // its complaint.
            Assert.NotEqual(0, OpenAlsaDevice(out _, "no-such-device", 0, 0));
            Assert.Contains(log.Lines, l => l.StartsWith("info: Sound library: ", StringComparison.Ordinal));
        }
        finally
        {
            Host.Log = before;
        }
    }

    /// <summary>
    /// Bound at the first call, not when the class loads, so the TryLoad check above is enough to
    /// keep machines without the library from failing here.
    /// </summary>
    [DllImport("libasound.so.2", EntryPoint = "snd_pcm_open")]
    private static extern int OpenAlsaDevice(out nint pcm, string name, int stream, int mode);
}
