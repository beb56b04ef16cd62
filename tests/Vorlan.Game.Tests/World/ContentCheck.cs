using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Vorlan.Engine.Content;
using Vorlan.Game.Skills;

namespace Vorlan.Game.Tests.World;

/// <summary>
/// One pass over the content from the rules' side: every id the rules name is defined (and a class's skills
/// are offered to it), every definition field a rule reads is set by some record, and every reference from a
/// definition resolves. Each finding points at a file and line: the code that names or reads the thing, or
/// the record that refers to it. Whether every wearable has a source in play is the reach walk's part
/// (<see cref="ContentReachTests"/>), which adds its findings to these.
/// </summary>
internal static partial class ContentCheck
{
    /// <summary>Constants of the id classes that are bounds rather than ids.</summary>
    public static readonly Dictionary<string, string> NotIds = new()
    {
        ["Worlds.Online"] = "the bound above which the online world's ids lie",
        ["MonsterIds.FirstBoss"] = "the bound from which monster ids are bosses",
    };

    /// <summary>Ids the rules name that stand in no file of this game, and why.</summary>
    public static readonly Dictionary<(IdKind Kind, int Id), string> Undefined = new()
    {
        // The element lists stand as the rules give them; these entries name skills this game does not make,
        // so they match no cast.
        [(IdKind.Skill, 120)] = "a fire skill of the element list that no class here casts",
        [(IdKind.Skill, 270)] = "a lightning skill of the element list that no class here casts",
        [(IdKind.Skill, 271)] = "an ice skill of the element list that no class here casts",
        [(IdKind.Skill, 514)] = "an ice arrow of the element list that no class here casts",
        [(IdKind.Skill, 522)] = "an ice arrow of the element list that no class here casts",
        [(IdKind.Skill, 1034)] = "a poison skill of the element list that no class here casts",
        [(IdKind.Skill, 1035)] = "a poison skill of the element list that no class here casts",
        [(IdKind.Skill, 1797)] = "a javelin skill of the element list that no class here casts",
        [(IdKind.Skill, 1798)] = "a lance skill of the element list that no class here casts",
        [(IdKind.Skill, 1805)] = "a javelin skill of the element list that no class here casts",
    };

    /// <summary>Definition fields that no record sets, and why none needs to.</summary>
    public static readonly Dictionary<string, string> Unset = new()
    {
        ["ItemModel.DefaultMaterialLevel"] = "every item glows by its own upgrade level; none needs a fixed glow",
        ["SkillModel.SpeedMultiple"] = "every skill swings at the hero's attack speed; none asks for another",
    };

    private static string Repo => Path.GetFullPath(Path.Combine(ContentFiles.Root, ".."));

    private static readonly Lazy<(string File, string[] Lines)[]> Sources = new(() =>
        Directory
            .GetFiles(Path.Combine(Repo, "src", "Vorlan.Game"), "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(f => (Path.GetRelativePath(Repo, f).Replace('\\', '/'), File.ReadAllLines(f)))
            .ToArray()
    );

    public static List<ContentError> Run(DefinitionSet set)
    {
        ContentRefKinds.Register();
        var findings = new List<ContentError>();
        findings.AddRange(NamedIds(set));
        findings.AddRange(ClassPassives(set));
        findings.AddRange(FieldsNoRecordSets(set));
        findings.AddRange(References(set));
        return findings;
    }

    /// <summary>The ids marked <see cref="IdsAttribute"/> in the game: each defined, each class's skill offered to it.</summary>
    private static IEnumerable<ContentError> NamedIds(DefinitionSet set)
    {
        var known = Known(set);
        var marked = 0;
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        foreach (var type in typeof(VorlanGame).Assembly.GetTypes())
        {
            var whole = type.GetCustomAttribute<IdsAttribute>();
            foreach (var field in type.GetFields(all))
            {
                var mark = field.GetCustomAttribute<IdsAttribute>();
                if (mark is null && (whole is null || !field.IsLiteral))
                    continue;
                if (mark is null && NotIds.ContainsKey($"{type.Name}.{field.Name}"))
                    continue;
                mark ??= whole!;
                foreach (var id in IdsOf(field.GetValue(null)))
                {
                    marked++;
                    var problem = Problem(mark, id, known, set);
                    if (problem is not null && !Undefined.ContainsKey((mark.Kind, id)))
                        yield return At(type, field.Name, $"{type.Name}.{field.Name} names {problem}");
                }
            }
        }
        // The marks themselves must be seen, or this part would pass on nothing.
        Assert.True(marked > 100, $"only {marked} ids of the rules are marked");
    }

    private sealed record KnownIds(
        HashSet<int> Skills,
        HashSet<(ItemCategory, int)> Items,
        HashSet<int> Monsters,
        HashSet<int> Worlds
    );

    private static KnownIds Known(DefinitionSet set) =>
        new(
            set.Skills.Select(s => (int)s.Id).ToHashSet(),
            set.Items.Values.SelectMany(l => l).Select(m => (m.Category, (int)m.Id)).ToHashSet(),
            MonsterIdsOfTemplates(),
            WorldTable.FromContent().Select(w => w.Id).ToHashSet()
        );

    private static string? Problem(IdsAttribute mark, int id, KnownIds known, DefinitionSet set)
    {
        switch (mark.Kind)
        {
            case IdKind.Skill when !known.Skills.Contains(id):
                return $"skill {id}, which is not defined";
            case IdKind.Skill when mark.ForClass != IdsAttribute.AnyClass:
                var skill = set.Skills.First(s => s.Id == id);
                return skill.ForClass.Count == 0 || skill.ForClass.Contains(mark.ForClass)
                    ? null
                    : $"skill {id} for the {mark.ForClass}, which is offered only to {string.Join(", ", skill.ForClass)}";
            case IdKind.Item when !known.Items.Contains((mark.Category, id)):
                return $"{mark.Category} {id}, which is not defined";
            case IdKind.Monster when !known.Monsters.Contains(id):
                return $"monster {id}, which no template is";
            case IdKind.World when !known.Worlds.Contains(id):
                return $"world {id}, which is not in the world table";
            default:
                return null;
        }
    }

    private static IEnumerable<int> IdsOf(object? value) =>
        value switch
        {
            int i => [i],
            short s => [s],
            byte b => [b],
            ushort u => [u],
            IDictionary d => d.Keys.Cast<object>().SelectMany(IdsOf),
            IEnumerable e => e.Cast<object>().SelectMany(IdsOf),
            _ => [],
        };

    private static HashSet<int> MonsterIdsOfTemplates()
    {
        var ids = new HashSet<int>();
        foreach (var (_, node) in RecordSet.Load("templates").Resolved())
            if (node.Get("components")?.Map is { } components)
                foreach (var (_, props) in components)
                    if (props.Get("MonsterId")?.Scalar is { } text && int.TryParse(text, out var id))
                        ids.Add(id);
        return ids;
    }

    [GeneratedRegex(@"^\s*case (\d+):")]
    private static partial Regex ClassCase();

    [GeneratedRegex(@"\bn\((\d+)\)")]
    private static partial Regex PassiveRead();

    /// <summary>
    /// The passives each class turns into its values, read from the rule itself: under each class's case, every
    /// passive the rule counts must be defined and offered to that class.
    /// </summary>
    private static IEnumerable<ContentError> ClassPassives(DefinitionSet set)
    {
        var (file, lines) = Sources.Value.Single(s => s.File.EndsWith("Hero/BaseCharacter.Passives.cs"));
        var start = Array.FindIndex(lines, l => l.Contains("void ClassPassives("));
        Assert.True(start >= 0, "the class passives rule is not where the check reads it");
        ClassType? cls = null;
        var reported = new HashSet<(ClassType, int)>();
        for (var i = start; i < lines.Length && !(cls is not null && lines[i] == "    }"); i++)
        {
            if (ClassCase().Match(lines[i]) is { Success: true } c)
                cls = (ClassType)(int.Parse(c.Groups[1].Value) * 16);
            if (cls is not { } k)
                continue;
            foreach (Match m in PassiveRead().Matches(lines[i]))
            {
                var id = int.Parse(m.Groups[1].Value);
                if (!reported.Add((k, id)))
                    continue;
                var skill = set.Skills.FirstOrDefault(s => s.Id == id);
                if (skill is null)
                    yield return new ContentError(file, i + 1, $"the {k}'s passive {id} is not defined");
                else if (skill.ForClass.Count > 0 && !skill.ForClass.Contains(k))
                    yield return new ContentError(
                        file,
                        i + 1,
                        $"the {k} counts passive {id} ({skill.Name}), which is offered only to {string.Join(", ", skill.ForClass)}"
                    );
            }
        }
    }

    /// <summary>
    /// The plain fields of the skill and item definitions that rules read: each must hold something other than
    /// its default in at least one record, or the rule that reads it can never come true.
    /// </summary>
    private static IEnumerable<ContentError> FieldsNoRecordSets(DefinitionSet set)
    {
        var items = set.Items.Values.SelectMany(l => l).ToList();
        foreach (var e in Unchanged(new SkillModel(), set.Skills, "skill"))
            yield return e;
        foreach (var e in Unchanged(new ItemModel(), items, "item"))
            yield return e;
    }

    private static IEnumerable<ContentError> Unchanged<T>(T fresh, IReadOnlyCollection<T> records, string what)
    {
        foreach (var p in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = p.PropertyType;
            if (!p.CanWrite || !(type == typeof(bool) || type.IsEnum || type.IsPrimitive))
                continue;
            if (Unset.ContainsKey($"{typeof(T).Name}.{p.Name}"))
                continue;
            var standard = p.GetValue(fresh);
            if (records.Any(r => !Equals(p.GetValue(r), standard)))
                continue;
            if (FirstRead(p.Name) is { } read)
                yield return new ContentError(
                    read.File,
                    read.Line,
                    $"a rule reads {p.Name}, which every {what} keeps at {standard}"
                );
        }
    }

    /// <summary>The first line outside the definitions that reads a member, or none when nothing does.</summary>
    private static (string File, int Line)? FirstRead(string member)
    {
        var read = new Regex($@"\.{member}\b(?!\s*=[^=])");
        foreach (var (file, lines) in Sources.Value)
        {
            if (file.Contains("/Data/Definitions/"))
                continue;
            for (var i = 0; i < lines.Length; i++)
                if (read.IsMatch(lines[i]))
                    return (file, i + 1);
        }
        return null;
    }

    /// <summary>
    /// Every member of a definition marked as a reference resolves, and the template a skill names draws that
    /// skill: its skill object carries the record's own id.
    /// </summary>
    internal static IEnumerable<ContentError> References(DefinitionSet set)
    {
        foreach (var (model, node) in set.Places)
        {
            foreach (var (member, problem) in ContentRefs.Problems(model))
                yield return (node.Get(member) ?? node).Error(problem);
            if (
                model is SkillModel { SkillEffectName: { Length: > 0 } effect } skill
                && Templates.Exists(effect)
                && Templates.Get(effect).GetComponentInChildren<BaseSkill>() is { } drawn
                && drawn.SkillId != skill.Id
            )
                yield return (node.Get(nameof(SkillModel.SkillEffectName)) ?? node).Error(
                    $"skill {skill.Id} draws with {effect}, whose skill object is skill {drawn.SkillId}"
                );
        }
    }

    /// <summary>Where a member is declared: the line of its name in the file that declares its type.</summary>
    private static ContentError At(Type type, string member, string message)
    {
        var declares = new Regex($@"\b(class|struct|record)\s+{type.Name}\b");
        var name = new Regex($@"\b{member}\b\s*(=|;|\{{)");
        foreach (var (file, lines) in Sources.Value)
        {
            if (!lines.Any(declares.IsMatch))
                continue;
            var at = Array.FindIndex(lines, l => name.IsMatch(l));
            if (at >= 0)
                return new ContentError(file, at + 1, message);
        }
        return new ContentError("src/Vorlan.Game", 0, message);
    }
}
