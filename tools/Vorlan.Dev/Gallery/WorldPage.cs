/*
 * Shows game worlds through a camera placed at chosen x positions, one picture for each position
 * in Views. The shot's name carries the world's id and the x, and Build reads both back to load
 * the world and place the camera. One extra shot goes on to open a cell's gate once its world is
 * active.
 */
using Vorlan.Game.World.Interactables;

namespace Vorlan.Dev.Gallery;

/// <summary>Each authored world, seen from a few points along its walk.</summary>
public sealed class WorldPage : GalleryPage
{
    private static readonly (int World, float[] Views)[] Views =
    [
        (1, [-52, -42, -31, -12, 12, 28]),
        (2, [-28, -8, 10, 28]),
        (3, [-28, -6, 12, 28]),
        (4, [-56, -20, 6, 56]),
        (5, [-51, 0, 48]),
        (6, [-37, 3, 37]),
        (7, [-38, 0, 43]),
        (8, [-38, -2, 41]),
        (9, [-78, 2, 34, 81]),
        (10, [-12, 0, 12]),
        (11, [-93, -6, 93]),
        (12, [-93, 4, 93]),
        (13, [-78, -3, 80]),
        (14, [-80, -10, 100, 142]),
        (16, [-10, 0, 10]),
        (17, [-83, 0, 83]),
        (18, [-88, 0, 88]),
        (30, [-86, -30, 0, 80]),
        (31, [-92, -8, 46, 92]),
        (32, [-16, 0, 16]),
        (101, [-26, -9.5f, 0, 9.5f, 26]),
    ];

    public override string Folder => "worlds";

    /// <summary>The vault once a cell has been opened at a lucky second: its door swung out, the prisoner free.</summary>
    private const string OpenedCell = "world32_2.4_opened";

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Views.SelectMany(v => v.Views.Select(x => $"world{v.World}_{x}")).Append(OpenedCell);

    public override void Build(string shot, GalleryContext context)
    {
        // "world32_2.4_opened" gives 32, 2.4 and opened; the third part is not read here, as the
        // whole name is compared further down.
        var parts = shot["world".Length..].Split('_');
        var id = int.Parse(parts[0]);
        var x = float.Parse(parts[1]);
        VorlanGame.Register();
        var controller = GameObject.Instantiate(Templates.Get("Loader")).GetComponent<GameController>()!;
        controller.BuildTables();
        GameController.CurrentWorld = controller.GetWorldInfo(id);
        Stage.Camera.Position = new Vector2(x, 0);
        // A world without a template ends here, with the camera placed but no world on the stage.
        if (GameController.CurrentWorld.World is not { } template)
            return;
        var world = GameObject.Instantiate(template, Vector2.Zero);
        world.SetActive(true);
        if (shot != OpenedCell)
            return;
        // The clock is fixed at second 25 before the gate opens, because the outcome depends on
        // the second; a fake clock stands still unless it is advanced.
        Vorlan.Engine.Platform.Host.Clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(
            new DateTimeOffset(2026, 6, 1, 12, 0, 25, TimeSpan.Zero)
        );
        // If the cell or its gate is not found, the picture is still drawn, with nothing opened.
        world.Find("CellMiddle")?.GetComponent<SecretGate>()?.OpenTheGate();
    }
}
