/*
 * Checks how settings are put together from the JSON file in a folder and a table of environment
 * variables. Nested names come out flattened with a colon, and a variable beats the file. The last
 * test holds the shipped file to the set of names the game reads.
 */
using System.Collections;

namespace Vorlan.Desktop.Tests;

public sealed class AppSettingsFileTests
{
    [Fact]
    public void The_file_is_read_and_the_environment_wins()
    {
        using var temp = new TempFolder();
        File.WriteAllText(
            temp.File(AppSettingsFile.FileName),
            """{ "GameInfoApi": "http://file", "LiveServer": { "Ip": "127.0.0.1", "Port": 7000 } }"""
        );
        // The VORLAN_ prefix is dropped and a double underscore marks nesting, so 7001 replaces
        // the file's 7000 under LiveServer:Port, while Ip keeps the file's value. PATH has no
        // prefix and must stay out.
        var environment = new Hashtable
        {
            ["VORLAN_GameInfoApi"] = "http://environment",
            ["VORLAN_LiveServer__Port"] = "7001",
            ["PATH"] = "/bin",
        };

        var settings = AppSettingsFile.Load(temp.Path, environment);

        Assert.Equal("http://environment", settings["GameInfoApi"]);
        Assert.Equal("127.0.0.1", settings["LiveServer:Ip"]);
        Assert.Equal("7001", settings["LiveServer:Port"]);
        Assert.False(settings.ContainsKey("PATH"));
    }

    [Fact]
    public void No_file_gives_no_settings()
    {
        using var temp = new TempFolder();
        Assert.Empty(AppSettingsFile.Load(temp.Path, new Hashtable()));
    }

    [Fact]
    public void A_broken_file_stops_the_program_with_its_name()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File(AppSettingsFile.FileName), "{ \"GameInfoApi\": ");
        var e = Assert.Throws<StartupException>(() => AppSettingsFile.Load(temp.Path, new Hashtable()));
        Assert.Contains(AppSettingsFile.FileName, e.Message);
    }

    [Fact]
    public void The_shipped_file_names_every_address_and_link_the_game_reads_and_leaves_them_empty()
    {
        // Reflection picks up the public string constants, so a new one in OnlineSettings fails
        // this test until the shipped file names it too.
        var read = typeof(Vorlan.Game.Online.OnlineSettings)
            .GetFields()
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (string)f.GetRawConstantValue()!)
            .Append(Vorlan.Game.UI.Kit.FollowUsButton.FollowUrlSetting)
            .Append(Vorlan.Game.UI.Kit.RateDialog.RateUrlSetting);

        var shipped = AppSettingsFile.Load(AppContext.BaseDirectory, new Hashtable());

        // Both sides are sorted because only the set of names matters, not their order.
        Assert.Equal(read.Order(), shipped.Keys.Order());
        Assert.All(shipped.Values, Assert.Empty);
    }
}
