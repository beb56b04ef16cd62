namespace Vorlan.Engine.Platform;

/// <summary>
/// Hands writes and deletes to one background thread, which carries them out in the order they were made,
/// so a save costs the frame only the copy of its bytes. Reads and existence tests see the pending state,
/// and <see cref="Flush"/> (also run when the process exits) waits until everything is on disk.
/// </summary>
public sealed class WriteBehindFileStore : IFileStore, IDisposable
{
    private readonly IFileStore _inner;
    private readonly ILog _log;
    private readonly object _gate = new();
    private readonly Queue<Operation> _queue = new();
    private readonly Dictionary<string, Pending> _pending = new(StringComparer.Ordinal);
    private readonly Thread _worker;
    private bool _busy;
    private bool _stopping;
    private volatile bool _failing;

    public WriteBehindFileStore(IFileStore inner, ILog log)
    {
        _inner = inner;
        _log = log;
        _worker = new Thread(Work) { IsBackground = true, Name = "File writer" };
        _worker.Start();
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    /// <summary>Writes and deletes accepted but not yet carried out.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate)
                return _queue.Count + (_busy ? 1 : 0);
        }
    }

    public bool Exists(string name)
    {
        lock (_gate)
        {
            if (_pending.TryGetValue(name, out var pending))
                return pending.Bytes != null;
        }
        return _inner.Exists(name);
    }

    public byte[]? Read(string name)
    {
        lock (_gate)
        {
            if (_pending.TryGetValue(name, out var pending))
                return pending.Bytes?.ToArray();
        }
        return _inner.Read(name);
    }

    /// <summary>True while the last write carried out failed on disk (a full disk, a folder that cannot be written).</summary>
    public bool Failing => _failing;

    /// <summary>
    /// Accepts the write at once; a failure on disk is logged by the writer thread. The answer is false while
    /// the last write carried out failed, so that a caller hears of it at its next write; this one is still tried.
    /// </summary>
    public bool Write(string name, ReadOnlySpan<byte> bytes)
    {
        Enqueue(name, bytes.ToArray());
        return !_failing;
    }

    public bool Delete(string name)
    {
        var existed = Exists(name);
        if (existed)
            Enqueue(name, null);
        return existed;
    }

    public bool Copy(string from, string to)
    {
        var bytes = Read(from);
        return bytes != null && Write(to, bytes);
    }

    public void Flush()
    {
        lock (_gate)
        {
            while (_queue.Count > 0 || _busy)
                Monitor.Wait(_gate);
        }
        _inner.Flush();
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        Flush();
        lock (_gate)
        {
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        _worker.Join();
    }

    private void OnProcessExit(object? sender, EventArgs e) => Flush();

    private void Enqueue(string name, byte[]? bytes)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _queue.Enqueue(new Operation(name, bytes));
            if (_pending.TryGetValue(name, out var pending))
                _pending[name] = new Pending(bytes, pending.Count + 1);
            else
                _pending[name] = new Pending(bytes, 1);
            Monitor.PulseAll(_gate);
        }
    }

    private void Work()
    {
        while (true)
        {
            Operation op;
            lock (_gate)
            {
                while (_queue.Count == 0 && !_stopping)
                    Monitor.Wait(_gate);
                if (_queue.Count == 0)
                    return;
                op = _queue.Dequeue();
                _busy = true;
            }
            Carry(op);
            lock (_gate)
            {
                _busy = false;
                var pending = _pending[op.Name];
                if (pending.Count == 1)
                    _pending.Remove(op.Name);
                else
                    _pending[op.Name] = pending with { Count = pending.Count - 1 };
                Monitor.PulseAll(_gate);
            }
        }
    }

    // A file that briefly cannot be written (held by another program) gets a few more tries before the
    // writer moves on, since the caller was told the write was taken and a later write may depend on it.
    private static readonly int[] RetryDelaysMs = [10, 50, 250];

    private void Carry(Operation op)
    {
        var what = op.Bytes == null ? "deleted" : "written";
        for (var attempt = 0; ; attempt++)
        {
            string? problem = null;
            try
            {
                var done =
                    op.Bytes == null
                        ? _inner.Delete(op.Name) || !_inner.Exists(op.Name)
                        : _inner.Write(op.Name, op.Bytes);
                if (done)
                {
                    if (op.Bytes != null)
                        _failing = false;
                    return;
                }
            }
            catch (Exception e)
            {
                problem = e.Message;
            }
            if (attempt == RetryDelaysMs.Length)
            {
                _log.Error($"{op.Name} could not be {what}{(problem == null ? "" : ": " + problem)}");
                if (op.Bytes != null)
                    _failing = true;
                return;
            }
            Thread.Sleep(RetryDelaysMs[attempt]);
        }
    }

    private readonly record struct Operation(string Name, byte[]? Bytes);

    // The newest state of a file that has operations queued, and how many.
    private readonly record struct Pending(byte[]? Bytes, int Count);
}
