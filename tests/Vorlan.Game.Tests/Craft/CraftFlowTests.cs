/*
 * Drives CraftFlow through its whole course with a fake host: a confirmation question, a local
 * refusal, the server's permission, a first upload, the outcome. A test fills the machine with
 * Load, starts either with OnCombineButton, which asks the player first, or with Craft, which
 * starts past the questions, and then releases the held server answers in order, AnswerCanCraft
 * before AnswerUpload. SignIn has to come before the craft starts, since the account decides
 * whether a recipe such as the raven waits for the server. Results are read from the machine's
 * cells, the hero's coins, Flow.Run and the lists kept by the host.
 */
using Vorlan.Game.Craft;

namespace Vorlan.Game.Tests.Craft;

public class CraftFlowTests : CraftTest
{
    /// <summary>
    /// The seven gems that mode 7 takes, at a cost of 5,000,000 coins. Each call creates the gems
    /// anew, so a test that compares words later has to keep the array it loaded.
    /// </summary>
    private long[] RavenInputs() => [Gem(22), Gem(1), Gem(1), Gem(1), Gem(1), Gem(1), Gem(10)];

    /// <summary>
    /// With an account set, a raven craft stops until AnswerCanCraft is called; without one it is
    /// finished by the time the starting call returns.
    /// </summary>
    private void SignIn() => GameConfig.Account = "ann";

    /// <summary>
    /// The star warning is an extra question before the usual one. It comes only when a star lies
    /// in the inventory and none in the machine, so just the first row counts 2; a star already in
    /// the machine gives 1.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 1)]
    public void OnlyAStarLeftInTheInventoryIsWarnedAbout(bool inInventory, bool inMachine, int questions)
    {
        if (inInventory)
            Hero.InventoryItems![0] = Gem(Gems.AntiLostStar);
        Load(inMachine ? [.. RavenInputs(), Gem(Gems.AntiLostStar)] : RavenInputs());
        Flow.OnCombineButton(7);
        Assert.Equal(questions, Host.Questions.Count);
        // The last question is the confirmation in each row, which puts the star warning before
        // it.
        Assert.Equal(CraftTexts.Confirm, Host.Questions[^1]);
        // The host answers Yes inside Ask and no account is set here, so the run is already done.
        // A missing run gives null, which also fails this check.
        Assert.True(Flow.Run?.IsDone);
    }

    [Fact]
    public void AnsweringNoCraftsNothing()
    {
        Host.Reply = false;
        Load(RavenInputs());
        Flow.OnCombineButton(7);
        Assert.Null(Flow.Run);
        Assert.Equal(7, Held.Length);
    }

    /// <summary>
    /// Craft passes the mode straight to Combine, so the unknown number reaches the recipe lookup
    /// without any question. The numbers lie below, between and above the modes that have recipes.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(0)]
    [InlineData(23)]
    public void ATabWithoutARecipeCraftsNothing(int mode)
    {
        Load(RavenInputs());
        Craft(mode);
        Assert.Null(Flow.Run);
        Assert.Equal(7, Held.Length);
    }

    [Fact]
    public void BundlingNeverWaitsForTheServerEvenWithAnAccount()
    {
        SignIn();
        Load([.. Enumerable.Range(0, 10).Select(_ => Gem(1))]);
        Craft(17);
        // Replaces the product of the first craft, so the unbundling starts from a known bundle,
        // not from what mode 17 made.
        Load([Gem(39)]);
        Craft(18);
        // Counts the times the busy text was shown, because Busy itself is null again after a wait
        // that has ended and would hide it.
        Assert.Equal(0, Host.BusyShown);
        Assert.Equal(10, Held.Length);
    }

    [Fact]
    public void AnEarringOutsideOnlinePlayIsRefusedWithoutAskingTheServer()
    {
        SignIn();
        Load([.. Enumerable.Range(1, 5).Select(id => Item(ItemCategory.Unidentified, id)), Gem(57), Gem(40)]);
        Craft(22);
        Assert.Equal([CraftTexts.AdvancedOnly], Host.Notices);
        // The account alone would make a craft ask the server, so an empty queue shows that the
        // online-play rule is checked first.
        Assert.Empty(Host.CanCraftWaiting);
        Assert.Equal(7, Held.Length);
    }

    [Fact]
    public void AnEarringInOnlinePlayAsksTheServerAndARefusalEndsSilently()
    {
        // Online play is enough to make the earring recipe ask; this test sets no account.
        Host.OnlinePlay = true;
        Load([.. Enumerable.Range(1, 5).Select(id => Item(ItemCategory.Unidentified, id)), Gem(57), Gem(40)]);
        Craft(22);
        Assert.Equal(CraftTexts.Crafting, Host.Busy);
        Host.AnswerCanCraft("");
        Assert.Null(Host.Busy);
        // An empty answer is silent here, while the same answer to a raven craft with an account
        // gives the NoInternet notice.
        Assert.Empty(Host.Notices);
        Assert.Equal(7, Held.Length);
        Assert.Equal(Rich, Hero.Coin);
    }

    /// <summary>
    /// Only the exact text "1" is a permission. The row with a trailing space shows that the answer
    /// is compared without trimming.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("")]
    [InlineData("1 ")]
    public void WithAnAccountOnlyAnAnswerOfOneLetsTheCraftRun(string answer)
    {
        SignIn();
        Load(RavenInputs());
        Craft(7);
        Host.AnswerCanCraft(answer);
        Assert.Equal([CraftTexts.NoInternet], Host.Notices);
        Assert.Null(Flow.Run);
        Assert.Equal(7, Held.Length);
        Assert.Equal(Rich, Hero.Coin);
    }

    [Fact]
    public void WhileTheUploadRunsTheInputsAndCoinsAreSpentAndSaved()
    {
        SignIn();
        Load(RavenInputs());
        Craft(7);
        Host.AnswerCanCraft("1");
        // The permission takes the inputs and 5,000,000 coins at once, before the first upload is
        // answered and before the run is done.
        Assert.Empty(Held);
        Assert.Equal(Rich - 5_000_000, Hero.Coin);
        Assert.Equal(CraftTexts.Crafting, Host.Busy);
        // A second CharacterData loads slot 0 from the save, so the check proves the spending was
        // written and not just changed in memory.
        var saved = new CharacterData();
        saved.LoadCharacter(0);
        Assert.Equal(Rich - 5_000_000, saved.Coin);
        Host.AnswerUpload("ok");
        Assert.True(Flow.Run!.IsDone);
        Assert.Null(Host.Busy);
        // The second upload carries the outcome.
        Assert.Single(Host.UploadsWaiting);
    }

    [Fact]
    public void AFailedUploadGivesTheInputsAndCoinsBackAlsoAfterARestart()
    {
        SignIn();
        var inputs = RavenInputs();
        Load(inputs);
        Craft(7);
        Host.AnswerCanCraft("1");
        Host.AnswerUpload("");
        // Compares words in cell order, so the refund has to restore the very same items in the
        // same sequence.
        Assert.Equal(inputs, Held);
        Assert.Equal(Rich, Hero.Coin);
        Assert.Equal([CraftTexts.NoInternet], Host.Notices);
        Assert.Null(Host.Busy);
        Assert.True(Flow.Run!.Refunded);
        // Loads the save again, as a restart would: the refund must be stored too, or the earlier
        // save with the spent coins would win.
        var restarted = new CharacterData();
        restarted.LoadCharacter(0);
        Assert.Equal(inputs, restarted.CraftItems!.GetItems().Where(w => w != 0));
        Assert.Equal(Rich, restarted.Coin);
    }

    [Fact]
    public void AFailedUploadKeepsTheSocketsOfTheInputs()
    {
        SignIn();
        // Harmony allows a second socket.
        var armour = ItemUtils.SetHarmony(Item(ItemCategory.Armor, 1, 15, 6));
        GameConfig.AddSocketSlot(armour);
        Load([armour, Gem(25), .. Enumerable.Range(0, 6).Select(_ => Gem(10)), Gem(14), Gem(14), Gem(14)]);
        Craft(13);
        Host.AnswerCanCraft("1");
        Host.AnswerUpload("");
        Assert.Equal(armour, Cells[0]);
        // One entry of 0 is an open but empty socket. Socket lists are kept in GameConfig apart
        // from the item word, so the equal word above does not prove that they survived.
        Assert.Equal([0L], GameConfig.GetSocketInfo(armour)!);
    }

    [Fact]
    public void AFailedUploadKeepsTheInputsSocketsAndPetStateThroughAStoreCleanUp()
    {
        SignIn();
        var armour = ItemUtils.SetHarmony(Item(ItemCategory.Armor, 1, 15, 6));
        GameConfig.AddSocketSlot(armour);
        GameConfig.GetSocketInfo(armour)![0] = Gem(27, 3);
        var socket = GameConfig.GetSocketInfo(armour)![0];
        Load([armour, Gem(25), .. Enumerable.Range(0, 6).Select(_ => Gem(10)), Gem(14), Gem(14), Gem(14)]);
        Craft(13);
        Host.AnswerCanCraft("1");
        // Another screen cleans the stores while the spent machine is being uploaded.
        GameConfig.CheckAndCleanExtInfo();
        // Confirms that the clean-up really dropped the list while the armour was out of the
        // machine. The last check then shows that the refund puts the sockets back from a copy of
        // its own.
        Assert.Null(GameConfig.GetSocketInfo(armour));
        Host.AnswerUpload("");
        Assert.Equal([socket], GameConfig.GetSocketInfo(armour)!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void AMachineEmptiedWhileTheServerAnsweredCraftsNothing(int mode)
    {
        SignIn();
        var inputs = mode == 1 ? new[] { Item(ItemCategory.Armor, 1, 15), Gem(1), Gem(1), Gem(10) } : RavenInputs();
        // Taken before the machine is filled, so that the end state can be compared with what was
        // carried plus the inputs.
        var carried = Hero.InventoryItems!.GetItems().Where(w => w != 0).ToArray();
        Load(inputs);
        Craft(mode);
        // The hero dies: the machine goes back into the inventory.
        Hero.CleanCraftMachine();
        Host.AnswerCanCraft("1");
        // The permission arrives for a machine that is now empty, so no run may start, although
        // the craft was valid when the server was asked.
        Assert.Null(Flow.Run);
        Assert.Empty(Held);
        Assert.Equal(Rich, Hero.Coin);
        // Both sides are sorted because the returned items may land in any free cell.
        Assert.Equal(carried.Concat(inputs).Order(), Hero.InventoryItems!.GetItems().Where(w => w != 0).Order());
    }

    [Fact]
    public void TheGodRecipeAsksTheServerButUploadsNothing()
    {
        SignIn();
        Load([
            .. Vorlan.Game.Craft.Recipes.CreateGodItem.ClassOrder.Select(c =>
                Item(ItemCategory.Armor, HeroArmour(c).Id, 15, 8)
            ),
            Gem(16),
            Gem(15),
        ]);
        Craft(5);
        Host.AnswerCanCraft("1");
        // The run is done right after the permission, with no upload to wait for, unlike the raven
        // craft.
        Assert.True(Flow.Run!.IsDone);
        Assert.Empty(Host.UploadsWaiting);
    }

    [Fact]
    public void EnhancementWorksOnTheWeaponRowZeroFound()
    {
        var sword = Item(ItemCategory.Sword, 1, 15, 8);
        var armour = Item(ItemCategory.Armor, 1, 15, 8);
        // The sword is in cell 0 and the armour in cell 11, with cell 10 left empty. Both could
        // pass as the item to enhance, so the result shows which one the recipe picks.
        var inputs = new long[12];
        inputs[0] = sword;
        inputs[1] = Gem(14);
        for (var i = 2; i < 10; i++)
            inputs[i] = Gem(10);
        inputs[11] = armour;
        // The outcome is random and a failure consumes the inputs, so machine and coins are filled
        // again until one try succeeds, at most 100 times.
        for (var t = 0; t < 100 && Flow.Run?.Succeeded != true; t++)
        {
            Load(inputs);
            Hero.Coin = Rich;
            Craft(4);
        }
        Assert.Equal([ItemUtils.SetInfinityLevel(sword, 1)], Held);
    }

    [Fact]
    public void ASocketGoesToTheItemRowZeroFoundNotPastAnotherItemsMaximum()
    {
        long open = 0;
        for (var t = 0; t < 100 && Flow.Run?.Succeeded != true; t++)
        {
            open = Item(ItemCategory.Armor, 1, 15, 6);
            var full = Item(ItemCategory.Armor, 1, 15, 6);
            GameConfig.AddSocketSlot(full);
            // Guards the setup: this armour may have one socket, so the slot just added fills it.
            // If the maximum were higher, the second armour would no longer test the limit.
            Assert.Equal(1, ItemUtils.GetMaxSocketSlot(full));
            var inputs = new long[12];
            inputs[0] = open;
            inputs[1] = Gem(25);
            for (var i = 2; i < 8; i++)
                inputs[i] = Gem(10);
            inputs[8] = Gem(14);
            inputs[9] = Gem(14);
            inputs[10] = Gem(14);
            inputs[11] = full;
            Load(inputs);
            Hero.Coin = Rich;
            Craft(13);
        }
        Assert.Equal([open], Held);
        Assert.Single(GameConfig.GetSocketInfo(open)!);
    }

    [Fact]
    public void ASocketItemAtItsMaximumStopsTheCraftWithALogLine()
    {
        SignIn();
        var full = Item(ItemCategory.Armor, 1, 15, 6);
        GameConfig.AddSocketSlot(full);
        Load([full, Gem(25), .. Enumerable.Range(0, 6).Select(_ => Gem(10)), Gem(14), Gem(14), Gem(14)]);
        Craft(13);
        Assert.Equal([CraftTexts.MaxSocket], Host.Errors);
        // The maximum is checked before the server is asked, even with an account, and the eleven
        // inputs stay.
        Assert.Empty(Host.CanCraftWaiting);
        Assert.Equal(11, Held.Length);
    }

    [Fact]
    public void GemsOfTheTopLevelStopTheCraftWithALogLine()
    {
        Load([Gem(27, 5), Gem(27, 5), Gem(27, 5), Gem(10)]);
        Assert.Equal(0, Assess(15).Rate);
        Craft(15);
        Assert.Equal([CraftTexts.MaxGemLevel], Host.Errors);
        Assert.Equal(4, Held.Length);
    }

    [Fact]
    public void AWeaponAtTheTopInfinityLevelStopsSilently()
    {
        Hero.UpgradeLuck = 25;
        Load([
            ItemUtils.SetInfinityLevel(Item(ItemCategory.Sword, 1, 15, 8), 7),
            Gem(14),
            .. Enumerable.Range(0, 8).Select(_ => Gem(10)),
        ]);
        // The rate is above zero, so the craft is stopped by the item's infinity level of 7 and
        // not for want of a chance.
        Assert.True(Assess(4).Rate > 0);
        Craft(4);
        Assert.Null(Flow.Run);
        Assert.Empty(Host.Errors);
        Assert.Equal(10, Held.Length);
    }
}
