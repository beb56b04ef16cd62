namespace Vorlan.Engine.Animation;

/// <summary>How a key eases toward the next one. In content: linear, step, in, out, in-out.</summary>
public enum Easing : byte
{
    Linear,

    /// <summary>Holds the key's value until the next key.</summary>
    Step,
    In,
    Out,
    InOut,
}
