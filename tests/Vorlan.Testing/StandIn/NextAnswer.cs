namespace Vorlan.Testing.StandIn;

/// <summary>The answer an address gives next, once, in place of its own.</summary>
public sealed record NextAnswer
{
    public int Status { get; init; } = 200;

    /// <summary>The body; null keeps the address's own body (with the status above).</summary>
    public byte[]? Body { get; init; }

    public TimeSpan Delay { get; init; }

    /// <summary>Close the connection without any answer.</summary>
    public bool Drop { get; init; }

    /// <summary>Announce the whole body, send only this many bytes of it, then close.</summary>
    public int? CutAfter { get; init; }

    /// <summary>Answer with a redirect to this address instead.</summary>
    public string? RedirectTo { get; init; }
}
