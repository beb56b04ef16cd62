/*
 * Plays the crafting machine's dialog through clicks and drags and checks the tabs, the success
 * rate, item moves and the fit of the layout. The constructor starts the game's data and language,
 * then puts the inventory, the machine, the processing dialog and the message box on one canvas.
 * The hero's CraftItems and InventoryItems are the state the tests and dialogs share: tests write
 * slots directly, and the dialog takes them up on Open or FillData. An empty slot is 0.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Craft;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.Tests.Data;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Inventory;

namespace Vorlan.Game.Tests.Craft;

/// <summary>The machine on an interface layer of its own, played through clicks.</summary>
public class CraftDialogTests
{
    private readonly GameDriver _driver;
    private readonly CraftDialog _dialog;
    private readonly CharacterData _hero;

    /// <summary>
    /// The test framework makes a new instance for each test case, so every case starts with its
    /// own driver, hero and dialogs.
    /// </summary>
    public CraftDialogTests()
    {
        _driver = GameDriver.Start();
        GameFixture.Start();
        // Built only for its effect on the game's texts, so the instance is discarded. Its loader
        // finds nothing, and the tests then expect English captions.
        _ = new LanguageManager(_ => null);
        GameConfig.Init();
        _hero = SavedKnight.InPlay();
        _hero.Coin = 50_000_000;
        var canvas = new Canvas();
        Stage.AddLayer(canvas);
        Inventory = canvas.Root.Add(new InventoryDialog());
        _dialog = canvas.Root.Add(new CraftDialog { Inventory = Inventory });
        canvas.Root.Add(new ProcessingDialog());
        // The instance is static, so it has to be pointed at the box on this test's canvas;
        // Combine clicks that box by its path.
        MsgBox.instance = canvas.Root.Add(new MsgBox());
    }

    private InventoryDialog Inventory { get; }

    private string Rate => _driver.TextOf("CraftDialog/Body/Footer/SuccessRate");

    /// <summary>
    /// Copies the states at the moment of the call, so it has to be read again after FillData.
    /// </summary>
    private RowState[] Rows => _dialog.Rows.Select(r => r.State).ToArray();

    /// <summary>
    /// Combining takes two steps, the machine's button and then the confirmation. Pressing the
    /// first alone would leave the message box open.
    /// </summary>
    private void Combine()
    {
        _driver.Click("CraftDialog/Body/Footer/CombineButton");
        _driver.Click("MsgBox/Lines/Buttons/Yes");
    }

    [Fact]
    public void AWingIsCraftedFromTheScreenAloneAndCanBeWorn()
    {
        var armour = Vorlan.Game.Tests.Craft.CraftTest.Item(ItemCategory.Armor, 1, 10, 6);
        _dialog.Open(MachineTabs.Inventory);
        _driver.Click("CraftDialog/Body/Tabs/Tab2");
        Assert.Equal("Success rate: 0%", Rate);
        _hero.Level = 400;
        long wing = 0;
        // Wings of other classes are kept aside; the Knight wears one of his own.
        for (var t = 0; t < 200 && wing == 0; t++)
        {
            // All three ingredients are set again on each pass, since the last attempt may have
            // used them up or put a result in their place.
            _hero.CraftItems![0] = ItemUtils.SetLevel(armour, 10);
            _hero.CraftItems[1] = CraftTest.Gem(Gems.SignOfDove);
            _hero.CraftItems[2] = CraftTest.Gem(Gems.GoldenTopaz);
            // The slots were written behind the dialog's back, so it has to read them again before
            // the rows and the rate are right.
            _dialog.FillData();
            Assert.All(Rows, r => Assert.Equal(RowState.Passed, r));
            Assert.Equal("Success rate: 30%", Rate);
            Combine();
            // FirstOrDefault gives 0 when no slot holds a Knight's wing, the same value the loop
            // takes as not found yet.
            wing = _hero
                .CraftItems.GetItems()
                .FirstOrDefault(w =>
                    Vorlan.Game.Data.Definitions.GameData.GetItemModel(w) is { Category: ItemCategory.Wing } m
                    && m.ForClass.Contains(Vorlan.Game.Data.ClassType.Knight)
                );
            // Refilled so that the cost of many attempts can never be what stops the crafting.
            _hero.Coin = 50_000_000;
        }
        Assert.NotEqual(0, wing);
        Assert.True(_driver.IsVisible("CraftDialog/Body/Machine/Cells/Cell0/Item/Sprite"));
        var from = new DraggingItem
        {
            ItemType = DraggingItemType.CraftMachine,
            ItemValue = wing,
            Cell = 0,
        };
        // The same item value must arrive in the wing slot, so the crafted item is moved as it is
        // and not made anew.
        Assert.True(_hero.MoveItemFromCraftMachineToInventory(from, DraggingItemType.Wing, 0, 1));
        Assert.Equal(wing, _hero.Wing);
    }

    [Fact]
    public void NecrosOpeningEndsOnTheSocketTab()
    {
        _dialog.SetType(MachineTabs.Sockets);
        _dialog.Open();
        // Open without a type comes after SetType, and the tab is chosen last; the dialog must end
        // on this choice.
        _dialog.OnTabButton(13);
        Assert.Equal(13, _dialog.Mode);
        // Modes count from one and the array from zero, hence the added 1.
        Assert.Equal([13, 14, 15], _dialog.Tabs.Where(t => t.Visible).Select(t => Array.IndexOf(_dialog.Tabs, t) + 1));
        Assert.False(_dialog.TabsSetMySelf.Visible);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 4)]
    [InlineData(2, 1)]
    [InlineData(6, 1)]
    public void TheOpeningStepSelectsFourForTheWeaponsAndOneOtherwise(int type, int mode)
    {
        // SetType alone does not go to a group's first tab: type 2 gives mode 1 here, while
        // Open(2) gives mode 10.
        _dialog.SetType(type);
        Assert.Equal(mode, _dialog.Mode);
    }

    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 13)]
    [InlineData(4, 16)]
    [InlineData(5, 19)]
    [InlineData(6, 22)]
    public void AnOpenerSelectsTheFirstTabOfItsGroup(int type, int mode)
    {
        // From type 2 on, each group starts three modes after the one before, at 3 * type + 4:
        // type 2 gives 10 and type 6 gives 22.
        _dialog.Open(type);
        Assert.Equal(mode, _dialog.Mode);
        Assert.True(_driver.IsVisible($"CraftDialog/Body/Tabs/Tab{mode}"));
    }

    [Fact]
    public void TheHelpTabKeepsTheRateAndTheButtonAsTheyWere()
    {
        // One item, five of another kind and one more fill slots 0 to 6, the seven counted at the
        // end.
        _hero.CraftItems![0] = CraftTest.Gem(22);
        for (var i = 1; i <= 5; i++)
            _hero.CraftItems[i] = CraftTest.Gem(1);
        _hero.CraftItems[6] = CraftTest.Gem(10);
        _dialog.Open(MachineTabs.Inventory);
        _driver.Click("CraftDialog/Body/Tabs/Tab7");
        Assert.Equal("Success rate: 35%", Rate);
        _driver.Click("CraftDialog/Body/Tabs/Tab9");
        Assert.Equal("Success rate: 35%", Rate);
        Assert.True(_dialog.CombineButton.Interactable);
        Assert.Contains("Drag items", _driver.TextOf("CraftDialog/Body/Text/Lines/Description"));
        // The button can still be pressed on the help tab, but combining there must not use up any
        // of the seven items.
        Combine();
        Assert.Equal(7, _hero.CraftItems.GetItems().Count(w => w != 0));
    }

    [Fact]
    public void DraggingAMachineItemOntoAnOccupiedCellChangesNothing()
    {
        var star = CraftTest.Gem(Gems.AntiLostStar);
        var topaz = CraftTest.Gem(Gems.GoldenTopaz);
        _hero.CraftItems![0] = star;
        _hero.CraftItems[1] = topaz;
        _dialog.Open(MachineTabs.Inventory);
        _driver.Drag("CraftDialog/Body/Machine/Cells/Cell0", "CraftDialog/Body/Machine/Cells/Cell1");
        // Both slots are compared in order, so a swap would fail as well as a loss.
        Assert.Equal([star, topaz], _hero.CraftItems.GetItems()[..2]);
        // The same drag to an empty cell does move the item, which shows that the first one was
        // refused because the cell was occupied.
        _driver.Drag("CraftDialog/Body/Machine/Cells/Cell0", "CraftDialog/Body/Machine/Cells/Cell7");
        Assert.Equal(star, _hero.CraftItems[7]);
        Assert.Equal(0, _hero.CraftItems[0]);
    }

    [Fact]
    public void ItemsAreDraggedFromTheInventoryIntoTheMachineAndBack()
    {
        var topaz = CraftTest.Gem(Gems.GoldenTopaz);
        _hero.InventoryItems![5] = topaz;
        _dialog.Open(MachineTabs.Inventory);
        _driver.Drag("InventoryDialog/Body/Cells/Grid/Cell5/Item", "CraftDialog/Body/Machine/Cells/Cell3");
        Assert.Equal(topaz, _hero.CraftItems![3]);
        // The source slot must be emptied, or the drag would have duplicated the item.
        Assert.Equal(0, _hero.InventoryItems[5]);
        Assert.True(_driver.IsVisible("CraftDialog/Body/Machine/Cells/Cell3/Item"));
        _driver.Drag("CraftDialog/Body/Machine/Cells/Cell3/Item", "InventoryDialog/Body/Cells/Grid/Cell10");
        Assert.Equal(0, _hero.CraftItems[3]);
        Assert.Equal(topaz, _hero.InventoryItems[10]);
        Assert.False(_driver.IsVisible("CraftDialog/Body/Machine/Cells/Cell3/Item"));
    }

    [Fact]
    public void TheInventorysCraftButtonOpensTheMachineBesideIt()
    {
        Inventory.Open();
        _driver.Click("InventoryDialog/CraftButton");
        Assert.True(_dialog.IsActive);
        Assert.Equal(1, _dialog.Mode);
        // An empty intersection means that the two dialogs do not overlap, so items can be dragged
        // between them.
        Assert.True(Inventory.Bounds.Intersect(_dialog.Bounds).IsEmpty);
    }

    [Theory]
    [InlineData("cn")]
    [InlineData("tw")]
    [InlineData("jp")]
    [InlineData("vi")]
    public void EveryTabFitsInEveryLanguage(string language)
    {
        // The language is stored before the manager is built, so that the new manager starts with
        // it.
        Vorlan.Engine.Platform.Host.Settings.SetString(LanguageManager.LanguageSetting, language);
        _ = new LanguageManager();
        Inventory.Open();
        for (var type = 0; type < MachineTabs.Types; type++)
        {
            _dialog.Open(type);
            foreach (var mode in MachineTabs.ModesOf(type))
            {
                _driver.Click($"CraftDialog/Body/Tabs/Tab{mode}");
                // Only problems that name the machine's dialog count here; the inventory is open
                // beside it but is not judged.
                var problems = _driver.LayoutProblems().Where(p => p.Contains("CraftDialog")).ToList();
                Assert.True(problems.Count == 0, $"{language} tab {mode}: " + string.Join("\n", problems));
            }
        }
        // Guards against a false pass: if the translation had not loaded, the shorter English
        // captions would have been measured instead.
        Assert.NotEqual("Combine", _dialog.CombineButton.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryTabOfEveryGroupFitsOnScreen(int type)
    {
        Inventory.Open();
        _dialog.Open(type);
        foreach (var mode in MachineTabs.ModesOf(type))
        {
            _driver.Click($"CraftDialog/Body/Tabs/Tab{mode}");
            // Unlike the test by language, this one accepts no layout problem anywhere on screen,
            // the open inventory included.
            Assert.True(_driver.LayoutProblems().Count == 0, string.Join("\n", _driver.LayoutProblems()));
        }
    }
}
