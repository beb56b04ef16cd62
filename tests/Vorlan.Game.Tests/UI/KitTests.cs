/*
 * Checks the small building blocks of the display: message log, number pads, question box,
 * cooldowns, coin transfers and the options link. Most tests start a knight through HudPlay and
 * work on the controls that its Ui holds, either by clicks or by calling their methods directly.
 * Waits are set just before and just after a limit, so that both sides of it are seen. The link
 * test builds its own dialog and puts the shared settings back afterwards.
 */
using Vorlan.Game.UI;
using Vorlan.Game.UI.Warehouse;

namespace Vorlan.Game.Tests.UI;

public class KitTests
{
    [Fact]
    public void The_log_keeps_nine_lines_and_drops_the_oldest_every_four_quiet_seconds()
    {
        var play = HudPlay.Knight();
        var log = HudPlay.Ui.CoolMessage;
        // Lets the messages from entering the town run out, so the counts below start from an
        // empty log.
        play.Driver.Advance(13);
        Assert.Empty(log.Lines);

        // Ten lines go in, line0 to line9. The tenth pushes out line0, which leaves line1 in
        // front.
        for (var i = 0; i < 10; i++)
            log.AddMessage("line" + i);
        Assert.Equal(9, log.Lines.Count);
        Assert.Equal("line1\n", log.Lines.First());

        // Nine lines at four seconds each take 36 seconds, with a little to spare.
        play.Driver.Advance(36.1);
        Assert.Empty(log.Lines);
        log.AddWarning("careful");
        log.AddError("refused");
        Assert.Equal(["<color=yellow>careful</color>\n", "<color=red>refused</color>\n"], log.Lines);
        // A new message starts the quiet time afresh. The third line comes at 2 seconds, so
        // nothing has gone 3.9 seconds after it, and just one line has gone at 4.1.
        play.Driver.Advance(2);
        log.AddMessage("new");
        play.Driver.Advance(3.9);
        Assert.Equal(3, log.Lines.Count);
        play.Driver.Advance(0.2);
        Assert.Equal(2, log.Lines.Count);
    }

    [Theory]
    [InlineData("123456789", 5, "123456789")]
    [InlineData("7", -1, "0")]
    [InlineData("0", 7, "7")]
    [InlineData("", 3, "13")]
    public void The_amount_pad_keeps_nine_digits_and_reads_an_empty_text_as_one(string start, int key, string shown)
    {
        HudPlay.Knight();
        var pad = HudPlay.Ui.NumPadExDialog;
        // The text is set before Show, which must leave it alone for the cases to hold.
        pad.InputNumber.Text = start;
        pad.Show(_ => { });
        // Key -1 is backspace, and taking the last digit leaves "0". A digit replaces a lone 0, a
        // tenth digit is ignored, and on an empty text, read as 1, the key 3 gives "13".
        pad.OnNumber(key);
        Assert.Equal(shown, pad.InputNumber.Text);
    }

    [Fact]
    public void The_text_pad_trims_on_ok_and_ignores_backspace_when_empty()
    {
        HudPlay.Knight();
        var pad = HudPlay.Ui.NumPadExDialog;
        string? answer = null;
        pad.InputNumber.Text = "";
        pad.ShowAndResultString(s => answer = s);
        pad.OnNumber(-1);
        Assert.Equal("", pad.InputNumber.Text);
        pad.InputNumber.Text = "  42 ";
        // Key -2 is OK: it passes the text without its outer spaces to the callback.
        pad.OnNumber(-2);
        Assert.Equal("42", answer);
    }

    [Fact]
    public void Yes_on_a_question_whose_answer_asks_again_leaves_the_new_question_open()
    {
        var play = HudPlay.Knight();
        // The answer's callback puts a new question into the same box. If the box hid itself after
        // calling back, it would take the second question away with it.
        MsgBox.Show("First?", yes => MsgBox.Show("Second?", _ => { }));
        play.Driver.Click("MsgBox/Yes");
        Assert.Equal("Second?", MsgBox.instance!.Message);
        Assert.True(play.Driver.IsVisible("MsgBox/No"));
        Assert.False(play.Driver.IsVisible("MsgBox/OK"));
    }

    [Fact]
    public void A_cooldown_carried_over_at_half_way_ends_after_half_its_time_and_the_next_starts_whole()
    {
        var play = HudPlay.Knight();
        var cooldown = HudPlay.Ui.Cooldowns[3];
        cooldown.CooldownTime = 10;
        // Half of the 10 seconds counts as already gone, so 5 remain: still shown at 4.9, over at
        // 5.1.
        cooldown.TimePlus = 0.5f;
        cooldown.Visible = true;
        play.Driver.Advance(4.9);
        Assert.True(cooldown.Visible);
        play.Driver.Advance(0.2);
        Assert.False(cooldown.Visible);

        // The head start is used up by the first run, so this one lasts the full 10 seconds and is
        // still showing after 5.1.
        cooldown.Visible = true;
        play.Driver.Advance(5.1);
        Assert.True(cooldown.Visible);
    }

    /// <summary>
    /// The fraction is cut off, so 999 costs nothing and 1999 costs 1. In single precision
    /// 999,999,999 rounds to 1,000,000,000, which makes the fee 1,000,000 where whole-number
    /// division would give 999,999.
    /// </summary>
    [Theory]
    [InlineData(999u, 0)]
    [InlineData(1000u, 1)]
    [InlineData(1999u, 1)]
    [InlineData(999_999_999u, 1_000_000)]
    public void A_withdrawal_costs_a_thousandth_figured_in_single_precision(uint coins, long fee) =>
        Assert.Equal(fee, DepositWithdrawDialog.Fee(coins));

    [Fact]
    public void Coins_go_to_the_warehouse_through_the_pad_and_come_back_less_the_fee()
    {
        var play = HudPlay.Knight();
        var d = play.Driver;
        var p = HudPlay.Player;
        p.Coin = 10_000;
        Game.Data.Config.GameConfig.WarehouseCoin = 0;
        HudPlay.OpenWarehouse(play);

        d.Click("WarehouseDialog/DepositButton");
        Assert.Equal("0", d.TextOf("NumPadExDialog/InputNumber"));
        d.Click("NumPadExDialog/Key5");
        d.Click("NumPadExDialog/Key0");
        d.Click("NumPadExDialog/Key0");
        d.Click("NumPadExDialog/Key0");
        Assert.Equal("5000", d.TextOf("NumPadExDialog/InputNumber"));
        d.Click("NumPadExDialog/OK");
        Assert.Equal(5_000, p.Coin);
        Assert.Equal(5_000, Game.Data.Config.GameConfig.WarehouseCoin);
        Assert.False(d.IsVisible("NumPadExDialog"));

        d.Click("WarehouseDialog/WithdrawButton");
        d.Click("NumPadExDialog/Key4");
        d.Click("NumPadExDialog/Key0");
        d.Click("NumPadExDialog/Key0");
        d.Click("NumPadExDialog/Key0");
        d.Click("NumPadExDialog/OK");
        Assert.Equal(9_000, p.Coin);
        // The fee comes out of the warehouse and not out of the sum paid: 5,000 - 4,000 - 4 leaves
        // 996, and the player gets the full 4,000.
        Assert.Equal(996, Game.Data.Config.GameConfig.WarehouseCoin);
    }

    [Fact]
    public void A_withdrawal_that_leaves_the_fee_unpaid_is_refused_naming_the_whole_sum()
    {
        HudPlay.Knight();
        Game.Data.Config.GameConfig.WarehouseCoin = 1000;
        var p = HudPlay.Player;
        var coins = p.Coin;
        // Withdrawing 1,000 also needs a fee of 1, so the 1,000 stored fall one short of 1,001 and
        // no coins move.
        HudPlay.Ui.DepositWithdrawDialog.Withdraw(1000);
        Assert.Equal(coins, p.Coin);
        Assert.Contains("1,001", MsgBox.instance!.Message);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/vorlan", true)]
    public void The_options_offer_the_follow_us_link_only_when_the_settings_name_one(string url, bool shown)
    {
        Vorlan.Testing.GameFixture.Start();
        // AppSettings is static and shared with other tests, so it is kept here and restored in
        // the finally block even if an assertion fails.
        var settings = Vorlan.Engine.Platform.Host.AppSettings;
        Vorlan.Engine.Platform.Host.AppSettings = new Dictionary<string, string>
        {
            [Game.UI.Kit.FollowUsButton.FollowUrlSetting] = url,
        };
        try
        {
            // Built after the settings are replaced, so the button can take its visibility from
            // them.
            var options = new Game.UI.Options.OptionDialog();
            Assert.Equal(shown, options.FollowUsButton.Visible);
            var device = (Vorlan.Engine.Platform.NullDevice)Vorlan.Engine.Platform.Host.Device;
            // Called directly, even when the button is hidden: without a link to follow, nothing
            // may be opened.
            options.FollowUsButton.OnClickButton();
            Assert.Equal(shown ? [url] : [], device.OpenedLinks);
        }
        finally
        {
            Vorlan.Engine.Platform.Host.AppSettings = settings;
        }
    }
}
