namespace Vorlan.Desktop;

/// <summary>
/// Keeps a lock file in the data folder open and locked while the program runs, so that a second copy on the
/// same folder cannot write over the first one's saves. The system drops the lock when the process ends, however
/// it ends, so a crash leaves nothing to clean up.
/// </summary>
internal sealed class InstanceLock : IDisposable
{
    public const string FileName = "vorlan.lock";

    private readonly FileStream _stream;

    private InstanceLock(FileStream stream) => _stream = stream;

    public static InstanceLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(
                Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
            stream.Write(pid);
            stream.Flush();
            return new InstanceLock(stream);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"Vorlan is already running with the data folder {folder}; close it first, or start with another --data-dir",
                StartupException.AlreadyRunning
            );
        }
        catch (UnauthorizedAccessException e)
        {
            throw new StartupException(
                $"Cannot lock the data folder {folder}: {e.Message}",
                StartupException.DataFolderUnusable
            );
        }
    }

    public void Dispose() => _stream.Dispose();
}
