/*
 * Keeps the effects in one cached library that the lookups reach through Current. The first
 * access, or one after Reload or a change of ContentFiles.Root, loads the records and binds them
 * to settings objects; later ones reuse the result. Parse runs the same reading over given texts
 * and leaves the cache alone. Find hands out the cached object itself, so a write to it shows to
 * others who look up that name.
 */
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Particles;

/// <summary>The particle settings of content/particles/*.yaml (records may inherit), read on first use.</summary>
public static class ParticleEffects
{
    private static readonly object Gate = new();
    private static Library? _library;

    public static IReadOnlyList<ContentError> Errors => Current.Errors;

    public static IReadOnlyDictionary<string, ParticleSettings> All => Current.Effects;

    /// <summary>The file and line of an effect's record, for reports.</summary>
    public static (string File, int Line) Place(string name) =>
        Current.Places.TryGetValue(name, out var place) ? place : ("particles", 0);

    public static ParticleSettings? Find(string name) => Current.Effects.GetValueOrDefault(name);

    public static ParticleSettings Get(string name) =>
        Find(name) ?? throw new ArgumentException($"No particle effect {name}", nameof(name));

    public static void Reload()
    {
        // Drops only the cache: the next access reads again, and settings objects handed out
        // earlier stay with their holders.
        lock (Gate)
            _library = null;
    }

    private static Library Current
    {
        get
        {
            // Loading happens inside the lock, so threads that arrive together wait for one read
            // and share its library.
            lock (Gate)
            {
                if (_library is null || _library.Root != ContentFiles.Root)
                    _library = Library.Read(RecordSet.Load("particles"), ContentFiles.Root);
                return _library;
            }
        }
    }

    /// <summary>Reads effects from texts (tests and tools).</summary>
    public static (IReadOnlyDictionary<string, ParticleSettings> Effects, IReadOnlyList<ContentError> Errors) Parse(
        params (string File, string Text)[] files
    )
    {
        var library = Library.Read(RecordSet.FromTexts(files), "");
        return (library.Effects, library.Errors);
    }

    private sealed class Library
    {
        public string Root = "";
        public readonly Dictionary<string, ParticleSettings> Effects = new(StringComparer.Ordinal);
        public readonly List<ContentError> Errors = new();
        public readonly Dictionary<string, (string, int)> Places = new(StringComparer.Ordinal);

        public static Library Read(RecordSet records, string root)
        {
            var library = new Library { Root = root };
            records.CheckParents();
            // Copied into the library's own list, which is then handed to the binder as well.
            library.Errors.AddRange(records.Errors);
            foreach (var name in records.Names)
            {
                if (records.IsAbstract(name) || records.Get(name) is not { } node)
                    continue;
                var settings = new ParticleSettings();
                // A record that fails to bind is left out of Effects, yet its place is still
                // stored below, so a report can name its file and line.
                if (PropertyBinder.Bind(settings, node, new BindContext(library.Errors)))
                    library.Effects[name] = settings;
                library.Places[name] = (node.File, node.Line);
            }
            return library;
        }
    }
}
