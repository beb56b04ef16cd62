namespace Vorlan.Engine.Animation;

/// <summary>The keys of one property of one child, found by its path from the animator's object ("Body/Head").</summary>
public sealed class ClipTrack(string path, AnimatedProperty property, Keyframe[] keys, int line = 0)
{
    public string Path { get; } = path;

    public AnimatedProperty Property { get; } = property;

    /// <summary>Sorted by time; never empty.</summary>
    public Keyframe[] Keys { get; } = keys;

    /// <summary>The line of the clip file that states the track, for reports.</summary>
    public int Line { get; } = line;

    public Vector2 Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 0; i < keys.Length - 1; i++)
        {
            var (a, b) = (keys[i], keys[i + 1]);
            if (time < b.Time)
            {
                var t = (time - a.Time) / MathF.Max(b.Time - a.Time, 1e-6f);
                return Vector2.Lerp(a.Value, b.Value, Eases.Apply(a.Easing, t));
            }
        }
        return keys[^1].Value;
    }
}
