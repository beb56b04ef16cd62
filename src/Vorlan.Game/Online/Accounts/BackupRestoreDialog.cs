/*
 * Moves a device's data through the server in two independent flows, each a confirmation, a
 * request to the APIManager and a callback that reads the answer. FillData redraws the backup half
 * from the stored switch code and the eligibility check, so it runs again after either flow has
 * changed them. Wrong restore codes are counted in this object, and WrongCodeWait turns the count
 * and the time of the last one into a refusal.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Data;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Selection;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

/// <summary>
/// The device switch of the selection screen: a backup uploads everything, answers a 16-character switch code
/// and empties the device; a restore on another device brings it all back with that code. Players with an
/// account are sent to the account dialog instead.
/// </summary>
public sealed partial class BackupRestoreDialog : GameDialog
{
    /// <summary>
    /// Doubles as the test for success: a backup answer of another length is treated as a failure.
    /// </summary>
    public const int SwitchCodeLength = 16;

    /// <summary>The answer of a backup the server refused.</summary>
    public const string RefusedCode = "0000000000000000";

    /// <summary>
    /// Counts only the answers "2" of a restore. Count and time live as long as this dialog object
    /// and are not written to the config, unlike those of the gift codes.
    /// </summary>
    private int wrongCount;
    private long lastWrongTime;
    /// <summary>
    /// Set by a successful backup and not cleared again, so one dialog object makes one backup at
    /// most.
    /// </summary>
    private bool _alreadyBackup;

    public BackupRestoreDialog()
        : base("BackupRestoreDialog", "Device switch")
    {
        Modal = true;
        // Creates the controls that FillData and the handlers use, so it has to run before the
        // first activation.
        Build();
    }

    public ProcessingDialog? ProcessingDialog { get; set; }

    public AccountDialog? AccountDialog { get; set; }

    public static bool CanUseThisFunction() => AccountRules.CanUseThisFunction();

    protected override void OnActivated()
    {
        // Checked at each activation, because the player may have logged in since the last one.
        // This dialog hides itself before the other opens, and FillData is skipped.
        if (GameConfig.AccountToken.Length > 0)
        {
            Hide();
            AccountDialog?.Open();
            return;
        }
        FillData();
    }

    private void FillData()
    {
        var code = LoginSettings.SwitchCode;
        var eligible = CanUseThisFunction();
        // After a backup the device is empty, so the player is no longer eligible, but a code is
        // stored: the hint stays hidden, the code shows and the button is disabled. The hint
        // appears only when both are missing.
        CanNotUseText.Visible = !eligible && code.Length == 0;
        BackupButton.Interactable = eligible;
        SwitchCode.Text = code;
        SwitchCodeRow.Visible = code.Length > 0;
        CopyButton.Visible = code.Length > 0;
    }

    public void OnBackupButton()
    {
        if (_alreadyBackup)
        {
            MsgBox.Show(L("Can not use backup feature anymore!"));
            return;
        }
        // Eligibility is checked again at the click, since the button's state dates from the last
        // FillData.
        if (!CanUseThisFunction() || APIManager.instance is not { } api)
            return;
        MsgBox.Show(
            L("Are you sure? After backup to Server, all your current data on this device will be lost!"),
            yes =>
            {
                if (!yes)
                    return;
                ProcessingDialog?.Show(L("Loading..."));
                // True asks for the kind of upload that answers with a switch code; the log-out of
                // the account dialog passes false.
                api.SaveToCloud(HandleBackup, true);
            }
        );
    }

    /// <summary>A switch code empties the device, once it is stored where the player can find it again.</summary>
    private void HandleBackup(string answer)
    {
        ProcessingDialog?.Hide();
        // The refusal code has the right length too, so it needs its own comparison. An empty
        // answer or a short error code fails on length, and the device keeps its data.
        if (answer.Length != SwitchCodeLength || answer == RefusedCode)
        {
            MsgBox.Show(L("Can not create backup at this time!"));
            return;
        }
        _alreadyBackup = true;
        LoginSettings.SetSwitchCode(answer);
        GameConfig.ClearAllData();
        // Has to follow both the stored code and the clearing, because it reads the one and judges
        // eligibility by the other.
        FillData();
        SelectMenuManager.instance?.Refresh();
        MsgBox.Show(L("Backup successfully!"));
    }

    public void OnCopyButton()
    {
        Host.Device.Clipboard = LoginSettings.SwitchCode;
        MsgBox.Show(L("Switch Code has been copied to clipboard!"));
    }

    public void OnRestoreButton()
    {
        // Release comes first because it may change the time through the ref; Refusal then judges
        // by the updated value and gives a ready text, or null when a try is allowed.
        WrongCodeWait.Release(wrongCount, ref lastWrongTime);
        if (WrongCodeWait.Refusal(wrongCount, lastWrongTime) is { } wait)
        {
            MsgBox.Show(wait);
            return;
        }
        // Only emptiness is checked here; a code of the wrong length still goes to the server.
        var code = EnterSwitchCode.Text.Trim();
        if (code.Length == 0)
        {
            MsgBox.Show(L("Please enter switch code!"));
            return;
        }
        if (APIManager.instance is not { } api)
            return;
        MsgBox.Show(
            L("Are you sure? After restore data, all your current data on this device will be lost!"),
            yes =>
            {
                if (!yes)
                    return;
                ProcessingDialog?.Show(L("Loading..."));
                api.RestoreFromCloud(code, HandleRestore);
            }
        );
    }

    public void HandleRestore(string code)
    {
        ProcessingDialog?.Hide();
        // Cleared after success and failure alike, so another try needs the code typed again.
        EnterSwitchCode.Text = "";
        if (code == BackupBundle.Done)
        {
            // The restored config is loaded by the reader.
            LoginSettings.SetSwitchCode("");
            FillData();
            SelectMenuManager.instance?.Refresh();
        }
        else if (code == "2")
        {
            // Only a code the server calls incorrect makes the player wait. Other failures, such
            // as "1" or "100", leave the count alone.
            wrongCount++;
            lastWrongTime = TimeUtils.GetTick();
        }
        // Covers success and failure alike; a result without a message ends silently.
        if (RestoreMessage(code) is { } message)
            MsgBox.Show(L(message));
    }

    /// <summary>The untranslated message of a restore's result; null for codes the game does not know.</summary>
    public static string? RestoreMessage(string code) =>
        code switch
        {
            "" => "Congratulation! You're done!",
            "1" => "Can not restore your data at this time, please try again later!",
            "2" => "Switch Code is not correct!",
            "3" => "You don't have the backup file before that!",
            "4" or "200" => "Incorrect version, please update this game to newest version!",
            "5" => "Your device has been banned!",
            "16" => "This device already have an account, transfer it to new device first!",
            "17" => "This account has been banned!",
            "18" => "This account can't be transferred!",
            "19" => "This device has been banned!",
            "100" or "101" or "102" or "103" => "Backup file error!",
            _ => null,
        };
}
