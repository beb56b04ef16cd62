namespace Vorlan.Engine.Animation;

/// <summary>
/// Keyed poses of an object's children over time, with events. In content/clips/*.yaml:
/// <code>
/// KnightAttack:
///   length: 0.6                # seconds
///   loop: false
///   tracks:
///     Body/RightArm:
///       rotation: [[0, 0], [0.2, -80, out], [0.6, 0, in-out]]   # [time, value, easing]
///       position: [[0, "0 0"], [0.3, "0.1 0"]]
///   events:
///     - [0.25, OnPreLaunchSkill]
/// </code>
/// </summary>
public sealed class AnimationClip(
    string name,
    float length,
    bool loop,
    IReadOnlyList<ClipTrack> tracks,
    IReadOnlyList<ClipEvent> events
)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;

    public bool Loop { get; } = loop;

    public IReadOnlyList<ClipTrack> Tracks { get; } = tracks;

    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; } = events;

    /// <summary>The file that defines the clip, for reports.</summary>
    public string File { get; init; } = "";
}
