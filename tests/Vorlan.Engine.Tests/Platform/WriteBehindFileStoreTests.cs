using Vorlan.Engine.Platform;

namespace Vorlan.Engine.Tests.Platform;

public class WriteBehindFileStoreTests
{
    [Fact]
    public void ASlowDiskCostsTheCallerNothingAndReadsSeeThePendingWrites()
    {
        // The disk takes nothing until it is opened, so every call below returning at all shows it did not wait.
        var disk = new GatedStore();
        using var store = new WriteBehindFileStore(disk, new MemoryLog());
        using var openedFirst = disk;

        store.Write("config.vkc", [1]);
        store.Write("a.vkc", [2]);
        store.Write("config.vkc", [3]);
        Assert.True(store.Delete("a.vkc"));
        Assert.Equal(4, store.PendingCount);

        Assert.Equal([3], store.Read("config.vkc"));
        Assert.False(store.Exists("a.vkc"));
        Assert.Null(store.Read("a.vkc"));
        Assert.True(store.Copy("config.vkc", "b.vkc"));
        Assert.Equal([3], store.Read("b.vkc"));

        disk.Open.Set();
        store.Flush();
        Assert.Equal(0, store.PendingCount);
        Assert.Equal(["write config.vkc", "write a.vkc", "write config.vkc", "delete a.vkc", "write b.vkc"], disk.Log);
        Assert.Equal([3], disk.Inner.Files["config.vkc"]);
        Assert.False(disk.Inner.Exists("a.vkc"));
    }

    [Fact]
    public async Task FlushWaitsUntilEveryWriteIsOnDisk()
    {
        var disk = new GatedStore();
        using var store = new WriteBehindFileStore(disk, new MemoryLog());
        using var openedFirst = disk;
        store.Write("config.vkc", [1]);

        var flush = Task.Run(store.Flush);
        Assert.NotSame(flush, await Task.WhenAny(flush, Task.Delay(100)));
        disk.Open.Set();
        await flush.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(disk.Inner.Exists("config.vkc"));
    }

    [Fact]
    public void AWriteThatFailsOnceIsTriedAgainInItsTurn()
    {
        var disk = new MemoryFileStore { FailAt = 1 };
        using var store = new WriteBehindFileStore(disk, new MemoryLog());
        store.Write("config.vkc", [1]);
        store.Write("a.vkc", [2]);
        store.Flush();
        Assert.Equal([1], disk.Files["config.vkc"]);
        Assert.Equal([2], disk.Files["a.vkc"]);
    }

    [Fact]
    public void AWriteThatKeepsFailingIsLoggedAndLaterWritesStillHappen()
    {
        var disk = new MemoryFileStore();
        var log = new MemoryLog();
        using var store = new WriteBehindFileStore(new RefusingStore(disk, "config.vkc"), log);
        store.Write("config.vkc", [1]);
        store.Write("a.vkc", [2]);
        store.Flush();
        Assert.Contains(log.Lines, l => l.Contains("config.vkc"));
        Assert.True(disk.Exists("a.vkc"));
        Assert.False(disk.Exists("config.vkc"));
    }

    // A full disk: the caller that was told "taken" hears of the failure at its next write, and of the recovery
    // once a write gets through again.
    [Fact]
    public void AfterAWriteFailedOnDiskTheNextWritesAnswerFalseUntilOneGetsThrough()
    {
        var disk = new MemoryFileStore();
        var full = new RefusingStore(disk, "config.vkc");
        using var store = new WriteBehindFileStore(full, new MemoryLog());

        Assert.True(store.Write("config.vkc", [1]));
        store.Flush();
        Assert.True(store.Failing);
        Assert.False(store.Write("config.vkc", [2]));
        store.Flush();

        // The disk has room again: the next write gets through (it may answer either way, as it may be
        // carried out before it answers) and ends the failing.
        full.Refused = "";
        store.Write("config.vkc", [3]);
        store.Flush();
        Assert.False(store.Failing);
        Assert.True(store.Write("config.vkc", [4]));
        store.Flush();
        Assert.Equal([4], disk.Files["config.vkc"]);
    }

    private sealed class RefusingStore(MemoryFileStore inner, string refused) : IFileStore
    {
        public string Refused { get; set; } = refused;

        public bool Exists(string name) => inner.Exists(name);

        public byte[]? Read(string name) => inner.Read(name);

        public bool Write(string name, ReadOnlySpan<byte> bytes) => name != Refused && inner.Write(name, bytes);

        public bool Delete(string name) => inner.Delete(name);

        public bool Copy(string from, string to) => inner.Copy(from, to);

        public void Flush() { }
    }

    /// <summary>A disk that holds every operation until it is opened, and records their order.</summary>
    private sealed class GatedStore : IFileStore, IDisposable
    {
        // Opened last, so that a failed assertion cannot leave the writer waiting forever.
        public void Dispose() => Open.Set();

        public MemoryFileStore Inner { get; } = new();
        public ManualResetEventSlim Open { get; } = new();
        public List<string> Log { get; } = new();

        public bool Exists(string name) => Inner.Exists(name);

        public byte[]? Read(string name) => Inner.Read(name);

        public bool Write(string name, ReadOnlySpan<byte> bytes)
        {
            Open.Wait();
            lock (Log)
                Log.Add($"write {name}");
            return Inner.Write(name, bytes);
        }

        public bool Delete(string name)
        {
            Open.Wait();
            lock (Log)
                Log.Add($"delete {name}");
            return Inner.Delete(name);
        }

        public bool Copy(string from, string to) => Inner.Copy(from, to);

        public void Flush() { }
    }
}
