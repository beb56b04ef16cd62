namespace Vorlan.Game.Tests.Data;

/// <summary>A folder in which some files exist but can be neither read nor copied.</summary>
internal sealed class LockedFileStore(MemoryFileStore inner, params string[] locked) : IFileStore
{
    public MemoryFileStore Inner => inner;

    public bool Exists(string name) => inner.Exists(name);

    public byte[]? Read(string name) => locked.Contains(name) ? null : inner.Read(name);

    public bool Write(string name, ReadOnlySpan<byte> bytes) => !locked.Contains(name) && inner.Write(name, bytes);

    public bool Delete(string name) => !locked.Contains(name) && inner.Delete(name);

    public bool Copy(string from, string to) => !locked.Contains(from) && inner.Copy(from, to);

    public void Flush() { }
}
