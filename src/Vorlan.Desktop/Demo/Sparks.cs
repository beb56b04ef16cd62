/*
 * Hangs a continuously emitting particle system on the blade and starts it at once. The settings
 * are one static object, so a change to it reaches each system built here.
 */
using Vorlan.Engine.Particles;
using Vorlan.Engine.Scenes;

namespace Vorlan.Desktop.Demo;

/// <summary>Gold sparks rising off the blade: a particle system with its settings given in code.</summary>
internal static class Sparks
{
    /// <summary>
    /// At 16 sparks a second living at most 1.1 seconds, about 18 are alive together, well under
    /// the cap of 40.
    /// </summary>
    private static readonly ParticleSettings Settings = new()
    {
        Sprite = "demo/sparkle",
        Additive = true,
        MaxParticles = 40,
        EmissionRate = 16,
        Lifetime = new FloatRange(0.5f, 1.1f),
        StartSpeed = new FloatRange(0.2f, 0.8f),
        StartSize = new FloatRange(0.16f, 0.34f),
        StartRotation = new FloatRange(0, 90),
        AngularVelocity = new FloatRange(-120, 120),
        StartColour = Colour.Hex("#ffd45c"),
        ColourOverLife = [Colour.White, Colour.White, Colour.Hex("#ffffff00")],
        SizeOverLife = [0.4f, 1f, 0.6f],
        Gravity = -0.6f,
        Direction = 90,
        Spread = 360,
        Radius = 0.35f,
    };

    public static ParticleSystem Build(GameObject blade)
    {
        var o = new GameObject("Sparks", blade);
        // Halfway along the stretch a Sparkle climbs, 0.3 to 1.4.
        o.Transform.LocalPosition = new Vector2(0, 0.85f);
        var system = o.AddComponent<ParticleSystem>();
        // Set before Play, so the system starts with these values.
        system.Settings = Settings;
        system.SortingOrder = 20;
        system.Play();
        return system;
    }
}
