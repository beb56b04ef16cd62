using System.Globalization;

namespace Vorlan.Game.UI.Hud;

/// <summary>Number texts of the screens: whole numbers as digits, fractions rounded to what a player reads.</summary>
public static class Numbers
{
    /// <summary>The shortest text of a number, rounded to two decimals (13 x 1.8 reads 23.4).</summary>
    public static string General(double value) =>
        Math.Round(value, 2, MidpointRounding.AwayFromZero).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>At most two decimals, no trailing zeros and no leading zero (0.5 reads .5, 0 reads nothing).</summary>
    public static string Hash2(double value) => value.ToString("#.##", CultureInfo.InvariantCulture);

    /// <summary>Always two decimals and no leading zero (0.5 reads .50).</summary>
    public static string Hash00(double value) => value.ToString("#.00", CultureInfo.InvariantCulture);
}
