/*
 * Plays cloud backup, device switch and account handling through the game's screens, on simulated
 * devices that share one server. A test starts a device, clicks and types through its dialogs,
 * waits with Until for a message or a state, then compares save files, secrets and server records.
 * GameConfig, LoginSettings and AccountDialog are read statically, so their values belong to the
 * device started last, and starting another device changes what the same assertion looks at. Tests
 * that need an existing account begin with LoggedInOnB, which uploads a hero from device A and
 * logs in on device B. Faults are queued on the server with SetNext before the click that sends
 * the request they should hit.
 */
using Vorlan.Engine.UI;
using Vorlan.Game.Online.Accounts;
using Vorlan.Game.UI;
using static Vorlan.Game.Tests.Online.CloudPlay;

namespace Vorlan.Game.Tests.Online;

/// <summary>Two devices of one player against the stand-in: the device switch and the account, played through the screens.</summary>
public sealed class AccountPlayTests : IAsyncLifetime
{
    /// <summary>
    /// Confirm button of the message box, shared by the backup, restore and log-out questions.
    /// </summary>
    private const string Yes = "MsgBox/Lines/Buttons/Yes";
    /// <summary>
    /// Also the text that Holds searches for in a device's plain files and logs, so it should be a
    /// string that would not turn up there by chance.
    /// </summary>
    private const string Password = "hunter42";

    /// <summary>
    /// Filled by InitializeAsync, which xUnit runs after the constructor and before the test body,
    /// hence null! here.
    /// </summary>
    private StandInServer _server = null!;
    private CloudDevice _a = null!;
    private CloudDevice _b = null!;

    /// <summary>
    /// xUnit builds a new instance of the class for a test case, so accounts, requests and device
    /// files do not carry over from one case to the next.
    /// </summary>
    public async Task InitializeAsync()
    {
        _server = await StandInServer.StartAsync();
        _a = new CloudDevice(_server, "device-a");
        _b = new CloudDevice(_server, "device-b");
    }

    public async Task DisposeAsync()
    {
        // The stage is static and outlives this instance, so it is reset first, while the server
        // that its scenes may be talking to is still up.
        Engine.Scenes.Stage.Reset();
        await _server.DisposeAsync();
    }

    [Fact]
    public void A_backup_empties_the_device_and_its_code_restores_everything_on_another()
    {
        var play = _a.Start(() => CloudDevice.SeedHero("Aldric"));
        var heroFile = GameConfig.CharacterFileName("Aldric");
        // The hero's file is captured before the backup, because the backup empties device A and
        // there would be nothing left to compare with.
        var aldric = _a.Files.Files[heroFile];
        var sword = Players.MainPlayer.RightHandItem;
        // Copied to a list, so the later comparison uses the sockets as they were and not whatever
        // GameConfig holds after the switch.
        var sockets = GameConfig.GetSocketInfo(sword)!.ToList();
        // Putting the sword in warehouse slot 3 gives the config file something to carry too, so
        // the restore is checked beyond the character file.
        GameConfig.Warehouse[3] = sword;
        GameConfig.Save();

        play.Driver.Click("SelectionScreen/Cloud/Backup");
        play.Driver.Click("BackupRestoreDialog/BackupButton");
        play.Driver.Click(Yes);
        Until(play, () => WorldPlay.Message is not null);
        Assert.Equal("Backup successfully!", WorldPlay.Message);
        var code = play.Driver.TextOf("BackupRestoreDialog/SwitchCode");
        Assert.Equal(16, code.Length);
        // The code shown on the screen is also kept in the settings of the device that made the
        // backup; device B ends with an empty one.
        Assert.Equal(code, LoginSettings.SwitchCode);
        Assert.Null(GameConfig.GetCharacterFileName(0));
        Assert.False(play.Driver.IsVisible("SelectionScreen/Buttons/Play"));

        // Bob occupies slot 0 on device B, so finding Aldric there afterwards shows that the
        // restore replaced the existing hero.
        play = _b.Start(() => CloudDevice.SeedHero("Bob"));
        Restore(play, code);
        Assert.Equal("Congratulation! You're done!", WorldPlay.Message);
        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
        // Compares the contents of the file, byte for byte, with what device A held before its
        // backup.
        Assert.Equal(aldric, _b.Files.Files[heroFile]);
        Assert.Equal(sword, GameConfig.Warehouse[3]);
        Assert.Equal(sockets, GameConfig.GetSocketInfo(sword));
        Assert.True(play.Driver.IsVisible("SelectionScreen/Buttons/Play"));
        Assert.Equal("", LoginSettings.SwitchCode);
    }

    public static TheoryData<string> Faults => new() { "cut bundle", "empty body", "sixteen zeros" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_backup_or_restore_changes_no_save_file(string fault)
    {
        var play = _a.Start(() => CloudDevice.SeedHero("Aldric"));
        // Built from device A's own data, so the cut case below starts from a real bundle and
        // differs from it only in its missing end.
        var good = Vorlan.Game.Online.BackupBundle.Build(Vorlan.Game.Online.APIManager.UniVersion)!;
        // Snapshot of the .vkc files by name and content in hex, so an added, removed or altered
        // save file fails the comparison at the end.
        var before = SaveFiles(_a);
        string expected;
        if (fault == "sixteen zeros")
        {
            // Sixteen zeros have the length of a real switch code, so a length check alone would
            // accept them; the game must refuse the value and keep the hero.
            _server.Web.SetNext("/savetocloud", new NextAnswer { Body = "0000000000000000"u8.ToArray() });
            play.Driver.Click("SelectionScreen/Cloud/Backup");
            play.Driver.Click("BackupRestoreDialog/BackupButton");
            play.Driver.Click(Yes);
            Until(play, () => WorldPlay.Message is not null);
            expected = "Can not create backup at this time!";
        }
        else
        {
            // The cut drops the last three bytes, so a bundle of 1000 bytes would arrive as 997.
            var body = fault == "empty body" ? [] : good[..^3];
            _server.Web.SetNext("/restore", new NextAnswer { Body = body });
            // The code has the expected 16 characters but was not issued by the server; the queued
            // answer is what the restore receives.
            Restore(play, "ABCDEFGHJKLMNPQR");
            expected = "Backup file error!";
        }
        Assert.Equal(expected, WorldPlay.Message);
        Assert.Equal(before, SaveFiles(_a));
        Assert.Equal("", LoginSettings.SwitchCode);
    }

    [Fact]
    public void A_login_on_another_device_moves_the_hero_and_the_old_device_is_wiped_at_its_next_play()
    {
        var play = _a.Start(() => CloudDevice.SeedHero("Aldric"));
        OpenAccount(play);
        play.Driver.Click("AccountDialog/createAccBtn");
        TypeInto(play, "AccountDialog/createAcc", "aldric.01");
        TypeInto(play, "AccountDialog/createPwd", Password);
        play.Driver.Click("AccountDialog/CreateButton");
        Until(play, () => WorldPlay.Message is not null);
        Assert.Equal("Account created successfully!", WorldPlay.Message);
        // The box has to be closed here, since a later wait for a message would otherwise end at
        // once on this old one.
        play.Driver.Click("MsgBox/Lines/Buttons/OK");
        Assert.Equal("aldric.01", play.Driver.TextOf("AccountDialog/accountText"));
        play.Driver.Click("AccountDialog/Close");
        PlayOffline(play);
        // A kill's worth of experience: the level-up uploads the hero.
        UIManager.instance!.UpdateExp((int)Players.MainPlayer.GetNextLevelExp());
        // Level 61 is the mark that device B must show after the login, proving that the progress
        // made in play was uploaded.
        Assert.Equal(61, Players.MainPlayer.Level);
        // Waits for the running upload to end before leaving the hero; the pattern also keeps
        // waiting while instance is null.
        Until(play, () => Game.Online.APIManager.instance is { IsAccSavingToCloud: false });
        UIManager.instance!.OptionDialog.OnSwitchCharacter();
        play.WaitFor(VorlanLoader.SelectCharacter);
        // Play uploads what the switch saved.
        PlayOffline(play);
        UIManager.instance!.OptionDialog.OnSwitchCharacter();
        play.WaitFor(VorlanLoader.SelectCharacter);

        play = _b.Start(() => CloudDevice.SeedHero("Bob"));
        OpenAccount(play);
        TypeInto(play, "AccountDialog/loginAcc", "aldric.01");
        TypeInto(play, "AccountDialog/loginPwd", Password);
        play.Driver.Click("AccountDialog/rememberAccount");
        play.Driver.Click("AccountDialog/loginBtn");
        // A successful login is recognised by the dialog closing, not by a message.
        Until(play, () => !play.Driver.IsVisible("AccountDialog"));
        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
        Assert.Equal("aldric.01", GameConfig.Account);
        Assert.True(AccountDialog.IsLoggedIn);
        // A fresh object loaded from slot 0 takes the level from device B's save, not from the
        // hero left in memory by device A.
        var hero = new CharacterData();
        Assert.True(hero.LoadCharacter(0));
        Assert.Equal(61, hero.Level);
        Assert.Equal(Password, _b.Secrets.Get(LoginSettings.LoginPwd));

        // Started without a seed, device A keeps its old files. Aldric is still listed, because
        // the wipe comes when Play is clicked, not at start-up.
        play = _a.Start();
        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
        Dismiss(play);
        play.Driver.Click(WorldPlay.Play);
        Until(play, () => GameConfig.GetCharacterFileName(0) is null);
        play.WaitFor(VorlanLoader.SelectCharacter);
        Assert.Equal("", GameConfig.Account);
        Assert.False(AccountDialog.IsLoggedIn);

        // Device B starts again to show that the wipe struck the old device and left the hero and
        // the login on the new one.
        play = _b.Start();
        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
        Assert.True(AccountDialog.IsLoggedIn);

        foreach (var device in new[] { _a, _b })
        {
            Assert.False(device.Holds(Password), $"the password is in a plain file or log of {device.Id}");
            Assert.False(device.Holds(_server.Web.TokenOf("aldric.01")!), $"the token is in the open on {device.Id}");
        }
    }

    [Fact]
    public void Logging_out_while_the_server_is_down_keeps_the_data_and_the_login()
    {
        var play = LoggedInOnB();
        var files = SaveFiles(_b);
        // Queued after LoggedInOnB, whose own upload would otherwise use up the dropped answer
        // before the log-out sends its request.
        _server.Web.SetNext("/saveaccount", new NextAnswer { Drop = true });

        OpenAccount(play);
        play.Driver.Click("AccountDialog/LogOutButton");
        play.Driver.Click(Yes);
        Until(play, () => WorldPlay.Message is not null);

        Assert.Equal("Please try again later!", WorldPlay.Message);
        Assert.Equal("Aldric", GameConfig.GetCharacterNameBySlot(0));
        Assert.True(AccountDialog.IsLoggedIn);
        Assert.Equal(files, SaveFiles(_b));
        // The waiting dialog must be gone after the failure too, or the player would be stuck
        // behind it.
        Assert.False(play.Driver.IsVisible("ProcessingDialog"));
    }

    [Fact]
    public void Logging_out_uploads_first_then_empties_the_device()
    {
        var play = LoggedInOnB();
        OpenAccount(play);
        play.Driver.Click("AccountDialog/LogOutButton");
        play.Driver.Click(Yes);
        Until(play, () => !AccountDialog.IsLoggedIn);

        Assert.Null(GameConfig.GetCharacterFileName(0));
        Assert.False(play.Driver.IsVisible("AccountDialog"));
        Assert.NotNull(_server.Web.AccountBundle("aldric.01"));
        // One upload comes from LoggedInOnB on device A, the other from logging out on device B.
        Assert.Equal(2, _server.Web.RequestsTo("/saveaccount").Count());
    }

    [Fact]
    public void Deleting_the_account_asks_the_sum_and_the_agreement_then_empties_the_device()
    {
        var play = LoggedInOnB();
        OpenAccount(play);
        TypeInto(play, "AccountDialog/delAccCurrPass", Password);
        // The question is read as numbers joined by " + ": "3 + 4" gives 7, so 8 is typed first as
        // the wrong answer and " 7 " afterwards.
        var sum = play.Driver.TextOf("AccountDialog/question").Split(" + ").Sum(int.Parse);
        TypeInto(play, "AccountDialog/answer", (sum + 1).ToString());
        play.Driver.Click("AccountDialog/DeleteButton");
        // The agreement is not ticked yet either, so this message shows that the answer is checked
        // before it.
        Assert.Equal("Answer is not correct!", WorldPlay.Message);
        play.Driver.Click("MsgBox/Lines/Buttons/OK");

        // The spaces around the right sum must be tolerated; getting on to the policy message
        // shows that the answer was accepted.
        TypeInto(play, "AccountDialog/answer", $" {sum} ");
        play.Driver.Click("AccountDialog/DeleteButton");
        Assert.Equal("You MUST agree with our policy!", WorldPlay.Message);
        play.Driver.Click("MsgBox/Lines/Buttons/OK");

        play.Driver.Click("AccountDialog/confirmDeleted");
        play.Driver.Click("AccountDialog/DeleteButton");
        Until(play, () => GameConfig.GetCharacterFileName(0) is null);
        play.WaitFor(VorlanLoader.SelectCharacter);
        // No token for the name means that the server dropped the account, not just that the
        // device forgot it.
        Assert.Null(_server.Web.TokenOf("aldric.01"));
        Assert.False(AccountDialog.IsLoggedIn);
        Assert.Null(_b.Secrets.Get(LoginSettings.LoginPwd));
    }

    /// <summary>
    /// Three ways for a download to fail: no answer, an answer broken off midway, and a complete
    /// answer of just three bytes.
    /// </summary>
    public static TheoryData<string, NextAnswer> BrokenDownloads =>
        new()
        {
            {
                "dropped",
                new NextAnswer { Drop = true }
            },
            {
                "cut",
                new NextAnswer { CutAfter = 40 }
            },
            {
                "short",
                new NextAnswer { Body = [1, 0, 0] }
            },
        };

    [Theory]
    [MemberData(nameof(BrokenDownloads))]
    public void A_login_whose_download_fails_changes_nothing(string why, NextAnswer next)
    {
        // Called for its effect on the server, an account with an uploaded hero; the returned play
        // is not needed because a third device does the login.
        LoggedInOnB();
        var c = new CloudDevice(_server, "device-c");
        var play = c.Start(() => CloudDevice.SeedHero("Ava"));
        var before = SaveFiles(c);
        // Must follow LoggedInOnB, which logs in through the same dialog and would consume the
        // queued answer on device B.
        _server.Web.SetNext("/loginrestore", next);

        OpenAccount(play);
        TypeInto(play, "AccountDialog/loginAcc", "aldric.01");
        TypeInto(play, "AccountDialog/loginPwd", Password);
        play.Driver.Click("AccountDialog/loginBtn");
        Until(play, () => WorldPlay.Message is not null);

        Assert.Equal("Please try again later!", WorldPlay.Message);
        Assert.False(AccountDialog.IsLoggedIn, why);
        Assert.Equal("Ava", GameConfig.GetCharacterNameBySlot(0));
        Assert.Equal(before, SaveFiles(c));
    }

    [Fact]
    public void The_password_is_remembered_only_when_asked_and_never_in_the_open()
    {
        var play = LoggedInOnB(remember: false);
        Assert.Null(_b.Secrets.Get(LoginSettings.LoginPwd));
        Assert.False(_b.Holds(Password));

        OpenAccount(play);
        TypeInto(play, "AccountDialog/changePassOldPass", Password);
        TypeInto(play, "AccountDialog/changePassNewPass", "newpass9");
        TypeInto(play, "AccountDialog/changePassReNewPass", "newpass9");
        play.Driver.Click("AccountDialog/ChangeButton");
        Until(play, () => WorldPlay.Message is not null);
        Assert.Equal("Your password has been changed!", WorldPlay.Message);
        // Changing the password must not start remembering it when the player had not asked for
        // that at login.
        Assert.Null(_b.Secrets.Get(LoginSettings.LoginPwd));
        // The device holds the token the server has after the change, so the player stays logged
        // in without entering the new password.
        Assert.Equal(_server.Web.TokenOf("aldric.01"), GameConfig.AccountToken);
        Assert.False(_b.Holds("newpass9"));
        Assert.False(_b.Holds(GameConfig.AccountToken));
    }

    /// <summary>Aldric's account, made on device A and logged in on device B, which stays in play.</summary>
    private WorldPlay LoggedInOnB(bool remember = true)
    {
        var play = _a.Start(() => CloudDevice.SeedHero("Aldric"));
        // Calls the API directly instead of going through the create form, which has its own test;
        // Answer hands back what the callback received.
        var created = Answer(
            play,
            cb => Game.Online.APIManager.instance!.CreateAccount("aldric.01", Password, "id", cb)
        );
        // With the form bypassed, the account name and token have to be stored by hand before the
        // upload.
        GameConfig.Account = "aldric.01";
        GameConfig.AccountToken = AccountRules.TokenOf(created)!;
        GameConfig.Save();
        // An empty answer means that the upload failed, and device B would then have no hero to
        // download.
        Assert.NotEqual("", Answer(play, cb => Game.Online.APIManager.instance!.SaveToCloud(cb, false)));

        // No hero is seeded, so Aldric can reach device B only through the login.
        play = _b.Start();
        OpenAccount(play);
        TypeInto(play, "AccountDialog/loginAcc", "aldric.01");
        TypeInto(play, "AccountDialog/loginPwd", Password);
        if (remember)
            play.Driver.Click("AccountDialog/rememberAccount");
        play.Driver.Click("AccountDialog/loginBtn");
        Until(play, () => !play.Driver.IsVisible("AccountDialog"));
        Assert.True(AccountDialog.IsLoggedIn);
        return play;
    }

    /// <summary>The save files of a device (config and characters; not the settings or the web cache), as text.</summary>
    private static SortedDictionary<string, string> SaveFiles(CloudDevice device) =>
        new(
            device
                .Files.Files.Where(f => f.Key.EndsWith(".vkc", StringComparison.Ordinal))
                .ToDictionary(f => f.Key, f => Convert.ToHexString(f.Value))
        );

    private static void OpenAccount(WorldPlay play) => OpenCloud(play, "Account");

    /// <summary>On a device without heroes the create panel stands in the way; a player closes it first.</summary>
    private static void OpenCloud(WorldPlay play, string button)
    {
        Dismiss(play);
        play.Driver.Click("SelectionScreen/Cloud/" + button);
    }

    /// <summary>
    /// Returns once a message is up, for success and failure alike, and leaves it open for the
    /// caller to check. No message may be showing beforehand, or the wait ends too early.
    /// </summary>
    private static void Restore(WorldPlay play, string code)
    {
        OpenCloud(play, "Backup");
        TypeInto(play, "BackupRestoreDialog/EnterSwitchCode", code);
        play.Driver.Click("BackupRestoreDialog/RestoreButton");
        play.Driver.Click(Yes);
        Until(play, () => WorldPlay.Message is not null);
    }
}
