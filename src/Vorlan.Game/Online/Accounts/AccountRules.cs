using System.Text.RegularExpressions;

namespace Vorlan.Game.Online.Accounts;

/// <summary>What the account and backup dialogs check before they ask the server.</summary>
public static partial class AccountRules
{
    public const int MinLevel = 50;
    public const string TokenPrefix = "0,";

    /// <summary>Level 50 on some character, or one reset: only such data may be backed up or made an account.</summary>
    public static bool CanUseThisFunction()
    {
        int level = 0,
            resets = 0;
        for (var slot = 0; slot < GameConfig.SlotCount; slot++)
        {
            if (GameConfig.GetCharacterFileName(slot) is null)
                continue;
            var character = new CharacterData();
            if (!character.LoadCharacter(slot))
                continue;
            level = Math.Max(level, character.Level);
            resets = Math.Max(resets, character.ResetCount);
        }
        return level >= MinLevel || resets > 0;
    }

    /// <summary>The untranslated refusal of an account name and password, or null when both may be sent.</summary>
    public static string? CheckInput(string acc, string pass)
    {
        if (acc.Length == 0 || pass.Length == 0)
            return "Please enter your account information!";
        if (acc.Length is < 4 or > 16)
            return "Account must be from 4 to 16 characters!";
        if (CheckPassword(pass) is { } refusal)
            return refusal;
        if (!AccountName().IsMatch(acc))
            return "Account must be normal character a-z, A-Z, 0-9 or '_' character!";
        return null;
    }

    public static string? CheckPassword(string pass) =>
        pass.Length is < 4 or > 32 ? "Password must be between 4 and 32 characters!" : null;

    /// <summary>
    /// The token of an account answer ("0," and the token), or null when the answer is a code or carries an
    /// empty token. Only the prefix is cut: a token may itself hold "0,".
    /// </summary>
    public static string? TokenOf(string answer) =>
        answer.StartsWith(TokenPrefix, StringComparison.Ordinal) && answer.Length > TokenPrefix.Length
            ? answer[TokenPrefix.Length..]
            : null;

    [GeneratedRegex("^([A-Za-z0-9_.]+)$")]
    private static partial Regex AccountName();
}
