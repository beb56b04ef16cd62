/*
 * Tests cloud backups from the packed bytes up to the requests, using an in-memory file store and
 * a test web server. BackupBundle.Build packs the config and character files, Restore unpacks
 * them, and Api carries bundles to and from the server for a device code or a signed-in account.
 * Tests set a route's next answer with SetNext, call Api, and wait for the callback through Answer
 * or Until. Most failures are judged by comparing a Snapshot of the save files before and after,
 * while wipes and replacements are judged by AssertKept, which follows the log to the copies set
 * aside.
 */
using System.Buffers.Binary;
using Vorlan.Game.Online;

namespace Vorlan.Game.Tests.Online;

public class BackupTests : OnlineTest
{
    private string _ava = "";
    private string _bo = "";

    public override async Task InitializeAsync()
    {
        // The base goes first because it sets up the profile that the characters are written to,
        // with Tester in slot 0. Ava takes slot 1 and Bo slot 3, so a gap lies between used slots.
        await base.InitializeAsync();
        Assert.True(GameConfig.CreateCharacter("Ava", 0, 1, false));
        Assert.True(GameConfig.CreateCharacter("Bo", 16, 3, false));
        _ava = GameConfig.CharacterFileName("Ava");
        _bo = GameConfig.CharacterFileName("Bo");
    }

    [Fact]
    public void A_bundle_holds_the_version_the_config_and_eight_slots()
    {
        var config = Profile.Memory.Files[GameConfig.ConfigFileName];
        var tester = Profile.Memory.Files[GameConfig.CharacterFileName("Tester")];
        var ava = Profile.Memory.Files[_ava];
        var bo = Profile.Memory.Files[_bo];
        var expected = new List<byte>();
        expected.AddRange(BitConverter.GetBytes(APIManager.UniVersion));
        // Every part is a two-byte length followed by its bytes, and an unused slot is just a zero
        // length. The position in the list is the slot number, so gaps have to be written out.
        foreach (var part in new[] { config, tester, ava, [], bo, [], [], [], [] })
        {
            expected.AddRange(BitConverter.GetBytes((ushort)part.Length));
            expected.AddRange(part);
        }
        Assert.Equal(expected, BackupBundle.Build(APIManager.UniVersion));
    }

    [Fact]
    public async Task A_device_backup_restores_to_the_same_bytes()
    {
        var before = Snapshot();
        var code = await Answer(cb => Api.SaveToCloud(cb, true));
        Assert.Equal(16, code.Length);
        Assert.NotEqual(0, Api.LastSaveToCloud);
        var upload = Server.Web.RequestsTo("/savetocloud").Single();
        Assert.Equal(["deviceId", "uniVersion", "diamond", "isManualBackup"], upload.Names);
        Assert.Equal("1", upload["isManualBackup"]);
        Assert.Equal(
            ("files", "data.vkcx", "application/octet-stream"),
            (upload.FileField, upload.FileName, upload.FileType)
        );

        // The wipe makes sure that the bytes compared below come back from the server and were not
        // simply left on the device.
        GameConfig.ClearAllData();
        Assert.False(Profile.Memory.Exists(_ava));
        Assert.Equal("", await Answer(cb => Api.RestoreFromCloud(code, cb)));
        Assert.Equal(before, Snapshot());
        Assert.Equal("Bo", GameConfig.GetCharacterNameBySlot(3));
    }

    [Fact]
    public void A_restore_leaves_no_file_of_a_character_that_the_restored_slots_do_not_name()
    {
        var bundle = BackupBundle.Build(APIManager.UniVersion)!;
        var before = Snapshot();
        // After the bundle is built, Ava goes and Cid appears in slot 2, which the bundled config
        // leaves empty. The restore must bring back the one and remove the other's file.
        GameConfig.DeleteCharacter(1);
        Assert.True(GameConfig.CreateCharacter("Cid", 0, 2, false));
        var cid = GameConfig.CharacterFileName("Cid");

        Assert.Equal("", BackupBundle.Restore(bundle, APIManager.UniVersion));
        Assert.False(Profile.Memory.Exists(cid));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public async Task An_account_restores_only_after_its_first_upload()
    {
        var created = await Answer(cb => Api.CreateAccount("ava.01", "secret1", GameConfig.AccountId, cb));
        Assert.StartsWith("0,", created);
        Assert.StartsWith("0,", await Answer(cb => Api.LoginAccount("ava.01", "secret1", cb)));
        Assert.False(await LoginRestore("ava.01"));

        GameConfig.Account = "ava.01";
        GameConfig.AccountToken = Server.Web.TokenOf("ava.01")!;
        GameConfig.Save();
        // Taken before the upload, whose answer changes the token in GameConfig. The later restore
        // has to give back the files as they were when they were packed.
        var before = Snapshot();
        var token = await Answer(cb => Api.SaveToCloud(cb, false));
        Assert.Equal(Server.Web.TokenOf("ava.01"), token);
        Assert.Equal(token, GameConfig.AccountToken);

        GameConfig.ClearAllData();
        Assert.True(await LoginRestore("ava.01"));
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData("three bytes", "101")]
    [InlineData("newer version", "200")]
    [InlineData("five bytes", "101")]
    [InlineData("six zero bytes", "102")]
    [InlineData("config cut", "102")]
    [InlineData("lone trailing byte", "103")]
    [InlineData("slot cut", "103")]
    [InlineData("slot the config does not name", "103")]
    public void A_faulty_bundle_writes_nothing(string fault, string code)
    {
        var good = BackupBundle.Build(APIManager.UniVersion)!;
        // Four bytes of version and two of length come before the config, so a config of 100 bytes
        // ends at 106. The next line steps over slot 0 in the same way: with 50 bytes in it,
        // slotOne is 106 + 2 + 50 = 158.
        var configEnd = 6 + BinaryPrimitives.ReadUInt16LittleEndian(good.AsSpan(4));
        var slotOne = configEnd + 2 + BinaryPrimitives.ReadUInt16LittleEndian(good.AsSpan(configEnd));
        // The code tells how far reading got: 101 when the six leading bytes are incomplete, 200
        // for a version above the game's, 102 for an empty or cut config, 103 for a fault in the
        // slots. For "slot cut", the last four slots are empty and take eight bytes; dropping
        // three leaves slot 6 with half a length.
        byte[] bundle = fault switch
        {
            "three bytes" => good[..3],
            "newer version" => [.. BitConverter.GetBytes(APIManager.UniVersion + 1), .. good[4..]],
            "five bytes" => good[..5],
            "six zero bytes" => new byte[6],
            "config cut" => good[..(configEnd - 1)],
            "lone trailing byte" => [.. good[..configEnd], 1],
            "slot cut" => good[..^3],
            _ => [.. good[..slotOne], 3, 0, 1, 2, 3, .. good[(slotOne + 2)..]],
        };
        var before = Snapshot();
        Assert.Equal(code, BackupBundle.Restore(bundle, APIManager.UniVersion));
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void Random_bytes_write_nothing()
    {
        // The fixed seed gives the same 300 inputs on every run, with lengths from 0 to 599. One
        // comparison at the end is enough, as a write in any round would still show.
        var random = new Random(7);
        var before = Snapshot();
        for (var i = 0; i < 300; i++)
        {
            var bytes = new byte[random.Next(0, 600)];
            random.NextBytes(bytes);
            Assert.NotEqual("", BackupBundle.Restore(bytes, APIManager.UniVersion));
        }
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_bundle_may_end_after_its_config()
    {
        var good = BackupBundle.Build(APIManager.UniVersion)!;
        var configEnd = 6 + BinaryPrimitives.ReadUInt16LittleEndian(good.AsSpan(4));
        var config = Profile.Memory.Files[GameConfig.ConfigFileName];
        GameConfig.Diamond = 999;
        GameConfig.Save();
        // Marks Ava's file so that it can be seen whether a bundle without slots touches it. It
        // must not: only the config is replaced.
        Profile.Memory.Write(_ava, [7, 7, 7]);

        Assert.Equal("", BackupBundle.Restore(good[..configEnd], APIManager.UniVersion));
        Assert.Equal(config, Profile.Memory.Files[GameConfig.ConfigFileName]);
        // 180 is the amount from before the change to 999, so the restore also reloads the config
        // into memory and does not just write the file.
        Assert.Equal(180, GameConfig.Diamond);
        Assert.Equal([7, 7, 7], Profile.Memory.Files[_ava]);
    }

    [Fact]
    public void A_failed_write_is_not_success_and_puts_the_files_back()
    {
        var bundle = BackupBundle.Build(APIManager.UniVersion)!;
        // Makes the device differ from the bundle; otherwise a half-finished restore could not be
        // told from one that was undone.
        Profile.Memory.Write(_ava, [1, 2, 3]);
        var before = Snapshot();
        for (var k = 1; k <= 6; k++)
        {
            // Makes the k-th file operation from here on fail. Once k lies past the last operation
            // of the restore it succeeds, and the loop ends. The fault is switched off before the
            // files are compared.
            Profile.Memory.FailAt = Profile.Memory.Operations + k;
            var result = BackupBundle.Restore(bundle, APIManager.UniVersion);
            Profile.Memory.FailAt = 0;
            if (result == "")
                break;
            Assert.Equal("103", result);
            Assert.Equal(before, Snapshot());
        }
    }

    /// <summary>
    /// A body too short to be a bundle is handed on as the server's code, so "12345" comes back
    /// unchanged. An empty body, an error status, or a dropped or cut connection becomes 100, even
    /// where 40 bytes were promised or sent.
    /// </summary>
    public static TheoryData<string, NextAnswer?, string> RestoreAnswers =>
        new()
        {
            {
                "empty success",
                new NextAnswer { Body = [] },
                "100"
            },
            {
                "server code",
                new NextAnswer { Body = "2"u8.ToArray() },
                "2"
            },
            {
                "five bytes",
                new NextAnswer { Body = "12345"u8.ToArray() },
                "12345"
            },
            {
                "http error",
                new NextAnswer { Status = 500, Body = new byte[40] },
                "100"
            },
            {
                "dropped",
                new NextAnswer { Drop = true },
                "100"
            },
            {
                "cut",
                new NextAnswer { Body = new byte[40], CutAfter = 10 },
                "100"
            },
        };

    [Theory]
    [MemberData(nameof(RestoreAnswers))]
    public async Task A_restore_that_gets_no_bundle_answers_a_code_and_writes_nothing(
        string why,
        NextAnswer? next,
        string code
    )
    {
        Server.Web.SetNext("/restore", next!);
        var before = Snapshot();
        Assert.Equal(code, await Answer(cb => Api.RestoreFromCloud("CODE", cb)));
        Assert.Equal(before, Snapshot());
        // The text only labels the case in the test report; this line uses the parameter.
        Assert.NotEmpty(why);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(70_000)]
    [InlineData(-1)]
    public async Task A_backup_with_an_empty_missing_or_oversized_file_answers_empty_without_uploading(int size)
    {
        // -1 stands for a missing file. 70,000 is more than the 65,535 that a two-byte length can
        // hold.
        if (size < 0)
            Profile.Memory.Delete(_bo);
        else
            Profile.Memory.Write(_bo, new byte[size]);
        string? answer = null;
        Api.SaveToCloud(a => answer = a, true);
        // The refusal is already known, but the callback waits for the next tick, so a caller is
        // not called back from inside its own call to SaveToCloud.
        Assert.Null(answer);
        Assert.False(Api.IsAccSavingToCloud);
        Stage.RunTick();
        Assert.Equal("", answer);
        Assert.Empty(Server.Web.RequestsTo("/savetocloud"));
    }

    /// <summary>
    /// A failure must not be mistaken for an answer: the text of an error page or a cut token is no
    /// token. With CutAfter = 0 nothing arrives although eight bytes were announced, and taking
    /// that for an empty success would wipe the device, as the next test shows.
    /// </summary>
    public static TheoryData<string, NextAnswer> UploadFailures =>
        new()
        {
            {
                "dropped",
                new NextAnswer { Drop = true }
            },
            {
                "http error",
                new NextAnswer { Status = 500, Body = "TOKENX"u8.ToArray() }
            },
            {
                "timed out",
                new NextAnswer { Delay = TimeSpan.FromSeconds(3) }
            },
            {
                "cut",
                new NextAnswer { Body = "TOKENXYZ"u8.ToArray(), CutAfter = 3 }
            },
            {
                "redirected",
                new NextAnswer { RedirectTo = "/gameinfo" }
            },
            {
                "cut empty-looking",
                new NextAnswer { Body = "TOKENXYZ"u8.ToArray(), CutAfter = 0 }
            },
        };

    [Theory]
    [MemberData(nameof(UploadFailures))]
    public async Task A_failed_upload_answers_empty_and_changes_nothing(string why, NextAnswer next)
    {
        // Shorter than the 3 seconds of the "timed out" case, so that case fails without a long
        // wait.
        Api.Web.RequestTimeout = TimeSpan.FromSeconds(0.5);
        Server.Web.SetNext("/savetocloud", next);
        Assert.Equal("", await Answer(cb => Api.SaveToCloud(cb, true)));

        var token = await LoggedIn();
        var before = Snapshot();
        // Set after LoggedIn, which makes an account upload of its own and would otherwise use up
        // this answer.
        Server.Web.SetNext("/saveaccount", next);
        Assert.Equal("", await Answer(cb => Api.SaveToCloud(cb, false)));
        Assert.Equal(before, Snapshot());
        Assert.Equal(("ava.01", token), (GameConfig.Account, GameConfig.AccountToken));
        Assert.False(Api.IsAccSavingToCloud);
        Assert.NotEmpty(why);
    }

    [Fact]
    public async Task An_empty_success_to_an_account_upload_wipes_the_device_without_answering()
    {
        await LoggedIn();
        // An account upload is normally answered with the next token. A success without one signs
        // the device out and clears it, whereas the failures above leave everything alone.
        Server.Web.SetNext("/saveaccount", new NextAnswer { Body = [] });
        var answered = false;
        Api.SaveToCloud(_ => answered = true, false);
        Assert.True(await Until(() => Stage.SceneName == "SelectCharacter"));
        // The callback is not called on this path, so the test waits for the scene. The saving
        // flag is cleared all the same.
        Assert.False(answered);
        Assert.Equal("", GameConfig.Account);
        Assert.Equal("", GameConfig.AccountToken);
        Assert.False(Profile.Memory.Exists(_ava));
        Assert.False(Api.IsAccSavingToCloud);
    }

    [Fact]
    public async Task Account_uploads_go_one_at_a_time_each_with_the_token_the_last_one_returned()
    {
        var first = await LoggedIn();
        // The delay keeps the first upload under way while the other two are asked for. Those two
        // are merged into one upload, so three calls send two requests.
        Server.Web.SetNext("/saveaccount", new NextAnswer { Delay = TimeSpan.FromMilliseconds(300) });
        var answers = new List<string>();
        Api.SaveToCloud(answers.Add, false);
        Api.SaveToCloud(answers.Add, false);
        Api.SaveToCloud(answers.Add, false);
        Assert.True(Api.IsAccSavingToCloud);

        Assert.True(await Until(() => answers.Count == 1));
        // The first answer is in, but the merged upload still has to go, so the flag stays set in
        // between.
        Assert.True(Api.IsAccSavingToCloud);
        Assert.True(await Until(() => answers.Count == 3));
        Assert.False(Api.IsAccSavingToCloud);

        // Skips the upload made by LoggedIn.
        var uploads = Server.Web.RequestsTo("/saveaccount").Skip(1).ToList();
        Assert.Equal(2, uploads.Count);
        Assert.Equal(first, uploads[0]["token"]);
        Assert.Equal(answers[0], uploads[1]["token"]);
        // Both merged calls get the same token, because one request served them.
        Assert.Equal([answers[1], answers[1]], answers[1..]);
        Assert.Equal(Server.Web.TokenOf("ava.01"), GameConfig.AccountToken);
        Assert.Equal(answers[2], GameConfig.AccountToken);
    }

    [Fact]
    public async Task A_late_answer_for_an_account_no_longer_signed_in_changes_nothing()
    {
        await LoggedIn();
        Server.Web.SetNext("/saveaccount", new NextAnswer { Delay = TimeSpan.FromMilliseconds(300) });
        string? answer = null;
        Api.SaveToCloud(a => answer = a, false);
        // The wipe signs the account out while its upload is still under way. The answer then
        // belongs to nobody on this device, and storing its token would leave a token without an
        // account.
        GameConfig.ClearAllData();
        Assert.True(await Until(() => answer is not null));
        Assert.Equal("", answer);
        Assert.Equal("", GameConfig.AccountToken);
        Assert.Equal("World1", Stage.SceneName);
    }

    [Fact]
    public async Task An_account_without_its_token_uploads_nothing()
    {
        await LoggedIn();
        GameConfig.AccountToken = "";
        Assert.Equal("", await Answer(cb => Api.SaveToCloud(cb, false)));
        // The single request is the one from LoggedIn. A missing token stops the upload but does
        // not sign the account out.
        Assert.Single(Server.Web.RequestsTo("/saveaccount"));
        Assert.Equal("ava.01", GameConfig.Account);
    }

    [Theory]
    [InlineData("kick")]
    [InlineData("refused upload")]
    [InlineData("restore")]
    [InlineData("login")]
    public async Task Whatever_a_server_makes_the_game_replace_is_kept_aside_and_named_in_the_log(string how)
    {
        string? code = null;
        if (how == "restore")
            code = await Answer(cb => Api.SaveToCloud(cb, true));
        if (how is "refused upload" or "login")
            await LoggedIn();
        // The device has moved on since: a hero the server's copy lacks, another one changed.
        Assert.True(GameConfig.CreateCharacter("Cid", 32, 2, false));
        // One more byte makes Ava's file differ from the server's copy, so replacing it would lose
        // something unless it is kept aside.
        Profile.Memory.Write(_ava, [.. Profile.Memory.Files[_ava], 0]);
        var before = Saves();

        switch (how)
        {
            case "kick":
                await Server.World.SendRaw(await Connect(), Convert.FromHexString("060000000515"));
                break;
            case "refused upload":
                Server.Web.SetNext("/saveaccount", new NextAnswer { Body = [] });
                Api.SaveToCloud(null, false);
                break;
            case "restore":
                Assert.Equal("", await Answer(cb => Api.RestoreFromCloud(code!, cb)));
                break;
            case "login":
                Assert.StartsWith("0,", await Answer(cb => Api.LoginAccount("ava.01", "secret1", cb)));
                bool? done = null;
                // The clearing step given here keeps nothing itself, so the copies that AssertKept
                // looks for have to be made by LoginRestore.
                Api.LoginRestore("ava.01", ok => done = ok, () => GameConfig.ClearAllData(keepAside: false));
                Assert.True(await Until(() => done is not null) && done!.Value);
                break;
        }
        // These two run on without a callback, and the change of scene shows that the wipe is
        // done. The other cases were awaited above.
        if (how is "kick" or "refused upload")
            Assert.True(await Until(() => Stage.SceneName == "SelectCharacter"));

        Assert.False(Profile.Memory.Exists(GameConfig.CharacterFileName("Cid")));
        AssertKept(before);
    }

    [Fact]
    public void A_wipe_that_cannot_keep_a_file_aside_wipes_nothing()
    {
        var before = Saves();
        for (var k = 1; k <= 12; k++)
        {
            // An earlier round may have wiped the files, so they are put back and the config
            // reloaded to match. This comes before FailAt is set, because the fault is counted
            // from the operations done so far.
            foreach (var (name, bytes) in before)
                Profile.Memory.Write(name, bytes);
            GameConfig.LoadConfig();
            Profile.Memory.FailAt = Profile.Memory.Operations + k;
            GameConfig.ClearAllData();
            Profile.Memory.FailAt = 0;
            AssertKept(before);
        }
    }

    private Dictionary<string, byte[]> Saves() =>
        Profile.Memory.Files.Where(f => f.Key.EndsWith(".vkc")).ToDictionary(f => f.Key, f => f.Value);

    /// <summary>Each file is still there as it was, or the log names the copy that holds its bytes.</summary>
    private void AssertKept(Dictionary<string, byte[]> before)
    {
        foreach (var (name, bytes) in before)
        {
            if (Profile.Memory.Files.TryGetValue(name, out var now) && now.SequenceEqual(bytes))
                continue;
            // The copy's name is the rest of the log line after " kept as ", so this check depends
            // on the wording of the log. A name without a file gives null, and one matching copy
            // is enough.
            var copies = Log
                .Lines.Where(l => l.Contains(name + " was ", StringComparison.Ordinal))
                .Select(l => l[(l.IndexOf(" kept as ", StringComparison.Ordinal) + " kept as ".Length)..])
                .Select(Profile.Memory.Files.GetValueOrDefault);
            Assert.True(
                copies.Any(c => c is not null && c.SequenceEqual(bytes)),
                $"{name} was replaced and kept nowhere"
            );
        }
    }

    /// <summary>
    /// Returns the token from the upload, not the one from creating the account, since an upload
    /// replaces the token. A created account answers "0," and then the token, so the first two
    /// characters are cut off.
    /// </summary>
    private async Task<string> LoggedIn()
    {
        var created = await Answer(cb => Api.CreateAccount("ava.01", "secret1", GameConfig.AccountId, cb));
        GameConfig.Account = "ava.01";
        GameConfig.AccountToken = created["0,".Length..];
        GameConfig.Save();
        // One upload first, so the account holds data and a fresh token.
        return await Answer(cb => Api.SaveToCloud(cb, false));
    }

    private async Task<bool> LoginRestore(string acc)
    {
        // Null means "no answer yet", which lets the wait tell a pending restore from one that
        // answered false.
        bool? done = null;
        Api.LoginRestore(acc, ok => done = ok);
        Assert.True(await Until(() => done is not null));
        return done!.Value;
    }

    /// <summary>
    /// Hex text compares by value and can be read in a failure message, and sorted names make the
    /// order independent of the store. Copies set aside under another ending are left out.
    /// </summary>
    private SortedDictionary<string, string> Snapshot() =>
        new(
            Profile
                .Memory.Files.Where(f => f.Key.EndsWith(".vkc"))
                .ToDictionary(f => f.Key, f => Convert.ToHexString(f.Value))
        );
}
