namespace Vorlan.Engine.Particles;

/// <summary>
/// How a particle system emits and moves its particles. A record of content/particles/*.yaml, or inline in a
/// template; its keys are these members:
/// <code>
/// CoinDrop:
///   Sprite: fx/coin
///   Duration: 1
///   Looping: true
///   EmissionRate: 10
///   Bursts: [{ Time: 0, Count: 5 }]
///   Lifetime: "0.8 1.2"
///   StartSpeed: "1 3"
///   StartSize: 0.2
///   StartColour: "#ffd75a"
///   ColourOverLife: ["#ffffff", "#ffffff00"]
///   Gravity: 9.8
///   Direction: 90
///   Spread: 60
/// </code>
/// </summary>
public sealed class ParticleSettings
{
    /// <summary>The image of every particle ("fx/spark"); empty draws nothing (particles still move).</summary>
    public string Sprite = "";

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool Additive;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration = 5;

    /// <summary>Starts a new cycle when one ends; otherwise emission stops and the live particles play out.</summary>
    public bool Looping = true;

    public bool PlayOnActivate = true;

    /// <summary>Live particles at most; emission waits for a free slot.</summary>
    public int MaxParticles = 100;

    /// <summary>Particles a second.</summary>
    public float EmissionRate = 10;

    public List<ParticleBurst> Bursts = new();

    /// <summary>Seconds.</summary>
    public FloatRange Lifetime = 1;

    /// <summary>Units a second.</summary>
    public FloatRange StartSpeed = 1;

    /// <summary>World units across.</summary>
    public FloatRange StartSize = 0.2f;

    /// <summary>Degrees.</summary>
    public FloatRange StartRotation = 0;

    /// <summary>Degrees a second.</summary>
    public FloatRange AngularVelocity = 0;

    public Colour StartColour = Colour.White;

    /// <summary>Evenly spaced over the life, multiplied with the particle's colour; empty keeps it.</summary>
    public List<Colour> ColourOverLife = new();

    /// <summary>Evenly spaced over the life, multiplied with the particle's size; empty keeps it.</summary>
    public List<float> SizeOverLife = new();

    /// <summary>Units a second squared, pulling down (-y).</summary>
    public float Gravity;

    /// <summary>Degrees of the emission direction in the object's space (0 = +x, 90 = up); a mirrored object mirrors it.</summary>
    public float Direction = 90;

    /// <summary>Degrees of the cone around <see cref="Direction"/>; 360 emits all around.</summary>
    public float Spread = 30;

    /// <summary>World units: particles are born within this distance of the object.</summary>
    public float Radius;
}
