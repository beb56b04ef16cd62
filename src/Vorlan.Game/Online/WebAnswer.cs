namespace Vorlan.Game.Online;

/// <summary>How one web request ended.</summary>
public sealed record WebAnswer(WebOutcome Outcome, int Status, byte[] Body)
{
    public static readonly WebAnswer Failed = new(WebOutcome.Failed, 0, []);

    /// <summary>A complete answer with a 2xx status, from the address that was asked.</summary>
    public bool IsSuccess => Outcome == WebOutcome.Complete && Status is >= 200 and < 300;

    /// <summary>Any complete answer, whatever its status.</summary>
    public bool IsComplete => Outcome == WebOutcome.Complete;
}
