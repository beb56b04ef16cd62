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

    /// <summary>Every kind of dialog the game has.</summary>
    public static IReadOnlyList<string> AllDialogs { get; } =
        typeof(GameDialog)
            .Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(GameDialog)))
            .Select(t => t.Name)
            .Order(StringComparer.Ordinal)
            .ToList();

    public IEnumerable<string> NeverOpened => AllDialogs.Where(d => !Dialogs.ContainsKey(d));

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
    }

    public string Report() =>
        string.Join(
            Environment.NewLine,
            [
                "dialogs opened: " + string.Join(", ", Dialogs.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "never opened: " + string.Join(", ", NeverOpened),
                "scenes entered: " + string.Join(", ", Scenes.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
                "worlds entered: " + string.Join(", ", Worlds.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}")),
            ]
        );
}
