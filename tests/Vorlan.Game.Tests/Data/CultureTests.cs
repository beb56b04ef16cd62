/*
 * Checks that numbers and capitals come out the same under a German or Turkish machine culture,
 * once the game has registered itself.
 */
using System.Globalization;

namespace Vorlan.Game.Tests.Data;

public class CultureTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_machines_culture_changes_no_number_or_letter_that_the_game_shows(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Must come before Register, which has to override it. Turkish would otherwise
            // capitalise i with a dot.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            GameFixture.Start();
            VorlanGame.Register();

            Assert.Equal("1,234,567", StringUtils.ToNumberString(1_234_567));
            Assert.Equal("2", StringUtils.ToNumberString(1.6f));
            Assert.Equal("TITAN", "titan".ToUpper());
            Assert.Equal("0.5", 0.5.ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
