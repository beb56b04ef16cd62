namespace Vorlan.Engine.Animation;

/// <summary>A key: seconds into the clip, the value (a rotation uses X) and the easing toward the next key.</summary>
public readonly record struct Keyframe(float Time, Vector2 Value, Easing Easing = Easing.Linear);
