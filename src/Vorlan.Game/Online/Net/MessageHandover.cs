namespace Vorlan.Game.Online.Net;

/// <summary>
/// What the socket threads pass to the main thread: whole payloads in arrival order and the open and close
/// events, all behind one lock. A raised flag that is raised again stays one pending event.
/// </summary>
public sealed class MessageHandover
{
    private readonly object _lock = new();
    private readonly Queue<byte[]> staticMessages = new();
    private readonly Queue<string> staticRestMessages = new();
    private bool staticOpen;
    private bool staticClose;

    public void QueueBinary(byte[] payload)
    {
        lock (_lock)
            staticMessages.Enqueue(payload);
    }

    public void QueueText(string text)
    {
        lock (_lock)
            staticRestMessages.Enqueue(text);
    }

    public void RaiseOpen()
    {
        lock (_lock)
            staticOpen = true;
    }

    public void RaiseClose()
    {
        lock (_lock)
            staticClose = true;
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

    public byte[]? TakeBinary()
    {
        lock (_lock)
            return staticMessages.TryDequeue(out var payload) ? payload : null;
    }

    public string? TakeText()
    {
        lock (_lock)
            return staticRestMessages.TryDequeue(out var text) ? text : null;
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
