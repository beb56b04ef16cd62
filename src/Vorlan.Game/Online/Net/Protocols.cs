namespace Vorlan.Game.Online.Net;

/// <summary>The connection in frames: everything it receives goes whole to the hand-over.</summary>
public sealed class Protocols : BaseTcpSocket
{
    private readonly Action<byte[]> _queueBinary;

    public Protocols(MessageHandover handover)
    {
        Handover = handover;
        // A full hand-over holds the receive thread back while its connection is the current one.
        Func<bool> mayHoldBack = MayHoldBack;
        _queueBinary = payload => Handover.QueueBinary(payload, mayHoldBack);
    }

    public MessageHandover Handover { get; }

    public void Send(RawBytes message) => Send(Frames.Write(Frames.Binary, message.GetByteArray()));

    public void Send(string text) => Send(Frames.WriteText(text));

    protected override void OnRawMessage(int totalSize, byte[] data) =>
        Frames.Parse(data, totalSize, ReadMoreBytes, _queueBinary, Handover.QueueText);

    protected override void OnOpen() => Handover.RaiseOpen();

    protected override void OnClose() => Handover.RaiseClose();
}
