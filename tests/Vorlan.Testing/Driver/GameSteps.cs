using Vorlan.Engine.Scenes;
using Vorlan.Game;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;

namespace Vorlan.Testing.Driver;

/// <summary>
/// The steps of a start: a fresh game booted to the selection screen, waiting for a scene, and running the game
/// with real time between ticks where sockets or the stand-in's threads have to answer.
/// </summary>
public static class GameSteps
{
    /// <summary>
    /// Resets everything (files, log, settings, dice, secrets, device, the game's own stores and the stage), boots
    /// the game and waits on the selection screen. <paramref name="before"/> changes the host before the boot: a
    /// data folder, settings, servers.
    /// </summary>
    public static GameDriver Boot(
        ulong seed = 1,
        int width = 1920,
        int height = 1080,
        DateTimeOffset? start = null,
        Action? before = null
    )
    {
        GameFixture.Start(seed);
        var driver = GameDriver.Start(seed, width, height, start);
        GameController.CurrentWorld = WorldInfo.Empty;
        before?.Invoke();
        VorlanGame.Register();
        Stage.LoadSceneNow(VorlanGame.Boot);
        driver.WaitForScene(VorlanLoader.SelectCharacter);
        return driver;
    }

    /// <summary>Runs the game until the named scene has loaded, then three ticks more for it to start.</summary>
    public static void WaitForScene(this GameDriver driver, string scene)
    {
        for (var i = 0; i < 600 && Stage.SceneName != scene; i++)
            driver.Ticks();
        if (Stage.SceneName != scene)
            throw new DriverException($"Scene {scene} did not open (still {Stage.SceneName})");
        driver.Ticks(3);
    }

    /// <summary>
    /// Ticks, with two milliseconds of real time after each for the sockets, until the condition holds after a
    /// tick or the seconds of real time are up; says whether it held.
    /// </summary>
    public static Task<bool> UntilAsync(this GameDriver driver, Func<bool> condition, double seconds = 10) =>
        UntilAsync(() => driver.Ticks(), condition, seconds);

    /// <summary>The same with ticks of the caller's own, for a stage that runs without the driver's clock.</summary>
    public static async Task<bool> UntilAsync(Action tick, Func<bool> condition, double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            tick();
            if (condition())
                return true;
            await Task.Delay(2);
        }
        return condition();
    }

    /// <summary>
    /// The same on the calling thread, for a stand-in that answers on threads of its own: no tick at all when the
    /// condition already holds.
    /// </summary>
    public static bool Until(this GameDriver driver, Func<bool> condition, double seconds = 10)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        for (; !condition(); Thread.Sleep(1))
        {
            if (DateTime.UtcNow >= end)
                return false;
            driver.Ticks();
        }
        return true;
    }
}
