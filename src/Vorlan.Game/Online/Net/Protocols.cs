namespace Vorlan.Game.Online.Net;

/// <summary>The connection in frames: everything it receives goes whole to the hand-over.</summary>
public sealed class Protocols(MessageHandover handover) : BaseTcpSocket
{
    public MessageHandover Handover { get; } = handover;

    public void Send(RawBytes message) => Send(Frames.Write(Frames.Binary, message.GetByteArray()));

    public void Send(string text) => Send(Frames.WriteText(text));

    protected override void OnRawMessage(int totalSize, byte[] data) =>
        Frames.Parse(data, totalSize, ReadMoreBytes, Handover.QueueBinary, Handover.QueueText);

    protected override void OnOpen() => Handover.RaiseOpen();

    protected override void OnClose() => Handover.RaiseClose();
}
