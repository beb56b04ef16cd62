using Vorlan.Game.Data;
using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Online.Accounts;

/// <summary>
/// The wait after wrong switch or gift codes: each further wrong code waits longer, up to a week. Times are
/// milliseconds of the local clock (<see cref="TimeUtils.GetTick"/>).
/// </summary>
public static class WrongCodeWait
{
    /// <summary>Minutes to wait after n wrong codes, indexed by n; nine or more wait a week.</summary>
    public static readonly int[] wrongThreshold = [0, 1, 5, 10, 50, 100, 500, 1000, 5000];

    public const int WeekMinutes = 10080;
    private const long WeekMilliseconds = 604_799_999;
    private const long MinuteMilliseconds = 60_000;

    /// <summary>Ends a wait that is over by setting <paramref name="lastWrong"/> to 0.</summary>
    public static void Release(int wrongCount, ref long lastWrong)
    {
        if (wrongCount <= 0)
            return;
        var passed = TimeUtils.GetTick() - lastWrong;
        var over =
            wrongCount >= wrongThreshold.Length
                ? passed > WeekMilliseconds
                : passed / MinuteMilliseconds >= wrongThreshold[wrongCount];
        if (over)
            lastWrong = 0;
    }

    /// <summary>The translated refusal while a wait runs, or null when a code may be tried.</summary>
    public static string? Refusal(int wrongCount, long lastWrong)
    {
        if (wrongCount <= 0 || lastWrong <= 0)
            return null;
        var wait = wrongCount >= wrongThreshold.Length ? WeekMinutes : wrongThreshold[wrongCount];
        var left = wait - (TimeUtils.GetTick() - lastWrong) / MinuteMilliseconds;
        return L("Please wait {0} minute(s)|" + left);
    }
}
