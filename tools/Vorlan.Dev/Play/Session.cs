using Vorlan.Engine.Drawing;
using Vorlan.Engine.Input;
using Vorlan.Engine.Platform;
using Vorlan.Engine.Scenes;
using Vorlan.Game;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.UI;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Selection;
using Vorlan.Testing;
using Vorlan.Testing.Driver;

namespace Vorlan.Dev.Play;

/// <summary>
/// The real game, headless on the driver's fake clock, from the boot scene to a character standing in the
/// town. With a data folder the saves go to disk, where the real program can open them.
/// </summary>
internal sealed class Session
{
    public const string CreateButton = "CreatePanel/Details/MainField/ActionRow/Create";
    public const string NameField = "CreatePanel/Details/MainField/NameRow/CharName";
    public const string PlayButton = "SelectionScreen/Buttons/Play";
    public const string HelpFinish = "Hud/HelpDialog/Lines/Buttons/Finish";

    private Session(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static UIManager Ui => UIManager.instance ?? throw new InvalidOperationException("not in a world");

    public static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("no game controller");

    public static CharacterData Player => Players.MainPlayer;

    /// <summary>Boots the game to the selection screen; a data folder, when given, replaces the in-memory one.</summary>
    public static Session Boot(ulong seed, string? dataDir, (int Width, int Height)? size = null)
    {
        GameFixture.Start(seed);
        var driver = size is var (width, height) ? GameDriver.Start(seed, width, height) : GameDriver.Start(seed);
        // The bot plays on: a fault inside a hook is logged by the stage and counted, not thrown.
        Stage.RethrowHookErrors = false;
        if (dataDir is not null)
        {
            Directory.CreateDirectory(dataDir);
            Host.Files = new DiskFileStore(dataDir, Host.Log);
            Host.Settings = new FileSettings(Host.Files);
        }
        GameController.CurrentWorld = WorldInfo.Empty;
        VorlanGame.Register();
        Stage.LoadSceneNow(VorlanGame.Boot);
        var session = new Session(driver);
        session.WaitFor(VorlanLoader.SelectCharacter);
        return session;
    }

    /// <summary>Creates a character of the class at the panel position, as a player does on a first start.</summary>
    public void Create(int panelIndex, string name)
    {
        if (Driver.IsVisible("Dialogs/RateDialog"))
            Driver.Click("Dialogs/RateDialog/Lines/Buttons/No");
        if (!Driver.IsVisible("CreatePanel"))
        {
            // A data folder kept from an earlier run already has heroes: the new one takes the first free card.
            var free = Enumerable
                .Range(0, 8)
                .Select(i => $"SelectionScreen/Cards/Slot{i}/NewHero/NewHeroButton")
                .FirstOrDefault(Driver.IsVisible);
            Driver.Click(free ?? throw new DriverException("every hero card of the data folder is taken"));
        }
        Driver.Click($"CreatePanel/ClassList/Class{panelIndex}");
        Driver.Click(NameField);
        Driver.Find<Vorlan.Engine.UI.InputField>(NameField).Text = name;
        Driver.Click(CreateButton);
    }

    /// <summary>Presses Play and waits in the town; the first visit's help pages and skill screen are put away.</summary>
    public void EnterGame()
    {
        Driver.Click(PlayButton);
        WaitFor(VorlanLoader.World1);
        if (Driver.IsVisible(HelpFinish))
            Driver.Click(HelpFinish);
        Ui.SkillDialog.OnCloseButton();
    }

    /// <summary>
    /// Walks as a player does: presses on the field in the screen's middle, drags a little toward the side
    /// and holds there, then lets go.
    /// </summary>
    public void Walk(float direction, double seconds)
    {
        var start = Screen.CanvasSize * new Vector2(0.5f, 0.45f);
        var held = start + new Vector2(160 * MathF.Sign(direction), 0);
        Stage.PushInput(new InputEvent(InputKind.PointerMove, start));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, start));
        Driver.Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerMove, held));
        Driver.Advance(seconds);
        Stage.PushInput(new InputEvent(InputKind.PointerUp, held));
        Driver.Ticks();
    }

    public void WaitFor(string scene)
    {
        for (var i = 0; i < 600 && Stage.SceneName != scene; i++)
            Driver.Ticks();
        if (Stage.SceneName != scene)
            throw new DriverException($"Scene {scene} did not open (still {Stage.SceneName})");
        Driver.Ticks(3);
    }
}
