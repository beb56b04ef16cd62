/*
 * Checks that one data folder admits one running copy at a time, with the lock held until it is
 * disposed.
 */
namespace Vorlan.Desktop.Tests;

public sealed class InstanceLockTests
{
    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_until_the_first_ends()
    {
        using var temp = new TempFolder();
        using (InstanceLock.Acquire(temp.Path))
        {
            // Both attempts come from one process, so the lock must refuse its own process as
            // well.
            var e = Assert.Throws<StartupException>(() => InstanceLock.Acquire(temp.Path));
            Assert.Equal(StartupException.AlreadyRunning, e.ExitCode);
            Assert.Contains("already running", e.Message);
        }
        // Throws, and so fails the test, if disposing did not release the folder.
        using var again = InstanceLock.Acquire(temp.Path);
    }

    [Fact]
    public void Copies_on_different_folders_run_side_by_side()
    {
        using var a = new TempFolder();
        using var b = new TempFolder();
        using var first = InstanceLock.Acquire(a.Path);
        using var second = InstanceLock.Acquire(b.Path);
    }
}
