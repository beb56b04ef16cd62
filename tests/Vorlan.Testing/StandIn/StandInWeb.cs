/*
 * Answers HTTP requests from memory, so a test can play the web API and look at what was sent.
 * Handle parses a request into a record and gets the path's own answer from Answer; a queued
 * NextAnswer may then delay, replace, cut or drop the reply. Accounts, backups, submissions,
 * queued answers and the request log belong to the instance and share one lock, which Answer holds
 * while its helpers run. Answers are queued by SetNext from code or by "/control/next" over HTTP.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Net.Http.Headers;

namespace Vorlan.Testing.StandIn;

/// <summary>The web API as the game expects it, all in memory. Every request is recorded.</summary>
public sealed class StandInWeb
{
    /// <summary>Address setting of the game -> path here.</summary>
    public static readonly IReadOnlyDictionary<string, string> Paths = new Dictionary<string, string>
    {
        ["Api.GameInfo"] = "/gameinfo",
        ["Api.CanCraft"] = "/cancraft",
        ["Api.Craft"] = "/craft",
        ["Api.MysteryExchange"] = "/mystery",
        ["Api.DataInter"] = "/datainter",
        ["Api.PostCharacter"] = "/character",
        ["Api.LeaderBoard"] = "/leaderboard",
        ["Api.SaveToCloud"] = "/savetocloud",
        ["Api.SaveAccount"] = "/saveaccount",
        ["Api.RestoreFromCloud"] = "/restore",
        ["Api.CreateAccount"] = "/create",
        ["Api.LoginAccount"] = "/login",
        ["Api.LoginRestore"] = "/loginrestore",
        ["Api.ChangePass"] = "/changepass",
        ["Api.DeleteAccount"] = "/delete",
        ["Api.GiftCode"] = "/gift",
        ["Api.EventExchange"] = "/event",
    };

    /// <summary>Gift codes and their answers, one per grant type.</summary>
    public static readonly IReadOnlyDictionary<string, string> Gifts = new Dictionary<string, string>
    {
        ["1001"] = "1,1,6,12,0,0,0,0,0,0,0,0,0",
        ["1002"] = "1,2,100",
        ["1003"] = "1,3,1000",
        ["1004"] = "1,4",
        ["2002"] = "2",
    };

    /// <summary>
    /// Submitted field name -&gt; name in the ranking's JSON; a field not listed keeps its own
    /// name.
    /// </summary>
    private static readonly Dictionary<string, string> RankingKeys = new()
    {
        ["LeftRing"] = "Ring1",
        ["RightRing"] = "Ring2",
        ["LeftHandItem"] = "LeftHandWeapon",
        ["RightHandItem"] = "RightHandWeapon",
        ["godItems"] = "GodItems",
        ["extInfo"] = "ExtInfo",
        ["socketInfo"] = "SocketItem",
    };

    /// <summary>
    /// Guards the collections, the counter and the accounts below. Helpers called from Answer rely
    /// on it being held already.
    /// </summary>
    private readonly object _lock = new();
    private readonly List<WebRequestRecord> _requests = new();
    /// <summary>
    /// Holds one answer a path: a second SetNext before the request arrives replaces the first.
    /// </summary>
    private readonly Dictionary<string, NextAnswer> _next = new();
    private readonly Dictionary<
        (string Device, string Name),
        IReadOnlyList<KeyValuePair<string, string>>
    > _submissions = new();
    /// <summary>
    /// Keyed by the code handed out at "/savetocloud", which "/restore" expects back as switchCode.
    /// </summary>
    private readonly Dictionary<string, byte[]> _switchBundles = new();
    private readonly Dictionary<string, Account> _accounts = new(StringComparer.Ordinal);
    private int _counter;

    /// <summary>
    /// A copy taken under the lock, so a test can enumerate it while requests still arrive.
    /// </summary>
    public IReadOnlyList<WebRequestRecord> Requests
    {
        get
        {
            lock (_lock)
                return _requests.ToArray();
        }
    }

    public IEnumerable<WebRequestRecord> RequestsTo(string path) => Requests.Where(r => r.Path == path);

    /// <summary>The next request to this path gets this answer instead of its own.</summary>
    public void SetNext(string path, NextAnswer answer)
    {
        lock (_lock)
            _next[path] = answer;
    }

    /// <summary>
    /// Null for an unknown account. A successful login, password change or account backup renews
    /// the token, so read it again after each.
    /// </summary>
    public string? TokenOf(string account)
    {
        lock (_lock)
            return _accounts.TryGetValue(account, out var a) ? a.Token : null;
    }

    public byte[]? AccountBundle(string account)
    {
        lock (_lock)
            return _accounts.TryGetValue(account, out var a) ? a.Bundle : null;
    }

    public byte[]? SwitchBundle(string code)
    {
        lock (_lock)
            return _switchBundles.GetValueOrDefault(code);
    }

    /// <summary>
    /// Parsing comes first because it awaits the body, which can't be done inside a lock.
    /// </summary>
    public async Task Handle(HttpContext context)
    {
        var record = await Record(context.Request);
        // Returns before the log and the queue are touched, so control calls don't show up in
        // Requests.
        if (record.Path == "/control/next")
        {
            ControlNext(record);
            await Write(context, 200, "ok"u8.ToArray());
            return;
        }

        NextAnswer? next;
        // Logging and taking the queued answer share one lock, so of two simultaneous requests to
        // a path only one gets it.
        lock (_lock)
        {
            _requests.Add(record);
            if (_next.Remove(record.Path, out next)) { }
        }

        // Runs even when a queued answer replaces the reply, so the state changes anyway: a
        // dropped "/create" still leaves the account behind, as if only the reply had been lost.
        var (status, body) = Answer(record);
        if (next is null)
        {
            await Write(context, status, body);
            return;
        }
        // The empty continuation absorbs the cancellation raised when the client gives up during
        // the delay, so Handle carries on without an exception.
        if (next.Delay > TimeSpan.Zero)
            await Task.Delay(next.Delay, context.RequestAborted).ContinueWith(_ => { });
        if (next.Drop)
        {
            context.Abort();
            return;
        }
        // A redirect wins over the queued Status, Body and CutAfter, and has no body.
        if (next.RedirectTo is { } target)
        {
            context.Response.StatusCode = 302;
            context.Response.Headers.Location = target;
            return;
        }
        body = next.Body ?? body;
        // With a 10-byte body and a cut of 4, the client is promised 10 bytes, gets 4 and loses
        // the connection. A cut beyond the body's length sends all of it.
        if (next.CutAfter is { } cut)
        {
            context.Response.StatusCode = next.Status;
            context.Response.ContentLength = body.Length;
            await context.Response.Body.WriteAsync(body.AsMemory(0, Math.Min(cut, body.Length)));
            // Pushes the partial body out before Abort, which could otherwise discard what is
            // still buffered.
            await context.Response.Body.FlushAsync();
            context.Abort();
            return;
        }
        await Write(context, next.Status, body);
    }

    private (int Status, byte[] Body) Answer(WebRequestRecord r)
    {
        lock (_lock)
            return r.Path switch
            {
                "/gameinfo" => Ok("""{"snsServer":"127.0.0.1"}"""),
                "/cancraft" => Ok("1"),
                "/mystery" => Ok("0"),
                "/craft" or "/datainter" => Ok("0"),
                "/event" => Ok("1"),
                "/character" => Submit(r),
                "/leaderboard" => Ok(Ranking()),
                "/savetocloud" => DeviceBackup(r),
                "/restore" => _switchBundles.TryGetValue(r["switchCode"] ?? "", out var b) ? (200, b) : Ok("2"),
                "/create" => Create(r),
                "/login" => WithPassword(r, "3", a => a.LastDevice = r["deviceId"]),
                "/changepass" => WithPassword(r, "4", a => a.Pass = r["newpass"] ?? ""),
                "/delete" => WithPassword(r, "4", a => _accounts.Remove(r["acc"] ?? "")),
                "/saveaccount" => AccountBackup(r),
                "/loginrestore" => LoginRestore(r),
                "/gift" => Ok(Gifts.GetValueOrDefault(r["code"] ?? "", "0")),
                _ => (404, []),
            };
    }

    /// <summary>
    /// A later submission from the same device and character name replaces the earlier one.
    /// </summary>
    private (int, byte[]) Submit(WebRequestRecord r)
    {
        _submissions[(r["deviceId"] ?? "", r["charName"] ?? "")] = r.Fields;
        return Ok("0");
    }

    /// <summary>
    /// Entries are not sorted by any score. Renamed keys must stay distinct within a submission:
    /// one holding both "LeftRing" and "Ring1" would make ToDictionary throw.
    /// </summary>
    private string Ranking()
    {
        var entries = _submissions.Values.Select(fields =>
            fields.ToDictionary(f => RankingKeys.GetValueOrDefault(f.Key, f.Key), f => f.Value)
        );
        return JsonSerializer.Serialize(entries);
    }

    /// <summary>
    /// Every backup gets a new code, so bundles under earlier codes stay restorable.
    /// </summary>
    private (int, byte[]) DeviceBackup(WebRequestRecord r)
    {
        if (r.File is null)
            return Ok("");
        var code = NewCode(16);
        _switchBundles[code] = r.File;
        return Ok(code);
    }

    private (int, byte[]) Create(WebRequestRecord r)
    {
        var acc = r["acc"] ?? "";
        if (acc.Length == 0 || _accounts.ContainsKey(acc))
            return Ok("4");
        var account = new Account { Pass = r["pass"] ?? "", Token = NewCode(24) };
        _accounts[acc] = account;
        return Ok("0," + account.Token);
    }

    /// <summary>
    /// Unknown account and wrong password both give the caller's refusal code. The change runs only
    /// after the old password matched, and the token is renewed after it.
    /// </summary>
    private (int, byte[]) WithPassword(WebRequestRecord r, string refusal, Action<Account> change)
    {
        if (!_accounts.TryGetValue(r["acc"] ?? "", out var account) || account.Pass != r["pass"])
            return Ok(refusal);
        change(account);
        account.Token = NewCode(24);
        return Ok("0," + account.Token);
    }

    /// <summary>
    /// A token is good for one backup: the reply carries the next one. A refusal is an empty 200
    /// and leaves the token as it was.
    /// </summary>
    private (int, byte[]) AccountBackup(WebRequestRecord r)
    {
        if (!_accounts.TryGetValue(r["acc"] ?? "", out var account) || account.Token != r["token"] || r.File is null)
            return (200, []);
        account.Bundle = r.File;
        account.Token = NewCode(24);
        return Ok(account.Token);
    }

    /// <summary>
    /// Needs a "/login" from the same device first, since only that sets LastDevice, and a bundle
    /// stored by "/saveaccount".
    /// </summary>
    private (int, byte[]) LoginRestore(WebRequestRecord r)
    {
        if (
            !_accounts.TryGetValue(r["acc"] ?? "", out var account)
            || account.LastDevice != r["deviceId"]
            || account.Bundle is null
        )
            return (200, []);
        return (200, account.Bundle);
    }

    /// <summary>
    /// Numbers that are missing or don't parse fall back to status 200, no delay and no cut.
    /// Without a body field the path's own body is kept.
    /// </summary>
    private void ControlNext(WebRequestRecord r)
    {
        var path = r["path"] ?? "";
        SetNext(
            path,
            new NextAnswer
            {
                Status = int.TryParse(r["status"], CultureInfo.InvariantCulture, out var s) ? s : 200,
                Body = r["body"] is { } body ? Encoding.UTF8.GetBytes(body) : null,
                Delay = TimeSpan.FromMilliseconds(
                    int.TryParse(r["delayMs"], CultureInfo.InvariantCulture, out var d) ? d : 0
                ),
                Drop = r["drop"] == "1",
                CutAfter = int.TryParse(r["cutAfter"], CultureInfo.InvariantCulture, out var c) ? c : null,
            }
        );
    }

    /// <summary>
    /// Codes derive from the counter alone, so a new instance repeats the same sequence for the
    /// same calls. The caller must hold the lock.
    /// </summary>
    private string NewCode(int length)
    {
        const string letters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
        var n = ++_counter;
        var code = new StringBuilder();
        var seed = (uint)n * 2654435761u;
        for (var i = 0; i < length; i++)
        {
            seed = seed * 1664525 + 1013904223;
            // The top five bits give 0 to 31, so the alphabet must keep exactly 32 letters.
            code.Append(letters[(int)(seed >> 27)]);
        }
        return code.ToString();
    }

    private static (int, byte[]) Ok(string text) => (200, Encoding.UTF8.GetBytes(text));

    private static async Task Write(HttpContext context, int status, byte[] body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentLength = body.Length;
        if (body.Length > 0)
            await context.Response.Body.WriteAsync(body);
    }

    /// <summary>
    /// Query fields come first, then body fields, with repeated names kept. A body of any other
    /// content type is not read.
    /// </summary>
    private static async Task<WebRequestRecord> Record(HttpRequest request)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var (key, values) in request.Query)
        foreach (var value in values)
            fields.Add(new(key, value ?? ""));
        string? fileField = null,
            fileName = null,
            fileType = null;
        byte[]? file = null;
        var contentType = request.ContentType ?? "";

        if (contentType.StartsWith("application/x-www-form-urlencoded", StringComparison.Ordinal))
        {
            using var reader = new StreamReader(request.Body, Encoding.UTF8);
            var body = await reader.ReadToEndAsync();
            foreach (var pair in body.Split('&', StringSplitOptions.RemoveEmptyEntries))
            {
                // Splits at the first '=' only: "a=b=c" gives "a" and "b=c", and a bare "a" gets
                // an empty value. Decoding follows the split, so an escaped '&' or '=' stays
                // inside its value.
                var at = pair.IndexOf('=');
                var name = at < 0 ? pair : pair[..at];
                var value = at < 0 ? "" : pair[(at + 1)..];
                fields.Add(new(Decode(name), Decode(value)));
            }
        }
        else if (contentType.StartsWith("multipart/form-data", StringComparison.Ordinal))
        {
            var boundary = HeaderUtilities.RemoveQuotes(MediaTypeHeaderValue.Parse(contentType).Boundary).Value!;
            var reader = new MultipartReader(boundary, request.Body);
            while (await reader.ReadNextSectionAsync() is { } section)
            {
                var disposition = ContentDispositionHeaderValue.Parse(section.ContentDisposition);
                var name = HeaderUtilities.RemoveQuotes(disposition.Name).Value ?? "";
                using var bytes = new MemoryStream();
                await section.Body.CopyToAsync(bytes);
                // A file name is what marks a part as a file; with several, the last one is kept.
                if (disposition.FileName.HasValue || disposition.FileNameStar.HasValue)
                {
                    fileField = name;
                    fileName = HeaderUtilities.RemoveQuotes(disposition.FileName).Value;
                    fileType = section.ContentType;
                    file = bytes.ToArray();
                }
                else
                    fields.Add(new(name, Encoding.UTF8.GetString(bytes.ToArray())));
            }
        }
        return new(request.Method, request.Path.Value ?? "", contentType, fields, fileField, fileName, fileType, file);
    }

    private static string Decode(string text) => WebUtility.UrlDecode(text);

    private sealed class Account
    {
        public string Pass { get; set; } = "";
        public string Token { get; set; } = "";
        public byte[]? Bundle { get; set; }
        public string? LastDevice { get; set; }
    }
}
