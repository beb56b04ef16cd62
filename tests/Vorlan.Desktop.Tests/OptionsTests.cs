/*
 * Checks the command line from parsing to exit. Options.Parse returns the choices or throws a
 * StartupException with the bad-arguments code, and Program.Main answers help and version itself.
 */
namespace Vorlan.Desktop.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// The folder may follow as its own argument or after an equals sign, where it may contain a
    /// space.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, false, false)]
    [InlineData(new[] { "--help" }, null, true, false)]
    [InlineData(new[] { "-h" }, null, true, false)]
    [InlineData(new[] { "--version" }, null, false, true)]
    [InlineData(new[] { "--data-dir", "saves" }, "saves", false, false)]
    [InlineData(new[] { "--data-dir=my saves", "--version" }, "my saves", false, true)]
    public void Arguments_are_read(string[] args, string? dataDir, bool help, bool version)
    {
        var options = Options.Parse(args);
        Assert.Equal(dataDir, options.DataDir);
        Assert.Equal(help, options.Help);
        Assert.Equal(version, options.Version);
    }

    /// <summary>
    /// The bar separates arguments: "--data-dir|" becomes the option and an empty string, which is
    /// refused as a folder. In "--data-dir|--help" the second option must not be taken for the
    /// folder's name.
    /// </summary>
    [Theory]
    [InlineData("--data-dir")]
    [InlineData("--data-dir|--help")]
    [InlineData("--data-dir|")]
    [InlineData("--fullscreen")]
    [InlineData("saves")]
    public void A_wrong_command_line_stops_with_a_message(string commandLine)
    {
        var e = Assert.Throws<StartupException>(() => Options.Parse(commandLine.Split('|')));
        Assert.Equal(StartupException.BadArguments, e.ExitCode);
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Help_and_version_print_and_exit_without_opening_anything()
    {
        var output = new StringWriter();
        // Console output is shared by the process, so it is put back even if Main throws.
        var original = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(0, Program.Main(["--version"]));
            Assert.Equal(0, Program.Main(["--help"]));
        }
        finally
        {
            Console.SetOut(original);
        }
        Assert.Contains("Vorlan 1.0.0", output.ToString());
        Assert.Contains("--data-dir DIR", output.ToString());
    }
}
