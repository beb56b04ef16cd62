using Vorlan.Game.World.Spawning;

namespace Vorlan.Dev.Gallery;

/// <summary>The Land of Grim, the seven tower floors and Cana, each seen from a few points, with its people shown.</summary>
public sealed class TowerAndCanaWorldsPage : GalleryPage
{
    private static readonly (int World, float[] Views)[] Views =
    [
        (15, [-73, -30, 0, 40, 73]),
        (19, [0]),
        (20, [0]),
        (21, [0]),
        (22, [0]),
        (23, [0]),
        (24, [0]),
        (25, [0]),
        (50, [-88, -30, 30, 70, 86]),
        (51, [-28, 0, 28]),
    ];

    public override string Folder => "worlds";

    /// <summary>Views drawn again on a December day, when the people wear their hats.</summary>
    private static readonly string[] December = ["world1_-42_december", "world50_70_december"];

    public override IEnumerable<string> Shots(GalleryContext context) =>
        Views.SelectMany(v => v.Views.Select(x => $"world{v.World}_{x}")).Concat(December);

    public override void Build(string shot, GalleryContext context)
    {
        var parts = shot["world".Length..].Split('_');
        var id = int.Parse(parts[0]);
        if (parts.Length > 2)
            Vorlan.Engine.Platform.Host.Clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(
                new DateTimeOffset(2026, 12, 24, 12, 0, 0, TimeSpan.Zero)
            );
        VorlanGame.Register();
        var controller = GameObject.Instantiate(Templates.Get("Loader")).GetComponent<GameController>()!;
        controller.BuildTables();
        GameController.CurrentWorld = controller.GetWorldInfo(id);
        Stage.Camera.Position = new Vector2(float.Parse(parts[1]), 0);
        if (GameController.CurrentWorld.World is not { } template)
            return;
        var world = GameObject.Instantiate(template, Vector2.Zero);
        // The rifts and Natas wait hidden for their moment in the game; the gallery shows them.
        if (world.GetComponent<WorldManager>() is { } manager)
            manager.Rift = manager.NatasNpc = null;
        foreach (var name in new[] { "TowerRift", "RiftUp", "Natas" })
            world.Find(name)?.SetActive(true);
        world.SetActive(true);
    }
}
