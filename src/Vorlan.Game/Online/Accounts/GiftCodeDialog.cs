/*
 * Takes a code from the shared keypad through a chain of steps: OpenKeypad hands CheckGift to the
 * keypad, CheckGift applies the waiting rule, _CheckGift sends the request and HandleAnswer acts
 * on the comma-separated reply. The count and time of wrong codes are kept in GameConfig, so they
 * outlive this dialog. A reply that starts with "1" goes to GiftGrant, and its outcome ends in
 * Received.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

/// <summary>
/// Redeems a gift code, typed on the keypad (digits only), at the gift-code service. Wrong codes make the
/// next try wait longer; the wait is kept in the config file.
/// </summary>
public sealed class GiftCodeDialog : GameDialog
{
    public GiftCodeDialog()
        : base("GiftCodeDialog", "Gift code")
    {
        Modal = true;
        var body = AccountUi.Body(this, 620);
        AccountUi.Line(body, "Hint", "Got a gift code? Type it on the keypad to receive your gift.");
        var buttons = AccountUi.Buttons(body);
        // Opens the keypad again after the player has closed it, since activation opens it only
        // once.
        EnterButton = AccountUi.Button(
            buttons,
            "EnterButton",
            "Enter code",
            ButtonKind.Go,
            OpenKeypad,
            "icons/box-gift"
        );
    }

    /// <summary>The address of the gift-code service; empty fails like the network.</summary>
    public string GiftCodeServer { get; set; } = Host.AppSetting(OnlineSettings.GiftCodeServer);

    public NumPadExDialog? NumPadExDialog { get; set; }

    public Button EnterButton { get; }

    private static ProcessingDialog? Busy => UIManager.instance?.ProcessingDialog;

    protected override void OnActivated() => OpenKeypad();

    /// <summary>
    /// The keypad is a separate dialog, so it must be closed along with this one.
    /// </summary>
    protected override void OnDeactivated() => NumPadExDialog?.Hide();

    private void OpenKeypad()
    {
        // Without a keypad assigned there is no way to type a code, so nothing opens.
        if (NumPadExDialog is not { } pad)
            return;
        pad.InputNumber.Text = "";
        pad.AttrName.Text = L("Gift code");
        // The title and the empty field are set before showing, because the keypad is shared and
        // may hold another dialog's text.
        pad.ShowAndResultString(CheckGift);
    }

    public void CheckGift(string code)
    {
        if (code.Length == 0)
        {
            MsgBox.Show(L("Please enter your gift code!"));
            return;
        }
        // A wait that is over has to be released before Refusal looks at the count and time. The
        // keypad stays open on a refusal, as it is hidden only further down.
        CheckCanRequestGiftCode();
        if (WrongCodeWait.Refusal(GameConfig.GiftWrongCount, GameConfig.GiftWrongTime) is { } wait)
        {
            MsgBox.Show(wait);
            return;
        }
        NumPadExDialog?.Hide();
        Busy?.Show(L("Receiving gift..."));
        _CheckGift(code);
    }

    /// <summary>Ends a wait that is over.</summary>
    public static void CheckCanRequestGiftCode()
    {
        // The time goes through a local that Release may change by ref and is then written back.
        // This method does not save the config.
        var last = GameConfig.GiftWrongTime;
        WrongCodeWait.Release(GameConfig.GiftWrongCount, ref last);
        GameConfig.GiftWrongTime = last;
    }

    public void _CheckGift(string code)
    {
        if (APIManager.instance is not { } api)
        {
            // CheckGift has already shown the panel, and with no request sent no answer would come
            // to hide it.
            Busy?.Hide();
            return;
        }
        // Each value is escaped on its own, so no value can add fields to the address.
        var url =
            GiftCodeServer
            + "?code="
            + Uri.EscapeDataString(code)
            + "&deviceId="
            + Uri.EscapeDataString(APIManager.PlayerId)
            + "&diamond="
            + GameConfig.Diamond.ToString(System.Globalization.CultureInfo.InvariantCulture);
        api.Web.Get(url, HandleAnswer);
    }

    private void HandleAnswer(WebAnswer answer)
    {
        Busy?.Hide();
        if (!answer.IsSuccess)
        {
            MsgBox.Show(L(GiftGrant.NotGrantedText));
            return;
        }
        // The first part is the status and the whole array goes on to Grant. An empty body still
        // gives one empty part, so parts[0] exists and simply matches no case.
        var parts = System.Text.Encoding.UTF8.GetString(answer.Body).Split(',');
        switch (parts[0])
        {
            case "0":
                // Count and time change together and are saved before the message shows, so
                // restarting the game does not shorten the wait.
                GameConfig.GiftWrongCount++;
                GameConfig.GiftWrongTime = TimeUtils.GetTick();
                GameConfig.Save();
                MsgBox.Show(L("Incorrect gift code!"));
                break;
            case "2":
                MsgBox.Show(L(GiftGrant.MaxDiamondText));
                break;
            case "1":
                // The server accepted the code, so the count is reset before the grant, even if
                // Grant then refuses.
                GameConfig.GiftWrongCount = 0;
                GameConfig.Save();
                Received(GiftGrant.Grant(parts));
                break;
        }
    }

    /// <summary>
    /// Null means the gift was granted; otherwise the value is an untranslated reason, and sound,
    /// refresh and upload are all skipped.
    /// </summary>
    private void Received(string? refusal)
    {
        if (refusal is not null)
        {
            MsgBox.Show(L(refusal));
            return;
        }
        MsgBox.Show(L("You have received gift!"));
        AudioManager.instance?.Play(AudioListing.QuestCompleted);
        // Redraws the warehouse only when it is on screen.
        if (UIManager.instance?.WarehouseDialog is { IsShown: true } warehouse)
            warehouse.FillData();
        if (NumPadExDialog is { } pad)
            pad.InputNumber.Text = "";
        // Uploads the data with the gift in it. The answer is ignored, so a failed upload shows no
        // message and the gift stays on the device.
        APIManager.instance?.SaveToCloud(_ => { }, false);
    }
}
