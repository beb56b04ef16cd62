/*
 * Validates the world table loaded from the game's content and the worlds built from its
 * templates. Some tests read only the records: ids, names, gates and the error for a malformed
 * one. Others set GameController.CurrentWorld, instantiate a template, activate the copy and
 * inspect its gates, scenery layers and manager, then destroy it. The table is loaded once and
 * shared by the tests, so they must not change its records.
 */
using Vorlan.Engine.Content;
using Vorlan.Game.World.Interactables;
using Vorlan.Game.World.Scenery;

namespace Vorlan.Game.Tests.World;

public class WorldContentTests : GameTest
{
    private static readonly List<WorldInfo> Table = WorldTable.FromContent();

    /// <summary>
    /// xUnit makes a new instance for each test, so the content types are registered before any
    /// test body runs.
    /// </summary>
    public WorldContentTests() => ContentTypes.Register(typeof(VorlanGame).Assembly);

    /// <summary>
    /// Single throws for a missing or repeated id, so a lookup doubles as a check that the world
    /// exists.
    /// </summary>
    private static WorldInfo World(int id) => Table.Single(w => w.Id == id);

    [Fact]
    public void TheTableHoldsEveryWorldOnceWithItsArrivalGates()
    {
        // Must stay in ascending order, since it is compared with the sorted ids; a new, missing
        // or doubled world then fails the test.
        int[] ids =
        [
            1,
            2,
            3,
            4,
            5,
            6,
            7,
            8,
            9,
            10,
            11,
            12,
            13,
            14,
            15,
            16,
            17,
            18,
            19,
            20,
            21,
            22,
            23,
            24,
            25,
            30,
            31,
            32,
            50,
            51,
            101,
        ];
        Assert.Equal(ids, Table.Select(w => w.Id).Order());
        Assert.All(Table, w => Assert.NotEmpty(w.Name));
        Assert.All(Table, w => Assert.NotEmpty(w.Gates));
        Assert.True(World(31).AncientCoin > 0);
        Assert.Equal((-30f, 30f), (World(1).MaxLeft, World(1).MaxRight));
    }

    [Fact]
    public void ABrokenWorldRecordNamesItsFileAndLine()
    {
        // The reader returns the same text for whatever path it is given, so no file is needed;
        // the error must carry the path and the key Colour.
        var e = Assert.Throws<ContentException>(() =>
            WorldTable.Load(_ => "W1:\n  Id: 1\n  Gates: [[1, 2]]\n  Colour: red\n", ["worlds/bad.yaml"])
        );
        Assert.Contains("worlds/bad.yaml", e.Message);
        Assert.Contains("Colour", e.Message);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EachAuthoredWorldSpawnsWithGatesThatLeadSomewhereAndScenery(int id)
    {
        var template = World(id).World ?? throw new Xunit.Sdk.XunitException($"world {id} has no template");
        // Set before the copy is activated, so that components reading the current world as they
        // wake find this one.
        GameController.CurrentWorld = World(id);
        var copy = GameObject.Instantiate(template, Vector2.Zero);
        copy.SetActive(true);

        var gates = new List<CrossZone>();
        copy.GetComponentsInChildren(gates);
        Assert.NotEmpty(gates);
        // GateId is an index into the target world's gates: with 2 gates, 0 and 1 are valid. The
        // lookup itself fails if the target world does not exist.
        Assert.All(
            gates,
            g => Assert.True(g.GateId < World(g.WorldId).Gates.Count, $"{g.GameObject} leads to no gate")
        );
        var layers = new List<SceneryLayer>();
        copy.GetComponentsInChildren(layers);
        // Three layers must have a parallax above zero, while the next check wants content in all
        // of them, whatever their parallax.
        Assert.True(layers.Count(l => l.Parallax > 0) >= 3, "fewer than three scrolling layers");
        Assert.All(layers, l => Assert.True(l.Count > 0, $"{l.GameObject} scattered nothing"));
        Assert.NotNull(copy.GetComponentInChildren<WorldManager>());
        GameObject.Destroy(copy);
    }

    [Fact]
    public void TheScatterIsTheSameOnEveryRun()
    {
        string Layout()
        {
            var copy = GameObject.Instantiate(World(2).World!, Vector2.Zero);
            copy.SetActive(true);
            var layer = copy.Find("FarCanopy")!;
            // Joins the positions in child order, so a change in number, order or place shows up;
            // the text is built before the copy is destroyed.
            var text = string.Join(";", layer.Children.Select(c => c.Transform.LocalPosition));
            GameObject.Destroy(copy);
            return text;
        }

        GameController.CurrentWorld = World(2);
        Assert.Equal(Layout(), Layout());
    }
}
