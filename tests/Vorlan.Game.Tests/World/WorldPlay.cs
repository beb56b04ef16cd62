using Vorlan.Engine.Input;
using Vorlan.Game.UI;
using Vorlan.Game.World.Selection;

namespace Vorlan.Game.Tests.World;

/// <summary>Starts the real game headless and plays it through the driver, from the boot scene on.</summary>
internal sealed class WorldPlay
{
    public const string CreatePanel = HeroSteps.CreatePanel;
    public const string CreateButton = HeroSteps.CreateButton;
    public const string NameField = HeroSteps.NameField;
    public const string Play = HeroSteps.PlayButton;
    public const string Delete = "SelectionScreen/Buttons/Delete";

    private WorldPlay(GameDriver driver) => Driver = driver;

    public GameDriver Driver { get; }

    public static string ClassButton(int index) => HeroSteps.ClassButton(index);

    public static string Card(int slot) => HeroSteps.Card(slot);

    public static SelectMenuManager Menu =>
        SelectMenuManager.instance ?? throw new InvalidOperationException("not on the selection screen");

    public static GameController Controller =>
        GameController.instance ?? throw new InvalidOperationException("no controller");

    public static string? Message => MsgBox.instance?.Message;

    /// <summary>A fresh game on the selection screen; the data folder of an earlier run can be kept.</summary>
    public static WorldPlay Start(Action? prepare = null) => new(GameSteps.Boot(before: prepare));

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
    public void WaitFor(string scene) => Driver.WaitForScene(scene);

    /// <summary>Makes a character through the create panel, as a player does.</summary>
    public void Create(int classIndex, string name, int slot = -1) => Driver.CreateHero(classIndex, name, slot);

    /// <summary>Presses Play and waits in the town with the first visit's help and skill screen put away.</summary>
    public void EnterGame() => Driver.EnterGame();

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

    /// <summary>The items lying shown on the ground of the world.</summary>
    public static List<long> Ground()
    {
        var drops = new List<Game.World.Drops.ItemDropped>();
        foreach (var root in Stage.RootObjects)
            root.GetComponentsInChildren(drops);
        return drops.Where(d => d.GameObject.ActiveInHierarchy && d.Item != 0).Select(d => d.Item).ToList();
    }

    /// <summary>The gates of the world the hero is in.</summary>
    public static List<Game.World.Interactables.CrossZone> Gates()
    {
        var gates = new List<Game.World.Interactables.CrossZone>();
        Controller.CurrentWorldObject!.GetComponentsInChildren(gates);
        return gates;
    }

    /// <summary>
    /// Each gate leads onto a gate of a world that exists, and each one shown says where it leads (a hidden rift
    /// names its world when it opens).
    /// </summary>
    public static void LeadSomewhere(IEnumerable<Game.World.Interactables.CrossZone> gates)
    {
        var table = WorldTable.FromContent();
        Assert.All(
            gates,
            g =>
            {
                var target = table.Single(w => w.Id == g.WorldId);
                Assert.NotNull(target.World);
                Assert.True(g.GateId < target.Gates.Count, $"{g.GameObject} leads to no gate");
                if (g.GameObject.ActiveSelf)
                    Assert.True(g.Text is { Text.Length: > 0 }, $"{g.GameObject} does not say where it leads");
            }
        );
    }
}
