namespace Vorlan.Engine.Animation;

/// <summary>One state of an animator controller: a clip played looping or once, and where a one-shot goes when it ends.</summary>
public sealed class AnimatorState
{
    public required string Name { get; init; }

    public required AnimationClip Clip { get; init; }

    public required bool Loop { get; init; }

    /// <summary>The state a one-shot enters when its clip ends; null holds the last pose.</summary>
    public string? Exit { get; init; }

    /// <summary>Seconds of the cross-fade into <see cref="Exit"/>.</summary>
    public float ExitFade { get; init; }

    /// <summary>Clip seconds per second, multiplied by the float parameter <see cref="SpeedParameter"/> when it is set.</summary>
    public float Speed { get; init; } = 1;

    public string? SpeedParameter { get; init; }

    /// <summary>Behaviour types told when the state is entered; each animator makes its own instances.</summary>
    public IReadOnlyList<Type> Behaviours { get; init; } = [];
}
