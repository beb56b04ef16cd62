using System.Collections;

namespace Vorlan.Game.World.Boot;

/// <summary>
/// The scene loader: every change of scene goes through it, behind a loading overlay. Its object outlives every
/// scene and carries the game controller with it.
/// </summary>
public sealed class VorlanLoader : Component
{
    public const string SelectCharacter = "SelectCharacter";
    public const string World1 = "World1";

    /// <summary>Seconds between asking for a scene and loading it.</summary>
    public const double LoadDelay = 1;

    public static VorlanLoader? instance { get; private set; }

    /// <summary>False for a loader made after start-up (tests of one scene), which has no first scene to load.</summary>
    public bool LoadsFirstScene { get; set; } = true;

    /// <summary>The loading overlay, on a layer of its own above every scene's.</summary>
    public LoadingOverlay? Canvas { get; set; }

    protected override void OnCreated()
    {
        instance = this;
        // Only one touch is tracked anywhere in the game; the pointer already works that way.
        GameObject.KeepAcrossScenes = true;
    }

    protected override void OnStarted()
    {
        Stage.SceneLoaded += OnLevelFinishedLoading;
        if (LoadsFirstScene)
            StartRoutine(_WaitToLoadFirstScene());
    }

    protected override void OnRemoved()
    {
        Stage.SceneLoaded -= OnLevelFinishedLoading;
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows the overlay and changes scene a second later.</summary>
    public void LoadScene(string name)
    {
        Canvas?.Show();
        StartRoutine(_WaitToLoadScene(name));
    }

    public void OnLevelFinishedLoading(string scene)
    {
        Host.Log.Info($"Scene {scene}");
        Canvas?.Hide();
    }

    private IEnumerator _WaitToLoadFirstScene()
    {
        yield return Wait.Until(() => GameConfig.IsInited);
        StartRoutine(_WaitToLoadScene(SelectCharacter));
    }

    private static IEnumerator _WaitToLoadScene(string name)
    {
        yield return Wait.Seconds(LoadDelay);
        Stage.LoadScene(name);
    }
}
