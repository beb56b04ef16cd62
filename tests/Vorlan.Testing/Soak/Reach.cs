using Vorlan.Game.UI.Kit;

namespace Vorlan.Testing.Soak;

/// <summary>
/// Where random play went: how often each kind of dialog was opened, and the scenes and worlds it stood in.
/// A dialog that random play never opens is a screen the long runs never tried.
/// </summary>
public sealed class Reach
{
    public Dictionary<string, long> Dialogs { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, long> Scenes { get; } = new(StringComparer.Ordinal);

    public Dictionary<int, long> Worlds { get; } = new();

    /// <summary>The people, gates and things of the worlds walked up to and tapped.</summary>
    public Dictionary<string, long> Taps { get; } = new(StringComparer.Ordinal);

    /// <summary>Events played in each scene, and in the game scene in each world.</summary>
    public Dictionary<string, long> EventsIn { get; } = new(StringComparer.Ordinal);

    private static readonly Type[] DialogTypes = typeof(GameDialog)
        .Assembly.GetTypes()
        .Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(GameDialog)))
        .OrderBy(t => t.Name, StringComparer.Ordinal)
        .ToArray();

    /// <summary>Every kind of dialog the game has.</summary>
    public static IReadOnlyList<string> AllDialogs { get; } = DialogTypes.Select(t => t.Name).ToList();

    /// <summary>The kinds never opened, a kind counting as opened when one built on it was.</summary>
    public IEnumerable<string> NeverOpened =>
        DialogTypes
            .Where(t => !DialogTypes.Any(d => Dialogs.ContainsKey(d.Name) && (d == t || d.IsSubclassOf(t))))
            .Select(t => t.Name);

    public static void Count<T>(Dictionary<T, long> tally, T key)
        where T : notnull => tally[key] = tally.GetValueOrDefault(key) + 1;

    public void Add(Reach other)
    {
        foreach (var (k, v) in other.Dialogs)
            Dialogs[k] = Dialogs.GetValueOrDefault(k) + v;
        foreach (var (k, v) in other.Scenes)
            Scenes[k] = Scenes.GetValueOrDefault(k) + v;
        foreach (var (k, v) in other.Worlds)
            Worlds[k] = Worlds.GetValueOrDefault(k) + v;
        foreach (var (k, v) in other.Taps)
            Taps[k] = Taps.GetValueOrDefault(k) + v;
        foreach (var (k, v) in other.EventsIn)
            EventsIn[k] = EventsIn.GetValueOrDefault(k) + v;
    }

    public string Report() =>
        string.Join(
            Environment.NewLine,
            [
                "dialogs opened: " + string.Join(", ", Dialogs.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "never opened: " + string.Join(", ", NeverOpened),
                "scenes entered: " + string.Join(", ", Scenes.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "worlds entered: " + string.Join(", ", Worlds.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "tapped: " + string.Join(", ", Taps.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "events in: " + string.Join(", ", EventsIn.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
            ]
        );
}
