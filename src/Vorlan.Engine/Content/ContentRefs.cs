using System.Collections;
using System.Reflection;

namespace Vorlan.Engine.Content;

/// <summary>
/// The one check of references from content: every member marked <see cref="RefAttribute"/> on an object read
/// from content must name something that exists. The engine resolves templates and art; the game tells how
/// to resolve the kinds it owns (<see cref="Resolve"/>).
/// </summary>
public static class ContentRefs
{
    /// <summary>Gives why a value of a kind does not resolve for its owner, or null when it does.</summary>
    public delegate string? Resolver(object owner, object value);

    private static readonly Dictionary<RefKind, Resolver> Resolvers = new()
    {
        [RefKind.Template] = (_, v) => Templates.Exists((string)v) ? null : $"no template {v}",
        [RefKind.Art] = (_, v) => ArtExists((string)v) ? null : $"{v} is not in art",
    };

    /// <summary>Sets how a kind resolves, replacing what was set before.</summary>
    public static void Resolve(RefKind kind, Resolver resolver)
    {
        lock (Resolvers)
            Resolvers[kind] = resolver;
    }

    /// <summary>The marked members of an object with the values they name, list members one value at a time.</summary>
    public static IEnumerable<(string Member, RefKind Kind, object Value)> Marked(object owner)
    {
        foreach (var member in owner.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member.GetCustomAttribute<RefAttribute>() is not { } mark)
                continue;
            var value = member switch
            {
                FieldInfo f => f.GetValue(owner),
                PropertyInfo p when p.GetIndexParameters().Length == 0 => p.GetValue(owner),
                _ => null,
            };
            foreach (var one in Values(value))
                yield return (member.Name, mark.Kind, one);
        }
    }

    /// <summary>Why each marked value of the object fails to resolve: the member and the reason.</summary>
    public static IEnumerable<(string Member, string Problem)> Problems(object owner)
    {
        foreach (var (member, kind, value) in Marked(owner))
        {
            Resolver? resolver;
            lock (Resolvers)
                resolver = Resolvers.GetValueOrDefault(kind);
            var problem = resolver is null
                ? $"{member} names a {kind}, which nothing resolves"
                : resolver(owner, value);
            if (problem is not null)
                yield return (member, problem);
        }
    }

    private static IEnumerable<object> Values(object? value)
    {
        switch (value)
        {
            case null:
            case string { Length: 0 }:
            case int and < 0:
                yield break;
            case string s:
                yield return s;
                break;
            case IEnumerable list:
                foreach (var item in list)
                foreach (var one in Values(item))
                    yield return one;
                break;
            default:
                yield return value;
                break;
        }
    }

    /// <summary>An art name ("monsters/boar" or "monsters/boar#Head") whose file exists, and whose group does when one is named.</summary>
    public static bool ArtExists(string name)
    {
        var key = Images.Key(Images.Id(name));
        return ArtInfo.Get(key.File) is { } info && (key.Group.Length == 0 || info.GroupPivots.ContainsKey(key.Group));
    }
}
