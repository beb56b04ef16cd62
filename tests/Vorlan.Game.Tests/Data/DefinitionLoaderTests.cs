/*
 * Feeds small YAML texts to DefinitionLoader and checks the definitions, or the errors, that come
 * out. Load stands a dictionary in for the content folder, and Fails does the same for texts that
 * must be refused. Tests that look things up pass the loaded set to GameData.Install first,
 * because GameData answers from the installed set. Two tests stand apart: one looks for the real
 * content folder through ContentFiles, and one checks the experience table.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Game.Tests.Data;

public class DefinitionLoaderTests : GameTest
{
    private static DefinitionSet Load(params (string Path, string Text)[] files)
    {
        // The loader gets its two ways to the disk as functions: one returns a file's text, or
        // null when the path is unknown, and the other lists the paths under a folder in sorted
        // order.
        var byPath = files.ToDictionary(f => f.Path, f => f.Text);
        return DefinitionLoader.Load(
            path => byPath.GetValueOrDefault(path),
            (folder, _) => byPath.Keys.Where(p => p.StartsWith(folder + "/")).Order().ToList()
        );
    }

    private static ContentException Fails(params (string, string)[] files) =>
        Assert.Throws<ContentException>(() => Load(files));

    [Fact]
    public void RecordsInheritFromParentsAndStateOnlyWhatDiffers()
    {
        var set = Load(
            (
                "items/swords.yaml",
                """
                Blade:
                  abstract: true
                  Speed: 20
                  ForClass: [Knight, Lancer]
                Falchion:
                  inherits: Blade
                  Id: 3
                  MinDamage: 21
                HeavyFalchion:
                  inherits: Falchion
                  Id: 4
                  Speed: 12
                """
            ),
            ("items/rings.yaml", "RingOfIce:\n  Id: 1\n  Name: Ring of Ice\n")
        );
        GameData.Install(set);
        var heavy = GameData.GetItem(3, 4)!;
        // Each value comes from the nearest record that states it: Speed 12 from HeavyFalchion
        // itself, MinDamage 21 from Falchion, and the classes from Blade, two steps up. The name
        // is not inherited but falls back to the record's own key.
        Assert.Equal((12, 21, "HeavyFalchion"), (heavy.Speed, heavy.MinDamage, heavy.Name));
        Assert.Equal([ClassType.Knight, ClassType.Lancer], heavy.ForClass);
        Assert.Equal(20, GameData.GetItem(3, 3)!.Speed);
        Assert.Null(GameData.GetItem(3, 1));
        Assert.Same(GameData.Misc[0], GameData.GetItem(ItemCategory.Ring, 1));
        Assert.Same(heavy, GameData.GetItemModel(ItemUtils.CreateItem(3, 4)));
        Assert.Null(GameData.GetItemModel(0));
    }

    /// <summary>
    /// A row gives the path, the text, the line to be reported and a part of the message. A bad
    /// value is reported at its own line, and something missing from a record at the line where the
    /// record begins. An empty last string leaves the wording open.
    /// </summary>
    [Theory]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\n  Defence: 4\n", 3, "has no settable member Defence")]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\n  MinDamage: lots\n", 3, "expected a number, found lots")]
    [InlineData("items/swords.yaml", "A:\n  Id: 300\n", 2, "300 is out of range")]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\n  ForClass: [Knight, Paladin]\n", 3, "found Paladin")]
    [InlineData("items/swords.yaml", "A:\n  inherits: B\n  Id: 1\n", 2, "B, which is not defined")]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\nB:\n  Id: 1\n", 3, "Sword 1 is already defined by A")]
    [InlineData("items/swords.yaml", "A:\n  Name: Nameless\n", 1, "needs an Id")]
    [InlineData("items/trinkets.yaml", "A:\n  Id: 1\n", 1, "not an item file")]
    [InlineData("items/swords.yaml", "A:\n  Id: [1\n", 3, "")]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\n  Id: 2\n", 3, "")]
    [InlineData("items/swords.yaml", "- a\n- b\n", 1, "expected records")]
    [InlineData("items/swords.yaml", "A: 5\n", 1, "must be a mapping")]
    [InlineData("items/swords.yaml", "A:\n  Id: 1\n  DeltaPosition: 3\n", 3, "has no settable member DeltaPosition")]
    [InlineData("skills/a.yaml", "A:\n  Id: 5\n  DeltaPosition: [1]\n", 3, "two numbers")]
    [InlineData("skills/a.yaml", "A:\n  Id: 5\n  PrerequisiteSkillId: 4\n", 1, "needs skill 4")]
    [InlineData("shop/weapons.yaml", "A:\n  Id: 1\n  Item: Sword 9\n", 3, "no item Sword 9")]
    [InlineData("shop/weapons.yaml", "A:\n  Id: 1\n  Price: 5\n", 1, "neither an Item nor a ProductId")]
    [InlineData("shop/trinkets.yaml", "A:\n  Id: 1\n  ProductId: x\n", 1, "not a shop tab")]
    public void AMistakeStopsTheLoadWithFileAndLine(string path, string text, int line, string problem)
    {
        var error = Fails((path, text));
        // One mistake must give one error, with no others following from it.
        var only = Assert.Single(error.Errors);
        Assert.Equal(path, only.File);
        Assert.Equal(line, only.Line);
        Assert.Contains(problem, only.Message);
        Assert.StartsWith($"{path}:{line}:", error.Message);
    }

    [Fact]
    public void SkillsTakeTheirNameFromTheRecordUnlessTheyStateOne()
    {
        GameData.Install(
            Load(
                (
                    "skills/a.yaml",
                    "Cleave:\n  Id: 7\n  DeltaPosition: [1.5, -0.25]\n  PrerequisiteSkillId: 8\nB:\n  Id: 8\n  Name: Bash\n"
                )
            )
        );
        // Skill 8 is defined after the record that needs it, so the order of records does not
        // matter.
        var cleave = GameData.GetSkillById(7)!;
        Assert.Equal(
            ("Cleave", new Vector2(1.5f, -0.25f), 8),
            (cleave.Name, cleave.DeltaPosition, (int)cleave.PrerequisiteSkillId)
        );
        Assert.Equal("Bash", GameData.GetSkillById(8)!.Name);
        // The text does not state this member, so true is its default.
        Assert.True(cleave.CanUseWithPet);
        Assert.Null(GameData.GetSkillById(9));
    }

    [Fact]
    public void ShopEntriesResolveTheirItems()
    {
        var set = Load(
            ("items/swords.yaml", "ShortSword:\n  Id: 1\n"),
            ("shop/weapons.yaml", "A:\n  Id: 769\n  Item: Sword 1\n  PurchaseType: NonConsume\n  Price: 100\n"),
            ("shop/resources.yaml", "B:\n  Id: 513\n  PurchaseMethod: Diamond\n  ProductId: coins\n  Quantity: 5\n")
        );
        GameData.Install(set);
        // The entry's text "Sword 1" is resolved to the very object that GameData holds, not to a
        // copy. The tab is named after the file, and a tab without a file gives an empty list.
        Assert.Same(GameData.GetItem(3, 1), GameData.ShopTab("Weapons")[0].ItemModel);
        Assert.Equal(5, GameData.ShopTab("Resources")[0].Quantity);
        Assert.Empty(GameData.ShopTab("Potions"));
    }

    [Fact]
    public void ContentIsFoundAboveTheProgramAndReadOnlyInsideItsFolder()
    {
        // The search climbs from the program's folder towards the root, so starting at the root
        // itself finds nothing.
        var found = ContentFiles.FindRoot(AppContext.BaseDirectory)!;
        Assert.True(Directory.Exists(Path.Combine(found, "items")));
        Assert.Null(ContentFiles.FindRoot(Path.GetPathRoot(AppContext.BaseDirectory)!));
        Assert.Contains("items/swords.yaml", ContentFiles.List("items", "*.yaml"));
        Assert.Null(ContentFiles.ReadText("items/none.yaml"));
        // A missing file inside the folder gives null, but a path that leaves the folder, by .. or
        // by an absolute path, throws.
        Assert.Throws<ArgumentException>(() => ContentFiles.ReadText("../Vorlan.slnx"));
        Assert.Throws<ArgumentException>(() => ContentFiles.ReadText("/etc/hostname"));
    }

    [Fact]
    public void ExperienceTableFollowsTheLevelCurve()
    {
        var table = GameData.experienceTable;
        // The index is the level, from 0 to 301, and levels 0 and 1 need nothing. The samples on
        // both sides of 256 matter because the curve steepens there: about 1.6 million a level
        // from 200 to 256, but about 4.75 million from 257 to 300.
        Assert.Equal(302, table.Length);
        Assert.Equal(
            [0, 0, 100, 440, 14_580, 10_585_080, 82_370_080, 171_666_000, 173_680_400, 377_963_080, 387_450_000],
            new[] { 0, 1, 2, 3, 10, 100, 200, 256, 257, 300, 301 }.Select(l => table[l])
        );
    }
}
