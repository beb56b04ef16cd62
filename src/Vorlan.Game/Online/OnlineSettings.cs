/*
 * Names the configuration entries for the socket server and the web calls. Sns keys describe the
 * socket connection, and Api keys hold one web address each and are gathered again in WebKeys. The
 * strings are the lookup names themselves, so changing one means that settings stored under the
 * old name are no longer found.
 */
namespace Vorlan.Game.Online;

/// <summary>Keys of the application settings that point the game at its servers; all are empty as shipped.</summary>
public static class OnlineSettings
{
    /// <summary>
    /// The Sns keys stay out of WebKeys, as they hold no web address.
    /// </summary>
    public const string SnsDebug = "Sns.Debug";
    /// <summary>
    /// Live and Dev each have their own address and port entry.
    /// </summary>
    public const string SnsLiveIp = "Sns.LiveIp";
    public const string SnsLivePort = "Sns.LivePort";
    public const string SnsDevIp = "Sns.DevIp";
    public const string SnsDevPort = "Sns.DevPort";

    /// <summary>
    /// From here on each key also appears in WebKeys, in the same order. That array is written by
    /// hand, so a key added here is missing there until it is listed too.
    /// </summary>
    public const string GameInfoApi = "Api.GameInfo";
    public const string CanCraftApi = "Api.CanCraft";
    public const string CraftApi = "Api.Craft";
    public const string MysteryExchangeApi = "Api.MysteryExchange";
    public const string DataInterApi = "Api.DataInter";
    public const string PostCharacterApi = "Api.PostCharacter";
    public const string LeaderBoardApi = "Api.LeaderBoard";
    public const string SaveToCloudApi = "Api.SaveToCloud";
    public const string SaveAccountApi = "Api.SaveAccount";
    public const string RestoreFromCloudApi = "Api.RestoreFromCloud";
    public const string CreateAccountApi = "Api.CreateAccount";
    public const string LoginAccountApi = "Api.LoginAccount";
    public const string LoginRestoreApi = "Api.LoginRestore";
    public const string ChangePassApi = "Api.ChangePass";
    public const string DeleteAccountApi = "Api.DeleteAccount";
    /// <summary>
    /// Named unlike its neighbours, but it is an Api key and part of WebKeys like them.
    /// </summary>
    public const string GiftCodeServer = "Api.GiftCode";
    public const string EventExchangeApi = "Api.EventExchange";

    /// <summary>Every web address key, in the order the stand-in prints them.</summary>
    public static readonly string[] WebKeys =
    [
        GameInfoApi,
        CanCraftApi,
        CraftApi,
        MysteryExchangeApi,
        DataInterApi,
        PostCharacterApi,
        LeaderBoardApi,
        SaveToCloudApi,
        SaveAccountApi,
        RestoreFromCloudApi,
        CreateAccountApi,
        LoginAccountApi,
        LoginRestoreApi,
        ChangePassApi,
        DeleteAccountApi,
        GiftCodeServer,
        EventExchangeApi,
    ];
}
