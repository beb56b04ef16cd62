using Vorlan.Engine.Input;
using Vorlan.Engine.Scenes;
using Vorlan.Game.Data.Characters;
using Vorlan.Game.UI;
using Vorlan.Game.World;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Selection;
using Vorlan.Testing.Driver;

namespace Vorlan.Game.Tests.World;

/// <summary>Starts the real game headless and plays it through the driver, from the boot scene on.</summary>
internal sealed class WorldPlay
{
    public const string CreatePanel = "CreatePanel";
    public const string CreateButton = "CreatePanel/Details/MainField/ActionRow/Create";
    public const string NameField = "CreatePanel/Details/MainField/NameRow/CharName";
    public const string Play = "SelectionScreen/Buttons/Play";
    public const string Delete = "SelectionScreen/Buttons/Delete";

    private WorldPlay(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static string ClassButton(int index) => $"CreatePanel/ClassList/Class{index}";

    public static string Card(int slot) => $"SelectionScreen/Cards/Slot{slot}";

    public static SelectMenuManager Menu =>
        SelectMenuManager.instance ?? throw new InvalidOperationException("not on the selection screen");

    public static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("no controller");

    public static string? Message => MsgBox.instance?.Message;

    /// <summary>A fresh game on the selection screen; the data folder of an earlier run can be kept.</summary>
    public static WorldPlay Start(Action? prepare = null)
    {
        GameFixture.Start();
        var driver = GameDriver.Start();
        GameController.CurrentWorld = WorldInfo.Empty;
        prepare?.Invoke();
        VorlanGame.Register();
        Stage.LoadSceneNow(VorlanGame.Boot);
        var play = new WorldPlay(driver);
        play.WaitFor(VorlanLoader.SelectCharacter);
        return play;
    }

    /// <summary>
    /// A new hero of the class at this index of the create panel, made as a player makes one; its record can be
    /// touched before it enters the game, the game set up before the hero is made and the host before it boots.
    /// </summary>
    public static WorldPlay NewHero(
        int classIndex,
        Action<CharacterData>? prepare = null,
        string name = "Aldric",
        Action<WorldPlay>? first = null,
        Action? boot = null
    )
    {
        var play = Start(boot);
        first?.Invoke(play);
        play.Create(classIndex, name);
        prepare?.Invoke(Players.MainPlayer);
        play.EnterGame();
        return play;
    }

    /// <summary>Runs the game until the named scene has loaded and started.</summary>
    public void WaitFor(string scene)
    {
        for (var i = 0; i < 600 && Stage.SceneName != scene; i++)
            Driver.Ticks();
        Assert.Equal(scene, Stage.SceneName);
        Driver.Ticks(3);
    }

    /// <summary>Makes a character through the create panel, as a player does.</summary>
    public void Create(int classIndex, string name, int slot = -1)
    {
        if (slot >= 0)
            Driver.Click(Card(slot) + "/NewHero/NewHeroButton");
        Driver.Click(ClassButton(classIndex));
        Driver.Click(NameField);
        Driver.Find<Engine.UI.InputField>(NameField).Text = name;
        Driver.Click(CreateButton);
    }

    /// <summary>Presses Play and waits for the game scene.</summary>
    public void EnterGame()
    {
        Driver.Click(Play);
        WaitFor(VorlanLoader.World1);
        // A first visit opens the help pages; close them as a player would.
        if (Driver.IsVisible("Hud/HelpDialog/Lines/Buttons/Finish"))
            Driver.Click("Hud/HelpDialog/Lines/Buttons/Finish");
        // Finishing the tutorial opens the skill screen for a new character; put it away too.
        UIManager.instance?.SkillDialog.OnCloseButton();
    }

    /// <summary>A tap released over a control's centre, reaching the world when no control takes it.</summary>
    public void Tap(string path)
    {
        var control = Driver.Find(path);
        control.Canvas!.Layout();
        TapCanvas(control.Bounds.Centre);
    }

    /// <summary>A tap on a world point, seen through the camera.</summary>
    public void TapWorld(Vector2 world) => TapCanvas(Stage.Camera.WorldToCanvas(world));

    private void TapCanvas(Vector2 point)
    {
        Stage.PushInput(new InputEvent(InputKind.PointerMove, point));
        Stage.PushInput(new InputEvent(InputKind.PointerDown, point));
        Driver.Ticks();
        Stage.PushInput(new InputEvent(InputKind.PointerUp, point));
        Driver.Ticks(2);
    }

    /// <summary>Closes the dialogs that entering the game opened, so a test starts in the bare world.</summary>
    public static void CloseEveryDialog()
    {
        foreach (var canvas in Stage.Layers.OfType<Engine.UI.Canvas>())
        foreach (var dialog in canvas.Root.Descendants().OfType<Game.UI.Kit.GameDialog>().ToList())
            if (dialog.IsShown)
                dialog.Hide();
    }

    /// <summary>Walks the hero up to a person of the world it is in and taps her where she stands.</summary>
    public void TapPerson(string name)
    {
        var person = Controller.CurrentWorldObject!.Find(name)!;
        Assert.True(person.ActiveInHierarchy, $"{name} is not in world {Player.WorldId}");
        var at = person.Transform.Position;
        Controller.MainPlayer!.SetPlayerPosition(at + new Vector2(-1.5f, 0));
        Driver.Ticks(30);
        TapWorld(at + new Vector2(0, 1.3f));
    }

    /// <summary>Whether the message log holds a line with this text.</summary>
    public static bool Logged(string text) => CoolMessage.instance is { } log && log.Lines.Any(l => l.Contains(text));

    public static CharacterData Player => Players.MainPlayer;
}
