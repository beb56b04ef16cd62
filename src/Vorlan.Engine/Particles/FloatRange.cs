using System.Globalization;

namespace Vorlan.Engine.Particles;

/// <summary>A value drawn between two bounds, both included. In content: "1.5" or "1 2".</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public FloatRange(float value)
        : this(value, value) { }

    /// <summary>The value at a point u in [0, 1] between the bounds.</summary>
    public float Pick(float u) => Min + (Max - Min) * u;

    public static bool TryParse(string? text, out FloatRange range)
    {
        range = default;
        var parts = text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (parts.Length is not (1 or 2))
            return false;
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]))
                return false;
        range = new FloatRange(values[0], values[^1]);
        return true;
    }

    public static implicit operator FloatRange(float value) => new(value);
}
