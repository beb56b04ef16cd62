namespace Vorlan.Engine.Platform;

/// <summary>An in-memory folder for tests. <see cref="FailAt"/> makes the Nth operation fail.</summary>
public sealed class MemoryFileStore : IFileStore
{
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <summary>Operations done so far; reads, writes, deletes and copies each count one.</summary>
    public int Operations { get; private set; }

    /// <summary>The operation number (1-based) that fails, or 0 for none.</summary>
    public int FailAt { get; set; }

    public IReadOnlyDictionary<string, byte[]> Files => _files;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[]? Read(string name)
    {
        if (Fails())
            return null;
        return _files.TryGetValue(name, out var bytes) ? bytes.ToArray() : null;
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (Fails())
            return false;
        _files[name] = bytes.ToArray();
        return true;
    }

    public bool Delete(string name) => !Fails() && _files.Remove(name);

    public bool Copy(string from, string to)
    {
        if (Fails() || !_files.TryGetValue(from, out var bytes))
            return false;
        _files[to] = bytes.ToArray();
        return true;
    }

    public void Flush() { }

    private bool Fails() => ++Operations == FailAt;
}
