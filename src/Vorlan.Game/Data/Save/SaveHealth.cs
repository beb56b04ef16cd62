namespace Vorlan.Game.Data.Save;

/// <summary>
/// Whether the save files are being written. The player is told once when saves start to fail (a full disk, a
/// folder that cannot be written) and once when they work again; play goes on in between.
/// </summary>
public static class SaveHealth
{
    public const string FailingText =
        "Your progress cannot be saved: the disk is full or the game's folder cannot be written. Play on; the game keeps trying.";

    public const string WorkingText = "Your progress is being saved again.";

    /// <summary>True from a failed write of a save file until the next one that succeeds.</summary>
    public static bool Failing { get; private set; }

    /// <summary>The text key the player is still to be shown, or null.</summary>
    public static string? Notice { get; private set; }

    private static bool _storeFailing;

    /// <summary>Notes the outcome of a save file write; a change from the last one gives a notice.</summary>
    public static void Report(bool written)
    {
        if (written != Failing)
            return;
        Failing = !written;
        // A notice not yet shown is replaced: the player hears only how things stand now.
        Notice = Notice is null ? (Failing ? FailingText : WorkingText) : null;
    }

    /// <summary>
    /// Follows a store that writes after it answers: a failure on disk, or the end of one, shows here between
    /// saves, so the player hears of it without waiting for the next save.
    /// </summary>
    public static void Follow(bool storeFailing)
    {
        if (storeFailing == _storeFailing)
            return;
        _storeFailing = storeFailing;
        Report(!storeFailing);
    }

    /// <summary>Hands over the notice to show, once.</summary>
    public static string? TakeNotice()
    {
        var notice = Notice;
        Notice = null;
        return notice;
    }

    internal static void Reset()
    {
        Failing = false;
        Notice = null;
        _storeFailing = false;
    }
}
