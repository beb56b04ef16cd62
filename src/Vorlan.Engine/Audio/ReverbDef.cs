namespace Vorlan.Engine.Audio;

/// <summary>A small room: comb filters in parallel, then all-passes.</summary>
public sealed class ReverbDef
{
    /// <summary>0 a closet, 1 a hall.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>How quickly the highs die in the tail, 0 to 1.</summary>
    public float Damp { get; set; } = 0.4f;

    /// <summary>Level of the room beside the dry sound.</summary>
    public float Mix { get; set; } = 0.25f;
}
