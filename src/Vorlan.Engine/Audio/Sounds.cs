using System.Collections.Concurrent;
using Vorlan.Engine.Content;

namespace Vorlan.Engine.Audio;

/// <summary>
/// The effects and music of content/sound/*.yaml (music under content/sound/music/), each rendered once on
/// first use, or ahead of time on worker threads through <see cref="Prepare"/>. A record with
/// <c>Sections</c> is a piece of music (<see cref="MusicDef"/>), any other an effect (<see cref="SoundDef"/>).
/// </summary>
public static class Sounds
{
    private static readonly object Gate = new();
    private static Library? _library;

    /// <summary>Every mistake found in the sound files.</summary>
    public static IReadOnlyList<ContentError> Errors => Current.Errors;

    /// <summary>Names of the effects, in file order.</summary>
    public static IReadOnlyList<string> Effects => Current.EffectNames;

    /// <summary>Names of the pieces of music, in file order.</summary>
    public static IReadOnlyList<string> Music => Current.MusicNames;

    public static bool Exists(string name) => Current.Renders.ContainsKey(name);

    /// <summary>The rendered sound; waits for it when it is still being rendered.</summary>
    public static SoundClip Get(string name) =>
        Current.Renders.TryGetValue(name, out var render)
            ? render.Value.Result
            : throw new ArgumentException($"No sound named {name}", nameof(name));

    /// <summary>The rendered sound, or null when there is no such sound.</summary>
    public static SoundClip? Find(string name) => Exists(name) ? Get(name) : null;

    /// <summary>Whether the sound is rendered, so that <see cref="Get"/> returns at once.</summary>
    public static bool IsReady(string name) =>
        Current.Renders.TryGetValue(name, out var render) && render.IsValueCreated && render.Value.IsCompleted;

    /// <summary>Renders the sound on a worker thread if need be and then calls <paramref name="ready"/> there.</summary>
    public static void WhenReady(string name, Action ready)
    {
        if (Current.Renders.TryGetValue(name, out var render))
            render.Value.ContinueWith(_ => ready(), TaskScheduler.Default);
    }

    /// <summary>Starts rendering these sounds on worker threads so that they are ready when first played.</summary>
    public static void Prepare(IEnumerable<string> names)
    {
        var renders = Current.Renders;
        foreach (var name in names)
            if (renders.TryGetValue(name, out var render))
                _ = render.Value;
    }

    public static void Reload()
    {
        lock (Gate)
            _library = null;
    }

    /// <summary>Reads sound definitions from texts (tests and tools); the content folder is not read.</summary>
    public static (
        IReadOnlyDictionary<string, SoundDef> Effects,
        IReadOnlyDictionary<string, MusicDef> Music,
        IReadOnlyList<ContentError> Errors
    ) Parse(params (string File, string Text)[] files)
    {
        var library = Library.Read(RecordSet.FromTexts(files), "");
        return (library.EffectDefs, library.MusicDefs, library.Errors);
    }

    private static Library Current
    {
        get
        {
            lock (Gate)
            {
                if (_library is null || _library.Root != ContentFiles.Root)
                    _library = Library.Read(RecordSet.Load("sound"), ContentFiles.Root);
                return _library;
            }
        }
    }

    private sealed class Library
    {
        public string Root = "";
        public readonly Dictionary<string, SoundDef> EffectDefs = new(StringComparer.Ordinal);
        public readonly Dictionary<string, MusicDef> MusicDefs = new(StringComparer.Ordinal);
        public readonly List<string> EffectNames = new();
        public readonly List<string> MusicNames = new();
        public readonly List<ContentError> Errors = new();
        public readonly ConcurrentDictionary<string, Lazy<Task<SoundClip>>> Renders = new(StringComparer.Ordinal);

        public static Library Read(RecordSet records, string root)
        {
            var library = new Library { Root = root };
            records.CheckParents();
            library.Errors.AddRange(records.Errors);
            foreach (var name in records.Names)
            {
                if (records.IsAbstract(name) || records.Get(name) is not { } node)
                    continue;
                var context = new BindContext(library.Errors);
                var before = library.Errors.Count;
                if (node.Get("Sections") is not null)
                {
                    var music = new MusicDef();
                    if (!PropertyBinder.Bind(music, node, context))
                        continue;
                    if (MusicRenderer.Check(music) is { } problem)
                        library.Errors.Add(node.Error(problem));
                    if (library.Errors.Count > before)
                        continue;
                    library.MusicDefs[name] = music;
                    library.MusicNames.Add(name);
                    library.Renders[name] = Start(() => Collected(MusicRenderer.Render(name, music)));
                }
                else
                {
                    var effect = new SoundDef();
                    if (!PropertyBinder.Bind(effect, node, context))
                        continue;
                    if (EffectRenderer.Check(effect) is { } problem)
                        library.Errors.Add(node.Error(problem));
                    if (library.Errors.Count > before)
                        continue;
                    library.EffectDefs[name] = effect;
                    library.EffectNames.Add(name);
                    library.Renders[name] = Start(() => EffectRenderer.Render(name, effect));
                }
            }
            return library;
        }

        /// <summary>
        /// A piece is rendered through buffers as long as itself, several a track, on the large object heap.
        /// Collected as soon as it is done, and their memory given back: left to the collector's own pace they
        /// held two hundred megabytes, most of what the program kept.
        /// </summary>
        private static SoundClip Collected(SoundClip piece)
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return piece;
        }

        private static Lazy<Task<SoundClip>> Start(Func<SoundClip> render) =>
            new(() => Task.Run(render), LazyThreadSafetyMode.ExecutionAndPublication);
    }
}
