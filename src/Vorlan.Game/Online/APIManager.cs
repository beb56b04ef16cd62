/*
 * Sends the game's web requests and hands each answer to a callback as text. Requests share one
 * WebClient, whose answers are delivered when Tick pumps it, so nothing arrives while the
 * component is not ticking. Cacheable GETs pass through CachedGet, which looks in CacheUtils
 * before it falls back to _Get, while forms go out through _Post. OnCreated publishes the instance
 * and requests the game info, which GameInfoText reads later. The backup half of this partial
 * class uses the same client and the same text decoding.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vorlan.Game.Data.Localisation;
using Vorlan.Game.UI;

namespace Vorlan.Game.Online;

/// <summary>
/// The game's one client of the web API. Every answer reaches its callback on the main thread, from a later
/// frame than the call, except a cached answer, which arrives at once.
/// </summary>
public sealed partial class APIManager : Component
{
    public const int GameInfoMinutes = 10;
    public const int LeaderBoardMinutes = 60;

    /// <summary>
    /// Numbers in addresses and forms are written with this culture, so the device's language
    /// cannot change how they look to the server.
    /// </summary>
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private readonly WebClient _web;

    public APIManager()
    {
        // The property initialisers have run by now, so the host's settings as well as its HTTP
        // handler must be ready before the component is constructed.
        _web = new WebClient(Host.HttpHandler);
    }

    /// <summary>
    /// Null before OnCreated and again after OnRemoved, so callers have to allow for its absence.
    /// </summary>
    public static APIManager? instance { get; private set; }

    /// <summary>The data version, sent with most requests and first in every bundle.</summary>
    public static int UniVersion { get; set; } = 10;

    /// <summary>
    /// The addresses are read from the settings once, at construction; a setting changed later has
    /// no effect unless the property itself is set.
    /// </summary>
    public string GameInfoApi { get; set; } = Host.AppSetting(OnlineSettings.GameInfoApi);
    public string CanCraftApi { get; set; } = Host.AppSetting(OnlineSettings.CanCraftApi);
    public string CraftApi { get; set; } = Host.AppSetting(OnlineSettings.CraftApi);
    public string MysteryExchangeApi { get; set; } = Host.AppSetting(OnlineSettings.MysteryExchangeApi);
    public string DataInterApi { get; set; } = Host.AppSetting(OnlineSettings.DataInterApi);
    public string PostCharacterApi { get; set; } = Host.AppSetting(OnlineSettings.PostCharacterApi);
    public string LeaderBoardApi { get; set; } = Host.AppSetting(OnlineSettings.LeaderBoardApi);
    public string SaveToCloudApi { get; set; } = Host.AppSetting(OnlineSettings.SaveToCloudApi);
    public string SaveAccountApi { get; set; } = Host.AppSetting(OnlineSettings.SaveAccountApi);
    public string RestoreFromCloudApi { get; set; } = Host.AppSetting(OnlineSettings.RestoreFromCloudApi);
    public string CreateAccountApi { get; set; } = Host.AppSetting(OnlineSettings.CreateAccountApi);
    public string LoginAccountApi { get; set; } = Host.AppSetting(OnlineSettings.LoginAccountApi);
    public string LoginRestoreApi { get; set; } = Host.AppSetting(OnlineSettings.LoginRestoreApi);
    public string ChangePassApi { get; set; } = Host.AppSetting(OnlineSettings.ChangePassApi);
    public string DeleteAccountApi { get; set; } = Host.AppSetting(OnlineSettings.DeleteAccountApi);

    /// <summary>The game info, a JSON object; null until one arrived.</summary>
    public JsonNode? GameInfo { get; private set; }

    /// <summary>Local-clock ticks when the last backup upload answered; 0 until then.</summary>
    public long LastSaveToCloud { get; private set; }

    /// <summary>A backup upload is running or waiting.</summary>
    public bool IsAccSavingToCloud => _deviceUploads > 0 || _accountUploading;

    /// <summary>
    /// Requests sent directly through this client also depend on Tick for their answers and on this
    /// component for its lifetime.
    /// </summary>
    public WebClient Web => _web;

    /// <summary>Sets the instance and asks for the game info.</summary>
    protected override void OnCreated()
    {
        instance = this;
        // A cached game info runs this callback before OnCreated returns, an uncached one only in
        // a later frame, so GameInfo can still be null when other code first reads it.
        GetGameInfo(answer =>
        {
            // Empty text means no usable answer came, which passes without a log entry; the
            // warning below is for text that arrived but is not a JSON object.
            if (answer.Length == 0)
                return;
            if (ParseGameInfo(answer) is { } info)
                GameInfo = info;
            else
                Host.Log.Warn("The game info does not parse; the configured server address stays");
        });
    }

    /// <summary>Delivers the answers that have arrived.</summary>
    protected override void Tick() => _web.Pump();

    protected override void OnRemoved()
    {
        // Another APIManager may have taken the slot since, so only the one still registered
        // clears it.
        if (instance == this)
            instance = null;
        _web.Dispose();
    }

    /// <summary>The game info's "snsServer" text, or "" when it has none.</summary>
    public string GameInfoText(string key) =>
        GameInfo is JsonObject o && o[key] is JsonValue v && v.TryGetValue<string>(out var text) ? text : "";

    /// <summary>
    /// Game data is posted under this id in the "deviceId" field, so a logged-in player counts as
    /// the account and not the machine. The account calls send Host.Device.Id in that field
    /// instead.
    /// </summary>
    public static string PlayerId => GameConfig.Account.Length > 0 ? GameConfig.Account : Host.Device.Id;

    /// <summary>
    /// The game info as text; "" when none came or the server answered with an error status. Only a JSON object
    /// is stored: an error page or a bare "1" must not stand in for the game info for ten minutes.
    /// </summary>
    public void GetGameInfo(Action<string> callback) =>
        CachedGet(
            GameInfoApi,
            GameInfoMinutes,
            callback,
            answer => ParseGameInfo(answer) is not null,
            successOnly: true
        );

    /// <summary>
    /// Null covers both text that is not JSON and JSON of another kind: "" throws inside Parse and
    /// is caught, while "1" or "[]" parses but fails the cast. GetGameInfo uses the result as its
    /// storing test, OnCreated as the value itself.
    /// </summary>
    private static JsonObject? ParseGameInfo(string answer)
    {
        try
        {
            return JsonNode.Parse(answer) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Not cached, so each call asks the server again.
    /// </summary>
    public void GetCanCraft(Action<string> callback) => _Get(CanCraftApi, callback);

    /// <summary>
    /// Sent without a callback: a failed request is not reported to the caller.
    /// </summary>
    public void SubmitCraftData(string charName, int craftType, long mainItem, long extData) =>
        _Post(
            CraftApi,
            new Form
            {
                { "charName", charName },
                { "deviceId", PlayerId },
                { "uniVersion", UniVersion },
                { "mainItem", mainItem },
                { "extData", extData },
            },
            null
        );

    /// <summary>
    /// The caller receives the raw answer, "0" included, after any message has been shown, so it
    /// need not show one of its own for a refusal.
    /// </summary>
    public void SubmitMysteryExchange(
        string charName,
        int type,
        int point,
        long mysteryItem,
        Action<string> callback
    ) =>
        _Post(
            MysteryExchangeApi,
            new Form
            {
                { "charName", charName },
                { "accountId", GameConfig.AccountId },
                { "deviceId", PlayerId },
                { "uniVersion", UniVersion },
                { "mainItem", mysteryItem },
                { "type", type },
                { "point", point },
            },
            answer =>
            {
                if (MysteryExchangeMessage(answer) is { } message)
                    MsgBox.Show(LanguageUtils.L(message));
                callback(answer);
            }
        );

    /// <summary>
    /// Null means there is nothing to tell the player. The last arm also takes "", so a lost
    /// connection gives the same message as an unknown code.
    /// </summary>
    public static string? MysteryExchangeMessage(string answer) =>
        answer switch
        {
            "0" => null,
            "1" => "Mystery Exchange is disabled with your character!",
            "2" => "Please keep your internet connection and level up at least 1 level!",
            _ => "Please come back at next time!",
        };

    public void SubmitDataInter() =>
        _Post(DataInterApi, new Form { { "deviceId", PlayerId }, { "uniVersion", UniVersion } }, null);

    /// <summary>
    /// The form is built during the call, so changes made to the character afterwards are not in
    /// the request.
    /// </summary>
    public void SubmitCharacter(CharacterData ch) => _Post(PostCharacterApi, CharacterForm(ch), null);

    /// <summary>
    /// The full address doubles as the cache key, so each type, month and data version has its own
    /// entry: type 2 and month 5 at version 10 end in "?uniVersion=10&amp;type=2&amp;month=5".
    /// </summary>
    public void GetLeaderBoard(int type, int month, Action<string> callback) =>
        CachedGet(
            LeaderBoardApi
                + "?uniVersion="
                + UniVersion.ToString(Inv)
                + "&type="
                + type.ToString(Inv)
                + "&month="
                + month.ToString(Inv),
            LeaderBoardMinutes,
            callback,
            // An error page or a cut answer would otherwise stand in for the ranking for an hour.
            answer => Rankings.RankingEntry.Parse(answer) is not null
        );

    /// <summary>
    /// The answer text goes to the callback uninterpreted, and "" stands for no answer; storing the
    /// account on this device is left to the caller.
    /// </summary>
    public void CreateAccount(string acc, string pass, string uniqueId, Action<string> callback) =>
        _Post(
            CreateAccountApi,
            new Form
            {
                { "acc", acc },
                { "pass", pass },
                { "uniqueId", uniqueId },
                { "deviceId", Host.Device.Id },
                { "uniVersion", UniVersion },
            },
            callback
        );

    public void LoginAccount(string acc, string pass, Action<string> callback) =>
        _Post(
            LoginAccountApi,
            new Form
            {
                { "acc", acc },
                { "pass", pass },
                { "deviceId", Host.Device.Id },
                { "uniVersion", UniVersion },
            },
            callback
        );

    /// <summary>
    /// The form key "newpass" is all lower case, unlike the parameter, and no data version is sent.
    /// </summary>
    public void ChangePass(string acc, string pass, string newPass, Action<string> callback) =>
        _Post(
            ChangePassApi,
            new Form
            {
                { "acc", acc },
                { "pass", pass },
                { "newpass", newPass },
                { "deviceId", Host.Device.Id },
            },
            callback
        );

    /// <summary>
    /// Only asks the server; local data and the stored account are untouched here, so clearing them
    /// falls to the caller.
    /// </summary>
    public void DeleteAccount(string acc, string pass, Action<string> callback) =>
        _Post(
            DeleteAccountApi,
            new Form
            {
                { "acc", acc },
                { "pass", pass },
                { "deviceId", Host.Device.Id },
            },
            callback
        );

    /// <summary>
    /// A cached GET: a live entry answers at once; otherwise the answer is stored (when it is worth keeping),
    /// then passed on.
    /// </summary>
    private void CachedGet(
        string key,
        int minutes,
        Action<string> callback,
        Func<string, bool>? keep = null,
        bool successOnly = false
    )
    {
        // An empty cached text counts as a miss, so it leads to a new request.
        if (CacheUtils.GetText(key) is { Length: > 0 } cached)
        {
            // Runs before CachedGet returns; callers must have their state ready before they call.
            callback(cached);
            return;
        }
        _Get(
            key,
            answer =>
            {
                // Stored before the callback runs, so a callback that asks for the same key again
                // finds the entry. An answer that fails the test is still passed on, only not
                // kept.
                if (keep?.Invoke(answer) ?? true)
                    CacheUtils.PutText(key, answer, minutes);
                callback(answer);
            },
            successOnly
        );
    }

    /// <summary>The body as text whatever the status (or only for a 2xx status); "" when no answer came.</summary>
    private void _Get(string url, Action<string>? callback, bool successOnly = false) =>
        _web.Get(
            url,
            answer => callback?.Invoke((successOnly ? answer.IsSuccess : answer.IsComplete) ? Text(answer.Body) : "")
        );

    /// <summary>
    /// Any complete answer counts, even one with an error status, so a callback may receive the
    /// text of an error page.
    /// </summary>
    private void _Post(string url, Form? form, Action<string>? callback) =>
        _web.PostForm(url, form ?? new Form(), answer => callback?.Invoke(answer.IsComplete ? Text(answer.Body) : ""));

    /// <summary>
    /// Malformed bytes become replacement characters and do not throw. An empty body gives "",
    /// which callbacks cannot tell from a missing answer.
    /// </summary>
    private static string Text(byte[] body) => Encoding.UTF8.GetString(body);

    private Form CharacterForm(CharacterData ch)
    {
        // Only the low 16 bits count: 0x30000 gives false, 0x30002 gives true. Missing fame data
        // counts as 0.
        var challenged = ((ch.FameData?[1] ?? 0) & 0xFFFF) != 0;
        // The slot arrays fix the positions in the joined texts, so reordering one changes what
        // the receiver reads at each place.
        long[] godSlots = [ch.ArmorItem, ch.LeftRing, ch.RightRing, ch.Pendant, ch.LeftHandItem, ch.RightHandItem];
        // Ten slots, with an empty one sent as 0 to hold its place: a pet with word 5 and nothing
        // else gives "0_0_5_0_0_0_0_0_0_0".
        long[] extSlots =
        [
            ch.ArmorItem,
            ch.Pendant,
            ch.Pet,
            ch.LeftRing,
            ch.RightRing,
            ch.Wing,
            ch.LeftHandItem,
            ch.RightHandItem,
            ch.LeftEarring,
            ch.RightEarring,
        ];
        // The pendant comes second here but fourth in godSlots, so the two arrays cannot be merged
        // without altering a field.
        long[] socketSlots = [ch.ArmorItem, ch.Pendant, ch.LeftRing, ch.RightRing, ch.LeftHandItem, ch.RightHandItem];
        // "isAccount" tells whether "deviceId" holds an account name or a device id; "pDeviceId"
        // is the device in both cases. Unchallenged characters send their earrings as "", though
        // the earrings' words still go into "extInfo".
        return new Form
        {
            { "charName", ch.Name },
            { "deviceId", PlayerId },
            { "isAccount", GameConfig.Account.Length > 0 },
            { "pDeviceId", Host.Device.Id },
            { "classType", ch.ClassType + ch.HeroStatus },
            { "level", ch.Level },
            { "resetCount", ch.ResetCount },
            { "relifeCount", ch.RelifeCount },
            { "seasonHero", ch.Sh },
            { "coin", ch.Coin },
            { "wareHouseCoin", GameConfig.WarehouseCoin },
            { "diamond", GameConfig.Diamond },
            { "uniVersion", UniVersion },
            { "deltaTime", Time.DeltaTime },
            { "fixedTime", (float)Time.SinceStart },
            { "Armor", ch.ArmorItem },
            { "LeftRing", ch.LeftRing },
            { "RightRing", ch.RightRing },
            { "Pendant", ch.Pendant },
            { "Wing", ch.Wing },
            { "Pet", ch.Pet },
            { "LeftHandItem", ch.LeftHandItem },
            { "RightHandItem", ch.RightHandItem },
            { "LeftEarring", challenged ? ch.LeftEarring.ToString(Inv) : "" },
            { "RightEarring", challenged ? ch.RightEarring.ToString(Inv) : "" },
            { "Ticks", Host.Now.Ticks },
            { "godItems", string.Join("_", godSlots.Select(i => ItemUtils.GetGodType(i).ToString(Inv))) },
            { "extInfo", string.Join("_", extSlots.Select(i => ExtInfoOf(i).ToString(Inv))) },
            { "socketInfo", string.Join("_", socketSlots.Select(SocketsOf)) },
        };
    }

    /// <summary>
    /// Item 0 is an empty slot and is answered without looking up a serial.
    /// </summary>
    private static long ExtInfoOf(long item) => item == 0 ? 0 : GameConfig.GetExtInfo(ItemUtils.GetSerial(item));

    /// <summary>
    /// Commas part the gems of one item and underscores the items, so gems 3, 0 and 7 on the armour
    /// alone give "3,0,7_____". An item without socket data adds an empty text.
    /// </summary>
    private static string SocketsOf(long item) =>
        GameConfig.GetSocketInfo(item) is { } gems ? string.Join(",", gems.Select(g => g.ToString(Inv))) : "";
}
