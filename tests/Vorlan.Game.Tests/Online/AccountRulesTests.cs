/*
 * Checks how a token is cut from a login answer, how account input is refused, and how long wrong
 * codes have to wait. The constructor runs before every case and installs a fresh language
 * manager, because refusals are compared as finished text.
 */
using Vorlan.Game.Online.Accounts;

namespace Vorlan.Game.Tests.Online;

public sealed class AccountRulesTests
{
    public AccountRulesTests()
    {
        GameFixture.Start();
        Game.Data.Localisation.LanguageManager.instance = new Game.Data.Localisation.LanguageManager();
    }

    /// <summary>
    /// A token follows a leading "0," and that prefix is cut once, so "0,0,x" yields "0,x" with its
    /// own zero kept.
    /// </summary>
    [Theory]
    [InlineData("0,abc", "abc")]
    [InlineData("0,ab0,c", "ab0,c")]
    [InlineData("0,0,x", "0,x")]
    [InlineData("0,", null)]
    [InlineData("", null)]
    [InlineData("3", null)]
    [InlineData("30,abc", null)]
    [InlineData("1,0,abc", null)]
    public void Only_the_prefix_is_cut_from_a_token_and_an_empty_token_is_none(string answer, string? token) =>
        Assert.Equal(token, AccountRules.TokenOf(answer));

    [Theory]
    [InlineData("", "pass", "Please enter your account information!")]
    [InlineData("abc", "pass", "Account must be from 4 to 16 characters!")]
    [InlineData("abcdefghijklmnopq", "pass", "Account must be from 4 to 16 characters!")]
    [InlineData("abcd", "abc", "Password must be between 4 and 32 characters!")]
    [InlineData("ab cd", "pass", "Account must be normal character a-z, A-Z, 0-9 or '_' character!")]
    [InlineData("ava.01_X", "pass", null)]
    public void Account_names_and_passwords_are_checked_in_order(string acc, string pass, string? refusal) =>
        Assert.Equal(refusal, AccountRules.CheckInput(acc, pass));

    /// <summary>Wrong codes so far, seconds since the last, and the wait still shown (null: the code may go).</summary>
    [Theory]
    [InlineData(1, 0, "Please wait 1 minute(s)")]
    [InlineData(1, 60, null)]
    [InlineData(2, 90, "Please wait 4 minute(s)")]
    [InlineData(8, 299_999, "Please wait 1 minute(s)")]
    [InlineData(9, 0, "Please wait 10080 minute(s)")]
    [InlineData(12, 604_799, "Please wait 1 minute(s)")]
    [InlineData(12, 604_800, null)]
    public void Each_wrong_code_waits_longer_up_to_a_week(int wrong, int secondsAgo, string? refusal)
    {
        // Ticks are milliseconds, so the seconds are scaled by 1000. Minutes left are rounded up:
        // 604,799 of 604,800 seconds leaves one second, still shown as 1 minute.
        var last = TimeUtils.GetTick() - secondsAgo * 1000L;
        // Release takes the time by reference and may change it, so it runs before Refusal reads
        // it.
        WrongCodeWait.Release(wrong, ref last);
        Assert.Equal(refusal, WrongCodeWait.Refusal(wrong, last));
    }
}
