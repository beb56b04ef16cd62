using System.Reflection;

namespace Vorlan.Engine.Content;

/// <summary>
/// Where content finds C# types by name: components (and state behaviours) from the registered assemblies,
/// and the named content kinds (clips, animator controllers, particle settings) that a scalar can stand for.
/// The engine's own assembly is always registered; the game registers its own at start.
/// </summary>
public static class ContentTypes
{
    private static readonly List<Assembly> Assemblies = [typeof(Component).Assembly];
    private static readonly Dictionary<Type, Func<string, object?>> Named = new();
    private static Dictionary<string, List<Type>>? _byName;

    public static void Register(Assembly assembly)
    {
        lock (Assemblies)
        {
            if (Assemblies.Contains(assembly))
                return;
            Assemblies.Add(assembly);
            _byName = null;
        }
    }

    /// <summary>A concrete type of this simple name deriving from <typeparamref name="TBase"/>; an error text when none or several.</summary>
    public static Type? Find<TBase>(string name, out string? problem)
    {
        problem = null;
        var candidates = ByName().TryGetValue(name, out var list)
            ? list.Where(t => typeof(TBase).IsAssignableFrom(t)).ToList()
            : [];
        switch (candidates.Count)
        {
            case 1:
                return candidates[0];
            case 0:
                problem = $"no {typeof(TBase).Name} type named {name}";
                return null;
            default:
                problem = $"{name} is ambiguous: {string.Join(", ", candidates.Select(t => t.FullName))}";
                return null;
        }
    }

    /// <summary>Lets a scalar in content name a value of this type (a clip, a particle effect ...).</summary>
    public static void RegisterNamed<T>(Func<string, T?> lookup)
        where T : class
    {
        lock (Named)
            Named[typeof(T)] = lookup;
    }

    internal static Func<string, object?>? NamedLookup(Type type)
    {
        lock (Named)
            return Named.GetValueOrDefault(type);
    }

    private static Dictionary<string, List<Type>> ByName()
    {
        lock (Assemblies)
        {
            if (_byName is not null)
                return _byName;
            var map = new Dictionary<string, List<Type>>(StringComparer.Ordinal);
            foreach (var assembly in Assemblies)
            foreach (var type in assembly.GetTypes())
                if (type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false })
                {
                    if (!map.TryGetValue(type.Name, out var list))
                        map[type.Name] = list = new();
                    list.Add(type);
                }
            return _byName = map;
        }
    }
}
