using static Vorlan.Game.Data.Localisation.LanguageUtils;

namespace Vorlan.Game.Data;

public static class TimeUtils
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Whole milliseconds from 1970 to now on the local clock (local time, not UTC).</summary>
    public static long GetTick() => (long)(Host.Now - Epoch).TotalMilliseconds;

    /// <summary>A readable duration: "59 seconds", "1 hour(s), 2 minutes"; leftover seconds are dropped.</summary>
    public static string GetNiceTimeString(int second)
    {
        if (second < 60)
            return second + " " + L("seconds");
        var minutes = second / 60 % 60;
        var hours = second / 3600;
        var text = hours >= 1 ? hours + " " + L("hour(s)") : "";
        if (minutes == 0)
            return text;
        return text + (hours >= 1 ? ", " : "") + minutes + " " + L("minutes");
    }
}
