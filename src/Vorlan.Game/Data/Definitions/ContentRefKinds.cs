using Vorlan.Engine.Animation;
using Vorlan.Engine.Content;
using Vorlan.Game.Data.Localisation;

namespace Vorlan.Game.Data.Definitions;

/// <summary>How the references that the game owns resolve: text keys, sound numbers and the heroes' clips.</summary>
public static class ContentRefKinds
{
    private static readonly Lazy<HashSet<string>> EnglishKeys = new(() =>
        (ContentFiles.ReadText("lang/en.txt") ?? "")
            .Split('\n')
            .Select(line => LanguageManager.CsvParser(line.TrimEnd('\r')))
            .Where(fields => fields.Count >= 2)
            .Select(fields => fields[0])
            .ToHashSet(StringComparer.Ordinal)
    );

    public static void Register()
    {
        ContentRefs.Resolve(
            RefKind.Text,
            // The table writes a line break as backslash-n.
            (_, v) =>
                EnglishKeys.Value.Contains(((string)v).Replace("\n", "\\n"))
                    ? null
                    : $"\"{v}\" is not a key of lang/en.txt"
        );
        ContentRefs.Resolve(
            RefKind.Sound,
            (_, v) => Enum.IsDefined(typeof(AudioListing), v) ? null : $"sound {v} is not in the sound listing"
        );
        ContentRefs.Resolve(RefKind.AnimatorState, HeroState);
    }

    /// <summary>
    /// A skill's clip is a state of the animator of every class the skill is offered to, as it stands or in
    /// its mounted form (a skill cast only from the saddle has that one alone).
    /// </summary>
    private static string? HeroState(object owner, object value)
    {
        if (owner is not SkillModel skill)
            return null;
        var missing = skill
            .ForClass.Where(c =>
                Clips.FindController($"{c}Animator") is not { } animator
                || animator.State((string)value) is null && animator.State(value + "Horse") is null
            )
            .ToList();
        return missing.Count == 0
            ? null
            : $"{string.Join(", ", missing.Select(c => $"{c}Animator"))} has no state {value}";
    }
}
