using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;
using Vorlan.Game.UI;
using Vorlan.Game.World.Selection;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Play;

/// <summary>
/// The real game, headless on the driver's fake clock, from the boot scene to a character standing in the
/// town. With a data folder the saves go to disk, where the real program can open them.
/// </summary>
internal sealed class Session
{
    public const string CreateButton = HeroSteps.CreateButton;
    public const string NameField = HeroSteps.NameField;
    public const string PlayButton = HeroSteps.PlayButton;
    public const string HelpFinish = HeroSteps.HelpFinish;

    private Session(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("not in a world");

    public static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("no game controller");

    public static CharacterData Player => Players.MainPlayer;

    /// <summary>Boots the game to the selection screen; a data folder, when given, replaces the in-memory one.</summary>
    public static Session Boot(ulong seed, string? dataDir, (int Width, int Height)? size = null)
    {
        var (width, height) = size ?? (1920, 1080);
        return new Session(
            GameSteps.Boot(
                seed,
                width,
                height,
                before: () =>
                {
                    // The bot plays on: a fault inside a hook is logged by the stage and counted, not thrown.
                    Stage.RethrowHookErrors = false;
                    if (dataDir is null)
                        return;
                    Directory.CreateDirectory(dataDir);
                    Host.Files = new DiskFileStore(dataDir, Host.Log);
                    Host.Settings = new FileSettings(Host.Files);
                }
            )
        );
    }

    /// <summary>Creates a character of the class at the panel position, as a player does on a first start.</summary>
    public void Create(int panelIndex, string name) => Driver.CreateHero(panelIndex, name);

    /// <summary>Presses Play and waits in the town; the first visit's help pages and skill screen are put away.</summary>
    public void EnterGame() => Driver.EnterGame();

    /// <summary>
    /// Walks as a player does: presses on the field in the screen's middle, drags a little toward the side
    /// and holds there, then lets go.
    /// </summary>
    public void Walk(float direction, double seconds)
    {
        var start = Screen.CanvasSize * new Vector2(0.5f, 0.45f);
        Driver.DragAndHold(start, new Vector2(160 * MathF.Sign(direction), 0), seconds, ticksAfter: 1);
    }
}
