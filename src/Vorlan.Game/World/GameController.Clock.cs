using Vorlan.Game.Data.Save;
using Vorlan.Game.Online;
using Vorlan.Game.UI;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.World;

// The game's clock: the one-second tick, the screen saver, the periodic cloud backup and the save notices.
public sealed partial class GameController
{
    /// <summary>Seconds between automatic backups, and the least time since the last upload ended.</summary>
    public const float BackupSeconds = 540;
    public static readonly TimeSpan BackupGap = TimeSpan.FromMinutes(8);

    /// <summary>Seconds without closing the screen saver before it opens.</summary>
    public const float ProtectingSeconds = 300;

    private float _countTime;
    private float _countTimeV2;

    /// <summary>Seconds counted towards the screen saver; closing its dialog sets it back to 0.</summary>
    public float ProtectingTime { get; set; }

    protected override void Tick()
    {
        _countTime += Time.DeltaTime;
        _countTimeV2 += Time.DeltaTime;
        OneSecondTick();
        ScreenSaverStep();
        BackupStep();
        SaveNoticeStep();
    }

    // Tells the player when saves start failing and when they work again, as soon as the message box is free.
    private static void SaveNoticeStep()
    {
        SaveHealth.Follow(Host.Files.Failing);
        if (SaveHealth.Notice is null || MsgBox.instance is not { Message: null })
            return;
        MsgBox.Show(L(SaveHealth.TakeNotice()!));
    }

    private void OneSecondTick()
    {
        // Outside the game scene the count keeps growing, so the first frame of play ticks at once.
        if (_countTime < 1 || !InWorldScene)
            return;
        _countTime = 0;
        var now = Host.Now.Ticks;
        if (GameConfig.LastPlayTime < now)
            GameConfig.LastPlayTime = now;
        Players.MainPlayer.UpdateSubscription();
    }

    private void ScreenSaverStep()
    {
        if (!GameConfig.ScreenSaver)
            return;
        ProtectingTime += Time.DeltaTime;
        if (ProtectingTime >= ProtectingSeconds && UIManager.instance?.ProtectingScreenDialog is { } dialog)
            dialog.Show();
    }

    private void BackupStep()
    {
        if (_countTimeV2 < BackupSeconds)
            return;
        _countTimeV2 = 0;
        var player = Players.MainPlayer;
        if (!InWorldScene || APIManager.instance is not { } api)
            return;
        if (Host.Now.Ticks - api.LastSaveToCloud < BackupGap.Ticks)
            return;
        if (player.ResetCount <= 0 && player.Level < 50)
            return;
        player.Save(false);
        GameConfig.Save();
        api.SaveToCloud(_ => { }, false);
    }
}
