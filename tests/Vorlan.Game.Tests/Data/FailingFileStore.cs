/*
 * Counts file operations, except Exists and Flush, and makes chosen ones fail; a failing call
 * returns null or false without reaching the inner store, whose contents stay as they were.
 */
namespace Vorlan.Game.Tests.Data;

/// <summary>Fails the Nth operation (1-based), and with <see cref="Dies"/> every one after it.</summary>
internal sealed class FailingFileStore(MemoryFileStore inner) : IFileStore
{
    public MemoryFileStore Inner => inner;
    public int FailAt { get; init; }
    public bool Dies { get; init; }
    public int Operations { get; private set; }

    public bool Exists(string name) => inner.Exists(name);

    public byte[]? Read(string name) => Fails() ? null : inner.Read(name);

    public bool Write(string name, ReadOnlySpan<byte> bytes) => !Fails() && inner.Write(name, bytes);

    public bool Delete(string name) => !Fails() && inner.Delete(name);

    public bool Copy(string from, string to) => !Fails() && inner.Copy(from, to);

    public void Flush() { }

    /// <summary>
    /// With FailAt 3, operation 3 fails, and with Dies also 4, 5 and onward; 0 fails none and only
    /// counts.
    /// </summary>
    private bool Fails()
    {
        Operations++;
        return FailAt > 0 && (Operations == FailAt || (Dies && Operations > FailAt));
    }
}
