namespace Vorlan.Game.Online.Accounts;

/// <summary>
/// The stored settings of the account and backup dialogs. The password is a secret: it lives only in the
/// platform's protected storage, and only while the player asks to be remembered.
/// </summary>
public static class LoginSettings
{
    public const string DeviceSwitchCode = "DeviceSwitchCode";
    public const string LoginRememberAccount = "LoginRememberAccount";
    public const string LoginAcc = "LoginAcc";
    public const string LoginPwd = "LoginPwd";

    public static bool Remember => Host.Settings.GetInt(LoginRememberAccount) == 1;

    public static string SwitchCode => Host.Settings.GetString(DeviceSwitchCode) ?? "";

    /// <summary>Stores the switch code and writes the settings out at once.</summary>
    public static void SetSwitchCode(string code)
    {
        Host.Settings.SetString(DeviceSwitchCode, code);
        Host.Settings.Save();
    }

    /// <summary>Keeps the password when the player asked to be remembered and the platform can keep it safe; else forgets it.</summary>
    public static void RememberPassword(string pass)
    {
        if (Remember && pass.Length > 0 && Host.Secrets.IsAvailable)
            Host.Secrets.Set(LoginPwd, pass);
        else
            Host.Secrets.Delete(LoginPwd);
    }

    public static string RememberedPassword => Host.Secrets.Get(LoginPwd) ?? "";
}
