using System.Globalization;

namespace Vorlan.Game.Data;

public static class StringUtils
{
    /// <summary>The number with the culture's thousands separators; a float is rounded to a whole number.</summary>
    public static string ToNumberString(long num) => num == 0 ? "0" : num.ToString("#,##", CultureInfo.CurrentCulture);

    public static string ToNumberString(int num) => ToNumberString((long)num);

    public static string ToNumberString(uint num) => ToNumberString((long)num);

    public static string ToNumberString(float num) => num == 0 ? "0" : num.ToString("#,##", CultureInfo.CurrentCulture);
}
