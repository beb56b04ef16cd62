namespace Vorlan.Engine.Audio;

/// <summary>A feedback delay.</summary>
public sealed class EchoDef
{
    /// <summary>Seconds between repeats.</summary>
    public float Delay { get; set; } = 0.15f;

    /// <summary>How much of each repeat comes back, 0 to below 1.</summary>
    public float Feedback { get; set; } = 0.35f;

    /// <summary>Level of the repeats beside the dry sound.</summary>
    public float Mix { get; set; } = 0.35f;
}
