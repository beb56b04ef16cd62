using Vorlan.Testing.Soak;

namespace Vorlan.Game.Tests.Reliability;

/// <summary>
/// Saves cut off at seeded moments, and a disk that fills: each restart must find the old or the new state of
/// each file and the same account.
/// </summary>
public sealed class KillWhileSavingTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vorlan-kill-");

    public void Dispose() => _folder.Delete(recursive: true);

    private DiskFileStore Disk() => new(_folder.FullName, new MemoryLog());

    [Fact]
    public void A_save_cut_off_anywhere_leaves_the_old_or_the_new_state_of_each_file()
    {
        var random = new Random(14);
        var before = SaveKill.Open(Disk());
        Assert.Null(before.Problem);
        long count = before.HeroCoins;
        for (var kill = 0; kill < 25; kill++)
        {
            // The process dies once this many more bytes have gone to disk, mid-file or between the two files.
            var store = new DyingFileStore(Disk(), random.Next(1, 60_000));
            try
            {
                SaveKill.Open(store);
                while (!store.Dead)
                    SaveKill.Save(++count);
            }
            catch (DyingFileStore.Killed) { }
            Assert.True(store.Dead);

            var after = SaveKill.Open(Disk());
            Assert.Null(SaveKill.Check(before, after, count));
            before = after;
        }
        Assert.True(before.WarehouseCoins > 0, "no save ever reached the disk");
    }

    [Fact]
    public void A_full_disk_refuses_the_save_and_keeps_the_last_one_whole()
    {
        SaveKill.Open(Disk());
        SaveKill.Save(7);
        var first = SaveKill.Open(Disk());
        var used = _folder.EnumerateFiles().Sum(f => f.Length);

        // Room for the files as they are, but not for a second copy of one while it is written.
        var full = new FullDiskStore(Disk(), used + 64);
        SaveKill.Open(full);
        Assert.False(SaveKill.Save(8000));
        Assert.False(SaveKill.Save(9000));

        var after = SaveKill.Open(Disk());
        Assert.Null(SaveKill.Check(first, after, 7));
        Assert.Equal(7, after.HeroCoins);
        Assert.Equal(7, after.WarehouseCoins);
        Assert.Empty(_folder.EnumerateFiles("*.tmp"));

        // Once there is room again, saving goes on.
        SaveKill.Save(10);
        Assert.Equal(10, SaveKill.Open(Disk()).HeroCoins);
    }

    /// <summary>
    /// A folder whose process is killed after a number of bytes: the write under way stops where it is, in
    /// the temporary file the disk store writes first, and nothing after it happens.
    /// </summary>
    private sealed class DyingFileStore(DiskFileStore inner, long bytesLeft) : IFileStore
    {
        public sealed class Killed : Exception;

        private long _left = bytesLeft;

        /// <summary>Nothing runs after the kill, whatever the game catches on its way out.</summary>
        public bool Dead { get; private set; }

        public bool Exists(string name) => Alive() && inner.Exists(name);

        public byte[]? Read(string name) => Alive() ? inner.Read(name) : null;

        private bool Alive() => Dead ? throw new Killed() : true;

        public bool Write(string name, ReadOnlySpan<byte> bytes)
        {
            Alive();
            if (bytes.Length <= _left)
            {
                _left -= bytes.Length;
                return inner.Write(name, bytes);
            }
            File.WriteAllBytes(Path.Combine(inner.Folder, name + ".tmp"), bytes[..(int)_left].ToArray());
            Dead = true;
            throw new Killed();
        }

        public bool Delete(string name) => Alive() && inner.Delete(name);

        public bool Copy(string from, string to) => inner.Read(from) is { } bytes && Write(to, bytes);

        public void Flush() { }
    }

    /// <summary>A folder on a disk of a fixed size: a write needs room for the new file beside the old.</summary>
    private sealed class FullDiskStore(DiskFileStore inner, long capacity) : IFileStore
    {
        public bool Exists(string name) => inner.Exists(name);

        public byte[]? Read(string name) => inner.Read(name);

        public bool Write(string name, ReadOnlySpan<byte> bytes)
        {
            var used = new DirectoryInfo(inner.Folder).EnumerateFiles().Sum(f => f.Length);
            return used + bytes.Length <= capacity && inner.Write(name, bytes);
        }

        public bool Delete(string name) => inner.Delete(name);

        public bool Copy(string from, string to) => inner.Read(from) is { } bytes && Write(to, bytes);

        public void Flush() { }
    }
}
