using System.Globalization;

namespace Vorlan.Engine.Content;

/// <summary>
/// The object templates of content/templates/*.yaml. A template is a record describing an object tree:
/// <code>
/// Name:
///   inherits: Parent        # optional
///   active: true            # the copies' active flag (default true)
///   position: "0 0"         # local transform: position, rotation (degrees), scale, yaw (0 or 180)
///   components:
///     TypeName: { Member: value, ... }
///   children:
///     ChildName: { ...the same keys... }
/// </code>
/// <see cref="Get"/> builds each template once, on first use; the object is never in the stage (it does not
/// tick) and is meant to be copied with <see cref="GameObject.Instantiate(GameObject, GameObject?)"/>.
/// </summary>
public static class Templates
{
    private static readonly Dictionary<string, GameObject> Built = new(StringComparer.Ordinal);
    private static RecordSet? _records;
    private static string? _root;

    public static IReadOnlyList<string> Names => Records.Names;

    public static bool Exists(string name) => Records.Contains(name);

    /// <summary>The template object; throws a <see cref="ContentException"/> naming file and line when it is broken.</summary>
    public static GameObject Get(string name)
    {
        lock (Built)
        {
            if (Built.TryGetValue(name, out var ready))
                return ready;
            var errors = new List<ContentError>();
            var built = Build(name, errors);
            if (errors.Count > 0 || built is null)
            {
                Built.Remove(name);
                throw errors.Count > 0
                    ? new ContentException(errors)
                    : new ArgumentException($"No template {name}", nameof(name));
            }
            return built;
        }
    }

    /// <summary>Forgets what was read, so that the next use reads the files again.</summary>
    public static void Reload()
    {
        lock (Built)
        {
            Built.Clear();
            _records = null;
        }
    }

    internal static RecordSet Records
    {
        get
        {
            lock (Built)
            {
                if (_records is null || _root != ContentFiles.Root)
                {
                    Built.Clear();
                    _root = ContentFiles.Root;
                    _records = RecordSet.Load("templates");
                }
                return _records;
            }
        }
    }

    /// <summary>Builds a template, adding every mistake to <paramref name="errors"/>; null when it is unknown.</summary>
    internal static GameObject? Build(string name, List<ContentError> errors)
    {
        lock (Built)
        {
            if (Built.TryGetValue(name, out var ready))
                return ready;
            var node = Records.Get(name);
            if (node is null)
            {
                if (Records.Contains(name))
                    errors.Add(Records.ParentProblem(name));
                return null;
            }
            var pending = new List<(object Target, ContentNode Properties)>();
            var root = BuildObject(name, node, null, pending, errors);
            // Cached before the properties are bound, so that templates may refer to each other (and to themselves).
            Built[name] = root;
            var context = new BindContext(errors, path => path == "." ? root : root.Find(path));
            foreach (var (target, properties) in pending)
                PropertyBinder.Bind(target, properties, context);
            return root;
        }
    }

    private static readonly string[] ObjectKeys =
    [
        "active",
        "position",
        "rotation",
        "scale",
        "yaw",
        "components",
        "children",
    ];

    private static GameObject BuildObject(
        string name,
        ContentNode node,
        GameObject? parent,
        List<(object, ContentNode)> pending,
        List<ContentError> errors
    )
    {
        var o = new GameObject(name, parent);
        if (node.Map is null)
        {
            if (!node.IsNull)
                errors.Add(node.Error($"{name} must be a mapping of object keys"));
            return o;
        }
        var context = new BindContext(errors);
        foreach (var (key, value) in node.Map)
        {
            switch (key.Scalar)
            {
                case "active":
                    if (PropertyBinder.TryConvert(value, typeof(bool), context, out var active))
                        o.SetActive((bool)active!);
                    break;
                case "position":
                    if (PropertyBinder.TryConvert(value, typeof(Vector2), context, out var position))
                        o.Transform.LocalPosition = (Vector2)position!;
                    break;
                case "rotation":
                    if (PropertyBinder.TryConvert(value, typeof(float), context, out var rotation))
                        o.Transform.LocalRotation = (float)rotation!;
                    break;
                case "scale":
                    if (PropertyBinder.TryConvert(value, typeof(Vector2), context, out var scale))
                        o.Transform.LocalScale = (Vector2)scale!;
                    break;
                case "yaw":
                    if (value.Scalar is "0" or "180")
                        o.Transform.LocalYaw = float.Parse(value.Scalar, CultureInfo.InvariantCulture);
                    else
                        errors.Add(value.Error($"expected a yaw of 0 or 180, found {value}"));
                    break;
                case "components":
                    AddComponents(o, value, pending, errors);
                    break;
                case "children":
                    if (value.IsNull)
                        break;
                    if (value.Map is null)
                    {
                        errors.Add(value.Error("expected children as a mapping of name to object"));
                        break;
                    }
                    foreach (var (childKey, childNode) in value.Map)
                        BuildObject(childKey.Scalar ?? "", childNode, o, pending, errors);
                    break;
                default:
                    errors.Add(key.Error($"unknown key {key}; an object has {string.Join(", ", ObjectKeys)}"));
                    break;
            }
        }
        return o;
    }

    private static void AddComponents(
        GameObject o,
        ContentNode node,
        List<(object, ContentNode)> pending,
        List<ContentError> errors
    )
    {
        if (node.IsNull)
            return;
        if (node.Map is null)
        {
            errors.Add(node.Error("expected components as a mapping of type name to properties"));
            return;
        }
        foreach (var (key, properties) in node.Map)
        {
            var type = ContentTypes.Find<Component>(key.Scalar ?? "", out var problem);
            if (type is null)
            {
                errors.Add(key.Error(problem!));
                continue;
            }
            if (type.GetConstructor(Type.EmptyTypes) is null)
            {
                errors.Add(key.Error($"{type.Name} cannot be made from content (it has no parameterless constructor)"));
                continue;
            }
            var component = (Component)Activator.CreateInstance(type)!;
            o.AddComponent(component);
            pending.Add((component, properties));
        }
    }
}
