using Vorlan.Game.Data.Localisation;
using Vorlan.Game.World.Boot;

namespace Vorlan.Game.Online;

public sealed partial class APIManager
{
    private int _deviceUploads;
    private bool _accountUploading;
    private AccountBatch? _accountWaiting;

    /// <summary>
    /// Packs the device's files and uploads them: for the account when one is set, else for the device.
    /// Account uploads run one at a time, since each answer replaces the token the next one must carry;
    /// calls made meanwhile share one waiting upload, which reads the token and the files when it starts.
    /// </summary>
    public void SaveToCloud(Action<string>? callback, bool isManualBackup)
    {
        if (GameConfig.Account.Length == 0)
        {
            UploadFile(callback, isManualBackup);
            return;
        }
        if (_accountUploading)
        {
            _accountWaiting ??= new AccountBatch(GameConfig.Account);
            _accountWaiting.Callbacks.Add(callback);
            return;
        }
        UploadFileForAccount(new AccountBatch(GameConfig.Account) { Callbacks = { callback } });
    }

    /// <summary>Downloads the bundle of a switch code and restores it; answers "" when done, else a code.</summary>
    public void RestoreFromCloud(string switchCode, Action<string> callback) =>
        DownloadFile(
            switchCode,
            answer =>
            {
                if (!answer.IsSuccess || answer.Body.Length == 0)
                    callback(BackupBundle.DownloadFailed);
                else if (answer.Body.Length <= 5)
                    callback(Text(answer.Body));
                else
                    callback(BackupBundle.Restore(answer.Body, UniVersion));
            }
        );

    /// <summary>Asks for the bundle kept under a switch code; the answer's body is raw bytes.</summary>
    private void DownloadFile(string switchCode, Action<WebAnswer> callback) =>
        _web.PostForm(
            RestoreFromCloudApi,
            new Form
            {
                { "deviceId", Host.Device.Id },
                { "switchCode", switchCode },
                { "uniVersion", UniVersion },
            },
            callback
        );

    /// <summary>
    /// Downloads the account's bundle and restores it; true when done. <paramref name="clearFirst"/> runs only
    /// once the whole bundle has passed its checks, just before it is written.
    /// </summary>
    public void LoginRestore(string acc, Action<bool> callback, Action? clearFirst = null) =>
        _web.PostForm(
            LoginRestoreApi,
            new Form { { "deviceId", Host.Device.Id }, { "acc", acc } },
            answer =>
                callback(
                    answer.IsSuccess
                        && answer.Body.Length >= 6
                        && BackupBundle.Restore(answer.Body, UniVersion, clearFirst) == BackupBundle.Done
                )
        );

    private void UploadFile(Action<string>? callback, bool isManualBackup)
    {
        if (BackupBundle.Build(UniVersion) is not { } bundle)
        {
            _web.Later(() => callback?.Invoke(""));
            return;
        }
        _deviceUploads++;
        _web.PostFile(
            SaveToCloudApi,
            new Form
            {
                { "deviceId", Host.Device.Id },
                { "uniVersion", UniVersion },
                { "diamond", GameConfig.Diamond },
                { "isManualBackup", isManualBackup },
            },
            "files",
            BackupBundle.UploadName,
            bundle,
            answer =>
            {
                _deviceUploads--;
                LastSaveToCloud = Host.Now.Ticks;
                callback?.Invoke(answer.IsSuccess ? Text(answer.Body) : "");
            }
        );
    }

    private void UploadFileForAccount(AccountBatch batch)
    {
        var token = GameConfig.AccountToken;
        // Without its token (keyring locked, saves copied to another machine) the upload could only be
        // refused, and a refusal wipes the device.
        var bundle = GameConfig.Account == batch.Account && token.Length > 0 ? BackupBundle.Build(UniVersion) : null;
        if (bundle is null)
        {
            _web.Later(() => Answer(batch, ""));
            return;
        }
        _accountUploading = true;
        _web.PostFile(
            SaveAccountApi,
            new Form
            {
                { "acc", batch.Account },
                { "token", token },
                { "deviceId", Host.Device.Id },
                { "uniVersion", UniVersion },
                { "diamond", GameConfig.Diamond },
            },
            "files",
            BackupBundle.UploadName,
            bundle,
            answer => AccountAnswered(batch, answer)
        );
    }

    private void AccountAnswered(AccountBatch batch, WebAnswer answer)
    {
        LastSaveToCloud = Host.Now.Ticks;
        var current = GameConfig.Account == batch.Account;
        if (answer.IsSuccess && current && answer.Body.Length == 0)
        {
            // The server no longer accepts this device for the account.
            _accountUploading = false;
            GameConfig.ClearAllData();
            VorlanLoader.instance?.LoadScene(VorlanLoader.SelectCharacter);
            NextAccountUpload();
            return;
        }

        var result = "";
        if (answer.IsSuccess && current)
        {
            result = Text(answer.Body);
            GameConfig.AccountToken = result;
            GameConfig.Save();
        }
        // Still uploading while the callbacks run, so an upload they ask for joins the waiting one.
        Answer(batch, result);
        _accountUploading = false;
        NextAccountUpload();
    }

    private void NextAccountUpload()
    {
        if (_accountWaiting is not { } waiting)
            return;
        _accountWaiting = null;
        UploadFileForAccount(waiting);
    }

    private static void Answer(AccountBatch batch, string result)
    {
        foreach (var callback in batch.Callbacks)
            callback?.Invoke(result);
    }

    private sealed class AccountBatch(string account)
    {
        public string Account { get; } = account;

        public List<Action<string>?> Callbacks { get; init; } = new();
    }
}
