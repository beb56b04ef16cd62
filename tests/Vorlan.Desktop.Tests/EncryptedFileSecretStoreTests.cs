/*
 * Checks the secret store that keeps its data and its key in two files of one folder. A restart is
 * played by making a second store on the same folder, which can know only what the first one
 * wrote. Damage to either file costs the secrets but must not stop the program.
 */
using System.Text;
using Vorlan.Desktop.Platform;
using Vorlan.Engine.Platform;

namespace Vorlan.Desktop.Tests;

public sealed class EncryptedFileSecretStoreTests
{
    private const string Token = "token-4f1c9a";

    [Fact]
    public void Secrets_survive_a_restart_and_never_lie_on_disk_in_the_clear()
    {
        using var temp = new TempFolder();
        var store = new EncryptedFileSecretStore(temp.Path, new MemoryLog());
        store.Set("AccountToken", Token);
        store.Set("Other", "x");
        store.Delete("Other");

        var reopened = new EncryptedFileSecretStore(temp.Path, new MemoryLog());
        Assert.Equal(Token, reopened.Get("AccountToken"));
        // A deletion has to reach the disk too, or the secret would come back after a restart.
        Assert.Null(reopened.Get("Other"));
        // Looks through whatever files the store left, the key file included, for the plain token.
        foreach (var file in Directory.GetFiles(temp.Path))
            Assert.DoesNotContain(Token, Encoding.UTF8.GetString(File.ReadAllBytes(file)));
    }

    [Fact]
    public void The_key_and_the_secrets_are_readable_by_the_user_alone()
    {
        // Windows has no Unix file modes, and reading one there throws.
        if (OperatingSystem.IsWindows())
            return;
        using var temp = new TempFolder();
        new EncryptedFileSecretStore(temp.Path, new MemoryLog()).Set("AccountToken", Token);
        foreach (var name in new[] { EncryptedFileSecretStore.KeyFileName, EncryptedFileSecretStore.DataFileName })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(temp.File(name)));
    }

    [Fact]
    public void It_does_not_count_as_safe_storage_so_passwords_are_not_kept()
    {
        using var temp = new TempFolder();
        Assert.False(new EncryptedFileSecretStore(temp.Path, new MemoryLog()).IsAvailable);
    }

    [Theory]
    [InlineData(EncryptedFileSecretStore.DataFileName)]
    [InlineData(EncryptedFileSecretStore.KeyFileName)]
    public void A_damaged_file_forgets_the_secrets_without_failing(string damaged)
    {
        using var temp = new TempFolder();
        var log = new MemoryLog();
        new EncryptedFileSecretStore(temp.Path, log).Set("AccountToken", Token);
        var bytes = File.ReadAllBytes(temp.File(damaged));
        // Flips the bits of the last byte and keeps the length, so the damage has to be noticed
        // from the content.
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(temp.File(damaged), bytes);

        var reopened = new EncryptedFileSecretStore(temp.Path, log);
        Assert.Null(reopened.Get("AccountToken"));
        // Writing after the damage must work, and a third store must read the new value, which
        // shows that the pair of files is usable again.
        reopened.Set("AccountToken", "fresh");
        Assert.Equal("fresh", new EncryptedFileSecretStore(temp.Path, log).Get("AccountToken"));
    }
}
