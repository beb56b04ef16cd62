namespace Vorlan.Game.Online.Net;

/// <summary>One server: a numeric IPv4 or IPv6 address (never a host name) and a port.</summary>
public sealed class ServerInfo
{
    public string Ip { get; set; } = "";

    public int Port { get; set; }
}
