/*
 * Checks which folder the saves go to and that it can be used before the game starts. Resolve only
 * works out a path; EnsureWritable creates the folder, or throws a StartupException with its own
 * exit code.
 */
namespace Vorlan.Desktop.Tests;

public sealed class DataFolderTests
{
    [Fact]
    public void The_folder_asked_for_is_used_as_a_full_path()
    {
        Assert.Equal(Path.GetFullPath("some/where"), DataFolder.Resolve("some/where"));
    }

    [Fact]
    public void Without_a_folder_the_usual_per_user_place_is_used()
    {
        var folder = DataFolder.Resolve(null);
        Assert.True(Path.IsPathRooted(folder));
        Assert.Equal("Vorlan", Path.GetFileName(folder));
    }

    [Fact]
    public void A_missing_folder_is_created()
    {
        using var temp = new TempFolder();
        // Two missing levels, so the parent has to be created as well.
        var folder = temp.File("new/deeper");
        DataFolder.EnsureWritable(folder);
        Assert.True(Directory.Exists(folder));
        // Testing that the folder can be written must leave nothing behind in it.
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_program_with_one_line()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("plain-file"), "");
        // A folder inside a plain file cannot exist, whoever runs the test.
        var e = Assert.Throws<StartupException>(() => DataFolder.EnsureWritable(temp.File("plain-file/saves")));
        Assert.Equal(StartupException.DataFolderUnusable, e.ExitCode);
        Assert.Contains("plain-file", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
