namespace Vorlan.Game.Online.Net;

/// <summary>
/// What the socket threads pass to the main thread: whole payloads in arrival order and the open and close
/// events, all behind one lock. A raised flag that is raised again stays one pending event.
/// </summary>
/// <remarks>
/// What is held is bounded. While <see cref="MostMessages"/> payloads or <see cref="MostBytes"/> bytes wait, a
/// receive thread that may be held back waits for the game to take some before it queues more, so it stops
/// reading and TCP's own flow control slows the server down: nothing is lost and the order stays. Texts carry
/// nothing the game reads, so past <see cref="MostTexts"/> waiting they are dropped on arrival instead, and a
/// flood of them cannot hold a close back.
/// </remarks>
public sealed class MessageHandover
{
    public const int MostMessages = 1024;
    public const int MostBytes = 1 << 20;
    public const int MostTexts = 16;

    /// <summary>How often a held-back receive thread asks whether it may still wait, whatever wakes it.</summary>
    private const int RecheckMilliseconds = 50;

    private readonly object _lock = new();
    private readonly Queue<byte[]> staticMessages = new();
    private readonly Queue<string> staticRestMessages = new();
    private bool staticOpen;
    private bool staticClose;
    private int _bytes;
    private int _waiting;

    /// <summary>Queues a payload at once, however much waits; for whatever is not a socket being read.</summary>
    public void QueueBinary(byte[] payload) => QueueBinary(payload, null);

    /// <summary>
    /// Queues a payload; while the queue is full it first waits for the main thread to take some, for as long
    /// as <paramref name="mayWait"/> holds (it stops holding when the connection is closed, lost or replaced).
    /// </summary>
    public void QueueBinary(byte[] payload, Func<bool>? mayWait)
    {
        lock (_lock)
        {
            while (IsFull && mayWait is not null && mayWait())
            {
                _waiting++;
                Monitor.Wait(_lock, RecheckMilliseconds);
                _waiting--;
            }
            staticMessages.Enqueue(payload);
            _bytes += payload.Length;
        }
    }

    public void QueueText(string text)
    {
        lock (_lock)
            if (staticRestMessages.Count < MostTexts)
                staticRestMessages.Enqueue(text);
    }

    public void RaiseOpen()
    {
        lock (_lock)
        {
            staticOpen = true;
            WakeWaiting();
        }
    }

    public void RaiseClose()
    {
        lock (_lock)
        {
            staticClose = true;
            WakeWaiting();
        }
    }

    public bool TakeOpen() => Take(ref staticOpen);

    public bool TakeClose() => Take(ref staticClose);

    public bool HasBinary
    {
        get
        {
            lock (_lock)
                return staticMessages.Count > 0;
        }
    }

    /// <summary>Payloads waiting to be dispatched, and their bytes.</summary>
    internal (int Messages, int Bytes) Held
    {
        get
        {
            lock (_lock)
                return (staticMessages.Count, _bytes);
        }
    }

    public byte[]? TakeBinary()
    {
        lock (_lock)
        {
            if (!staticMessages.TryDequeue(out var payload))
                return null;
            _bytes -= payload.Length;
            // Woken at half, the receive thread refills in one go rather than one payload per take.
            if (staticMessages.Count <= MostMessages / 2 && _bytes <= MostBytes / 2)
                WakeWaiting();
            return payload;
        }
    }

    public string? TakeText()
    {
        lock (_lock)
            return staticRestMessages.TryDequeue(out var text) ? text : null;
    }

    private bool IsFull => staticMessages.Count >= MostMessages || _bytes >= MostBytes;

    private void WakeWaiting()
    {
        if (_waiting > 0)
            Monitor.PulseAll(_lock);
    }

    private bool Take(ref bool flag)
    {
        lock (_lock)
        {
            if (!flag)
                return false;
            flag = false;
            return true;
        }
    }
}
