namespace Vorlan.Game.Online;

public enum WebOutcome
{
    /// <summary>No answer: no address, network failure, time-out, a cut body.</summary>
    Failed,

    /// <summary>The answer came from another address than the one asked.</summary>
    Redirected,

    Complete,
}
