using System.Diagnostics;
using Vorlan.Desktop.Rendering;
using Vorlan.Desktop.Window;
using Vorlan.Engine.Scenes;
using static SDL.SDL3;

namespace Vorlan.Desktop;

/// <summary>
/// Events, then as many 60 Hz ticks as real time holds, then a frame if there was a tick, then sleep until the
/// next tick is due. A frame shows the stage and nothing else, so one drawn without a new tick would be the last
/// one again: on a driver that ignores the swap interval that doubled the work. Minimised, the game goes on
/// ticking but draws nothing. Closing the window, Ctrl-C and SIGTERM all end the loop the same way.
/// </summary>
internal sealed class GameLoop(GameWindow window, Renderer renderer)
{
    // The wait overshoots the tick by this much, so that the loop does not wake just before it is due.
    private const double Overshoot = 2e-4;

    private readonly DrawList _list = new();

    // With the FrameStats setting on, the loop logs what it has drawn so far every few seconds, for the bench.
    private const double StatsEvery = 2;
    private readonly bool _stats = Vorlan.Engine.Platform.Host.AppSetting("FrameStats").Length > 0;
    private long _drawn;
    private long _ticks;
    private long _idle;
    private double _shaded;
    private double _statsAt;

    public Action? EachFrame { get; init; }
    private volatile bool _stopRequested;

    /// <summary>Asks the loop to stop before its next frame; safe from any thread (signal handlers).</summary>
    public void RequestStop() => _stopRequested = true;

    /// <summary>Draws what the stage holds now, before the game has started, so that the window is not blank meanwhile.</summary>
    public void ShowFirstFrame()
    {
        window.PumpEvents();
        DrawFrame();
        window.Swap();
        Vorlan.Engine.Platform.Host.Log.Info("First frame");
    }

    /// <summary>
    /// Runs until asked to stop. The game's time counts from <paramref name="startedAt"/> (a stopwatch timestamp,
    /// when the game started), so that a first frame drawn after it does not hold the first scene's waits back.
    /// </summary>
    public void Run(long startedAt)
    {
        var clock = Stopwatch.StartNew();
        var last = -Stopwatch.GetElapsedTime(startedAt).TotalSeconds;
        while (true)
        {
            window.PumpEvents();
            EachFrame?.Invoke();
            if (window.CloseRequested || _stopRequested)
                break;
            var now = clock.Elapsed.TotalSeconds;
            var ticks = Stage.Advance(now - last);
            _ticks += ticks;
            last = now;
            if (!window.Minimised && ticks > 0)
            {
                DrawFrame();
                window.Swap();
                _drawn++;
                if (ticks == 0)
                    _idle++;
                _shaded += renderer.ShadedScreens;
            }
            if (_stats && now - _statsAt >= StatsEvery)
            {
                _statsAt = now;
                Vorlan.Engine.Platform.Host.Log.Info(
                    string.Create(
                        System.Globalization.CultureInfo.InvariantCulture,
                        $"Frame stats: {_drawn} drawn, {_idle} without a tick, {_ticks} ticks, {_shaded:0.#} screens shaded, at {now:0.###} s"
                    )
                );
            }
            // A plain sleep: the precise one spins through its last millisecond, a processor's worth each frame.
            var wait = Stage.SecondsToNextTick - (clock.Elapsed.TotalSeconds - now) + Overshoot;
            if (wait > 0)
                SDL_DelayNS((ulong)(wait * 1e9));
        }
    }

    public void DrawFrame()
    {
        Stage.Draw(_list);
        renderer.Render(_list, window.PixelWidth, window.PixelHeight, Time.SinceStart);
    }
}
