namespace Vorlan.Engine.Content;

/// <summary>
/// The named records of every YAML file of one content folder (its subfolders included), with inheritance
/// resolved: a record with <c>inherits: Parent</c> starts from its parent and states only what differs.
/// Mappings merge key by key at every depth (so a child object or a component's property can be changed
/// alone); a scalar or a sequence replaces the parent's. <c>abstract: true</c> marks a record that is only a parent.
/// </summary>
public sealed class RecordSet
{
    public const string InheritsKey = "inherits";
    public const string AbstractKey = "abstract";

    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    private readonly List<string> _order = new();

    private RecordSet() { }

    /// <summary>Mistakes found while reading: syntax, duplicate names, unknown or circular parents.</summary>
    public List<ContentError> Errors { get; } = new();

    /// <summary>Record names in file order (files sorted by path).</summary>
    public IReadOnlyList<string> Names => _order;

    public bool Contains(string name) => _entries.ContainsKey(name);

    public bool IsAbstract(string name) => _entries.TryGetValue(name, out var e) && e.Abstract;

    /// <summary>The record with its parents merged in, without the inheritance keys; null when unknown or broken.</summary>
    public ContentNode? Get(string name) => _entries.TryGetValue(name, out var e) ? Resolve(e, new()) : null;

    /// <summary>Reads every *.yaml under a folder of the content root (e.g. "templates").</summary>
    public static RecordSet Load(string folder)
    {
        var root = Path.Combine(ContentFiles.Root, folder);
        if (!Directory.Exists(root))
            return new RecordSet();
        var files = Directory
            .EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(ContentFiles.Root, f).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
        return Read(files, file => File.ReadAllText(Path.Combine(ContentFiles.Root, file)));
    }

    /// <summary>
    /// A set of the given files, read through <paramref name="read"/> (the content folder, or a test's own
    /// files); a file it cannot read (null) is a mistake of that file.
    /// </summary>
    public static RecordSet Read(IReadOnlyList<string> files, Func<string, string?> read) =>
        Of(files.Count, i => files[i], i => read(files[i]));

    /// <summary>A set from texts given directly, as (file name, text) pairs.</summary>
    public static RecordSet FromTexts(params (string File, string Text)[] files) =>
        Of(files.Length, i => files[i].File, i => files[i].Text);

    private static RecordSet Of(int count, Func<int, string> file, Func<int, string?> text)
    {
        // Parsing is most of what reading content costs, and each file parses alone.
        var parsed = new Parsed[count];
        Parallel.For(0, count, i => parsed[i] = Parse(file(i), text(i)));
        var set = new RecordSet();
        foreach (var one in parsed)
            set.Add(one);
        return set;
    }

    /// <summary>
    /// Every record that is not abstract, resolved, in file order; throws a <see cref="ContentException"/> with
    /// every mistake of reading when there was any. Each node carries its record's file and the line of its name.
    /// </summary>
    public IReadOnlyList<(string Name, ContentNode Node)> Resolved()
    {
        CheckParents();
        if (Errors.Count > 0)
            throw new ContentException(Errors);
        return _order.Where(name => !IsAbstract(name)).Select(name => (name, Get(name)!)).ToList();
    }

    private static Parsed Parse(string file, string? text)
    {
        if (text is null)
            return new Parsed(file, null, [new ContentError(file, 0, "cannot be read")]);
        try
        {
            return new Parsed(file, ContentReader.Parse(file, text), null);
        }
        catch (ContentException e)
        {
            return new Parsed(file, null, e.Errors);
        }
    }

    private void Add(Parsed parsed)
    {
        if (parsed.Problems is { } problems)
        {
            Errors.AddRange(problems);
            return;
        }
        if (parsed.Root is not { } root)
            return;
        var file = parsed.File;
        if (root.Map is null)
        {
            Errors.Add(root.Error("expected records of the form Name: { ... }"));
            return;
        }
        foreach (var (key, body) in root.Map)
        {
            if (key.Scalar is not { Length: > 0 } name)
            {
                Errors.Add(key.Error("a record needs a plain name"));
                continue;
            }
            if (_entries.TryGetValue(name, out var earlier))
            {
                Errors.Add(key.Error($"{name} is already defined at {earlier.Node.File}:{earlier.Line}"));
                continue;
            }
            var node = body.IsNull ? ContentNode.OfMap(file, key.Line, []) : body;
            if (node.Map is null)
            {
                Errors.Add(body.Error($"{name} must be a mapping of keys"));
                continue;
            }
            var entry = new Entry(name, key.Line, node, node.Get(InheritsKey), node.Get(AbstractKey)?.Scalar == "true");
            _entries[name] = entry;
            _order.Add(name);
        }
    }

    /// <summary>Why a known record cannot be resolved (a missing or circular parent).</summary>
    public ContentError ParentProblem(string name)
    {
        var before = Errors.Count;
        Resolve(_entries[name], new(), report: true);
        var problem =
            Errors.Count > before
                ? Errors[^1]
                : new ContentError(_entries[name].Node.File, _entries[name].Line, $"{name} cannot be resolved");
        Errors.RemoveRange(before, Errors.Count - before);
        return problem;
    }

    /// <summary>Checks every parent once, so that each broken one is reported a single time.</summary>
    public void CheckParents()
    {
        foreach (var name in _order)
            Resolve(_entries[name], new(), report: true);
    }

    private ContentNode? Resolve(Entry e, HashSet<string> visiting, bool report = false)
    {
        if (e.Resolved is not null)
            return e.Resolved;
        if (!visiting.Add(e.Name))
        {
            if (report)
                Errors.Add(new ContentError(e.Node.File, e.Line, $"{e.Name} inherits from itself"));
            return null;
        }
        var own = Own(e);
        if (e.Parent is { } parentNode)
        {
            if (parentNode.Scalar is not { } parentName || !_entries.TryGetValue(parentName, out var parent))
            {
                if (report)
                    Errors.Add(parentNode.Error($"{e.Name} inherits from {parentNode}, which is not defined"));
                return null;
            }
            var resolvedParent = Resolve(parent, visiting, report);
            if (resolvedParent is null)
                return null;
            own = Merge(resolvedParent, own);
        }
        e.Resolved = own;
        return own;
    }

    /// <summary>The record's own keys, placed at the line of its name.</summary>
    private static ContentNode Own(Entry e) =>
        ContentNode.OfMap(
            e.Node.File,
            e.Line,
            e.Node.Map!.Where(p => p.Key.Scalar is not (InheritsKey or AbstractKey)).ToList()
        );

    /// <summary>The child's keys over the parent's; mappings merge, anything else replaces.</summary>
    public static ContentNode Merge(ContentNode parent, ContentNode child)
    {
        if (child.IsNull && parent.Map is not null)
            return parent;
        if (parent.Map is null || child.Map is null)
            return child;
        var pairs = new List<KeyValuePair<ContentNode, ContentNode>>(parent.Map);
        foreach (var (key, value) in child.Map)
        {
            var i = pairs.FindIndex(p => p.Key.Scalar == key.Scalar);
            if (i < 0)
                pairs.Add(new(key, value));
            else
                pairs[i] = new(key, Merge(pairs[i].Value, value));
        }
        return ContentNode.OfMap(child.File, child.Line, pairs);
    }

    private readonly record struct Parsed(string File, ContentNode? Root, IReadOnlyList<ContentError>? Problems);

    private sealed class Entry(string name, int line, ContentNode node, ContentNode? parent, bool isAbstract)
    {
        public string Name { get; } = name;
        public int Line { get; } = line;
        public ContentNode Node { get; } = node;
        public ContentNode? Parent { get; } = parent;
        public bool Abstract { get; } = isAbstract;
        public ContentNode? Resolved { get; set; }
    }
}
