namespace Vorlan.Engine.Scenes;

/// <summary>What a routine yields to pause. Yielding null waits one tick.</summary>
public abstract class Wait
{
    internal abstract bool IsOver();

    /// <summary>Waits this many game seconds.</summary>
    public static Wait Seconds(double seconds) => new Timed(Time.SinceStart + seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition, expected: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, expected: false);

    private sealed class Timed(double end) : Wait
    {
        internal override bool IsOver() => Time.SinceStart >= end - 1e-9;
    }

    private sealed class Condition(Func<bool> condition, bool expected) : Wait
    {
        internal override bool IsOver() => condition() == expected;
    }
}
