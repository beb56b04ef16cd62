/*
 * Sends web requests through Api to a local test server and checks both directions: the path,
 * method and fields the server recorded, and the answer the callback receives. SetNext prepares
 * the server's next answer for a path. Callbacks run on a stage tick, not inside the call, so
 * tests wait with Until or Answer, or run a tick themselves. The last test searches saved files
 * and the log for secrets.
 */
using System.Globalization;
using Vorlan.Game.Online;
using Vorlan.Game.UI;

namespace Vorlan.Game.Tests.Online;

public class WebRequestTests : OnlineTest
{
    /// <summary>
    /// Each row gives a case name for Send, the path, and the exact field names in order. This
    /// stays a computed property because CharacterFields is initialised further down; a static
    /// initialiser here would run first and store null.
    /// </summary>
    public static TheoryData<string, string, string[]> Requests =>
        new()
        {
            { "craft", "/craft", ["charName", "deviceId", "uniVersion", "mainItem", "extData"] },
            { "mystery", "/mystery", ["charName", "accountId", "deviceId", "uniVersion", "mainItem", "type", "point"] },
            { "datainter", "/datainter", ["deviceId", "uniVersion"] },
            { "create", "/create", ["acc", "pass", "uniqueId", "deviceId", "uniVersion"] },
            { "login", "/login", ["acc", "pass", "deviceId", "uniVersion"] },
            { "changepass", "/changepass", ["acc", "pass", "newpass", "deviceId"] },
            { "delete", "/delete", ["acc", "pass", "deviceId"] },
            { "restore", "/restore", ["deviceId", "switchCode", "uniVersion"] },
            { "loginrestore", "/loginrestore", ["deviceId", "acc"] },
            { "leaderboard", "/leaderboard", ["uniVersion", "type", "month"] },
            { "character", "/character", CharacterFields },
        };

    /// <summary>
    /// Order and letter case both count, since the list is compared element by element with the
    /// names received.
    /// </summary>
    private static readonly string[] CharacterFields =
    [
        "charName",
        "deviceId",
        "isAccount",
        "pDeviceId",
        "classType",
        "level",
        "resetCount",
        "relifeCount",
        "seasonHero",
        "coin",
        "wareHouseCoin",
        "diamond",
        "uniVersion",
        "deltaTime",
        "fixedTime",
        "Armor",
        "LeftRing",
        "RightRing",
        "Pendant",
        "Wing",
        "Pet",
        "LeftHandItem",
        "RightHandItem",
        "LeftEarring",
        "RightEarring",
        "Ticks",
        "godItems",
        "extInfo",
        "socketInfo",
    ];

    [Theory]
    [MemberData(nameof(Requests))]
    public async Task Each_request_sends_its_fields_in_order(string name, string path, string[] fields)
    {
        Send(name);
        // The case name is the failure message, so a timeout shows which request never arrived.
        Assert.True(await Until(() => Server.Web.RequestsTo(path).Any()), name);
        // Single also fails when one call sends the request twice.
        var r = Server.Web.RequestsTo(path).Single();
        Assert.Equal(fields, r.Names);
        Assert.Equal(name == "leaderboard" ? "GET" : "POST", r.Method);
        // Only the start is compared, so a charset after the media type is accepted.
        if (r.Method == "POST")
            Assert.StartsWith("application/x-www-form-urlencoded", r.ContentType);
    }

    [Fact]
    public async Task A_character_submission_reports_the_record_in_invariant_numbers()
    {
        var ch = Players.MainPlayer;
        ch.ClassType = 32;
        // Class and hero status are sent as one sum: 32 + 2 gives the "34" expected below.
        ch.HeroStatus = 2;
        ch.Coin = 1234567;
        // Uses both halves of the 64-bit value: 5 in the upper 32 bits and 24 in the lower make
        // 21474836504.
        ch.LeftEarring = 24 | 5L << 32;
        ch.RightEarring = 24 | 6L << 32;
        // Too large for a 32-bit integer, so a narrowing conversion on the way would show.
        GameConfig.WarehouseCoin = 9_000_000_000;
        var culture = CultureInfo.CurrentCulture;
        // With a decimal comma, a fraction formatted by the current culture would differ from the
        // invariant text expected for deltaTime. The finally block restores the culture even if
        // the call throws.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            Api.SubmitCharacter(ch);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
        Assert.True(await Until(() => Server.Web.RequestsTo("/character").Any()));
        var r = Server.Web.RequestsTo("/character").Single();
        Assert.Equal("34", r["classType"]);
        Assert.Equal("1234567", r["coin"]);
        Assert.Equal("9000000000", r["wareHouseCoin"]);
        Assert.Equal("0", r["isAccount"]);
        Assert.Equal(Host.Device.Id, r["deviceId"]);
        // The earrings set above are reported as empty here, and appear only in the second
        // submission.
        Assert.Equal("", r["LeftEarring"]);
        Assert.Equal("", r["RightEarring"]);
        Assert.Equal("0_0_0_0_0_0", r["godItems"]);
        Assert.Equal(string.Join("_", Enumerable.Repeat("0", 10)), r["extInfo"]);
        // Five separators with nothing between them stand for six empty entries.
        Assert.Equal("_____", r["socketInfo"]);
        Assert.Equal(Vorlan.Engine.Scenes.Time.DeltaTime.ToString(CultureInfo.InvariantCulture), r["deltaTime"]);

        // Five eight-byte entries, with entry 1 set. The account set next moves into deviceId, and
        // the device's own id then travels in pDeviceId.
        ch.FameData = new ItemBucket(new byte[5 * 8]) { [1] = 1 };
        GameConfig.Account = "ava.01";
        Api.SubmitCharacter(ch);
        Assert.True(await Until(() => Server.Web.RequestsTo("/character").Count() == 2));
        // The server still holds the first submission, so the test waits for two and takes the
        // later one.
        r = Server.Web.RequestsTo("/character").Last();
        Assert.Equal((24 | 5L << 32).ToString(), r["LeftEarring"]);
        Assert.Equal((24 | 6L << 32).ToString(), r["RightEarring"]);
        Assert.Equal("ava.01", r["deviceId"]);
        Assert.Equal(Host.Device.Id, r["pDeviceId"]);
        Assert.Equal("1", r["isAccount"]);
    }

    /// <summary>
    /// Without a complete response the callback gets an empty string, whereas a complete HTTP 500
    /// response passes its body on. The cut case matters because its remnant "0," looks like the
    /// start of a successful answer.
    /// </summary>
    public static TheoryData<string, NextAnswer, string> PostFailures =>
        new()
        {
            {
                "dropped",
                new NextAnswer { Drop = true },
                ""
            },
            {
                "timed out",
                new NextAnswer { Delay = TimeSpan.FromSeconds(3) },
                ""
            },
            {
                "cut",
                new NextAnswer { Body = "0,TOKEN"u8.ToArray(), CutAfter = 2 },
                ""
            },
            {
                "http error",
                new NextAnswer { Status = 500, Body = "9"u8.ToArray() },
                "9"
            },
        };

    [Theory]
    [MemberData(nameof(PostFailures))]
    public async Task A_post_answers_empty_on_failure_and_passes_an_error_body_on(
        string why,
        NextAnswer next,
        string expected
    )
    {
        // Shorter than the three-second delay of the "timed out" case, which therefore fails here
        // by timeout.
        Api.Web.RequestTimeout = TimeSpan.FromSeconds(0.5);
        Server.Web.SetNext("/login", next);
        Assert.Equal(expected, await Answer(cb => Api.LoginAccount("acc1", "pass", cb)));
        // The text only labels the case; this line merely uses the parameter.
        Assert.True(why.Length > 0);
    }

    [Fact]
    public async Task An_empty_address_fails_at_once_but_never_inside_the_call()
    {
        Api.LoginAccountApi = "";
        string? answer = null;
        Api.LoginAccount("acc1", "pass", a => answer = a);
        // Even with no address to contact, the callback is held back until the next tick.
        Assert.Null(answer);
        Stage.RunTick();
        Assert.Equal("", answer);
    }

    [Fact]
    public async Task A_network_answer_never_arrives_inside_the_call()
    {
        string? answer = null;
        Api.GetCanCraft(a => answer = a);
        // No tick runs during this wait, so the answer stays pending even if the server has
        // already replied.
        await Task.Delay(300);
        Assert.Null(answer);
        Assert.True(await Until(() => answer is not null));
        Assert.Equal("1", answer);
    }

    /// <summary>
    /// An empty body and the unknown code "7" share the fallback message, and "0" shows none. The
    /// caller gets the raw body in each case.
    /// </summary>
    [Theory]
    [InlineData("", "Please come back at next time!")]
    [InlineData("0", null)]
    [InlineData("1", "Mystery Exchange is disabled with your character!")]
    [InlineData("2", "Please keep your internet connection and level up at least 1 level!")]
    [InlineData("7", "Please come back at next time!")]
    public async Task A_mystery_exchange_shows_its_answer_then_passes_it_on(string body, string? message)
    {
        Server.Web.SetNext("/mystery", new NextAnswer { Body = System.Text.Encoding.UTF8.GetBytes(body) });
        var answer = await Answer(cb => Api.SubmitMysteryExchange("Ava", 1, 2, 3, cb));
        Assert.Equal(body, answer);
        Assert.Equal(message, MsgBox.instance!.Message);
    }

    [Fact]
    public async Task Passwords_and_tokens_never_reach_a_plain_file_or_the_log()
    {
        var created = await Answer(cb => Api.CreateAccount("ava.01", "hunter22secret", GameConfig.AccountId, cb));
        // Drops the leading "0," and keeps the token: "0,abc" becomes "abc".
        var token = created["0,".Length..];
        GameConfig.Account = "ava.01";
        GameConfig.AccountToken = token;
        GameConfig.Save();
        Players.MainPlayer.Name = "";
        var next = await Answer(cb => Api.SaveToCloud(cb, false));
        // The cloud save answers with the account's current token, so there are now two tokens to
        // search for.
        Assert.Equal(Server.Web.TokenOf("ava.01"), next);
        // A dropped login takes the failure path with a password in hand, where an error line
        // could leak it into the log.
        Server.Web.SetNext("/login", new NextAnswer { Drop = true });
        await Answer(cb => Api.LoginAccount("ava.01", "hunter22secret", cb));
        Host.Settings.Save();

        // Latin-1 turns each byte into one character, so binary files can be searched without
        // loss. Files are searched as stored and again XORed with ByteBuffer.KEY, so a secret
        // masked with that key is found too.
        var plain = Profile
            .Memory.Files.Values.Select(System.Text.Encoding.Latin1.GetString)
            .Concat(
                Profile.Memory.Files.Values.Select(b =>
                    System.Text.Encoding.Latin1.GetString(b.Select(x => (byte)(x ^ ByteBuffer.KEY)).ToArray())
                )
            )
            .Concat(Log.Lines);
        foreach (var secret in new[] { token, next, "hunter22secret" })
            Assert.DoesNotContain(plain, text => text.Contains(secret));
        // The newest token must still be kept, but in the secret store.
        Assert.Equal(next, Profile.Secrets.Get(GameConfig.AccountTokenKey));
    }

    /// <summary>
    /// Makes the one Api call that belongs to the case name. An unknown name sends nothing, so the
    /// test would fail while waiting. The argument values are arbitrary, as only field names,
    /// method and content type are checked.
    /// </summary>
    private void Send(string name)
    {
        void Ignore(string _) { }
        switch (name)
        {
            case "craft":
                Api.SubmitCraftData("Ava", 3, 11, 22);
                break;
            case "mystery":
                Api.SubmitMysteryExchange("Ava", 2, 5, 99, Ignore);
                break;
            case "datainter":
                Api.SubmitDataInter();
                break;
            case "create":
                Api.CreateAccount("acc1", "pass", "uid", Ignore);
                break;
            case "login":
                Api.LoginAccount("acc1", "pass", Ignore);
                break;
            case "changepass":
                Api.ChangePass("acc1", "pass", "new", Ignore);
                break;
            case "delete":
                Api.DeleteAccount("acc1", "pass", Ignore);
                break;
            case "restore":
                Api.RestoreFromCloud("CODE", Ignore);
                break;
            case "loginrestore":
                Api.LoginRestore("acc1", _ => { });
                break;
            case "leaderboard":
                Api.GetLeaderBoard(2, 7, Ignore);
                break;
            case "character":
                Api.SubmitCharacter(Players.MainPlayer);
                break;
        }
    }
}
