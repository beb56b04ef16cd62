/*
 * Account actions run in two halves: a button handler checks the form, shows the waiting panel and
 * calls the APIManager, and a callback hides the panel and acts on the answer string.
 * AccountRules.TokenOf reads that string first; only when it finds no token are the short codes
 * turned into messages. GameConfig.AccountToken is the shared state that decides which panel
 * OnActivated shows, so a callback that changes it must redraw, hide the dialog or leave the
 * scene. Login needs two requests in a row, and its token is stored only after the second
 * succeeds.
 */
using System.Globalization;
using Vorlan.Engine.UI;
using Vorlan.Game.UI;
using Vorlan.Game.UI.Kit;
using Vorlan.Game.World.Boot;
using Vorlan.Game.World.Selection;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

/// <summary>
/// The account of the selection screen: create one (the device's data becomes the account's at its next
/// upload), log in (the account's data replaces the device's), log out after a last upload, change the
/// password and delete the account. A player is logged in while the account token is set.
/// </summary>
public sealed partial class AccountDialog : GameDialog
{
    /// <summary>
    /// Sum of the two numbers shown in the question, which OnDeleteAccount compares with the typed
    /// answer. It is drawn again at each activation, so a wrong answer leaves the same question
    /// standing.
    /// </summary>
    private int _ans;

    public AccountDialog()
        : base("AccountDialog", "Account")
    {
        Modal = true;
        Build();
    }

    /// <summary>
    /// May be null; requests then run without a waiting panel, which is why each use goes through
    /// "?.".
    /// </summary>
    public ProcessingDialog? ProcessingDialog { get; set; }

    /// <summary>
    /// Derived from the config on each read, so there is no second flag to keep in step with the
    /// token.
    /// </summary>
    public static bool IsLoggedIn => GameConfig.AccountToken.Length > 0;

    public static bool CanUseThisFunction() => AccountRules.CanUseThisFunction();

    private static APIManager? Api => APIManager.instance;

    protected override void OnActivated()
    {
        // Hiding all three panels first leaves exactly one visible below, whichever was open
        // before. HandleCreateAcc also calls this method to move from the creation form to the
        // account panel.
        bgLogin.Visible = bgCreateAccount.Visible = bgMyAccount.Visible = false;
        if (IsLoggedIn)
        {
            bgMyAccount.Visible = true;
            accountText.Text = GameConfig.Account;
        }
        else
        {
            bgLogin.Visible = true;
            // The check loads the characters from their slots, so it runs once here and only for a
            // logged-out player; the result drives both the hint and the button.
            var eligible = CanUseThisFunction();
            CantCreate.Visible = !eligible;
            createAccBtn.Visible = eligible;
        }
        // With 1234 and 5678 the question reads "1234 + 5678" and _ans becomes 6912.
        int a = Dice.Range(1000, 10000),
            b = Dice.Range(1000, 10000);
        question.Text = a + " + " + b;
        _ans = a + b;

        var remember = LoginSettings.Remember;
        rememberAccount.SetWithoutNotify(remember);
        loginAcc.Text = remember ? Host.Settings.GetString(LoginSettings.LoginAcc) ?? "" : "";
        loginPwd.Text = remember ? LoginSettings.RememberedPassword : "";
    }

    /// <summary>The login panel's way to the creation form, and back.</summary>
    public void ShowCreateForm(bool show)
    {
        // Swaps only the two logged-out panels. The form does not stay open across activations,
        // because OnActivated goes back to the login panel.
        bgLogin.Visible = !show;
        bgCreateAccount.Visible = show;
    }

    /// <summary>
    /// The callback captures the trimmed name that was sent, so the name stored on success is that
    /// one, even if the field has changed since.
    /// </summary>
    public void OnCreateButton() =>
        Send(
            createAcc,
            createPwd,
            (api, acc, pass) =>
                api.CreateAccount(acc, pass, GameConfig.AccountId, answer => HandleCreateAcc(acc, answer))
        );

    /// <summary>
    /// Sends a form's account and password, trimmed, to the server while the waiting panel shows; input the rules
    /// refuse is turned back with the reason, and nothing is sent without a server.
    /// </summary>
    private void Send(InputField account, InputField password, Action<APIManager, string, string> send)
    {
        var acc = account.Text.Trim();
        var pass = password.Text.Trim();
        // CheckInput gives the first refusal it meets, as an untranslated key, so L is applied
        // here. Trimming comes first: a name of spaces only counts as empty.
        if (AccountRules.CheckInput(acc, pass) is { } refusal)
        {
            MsgBox.Show(L(refusal));
            return;
        }
        // Tested before the panel is shown: with no server no callback would come to hide it
        // again.
        if (Api is not { } api)
            return;
        ProcessingDialog?.Show(L("Loading..."));
        send(api, acc, pass);
    }

    public void HandleCreateAcc(string acc, string answer)
    {
        ProcessingDialog?.Hide();
        // "0,abc" gives the token "abc". A bare "0," gives null and falls through to the codes
        // below, as does "4".
        if (AccountRules.TokenOf(answer) is { } token)
        {
            GameConfig.Account = acc;
            GameConfig.AccountToken = token;
            GameConfig.Save();
            createAcc.Text = createPwd.Text = "";
            MsgBox.Show(L("Account created successfully!"));
            // Must follow the token assignment, because OnActivated reads IsLoggedIn to choose the
            // panel.
            OnActivated();
            return;
        }
        var message = answer switch
        {
            "1" => "Data is incorrect!",
            "2" => "Please try again later!",
            "3" => "Can not create account at this time!",
            "4" => "This account has been taken!",
            // A success without a token cannot be used.
            AccountRules.TokenPrefix => "Can not create account at this time!",
            _ => null,
        };
        // An unknown code closes the waiting panel without a message.
        if (message is not null)
            MsgBox.Show(L(message));
    }

    public void OnLoginButton()
    {
        // The choice is saved before the input is checked, so it is kept even when the login is
        // refused.
        Host.Settings.SetInt(LoginSettings.LoginRememberAccount, rememberAccount.IsOn ? 1 : 0);
        Host.Settings.Save();
        Send(loginAcc, loginPwd, (api, acc, pass) => api.LoginAccount(acc, pass, answer => HandleLogin(acc, answer)));
    }

    /// <summary>
    /// A login downloads the account's data and checks all of it before the device is cleared and the data
    /// written; when anything fails the device keeps what it had and stays logged out.
    /// </summary>
    public void HandleLogin(string acc, string answer)
    {
        // On success the waiting panel stays up, because the download that follows belongs to the
        // same wait. The token is held in a local until then.
        if (AccountRules.TokenOf(answer) is not { } token)
        {
            ProcessingDialog?.Hide();
            var message = answer switch
            {
                "1" => "Data is incorrect!",
                "2" or AccountRules.TokenPrefix => "Please try again later!",
                "3" => "Account or Password is not correct!",
                "4" => "Your device has been banned!",
                "5" => "Your account has been banned!",
                "6" => "Incorrect version, please update this game to newest version!",
                _ => null,
            };
            if (message is not null)
                MsgBox.Show(L(message));
            return;
        }
        var pass = loginPwd.Text.Trim();
        if (Api is not { } api)
            return;
        api.LoginRestore(
            acc,
            restored =>
            {
                ProcessingDialog?.Hide();
                if (!restored)
                {
                    MsgBox.Show(L("Please try again later!"));
                    return;
                }
                // Name and token are set only after the restore: clearFirst wipes the config on
                // the way, so values written earlier could be lost, and a failed restore must not
                // leave the player logged in.
                GameConfig.Account = acc;
                GameConfig.AccountToken = token;
                GameConfig.Save();
                Host.Settings.SetString(LoginSettings.LoginAcc, acc);
                Host.Settings.Save();
                LoginSettings.RememberPassword(pass);
                loginAcc.Text = loginPwd.Text = "";
                // The selection screen still shows the old characters until it is told to reload.
                SelectMenuManager.instance?.Refresh();
                Hide();
            },
            // The restore keeps the device's files aside before it clears them.
            clearFirst: () => GameConfig.ClearAllData(keepAside: false)
        );
    }

    public void OnLogOutButton() =>
        MsgBox.Show(
            L("Do you want to logout?"),
            yes =>
            {
                if (!yes || Api is not { } api)
                    return;
                ProcessingDialog?.Show(L("Loading..."));
                // Passes false where the device switch passes true; here the answer only has to be
                // non-empty to count as a successful upload.
                api.SaveToCloud(HandleLogOut, false);
            }
        );

    /// <summary>Only an upload the server took clears the device; without one the data and the login stay.</summary>
    private void HandleLogOut(string answer)
    {
        ProcessingDialog?.Hide();
        if (answer.Length == 0)
        {
            MsgBox.Show(L("Please try again later!"));
            return;
        }
        // Clearing must wait for this callback, since the upload reads the data that is wiped
        // here.
        GameConfig.ClearAllData();
        SelectMenuManager.instance?.Refresh();
        Hide();
    }

    public void OnChangeButton()
    {
        var old = changePassOldPass.Text.Trim();
        var pass = changePassNewPass.Text.Trim();
        var again = changePassReNewPass.Text.Trim();
        // The new password is checked only when the old one passes, so the player sees one refusal
        // at a time. Both must have 4 to 32 characters after trimming.
        if ((AccountRules.CheckPassword(old) ?? AccountRules.CheckPassword(pass)) is { } refusal)
        {
            MsgBox.Show(L(refusal));
            return;
        }
        if (pass != again)
        {
            MsgBox.Show(L("Re-entered password is not the same!"));
            return;
        }
        if (Api is not { } api)
            return;
        ProcessingDialog?.Show(L("Loading..."));
        // The new password travels in the closure, because HandleChange empties the fields before
        // it needs the value.
        api.ChangePass(GameConfig.Account, old, pass, answer => HandleChange(pass, answer));
    }

    private void HandleChange(string pass, string answer)
    {
        ProcessingDialog?.Hide();
        changePassOldPass.Text = changePassNewPass.Text = changePassReNewPass.Text = "";
        if (AccountRules.TokenOf(answer) is { } token)
        {
            // A changed password brings a new token, which replaces the stored one; the remembered
            // password follows so that the login form matches.
            GameConfig.AccountToken = token;
            GameConfig.Save();
            LoginSettings.RememberPassword(pass);
            MsgBox.Show(L("Your password has been changed!"));
            return;
        }
        // Only "4" has its own text; other answers without a token, a bare "0," included, get the
        // general one.
        MsgBox.Show(L(answer == "4" ? "Old password is not correct!" : "Can not change password at this time!"));
    }

    /// <summary>
    /// Four gates in order: password length, the sum, the consent switch, then a server to ask.
    /// Nothing asks again after them, so the request goes out at once.
    /// </summary>
    public void OnDeleteAccount()
    {
        var pass = delAccCurrPass.Text.Trim();
        if (AccountRules.CheckPassword(pass) is { } refusal)
        {
            MsgBox.Show(L(refusal));
            return;
        }
        // Here "answer" is the dialog's input control, while in the callbacks the same name is the
        // server's reply. Text that is no number counts as 0, which cannot match a sum of two
        // numbers drawn from 1000 upwards.
        var sum = int.TryParse(answer.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        if (sum != _ans)
        {
            MsgBox.Show(L("Answer is not correct!"));
            return;
        }
        if (!confirmDeleted.IsOn)
        {
            MsgBox.Show(L("You MUST agree with our policy!"));
            return;
        }
        if (Api is not { } api)
            return;
        ProcessingDialog?.Show(L("Loading..."));
        api.DeleteAccount(GameConfig.Account, pass, HandleDelete);
    }

    private void HandleDelete(string answer)
    {
        // Unlike creation and login, a bare "0," is a success here, because a deleted account
        // needs no token.
        if (AccountRules.TokenOf(answer) is null && answer != AccountRules.TokenPrefix)
        {
            ProcessingDialog?.Hide();
            MsgBox.Show(L(answer == "4" ? "Old password is not correct!" : "Please try again later!"));
            return;
        }
        // The remembered name and password sit in Host.Settings and Host.Secrets, apart from the
        // config, so they are removed by their own calls before the data is cleared.
        Host.Settings.SetString(LoginSettings.LoginAcc, "");
        Host.Settings.Save();
        Host.Secrets.Delete(LoginSettings.LoginPwd);
        GameConfig.ClearAllData();
        VorlanLoader.instance?.LoadScene(VorlanLoader.SelectCharacter);
    }
}
