/*
 * Moves coins between the main character and whichever balance WarehouseDialog.Balance selects.
 * Show opens the panel and hands the number pad Deposit or Withdraw as its callback. That method
 * checks the amount, changes both balances and ends in Done, which saves, redraws and hides. A
 * refused amount shows a message and returns before anything has changed.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.UI.Warehouse;

/// <summary>Moves coins between the character and the warehouse with the number pad; a withdrawal costs 0.1 %.</summary>
public sealed class DepositWithdrawDialog : GameDialog
{
    public const int DepositType = 1;
    public const int WithdrawType = 2;

    /// <summary>Most coins the warehouse holds after a deposit.</summary>
    public const long MaxWarehouseCoins = 192_000_000_000;

    /// <summary>Most coins a character holds after a withdrawal.</summary>
    public const long MaxCharacterCoins = 2_100_000_000;

    private int _type;

    public DepositWithdrawDialog()
        : base("DepositWithdrawDialog", closable: false, style: Theme.InsetBox)
    {
        Visible = false;
        Anchor = Anchors.Centre;
        Position = new Vector2(0, 330);
        // The pad shows the title; this panel only holds the transfer's kind.
        Background.Sprite = "";
        Title = Add(new Label("", Theme.Title, "Title") { Wrap = false, Visible = false });
    }

    public new Label Title { get; }

    /// <summary>
    /// Null until a UIManager exists, so callers test it each time.
    /// </summary>
    public NumPadExDialog? NumPadExDialog => UIManager.instance?.NumPadExDialog;

    public void Show(int type)
    {
        _type = type;
        Title.Text = type == WithdrawType ? L("Withdraw") : L("Deposit");
        Open();
        if (NumPadExDialog is not { } pad)
            return;
        pad.AttrName.Text = Title.Text;
        pad.InputNumber.Text = "0";
        // The pad has to be shown in the same call as Open, because Tick hides this panel once it
        // finds the pad inactive.
        pad.Show(type == WithdrawType ? Withdraw : Deposit);
    }

    /// <summary>
    /// The other half of the pairing in Tick: hiding the panel takes the pad down too.
    /// </summary>
    protected override void OnDeactivated() => NumPadExDialog?.Hide();

    // Closing the pad closes the transfer with it.
    protected override void Tick()
    {
        if (NumPadExDialog is { IsActive: false })
            Hide();
    }

    private static CharacterData Player => Players.MainPlayer;

    public void Deposit(uint coin)
    {
        var balance = WarehouseDialog.Balance;
        if (coin == 0)
        {
            MsgBox.Show(L("Please enter correct number!"));
            return;
        }
        if (Player.Coin < coin)
        {
            MsgBox.Show(L("Your character don't have enough {0} coins|" + StringUtils.ToNumberString(coin)));
            return;
        }
        // The sum is a long, so it cannot wrap. A balance of 191,999,999,999 accepts 1 more coin
        // and refuses 2.
        if (balance + coin > MaxWarehouseCoins)
        {
            MsgBox.Show(L("Warehouse can store only maximum 192,000,000,000 coins"));
            return;
        }
        Player.Coin -= (int)coin;
        WarehouseDialog.Balance = balance + coin;
        Done();
    }

    public void Withdraw(uint coin)
    {
        var balance = WarehouseDialog.Balance;
        if (coin == 0)
        {
            MsgBox.Show(L("Please enter correct number!"));
            return;
        }
        // Cutting to whole coins makes amounts below 1,000 free; 1,999 still costs 1.
        var fee = Fee(coin);
        // The fee is paid on top of the amount, so taking 1,000 needs a balance of 1,001.
        if (balance - fee < coin)
        {
            MsgBox.Show(L("Your warehouse don't have enough {0} coins|" + StringUtils.ToNumberString(fee + coin)));
            return;
        }
        // Checked in long before the cast below: the limit lies under int.MaxValue
        // (2,147,483,647), so an accepted total fits an int.
        if ((long)coin + Player.Coin > MaxCharacterCoins)
        {
            MsgBox.Show(L("Your inventory can store only maximum 2,100,000,000 coins"));
            return;
        }
        Player.Coin += (int)coin;
        WarehouseDialog.Balance = balance - coin - fee;
        Done();
    }

    /// <summary>0.1 % of a withdrawal, figured in single precision and cut to whole coins.</summary>
    public static long Fee(uint coin) => (long)((float)coin * 0.1f / 100f);

    /// <summary>
    /// Call only after both balances have changed. The account's coins are kept in GameConfig and
    /// the character's in Player, so both are saved to keep the two sides of a transfer in step.
    /// </summary>
    private void Done()
    {
        GameConfig.Save();
        Player.Save(false);
        if (UIManager.instance is { } ui)
        {
            ui.WarehouseDialog.FillData();
            ui.InventoryDialog.RenderInventory();
        }
        Hide();
    }
}
