using System.Net;
using System.Net.Sockets;

namespace Vorlan.Game.Online.Net;

/// <summary>
/// One TCP client connection. The connect runs on the caller's (worker) thread, receiving on a thread of its
/// own; sends are asynchronous and go out in call order. Each connection reports its own loss only while it
/// is the current one, so a stale socket never closes its successor.
/// </summary>
public abstract class BaseTcpSocket
{
    public const int BufferSize = 8192;

    [ThreadStatic]
    private static Func<byte[], int, int, int>? _receiving;

    [ThreadStatic]
    private static Socket? _reading;

    protected readonly byte[] buffer = new byte[BufferSize];
    protected Socket? mSocket;

    private readonly object _lock = new();
    private CancellationTokenSource? _attempt;
    private Task _sending = Task.CompletedTask;

    public bool IsAttempting
    {
        get
        {
            lock (_lock)
                return _attempt is not null;
        }
    }

    public bool HasSocket
    {
        get
        {
            lock (_lock)
                return mSocket is not null;
        }
    }

    /// <summary>
    /// Starts one connect attempt on a worker thread; false when one is running already. The attempt is
    /// registered before this returns, so a <see cref="CancelAttempt"/> right after it still reaches it.
    /// </summary>
    public bool StartClient(string ip, int port)
    {
        var attempt = new CancellationTokenSource();
        lock (_lock)
        {
            if (_attempt is not null)
                return false;
            _attempt = attempt;
        }
        new Thread(() => Attempt(ip, port, attempt)) { IsBackground = true, Name = "Connect" }.Start();
        return true;
    }

    /// <summary>One blocking connect attempt; true when connected and receiving. A failure raises the close event.</summary>
    public bool InitClient(string ip, int port)
    {
        var attempt = new CancellationTokenSource();
        lock (_lock)
        {
            _attempt?.Cancel();
            _attempt = attempt;
        }
        return Attempt(ip, port, attempt);
    }

    private bool Attempt(string ip, int port, CancellationTokenSource attempt)
    {
        var socket = Connect(ip, port, attempt.Token);
        lock (_lock)
        {
            if (_attempt == attempt)
                _attempt = null;
            if (socket is not null && attempt.IsCancellationRequested)
            {
                socket.Dispose();
                socket = null;
            }
            if (socket is not null)
            {
                mSocket?.Dispose();
                mSocket = socket;
            }
        }
        attempt.Dispose();
        if (socket is null)
        {
            OnClose();
            return false;
        }
        OnOpen();
        new Thread(() => ReceiveLoop(socket)) { IsBackground = true, Name = "Receive" }.Start();
        return true;
    }

    /// <summary>Stops a connect attempt under way; the attempt then reports its failure as a close.</summary>
    public void CancelAttempt()
    {
        lock (_lock)
            _attempt?.Cancel();
    }

    public void Send(byte[] bytes)
    {
        Socket? socket;
        lock (_lock)
        {
            socket = mSocket;
            if (socket is null)
                return;
            if (!socket.Connected)
            {
                mSocket = null;
                socket.Dispose();
                socket = null;
            }
            else
                _sending = SendAfter(_sending, socket, bytes);
        }
        if (socket is null)
            OnClose();
    }

    public void Close()
    {
        Socket? socket;
        lock (_lock)
        {
            socket = mSocket;
            mSocket = null;
        }
        if (socket is null)
        {
            Host.Log.Warn("Close: no connection to close");
            return;
        }
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException) { }
        socket.Dispose();
        OnClose();
    }

    /// <summary>One blocking receive on the connection being read; used only to complete a frame.</summary>
    protected int ReadMoreBytes(byte[] array, int offset, int count) => _receiving?.Invoke(array, offset, count) ?? 0;

    /// <summary>
    /// The read under way comes from this connection's own socket, which is still the current one: holding this
    /// thread back then slows that server and nothing else. False once it is closed, lost or replaced, and for
    /// a receive loop fed by anything but the socket.
    /// </summary>
    protected bool MayHoldBack() => _reading is { } socket && IsCurrent(socket);

    /// <summary>
    /// The receive loop proper: reads of up to <see cref="BufferSize"/> bytes, each handed to
    /// <see cref="OnRawMessage"/>, until a read returns nothing. <paramref name="read"/> (array, offset, count)
    /// is also what completes a cut frame.
    /// </summary>
    internal void Receive(Func<byte[], int, int, int> read)
    {
        _receiving = read;
        try
        {
            while (read(buffer, 0, BufferSize) is var n and > 0)
                OnRawMessage(n, buffer);
        }
        finally
        {
            _receiving = null;
        }
    }

    protected abstract void OnRawMessage(int totalSize, byte[] data);

    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    private static Socket? Connect(string ip, int port, CancellationToken cancel)
    {
        if (!IPAddress.TryParse(ip, out var address) || port is < 0 or > 65535)
        {
            Host.Log.Warn($"Connect: '{ip}' port {port} is not a numeric address and port");
            return null;
        }
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.ConnectAsync(new IPEndPoint(address, port), cancel).AsTask().GetAwaiter().GetResult();
            return socket;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            Utils.LogFailure("Connect", e);
            socket.Dispose();
            return null;
        }
    }

    private void ReceiveLoop(Socket socket)
    {
        _reading = socket;
        try
        {
            Receive((array, offset, count) => socket.Receive(array, offset, count, SocketFlags.None));
            LostByPeer(socket);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // A receive error stops receiving; the next send finds the socket gone and reports the loss.
            if (IsCurrent(socket))
                Utils.LogFailure("Receive", e);
        }
        catch (Exception e)
        {
            // Whatever the server sent, a fault in reading it must not end the game: the connection is dropped
            // as lost, which the session answers as it answers any loss.
            Host.Log.Error($"Receive: the stream could not be read, the connection is dropped: {e}");
            LostByPeer(socket);
        }
        finally
        {
            _reading = null;
        }
    }

    private void LostByPeer(Socket socket)
    {
        lock (_lock)
        {
            if (mSocket != socket)
                return;
            mSocket = null;
        }
        socket.Dispose();
        OnClose();
    }

    private bool IsCurrent(Socket socket)
    {
        lock (_lock)
            return mSocket == socket;
    }

    private static async Task SendAfter(Task previous, Socket socket, byte[] bytes)
    {
        await previous.ConfigureAwait(false);
        try
        {
            var sent = 0;
            while (sent < bytes.Length)
                sent += await socket.SendAsync(bytes.AsMemory(sent), SocketFlags.None).ConfigureAwait(false);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            Utils.LogFailure("Send", e);
        }
    }
}
