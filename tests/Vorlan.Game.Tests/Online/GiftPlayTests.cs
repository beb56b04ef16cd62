/*
 * Plays gift codes from the keypad through to their effect on the warehouse, ground, coins,
 * diamonds and retry wait. Every test goes through `Redeem`, which clicks its way to the keypad
 * and, unless told otherwise, plays on until an answer is shown. The server's reply is either its
 * own or one queued with `SetNext` beforehand. Server and game are started anew for each case.
 */
using Vorlan.Game.Online.Accounts;
using static Vorlan.Game.Tests.Online.CloudPlay;

namespace Vorlan.Game.Tests.Online;

/// <summary>Gift codes typed on the keypad in the field, against the stand-in's gift service.</summary>
public sealed class GiftPlayTests : IAsyncLifetime
{
    private StandInServer _server = null!;
    private WorldPlay _play = null!;

    public async Task InitializeAsync()
    {
        _server = await StandInServer.StartAsync();
        _play = new CloudDevice(_server, "device-a").Start(() => CloudDevice.SeedHero("Aldric"));
        PlayOffline(_play);
    }

    public async Task DisposeAsync()
    {
        Engine.Scenes.Stage.Reset();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Returns the item itself when it is gem 12 and 0 otherwise, so a non-zero result means a
    /// match.
    /// </summary>
    private static long AntiLostStar(long item) =>
        ItemUtils.GetCategory(item) == (int)ItemCategory.Gem && ItemUtils.GetId(item) == 12 ? item : 0;

    [Theory]
    [InlineData(0, "warehouse first page")]
    [InlineData(1, "second page")]
    [InlineData(5, "ground")]
    public void A_gift_item_lands_in_the_first_free_warehouse_cell_or_on_the_ground(int fullPages, string where)
    {
        var filler = ItemUtils.CreateItem(ItemCategory.Gem, 1);
        // Fills whole pages from the front, so the first free cell is on page `fullPages`; with 5
        // there is no room left and the item must be on the ground.
        for (var page = 0; page < fullPages; page++)
        for (var cell = 0; cell < GameConfig.WarehousePageCells; cell++)
            GameConfig.SetWarehouseItem(cell, page, filler);
        // Starts above zero so that the check below proves a successful code clears the count.
        GameConfig.GiftWrongCount = 3;

        Redeem("1001");

        Assert.Equal("You have received gift!", WorldPlay.Message);
        Assert.Equal(0, GameConfig.GiftWrongCount);
        var landed =
            fullPages < 5
                ? Enumerable
                    .Range(0, GameConfig.WarehousePageCells)
                    .Select(c => GameConfig.GetWarehouseItem(c, fullPages))
                : GameController.instance!.WorldManager!.ItemDroppedList.Select(d => d.Item);
        Assert.Contains(landed, item => AntiLostStar(item) != 0);
        Assert.NotEmpty(where);
        Assert.Contains(_server.Web.RequestsTo("/gift"), r => r["code"] == "1001" && r["deviceId"] == "device-a");
    }

    /// <summary>
    /// Coins stop at 2,000,000,000: 1,999,999,500 plus 1,000 ends there, while a balance already at
    /// 2,100,000,000 is left alone rather than lowered. One coin gift may bring 999,999,999 but not
    /// 1,000,000,000. A diamond gift of 50,000 passes at a balance of 160,000 and is refused at
    /// 160,001; 50,001 is refused even at zero. Unreadable or unknown grants change nothing.
    /// </summary>
    public static TheoryData<string, long, long, string> Grants =>
        new()
        {
            { "1,3,1000", 2_100_000_000L, 2_100_000_000L, GiftGrant.NotGrantedText },
            { "1,3,1000", 1_999_999_500L, 2_000_000_000L, "You have received gift!" },
            { "1,3,999999999", 5L, 1_000_000_004L, "You have received gift!" },
            { "1,3,1000000000", 5L, 5L, GiftGrant.NotGrantedText },
            { "1,2,50000", 160_000L, 210_000L, "You have received gift!" },
            { "1,2,50000", 160_001L, 160_001L, GiftGrant.MaxDiamondText },
            { "1,2,50001", 0L, 0L, GiftGrant.NotGrantedText },
            { "1,1,6,250,0,0,0,0,0,0,0,0,0", 0L, 0L, GiftGrant.NotGrantedText },
            { "1,9", 0L, 0L, GiftGrant.NotGrantedText },
            { "1,3,x", 5L, 5L, GiftGrant.NotGrantedText },
        };

    /// <summary>Coins for coin gifts, diamonds for the others: the balance before and after, and the message.</summary>
    [Theory]
    [MemberData(nameof(Grants))]
    public void A_gift_never_lowers_a_balance_and_says_so_when_nothing_came(
        string answer,
        long before,
        long after,
        string message
    )
    {
        var coins = answer.StartsWith("1,3,", StringComparison.Ordinal);
        if (coins)
            Players.MainPlayer.Coin = (int)before;
        else
            GameConfig.Diamond = (int)before;
        _server.Web.SetNext("/gift", new NextAnswer { Body = System.Text.Encoding.UTF8.GetBytes(answer) });

        Redeem("1002");

        Assert.Equal(message, WorldPlay.Message);
        Assert.Equal(after, coins ? Players.MainPlayer.Coin : GameConfig.Diamond);
        // Reads slot 0 back into a new object, so granted coins must have been saved and not just
        // held in memory.
        if (coins && message != GiftGrant.NotGrantedText)
        {
            var saved = new CharacterData();
            Assert.True(saved.LoadCharacter(0));
            Assert.Equal(after, saved.Coin);
        }
    }

    [Fact]
    public void Wrong_codes_make_the_next_try_wait_longer_and_the_wait_survives_a_restart()
    {
        Redeem("9999");
        Assert.Equal("Incorrect gift code!", WorldPlay.Message);
        _play.Driver.Click("MsgBox/Lines/Buttons/OK");
        // This try is stopped by the wait, so no answer will come; the message must be there as
        // soon as OK is clicked.
        Redeem("9999", expectRequest: false);
        Assert.Equal("Please wait 1 minute(s)", WorldPlay.Message);

        // Reloading the configuration takes the place of a restart.
        GameConfig.LoadConfig();
        Assert.Equal(1, GameConfig.GiftWrongCount);
        // 61 seconds is just past the one-minute wait. The third try is then sent, giving two
        // wrong codes and two requests from three tries.
        _play.Driver.Advance(61);
        Redeem("9999");
        Assert.Equal(2, GameConfig.GiftWrongCount);
        Assert.Equal(2, _server.Web.RequestsTo("/gift").Count());
    }

    [Fact]
    public void Without_a_gift_service_the_player_hears_at_once()
    {
        Game.UI.UIManager.instance!.GiftCodeDialog!.GiftCodeServer = "";
        Redeem("1001");
        Assert.Equal(GiftGrant.NotGrantedText, WorldPlay.Message);
    }

    /// <summary>Options, the gift button, the code on the keypad, OK; then waits for the answer.</summary>
    private void Redeem(string code, bool expectRequest = true)
    {
        // An earlier call may have left a message box, the gift dialog or the keypad open, so the
        // route starts from whichever is visible.
        if (WorldPlay.Message is not null)
            _play.Driver.Click("MsgBox/Lines/Buttons/OK");
        if (!_play.Driver.IsVisible("NumPadExDialog"))
        {
            if (!_play.Driver.IsVisible("GiftCodeDialog"))
            {
                _play.Driver.Click("SettingButton");
                _play.Driver.Click("OptionDialog/GiftCodeButton");
            }
            else
                _play.Driver.Click("GiftCodeDialog/EnterButton");
        }
        foreach (var digit in code)
            _play.Driver.Click($"NumPadExDialog/Key{digit}");
        _play.Driver.Click("NumPadExDialog/OK");
        // Waits for the processing notice to go as well, so the message read is the final one.
        if (expectRequest)
            Until(_play, () => WorldPlay.Message is not null && Game.UI.ProcessingDialog.instance?.Text is null);
    }
}
