namespace Vorlan.Engine.Audio;

/// <summary>One note or chord of a pattern: start and length in beats, pitches in Hz, loudness 0 to 1.</summary>
public readonly record struct Note(double Start, double Length, double[] Pitches, float Velocity);
