/*
 * Checks that a craft made with an account never costs the player anything unless the server has
 * let it through. The machine first asks /cancraft, then uploads through /saveaccount, and only
 * then rolls. Each test loads the same seven inputs, makes one of these answers fail or lets both
 * pass, and looks at the craft slots, the coins and the message shown.
 */
using Vorlan.Game.Craft;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

/// <summary>The machine with an account, against the stand-in web server.</summary>
public class CraftServerTests : OnlineTest
{
    private CharacterData _hero = null!;
    private CraftDialog _machine = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Assert.StartsWith("0,", await Answer(cb => Api.CreateAccount("ava.01", "secret1", GameConfig.AccountId, cb)));
        Assert.StartsWith("0,", await Answer(cb => Api.LoginAccount("ava.01", "secret1", cb)));
        // The account name and token are set here by hand, the token taken from the server's own
        // record.
        GameConfig.Account = "ava.01";
        GameConfig.AccountToken = Server.Web.TokenOf("ava.01")!;
        _hero = HeroSteps.SavedHero("Ava", CharacterData.Knight);
        _hero.Coin = 10_000_000;
        _machine = new CraftDialog();
    }

    /// <summary>
    /// Fills the first seven craft slots (1 + 5 + 1 gems) and saves, so that the file holds the
    /// inputs and coins a restart should find. The returned order is the slot order, which the
    /// tests compare.
    /// </summary>
    private long[] LoadRaven()
    {
        long[] inputs =
        [
            ItemUtils.CreateItem(ItemCategory.Gem, Gems.SoulOfDarkRaven),
            .. Enumerable.Range(0, 5).Select(_ => ItemUtils.CreateItem(ItemCategory.Gem, Gems.AncientJewel)),
            ItemUtils.CreateItem(ItemCategory.Gem, Gems.GoldenTopaz),
        ];
        for (var i = 0; i < inputs.Length; i++)
            _hero.CraftItems![i] = inputs[i];
        _hero.Save(false);
        return inputs;
    }

    [Fact]
    public async Task AnAllowedCraftWhoseUploadFailsGivesEverythingBackAlsoAfterARestart()
    {
        var inputs = LoadRaven();
        // Only the upload is dropped; the permission before it is still given.
        Server.Web.SetNext("/saveaccount", new NextAnswer { Drop = true });
        _machine.Flow.Combine(7);
        Assert.True(await Until(() => _machine.Flow.Run is { IsDone: true }, 10), "the craft did not end");
        Assert.True(_machine.Flow.Run!.Refunded);
        Assert.Single(Server.Web.RequestsTo("/cancraft"));
        Assert.Equal(CraftTexts.NoInternet, MsgBox.instance!.Message);
        Assert.Equal(inputs, _hero.CraftItems!.GetItems().Where(w => w != 0));
        Assert.Equal(10_000_000, _hero.Coin);

        // A fresh object reads slot 0 from storage, as a restarted game would, so a refund made
        // only in memory would show here.
        var restarted = new CharacterData();
        restarted.LoadCharacter(0);
        Assert.Equal(inputs, restarted.CraftItems!.GetItems().Where(w => w != 0));
        Assert.Equal(10_000_000, restarted.Coin);
    }

    [Fact]
    public async Task AnAllowedCraftRollsOnceTheUploadIsIn()
    {
        LoadRaven();
        _machine.Flow.Combine(7);
        Assert.True(await Until(() => _machine.Flow.Run is { IsDone: true }, 10), "the craft did not end");
        Assert.False(_machine.Flow.Run!.Refunded);
        Assert.Equal(5_000_000, _hero.Coin);
        var held = _hero.CraftItems!.GetItems().Where(w => w != 0).ToArray();
        // The roll may go either way: success leaves one item, failure none, and the inputs are
        // gone in both cases.
        Assert.True(held.Length == (_machine.Flow.Run.Succeeded == true ? 1 : 0));
    }

    [Fact]
    public async Task ARefusedCraftTakesNothingAndSaysWhy()
    {
        var inputs = LoadRaven();
        Server.Web.SetNext("/cancraft", new NextAnswer { Body = "0"u8.ToArray() });
        _machine.Flow.Combine(7);
        // A refused craft never gets a Run to wait for, so the message marks the end.
        Assert.True(await Until(() => MsgBox.instance!.Message != null, 10));
        Assert.Equal(CraftTexts.NoInternet, MsgBox.instance!.Message);
        Assert.Null(_machine.Flow.Run);
        Assert.Equal(inputs, _hero.CraftItems!.GetItems().Where(w => w != 0));
        Assert.Empty(Server.Web.RequestsTo("/saveaccount"));
    }
}
