/*
 * Maps plain names to files in one folder, created along with the store. Names go through PathOf,
 * which throws on a bad one; IO and access failures are instead logged and returned as null or
 * false. Copy is built from Read and Write, so it shares their handling of failures.
 */
namespace Vorlan.Engine.Platform;

/// <summary>
/// A folder on disk. A write goes to a temporary file that is flushed and then renamed over the old one,
/// so a kill or a full disk leaves the old file whole.
/// </summary>
public sealed class DiskFileStore(string folder, ILog log) : IFileStore
{
    private const string TempSuffix = ".tmp";

    public string Folder { get; } = Directory.CreateDirectory(folder).FullName;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[]? Read(string name)
    {
        try
        {
            var path = PathOf(name);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not read {name}: {e.Message}");
            return null;
        }
    }

    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        var temp = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The stream must be closed by now, as it was opened with FileShare.None. The
            // temporary file lies in the same folder, so the move is a rename, not a copy across
            // volumes.
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not write {name}, the old file stays: {e.Message}");
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>
    /// False means either no such file or a failed delete; only the second is logged.
    /// </summary>
    public bool Delete(string name) => TryDelete(PathOf(name));

    public bool Copy(string from, string to)
    {
        var bytes = Read(from);
        return bytes is not null && Write(to, bytes);
    }

    /// <summary>
    /// Nothing is held back here: Write flushes to disk before it renames.
    /// </summary>
    public void Flush() { }

    private string PathOf(string name)
    {
        // GetFileName strips directories, so "a/b" gives "b" and is refused; "." and ".." come
        // back unchanged and need their own test.
        if (name.Length == 0 || name != Path.GetFileName(name) || name is "." or "..")
            throw new ArgumentException($"Not a plain file name: {name}", nameof(name));
        return Path.Combine(Folder, name);
    }

    private bool TryDelete(string path)
    {
        try
        {
            if (!File.Exists(path))
                return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"Could not delete {Path.GetFileName(path)}: {e.Message}");
            return false;
        }
    }
}
